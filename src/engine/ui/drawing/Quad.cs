namespace Talmora.Engine.UI;

/// <summary>A corner of a quad. Texture coordinates run from (0, 0) at the picture's top left to (1, 1) at its bottom right.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv);

/// <summary>
/// The triangles ABC and ACD, seen from both sides; a lone triangle repeats C as D. The colour multiplies the brush.
/// <paramref name="Clip"/> is in screen pixels, and absent when nothing is cut off.
/// </summary>
public readonly record struct Quad(QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D, Color Color, Brush Brush, Rect? Clip);
