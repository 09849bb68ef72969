/*
 * Builds the trunk in two pieces, hips and chest, whose jackets overlap so that the waist can
 * bend: with the chest's joint 0.12 above the hips', its lowest ring at -0.04 lies at 0.08, well
 * below the hips' top at 0.19. Chest calls Collar, then chooses between Vest and Pocket, then adds
 * Pack if there is one. Vest and Pack both lay ShoulderStraps in their own colour.
 */
using static Talmora.Content.Models.BodySections;

namespace Talmora.Content.Models;

/// <summary>The hips and the chest, each round its own joint, with the gear they carry.</summary>
internal static class PersonTrunk
{
    public static void Hips(MeshKit kit, Outfit outfit)
    {
        kit.Skin(outfit.Trousers, Slice(-0.11f, 0, 0.04f, -0.06f), Slice(-0.02f, 0.17f, 0.098f, -0.115f));
        kit.Loft(outfit.Jacket, Slice(-0.035f, 0.192f, 0.122f, -0.132f, 0.015f), Slice(0.1f, 0.163f, 0.108f, -0.108f),
            Slice(0.19f, 0.13f, 0.08f, -0.08f));
        // Seam, belt and buckle lie in steps of a few millimetres: at y 0.07 the jacket's front is
        // at about 0.111, the seam at 0.113, the belt at 0.114 and the buckle at 0.116.
        kit.Skin(outfit.Boots, Slice(0.07f, 0.172f, 0.114f, -0.116f), Slice(0.115f, 0.161f, 0.11f, -0.108f))
            .Patch(Palette.Steel, (-0.026f, 0.072f), (0.026f, 0.113f), 0.116f)
            .Strap(outfit.Jacket.Shaded(0.6f), -0.007f, 0.007f, (-0.035f, 0.124f), (0.07f, 0.113f));
        kit.At((0.135f, 0, -0.11f), yaw: -42).Taper((0, 0.015f, 0), (0.08f, 0.05f), (0.085f, 0.055f), 0.095f, Palette.Bark);
    }

    public static void Chest(MeshKit kit, Outfit outfit)
    {
        // The yoke over the shoulders is of darker cloth.
        kit.Painted((cloth, centre, _) => centre.Y > 0.38f ? cloth.Shaded(0.72f) : cloth).Skin(
            outfit.Jacket, Slice(-0.04f, 0.14f, 0.09f, -0.09f), Slice(0.04f, 0.168f, 0.114f, -0.11f),
            Slice(0.27f, 0.185f, 0.13f, -0.122f),
            Slice(0.39f, 0.212f, 0.098f, -0.112f), Slice(0.465f, 0.085f, 0.055f, -0.075f));
        // Each point is 2 mm ahead of the jacket's front at that height (0.114, 0.13, 0.098), so a
        // ring changed above needs the same change here.
        kit.Strap(outfit.Jacket.Shaded(0.6f), -0.007f, 0.007f, (0.04f, 0.116f), (0.27f, 0.132f), (0.39f, 0.1f));
        Collar(kit, outfit);

        // Pockets, at about 0.135, would be buried under a vest, whose front is at about 0.144 at
        // their height.
        if (outfit.Vest is { } vest)
            Vest(kit, vest);
        else
            Pocket(kit.BothSides.At((0.062f, 0.215f, 0.125f), pitch: 4), outfit.Jacket);
        if (outfit.Pack is { } pack)
            Pack(kit, pack);
    }

    private static void Collar(MeshKit kit, Outfit outfit)
    {
        var rim = Slice(0.455f, 0.092f, 0.092f, -0.092f, slant: -0.065f);
        kit.Skin(outfit.Jacket.Shaded(0.75f), Slice(0.405f, 0.1f, 0.094f, -0.095f, slant: -0.03f), rim)
            .Skin(outfit.Accent, rim, Slice(0.495f, 0.03f, 0.03f, -0.03f, slant: -0.02f));
    }

    private static void Pocket(MeshKit kit, Color cloth) => kit
        .Box(Vector3.Zero, (0.076f, 0.09f, 0.02f), cloth.Shaded(0.92f))
        .Patch(cloth.Shaded(0.68f), (-0.038f, 0.018f), (0.038f, 0.045f), 0.011f);

    private static void Vest(MeshKit kit, Color cloth)
    {
        kit.Loft(cloth, Slice(0.05f, 0.18f, 0.132f, -0.128f), Slice(0.27f, 0.192f, 0.148f, -0.14f),
            Slice(0.36f, 0.15f, 0.125f, -0.132f))
            .Row(3, (0.072f, 0, 0)).Box((-0.072f, 0.14f, 0.15f), (0.06f, 0.12f, 0.04f), cloth.Shaded(1.25f));
        ShoulderStraps(kit, cloth);
    }

    private static void Pack(MeshKit kit, Color canvas)
    {
        // The near side at -0.1 is sunk into the jacket's back, which lies at about -0.11 to
        // -0.122, so no gap shows between them.
        kit.Loft(canvas, Slice(0.04f, 0.125f, -0.1f, -0.23f), Slice(0.12f, 0.15f, -0.1f, -0.27f), Slice(0.3f, 0.14f, -0.1f, -0.26f))
            .Loft(canvas.Shaded(0.78f), Slice(0.28f, 0.148f, -0.1f, -0.27f), Slice(0.4f, 0.12f, -0.1f, -0.225f, slant: 0.025f))
            .Box((0, 0.17f, -0.275f), (0.15f, 0.12f, 0.04f), canvas.Shaded(0.88f))
            .Rod((-0.19f, 0.44f, -0.175f), (0.19f, 0.44f, -0.175f), 0.06f, Palette.Pine, ends: Palette.Iron);
        ShoulderStraps(kit, canvas.Shaded(0.62f));
    }

    private static void ShoulderStraps(MeshKit kit, Color cloth) => kit.BothSides.Strap(
        cloth, 0.085f, 0.125f, (0.1f, 0.112f), (0.27f, 0.138f), (0.395f, 0.104f), (0.455f, 0.03f),
        (0.455f, -0.055f), (0.385f, -0.12f), (0.3f, -0.13f));
}
