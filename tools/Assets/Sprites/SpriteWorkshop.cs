namespace Assets.Sprites;

static class SpriteWorkshop
{
    public static void Build(string content, string review)
    {
    }
}
