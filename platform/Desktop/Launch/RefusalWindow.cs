using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Says why the game cannot start, in a window of its own for a player who sees no console.</summary>
static class RefusalWindow
{
    /// <summary>Returns once the player has closed the window, or at once where no window can be shown.</summary>
    public static unsafe void Show(string title, string message)
    {
        SdlSession.ChooseVideoDriver();
        var sentence = string.Concat(message[..1].ToUpperInvariant(), message[1..]);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, sentence, null);
    }
}
