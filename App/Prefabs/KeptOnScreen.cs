using System.Numerics;
using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>
/// Narrows a light that stands about a point near a side of the screen, beside which a wide window shows its bands, so
/// that the side cuts none of it: it is no wider than it was built, nor than twice the room from its middle to the
/// nearer side.
/// </summary>
sealed class KeptOnScreen : Component
{
    Vector2 built;

    /// <summary>How far what it draws reaches past its rectangle, in its own units.</summary>
    public float Spill { get; init; }

    /// <summary>The share of its half-size, at its rim, in which a light has faded to nearly nothing.</summary>
    public float FadedRim { get; init; }

    protected override void OnLayout()
    {
        if (built == default)
            built = Transform.Size;
        var room = 2 * (ScreenRoom.AroundMiddle(Transform).X / ScreenRoom.UnitOf(Transform) - Spill) / (1 - FadedRim);
        Transform.Size = built with { X = Math.Clamp(room, 0, built.X) };
    }
}
