/*
 * Labels a row with its level number, which is its index counted from the start of the container's
 * range.
 */
using Engine;

namespace Game.Elements;

/// <summary>One level's row in a <see cref="PickableLevelsContainer"/>.</summary>
public sealed class LevelIndicator : Component
{
    public required Label levelNoText;
    public required Button button;

    public int LevelNo { get; private set; }

    public void SetValues(PickableLevelsContainer item, int index, string color)
    {
        // Index 3 in a range that starts at 21 is level 24.
        LevelNo = index + item.Range.Start;
        // The row stays invisible until its scale is raised again.
        Transform.SetScale(0);
        var level = References.Common.SelectedLocale.labels.level;
        levelNoText.Text = $"{level}\t<color={color}><size=54>{LevelNo}</size></color>\t";
    }
}
