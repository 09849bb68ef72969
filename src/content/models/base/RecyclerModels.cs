/*
 * Draws the recycler's levels into a MeshKit, with Building turning them into movable props. The
 * levels follow one plan from top to bottom: a hopper that widens upward, a body below it, and a
 * sloping chute that leads forward to a tub. These parts are placed by plain numbers that depend
 * on each other, so moving a body means moving its hopper, chute and tub as well. Tub and Scrap
 * draw from the floor up around their own zero point. The barriers rise to the hopper's rim and
 * leave the tub in front outside.
 */
using static Talmora.Content.Models.BaseParts;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// The recycler at each level: a hand-cranked crusher in a timber frame, then a steel drum shredder with a motor, then a
/// painted machine with a belt feed and a warning lamp. Junk goes in at the hopper on top; what comes out drops into the
/// tub at the front (+z). It stands about 1.4 m wide and 1 m deep.
/// </summary>
public static class RecyclerModels
{
    public static IReadOnlyList<Prop> Levels { get; } = [Crusher(), Shredder(), Plant()];

    private static Prop Crusher() => Building("Recycler 1", kit =>
    {
        kit.BothSides.BothEnds.Box((0.45f, 0.6f, 0.3f), (0.09f, 1.2f, 0.09f), Timber);
        kit.BothSides.Box((0.45f, 0.95f, 0), (0.07f, 0.07f, 0.65f), Timber.Shaded(0.9f));
        kit.BothEnds.Box((0, 0.3f, 0.3f), (0.85f, 0.07f, 0.07f), Timber.Shaded(0.9f));
        // The roll of 90 lays the drum along x. Its profile starts at -0.42 and is 0.84 long, so
        // it is centred and its ends reach into the posts.
        kit.At((0, 0.95f, 0), roll: 90).Lathe((0, -0.42f, 0), [(0.13f, 0), (0.13f, 0.84f)], Iron, sides: 10);
        // The lower opening is the smaller one. From 1.05 the hopper rises 0.35 to 1.4, the height
        // of the barrier.
        kit.Taper((0, 1.05f, 0), (0.5f, 0.35f), (0.85f, 0.6f), 0.35f, GreyWood);
        kit.At((0.53f, 0.95f, 0), roll: 90).Lathe((0, 0, 0), [(0.26f, 0), (0.26f, 0.04f)], Iron.Shaded(1.2f), sides: 12);
        // The crank starts on the drum's axis at height 0.95, just outside the wheel, swings down
        // and forward, and ends in a grip that points outward.
        kit.Rod((0.58f, 0.95f, 0), (0.58f, 0.75f, 0.18f), 0.02f, Iron, sides: 4).Rod((0.58f, 0.75f, 0.18f), (0.74f, 0.75f, 0.18f), 0.025f, Timber, sides: 5);
        // The chute's lower end, at z 0.45 and height 0.42, hangs over the tub, which begins at z
        // 0.3 and has its rim at 0.3.
        kit.Beam((0, 0.8f, 0.1f), (0, 0.42f, 0.45f), (0.4f, 0.03f), GreyWood);
        Tub(kit.At((0, 0, 0.55f)), Steel.Shaded(0.8f));
        Scrap(kit.At((-0.65f, 0, 0.45f)));
        kit.Barrier((-0.55f, 0, -0.4f), (0.55f, 1.4f, 0.4f));
    });

    private static Prop Shredder() => Building("Recycler 2", kit =>
    {
        var frame = kit.Painted(Paints.Rusty);
        frame.BothSides.BothEnds.Box((0.5f, 0.45f, 0.33f), (0.08f, 0.9f, 0.08f), Steel);
        frame.Box((0, 0.9f, 0), (1.1f, 0.5f, 0.75f), Ochre.Shaded(0.75f), bevel: 0.03f);
        frame.At((0, 1.15f, 0)).Taper((0, 0, 0), (0.7f, 0.5f), (1.0f, 0.75f), 0.4f, Steel);
        kit.At((0.72f, 0.9f, 0), roll: 90).Lathe((0, -0.15f, 0), [(0.16f, 0), (0.16f, 0.3f)], Teal.Shaded(0.8f), sides: 10);
        // The disc sits at 0.56, between the housing's side at 0.55 and the motor, which begins at
        // 0.57.
        kit.At((0.56f, 0.9f, 0), roll: 90).Lathe((0, 0, 0), [(0.2f, 0), (0.2f, 0.03f)], Iron, sides: 12);
        kit.Box((0.72f, 0.62f, 0), (0.25f, 0.06f, 0.3f), Iron);
        kit.Beam((0, 0.66f, 0.3f), (0, 0.35f, 0.58f), (0.45f, 0.03f), Steel);
        kit.Rod((0.85f, 0.9f, 0.05f), (1.0f, 0.05f, 0.2f), 0.015f, Soot, sides: 3);
        Tub(kit.At((0, 0, 0.65f)), Teal.Shaded(0.7f));
        Scrap(kit.At((-0.75f, 0, 0.5f)));
        Chest(kit.At((-0.75f, 0, -0.2f), yaw: 10), (0.45f, 0.35f, 0.4f), GreyWood);
        // Wider on the right than on the left, to take in the motor, which reaches x 0.87.
        kit.Barrier((-0.6f, 0, -0.42f), (0.9f, 1.55f, 0.42f));
    }, Surfaces.Metal);

    private static Prop Plant() => Building("Recycler 3", kit =>
    {
        var paint = Teal.Shaded(0.85f);
        kit.Box((0, 0.05f, 0), (1.6f, 0.1f, 1.0f), Concrete.Shaded(0.85f));
        // Stands on the plinth, from 0.1 to 1.4. Its middle is at x 0.05, and the stripes, hopper,
        // chute and tub are centred on that line too.
        kit.Box((0.05f, 0.75f, -0.05f), (1.1f, 1.3f, 0.8f), paint, bevel: 0.04f);
        kit.Row(3, (0.4f, 0, 0)).Box((-0.35f, 1.25f, 0.36f), (0.25f, 0.06f, 0.01f), Ochre);
        kit.Taper((0.05f, 1.4f, -0.05f), (0.8f, 0.6f), (1.1f, 0.85f), 0.35f, Steel);
        // Belt and rollers are drawn in this tilted space, so the slope is set here alone.
        var belt = kit.At((-0.85f, 0.55f, -0.05f), roll: -28);
        // Four rollers at -0.42, -0.14, 0.14 and 0.42, even about the belt's middle. At 0.54 long
        // they stick out 2 cm on either side of the belt.
        belt.Box((0, 0, 0), (1.1f, 0.05f, 0.5f), Soot).Row(4, (0.28f, 0, 0)).At((-0.42f, -0.03f, 0), pitch: 90)
            .Lathe((0, -0.27f, 0), [(0.035f, 0), (0.035f, 0.54f)], Steel, sides: 6);
        kit.BothEnds.Box((-1.05f, 0.2f, 0.22f), (0.05f, 0.4f, 0.05f), Steel);
        kit.At((0.78f, 0.55f, 0), roll: 90).Lathe((0, -0.18f, 0), [(0.18f, 0), (0.18f, 0.36f)], Moss.Shaded(0.8f), sides: 10);
        kit.Rod((0.3f, 1.4f, -0.3f), (0.3f, 2.1f, -0.3f), 0.06f, Iron, sides: 8).Lathe((0.3f, 2.1f, -0.3f), [(0.09f, 0), (0.09f, 0.06f)], Iron, sides: 8);
        kit.Box((0.62f, 1.0f, 0.38f), (0.28f, 0.36f, 0.12f), Whitewash.Shaded(0.85f), bevel: 0.01f);
        // The lights are centred 5 mm in front of the control box's face at z 0.44, so their backs
        // rest on it.
        kit.Finished(Finish.Glowing).Box((0.56f, 1.08f, 0.445f), (0.05f, 0.05f, 0.01f), Leaf).Box((0.68f, 1.08f, 0.445f), (0.05f, 0.05f, 0.01f), Berry);
        kit.Finished(Finish.Glowing).Blob((-0.35f, 1.5f, 0.3f), new Vector3(0.07f), Ochre.Shaded(1.3f), lumps: 0, rings: 2);
        kit.Beam((0.05f, 0.5f, 0.33f), (0.05f, 0.3f, 0.62f), (0.45f, 0.03f), Steel);
        // Raised by 0.1 to stand on the plinth, which puts the rim at 0.4. The chute ends at 0.3,
        // inside the tub.
        Tub(kit.At((0.05f, 0.1f, 0.72f)), Ochre.Shaded(0.7f));
        kit.Barrier((-1.1f, 0, -0.5f), (0.95f, 1.75f, 0.5f));
    }, Surfaces.Metal);

    /// <summary>An open tub that catches what the machine gives.</summary>
    private static void Tub(MeshKit kit, Color color)
    {
        // The last two points share the height 0.3 and differ in radius by 1 cm, which gives the
        // rim a flat lip.
        kit.Lathe((0, 0, 0), [(0.18f, 0), (0.24f, 0.3f), (0.25f, 0.3f)], color, sides: 10);
        // The heap is a nearly flat disc at height 0.2. The wall's radius there is 0.18 + 0.06 *
        // 2/3 = 0.22, the same as the disc's, so no gap shows; a new wall profile needs a new
        // radius here.
        kit.Lathe((0, 0.2f, 0), [(0.22f, 0), (0.001f, 0.001f)], Color.Lerp(Steel, OldRust, 0.5f), sides: 10);
    }

    /// <summary>A heap of junk waiting its turn: a can, a tyre, a clock.</summary>
    private static void Scrap(MeshKit kit)
    {
        // The profile climbs the tread and turns inward over the upper side to radius 0.16. The
        // second shape goes on from there, running down from 0.17 to 0.05 to line the hole.
        kit.Lathe((0, 0, 0), [(0.26f, 0), (0.3f, 0.04f), (0.3f, 0.14f), (0.26f, 0.18f), (0.16f, 0.18f)], Soot.Shaded(1.4f), sides: 10)
            .Lathe((0, 0.17f, 0), [(0.16f, 0), (0.15f, -0.12f)], Soot, sides: 10);
        kit.At((0.1f, 0.18f, 0.05f)).Lathe((0, 0, 0), [(0.05f, 0), (0.05f, 0.12f)], OldRust, sides: 7);
        kit.At((-0.1f, 0.22f, -0.05f), pitch: 20).Box((0, 0.06f, 0), (0.12f, 0.12f, 0.06f), Berry.Shaded(0.7f), bevel: 0.01f);
    }
}
