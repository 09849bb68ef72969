/*
 * Models for fences, gates and the power line, each drawn by a builder into the kit it is given,
 * about the model's own origin. Both fences are arrays of seeded variants, and the kit's dice
 * settle their tint, tilt and wear. A panel is centred on x = 0 with its post or foot only at
 * -1.5, so the next panel in a run closes the joint. Wires run between points that the caller
 * supplies, in contrast to Insulators, which are in the pole's own space.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

public static partial class Props
{
    /// <summary>Panels of any fence are this long, along x, with their post at the -x end.</summary>
    public const float PanelLength = 3;

    public static Prop[] PicketFence { get; } = Prop.Variants(4, seed => new Prop("Picket fence", kit =>
    {
        var dice = kit.Dice;
        kit.Taper((-1.5f, -0.3f, -0.09f), (0.14f, 0.14f), (0.12f, 0.12f), 1.6f, Bark, lean: (dice.Spread(0.04f), 0));
        kit.Row(2, (0, 0.55f, 0)).Box((0, 0.35f, -0.04f), (PanelLength, 0.07f, 0.05f), GreyWood.Shaded(0.8f));
        // Fifteen pickets, from -1.4 to 1.4. The limit lies midway between the last and the next
        // step at 1.6, so float drift cannot change the count, and spacing stays 0.2 across the
        // joint with the next panel.
        for (var x = -1.4f; x < 1.5f; x += 0.2f)
        {
            if (dice.Chance(0.06f))
                continue;

            var (top, wood) = (dice.Chance(0.08f) ? 0.7f : dice.Range(1.12f, 1.26f),
                dice.Vary(Color.Lerp(GreyWood, Teal, dice.Range(-0.4f, 0.5f)), 0.12f));
            // About one picket in eight may hang by up to 8 degrees, the others by 1.5 at most.
            kit.At((x, 0, 0), roll: dice.Spread(dice.Chance(0.12f) ? 8 : 1.5f))
                .Sheet(wood, (0.06f, -0.1f, 0), (0.06f, top - 0.1f, 0), (-0.06f, top, 0), (-0.06f, -0.1f, 0));
        }

        // Spans the whole panel whatever the dice left out, so a missing picket opens no gap in
        // the barrier.
        kit.Barrier((-1.5f, -0.2f, -0.1f), (1.5f, 1.2f, 0.03f));
    }, seed)
    { GroundShade = 0.9f });

    /// <summary>
    /// The post is centred at 0.6 and 2 high, so it runs from -0.4 to 1.6, where the cap starts;
    /// change them together.
    /// </summary>
    public static Prop GatePost { get; } = new("Gate post", kit =>
        kit.Solid.Box((0, 0.6f, 0), (0.22f, 2, 0.22f), Bark, bevel: 0.025f)
            .Taper((0, 1.6f, 0), (0.32f, 0.32f), (0.05f, 0.05f), 0.14f, GreyWood));

    /// <summary>A leaf of a garden gate, hinged on its origin and reaching along +x.</summary>
    public static Prop Gate { get; } = new("Gate", kit =>
    {
        for (var x = 0.18f; x < 1.3f; x += 0.17f)
            kit.Box((x, 0.72f, 0), (0.12f, 1.2f, 0.025f), kit.Dice.Vary(Teal));
        kit.Row(2, (0, 0.7f, 0)).Box((0.7f, 0.35f, -0.03f), (1.2f, 0.08f, 0.04f), GreyWood);
        kit.Beam((0.15f, 0.38f, -0.028f), (1.25f, 1.02f, -0.028f), (0.03f, 0.08f), GreyWood)
            .Barrier((0.1f, 0, -0.05f), (1.3f, 1.3f, 0.03f));
    });

    /// <summary>A leaf for a doorway 1.2 m wide, hinged on its origin and reaching along +x.</summary>
    public static Prop PlankDoor { get; } = new("Door", kit =>
    {
        // Boards 0.222 wide at a step of 0.222 meet edge to edge and end at 1.115, inside the 1.2
        // doorway.
        kit.Varied(0.07f).Row(5, (0.222f, 0, 0)).Block((0.005f, 0.015f, -0.025f), (0.227f, 2.03f, 0.025f), Teal);
        kit.BothEnds.Row(2, (0, 1.35f, 0)).Box((0.56f, 0.35f, 0.035f), (1.04f, 0.14f, 0.025f), Teal.Shaded(0.8f))
            .Box((0.24f, 0.35f, 0.05f), (0.48f, 0.045f, 0.012f), Soot);
        kit.BothEnds.Beam((0.12f, 0.42f, 0.033f), (1, 1.63f, 0.033f), (0.02f, 0.12f), Teal.Shaded(0.8f))
            .Box((0.99f, 1.02f, 0.055f), (0.03f, 0.2f, 0.06f), Soot);
        kit.Barrier((0, 0.02f, -0.03f), (1.11f, 2.03f, 0.03f));
    })
    { IsMovable = true, GroundShade = 1 };

    public static Prop[] ConcreteFence { get; } = Prop.Variants(3, seed => new Prop("Concrete fence", ConcretePanel, seed)
    { Surface = Surfaces.Stone, GroundShade = 2 });

    /// <summary>A slab of cast concrete between posts, 3 m along x, with a sunken pattern on its face.</summary>
    private static void ConcretePanel(MeshKit kit)
    {
        var (dice, concrete) = (kit.Dice, kit.Dice.Vary(Concrete.Shaded(0.88f), 0.07f));
        kit.Painted(Paints.Mossy).Taper((-1.5f, -0.3f, 0), (0.55f, 0.8f), (0.4f, 0.42f), 0.75f, concrete.Shaded(0.9f));
        // Whatever is drawn through slab tilts with it, up to 2.5 degrees; the foot above uses kit
        // and stays upright.
        var slab = kit.Turned(pitch: dice.Spread(2.5f));
        slab.Solid.Block((-1.48f, -0.2f, -0.07f), (1.48f, 2.45f, 0.07f), concrete);
        // Four columns by three rows, centred from x -1.02 to 1.02. Pitch 90 turns each taper's
        // axis square to the face at z = 0.07.
        slab.Varied(0.09f).Painted(Paints.Damp).Row(4, (0.68f, 0, 0)).Row(3, (0, 0.6f, 0)).At((-1.02f, 0.82f, 0.07f), pitch: 90)
            .Taper((0, 0, 0), (0.6f, 0.52f), (0, 0), 0.08f, concrete, lean: (0, 0.14f));
        slab.BothSides.Rod((0.9f, 2.4f, 0), (0.94f, 2.62f, 0), 0.015f, Rust, sides: 3);
        for (var stain = 0; stain < 3; stain++)
        {
            // The half turn puts the stains on the face opposite the pattern.
            slab.Turned(yaw: 180)
                .Stain((stain - 1 + dice.Spread(0.1f), dice.Range(0.6f, 1.7f), 0.07f), (0.8f, 1.3f), concrete.Shaded(0.86f));
        }
    }

    /// <summary>Where the wires hang on a <see cref="PowerPole"/>; they run along z.</summary>
    public static IReadOnlyList<Vector3> Insulators { get; } = [new(-0.7f, 7.05f, 0), new(0.7f, 7.05f, 0), new(0, 7.75f, 0)];

    public static Prop PowerPole { get; } = new("Power pole", kit =>
    {
        kit.Solid.Prism((0, 0.3f, 0), 0.14f, 7.3f, GreyWood.Shaded(0.75f), sides: 6, topRadius: 0.09f);
        kit.Solid.Block((-0.11f, -0.4f, 0.11f), (0.11f, 1.9f, 0.3f), Concrete);
        // Each strap reaches from z -0.155 to 0.315, round both the pole and the concrete stub
        // behind it.
        kit.Row(2, (0, 0.9f, 0)).Box((0, 0.7f, 0.08f), (0.29f, 0.05f, 0.47f), Rust);
        kit.Box((0, 6.85f, 0), (1.6f, 0.09f, 0.09f), Iron).BothSides.Beam((0, 6.2f, 0), (0.55f, 6.83f, 0), (0.03f, 0.04f), Iron);
        // Starts 0.16 below the wire's point and is 0.18 tall, so the wire meets it just under the
        // tip.
        foreach (var top in Insulators)
            kit.Prism(top + Vector3.Down * 0.16f, 0.06f, 0.18f, Whitewash, sides: 5, topRadius: 0.035f);
        kit.Extrude((0, 2.4f, -0.13f), [(-0.17f, 0), (0.17f, 0), (0, 0.3f)], 0.015f, Ochre);
    })
    { GroundShade = 1.5f };

    /// <summary>Wires that sag between pairs of points.</summary>
    public static Prop Wires(IEnumerable<(Vector3 From, Vector3 To)> spans) => new("Wires", kit =>
    {
        const int Links = 6;
        foreach (var (from, to) in spans)
        {
            // The product share * (1 - share) peaks at a quarter, so the middle drops by 3.5 to 5
            // percent of the span: 0.7 to 1 for a span of 20.
            var sag = Vector3.Down * Vector3.Distance(from, to) * kit.Dice.Range(0.14f, 0.2f);
            // The sag term is zero at shares 0 and 1, so the wire meets both given points exactly.
            Vector3 Along(float share) => Vector3.Lerp(from, to, share) + sag * share * (1 - share);
            // A float counter keeps link / Links from being integer division, which would give 0
            // for every link.
            for (var link = 0f; link < Links; link++)
                kit.Rod(Along(link / Links), Along((link + 1) / Links), 0.018f, Iron, sides: 3);
        }
    })
    { GroundShade = 0, CastsShadows = false };
}
