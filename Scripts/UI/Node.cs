/*
 * Wraps a line whose point list is edited in place. The list needs at least two points before
 * Length or SetEndPosition is used.
 */
using System.Numerics;
using Engine;
using Game.Controllers;

namespace Game.UI;

/// <summary>One segment of the selection line.</summary>
public sealed class Node : Component
{
    public required Line lineRenderer;

    public Vector3 Length => Points[1] - Points[0];

    List<Vector3> Points => lineRenderer.Points;

    public void Initialize(Color color) => lineRenderer.Material.SetColor(GameController.ColorKey, color);

    public void Enable() => Object.SetActive(true);

    public void Disable() => Object.SetActive(false);

    public void SetStartPosition(Vector3 p) => Points[0] = p;

    public void SetEndPosition(Vector3 p) => Points[1] = p;

    public void Follow(Vector3 p) => Points[^1] = p;

    /// <summary>
    /// With null the last point is doubled; Follow then drags the copy while the corner stays put.
    /// </summary>
    public void AddNewPoint(Vector3? to) => Points.Add(to ?? Points[^1]);

    public void Dispose() => Object.Destroy();
}
