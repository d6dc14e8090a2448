using System.Numerics;
using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>
/// Narrows a light that stands about a point near a side of the screen, beside which a wide window shows its bands, so
/// that the side cuts none of it: it is no wider than it was built, nor than twice the room from its middle to the
/// nearer side, or to the side that its left half faces when only that half is drawn.
/// </summary>
sealed class KeptOnScreen : Component
{
    Vector2 built;

    /// <summary>How far what it draws reaches past its rectangle, in its own units.</summary>
    public float Spill { get; init; }

    /// <summary>The share of its half-size, at its rim, in which a light has faded to nearly nothing.</summary>
    public float FadedRim { get; init; }

    /// <summary>Whether it draws only its left half, so that only the room on that side counts.</summary>
    public bool LeftHalf { get; init; }

    protected override void OnLayout()
    {
        if (built == default)
            built = Transform.Size;
        var across = LeftHalf ? ScreenRoom.Facing(Transform, -Vector2.UnitX) : ScreenRoom.AroundMiddle(Transform).X;
        var room = 2 * (across / ScreenRoom.UnitOf(Transform) - Spill) / (1 - FadedRim);
        Transform.Size = built with { X = Math.Clamp(room, 0, built.X) };
    }
}
