/*
 * Spin picks the target angle, starts the clock and the sound, and then waits while OnUpdate turns
 * the wheel frame by frame until the sound's length has passed. The result follows from the target
 * angle alone, not from where the wheel stands on screen. Slices must hold sliceAmount entries in
 * clockwise order, and OnCreate must have run, before a spin can give a meaningful slice. Callers
 * check IsAvailable first, because a spin uses the single set of timing fields.
 */
using System.Numerics;
using Engine;
using Game;
using Tev.Extensions;

namespace Minigames;

/// <summary>Turns the wheel to a random slice for as long as its sound lasts, and rattles its pointer.</summary>
public sealed class WheelOfFortune : Component
{
    const int FullTurn = 360;
    const int FewestTurns = 4;
    const int MostTurns = 7;
    const float PointerFlipAngle = 15;
    const float PointerReturnSpeed = 500;

    public required Transform wheel;
    public required Transform indicator;
    public required AudioSource audioSource;
    public required AudioClip spinningSound;

    /// <summary>Must divide a full turn into whole degrees.</summary>
    public required int sliceAmount;

    List<int> angleOfEachSlice = [];
    bool isSpinning;
    float startAngle;
    float finalAngle;
    float currentLerpRotationTime;
    float maxLerpRotationTime;
    float currentProgress;

    /// <summary>Clockwise, from the one under the pointer at rest.</summary>
    public List<WheelOfFortuneSlice> Slices { get; set; } = [];

    public bool IsAvailable => !isSpinning;

    float SliceAngle => (float)FullTurn / sliceAmount;

    public async Task<WheelOfFortuneSlice> Spin()
    {
        var turns = Chance.Range(FewestTurns, MostTurns + 1);
        // Negative angles turn clockwise. With 8 slices, 5 turns and a pick of 90 degrees this is
        // -1890, whose remainder of -90 is 2 slices, so GetFinalResult returns Slices[(8 - 2) %
        // 8], which is slice 6.
        finalAngle = -(turns * FullTurn + angleOfEachSlice.GetRandomItem());
        (currentLerpRotationTime, maxLerpRotationTime) = (0, spinningSound.Length);
        isSpinning = true;
        References.Sound.Play(spinningSound, audioSource);
        await Wait.Until(() => !isSpinning, Lifetime);
        return GetFinalResult();
    }

    /// <summary>The slice that the last spin ends on, known from the moment it begins.</summary>
    public WheelOfFortuneSlice GetFinalResult() =>
        Slices[(sliceAmount - (int)Math.Abs(finalAngle % FullTurn / SliceAngle)) % sliceAmount];

    /// <summary>
    /// Reads sliceAmount once, so it must be set before creation. Eight slices give 0, 45, 90 and
    /// so on up to 315.
    /// </summary>
    protected override void OnCreate() =>
        angleOfEachSlice = [.. Enumerable.Range(0, sliceAmount).Select(i => i * FullTurn / sliceAmount)];

    protected override void OnUpdate()
    {
        if (isSpinning)
            Turn();
        if (indicator.LocalAngles != Vector3.Zero)
            RelaxPointer();
    }

    /// <summary>
    /// Rises from 0 to 1 with no speed at either end, so the wheel starts and stops gently; halfway
    /// through the time it is at 0.5.
    /// </summary>
    static float SmootherStep(float t) => Maths.Clamp01(t * t * t * (t * (6 * t - 15) + 10));

    void Turn()
    {
        currentLerpRotationTime += Clock.DeltaTime;
        isSpinning = currentLerpRotationTime < maxLerpRotationTime;
        // The last frame lands on the exact target with the full turns removed, -1890 becoming
        // -90, and the next spin starts from there. The division runs only while time is left, so
        // the length is above zero whenever it is used.
        var angle = isSpinning
            ? float.Lerp(startAngle, finalAngle, SmootherStep(currentLerpRotationTime / maxLerpRotationTime))
            : startAngle = finalAngle % FullTurn;

        RattlePointer(angle - wheel.LocalAngles.Z);
        wheel.LocalAngles = Vector3.UnitZ * angle;
    }

    void RattlePointer(float travelled)
    {
        // Small steps add up until they count: at 0.4 degrees a frame, the third brings the sum to
        // 1.2, which flips the pointer and clears the sum.
        currentProgress += travelled;
        if (Math.Abs(currentProgress % SliceAngle) < 1)
            return;
        indicator.LocalAngles = Vector3.UnitZ * PointerFlipAngle;
        currentProgress = 0;
    }

    void RelaxPointer() => indicator.LocalAngles =
        Maths.MoveTowards(indicator.LocalAngles, Vector3.Zero, PointerReturnSpeed * Clock.DeltaTime);
}
