using Engine;

namespace App.Prefabs;

/// <summary>A soft band of night that comes and goes with a dimmer, to hide the windows behind the prizes.</summary>
sealed class ShowcaseStage : Component
{
    // The height of each of the picture's fades, which its border keeps from stretching.
    const float EdgeHeight = 300;

    // The band is fully there by the time that the dimmer has reached this alpha.
    const float FullAtAlpha = 0.7f;

    Image dimmer = null!;

    public static void Build(Image dimmer, float height)
    {
        // One sliced picture, whose slices meet at whole pixels: a band drawn apart from its fades would meet them in
        // a row of pixels that each covers only in part, lighter or darker than the rows around it.
        var band = dimmer.Object.AddChild("Stage").Sized(Screen.Width, height + 2 * EdgeHeight);
        band.AddImage(Sprites.SoftBand, Style.Night.WithAlpha(0.88f));
        band.Add<CanvasGroup>();
        band.Add(new ShowcaseStage { dimmer = dimmer });
    }

    protected override void OnLayout() => Get<CanvasGroup>().Alpha = dimmer.Color.A / FullAtAlpha;
}
