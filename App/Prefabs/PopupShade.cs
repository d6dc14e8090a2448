using Engine;

namespace App.Prefabs;

/// <summary>Darkens the screen behind a window that scales in and out, as far as that window is open.</summary>
sealed class PopupShade : Component
{
    float alpha;

    /// <summary>Call it before the window gets its other children, which are to cover the shade.</summary>
    public static void Build(SceneObject popup, float alpha) =>
        Veil.Shade(popup).Object.Add(new PopupShade { alpha = alpha });

    protected override void OnLayout()
    {
        var openness = Transform.Parent!.LocalScale.X;
        if (openness > 0)
            Transform.SetScale(1 / openness);
        Get<Image>().Color = Style.Night.WithAlpha(alpha * Maths.Clamp01(openness));
    }
}
