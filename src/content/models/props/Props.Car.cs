/*
 * Models a wrecked saloon as a single Prop. The model makes one tilted kit for the car and passes
 * it to CarBody, CarCabin, CarTrim and CarWheel, while the bricks and barriers use the level kit
 * it came from. The helpers share measurements only through their numbers, so a wheel that moves
 * needs its arch in CarBody moved too.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

public static partial class Props
{
    /// <summary>A boxy saloon that has lost its glass and a front wheel.</summary>
    public static Prop RustedCar { get; } = new("Rusted car", kit =>
    {
        // Sinks and tilts the whole car at once; what must stay level with the ground is drawn on
        // kit instead.
        var (car, paint) = (kit.At((0, -0.05f, 0), pitch: 1.5f, roll: -2), Color.Lerp(Teal, Concrete, 0.4f));
        CarBody(car, paint);
        CarCabin(car, paint);
        CarTrim(car);
        CarWheel(car.Mirrored.At((0.7f, 0.33f, 1.25f), yaw: 14));
        CarWheel(car.BothSides.At((0.7f, 0.33f, -1.2f)));
        // Three bricks stand in for the missing wheel. The top one ends at 0.03 + 0.2 + 0.045 =
        // 0.275, level with the underside of the bare drum, which is 0.4 - 0.13 = 0.27 in the
        // car's own space.
        kit.Row(3, (0.01f, 0.1f, 0.015f)).Box((0.62f, 0.03f, 1.22f), (0.26f, 0.09f, 0.3f), Brick);
        car.Rod((0.4f, 0.4f, 1.25f), (0.76f, 0.4f, 1.25f), 0.13f, Rust);
        kit.Barrier((-0.82f, 0, -2.05f), (0.82f, 0.85f, 2.05f)).Barrier((-0.7f, 0.85f, -1.15f), (0.7f, 1.38f, 0.6f));
    })
    { Surface = Surfaces.Metal, FollowsSlope = true, GroundShade = 0.7f };

    private static void CarBody(MeshKit kit, Color paint)
    {
        // Six points over a wheel, from 0.42 before its centre to 0.42 after it, so they fit an
        // outline that runs towards larger x.
        static Xy[] Arch(float z) => [(z - 0.42f, 0.28f), (z - 0.36f, 0.56f), (z - 0.16f, 0.71f), (z + 0.16f, 0.71f),
            (z + 0.36f, 0.56f), (z + 0.42f, 0.28f)];

        // A flank is drawn facing outwards, so its x runs from the nose to the tail.
        var flank = kit.BothSides.At((0.8f, 0, 0), yaw: 90);
        // The outline goes along the sill, up the tail and back over the top. With x reversed
        // against the car's z, the front wheel at z 1.25 has its arch at -1.25 and the rear one at
        // z -1.2 has it at 1.2.
        flank.Extrude((0, 0, -0.06f), [(-2, 0.38f), .. Arch(-1.25f), .. Arch(1.2f), (2, 0.4f), (2, 0.84f), (1.3f, 0.92f),
            (-0.8f, 0.92f), (-2, 0.83f)], 0.12f, paint);
        flank.Row(3, (0.76f, 0, 0)).Box((-0.76f, 0.61f, 0), (0.015f, 0.6f, 0.024f), Soot);
        flank.Row(2, (0.76f, 0, 0)).Box((-0.14f, 0.8f, 0.01f), (0.14f, 0.03f, 0.04f), Concrete);
        flank.Stain((-0.4f, 0.42f, 0), (0.8f, 0.28f), OldRust).Stain((0.42f, 0.5f, 0), (0.6f, 0.42f), OldRust.Shaded(0.85f))
            .Stain((1.8f, 0.6f, 0), (0.36f, 0.4f), OldRust).Stain((-1.4f, 0.79f, 0), (0.8f, 0.15f), OldRust)
            .Stain((-1.83f, 0.55f, 0), (0.3f, 0.3f), Rust);

        kit.Block((-0.66f, 0.27f, -1.95f), (0.66f, 0.5f, 1.95f), Soot)
            .BothEnds.Block((-0.68f, 0.4f, 1.9f), (0.68f, 0.82f, 1.99f), paint);
        kit.Block((-0.67f, 0.5f, 0.6f), (0.67f, 0.76f, 1.9f), Soot);
        // The bonnet turns about its rear edge: the kit is tilted there first, then moved forward
        // by 0.6, half the panel's length.
        CarPanel(kit.At((0, 0.92f, 0.8f), pitch: 3, roll: 1.5f).At((0, 0, 0.6f)), (1.38f, 1.2f), paint);
        CarPanel(kit.At((0, 0.87f, -1.64f), pitch: -6), (1.38f, 0.72f), paint);
    }

    private static void CarCabin(MeshKit kit, Color paint)
    {
        CarPanel(kit.At((0, 1.41f, -0.3f)), (1.3f, 1.4f), paint);
        kit.BothSides.Painted(Paints.Rusty).Beam((0.74f, 0.9f, 0.78f), (0.61f, 1.4f, 0.36f), (0.06f, 0.07f), paint)
            .Beam((0.75f, 0.9f, -0.05f), (0.62f, 1.4f, -0.12f), (0.07f, 0.06f), paint)
            .Beam((0.74f, 0.9f, -1.26f), (0.61f, 1.4f, -0.92f), (0.06f, 0.16f), paint);
        kit.Finished(Finish.Glazed).Sheet(
            Sky.WithAlpha(0.45f), (-0.72f, 0.93f, 0.77f), (-0.6f, 1.38f, 0.39f), (-0.35f, 1.12f, 0.61f), (0.2f, 0.93f, 0.77f));
        kit.Box((0, 0.86f, 0.68f), (1.36f, 0.16f, 0.26f), Iron).Box((0, 0.72f, -1.1f), (1.34f, 0.46f, 0.36f), Earth, bevel: 0.05f);
        kit.BothSides.At((0.34f, 0.55f, -0.2f), pitch: -14).Box((0, 0.26f, 0), (0.5f, 0.6f, 0.14f), Earth, bevel: 0.04f)
            .Box((0, 0, 0.25f), (0.5f, 0.14f, 0.5f), Earth);
        // Six pieces 0.16 from the centre make the rim; a hexagon of that size has sides of about
        // 0.185, so pieces 0.2 long overlap at the corners.
        kit.At((-0.34f, 0.97f, 0.45f), pitch: -60).Box((0, 0, 0), (0.32f, 0.02f, 0.04f), Soot).Around(6)
            .Box((0, 0, 0.16f), (0.2f, 0.025f, 0.025f), Soot);
    }

    private static void CarTrim(MeshKit kit)
    {
        kit.BothEnds.Painted(Paints.Rusty).At((0, 0.43f, 2.04f), roll: 3)
            .Box((0, 0, 0), (1.66f, 0.1f, 0.1f), Concrete, bevel: 0.025f);
        kit.Box((0, 0.68f, 1.99f), (1.44f, 0.22f, 0.04f), Soot).Row(3, (0, 0.06f, 0))
            .Box((0, 0.62f, 2.01f), (0.8f, 0.018f, 0.02f), Steel);
        // The lamps are drawn one by one because their ends differ: one still has its pale glass,
        // the other is dark.
        kit.Rod((-0.57f, 0.68f, 1.98f), (-0.57f, 0.68f, 2.04f), 0.1f, Steel, 8, ends: Whitewash);
        kit.Rod((0.57f, 0.68f, 1.98f), (0.57f, 0.68f, 2.04f), 0.1f, Steel, 8, ends: Iron);
        kit.Box((0, 0.62f, -2), (0.42f, 0.11f, 0.02f), Canvas).BothSides.Box((0.56f, 0.68f, -2), (0.3f, 0.11f, 0.04f), Berry);
    }

    private static void CarPanel(MeshKit kit, Xy extent, Color paint)
    {
        var size = extent.Vector;
        kit.Taper((0, -0.025f, 0), size, size - new Vector2(0.14f), 0.05f, paint);
        // Turns the stains to lie on the panel's top face; their places and sizes are shares of
        // the panel's, so they suit any extent.
        var top = kit.At((0, 0.025f, 0), pitch: -90);
        top.Stain((size.X * 0.15f, size.Y * 0.08f, 0), size * 0.75f, OldRust)
            .Stain((-size.X * 0.28f, -size.Y * 0.22f, 0), size * 0.35f, Rust);
    }

    /// <summary>
    /// The army lorry uses this wheel too, scaled by 1.5, so a change here shows on both vehicles.
    /// </summary>
    private static void CarWheel(MeshKit kit) =>
        Tyre(kit.Turned(roll: -90)
            .Lathe((0, -0.05f, 0), [(0.19f, 0), (0.19f, 0.1f), (0.09f, 0.11f), (0.06f, 0.15f)], Color.Lerp(Rust, Steel, 0.4f)));
}
