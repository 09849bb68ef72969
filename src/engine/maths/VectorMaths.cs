namespace Talmora.Engine;

/// <summary>Directions and safe operations on vectors: +x right, +y up, +z forward.</summary>
public static class VectorMaths
{
    /// <summary>A vector of this length or less has no direction.</summary>
    public const float NegligibleLength = 0.00001f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero when there is none.</summary>
        public Vector3 Normalized => vector.Length() is > NegligibleLength and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Horizontal => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The smallest of the three components.</summary>
        public float Least => float.MinNative(vector.X, float.MinNative(vector.Y, vector.Z));

        /// <summary>The largest of the three components.</summary>
        public float Greatest => float.MaxNative(vector.X, float.MaxNative(vector.Y, vector.Z));

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 AnyPerpendicular =>
            Vector3.Cross(vector, MathF.Abs(vector.Normalized.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).Normalized;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnto(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        public Vector3 ProjectOntoPlane(Vector3 normal) => vector - vector.ProjectOnto(normal);

        /// <summary>The angle between two directions in [0, 180]; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            return a == Vector3.Zero || b == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadiansToDegrees;
        }

        /// <summary>The angle with the sign of the turn about an axis: about up, positive is to the right.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
        }

        /// <summary>Turns the direction and interpolates the length, with <paramref name="t"/> held in [0, 1].</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t) => Vector3.SlerpUnclamped(from, to, Maths.Clamp01(t));

        public static Vector3 SlerpUnclamped(Vector3 from, Vector3 to, float t)
        {
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
                return Vector3.Lerp(from, to, t);

            var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            return Vector3.Transform(from.Normalized, turn) * float.Lerp(from.Length(), to.Length(), t);
        }

        /// <summary>Turns towards the target's direction by at most the given degrees, keeping the length.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxDegrees) =>
            Vector3.Transform(current, Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(current, target), maxDegrees));

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta) => new(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, delta));
    }
}
