using Game.Data;
using Tev.Extensions;

namespace Game.Elements;

/// <summary>The level themes, in the order in which the player meets them.</summary>
public sealed class GameThemes
{
    public List<GameTheme> list = [];

    public GameTheme GetTheme(int index) => list.GetClamped(index);

    /// <summary>The themes of each main category.</summary>
    public Dictionary<int, List<GameTheme>> AsKvp() =>
        list.GroupBy(theme => theme.groupId).ToDictionary(category => category.Key, category => category.ToList());

    /// <summary>The group of level 1, 2, 3 and so on without end: the last theme repeats.</summary>
    public IEnumerable<GroupData> AssignGroups()
    {
        var index = 0;
        var subCategory = 0;
        var highestCategory = 0;
        while (true)
        {
            var theme = list[index];
            if (theme.amount < 1)
                throw new InvalidDataException($"The theme \"{theme.name}\" covers no levels.");

            for (var position = 0; position < theme.amount; position++)
                yield return new GroupData(index, theme.groupId, position, subCategory);

            index = Math.Min(index + 1, list.Count - 1);
            subCategory = list[index].groupId > highestCategory ? 0 : subCategory + 1;
            highestCategory = Math.Max(highestCategory, list[index].groupId);
        }
    }
}
