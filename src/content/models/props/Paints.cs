namespace Talmora.Content.Models;

/// <summary>What the years do to a surface.</summary>
public static class Paints
{
    /// <summary>Moss on some of what faces the sky.</summary>
    public static Color Mossy(Color color, Vector3 centre, Vector3 normal) =>
        Color.Lerp(color, Palette.Moss, (normal.Y - 0.55f + 0.45f * Mottle(centre, 2.5f)) * 2);

    /// <summary>Rust in patches, and more of it low down.</summary>
    public static Color Rusty(Color color, Vector3 centre, Vector3 normal) =>
        Color.Lerp(color, Palette.OldRust, Mottle(centre, 3.1f) * 1.3f + 0.3f - 0.3f * MathF.Min(centre.Y, 1));

    /// <summary>Green and dark in patches, most of all near the ground.</summary>
    public static Color Damp(Color color, Vector3 centre, Vector3 normal) =>
        Color.Lerp(color, Palette.Moss.Shaded(0.85f), 0.35f * Mottle(centre, 1.3f) + 0.35f - 0.2f * centre.Y);

    /// <summary>Leaves that face the sky are bleached, those underneath deep.</summary>
    public static Color Leafy(Color color, Vector3 centre, Vector3 normal) =>
        Color.Lerp(color.Shaded(1 + 0.1f * normal.Y), Palette.DryGrass, 0.22f * normal.Y + 0.1f * Mottle(centre, 1));

    private static float Mottle(Vector3 point, float scale) =>
        Noise.At((point.X + point.Y * 0.7f) * scale, (point.Z - point.Y) * scale);
}
