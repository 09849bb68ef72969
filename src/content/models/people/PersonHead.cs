/*
 * Draws a person's head in the space of its joint, with y up and the face towards +z. Model draws
 * the skull and features for every outfit, then at most one face cover and one kind of headwear,
 * all through views that add to the same kit. The parts are separate shells that overlap instead
 * of sharing corners, so their sizes depend on each other: a wider skull or a moved face plane can
 * poke through the patches, beard, scarf or hats around it.
 */
using static Talmora.Content.Models.BodySections;

namespace Talmora.Content.Models;

/// <summary>The head round its joint, with whatever is worn on it.</summary>
internal static class PersonHead
{
    /// <summary>
    /// The z of the skull's front from y 0.06 to 0.2. Three rings share it, which keeps the face
    /// flat and upright for the patches laid on it.
    /// </summary>
    private const float FacePlane = 0.098f;

    public static void Model(MeshKit kit, Outfit outfit)
    {
        Skull(kit.Varied(0.015f), outfit);
        // No variation, because each mirrored half draws its own random shade and the two eyes
        // would differ.
        Features(kit.Varied(0), outfit);
        if (outfit.FaceCover == FaceCover.Beard)
            Beard(kit, outfit.Hair);
        if (outfit.FaceCover == FaceCover.Scarf)
            Scarf(kit, outfit.Accent);

        switch (outfit.Headwear)
        {
            case Headwear.None: Hair(kit, outfit.Hair); break;
            case Headwear.Beanie: Beanie(kit, outfit.Hat); break;
            case Headwear.Cap: Cap(kit, outfit.Hat); break;
            case Headwear.Hood: Hood(kit, outfit.Hat); break;
            case Headwear.Helmet: Helmet(kit, outfit.Hat); break;
        }
    }

    private static void Skull(MeshKit kit, Outfit outfit)
    {
        // The neck's open top ends at y 0.08, hidden inside the skull, which starts at 0.015.
        kit.Skin(outfit.Skin.Shaded(0.85f), Round(-0.06f, 0.052f, z: -0.01f), Round(0.08f, 0.052f));
        Xyz[][] rings =
        [
            Slice(0.015f, 0.042f, 0.092f, 0.01f, slant: -0.015f), Slice(0.06f, 0.07f, FacePlane, -0.055f),
            Slice(0.115f, 0.08f, FacePlane, -0.09f), Slice(0.2f, 0.08f, FacePlane, -0.094f),
        ];
        // Picks hair by the middle of each panel. The upper rear corner panels have theirs near z
        // -0.066 and turn to hair; the side panels, near 0.003, stay skin, as does the nape below
        // y 0.06.
        kit.Painted((skin, centre, _) => centre is { Y: > 0.06f, Z: < -0.03f } ? outfit.Hair : skin).Loft(outfit.Skin, rings);
        // The ears and the hair beside them would lie inside the hood.
        if (outfit.Headwear == Headwear.Hood)
            return;

        kit.BothSides
            .Loft(outfit.Skin.Shaded(0.93f), [(0.075f, 0.095f, 0.012f), (0.087f, 0.1f, -0.008f), (0.075f, 0.095f, -0.012f)],
                [(0.078f, 0.145f, 0.012f), (0.097f, 0.15f, -0.016f), (0.078f, 0.145f, -0.02f)])
            .Face(outfit.Hair, (0.081f, 0.125f, 0.03f), (0.081f, 0.125f, -0.045f), (0.081f, 0.2f, -0.045f), (0.081f, 0.2f, 0.045f));
    }

    private static void Features(MeshKit kit, Outfit outfit)
    {
        // Lifts the patches off the skull so that the surfaces don't flicker through each other;
        // the pupils go one step further, over the whites.
        const float z = FacePlane + 0.001f;
        Xyz bridge = (0, 0.155f, FacePlane), tip = (0, 0.1f, 0.124f), wing = (0.018f, 0.092f, FacePlane);
        kit.BothSides
            .Patch(Palette.Whitewash.Shaded(0.85f), (0.018f, 0.132f), (0.047f, 0.145f), z)
            .Patch(Palette.Soot, (0.024f, 0.131f), (0.039f, 0.146f), z + 0.001f)
            .Face(outfit.Hair.Shaded(0.7f), (0.012f, 0.149f, z), (0.049f, 0.154f, z), (0.049f, 0.163f, z), (0.012f, 0.16f, z))
            .Face(outfit.Skin.Shaded(0.96f), tip, wing, bridge)
            .Face(outfit.Skin.Shaded(0.75f), tip, (0, 0.09f, FacePlane), wing);

        var lips = Color.Lerp(outfit.Skin, Palette.Berry, 0.2f).Shaded(0.68f);
        // The scarf covers the mouth. The beard's front is at about 0.104 here, so the lips move
        // out to 0.106 to show.
        if (outfit.FaceCover != FaceCover.Scarf)
            kit.Patch(lips, (-0.02f, 0.062f), (0.02f, 0.069f), outfit.FaceCover == FaceCover.Beard ? 0.106f : z);
    }

    /// <summary>
    /// Negative slants raise the back: the top edge climbs from y 0.086 at the front to 0.146
    /// behind, towards the ears.
    /// </summary>
    private static void Beard(MeshKit kit, Color hair) => kit.Loft(
        hair, Slice(-0.008f, 0.04f, 0.102f, 0.03f, slant: -0.025f), Slice(0.05f, 0.074f, 0.106f, -0.03f, slant: -0.01f),
        Slice(0.086f, 0.079f, 0.101f, -0.06f, slant: -0.06f));

    /// <summary>
    /// Bulges to z 0.127 at y 0.1, just enough to cover the nose's tip at 0.124.
    /// </summary>
    private static void Scarf(MeshKit kit, Color cloth) => kit.Loft(
        cloth, Slice(-0.035f, 0.03f, 0.115f, 0.03f, slant: -0.03f), Slice(0.05f, 0.078f, 0.122f, -0.07f),
        Slice(0.1f, 0.085f, 0.127f, -0.09f), Slice(0.12f, 0.083f, 0.106f, -0.093f, slant: 0.01f));

    private static void Hair(MeshKit kit, Color hair)
    {
        // The slant of 0.07 drops the lower edge from y 0.198 at the brow to 0.128 at the back.
        kit.Varied(0.12f).Loft(
            hair, Slice(0.198f, 0.083f, 0.101f, -0.097f, slant: 0.07f), Slice(0.232f, 0.084f, 0.104f, -0.103f, slant: 0.03f),
            Slice(0.262f, 0.052f, 0.07f, -0.065f, slant: 0.012f));

        // A fringe, swept to one side.
        kit.Row(3, (0.028f, 0.005f, 0)).Face(hair, (-0.052f, 0.225f, 0.105f), (-0.044f, 0.172f, 0.104f), (-0.008f, 0.225f, 0.107f));
    }

    /// <summary>
    /// The crown starts at 0.212, below the top of the wider brim at 0.215, so no gap shows between
    /// them.
    /// </summary>
    private static void Beanie(MeshKit kit, Color wool) => kit
        .Loft(wool.Shaded(0.82f), Slice(0.175f, 0.09f, 0.108f, -0.104f, 0.04f), Slice(0.215f, 0.091f, 0.107f, -0.108f, 0.04f))
        .Loft(wool, Slice(0.212f, 0.085f, 0.101f, -0.102f, 0.04f), Slice(0.255f, 0.072f, 0.075f, -0.098f, 0.025f),
            Slice(0.278f, 0.036f, 0.025f, -0.065f, 0.01f));

    /// <summary>
    /// The peak starts at z 0.05, inside the crown, and slopes down to its front edge at 0.18.
    /// </summary>
    private static void Cap(MeshKit kit, Color cloth) => kit
        .Loft(cloth, Slice(0.18f, 0.087f, 0.104f, -0.101f, 0.025f), Slice(0.24f, 0.083f, 0.1f, -0.094f, 0.02f),
            Slice(0.26f, 0.055f, 0.06f, -0.065f, 0.008f))
        .Loft(cloth.Shaded(0.8f), Slice(0.172f, 0.072f, 0.18f, 0.05f, -0.016f), Slice(0.18f, 0.072f, 0.18f, 0.05f, -0.022f));

    private static void Helmet(MeshKit kit, Color steel)
    {
        kit.Loft(steel, Slice(0.175f, 0.11f, 0.132f, -0.125f, 0.055f), Slice(0.2f, 0.1f, 0.116f, -0.117f, 0.045f),
            Slice(0.25f, 0.085f, 0.092f, -0.098f, 0.015f), Slice(0.278f, 0.042f, 0.044f, -0.052f));
        // Chin straps, from under the shell down to the jaw.
        kit.BothSides.Beam((0.084f, 0.15f, 0.025f), (0.072f, 0.055f, 0.04f), (0.012f, 0.008f), Palette.Iron);
    }

    // Lofted from the back of the head to the opening, so a slice's front is the hood's lower edge.
    private static void Hood(MeshKit kit, Color cloth)
    {
        // Pitching by 90 degrees turns a slice's y into z, so the slant brings the hood's top
        // forward to 0.135, over the brow, while its lower edge stays at 0.07.
        var opening = Slice(0.07f, 0.1f, 0.015f, -0.235f, slant: -0.065f);
        kit.Turned(pitch: 90)
            .Skin(cloth, Slice(-0.15f, 0, -0.17f, -0.171f), Slice(-0.11f, 0.088f, 0.02f, -0.24f),
                Slice(-0.01f, 0.115f, 0.045f, -0.275f), opening)
            .Skin(cloth.Shaded(0.4f), opening, Slice(0.02f, 0.05f, -0.02f, -0.19f));
    }
}
