/*
 * Returns changed copies of vectors, writes the layout properties of transforms and measures their
 * rectangles. The vector methods leave their receiver as it was, so a caller has to use the
 * result; the single-coordinate transform setters read a property, change the copy with those
 * vector methods and assign it back. SetAnchor and SetPivot share one table of nine points,
 * indexed by the presets' numeric values, so reordering the table or either enumeration moves the
 * wrong corner. The measuring methods count on world corners that run bottom left, top left, top
 * right, bottom right.
 */
using System.Numerics;
using Engine;

namespace Tev.Extensions.Engine;

/// <summary>Changes single coordinates of vectors and rectangles, and measures rectangles in the world.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// 180 / π, in single precision.
    /// </summary>
    const float DegreesPerRadian = 57.295776f;

    // In the order of PivotPresets, which AnchorPresets begins with too.
    static readonly Vector2[] ninePoints =
    [
        Anchor.TopLeft, Anchor.Top, Anchor.TopRight,
        Anchor.Left, Anchor.Center, Anchor.Right,
        Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight,
    ];

    extension(Vector3 v)
    {
        public Vector3 SetX(float x) => v with { X = x };
        public Vector3 SetY(float y) => v with { Y = y };
        public Vector3 SetZ(float z) => v with { Z = z };
        public Vector3 SetXY(float x, float y) => v with { X = x, Y = y };
        public Vector3 SetXZ(float x, float z) => v with { X = x, Z = z };
        public Vector3 SetYZ(float y, float z) => v with { Y = y, Z = z };
        public Vector3 SetXYZ(float x, float y, float z) => new(x, y, z);

        // The Add methods for one or two axes pass zero for the others, so AddXYZ alone does the
        // sum.
        public Vector3 AddX(float x) => v.AddXYZ(x, 0, 0);
        public Vector3 AddY(float y) => v.AddXYZ(0, y, 0);
        public Vector3 AddZ(float z) => v.AddXYZ(0, 0, z);
        public Vector3 AddXY(float x, float y) => v.AddXYZ(x, y, 0);
        public Vector3 AddXZ(float x, float z) => v.AddXYZ(x, 0, z);
        public Vector3 AddYZ(float y, float z) => v.AddXYZ(0, y, z);
        public Vector3 AddXYZ(float x, float y, float z) => v + new Vector3(x, y, z);

        /// <summary>Replaces each coordinate that is both selected and given.</summary>
        public Vector3 Set(Directions directions, float? x = null, float? y = null, float? z = null) => new(
            directions.HasFlag(Directions.x) ? x ?? v.X : v.X,
            directions.HasFlag(Directions.y) ? y ?? v.Y : v.Y,
            directions.HasFlag(Directions.z) ? z ?? v.Z : v.Z);

        // Drops z without projecting.
        public Vector2 AsVextor2() => new(v.X, v.Y);

        /// <summary>The direction towards a point, turned by half a turn, as degrees about z.</summary>
        public Vector3 GetRotationAlongZAxis(Vector3 actualPoint) =>
            new(0, 0, MathF.Atan2(actualPoint.Y - v.Y, actualPoint.X - v.X) * DegreesPerRadian + 180);
    }

    extension(Vector2 v)
    {
        public Vector2 SetX(float x) => v with { X = x };
        public Vector2 SetY(float y) => v with { Y = y };
        public Vector2 SetXY(float x, float y) => new(x, y);

        public Vector2 AddX(float x) => v.AddXY(x, 0);
        public Vector2 AddY(float y) => v.AddXY(0, y);
        public Vector2 AddXY(float x, float y) => v + new Vector2(x, y);
    }

    extension(Transform rt)
    {
        public void SetAnchoredX(float x) => rt.AnchoredPosition = rt.AnchoredPosition.SetX(x);
        public void SetAnchoredY(float y) => rt.AnchoredPosition = rt.AnchoredPosition.SetY(y);
        public void SetAnchoredXY(float x, float y) => rt.AnchoredPosition = new Vector2(x, y);
        public void SetAnchoredXY(float xy) => rt.SetAnchoredXY(xy, xy);

        public void AddAnchoredX(float x) => rt.AddAnchoredXY(x, 0);
        public void AddAnchoredY(float y) => rt.AddAnchoredXY(0, y);
        public void AddAnchoredXY(float x, float y) => rt.AddAnchoredXY(new Vector2(x, y));
        public void AddAnchoredXY(float xy) => rt.AddAnchoredXY(xy, xy);
        // The other AddAnchored overloads all end here, so this is the one place where the
        // position is moved.
        public void AddAnchoredXY(Vector2 amount) => rt.AnchoredPosition += amount;

        public void SetSizeDeltaX(float x) => rt.SizeDelta = rt.SizeDelta.SetX(x);
        public void SetSizeDeltaY(float y) => rt.SizeDelta = rt.SizeDelta.SetY(y);
        public void SetSizeDeltaXY(float x, float y) => rt.SizeDelta = new Vector2(x, y);
        public void SetSizeDeltaXY(float xy) => rt.SetSizeDeltaXY(xy, xy);
        public void SetSizeDeltaXY(Vector2 size) => rt.SizeDelta = size;

        // The first nine presets are points: minimum and maximum anchor coincide at the table
        // entry of the same number. The stretch presets set the two apart, as VertStretchLeft does
        // by running from the bottom left to the top left corner. A value that matches no case
        // assigns the current anchors back to themselves.
        public void SetAnchor(AnchorPresets allign, int offsetX = 0, int offsetY = 0)
        {
            // Replaces the position rather than adding to it, and does so for every preset:
            // without offsets the transform goes to (0, 0).
            rt.SetAnchoredXY(offsetX, offsetY);
            (rt.AnchorMin, rt.AnchorMax) = allign switch
            {
                >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight =>
                    (ninePoints[(int)allign], ninePoints[(int)allign]),
                AnchorPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
                AnchorPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
                AnchorPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
                AnchorPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
                AnchorPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
                AnchorPresets.HorStretchBottom => (Anchor.BottomLeft, Anchor.BottomRight),
                AnchorPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
                _ => (rt.AnchorMin, rt.AnchorMax),
            };
        }

        public void SetPivot(PivotPresets preset)
        {
            // A number outside the enumeration, such as 9, would index past the nine points and
            // throw; here it leaves the pivot unchanged.
            if (Enum.IsDefined(preset))
                rt.Pivot = ninePoints[(int)preset];
        }

        /// <summary>Keeps the chosen edges of a panel clear of the screen's notch and system bars.</summary>
        public void ApplySafeAreaMarginsForPortraitMode(bool top, bool bottom)
        {
            // The offset is zero or negative: with a screen 2400 high and a safe area that ends at
            // 2300 it is -100, which pulls the top edge down by 100. The x offset is kept.
            if (top)
                rt.OffsetMax = rt.OffsetMax.SetY(Screen.SafeArea.Max.Y - Screen.Height);
            // The safe area's lower edge is already the distance from the screen's bottom, so it
            // serves as the offset unchanged.
            if (bottom)
                rt.OffsetMin = rt.OffsetMin.SetY(Screen.SafeArea.Y);
        }

        // Takes the width from corners 0 and 3 and the height from corners 0 and 1, which suits a
        // rectangle whose sides follow the world axes. The depth is zero.
        public Bounds GetWorldSpaceBounds()
        {
            var corners = rt.WorldCorners;
            // Corners 0, 1 and 3 at (2, 1), (2, 5) and (10, 1) give a half size of (4, 2) and,
            // below, a centre of (6, 3).
            var half = Vector3.Abs(new Vector3(corners[3].X - corners[0].X, corners[1].Y - corners[0].Y, 0)) / 2;
            return new Bounds(new Vector3(corners[0].X + half.X, corners[1].Y - half.Y, 0), half);
        }

        // Spans the rectangle from corner 0 along the diagonal to corner 2. Nothing is projected
        // through a camera, so world units have to be screen units already.
        public Rect GetScreenCoordinates()
        {
            var corners = rt.WorldCorners;
            return new Rect(corners[0].AsVector2(), (corners[2] - corners[0]).AsVector2());
        }

        /// <summary>Where a scrolled container must stand for this item of it to lie at the mask's pivot.</summary>
        public Vector2 GetPositionInScroll(
            Transform mask, Transform container, float verticalShiftAmount = 0, float horizontalShiftAmount = 0) =>
            (mask.ToLocal(container.Position) - mask.ToLocal(rt.Position))
                .AddXY(horizontalShiftAmount, verticalShiftAmount);

        /// <summary>Draws the right edge in, so that a share of the width remains.</summary>
        public void Fill(float amount, float? totalWidth = null) =>
            rt.OffsetMax = rt.OffsetMax.SetX((amount - 1) * (totalWidth ?? rt.Size.X));

        public void SetParent(Transform? parent, Vector3 position, Space s)
        {
            rt.SetParent(parent);
            // Follows the change of parent because a local position is relative to the parent;
            // placed earlier, it would be measured from the old one.
            rt.Place(position, s);
        }

        /// <summary>Takes another transform's position, then turns to look at it.</summary>
        public void AlignTo(Transform to, Space s)
        {
            // The space decides both which position is read and which one is written, so in local
            // space the two transforms may still stand apart in the world.
            rt.Place(s == Space.Local ? to.LocalPosition : to.Position, s);
            var sight = to.Position - rt.Position;
            // Both at the same world point leave no direction to look in, so the rotation stays as
            // it was.
            if (sight == Vector3.Zero)
                return;
            // A positive pitch tips the forward axis, +z, downwards, hence the minus sign: a sight
            // of (0, 1, 1) gives a pitch of -45 degrees and a yaw of 0.
            var pitch = -MathF.Atan2(sight.Y, float.Hypot(sight.X, sight.Z));
            rt.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(sight.X, sight.Z), pitch, 0);
        }

        // Covers direct children only. The query runs while it is enumerated, so collect the
        // results first if the loop adds or removes children.
        public IEnumerable<SceneObject> GetFirstHierarchialChilds() => rt.Children.Select(child => child.Object);

        // Yields one entry per child, null where Find gives none, so positions match those of the
        // other overload.
        public IEnumerable<T?> GetFirstHierarchialChilds<T>() where T : class =>
            rt.Children.Select(child => child.Find<T>());

        // Any space other than Local counts as the world.
        void Place(Vector3 position, Space space)
        {
            if (space == Space.Local)
                rt.LocalPosition = position;
            else
                rt.Position = position;
        }
    }

    public static Color ToColor(this Vector4 channels) => Color.FromVector(channels);

    /// <summary>
    /// Needs at least one key, since an empty curve fails at the index; a single key gives 0.
    /// </summary>
    public static float GetLength(this Curve c) => Math.Abs(c.Keys[^1].Time - c.Keys[0].Time);
}
