/*
 * Builds both slopes of a gable roof from one description. Build makes a kit mirrored across the
 * ridge, with x running down the slope and y out of it, and lays the roof's layers in that space.
 * Pitch, Slope and Reach turn the record's sizes into extents there, and Sheets covers the top in
 * a kit raised by the roof's thickness.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A gable roof of sheet metal on boards. Its ridge runs along z, and the origin is level with the tops of the walls.
/// </summary>
public sealed record Roof(float Span, float Length, float Rise, float Overhang)
{
    private const float Thickness = 0.16f;

    private float Pitch => MathF.Atan2(Rise, Span / 2);

    /// <summary>From the ridge down to the eaves.</summary>
    private float Slope => (Span / 2 + Overhang) / MathF.Cos(Pitch);

    private float Reach => Length / 2 + Overhang;

    public void Build(MeshKit kit, Color metal, Color wood)
    {
        var slope = kit.BothSides.At((0, Rise, 0), roll: -Pitch * Maths.RadiansToDegrees);
        // Raised square to the slope, the two tops would leave a gap over the ridge, so they start
        // this far before x = 0: a span of 7.2 and a rise of 1.5 give -0.16 * 0.417 = -0.067.
        var peak = -Thickness * MathF.Tan(Pitch);
        slope.Barrier((0, 0, -Reach), (Slope, Thickness, Reach));
        Sheets(slope.At((0, Thickness, 0)), peak, metal);
        Flooring.Boards(slope.Scaled((1, -1, 1)), (0, -Reach), (Slope, Reach), wood, joints: [-Length / 2, Length / 2]);

        // Counts gaps, so one rafter more is set: a length of 4.8 gives 4 gaps of 1.075 and 5
        // rafters, the outer ones 0.2 in from the ends.
        var rafters = (int)MathF.Ceiling(Length / 1.4f);
        slope.Row(rafters + 1, (0, 0, (Length - 0.5f) / rafters))
            .Block((0, -0.13f, 0.2f - Length / 2), (Slope - 0.05f, 0.01f, 0.3f - Length / 2), wood.Shaded(0.7f));
        slope.Block((Slope - 0.02f, -0.03f, -Reach), (Slope + 0.02f, Thickness - 0.01f, Reach), OldPaint.Shaded(0.9f));
        // The lower inner corner is at -peak / 2 because 0.08 is half of Thickness; the two trims
        // meet under the ridge only while that holds.
        slope.BothEnds.Extrude((0, 0, Reach),
            [(peak, Thickness), (Slope + 0.03f, Thickness), (Slope + 0.03f, -0.08f), (-peak / 2, -0.08f)], 0.05f, OldPaint);
        slope.Block((peak, Thickness, -Reach - 0.05f), (0.14f, Thickness + 0.05f, Reach + 0.05f), metal.Shaded(0.75f));
    }

    private void Sheets(MeshKit kit, float peak, Color metal)
    {
        var (columns, rows) = ((int)MathF.Ceiling(2 * Reach / 0.7f), (int)MathF.Ceiling(Slope / 1.8f));
        var (width, eaves) = (2 * Reach / columns, Slope + 0.07f);
        for (var column = 0; column < columns; column++)
        {
            var near = column * width - Reach;
            for (var row = 0f; row < rows; row++)
            {
                var (upper, lower) = (float.Lerp(peak, eaves, row / rows), float.Lerp(peak, eaves, (row + 1) / rows));
                var sheet = Color.Lerp(
                    metal, kit.Dice.Pick(Bark, Steel, Rust), kit.Dice.Chance(0.15f) ? 0.6f : kit.Dice.Range(0, 0.3f));
                kit.Face(sheet, (upper, 0, near), (upper, 0, near + width), (lower, 0, near + width), (lower, 0, near));
            }

            Xyz[] Seam(float x) => [(x, 0, near - 0.025f), (x, 0.05f, near), (x, 0, near + 0.025f)];
            kit.Skin(metal.Shaded(0.8f), Seam(peak), Seam(eaves));
        }
    }
}
