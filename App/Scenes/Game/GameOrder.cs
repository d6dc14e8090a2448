namespace App.Scenes;

/// <summary>The level's canvases, which put the selection line between the disc and its letters.</summary>
static class GameOrder
{
    public const int Wallpaper = 0;
    public const int WheelDisc = 1;
    public const int SelectionLine = 2;

    /// <summary>Everything else, in the order of the tree.</summary>
    public const int Frame = 10;
}
