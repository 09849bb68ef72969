namespace Talmora.Engine.UI;

public static class CanvasMaths
{
    extension(Alignment alignment)
    {
        /// <summary>The point of a rectangle that is meant, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Point => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }

    extension(Vector2 vector)
    {
        public float Along(Axis axis) => vector[(int)axis];

        public Vector2 WithAlong(Axis axis, float value) => vector.WithElement((int)axis, value);
    }

    extension(Rect rect)
    {
        /// <summary>The point at a share of the width and the height.</summary>
        public Vector2 PointAt(Vector2 share) => rect.Min + rect.Size * share;

        /// <summary>The reverse of <see cref="PointAt"/>; 0 along a side of no length.</summary>
        public Vector2 ShareAt(Vector2 point) => new(
            rect.Width == 0 ? 0 : (point.X - rect.Min.X) / rect.Width,
            rect.Height == 0 ? 0 : (point.Y - rect.Min.Y) / rect.Height);
    }
}
