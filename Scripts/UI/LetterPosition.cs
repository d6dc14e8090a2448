using System.Numerics;

namespace Game.UI;

/// <summary>A slot of the wheel; slot 0 is at the top and the others follow clockwise.</summary>
public record struct LetterPosition(Vector2 anchoredPosition, Vector3 worldPosition, int index)
{
    const float Tolerance = 1e-10f;

    public void SetAnchored(Vector2 position) => anchoredPosition = position;

    public void SetWorld(Vector3 position) => worldPosition = position;

    public readonly bool IsAnchoredAt(Vector2 point) => Vector2.DistanceSquared(anchoredPosition, point) < Tolerance;

    public readonly bool Equals(LetterPosition other) => index == other.index
        && (IsAnchoredAt(other.anchoredPosition)
            || Vector3.DistanceSquared(worldPosition, other.worldPosition) < Tolerance);

    public override readonly int GetHashCode() => index;
}
