/*
 * Models for a homestead and its surroundings: a guyed radio mast, a dropped rucksack, a staked
 * plot and a road gate with its sign. Builders place parts by hand or draw one and let the kit
 * repeat it by turning, mirroring or stepping. Constants such as Height and Half tie parts
 * together, though some neighbouring offsets are plain numbers that must be moved with them.
 * RoadGate hands Signboard a kit already moved into place, so the sign is laid out about its own
 * origin.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

public static partial class Props
{
    /// <summary>A lattice mast with a lamp at the top, held by three guy wires; it is seen from far off.</summary>
    public static Prop RadioMast { get; } = new("Radio mast", kit =>
    {
        const float Height = 13, Foot = 0.42f, Top = 0.16f;
        // Centre of a leg at height y, with leg 0 towards +z. The distance from the axis shrinks
        // evenly, from 0.42 at the ground to 0.29 halfway up and 0.16 at the top.
        Vector3 Leg(int leg, float y)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * leg / 3);
            return new Vector3(sin, 0, cos) * float.Lerp(Foot, Top, y / Height) + Vector3.Up * y;
        }

        var iron = kit.Painted(Paints.Rusty);
        for (var leg = 0; leg < 3; leg++)
        {
            iron.Rod(Leg(leg, -0.2f), Leg(leg, Height), 0.035f, Whitewash.Shaded(0.8f), sides: 4);
            // Fourteen tiers, from 0.6 to 12.3. The step must equal the rise of the diagonals
            // below, or they no longer end where the next tier begins.
            for (var y = 0.6f; y < Height - 0.4f; y += 0.9f)
            {
                // Leg 3 is a full turn and lands on leg 0, so leg + 1 closes the ring without
                // wrapping.
                iron.Rod(Leg(leg, y), Leg(leg + 1, y), 0.016f, Whitewash.Shaded(0.75f), sides: 3)
                    .Rod(Leg(leg, y), Leg(leg + 1, y + 0.9f), 0.012f, Steel, sides: 3);
            }
        }

        kit.Solid.Block((-0.6f, -0.3f, -0.6f), (0.6f, 0.15f, 0.6f), Concrete.Shaded(0.85f));
        kit.Barrier((-0.4f, 0, -0.4f), (0.4f, Height, 0.4f));
        kit.Rod((0, Height, 0), (0, Height + 2.2f, 0), 0.025f, Steel, sides: 4);
        kit.Around(4).Rod((0, Height - 0.6f, 0), (0.9f, Height - 0.6f, 0), 0.015f, Steel, sides: 3);
        kit.At((0.2f, Height - 1.6f, 0), yaw: 30).Box((0.3f, 0, 0), (0.6f, 0.35f, 0.05f), Whitewash).Rod(
            (0, 0, 0), (0.1f, 0, 0), 0.02f, Iron, sides: 3);
        kit.Finished(Finish.Glowing).Blob((0, Height + 2.25f, 0), new Vector3(0.14f), Berry.Shaded(1.4f), lumps: 0, rings: 2);
        // At height 1.2, leg 0 stands at z of about 0.396, within this box's depth of 0.26 to
        // 0.46, so the box hangs on that leg.
        kit.Box((0, 1.2f, 0.36f), (0.34f, 0.44f, 0.2f), Color.Lerp(Teal, Steel, 0.5f), bevel: 0.02f);
        // Here leg is an angle in degrees, not an index. These values fall midway between the
        // mast's legs at 0, 120 and 240.
        foreach (var leg in new[] { 60, 180, 300 })
        {
            var anchor = Quaternion.Euler(0, leg, 0) * new Vector3(0, 0, 5.5f);
            // The lower end is hidden in the anchor block, whose top is at 0.18; the upper one
            // meets the mast's axis at 9.36.
            kit.Rod(anchor + Vector3.Up * 0.15f, new Vector3(0, Height * 0.72f, 0), 0.01f, Iron, sides: 3);
            kit.At(anchor).Solid.Block((-0.2f, -0.3f, -0.2f), (0.2f, 0.18f, 0.2f), Concrete.Shaded(0.8f));
        }
    })
    { GroundShade = 0.6f, Surface = Surfaces.Metal };

    /// <summary>A marauder's rucksack, dropped on its side with its flap open.</summary>
    public static Prop Rucksack { get; } = new("Rucksack", kit =>
    {
        var cloth = Color.Lerp(Moss, GreyWood, 0.45f);
        // The bag is modelled upright and then rolled over. Its width of 0.42 ends up nearly
        // vertical, so a lift of 0.2 rests it on the ground.
        var bag = kit.At((0, 0.2f, 0), roll: 80);
        bag.Box((0, 0, 0), (0.42f, 0.58f, 0.28f), cloth, bevel: 0.09f);
        bag.Box((0, -0.08f, 0.17f), (0.32f, 0.26f, 0.1f), cloth.Shaded(0.85f), bevel: 0.04f);
        // The origin is moved to the bag's top edge first, so pitch swings the flap about that
        // edge.
        bag.At((0, 0.3f, -0.04f), pitch: -70).Box((0, 0.12f, 0), (0.4f, 0.26f, 0.03f), cloth.Shaded(0.9f), bevel: 0.01f);
        bag.BothSides.Box((0.12f, 0.02f, -0.16f), (0.05f, 0.5f, 0.03f), Soot);
        kit.Rod((0.05f, 0.03f, 0.3f), (0.55f, 0.05f, 0.42f), 0.025f, Soot, sides: 4);
        kit.Lathe((0.42f, 0, -0.22f), [(0.06f, 0), (0.06f, 0.2f), (0.03f, 0.24f)], Teal, sides: 6);
        kit.Barrier((-0.35f, 0, -0.3f), (0.35f, 0.42f, 0.3f));
    })
    { GroundShade = 0.2f, DrawDistance = 45 };

    /// <summary>
    /// Four stakes and a cord round a square of level ground, 3.6 m across, where something is to be built.
    /// </summary>
    public static Prop BuildingPlot { get; } = new("Building plot", kit =>
    {
        const float Half = 1.8f;
        kit.Around(4).At((Half, 0, Half)).Prism((0, -0.1f, 0), 0.035f, 0.55f, CutWood, sides: 4, topRadius: 0.025f)
            .Box((0, 0.38f, 0), (0.08f, 0.05f, 0.08f), Ochre);
        // One side, from corner to corner, turned four times to close the square at the height of
        // the stakes' bands.
        kit.Around(4).Rod((Half, 0.38f, Half), (Half, 0.36f, -Half), 0.008f, Ochre, sides: 3);
    })
    { GroundShade = 0, DrawDistance = 45, CastsShadows = false };

    /// <summary>A steel farm gate shut across a road 5 m wide, between two posts, with a sign that points through it.</summary>
    public static Prop RoadGate { get; } = new("Road gate", kit =>
    {
        // Distance from the middle to each post's centre. Posts 0.22 wide leave 4.98 clear, and
        // the rails stop 0.01 short of them.
        const float Half = 2.6f;
        kit.Solid.BothSides.Box((Half, 0.75f, 0), (0.22f, 2.3f, 0.22f), Bark, bevel: 0.03f);
        kit.BothSides.Taper((Half, 1.9f, 0), (0.3f, 0.3f), (0.06f, 0.06f), 0.14f, GreyWood);
        var pipe = kit.Painted(Paints.Rusty);
        foreach (var y in new[] { 0.3f, 0.75f, 1.2f })
            pipe.Rod((-Half + 0.12f, y, 0), (Half - 0.12f, y, 0), 0.035f, Ochre.Shaded(0.8f), sides: 5);
        pipe.Row(4, (Half / 2, 0, 0)).Rod((-Half * 3 / 4, 0.25f, 0), (-Half * 3 / 4, 1.25f, 0), 0.03f, Ochre.Shaded(0.8f), sides: 4);
        pipe.Rod((-Half + 0.15f, 0.32f, 0), (-0.1f, 1.2f, 0), 0.03f, Ochre.Shaded(0.75f), sides: 4);
        // Short pins bridge the gap between the rails' ends and the post at +x.
        kit.Row(2, (0, 0.4f, 0)).Rod((Half - 0.15f, 0.75f, 0.02f), (Half + 0.05f, 0.75f, 0.02f), 0.04f, Iron, sides: 4);
        kit.Barrier((-Half, 0, -0.12f), (Half, 1.35f, 0.12f));
        Signboard(kit.At((0, 1.35f, 0.05f)));
    })
    { GroundShade = 0.5f, Surface = Surfaces.Metal };

    /// <summary>A board with a painted arrow, nailed on to a gate's top rail.</summary>
    private static void Signboard(MeshKit kit)
    {
        kit.BothSides.Box((0.45f, 0.2f, 0), (0.06f, 0.5f, 0.05f), Bark);
        kit.Box((0, 0.35f, 0.05f), (1.5f, 0.46f, 0.04f), Color.Lerp(Whitewash, GreyWood, 0.35f));
        // The tip is at x -0.58, so the arrow points to -x. It sits at z 0.075, just proud of the
        // board's face at 0.07, so the two surfaces do not coincide.
        kit.Extrude((0, 0.35f, 0.075f),
            [(0.55f, -0.06f), (-0.25f, -0.06f), (-0.25f, -0.15f), (-0.58f, 0), (-0.25f, 0.15f), (-0.25f, 0.06f), (0.55f, 0.06f)],
            0.01f, Berry.Shaded(0.85f));
    }
}
