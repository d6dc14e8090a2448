using Engine;

namespace App.Prefabs;

/// <summary>A soft band of night that comes and goes with a dimmer, to hide the windows behind the prizes.</summary>
sealed class ShowcaseStage : Component
{
    const float EdgeHeight = 300;

    // The band is fully there by the time that the dimmer has reached this alpha.
    const float FullAtAlpha = 0.7f;

    Image dimmer = null!;

    public static void Build(Image dimmer, float height)
    {
        var night = Style.Night.WithAlpha(0.88f);
        var band = dimmer.Object.AddChild("Stage").Sized(Screen.Width, height);
        band.AddShape(night);
        band.AddChild("Top").AlongTop(EdgeHeight).Turned(180).AddImage(Sprites.Fade, night);
        band.AddChild("Bottom").AlongBottom(EdgeHeight, gap: -EdgeHeight).AddImage(Sprites.Fade, night);
        band.Add<CanvasGroup>();
        band.Add(new ShowcaseStage { dimmer = dimmer });
    }

    protected override void OnLayout() => Get<CanvasGroup>().Alpha = dimmer.Color.A / FullAtAlpha;
}
