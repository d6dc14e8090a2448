namespace Assets.Sounds;

static class SoundWorkshop
{
    public static void Build(string content, string review)
    {
    }
}
