namespace Assets.Wallpapers;

static class WallpaperWorkshop
{
    public static void Build(string content, string review)
    {
    }
}
