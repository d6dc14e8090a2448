using System.Numerics;
using Engine;
using Tev.Utility;

namespace App.Prefabs;

/// <summary>A rounded progress bar in a sunken groove.</summary>
static class Meter
{
    /// <summary>Returns the bar, whose parent is the groove: place that, and put a caption on that.</summary>
    public static MaskedProgressBar Build(SceneObject parent, string name, Vector2 size, Color fill, Color groove)
    {
        var track = parent.AddChild(name).Sized(size);
        track.AddImage(Sprites.BarTrack, groove);

        var bar = track.AddChild("Bar").Stretched();
        bar.Add(new SoftMask { CornerRadius = Image.Round });
        bar.AddChild("FillImage").Sized(size).Pivoted(Anchor.Right).At(Anchor.Left).AddImage(Sprites.BarFill, fill);
        return bar.Add(new MaskedProgressBar { easeType = EasingMethods.Ease.EaseOutCubic, speed = 2 });
    }
}
