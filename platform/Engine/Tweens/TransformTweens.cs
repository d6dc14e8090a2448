/*
 * Builds tweens for the values of a Transform out of delegates that read and write them. Moves,
 * sizes and turns go through Blend, which makes a ValueTween towards an end computed from the
 * start. Punches and shakes use a WobbleTween with an offset over time, and paths a PathTween. A
 * tween registers with the runner when it is constructed, so it plays without a further call.
 */
namespace Engine;

/// <summary>Tweens that move, size, scale and turn.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Tween.Replacing compares these names, so tweens that write the same value must share one.
    /// PathTween passes the same Position, hence a path, a slide and a move can replace one
    /// another.
    /// </summary>
    const string Position = nameof(Position);
    const string Scale = nameof(Scale);
    const string Rotation = nameof(Rotation);

    extension(Transform target)
    {
        public Tween ScaleTo(float scale, float duration) => target.ScaleTo(new Vector3(scale), duration);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            target.Blend(Scale, duration, () => target.LocalScale, value => target.LocalScale = value, _ => scale);

        public Tween MoveTo(Vector3 position, float duration, Space space = Space.World) =>
            target.Blend(Position, duration, target.Reader(space), target.Writer(space), _ => position);

        // Each step reads the position afresh and swaps in only Y, so X and Z may change
        // meanwhile. The end fills all three components with y, but only Y is written.
        public Tween MoveYTo(float y, float duration, Space space = Space.World)
        {
            var (read, write) = (target.Reader(space), target.Writer(space));
            return target.Blend(Position, duration, read, value => write(read() with { Y = value.Y }), _ => new(y));
        }

        public Tween SlideTo(Vector2 anchoredPosition, float duration) =>
            target.Slide(anchoredPosition, Vector2.One, duration);

        public Tween SlideXTo(float anchoredX, float duration) => target.Slide(new(anchoredX), Vector2.UnitX, duration);

        public Tween SlideYTo(float anchoredY, float duration) => target.Slide(new(anchoredY), Vector2.UnitY, duration);

        public Tween SizeTo(Vector2 sizeDelta, float duration) => target.Blend("Size", duration,
            () => target.SizeDelta.AsVector3(),
            value => target.SizeDelta = value.AsVector2(),
            _ => sizeDelta.AsVector3());

        /// <summary>Turns to local angles by the shortest route.</summary>
        public Tween RotateTo(Vector3 degrees, float duration) =>
            target.Turn(duration, from => from + EulerAngles.Shortest(degrees - from));

        /// <summary>Adds to the local angles, whole turns included.</summary>
        public Tween RotateBy(Vector3 degrees, float duration) => target.Turn(duration, from => from + degrees);

        // The tweened value is an angle in radians, carried in X and running from 0, so 90 degrees
        // ends at about 1.571. The axis should have unit length, as CreateFromAxisAngle expects.
        public Tween RotateAboutWorldAxis(Vector3 axis, float degrees, float duration)
        {
            var start = Quaternion.Identity;
            return target.Blend(Rotation, duration, Begin, Spin, _ => new Vector3(float.DegreesToRadians(degrees)));

            Vector3 Begin()
            {
                // Taken when the start value is read, not when the tween is made, so a delayed
                // turn begins from the rotation of that moment.
                start = target.Rotation;
                return Vector3.Zero;
            }

            // Each step turns the stored start and not the last result, so rounding errors don't
            // add up. The start stands on the right and is applied first, which keeps the axis a
            // world axis.
            void Spin(Vector3 angle) => target.Rotation = Quaternion.CreateFromAxisAngle(axis, angle.X) * start;
        }

        /// <summary>Moves at an even pace from where it stands through the points.</summary>
        public Tween FollowPath(
            Vector3[] points, float duration, PathShape shape = PathShape.Straight, Space space = Space.World) =>
            new PathTween(target, points, duration, shape, space);

        public Tween PunchScale(Vector3 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            new WobbleTween(target, Scale, duration, () => target.LocalScale, value => target.LocalScale = value,
                WobbleTween.Punch(strength, duration, vibrato, elasticity));

        /// <summary>Punches the local position; <paramref name="snap"/> keeps the offset to whole units.</summary>
        public Tween PunchPosition(
            Vector3 strength, float duration, int vibrato = 10, float elasticity = 1, bool snap = false)
        {
            var punch = WobbleTween.Punch(strength, duration, vibrato, elasticity);
            return target.Wobble(Space.Local, duration, snap ? t => Vector3.Round(punch(t)) : punch);
        }

        public Tween ShakePosition(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, Space space = Space.Local) =>
            target.Wobble(space, duration, WobbleTween.Shake(strength, duration, vibrato, randomness));

        public Tween ShakeRotation(Vector3 degrees, float duration, int vibrato = 10, float randomness = 90) =>
            new WobbleTween(target, Rotation, duration, () => target.LocalAngles, value => target.LocalAngles = value,
                WobbleTween.Shake(degrees, duration, vibrato, randomness));

        // The axes choose, for each component, between the present position and the tweened one:
        // with UnitX, a present (3, 7) and a value of (10, 10) give (10, 7).
        Tween Slide(Vector2 to, Vector2 axes, float duration) => target.Blend(Position, duration,
            () => target.AnchoredPosition.AsVector3(),
            value => target.AnchoredPosition = Vector2.Lerp(target.AnchoredPosition, value.AsVector2(), axes),
            _ => to.AsVector3());

        // The end is worked out from the angles at the start: RotateBy 360 from 350 ends at 710,
        // so the whole turn is shown.
        Tween Turn(float duration, Func<Vector3, Vector3> end) =>
            target.Blend(Rotation, duration, () => target.LocalAngles, value => target.LocalAngles = value, end);

        Tween Wobble(Space space, float duration, Func<float, Vector3> offset) =>
            new WobbleTween(target, Position, duration, target.Reader(space), target.Writer(space), offset);

        // ValueTween works on four components, so vectors are widened here and narrowed again for
        // the setter and the end function.
        Tween Blend(
            string property, float duration, Func<Vector3> get, Action<Vector3> set, Func<Vector3, Vector3> end) =>
            new ValueTween(target, property, duration,
                () => get().AsVector4(), value => set(value.AsVector3()), from => end(from.AsVector3()).AsVector4());

        Func<Vector3> Reader(Space space) => space == Space.World ? () => target.Position : () => target.LocalPosition;

        Action<Vector3> Writer(Space space) =>
            space == Space.World ? value => target.Position = value : value => target.LocalPosition = value;
    }
}
