using Engine;
using Game.UI;

namespace Playtest.Tours;

/// <summary>Takes the pictures of the tours, and notes each label in them that a player could not read.</summary>
/// <param name="setup">The circumstances that every tour starts from.</param>
/// <param name="folder">Where the pictures go; without a folder, the labels are only proofread.</param>
public sealed class Album(Setup setup, string? folder)
{
    // In layout units: 11 pixels in a window of 960, the least that is comfortable.
    const float SmallestType = 22;
    const float FurthestShrink = 0.5f;

    // Below this, the eye does not tell two sizes of type apart.
    const float NoticeableDifference = 1.02f;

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
        var shown = Reach.ActiveObjects;
        foreach (var label in shown.Select(each => each.Find<Label>()).OfType<Label>())
            Proofread(label, name);
        CompareLines(shown.Select(each => each.Find<GameButton>()).OfType<GameButton>(), name);
    }

    void Proofread(Label label, string picture)
    {
        var size = Fitted(label);
        if (label.LacksGlyphs)
            Complaints.Add($"{setup.Language} {picture}: \"{label.Text}\" lacks a glyph");
        if (label.FitScale < FurthestShrink || (label.FitScale < 1 && size < SmallestType))
            Complaints.Add($"{setup.Language} {picture}: \"{label.Text}\" shrank from {label.FontSize:0} to {size:0}");
        if (EndsInLoneNumber(label.Glyphs.ToArray()))
            Complaints.Add($"{setup.Language} {picture}: \"{label.Text}\" leaves its number alone on the last line");
        if (LineEndKeptWithNext(label.Glyphs.ToArray()) is { } word)
            Complaints.Add($"{setup.Language} {picture}: \"{label.Text}\" ends a line in \"{word}\"");
    }

    /// <summary>Whether the text wrapped onto a last line that holds a number and no word.</summary>
    static bool EndsInLoneNumber(Glyph[] glyphs)
    {
        var start = Array.FindIndex(glyphs, glyph => glyph.Baseline == glyphs[^1].Baseline);
        var line = glyphs[Math.Max(start, 0)..].Select(glyph => glyph.Character).ToList();
        return start > 0 && glyphs[start - 1].Character != '\n'
            && line.Exists(char.IsDigit) && !line.Exists(char.IsLetter);
    }

    /// <summary>The word at the end of a line that the language would keep on the line of the word after it.</summary>
    static string? LineEndKeptWithNext(Glyph[] glyphs)
    {
        for (var next = 1; next < glyphs.Length; next++)
        {
            if (glyphs[next].Baseline == glyphs[next - 1].Baseline)
                continue;
            var end = Array.FindLastIndex(glyphs, next - 1, glyph => glyph.IsVisible) + 1;
            var start = Array.FindLastIndex(glyphs, Math.Max(end - 1, 0), glyph => !char.IsLetter(glyph.Character)) + 1;
            var word = string.Concat(glyphs[start..end].Select(glyph => glyph.Character));
            if (Typography.KeepsWithNext(word))
                return word;
        }
        return null;
    }

    /// <summary>
    /// Notes buttons side by side, or one above the other in a window, whose captions show at different sizes because
    /// one had to shrink.
    /// </summary>
    void CompareLines(IEnumerable<GameButton> buttons, string picture)
    {
        var shown = buttons.Where(each => Reach.ScreenRect(each.Transform) is { Width: > 0, Height: > 0 }
            && CanvasGroup.Combined(each.Transform).Alpha >= 0.05f && each.text.Object.IsActive).ToList();
        foreach (var (one, other) in shown.SelectMany(one => shown.Select(other => (one, other))))
        {
            if (Placed(one, other) is not { } place)
                continue;
            var (small, large) = Fitted(one.text) < Fitted(other.text) ? (one.text, other.text) : (other.text, one.text);
            if (small.FitScale < 1 && Fitted(small) * NoticeableDifference < Fitted(large))
                Complaints.Add($"{setup.Language} {picture}: \"{small.Text}\" shows at {Fitted(small):0} {place} "
                    + $"\"{large.Text}\" at {Fitted(large):0}");
        }
    }

    /// <summary>
    /// Says where the first button stands in a line with the second: on its left, or over it in the same window's
    /// column. Elsewhere two buttons are not seen together, and those outside a window may differ by design.
    /// </summary>
    static string? Placed(GameButton one, GameButton other)
    {
        var (first, second) = (Reach.ScreenRect(one.Transform), Reach.ScreenRect(other.Transform));
        if (first.Max.X <= second.Min.X && Math.Abs(first.Center.Y - second.Center.Y) <= first.Height / 4)
            return "beside";
        var window = one.Object.FindInParents<Overlay>();
        return first.Min.Y >= second.Max.Y && Math.Abs(first.Center.X - second.Center.X) <= first.Width / 4
            && window != null && window == other.Object.FindInParents<Overlay>() ? "in a column with" : null;
    }

    static float Fitted(Label label) => label.FontSize * label.FitScale;
}
