using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>Frames, windows and railings.</summary>
public static class Joinery
{
    /// <summary>How far a frame reaches into its opening.</summary>
    public const float Lining = 0.04f;

    private const float Casing = 0.15f;

    /// <summary>Frames an opening, and glazes it unless it is a doorway. The kit stands at the middle of its sill.</summary>
    public static void Fit(MeshKit kit, Opening opening, float wallThickness)
    {
        var (half, top, face) = (opening.Width / 2, opening.Height, wallThickness / 2);
        kit.BothSides.Block((half - Lining, 0, -face - 0.02f), (half + Casing - Lining, top - Lining, face + 0.02f), OldPaint);
        kit.Block((-half - Casing, top - Lining, -face - 0.035f), (half + Casing, top + 0.13f, face + 0.035f), OldPaint);
        if (opening.IsDoorway)
            return;

        kit.Block((-half - Casing, -0.05f, -face - 0.07f), (half + Casing, Lining, face + 0.07f), OldPaint);
        Sash(kit.At((0, 0, face - 0.08f)), half - Lining, top - Lining);
        Carving(kit.At((0, 0, face + 0.02f)), half + Casing, top + 0.13f);
        kit.Barrier((-half, 0, -0.03f), (half, top, 0.03f));
    }

    /// <summary>A handrail on balusters between two points of a floor or a flight of stairs.</summary>
    public static void Railing(MeshKit kit, Xyz from, Xyz to, Color color)
    {
        var (rail, run) = (Vector3.Up * 0.92f, to.Vector - from);
        var gaps = (int)MathF.Ceiling(run.Horizontal.Length() / 0.26f);
        kit.Solid.Beam(from + rail, to + rail, (0.08f, 0.06f), color)
            .Beam(from + rail * 0.15f, to + rail * 0.15f, (0.05f, 0.05f), color);
        kit.At(from).Row(2, run).Box(rail / 2, (0.1f, 1.1f, 0.1f), color);
        kit.At(from + run / gaps).Row(gaps - 1, run / gaps)
            .Skin(color, MeshKit.Ring(rail * 0.15f, 0.03f, 4), MeshKit.Ring(rail, 0.03f, 4));
    }

    private static void Sash(MeshKit kit, float half, float top)
    {
        var transom = top * 0.7f;
        kit.Box((0, transom / 2, 0), (0.05f, transom, 0.04f), OldPaint).Box((0, transom, 0), (2 * half, 0.05f, 0.05f), OldPaint);
        kit.Finished(Finish.Glazed).Face(Glass.WithAlpha(0.7f), (half, 0, 0), (half, top, 0), (-half, top, 0), (-half, 0, 0))
            .Face(Sky.WithAlpha(0.08f), (-half, 0, 0), (-half, top, 0), (half, top, 0), (half, 0, 0));
    }

    /// <summary>The pediment above a window and the apron below it.</summary>
    private static void Carving(MeshKit kit, float half, float top)
    {
        kit.Extrude((0, top, 0),
            [(-half - 0.05f, 0), (half + 0.05f, 0), (half + 0.05f, 0.05f), (0, 0.27f), (-half - 0.05f, 0.05f)], 0.1f, OldPaint);
        kit.Face(Teal, (0.3f, top + 0.04f, 0.056f), (0, top + 0.18f, 0.056f), (-0.3f, top + 0.04f, 0.056f));
        kit.BothSides.Face(OldPaint, (0, -0.05f, 0), (0, -0.24f, 0), (half * 0.6f, -0.05f, 0))
            .Face(OldPaint, (half * 0.6f, -0.05f, 0), (half - 0.04f, -0.27f, 0), (half - 0.04f, -0.05f, 0));
    }
}
