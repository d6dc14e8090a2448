namespace Engine;

/// <summary>An object's place in the tree and its rectangle, anchored in its parent's. Y points up.</summary>
public sealed class Transform : Component
{
    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100);
    float depth;
    Vector3 localScale = Vector3.One;
    Vector3 localAngles;
    Quaternion localRotation = Quaternion.Identity;

    Matrix4x4 localToWorld;
    bool isStale = true;
    long changedFrame = Clock.Frame;

    internal Transform(SceneObject owner, Transform? parent)
    {
        AttachTo(owner);
        Parent = parent;
        Siblings.Add(this);
    }

    public Transform? Parent { get; private set; }

    /// <summary>The children in drawing order: later ones cover earlier ones.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of the rectangle that is positioned, turned and scaled about, as a fraction of it.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, size);
        }
    }

    /// <summary>The pivot's place, measured from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            Change(ref depth, value.Z);
        }
    }

    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    /// <summary>
    /// Degrees about z, then x, then y, each read back within 0..360. Positive z is counter-clockwise.
    /// </summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set
        {
            localAngles = EulerAngles.Wrap(value);
            Change(ref localRotation, EulerAngles.ToRotation(localAngles));
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localAngles = EulerAngles.FromRotation(value);
            Change(ref localRotation, value);
        }
    }

    /// <summary>The pivot's place in the world. Under a parent of scale 0 it cannot be set.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Matrix4x4.Invert(Parent?.LocalToWorld ?? Matrix4x4.Identity, out var worldToParent))
                LocalPosition = Vector3.Transform(value, worldToParent);
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    /// <summary>The corners in the world: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var (min, max) = (Rect.Min, Rect.Max);
            return [ToWorld(min), ToWorld(new Vector2(min.X, max.Y)), ToWorld(max), ToWorld(new Vector2(max.X, min.Y))];
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>True when nothing has moved it lately, so that it is worth drawing from a cached picture.</summary>
    internal bool IsAtRest => Clock.Frame - changedFrame > 1;

    internal Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                isStale = false;
            }
            return localToWorld;
        }
    }

    /// <summary>From its own plane to the world's, with depth projected away.</summary>
    internal Matrix3x2 Flattened
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    List<Transform> Siblings => Parent?.ChildList ?? World.Current.Roots;

    Vector2 AnchorSpan => Parent == null || anchorMin == anchorMax ? default : Parent.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint =>
        Parent == null ? default : Parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    public void SendToBack() => SiblingIndex = 0;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Turns it about its own axes by the given degrees.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * EulerAngles.ToRotation(degrees));

    /// <summary>Moves it to the end of another parent's children.</summary>
    /// <param name="parent">The new parent; none is the top of the scene.</param>
    /// <param name="keepWorld">Whether it stays where, and as large as, it appears, or keeps its local values.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object} cannot be moved below itself.");

        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Size);
        LeaveParent();
        Parent = parent;
        Siblings.Add(this);
        MarkStale(Clock.Frame);

        var parentScale = parent?.WorldScale ?? Vector3.One;
        if (keepWorld && !Vector3.EqualsAny(parentScale, Vector3.Zero))
            (Size, Position, Rotation, LocalScale) = (size, position, rotation, scale / parentScale);
        if (parent is { Object.IsDestroyed: true })
            Object.Destroy();
        else
            Object.FollowParent();
    }

    public Vector3 ToWorld(Vector2 localPoint) => Vector3.Transform(localPoint.AsVector3(), LocalToWorld);

    /// <summary>
    /// The point of its own plane that is seen at a world point; not a number while it is scaled to 0.
    /// </summary>
    public Vector2 ToLocal(Vector3 worldPoint)
    {
        Matrix3x2.Invert(Flattened, out var worldToLocal);
        return Vector2.Transform(worldPoint.AsVector2(), worldToLocal);
    }

    internal void LeaveParent() => Siblings.Remove(this);

    internal void CopyPlacement(Transform source)
    {
        (AnchorMin, AnchorMax, Pivot) = (source.anchorMin, source.anchorMax, source.pivot);
        (AnchoredPosition, SizeDelta) = (source.anchoredPosition, source.sizeDelta);
        (LocalScale, LocalRotation) = (source.localScale, source.localRotation);
        Change(ref depth, source.depth);
    }

    bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkStale(Clock.Frame);
    }

    void MarkStale(long frame)
    {
        isStale = true;
        changedFrame = frame;
        foreach (var child in ChildList)
        {
            if (!child.isStale || child.changedFrame != frame)
                child.MarkStale(frame);
        }
    }
}
