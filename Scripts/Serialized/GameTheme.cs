using Engine;

/// <summary>The look of a run of consecutive levels.</summary>
public sealed class GameTheme
{
    public int id;
    public Color color;
    public string name = "";

    /// <summary>How many levels the theme covers.</summary>
    public int amount;

    public string wallpaperSpriteName = "";
    public Sprite? thumbnail;

    /// <summary>The index of the main category that the theme belongs to.</summary>
    public int groupId;

    public GameTheme() { }

    public GameTheme(int id, Color color, string name, int amount, Sprite wallpaper)
    {
        this.id = id;
        this.color = color;
        this.name = name;
        this.amount = amount;
        wallpaperSpriteName = wallpaper.Name;
    }

    public string GetSpriteName() => wallpaperSpriteName;

    public Sprite? GetBackgroundSprite() => Resources.FindSprite($"Wallpapers/Game/{wallpaperSpriteName}");

    public Sprite? GetBackgroundSpriteThumbnail() =>
        Resources.FindSprite($"Wallpapers/Thumbnails/{wallpaperSpriteName}");
}
