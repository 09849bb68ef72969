using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

public static partial class Props
{
    /// <summary>A tall steel cabinet with two doors, where a lock-up's owner kept what he would not leave on a shelf.</summary>
    public static Prop Locker { get; } = new("Locker", kit =>
    {
        var paint = Color.Lerp(Moss, Steel, 0.55f);
        var worn = kit.Painted(Paints.Rusty);
        worn.Solid.Block((-0.45f, 0.04f, -0.22f), (0.45f, 1.8f, 0.22f), paint, bevel: 0.01f);
        kit.Block((-0.43f, 0, -0.2f), (0.43f, 0.05f, 0.2f), Iron);
        kit.BothSides.Block((0.01f, 0.1f, 0.22f), (0.43f, 1.75f, 0.235f), paint.Shaded(1.08f))
            .Row(3, (0, 0.04f, 0)).Block((0.12f, 1.45f, 0.235f), (0.32f, 1.47f, 0.24f), Soot)
            .Block((0.04f, 0.85f, 0.235f), (0.06f, 1.0f, 0.26f), Steel.Shaded(1.2f));
        kit.Stain((0.2f, 0.4f, 0.241f), (0.2f, 0.3f), OldRust);
    })
    { GroundShade = 0.3f, Surface = Surfaces.Metal };

    /// <summary>Shelving of angle iron against a lock-up's wall: paint tins, a car battery, jars of screws, boxes and a coil of hose.</summary>
    public static Prop SteelRack { get; } = new("Steel rack", kit =>
    {
        var (dice, iron) = (kit.Dice, Color.Lerp(Iron, Rust, 0.35f));
        kit.BothSides.BothEnds.Block((0.56f, 0, 0.15f), (0.6f, 1.9f, 0.19f), iron);
        kit.Row(4, (0, 0.55f, 0)).Block((-0.6f, 0.2f, -0.19f), (0.6f, 0.23f, 0.19f), Color.Lerp(GreyWood, Iron, 0.3f));
        for (var shelf = 0; shelf < 4; shelf++)
        {
            var y = 0.23f + shelf * 0.55f;
            for (var x = -0.5f; x < 0.45f; x += dice.Range(0.18f, 0.3f))
            {
                switch (dice.Range(0, 4))
                {
                    case < 1:
                        kit.Lathe((x + 0.06f, y, 0), [(0.07f, 0), (0.07f, 0.16f), (0.06f, 0.17f)], dice.Pick(Teal, Berry, Ochre, Whitewash), sides: 8);
                        break;
                    case < 2:
                        kit.Block((x, y, -0.12f), (x + 0.2f, y + dice.Range(0.1f, 0.22f), 0.13f), dice.Vary(Canvas, 0.15f), bevel: 0.005f);
                        break;
                    case < 3:
                        Bottle(kit.At((x + 0.05f, y, 0.04f)), dice.Pick(Pine, Glass, Sand));
                        break;
                    default:
                        kit.Block((x, y, -0.08f), (x + 0.18f, y + 0.17f, 0.08f), Soot.Shaded(1.4f)).Block((x + 0.03f, y + 0.17f, -0.02f), (x + 0.06f, y + 0.2f, 0.02f), Berry);
                        break;
                }
            }
        }

        kit.At((0.2f, 0.23f + 0.55f * 3, 0), pitch: 90).Lathe((0, -0.06f, 0), [(0.17f, 0), (0.17f, 0.12f), (0.09f, 0.12f), (0.09f, 0)], Soot.Shaded(1.3f), sides: 9);
        kit.Barrier((-0.6f, 0, -0.19f), (0.6f, 1.9f, 0.19f));
    })
    { GroundShade = 0.2f, Surface = Surfaces.Metal };

    /// <summary>The clear end of the workbench's top, in its space: where a box can stand among the clutter.</summary>
    public static Vector3 OnWorkbench { get; } = new(-0.35f, 0.87f, 0);

    /// <summary>A bench of planks on steel legs, a vice at one end and a clutter of tools and tins towards it.</summary>
    public static Prop Workbench { get; } = new("Workbench", kit =>
    {
        kit.Varied(0.08f).Row(4, (0, 0, 0.15f)).Block((-0.9f, 0.82f, -0.3f), (0.9f, 0.87f, -0.155f), Timber.Shaded(0.85f));
        kit.BothSides.BothEnds.Block((0.82f, 0, 0.22f), (0.87f, 0.82f, 0.27f), Iron);
        kit.BothEnds.Block((-0.85f, 0.25f, 0.22f), (0.85f, 0.29f, 0.27f), Iron);
        kit.Varied(0.1f).Row(3, (0, 0, 0.16f)).Block((-0.8f, 0.25f, -0.22f), (0.8f, 0.28f, -0.08f), GreyWood);
        kit.Block((0.6f, 0.87f, 0.1f), (0.78f, 0.97f, 0.3f), Color.Lerp(Teal, Iron, 0.4f)).Block((0.66f, 0.97f, 0.12f), (0.72f, 1.05f, 0.32f), Iron);
        kit.Rod((0.69f, 0.93f, 0.32f), (0.69f, 0.93f, 0.42f), 0.012f, Steel);
        kit.Rod((0.08f, 0.89f, 0.12f), (0.36f, 0.89f, 0.02f), 0.018f, Color.Lerp(Berry, Rust, 0.4f), sides: 5);
        kit.Rod((0.36f, 0.89f, 0.02f), (0.5f, 0.89f, -0.03f), 0.008f, Steel, sides: 4);
        kit.Lathe((0.42f, 0.87f, -0.2f), [(0.06f, 0), (0.06f, 0.12f), (0.045f, 0.12f)], Rust, sides: 7);
        kit.Lathe((0.72f, 0.87f, -0.14f), [(0.08f, 0), (0.08f, 0.08f)], Color.Lerp(Ochre, Rust, 0.3f), sides: 7);
        kit.Barrier((-0.9f, 0, -0.3f), (0.9f, 0.87f, 0.3f));
    })
    { GroundShade = 0.3f };

    /// <summary>A steel flight of open treads up to a lock-up's roof, with a handrail on its left; it climbs along +z to a landing.</summary>
    public static Prop RoofStairs { get; } = new("Steel stairs", kit =>
    {
        const float Width = 1.1f, Run = 1.45f;
        var rise = LockUpRow.Roof;
        var steel = Color.Lerp(Iron, Rust, 0.3f);
        var run = rise * Run;
        Flooring.Stairs(kit.Painted(Paints.Rusty), Width, rise, run, steel);
        kit.Solid.Block((-Width / 2, rise - 0.08f, run), (Width / 2, rise, run + 1.1f), steel.Shaded(0.9f));
        kit.Solid.Block((-Width / 2 - 0.1f, -0.3f, run + 0.95f), (Width / 2 + 0.1f, rise - 0.08f, run + 1.1f), Concrete.Shaded(0.85f));
        var rail = kit.Mirrored;
        foreach (var z in new[] { 0.1f, run * 0.5f, run })
            rail.Rod((Width / 2, z / run * rise, z), (Width / 2, z / run * rise + 1, z), 0.025f, steel, sides: 4);
        rail.Rod((Width / 2, 1, 0.1f), (Width / 2, rise + 1, run), 0.025f, steel, sides: 4);
        rail.Rod((Width / 2, rise + 1, run), (Width / 2, rise + 1, run + 0.95f), 0.025f, steel, sides: 4);
        rail.Rod((Width / 2, rise, run + 0.95f), (Width / 2, rise + 1, run + 0.95f), 0.025f, steel, sides: 4);
        kit.Barrier((-Width / 2 - 0.03f, rise, run), (-Width / 2 + 0.03f, rise + 1, run + 0.95f));
    })
    { GroundShade = 0.5f, Surface = Surfaces.Metal };

    /// <summary>Scrap heaped against a wall: sheets, a door off a car, pipes and a wheel rim.</summary>
    public static Prop[] ScrapHeaps { get; } = Prop.Variants(2, seed => new Prop("Scrap heap", kit =>
    {
        var dice = kit.Dice;
        for (var piece = 0; piece < 7; piece++)
        {
            var at = kit.At((dice.Spread(0.9f), 0.1f + piece * 0.06f, dice.Spread(0.5f)), pitch: dice.Spread(25), yaw: dice.Spread(180), roll: dice.Spread(20));
            at.Painted(Paints.Rusty).Block((-0.5f, -0.02f, -0.35f), (0.5f, 0.02f, 0.35f), dice.Pick(Steel, Teal, OldRust, Concrete));
        }

        kit.Rod((-1, 0.15f, 0.3f), (0.8f, 0.5f, -0.4f), 0.05f, Rust, sides: 6);
        kit.Rod((-0.7f, 0.1f, -0.5f), (0.9f, 0.2f, 0.2f), 0.04f, Steel, sides: 6);
        kit.At((0.6f, 0.35f, 0.3f), pitch: 70).Lathe((0, -0.1f, 0), [(0.24f, 0), (0.24f, 0.18f), (0.1f, 0.2f)], Rust, sides: 9);
        kit.Barrier((-1, 0, -0.6f), (1, 0.55f, 0.6f));
    }, seed)
    { GroundShade = 0.5f, Surface = Surfaces.Metal, FollowsSlope = true });

    /// <summary>A wheel lying flat, with its rim.</summary>
    public static Prop LooseTyre { get; } = new("Tyre", kit =>
    {
        Tyre(kit.At((0, 0.1f, 0)));
        kit.Lathe((0, 0.02f, 0), [(0.18f, 0), (0.18f, 0.14f), (0.08f, 0.15f)], Color.Lerp(Rust, Steel, 0.3f), sides: 8);
    })
    { DrawDistance = 45, FollowsSlope = true, GroundShade = 0.1f };

    /// <summary>A gate pillar of blocks with a cap and painted bands, at the edge of a gap in a concrete fence.</summary>
    public static Prop GatePillar { get; } = new("Gate pillar", kit =>
    {
        kit.Painted(Paints.Damp).Solid.Block((-0.3f, -0.3f, -0.3f), (0.3f, 2.9f, 0.3f), Concrete.Shaded(0.9f));
        kit.Block((-0.36f, 2.9f, -0.36f), (0.36f, 3.02f, 0.36f), Concrete.Shaded(1.05f));
        kit.Row(2, (0, 1.4f, 0)).Block((0.3f, 0.5f, -0.05f), (0.36f, 0.62f, 0.05f), Iron);
        // Painted bands, so that the way out is seen from up the lane.
        for (var band = 0; band < 4; band++)
            kit.Block((-0.31f, 1.6f + band * 0.2f, -0.31f), (0.31f, 1.8f + band * 0.2f, 0.31f), band % 2 == 0 ? Ochre : Soot);
    })
    { Surface = Surfaces.Stone, GroundShade = 1.5f };

    /// <summary>One leaf of the yard's gate, torn off its top hinge and left leaning open; it reaches along +x.</summary>
    public static Prop GateLeaf { get; } = new("Yard gate", kit =>
    {
        var paint = Color.Lerp(Teal, Steel, 0.3f);
        var leaf = kit.At((0, 0, 0), roll: -4).Painted(Paints.Rusty);
        leaf.Block((0, 0.1f, -0.03f), (2.6f, 0.16f, 0.03f), paint).Block((0, 1.9f, -0.03f), (2.6f, 1.96f, 0.03f), paint);
        leaf.Block((0, 0.1f, -0.03f), (0.06f, 1.96f, 0.03f), paint).Block((2.54f, 0.1f, -0.03f), (2.6f, 1.96f, 0.03f), paint);
        for (var x = 0.2f; x < 2.5f; x += 0.16f)
            leaf.Block((x, 0.16f, -0.012f), (x + 0.025f, 1.9f, 0.012f), paint.Shaded(0.85f));
        leaf.Beam((0.06f, 0.2f, 0), (2.5f, 1.86f, 0), (0.05f, 0.02f), paint.Shaded(0.9f));
        kit.Barrier((0, 0, -0.1f), (2.6f, 1.96f, 0.1f));
    })
    { Surface = Surfaces.Metal, GroundShade = 0.5f };

    /// <summary>A board on a post, with a stripe of the signal colour and an arrow that points to the board's right.</summary>
    public static Prop ExitBoard { get; } = new("Exit board", kit =>
    {
        kit.Rod((0, -0.3f, 0), (0, 2.1f, 0), 0.05f, Iron, sides: 6);
        kit.Block((-0.65f, 1.55f, 0.05f), (0.65f, 2.05f, 0.09f), Whitewash.Shaded(0.9f), bevel: 0.01f);
        kit.Block((-0.62f, 1.58f, 0.09f), (0.62f, 1.64f, 0.095f), Ochre);
        kit.Extrude((0, 1.8f, 0.094f), [(0.45f, 0.05f), (-0.2f, 0.05f), (-0.2f, 0.14f), (-0.45f, 0), (-0.2f, -0.14f), (-0.2f, -0.05f), (0.45f, -0.05f)],
            0.006f, Berry);
        kit.Stain((0.4f, 1.9f, 0.096f), (0.15f, 0.1f), OldRust);
    })
    { GroundShade = 0.4f, Surface = Surfaces.Metal };
}
