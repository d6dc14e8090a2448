using System.Numerics;
using Engine;
using Tev.Extensions.Engine;

namespace Tev.Utility;

/// <summary>A progress bar that uncovers its picture by widening a rectangular mask.</summary>
public sealed class ProgressBar : Progress
{
    public required Transform mask2d;
    public required Transform container;
    public required Image progressImg;

    /// <summary>The mask's offsets from the container: left, bottom, right and top.</summary>
    public Vector4 margins;

    public override void Initialize(float current)
    {
        base.Initialize(current);
        mask2d.OffsetMin = new Vector2(margins.X, margins.Y);
        mask2d.OffsetMax = new Vector2(margins.Z, margins.W);
        progressImg.Transform.Size = progressImg.Transform.Size.SetX(mask2d.Size.X);
        Show(current);
    }

    protected override void OnUpdate() => Show(GetUpdatedValue());

    void Show(float value) => mask2d.Fill(value, container.Size.X - margins.Z);
}
