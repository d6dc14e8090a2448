using System.Text;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Says why the game cannot start, in a window of its own for a player who sees no console.</summary>
static class RefusalWindow
{
    // SDL's box on X11 is as wide as its longest line, in a font whose widest letters take 19 pixels at a scale of 1.
    const float LetterWidth = 20;
    // The box's margins, in letters.
    const int MarginLetters = 4;
    const int FewestLetters = 20;
    // A line is read at a glance up to about this length.
    const int MostLetters = 72;

    static readonly char[] Separators = ['/', '\\'];

    /// <summary>Returns once the player has closed the window, or at once where no window can be shown.</summary>
    public static unsafe void Show(string title, string message)
    {
        SdlSession.ChooseVideoDriver();
        var sentence = string.Concat(message[..1].ToUpperInvariant(), message[1..]);
        var text = Wrap(sentence, LettersThatFit());
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
    }

    /// <summary>
    /// Breaks the text between its words into lines of at most so many characters, as even as so many lines can be. A
    /// word too long for a line, such as a path, has lines of its own, broken after a separator where there is one.
    /// </summary>
    public static string Wrap(string text, int columns)
    {
        var lines = Lines(text, columns);
        // The narrowest box of as many lines leaves no word alone on the last.
        while (columns > 1 && Lines(text, columns - 1) is var narrower && narrower.Count == lines.Count)
            (lines, columns) = (narrower, columns - 1);
        return string.Join('\n', lines);
    }

    static List<string> Lines(string text, int columns)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > columns)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (word.Length > columns)
                lines.AddRange(Pieces(word, columns));
            else
                line.Append(line.Length > 0 ? " " : "").Append(word);
        }
        if (line.Length > 0)
            lines.Add(line.ToString());
        return lines;
    }

    static IEnumerable<string> Pieces(string word, int columns)
    {
        while (word.Length > columns)
        {
            // After the last separator that leaves something before it on the line, or else where the line is full.
            var end = word.LastIndexOfAny(Separators, columns - 1, columns - 1) + 1;
            if (end == 0)
                end = columns > 1 && char.IsHighSurrogate(word[columns - 1]) ? columns - 1 : columns;
            yield return word[..end];
            word = word[end..];
        }
        yield return word;
    }

    /// <summary>The letters that a line of the box holds without growing wider than the display.</summary>
    static unsafe int LettersThatFit()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return MostLetters;
        try
        {
            SDL_Rect desktop;
            var display = SDL_GetPrimaryDisplay();
            if (!SDL_GetDisplayUsableBounds(display, &desktop))
                return MostLetters;
            var letterWidth = LetterWidth * Math.Max(1, SDL_GetDisplayContentScale(display));
            return Math.Clamp((int)(desktop.w / letterWidth) - MarginLetters, FewestLetters, MostLetters);
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }
}
