/*
 * Launch pairs the places in Shells with colours and schedules a Burst for each, which makes a
 * shell with a fading flash and three sets of Sparks: a fast outer ring, a slower white one and a
 * scatter near the middle.
 */
using Engine;

namespace App.Scenes;

/// <summary>The rockets that burst over a solved grid.</summary>
sealed class Fireworks : Component
{
    const float FlashTime = 0.35f;

    // Timed to the three bangs of the sound; they die down before the grid's fall, which is costly to draw.
    static readonly (float Time, float X, float Y)[] Shells =
        [(0, -270, 480), (0.06f, 290, 250), (0.32f, -200, 30), (0.38f, 200, 600), (0.7f, 140, -80)];

    public static Fireworks Build(SceneObject parent) => parent.AddChild("Fireworks").Add<Fireworks>();

    public void Launch()
    {
        // Zip stops at the shorter list, so a place without a colour would not burst. The last
        // shell goes off at 0.7 and its sparks live 0.85 at most, so all is over by 1.55 seconds.
        foreach (var ((time, x, y), colour) in Shells.Zip(Style.Festive))
            CallAfter(time, () => Burst(Object.AddChild("Shell").Sized(0).At(x, y), colour));
    }

    static void Burst(SceneObject shell, Color colour)
    {
        var bright = Color.Lerp(colour, Color.White, 0.3f);
        shell.AddChild("Flash").Sized(460).AddImage(Sprites.Glow, bright).FadeTo(0, FlashTime);
        Sparks(shell, Sprites.StarParticle, bright, count: 26, size: 54, speed: (1000, 1180));
        Sparks(shell, Sprites.Sparkle, Color.White, count: 12, size: 70, speed: (520, 720));
        Sparks(shell, Sprites.Mote, bright, count: 8, size: 44, speed: (120, 420));
    }

    /// <summary>
    /// The size is an upper limit: 54 gives sparks of 37.8 to 54, which start at 0.6 of that, swell
    /// to full and shrink to 0.3.
    /// </summary>
    static void Sparks(SceneObject shell, Sprite sprite, Color colour, int count, float size, Between<float> speed) =>
        shell.Add(new Particles
        {
            Sprite = sprite,
            Burst = count,
            StartColor = colour,
            StartSize = (0.7f * size, size),
            StartAngle = (0, 360),
            Speed = speed,
            Drag = 4,
            Gravity = 300,
            LifeSpan = (0.6f, 0.85f),
            SizeOverLife = new(new(0, 0.6f), new(0.2f, 1), new(0.7f, 0.9f), new(1, 0.3f)),
            AlphaOverLife = new(new(0, 1), new(0.7f, 1), new(1, 0)),
        });
}
