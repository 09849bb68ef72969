/*
 * Holds the scenery of an army checkpoint, each piece a Prop whose model callback draws it from
 * boxes, rods and sheets in a MeshKit. A callback runs when its prop is first built or measured,
 * and the meshes are then shared by every instance. Parts drawn through Solid or given to Barrier
 * are what a player meets, while the rest is for show, so a shape that is moved may need its
 * barrier moved as well. Dice rolls come in sequence, and a roll added early in a callback changes
 * the later ones.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

public static partial class Props
{
    /// <summary>
    /// Both colours are read only inside model callbacks, which run after the static fields are
    /// set, so the order of the initialisers does not matter here.
    /// </summary>
    private static readonly Color ArmyPaint = Color.Lerp(Color.Lerp(Moss, Pine, 0.45f), Steel, 0.25f);
    private static readonly Color Wire = Color.Lerp(Steel, OldRust, 0.45f);

    /// <summary>The concrete fence of a post, with outriggers on its posts and barbed wire coiled along its top.</summary>
    public static Prop[] WiredFence { get; } = Prop.Variants(3, seed => new Prop("Concrete fence", kit =>
    {
        // The slab comes from ConcretePanel, which FallenSlab also lays flat, so a change to it
        // shows in both.
        ConcretePanel(kit);
        WireTop(kit);
    }, seed)
    { Surface = Surfaces.Stone, GroundShade = 2 });

    /// <summary>A slab of the fence that has fallen flat along +z, leaving a gap.</summary>
    public static Prop FallenSlab { get; } = new("Fallen slab", kit => ConcretePanel(kit.At((0, 0.1f, 0.2f), pitch: 88, roll: 3)))
    { Surface = Surfaces.Stone, GroundShade = 0.3f };

    /// <summary>A straight run of sandbags four courses high, 2.4 m along x, which a man can crouch behind.</summary>
    public static Prop SandbagWall { get; } = new("Sandbags", kit =>
    {
        var dice = kit.Dice;
        for (var course = 0; course < 4; course++)
        {
            // Each course rises 0.22, odd ones shift by half a bag so that the joints do not line
            // up, and each is 0.03 shorter at either end than the one below.
            var (y, shift, narrow) = (course * 0.22f, course % 2 * 0.3f, course * 0.03f);
            // An unshifted course starts bags at -1.2, -0.6, 0 and 0.6. The limit lies just under
            // 1.2 so that rounding cannot add a fifth.
            for (var x = -1.2f + shift; x < 1.15f; x += 0.6f)
            {
                var (from, to) = (MathF.Max(x, -1.2f + narrow), MathF.Min(x + 0.6f, 1.2f - narrow));
                // Drops stubs too short to shape, since the top of a bag is 0.1 shorter than this
                // length. The shortest bag now is in the top course, from 0.9 to 1.11, and is
                // kept.
                if (to - from < 0.2f)
                    continue;
                // A bag is 0.23 high on courses 0.22 apart, so it sinks slightly into the one
                // below and leaves no slit. The top comes to 0.66 + 0.23 = 0.89, just under the
                // barrier's 0.9.
                kit.At(((from + to) / 2 + dice.Spread(0.02f), y, dice.Spread(0.03f)), yaw: dice.Spread(4))
                    .Taper((0, 0, 0), (to - from - 0.03f, 0.42f - narrow), (to - from - 0.1f, 0.32f - narrow), 0.23f,
                        dice.Vary(Color.Lerp(Canvas, Sand, dice.Range(0.2f, 0.8f)), 0.08f));
            }
        }

        kit.Barrier((-1.2f, 0, -0.2f), (1.2f, 0.9f, 0.2f));
    })
    { Surface = Surfaces.Ground, GroundShade = 0.5f, FollowsSlope = true };

    /// <summary>A road block of cast concrete, 2 m along x, with its lifting loops and a band of paint.</summary>
    public static Prop ConcreteBlock { get; } = new("Concrete block", kit =>
    {
        var concrete = kit.Dice.Vary(Concrete.Shaded(0.9f), 0.06f);
        // The outline is the block's cross-section, drawn out for 2 m along z; the quarter turn
        // lays that length along x.
        kit.Solid.Painted(Paints.Damp).Turned(yaw: 90).Extrude((0, 0, 0),
            [(-0.3f, 0), (0.3f, 0), (0.3f, 0.1f), (0.12f, 0.3f), (0.09f, 0.8f), (-0.09f, 0.8f), (-0.12f, 0.3f), (-0.3f, 0.1f)], 2, concrete);
        // The sides narrow from about 0.108 at the band's foot to 0.096 at its top, so a flat box
        // 0.115 deep to each side stands clear of the concrete all the way.
        kit.BothSides.Block((0.55f, 0.5f, -0.115f), (0.95f, 0.7f, 0.115f), Berry.Shaded(0.85f));
        kit.BothSides.Rod((0.7f, 0.8f, 0), (0.7f, 0.88f, 0), 0.03f, Rust, sides: 4);
    })
    { Surface = Surfaces.Stone, GroundShade = 0.6f, FollowsSlope = true };

    /// <summary>A striped boom lowered across the road from its post along +x, with its counterweight and the post it rests on.</summary>
    public static Prop BoomBarrier { get; } = new("Barrier", kit =>
    {
        const float Length = 5;
        kit.Solid.Block((-0.18f, 0, -0.18f), (0.18f, 1.15f, 0.18f), Whitewash.Shaded(0.85f));
        kit.Block((-0.2f, 0, -0.2f), (0.2f, 0.3f, 0.2f), Concrete.Shaded(0.7f));
        kit.Rod((0, 1.05f, -0.22f), (0, 1.05f, 0.22f), 0.06f, Iron, sides: 6);
        kit.Block((-0.9f, 0.85f, -0.14f), (-0.3f, 1.2f, 0.14f), Iron.Shaded(1.2f));
        for (var band = 0; band < 10; band++)
        {
            // Ten bands of 0.475 fill the boom exactly from the end of its iron sleeve at 0.25 to
            // its tip at 5, so a new Length stretches the bands and adds none.
            var x = 0.25f + band * (Length - 0.25f) / 10;
            kit.Block((x, 1.0f, -0.06f), (x + (Length - 0.25f) / 10, 1.11f, 0.06f), band % 2 == 0 ? Berry.Shaded(0.95f) : Whitewash);
        }

        kit.Block((-0.3f, 0.99f, -0.07f), (0.25f, 1.12f, 0.07f), Iron);
        var rest = kit.At((Length - 0.15f, 0, 0));
        rest.Solid.Block((-0.06f, 0, -0.06f), (0.06f, 0.98f, 0.06f), Iron.Shaded(1.3f));
        // Two prongs hold the boom between them: it reaches 0.06 to each side, and they start
        // there and rise past its top.
        rest.BothEnds.Block((-0.03f, 0.98f, 0.06f), (0.03f, 1.16f, 0.09f), Iron.Shaded(1.3f));
        // The lamp is 0.005 deeper than the boom on each side, so it shows on both faces instead
        // of being buried in it.
        rest.Finished(Finish.Glowing).Block((-0.05f, 1.02f, -0.065f), (0.05f, 1.08f, 0.065f), Berry);
        // One box covers the boom from the post to its tip, because the bands are not solid; it
        // starts at 0.98, so the space underneath stays open.
        kit.Barrier((0.2f, 0.98f, -0.07f), (Length, 1.13f, 0.07f));
    })
    { Surface = Surfaces.Metal, GroundShade = 0.5f };

    /// <summary>A sentry's booth of sheet and glass on a concrete pad, its doorway to +z and a desk under the front window.</summary>
    public static Prop GuardBooth { get; } = new("Guard booth", kit =>
    {
        const float Half = 1.05f, Sill = 1, Head = 2.05f, Top = 2.4f, Door = 0.55f;
        var (paint, trim) = (Whitewash.Shaded(0.85f), Color.Lerp(Teal, Iron, 0.25f));
        kit.Solid.Block((-Half - 0.15f, -0.3f, -Half - 0.15f), (Half + 0.15f, 0.12f, Half + 0.15f), Concrete.Shaded(0.75f));
        // Everything on walls is measured from the top of the pad, so Sill, Head and Top are
        // heights above the floor.
        var walls = kit.At((0, 0.12f, 0)).Varied(0.05f);
        // Builds the same windowed wall on three sides. The turn of 0, which would face +z, is
        // left out for the doorway.
        foreach (var yaw in new[] { 90f, 180, 270 })
        {
            var side = walls.Turned(yaw: yaw).At((0, 0, Half));
            side.Solid.Block((-Half, 0, -0.05f), (Half, Sill, 0), paint);
            side.Block((-Half, Head, -0.05f), (Half, Top, 0), paint);
            side.Finished(Finish.Glazed).Sheet(Glass.WithAlpha(0.7f), (Half - 0.05f, Sill, -0.02f), (Half - 0.05f, Head, -0.02f), (-Half + 0.05f, Head, -0.02f), (-Half + 0.05f, Sill, -0.02f));
            side.Block((-Half, Sill - 0.04f, -0.1f), (Half, Sill, 0.06f), trim);
            // The glass is only drawn, so a barrier fills the opening between the solid sill and
            // the head.
            side.Barrier((-Half, Sill, -0.05f), (Half, Head, 0));
        }

        var front = walls.At((0, 0, Half));
        // A piece of wall on each side, from 0.55 to 1.05, leaves a doorway 1.1 wide; the lintel
        // above starts at 2.15.
        front.BothSides.Solid.Block((Door, 0, -0.05f), (Half, Top, 0), paint);
        front.Block((-Door, Head + 0.1f, -0.05f), (Door, Top, 0), paint);
        front.BothSides.Block((Door - 0.04f, 0, -0.07f), (Door, Head + 0.1f, 0.02f), trim);
        walls.BothSides.BothEnds.Block((Half - 0.05f, 0, Half - 0.05f), (Half + 0.05f, Top, Half + 0.05f), trim);
        // Six bands, each a third of Half wide, cover the whole 2.1 of the -z wall, the one over
        // the desk. They start 0.002 outside it so that the two surfaces do not coincide.
        for (var band = 0; band < 6; band++)
            walls.Block((-Half + band * Half / 3, 0.3f, -Half - 0.012f), (-Half + (band + 1) * Half / 3, 0.55f, -Half - 0.002f), band % 2 == 0 ? Berry.Shaded(0.9f) : Whitewash);
        walls.Block((-Half - 0.25f, Top, -Half - 0.25f), (Half + 0.25f, Top + 0.12f, Half + 0.25f), trim);
        walls.Solid.Block((-Half + 0.06f, 0.8f, -Half + 0.05f), (Half - 0.06f, 0.85f, -Half + 0.5f), Timber);
        walls.Block((0.3f, 0.85f, -Half + 0.15f), (0.5f, 0.93f, -Half + 0.35f), Soot).Rod((0.32f, 0.95f, -Half + 0.25f), (0.48f, 0.95f, -Half + 0.25f), 0.02f, Soot, sides: 4);
        var stool = walls.At((-0.5f, 0, -Half + 0.75f), yaw: 14);
        stool.Box((0, 0.47f, 0), (0.34f, 0.04f, 0.34f), Timber, bevel: 0.01f);
        stool.BothSides.BothEnds.Box((0.13f, 0.23f, 0.13f), (0.035f, 0.46f, 0.035f), Timber.Shaded(0.8f));
        walls.Rod((0, Top + 0.12f, 0), (0, Top + 0.35f, 0), 0.04f, Iron, sides: 5);
        foreach (var yaw in new[] { 90f, 180, 270 })
        {
            // Stains go on the three windowed walls only, held 0.002 off the sheet so that they do
            // not flicker against it.
            var face = walls.Turned(yaw: yaw).At((0, 0, Half + 0.002f));
            face.Stain((kit.Dice.Spread(0.6f), 0.25f, 0), (0.7f, 0.3f), Color.Lerp(paint, OldRust, 0.45f))
                .Stain((kit.Dice.Spread(0.7f), Top - 0.2f, 0), (0.15f, 0.4f), Color.Lerp(paint, OldRust, 0.6f));
        }
        walls.Finished(Finish.Glowing).Prism((0, Top + 0.35f, 0), 0.08f, 0.1f, Ochre, sides: 6);
    })
    { Surface = Surfaces.Metal, GroundShade = 0.8f };

    /// <summary>A mast with two lamps on a crossbar, turned to light what lies to +z.</summary>
    public static Prop Floodlight { get; } = new("Floodlight", kit =>
    {
        const float Height = 7;
        kit.Solid.Block((-0.3f, -0.4f, -0.3f), (0.3f, 0.35f, 0.3f), Concrete.Shaded(0.8f));
        kit.Solid.Painted(Paints.Rusty).Rod((0, 0.3f, 0), (0, Height, 0), 0.09f, Steel.Shaded(0.85f), sides: 6, endRadius: 0.06f);
        kit.Rod((-0.7f, Height, 0.05f), (0.7f, Height, 0.05f), 0.04f, Iron, sides: 4);
        // Eight pieces climb in steps of 0.75 from 1 m, and the last spans 6.25 to 6.55. The count
        // does not follow Height, so a taller mast needs a longer row.
        kit.Row(8, (0, 0.75f, 0)).Rod((0.1f, 1, 0), (0.1f, 1.3f, 0), 0.012f, Iron, sides: 3);
        kit.Block((0.09f, 1.2f, -0.1f), (0.25f, 1.55f, 0.1f), ArmyPaint);
        var lamp = kit.BothSides.At((0.55f, Height + 0.1f, 0.15f), pitch: 25);
        lamp.Block((-0.22f, -0.18f, -0.16f), (0.22f, 0.18f, 0.1f), Iron.Shaded(1.2f));
        // The glow is only a finish, which Prop draws with the emissive material and without a
        // shadow; this prop has no Fittings to add a real light.
        lamp.Finished(Finish.Glowing).Block((-0.18f, -0.14f, 0.1f), (0.18f, 0.14f, 0.11f), LowSun);
        kit.Rod((0.1f, 0.6f, 0.1f), (0.1f, Height, 0.1f), 0.012f, Soot, sides: 3);
    })
    { Surface = Surfaces.Metal, GroundShade = 0.6f };

    /// <summary>A flagpole on a kerbed plinth, its faded flag torn along the fly.</summary>
    public static Prop FlagPole { get; } = new("Flagpole", kit =>
    {
        const float Height = 9;
        kit.Painted(Paints.Mossy).Solid.Block((-0.8f, -0.3f, -0.8f), (0.8f, 0.25f, 0.8f), Concrete.Shaded(0.85f));
        kit.BothSides.BothEnds.Block((0.8f, -0.2f, -0.9f), (0.9f, 0.3f, 0.9f), Whitewash.Shaded(0.9f));
        kit.Solid.Rod((0, 0.25f, 0), (0, Height, 0), 0.07f, Steel, sides: 6, endRadius: 0.04f);
        kit.Prism((0, Height, 0), 0.08f, 0.1f, Ochre, sides: 6);
        var flag = kit.At((0.05f, Height - 0.2f, 0));
        // Gives the point of the rippled cloth at a distance from the pole and below the top edge.
        // Every sheet takes its corners from here, so neighbours share their edges and no gaps
        // open between them.
        Xyz Cloth(float along, float down) => (along, -down, 0.12f * MathF.Sin(along * 3.2f) + 0.04f * down);
        // The post's own colours: army green with a sand stripe, torn shorter towards the bottom.
        var bands = new[] { (0f, 0.42f, ArmyPaint), (0.42f, 0.56f, Ochre.Shaded(0.8f)), (0.56f, 0.99f, ArmyPaint.Shaded(0.92f)) };
        foreach (var (index, (top, bottom, color)) in bands.Index())
        {
            // The bands are 1.6, 1.45 and 1.3 long from top to bottom.
            var length = 1.6f - index * 0.15f;
            for (var along = 0f; along < length; along += 0.4f)
            {
                // Cuts the last sheet at the torn edge: in the middle band the sheets end at 0.4,
                // 0.8, 1.2 and 1.45.
                var end = MathF.Min(along + 0.4f, length);
                flag.Sheet(color, Cloth(along, top), Cloth(end, top), Cloth(end, bottom), Cloth(along, bottom));
            }
        }

        kit.Rod((0.06f, 1, 0.03f), (0.06f, Height - 0.1f, 0.03f), 0.006f, Canvas, sides: 3);
    })
    { Surface = Surfaces.Metal, GroundShade = 0.4f };

    /// <summary>A round red sign with a white bar on a post: no way in.</summary>
    public static Prop NoEntrySign { get; } = new("No entry sign", kit =>
    {
        kit.Rod((0, -0.3f, 0), (0, 2.2f, 0), 0.04f, Steel, sides: 5);
        // Pitched so that the discs' axis points along +z, which makes y in this space the
        // distance out from the sign.
        var face = kit.At((0, 2, 0.05f), pitch: 90);
        face.Prism((0, -0.02f, 0), 0.36f, 0.03f, Whitewash, sides: 12);
        // Each layer starts where the one behind it ends, at 0.01 for the red and 0.02 for the
        // bar, so no two faces share a plane. The smaller red disc leaves a white rim of 0.04.
        face.Prism((0, 0.01f, 0), 0.32f, 0.01f, Berry, sides: 12);
        face.Box((0, 0.025f, 0), (0.42f, 0.01f, 0.1f), Whitewash);
    })
    { Surface = Surfaces.Metal, GroundShade = 0.2f };

    /// <summary>A lean-to of sheet on posts over a floor of slabs, walled in block on three sides, with a warning on its post; open to +z.</summary>
    public static Prop ChemicalStore { get; } = new("Chemical store", kit =>
    {
        LeanTo(kit, half: 2.2f, depth: 2.6f, high: 2.6f, low: 2.1f, wall: 1.2f);
        // Hangs on the front post that LeanTo sets at x 2.1 and z 1.2. With its radius of 0.05 the
        // post ends at 1.25, so the sign just clears it; a new half or depth means moving the
        // sign.
        var sign = kit.At((2.1f, 1.5f, 1.26f));
        sign.Face(Ochre, (0.28f, -0.22f, 0), (0, 0.26f, 0), (-0.28f, -0.22f, 0)).Face(Soot, (0.05f, -0.12f, 0.005f), (0.03f, 0.12f, 0.005f), (-0.03f, 0.12f, 0.005f), (-0.05f, -0.12f, 0.005f));
    })
    { Surface = Surfaces.Stone, GroundShade = 0.8f };

    /// <summary>A long lean-to where the post's vehicles were kept and mended, open to +z, with a bench at its back.</summary>
    public static Prop VehicleShed { get; } = new("Vehicle shed", kit =>
    {
        LeanTo(kit, half: 4.5f, depth: 5, high: 3.4f, low: 2.9f, wall: 2.2f);
        // Stands in line with LeanTo's front corner posts, at depth / 2 - 0.1 = 2.4, and parts the
        // wide front into bays of about 3 m.
        kit.Row(2, (0, 0, 0)).Rod((-1.5f, 0, 2.4f), (-1.5f, 2.95f, 2.4f), 0.05f, Iron, sides: 5).Rod((1.5f, 0, 2.4f), (1.5f, 2.95f, 2.4f), 0.05f, Iron, sides: 5);
        kit.Stain((-2, 0.07f, 0.2f), (1.6f, 1.1f), Color.Lerp(Concrete.Shaded(0.6f), Soot, 0.35f));
    })
    { Surface = Surfaces.Stone, GroundShade = 0.8f };

    /// <summary>
    /// Builds the shell shared by the chemical store and the vehicle shed: floor, block walls on
    /// three sides, posts and a roof that falls from high at the back to low at the front. Only the
    /// walls are solid.
    /// </summary>
    private static void LeanTo(MeshKit kit, float half, float depth, float high, float low, float wall)
    {
        var blocks = Concrete.Shaded(0.85f);
        kit.Block((-half, 0, -depth / 2), (half, 0.06f, depth / 2), Concrete.Shaded(0.6f));
        var walls = kit.Painted(Paints.Damp).Solid;
        walls.Block((-half, 0, -depth / 2), (half, wall, -depth / 2 + 0.2f), blocks);
        walls.BothSides.Block((half - 0.2f, 0, -depth / 2 + 0.2f), (half, wall, depth / 2 - 0.6f), blocks);
        // Front posts stand on the ground and reach low; the rear ones start on top of the wall
        // and reach high.
        kit.BothSides.Rod((half - 0.1f, 0, depth / 2 - 0.1f), (half - 0.1f, low, depth / 2 - 0.1f), 0.05f, Iron, sides: 5)
            .Rod((half - 0.1f, wall, -depth / 2 + 0.1f), (half - 0.1f, high, -depth / 2 + 0.1f), 0.05f, Iron, sides: 5);
        // The kit takes degrees, so the angle is converted. A fall of 0.5 over a depth of 2.6
        // gives about 10.9.
        var pitch = MathF.Atan2(high - low, depth) * Maths.RadiansToDegrees;
        var roof = kit.At((0, high + 0.02f, -depth / 2 - 0.2f), pitch: pitch).Painted(Paints.Rusty);
        // The sloping length plus 0.5 for the overhang, of which about 0.2 lies behind the back
        // wall and the rest in front.
        var slope = MathF.Sqrt(depth * depth + (high - low) * (high - low)) + 0.5f;
        // Sheets are 0.76 wide but 0.75 apart, so they overlap by 0.01. The last is cut at half +
        // 0.2, and as none starts beyond half + 0.1 it is never a sliver under 0.1: with half 2.2
        // it runs from 2.1 to 2.4.
        for (var x = -half - 0.2f; x < half + 0.1f; x += 0.75f)
            roof.Block((x, 0, 0), (MathF.Min(x + 0.76f, half + 0.2f), 0.04f, slope), kit.Dice.Pick(Steel, Color.Lerp(Steel, Rust, 0.5f), Teal.Shaded(0.8f)));
    }

    /// <summary>An army lorry with a canvas tilt over its bed, left where it last stopped; its cab is at +z.</summary>
    public static Prop ArmyTruck { get; } = new("Army lorry", kit =>
    {
        var (paint, dark) = (kit.Dice.Vary(ArmyPaint, 0.05f), ArmyPaint.Shaded(0.75f));
        var body = kit.Varied(0.06f);
        kit.Block((-0.55f, 0.55f, -3.4f), (0.55f, 0.8f, 3.1f), Soot.Shaded(1.3f));
        // The cab, its bonnet and the wings over the front wheels.
        body.Block((-1.1f, 0.9f, 0.7f), (1.1f, 2.5f, 2.1f), paint, bevel: 0.04f);
        body.Block((-0.85f, 0.9f, 2.1f), (0.85f, 1.75f, 3.4f), paint, bevel: 0.04f);
        body.BothSides.Block((0.75f, 0.95f, 1.6f), (1.15f, 1.3f, 3.3f), dark);
        kit.Block((-0.75f, 0.95f, 3.4f), (0.75f, 1.65f, 3.44f), Soot).Row(5, (0, 0.12f, 0)).Block((-0.7f, 1.03f, 3.44f), (0.7f, 1.07f, 3.46f), Iron);
        kit.Block((-1.05f, 0.6f, 3.45f), (1.05f, 0.85f, 3.6f), Iron.Shaded(1.2f));
        kit.BothSides.Prism((0.6f, 1.45f, 3.4f), 0.1f, 0.08f, Whitewash.Shaded(0.9f), sides: 8);
        // Glass is set 0.02 in front of the cab, which is one closed block, so it shows as a pane
        // on the surface and not as an opening.
        kit.Finished(Finish.Glazed).Face(Glass.WithAlpha(0.85f), (1, 1.85f, 2.12f), (0.98f, 2.4f, 2.12f), (-0.98f, 2.4f, 2.12f), (-1, 1.85f, 2.12f));
        kit.BothSides.Finished(Finish.Glazed).Face(Glass.WithAlpha(0.85f), (1.11f, 1.75f, 2), (1.11f, 2.35f, 2), (1.11f, 2.35f, 1.25f), (1.11f, 1.75f, 1.25f));
        body.BothSides.Block((1.08f, 1.0f, 0.8f), (1.12f, 1.7f, 2), paint.Shaded(1.06f));
        // The bed with drop sides, and the tilt on its hoops.
        body.Block((-1.15f, 0.85f, -3.5f), (1.15f, 1.0f, 0.6f), dark);
        body.BothSides.Block((1.1f, 1.0f, -3.5f), (1.15f, 1.5f, 0.6f), paint);
        body.Block((-1.15f, 1.0f, -3.55f), (1.15f, 1.5f, -3.5f), paint);
        // The half turn puts the middle of the tilt at z -1.45. Its length of 4.1 then covers -3.5
        // to 0.6, the same as the bed.
        kit.Turned(yaw: 180).At((0, 1.5f, 1.45f)).Extrude((0, 0, 0),
            [(-1.14f, 0), (1.14f, 0), (1.14f, 0.95f), (0.8f, 1.25f), (-0.8f, 1.25f), (-1.14f, 0.95f)], 4.1f, Color.Lerp(Canvas, ArmyPaint, 0.55f));
        kit.Row(4, (0, 0, -1.3f)).BothSides.Block((1.14f, 1.5f, 0.45f), (1.16f, 2.5f, 0.5f), Color.Lerp(Canvas, ArmyPaint, 0.7f));
        foreach (var z in new[] { 2.5f, -1.6f, -2.75f })
            CarWheel(kit.BothSides.At((0.92f, 0.5f, z)).Scaled(1.5f));
        // As on the car's flank, x here runs from nose to tail, so a stain at -2.5 is at z 2.5, on
        // the front wing.
        var flank = kit.BothSides.At((1.16f, 0, 0), yaw: 90);
        flank.Stain((-2.5f, 1.1f, 0), (0.6f, 0.3f), OldRust).Stain((1.6f, 1.25f, 0), (0.5f, 0.25f), OldRust).Stain((0.8f, 1.3f, 0), (0.3f, 0.2f), Rust);
        // A single box up to the top of the tilt, 1.5 + 1.25 = 2.75, serves for the whole lorry,
        // so the space over the bonnet counts as filled too.
        kit.Barrier((-1.15f, 0.2f, -3.55f), (1.15f, 2.75f, 3.6f));
    })
    { Surface = Surfaces.Metal, GroundShade = 0.9f };

    /// <summary>A steel shipping container, 6 m along x, ribbed along its sides, its doors at +x with their locking bars.</summary>
    public static Prop[] Containers { get; } = Prop.Variants(3, seed => new Prop("Container", kit =>
    {
        const float Half = 3, Wide = 1.2f, High = 2.6f;
        // Variants numbers its seeds from 1, hence the - 1. There is one colour for each of the
        // three variants, and a fourth variant without a fourth colour would index past the array.
        var paint = kit.Dice.Vary(new[] { Color.Lerp(Rust, Berry, 0.3f), Color.Lerp(Teal, Steel, 0.3f), ArmyPaint }[seed - 1], 0.05f);
        kit.Solid.Block((-Half, 0.05f, -Wide), (Half, High, Wide), paint);
        kit.Block((-Half - 0.02f, 0, -Wide - 0.02f), (Half + 0.02f, 0.12f, Wide + 0.02f), paint.Shaded(0.7f))
            .Block((-Half - 0.02f, High - 0.1f, -Wide - 0.02f), (Half + 0.02f, High + 0.02f, Wide + 0.02f), paint.Shaded(0.85f));
        // Fourteen ribs 0.4 apart run from -2.75 to 2.6, inside the corners, and are repeated on
        // the other long side.
        kit.BothEnds.Row(14, (0.4f, 0, 0)).Block((-Half + 0.25f, 0.12f, Wide), (-Half + 0.4f, High - 0.1f, Wide + 0.04f), paint.Shaded(0.88f));
        // Turned so that +z in this space points out of the container's +x end.
        var doors = kit.At((Half, 0, 0), yaw: 90);
        doors.Block((-0.01f, 0.12f, 0), (0.01f, High - 0.1f, 0.03f), Soot);
        doors.Row(4, (0.55f, 0, 0)).Rod((-0.85f, 0.15f, 0.06f), (-0.85f, High - 0.12f, 0.06f), 0.025f, Steel.Shaded(0.8f), sides: 4);
        doors.BothSides.Block((0.35f, 1.1f, 0.03f), (0.5f, 1.25f, 0.08f), Iron);
        var dice = kit.Dice;
        foreach (var side in new[] { 0f, 180 })
        {
            // The ribs stand out to Wide + 0.04, so the stains lie 0.005 beyond them and are not
            // cut up by them.
            var flank = kit.Turned(yaw: side).At((0, 0, Wide + 0.045f));
            for (var stain = 0; stain < 4; stain++)
                flank.Stain((dice.Spread(Half - 0.5f), dice.Range(0.4f, 2.2f), 0), (dice.Range(0.3f, 0.9f), dice.Range(0.2f, 0.7f)), Color.Lerp(OldRust, paint, 0.3f));
        }
    }, seed)
    { Surface = Surfaces.Metal, GroundShade = 1 });

    /// <summary>A diesel generator on a skid, its radiator to +z and a pipe for its exhaust.</summary>
    public static Prop Generator { get; } = new("Generator", kit =>
    {
        kit.Solid.Block((-0.9f, 0, -0.5f), (0.9f, 0.12f, 0.5f), Iron);
        kit.Block((-0.8f, 0.12f, -0.42f), (0.5f, 1.05f, 0.42f), ArmyPaint, bevel: 0.03f);
        kit.Block((0.5f, 0.12f, -0.45f), (0.85f, 1.15f, 0.45f), ArmyPaint.Shaded(0.85f));
        // Six slats on the +x end, 0.14 apart, the highest ending at 1.0, below the top of that
        // casing at 1.15.
        kit.Row(6, (0, 0.14f, 0)).Block((0.86f, 0.25f, -0.38f), (0.88f, 0.3f, 0.38f), Soot);
        kit.Block((-0.6f, 0.5f, 0.42f), (0, 0.9f, 0.45f), Iron.Shaded(1.3f)).Block((-0.5f, 0.75f, 0.45f), (-0.3f, 0.85f, 0.47f), Ochre);
        kit.Rod((-0.5f, 1.05f, 0), (-0.5f, 1.8f, 0), 0.05f, Soot, sides: 6).Rod((-0.5f, 1.8f, 0), (-0.3f, 1.95f, 0), 0.05f, Soot, sides: 6);
        kit.Rod((0.3f, 0.6f, -0.42f), (1.6f, 0.03f, -2), 0.02f, Soot, sides: 3);
        // Covers the skid and casing only; the exhaust above and the cable trailing to the ground
        // are left out.
        kit.Barrier((-0.9f, 0, -0.5f), (0.9f, 1.15f, 0.5f));
    })
    { Surface = Surfaces.Metal, GroundShade = 0.4f };

    /// <summary>
    /// Barbed wire along the top of a fence slab: outriggers at its post, strands along them and a coil between. The
    /// outriggers show from afar; the wire is fine work.
    /// </summary>
    private static void WireTop(MeshKit kit)
    {
        // Outriggers stand at the -x end alone. The wire runs on to 1.5, where a slab placed 3 m
        // along brings its own.
        kit.Rod((-1.5f, 2.3f, 0), (-1.5f, 2.7f, 0), 0.025f, Iron, sides: 4)
            .Rod((-1.5f, 2.6f, 0), (-1.5f, 2.95f, 0.32f), 0.018f, Iron, sides: 3)
            .Rod((-1.5f, 2.6f, 0), (-1.5f, 2.95f, -0.32f), 0.018f, Iron, sides: 3);
        // Fine parts are drawn only within the prop's FineDrawDistance, while the iron above stays
        // on the plain kit and so keeps the full draw distance.
        var wire = kit.Finished(Finish.Fine);
        foreach (var (y, z) in new[] { (2.95f, 0.32f), (2.95f, -0.32f) })
            wire.Rod((-1.5f, y, z), (1.5f, y - 0.04f, z), 0.006f, Wire, sides: 3);
        const int Loops = 4, Corners = 4;
        // Gives a corner of the coil, which advances 3 / 16 = 0.1875 along x and a quarter turn
        // with each step. Step 1 is at x -1.3125, y 2.88, z 0.2. Steps 0 and 16 are both at the
        // top of a loop, y 3.08, so the coils of neighbouring slabs join.
        Vector3 Turn(int step)
        {
            var angle = MathF.Tau * step / Corners;
            return new Vector3(-1.5f + 3f * step / (Loops * Corners), 2.88f + 0.2f * MathF.Cos(angle), 0.2f * MathF.Sin(angle));
        }

        for (var step = 0; step < Loops * Corners; step++)
            wire.Rod(Turn(step), Turn(step + 1), 0.008f, Wire, sides: 3);
    }
}
