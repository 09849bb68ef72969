using Raylib_cs;

namespace Talmora.Desktop.Rendering;

/// <summary>Whole pixels of a target, from its bottom left corner; the right and the top are excluded.</summary>
internal readonly record struct PixelArea(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    /// <summary>The pixels of a target that a box may touch; all of them when it reaches behind the viewer.</summary>
    public static PixelArea Covering(Bounds bounds, in Matrix4x4 toClip, PixelArea target)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(point, toClip);
            if (clip.W <= 0)
                return target;

            var seen = Vector2.Clamp(clip.AsVector2() / clip.W, -Vector2.One, Vector2.One);
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        var half = new Vector2(target.Right, target.Top) / 2;
        (min, max) = (min * half + half, max * half + half);
        return new PixelArea((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    public PixelArea Grown(int margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public PixelArea Intersect(PixelArea other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public PixelArea Including(PixelArea other) => IsEmpty ? other : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>Confines drawing and clearing to it, until the scissor test is disabled.</summary>
    public void Scissor()
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(Left, Bottom, Right - Left, Top - Bottom);
    }
}
