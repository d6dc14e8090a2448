using Engine;

namespace Playtest.Tours;

/// <summary>Takes the pictures of the tours, and notes each label in them that a player could not read.</summary>
/// <param name="setup">The circumstances that every tour starts from.</param>
/// <param name="folder">Where the pictures go; without a folder, the labels are only proofread.</param>
public sealed class Album(Setup setup, string? folder)
{
    // In layout units: 11 pixels in a window of 960, the least that is comfortable.
    const float SmallestType = 22;
    const float FurthestShrink = 0.5f;

    public Setup Setup => setup;

    public SortedSet<string> Complaints { get; } = [];

    public int Pictures { get; private set; }

    public static IEnumerable<ITour> AllTours => typeof(ITour).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
        .OrderBy(type => type.Name)
        .Select(type => (ITour)Activator.CreateInstance(type)!);

    /// <summary>Takes a picture, after letting the game run for some seconds.</summary>
    public void Snap(Player player, string name, float after = 0)
    {
        player.Wait(after);
        Pictures++;
        if (folder != null)
            player.Host.SavePng(Path.Combine(folder, $"{name}.png"));
        foreach (var label in Reach.ActiveObjects.Select(each => each.Find<Label>()).OfType<Label>())
            Proofread(label, name);
    }

    void Proofread(Label label, string picture)
    {
        var size = label.FontSize * label.FitScale;
        if (label.LacksGlyphs)
            Complaints.Add($"{setup.Language} {picture}: \"{label.Text}\" lacks a glyph");
        if (label.FitScale < FurthestShrink || (label.FitScale < 1 && size < SmallestType))
            Complaints.Add($"{setup.Language} {picture}: \"{label.Text}\" shrank from {label.FontSize:0} to {size:0}");
    }
}
