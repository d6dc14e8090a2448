/*
 * Adds the moving layer that a theme's effect type asks for, in the theme's two effect colours.
 * Build picks the parts: Ray and Curtain place large pictures that fade to and fro, while Stars
 * and Motes add particles. Nothing is kept or returned; the parts run by themselves under the
 * parent.
 */
using App.Prefabs;
using Engine;
using Game.Enums;
using Game.Serialized;

namespace App.Scenes;

/// <summary>The slow movement over the homepage's wallpaper.</summary>
/// <remarks>Its large pictures only fade, and never move or turn, which is cheap to draw.</remarks>
static class SkyEffect
{
    /// <summary>
    /// Rises from 0 to 1 at half life and falls back to 0, so particles neither appear nor vanish
    /// at a stroke.
    /// </summary>
    static readonly Curve swell = new(new(0, 0), new(0.5f, 1), new(1, 0));

    public static void Build(SceneObject parent, Theme theme)
    {
        // There is no default case, so a theme with another effect type gets a still wallpaper.
        // The periods within a case differ, which keeps the pictures from pulsing in step.
        switch (theme.effectType)
        {
            case EffectType.LightRay:
                Ray(parent, theme.effectColor1, x: 270, length: 1350, period: 4.3f);
                Ray(parent, theme.effectColor2, x: 60, length: 950, period: 3.1f);
                Ray(parent, theme.effectColor1, x: -230, length: 1150, period: 5.2f);
                Motes(parent, theme);
                break;
            case EffectType.NorthLights:
                Curtain(parent, theme.effectColor2, x: 190, y: -290, period: 5.3f);
                Curtain(parent, theme.effectColor1, x: -190, y: -420, period: 3.4f);
                Curtain(parent, theme.effectColor1, x: 230, y: -600, period: 4.4f);
                Stars(parent, theme, rate: 2);
                break;
            case EffectType.Stars:
                Stars(parent, theme, rate: 7);
                Motes(parent, theme);
                break;
        }
    }

    /// <summary>
    /// The width follows the length: a ray of 1350 is 742.5 wide. It hangs by its top from a point
    /// 80 above the parent's upper edge, so its source stays out of sight.
    /// </summary>
    static void Ray(SceneObject parent, Color colour, float x, float length, float period)
    {
        var ray = parent.AddChild("Ray").Sized(0.55f * length, length).Pivoted(Anchor.Top).At(Anchor.Top, x, 80);
        ray.AddImage(Sprites.LightRay, colour.WithAlpha(0.1f)).FadeTo(0.45f, period).Sway();
    }

    static void Curtain(SceneObject parent, Color colour, float x, float y, float period)
    {
        var curtain = parent.AddChild("Curtain").Sized(1200, 600).At(Anchor.Top, x, y);
        curtain.AddImage(Sprites.Aurora, colour.WithAlpha(0.2f)).FadeTo(0.9f, period).Sway();
    }

    /// <summary>
    /// With no speed the stars stay where they appear and just turn, swell and fade.
    /// </summary>
    static void Stars(SceneObject parent, Theme theme, float rate) =>
        parent.AddChild("Stars").AlongTop(760).Add(new Particles
        {
            Sprite = Sprites.Sparkle,
            Rate = rate,
            StartColor = (theme.effectColor1, theme.effectColor2),
            StartSize = (20, 56),
            Speed = 0,
            Spin = (-20, 20),
            LifeSpan = (1.6f, 3.2f),
            SizeOverLife = swell,
            AlphaOverLife = swell,
        });

    /// <summary>
    /// Motes drift within 30 degrees of direction 90. At speeds of 12 to 36 over lives of 4 to 8
    /// they travel between 48 and 288, a short way in a strip of 1150.
    /// </summary>
    static void Motes(SceneObject parent, Theme theme) =>
        parent.AddChild("Motes").AlongBottom(1150).Add(new Particles
        {
            Sprite = Sprites.Mote,
            Rate = 2.5f,
            Burst = 6,
            StartColor = (theme.effectColor1, theme.effectColor2),
            StartSize = (18, 42),
            Direction = (60, 120),
            Speed = (12, 36),
            LifeSpan = (4, 8),
            AlphaOverLife = swell,
        });
}
