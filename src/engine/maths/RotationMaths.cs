namespace Talmora.Engine;

/// <summary>Rotations in degrees. Positive yaw turns right, positive pitch looks down; <c>a * b</c> applies <c>b</c> first.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll turn about the same axis; all of it is read as yaw.
                var (yaw, roll) = level < 0.0001f
                    ? (MathF.Atan2(-right.Z, right.X), 0)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
            }
        }

        /// <summary>Applies roll (z), then pitch (x), then yaw (y).</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis == Vector3.Zero ? from.AnyPerpendicular : axis);
        }

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Faces a direction; no turn at all for a zero one.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = from.Inverted * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }

        /// <summary>The same turn as one about an axis, the short way round: from 0 to 180 degrees, with any axis for none.</summary>
        public (Vector3 Axis, float Degrees) AxisAngle
        {
            get
            {
                var shortWay = rotation.W < 0 ? Quaternion.Negate(rotation) : rotation;
                var axis = new Vector3(shortWay.X, shortWay.Y, shortWay.Z);
                var degrees = 2 * MathF.Atan2(axis.Length(), shortWay.W) * Maths.RadiansToDegrees;
                return (axis.Normalized == Vector3.Zero ? Vector3.Up : axis.Normalized, degrees);
            }
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees)
        {
            var angle = Quaternion.Angle(current, target);
            return angle <= maxDegrees || angle == 0 ? target : Quaternion.Slerp(current, target, maxDegrees / angle);
        }
    }

    /// <summary>Rounding noise just under zero must read as 0, not as 359.99997.</summary>
    private static float ToTurn(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
}
