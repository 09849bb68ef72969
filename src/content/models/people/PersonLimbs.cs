/*
 * Builds the right arm and leg as separate pieces, each in the space of its own joint, with the
 * bone hanging from y 0 down to minus its Physique length. Every method lofts a few cross-sections
 * into the kit it is given and takes its colours from the outfit, and they share no state. Ends
 * measured from Physique follow a changed length, while plain heights such as the cuff's stay put
 * and need moving by hand.
 */
using static Talmora.Content.Models.BodySections;

namespace Talmora.Content.Models;

/// <summary>The right arm and leg, each piece round its own joint. Ends are domed past the joints, so no bend opens a gap.</summary>
internal static class PersonLimbs
{
    public static void UpperArm(MeshKit kit, Outfit outfit) => kit.Loft(
        outfit.Jacket, Round(-Physique.UpperArm - 0.044f, 0.036f), Round(-Physique.UpperArm, 0.057f), Round(-0.025f, 0.07f),
        Round(0.035f, 0.046f, x: -0.02f));

    /// <summary>
    /// The ring at -0.21 is also the colour limit: the band below it is centred on -0.2325 and so
    /// turns into a darker cuff. Move the two numbers together.
    /// </summary>
    public static void Forearm(MeshKit kit, Outfit outfit) => kit
        .Painted((cloth, centre, _) => centre.Y < -0.21f ? cloth.Shaded(0.7f) : cloth)
        .Loft(outfit.Jacket, Round(-Physique.Forearm + 0.005f, 0.038f), Round(-0.21f, 0.048f), Round(0, 0.055f), Round(0.04f, 0));

    /// <summary>Loosely closed, with the palm towards the body.</summary>
    public static void Hand(MeshKit kit, Outfit outfit)
    {
        var color = outfit.Gloves ?? outfit.Skin;
        kit.Loft(color, Square(-0.135f, -0.036f, -0.012f, 0.032f, -0.03f), Square(-0.09f, -0.016f, 0.026f, 0.044f, -0.042f),
                Square(-0.025f, -0.02f, 0.022f, 0.036f, -0.034f), Square(0.025f, -0.016f, 0.016f, 0.02f, -0.02f))
            .Rod((-0.008f, -0.025f, 0.022f), (-0.026f, -0.09f, 0.056f), 0.019f, color, sides: 4, endRadius: 0.013f);
    }

    public static void Thigh(MeshKit kit, Outfit outfit) => kit
        .Loft(outfit.Trousers, Round(-Physique.Thigh - 0.058f, 0.048f), Round(-Physique.Thigh, 0.074f), Round(-0.09f, 0.095f),
            Round(0.05f, 0.065f, x: -0.01f))
        .At((0.075f, -0.23f, 0), roll: -4).Box(Vector3.Zero, (0.035f, 0.12f, 0.085f), outfit.Trousers.Shaded(0.85f));

    /// <summary>Muddier towards the ground.</summary>
    public static void Shin(MeshKit kit, Outfit outfit) => kit
        .Painted((cloth, centre, _) => Color.Lerp(cloth, Palette.Bark, -centre.Y))
        .Loft(outfit.Trousers, Round(-0.285f, 0.05f), Round(-0.245f, 0.068f, z: -0.004f), Round(0, 0.071f), Round(0.06f, 0))
        .Skin(outfit.Boots, Round(-Physique.Shin - 0.025f, 0.047f), Round(-0.27f, 0.056f));

    public static void Foot(MeshKit kit, Outfit outfit)
    {
        const float ground = -Physique.AnkleHeight, toeCap = Physique.Toe + 0.025f;
        // The same welt closes the sole and starts the boot, so the two meet without a gap.
        var welt = Slice(ground + 0.024f, 0.056f, toeCap, -Physique.Heel - 0.004f);
        kit.Loft(Palette.Soot, Slice(ground, 0.054f, Physique.Toe, -Physique.Heel), welt)
            .Skin(outfit.Boots, welt, Slice(ground + 0.058f, 0.05f, toeCap - 0.015f, -Physique.Heel),
                Slice(0.03f, 0.034f, 0.036f, -0.036f));
    }
}
