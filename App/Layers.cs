namespace App;

/// <summary>The orders of the canvases, from the back to the front. The ads lie above them all.</summary>
static class Layers
{
    public const int Wallpaper = 0;

    // The selection line runs between the wheel's disc and its letters.
    public const int WheelDisc = 1;
    public const int SelectionLine = 2;

    /// <summary>Everything else in a level, in the order of the tree.</summary>
    public const int Level = 10;

    // The tutorial's trail runs under the letters, and its hand over them.
    public const int TutorialDisc = 11;
    public const int TutorialTrail = 12;
    public const int TutorialLetters = 13;
    public const int TutorialHand = 14;

    public const int Showcase = 30;
    public const int Tokens = 35;
    public const int TokenAmount = 36;
    public const int QuitQuestion = 38;
    public const int LastingWindows = 70;
}
