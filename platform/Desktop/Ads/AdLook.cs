using Engine;

namespace Desktop;

/// <summary>The colours, type and small widgets that the ads and the consent dialog share.</summary>
static class AdLook
{
    public static readonly Color Night = Color.Hex(0x0B0E2A);
    public static readonly Color Paper = Color.Hex(0xF7F4FF);
    public static readonly Color Mist = Color.Hex(0xDDD7F2);
    public static readonly Color Ink = Color.Hex(0x3B2F86);
    public static readonly Color Violet = Color.Hex(0x6A53B8);
    public static readonly Color Green = Color.Hex(0x31C063);
    public static readonly Color Gold = Color.Hex(0xFFCF3D);

    public static readonly TextStyle Caption = new(56, Color.White) { Shadow = Color.Black.WithAlpha(0.22f) };

    extension(SceneObject target)
    {
        public Image AddSprite(string name, Color? tint = null) =>
            target.AddImage(Resources.LoadSprite($"Sprites/{name}"), tint);

        public SceneObject AddPictures(Poster poster)
        {
            foreach (var (name, scale) in poster.Pictures)
                target.AddChild(name).Stretched().Scaled(scale).AddSprite(name).PreserveAspect = true;
            return target;
        }

        public SceneObject AddPillButton(Color color, string caption, Action onClick)
        {
            target.AddSprite("PillButton", color).Solid();
            target.AddChild("Gloss").Stretched().AddSprite("PillGloss");
            target.AddChild("Caption").Stretched(new Insets(56, 12, 56, 30)).AddLabel(Caption, caption);
            target.Add<SpringButton>().Clicked.AddListener(onClick);
            return target;
        }

        /// <summary>The mark that tells an ad from the game.</summary>
        public void AddAdTag(float textSize, string text)
        {
            target.AddShape(Gold, Image.Round);
            target.AddChild("Text").Stretched(new Insets(12, 0)).AddLabel(new TextStyle(textSize, Ink), text);
        }
    }
}
