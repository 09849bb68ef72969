/*
 * Draws the stove's levels into a MeshKit and has Building turn them into movable props. Heights
 * build on one another: the body's top carries a plate, and the plate's upper face is the height
 * at which the Pot and Kettle helpers are placed, so raising a body means raising what stands on
 * it. FlueTop is shared by the two levels with a pipe and ends both at the same height. Stones,
 * logs and jars take their variation from the kit's Dice.
 */
using static Talmora.Content.Models.BaseParts;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// The cooking stove at each level: a ring of stones with a grate, then a brick stove with a hob and a flue, then an
/// enamelled iron range with an oven and a shelf. Its front faces +z; it stands about 1.1 m wide and 0.7 m deep.
/// </summary>
public static class CookingStoveModels
{
    /// <summary>Where the flue leaves the top, in the model's space; the pipe reaches the workshop's rafters.</summary>
    private const float FlueTop = 2.55f;

    public static IReadOnlyList<Prop> Levels { get; } = [FireRing(), BrickStove(), IronRange()];

    private static Prop FireRing() => Building("Cooking stove 1", kit =>
    {
        // Laid 2 mm above the floor, because two surfaces in one plane would flicker through each
        // other.
        kit.Stain((0, 0.002f, 0), (0.9f, 0.9f), Soot.Shaded(1.2f));
        for (var stone = 0; stone < 9; stone++)
        {
            // Nine stones 40 degrees apart on a circle of radius 0.36. Stone 0 has sin 0 and cos
            // 1, so it lies at the front; stone 1 comes to about x 0.23, z 0.28.
            var (sin, cos) = MathF.SinCos(MathF.Tau * stone / 9);
            kit.Blob((sin * 0.36f, 0.07f, cos * 0.36f), new Vector3(0.13f, 0.1f, 0.12f) * kit.Dice.Range(0.85f, 1.15f), kit.Dice.Vary(Stone), lumps: 0.2f);
        }
        foreach (var (x, yaw) in new[] { (-0.08f, 30f), (0.07f, -40f), (0f, 95f) })
            kit.At((x, 0.05f, 0), yaw: yaw).Rod((-0.2f, 0, 0), (0.2f, 0, 0), 0.035f, Bark, ends: CutWood);
        // A top radius of 0 draws the prism to a point, which makes a flame; its offset of 0.06
        // from the middle sets the three copies apart.
        kit.Finished(Finish.Glowing).Around(3).Prism((0.06f, 0.04f, 0), 0.06f, 0.18f, Color.Rgb(0xd98a28), sides: 4, topRadius: 0);
        // Five bars from z -0.2 to 0.2. Their upper edge is at 0.208, which is why the pot is
        // placed at 0.21.
        kit.Row(5, (0, 0, 0.1f)).Rod((-0.38f, 0.2f, -0.2f), (0.38f, 0.2f, -0.2f), 0.008f, Iron, sides: 3);
        kit.BothSides.Rod((0.38f, 0.19f, -0.22f), (0.38f, 0.19f, 0.22f), 0.012f, Iron, sides: 3);
        Pot(kit.At((0.05f, 0.21f, 0)), 0.13f, Iron);
        kit.At((0.52f, 0, 0.3f)).Row(3, (0.06f, 0.09f, -0.1f)).Rod((0, 0.04f, -0.15f), (0, 0.04f, 0.15f), 0.04f, Bark, ends: CutWood);
        kit.Barrier((-0.5f, 0, -0.5f), (0.5f, 0.3f, 0.5f));
    }, Surfaces.Stone);

    private static Prop BrickStove() => Building("Cooking stove 2", kit =>
    {
        kit.Box((0, 0.38f, -0.05f), (0.95f, 0.76f, 0.65f), Brick, bevel: 0.02f);
        // Mortar lines at 0.1, 0.28, 0.46 and 0.64. They are centred on the front face and 1 cm
        // thick, so half of that stands out and shows.
        kit.Row(4, (0, 0.18f, 0)).Box((0, 0.1f, 0.275f), (0.97f, 0.015f, 0.01f), Whitewash.Shaded(0.7f));
        // Fills 0.76 to 0.79, from the top of the bricks to the height used for the rings, the
        // flue, the pot and the kettle.
        kit.Box((0, 0.775f, -0.05f), (1f, 0.03f, 0.7f), Iron);
        kit.BothSides.Lathe((0.22f, 0.79f, 0), [(0.14f, 0), (0.14f, 0.01f)], Soot, sides: 10);
        kit.Box((0, 0.3f, 0.28f), (0.36f, 0.26f, 0.02f), Iron).Rod((0.12f, 0.3f, 0.3f), (0.12f, 0.3f, 0.34f), 0.012f, Steel, sides: 4);
        kit.Finished(Finish.Glowing).Box((0, 0.14f, 0.275f), (0.3f, 0.04f, 0.01f), Color.Rgb(0xc8501e));
        kit.Rod((0, 0.79f, -0.3f), (0, FlueTop, -0.3f), 0.07f, Steel.Shaded(0.8f), sides: 8);
        Pot(kit.At((-0.22f, 0.79f, 0)), 0.12f, Steel);
        Kettle(kit.At((0.22f, 0.79f, 0)));
        kit.At((0.58f, 0, 0.1f)).Row(4, (0, 0.085f, 0)).Rod((0, 0.045f, -0.2f), (0, 0.045f, 0.2f), 0.04f, Bark, ends: CutWood);
        // Covers the body up to the hob; the flue rises above it and the stacked logs lie outside
        // it.
        kit.Barrier((-0.5f, 0, -0.4f), (0.5f, 0.8f, 0.3f));
    }, Surfaces.Stone);

    private static Prop IronRange() => Building("Cooking stove 3", kit =>
    {
        var enamel = Color.Lerp(Teal, Whitewash, 0.25f);
        kit.Box((0, 0.43f, -0.05f), (1.15f, 0.86f, 0.65f), Iron, bevel: 0.02f);
        kit.Box((-0.25f, 0.45f, 0.28f), (0.55f, 0.5f, 0.02f), enamel, bevel: 0.01f)
            .Rod((-0.45f, 0.62f, 0.32f), (-0.05f, 0.62f, 0.32f), 0.012f, Steel, sides: 5);
        kit.Box((0.3f, 0.55f, 0.28f), (0.4f, 0.3f, 0.02f), enamel, bevel: 0.01f);
        kit.Finished(Finish.Glowing).Box((0.3f, 0.22f, 0.28f), (0.3f, 0.05f, 0.01f), Color.Rgb(0xd9602a));
        kit.Box((0, 0.875f, -0.05f), (1.2f, 0.03f, 0.7f), Steel.Shaded(0.7f));
        kit.Box((0, 0.05f, -0.05f), (1.2f, 0.1f, 0.7f), Soot);
        // The step of 0.45 from -0.22 puts the second ring at 0.23. The pot and the kettle are
        // placed at these same two x values and must move with the rings.
        kit.Row(2, (0.45f, 0, 0)).Lathe((-0.22f, 0.89f, -0.05f), [(0.13f, 0), (0.13f, 0.01f)], Soot, sides: 10);
        kit.Box((0, 1.0f, 0.28f), (1.2f, 0.03f, 0.03f), Steel).Box((0, 1.0f, -0.38f), (1.2f, 0.25f, 0.04f), Steel.Shaded(0.7f));
        Pot(kit.At((-0.22f, 0.89f, -0.05f)), 0.13f, Teal.Shaded(0.8f));
        Kettle(kit.At((0.23f, 0.89f, -0.05f)));
        kit.Rod((0.4f, 0.89f, -0.3f), (0.4f, FlueTop, -0.3f), 0.08f, Iron, sides: 8);
        // The shelf spans x -0.6 to 0.2, which keeps it clear of the flue, whose near side is at
        // 0.32.
        var shelf = kit.At((-0.2f, 1.45f, -0.3f));
        shelf.Box((0, 0, 0), (0.8f, 0.03f, 0.22f), Timber).BothSides.Box((0.35f, -0.08f, -0.05f), (0.03f, 0.16f, 0.1f), Bark);
        // Vary is called for each jar in turn, so the two Ochre ones get a draw of their own.
        foreach (var (x, color) in new[] { (-0.3f, Ochre), (-0.15f, Berry), (0f, Leaf), (0.15f, Ochre) })
            shelf.At((x, 0.015f, 0)).Lathe((0, 0, 0), [(0.045f, 0), (0.045f, 0.12f), (0.035f, 0.14f)], kit.Dice.Vary(color), sides: 6);
        // The cloth's upper edge is at 0.8, the height of the rail, and it hangs 1 cm in front of
        // the rail's axis.
        kit.Rod((-0.55f, 0.8f, 0.31f), (0.55f, 0.8f, 0.31f), 0.008f, Steel, sides: 4)
            .Box((0.15f, 0.72f, 0.32f), (0.2f, 0.16f, 0.01f), Canvas);
        kit.Barrier((-0.6f, 0, -0.4f), (0.6f, 0.9f, 0.3f));
    }, Surfaces.Metal);

    /// <summary>
    /// The zero point is the middle of the base, so callers pass the height of the hob. The grip
    /// sits at 0.16, just over the body's top at 0.15.
    /// </summary>
    private static void Kettle(MeshKit kit)
    {
        kit.Lathe((0, 0, 0), [(0.09f, 0), (0.1f, 0.05f), (0.08f, 0.13f), (0.03f, 0.15f)], Steel, sides: 8);
        kit.Rod((0.06f, 0.06f, 0), (0.15f, 0.12f, 0), 0.012f, Steel, sides: 4);
        kit.Rod((-0.05f, 0.16f, 0), (0.05f, 0.16f, 0), 0.008f, Soot, sides: 3);
    }
}
