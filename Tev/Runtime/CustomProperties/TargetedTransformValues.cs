using System.Numerics;

namespace Tev.CustomProperties;

/// <summary>A move, a turn and a change of scale, each with a time of its own.</summary>
public sealed class TargetedTransformValues
{
    public Vector3 position, rotation, scale;
    public TransformType translateType, rotateType, scaleType;
    public float translateTime, rotateTime, scaleTime;
    public bool translateTimeScaleIgnore, rotateTimeScaleIgnore, scaleTimeScaleIgnore;
}
