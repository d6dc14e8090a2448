/*
 * Starts the lid's rise and tilt together with the sparks, then waits as long as the two tweens
 * run, so that awaiting OpenCover means the lid has lifted.
 */
using System.Numerics;
using Engine;
using Tev.Extensions;

namespace Game.UI;

/// <summary>A gift box whose lid lifts off in a fountain of sparks.</summary>
public sealed class AnimatedGift : Component
{
    const float CoverTilt = -30;

    public required Image coverImage;
    public required SceneObject giftContainer;
    public required float initialScale;
    public required Particles giftParticles;

    public async Task OpenCover(float distance, float time, float scaleFactor)
    {
        var cover = coverImage.Transform;
        // The target is relative to where the lid now is, so a second call lifts it further by
        // distance.
        cover.MoveYTo(cover.LocalPosition.Y + distance, time, Space.Local).Eased(Ease.InOutSine);
        cover.RotateBy(Vector3.UnitZ * CoverTilt, time).Eased(Ease.InOutSine);
        giftParticles.Emitting = true;
        giftParticles.Scale = scaleFactor * initialScale;
        giftParticles.SubEmitter?.Scale = giftParticles.Scale;
        await Wait.Milliseconds(time.AsMilliseconds(), Lifetime);
    }
}
