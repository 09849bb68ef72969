namespace Talmora.Engine;

/// <summary>The operations of <see cref="VectorMaths"/> for vectors in a plane.</summary>
public static class PlaneVectorMaths
{
    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.WithZ().Normalized.XY;

        public Vector3 WithZ(float z = 0) => new(vector, z);

        /// <summary>Lays the vector on the ground: its y becomes z.</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);

        public Vector2 ClampLength(float max) => vector.WithZ().ClampLength(max).XY;

        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.WithZ(), to.WithZ());

        /// <summary>Positive anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) => Vector3.SignedAngle(from.WithZ(), to.WithZ(), Vector3.UnitZ);

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.MoveTowards(current.WithZ(), target.WithZ(), maxStep).XY;
    }
}
