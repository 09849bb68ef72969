using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>Small things that the home base's buildings share: pots, barrels, lamps and hand tools.</summary>
internal static class BaseParts
{
    /// <summary>A building that may be swapped for its next level: nothing of it is merged into the scenery.</summary>
    public static Prop Building(string name, Action<MeshKit> model, string surface = Surfaces.Wood) =>
        new(name, model) { IsMovable = true, GroundShade = 0.35f, Surface = surface, DrawDistance = 60 };

    /// <summary>A cooking pot with two ears, standing on its base.</summary>
    public static void Pot(MeshKit kit, float radius, Color color)
    {
        kit.Lathe((0, 0, 0), [(radius * 0.8f, 0), (radius, radius * 0.3f), (radius, radius * 1.1f), (radius * 1.05f, radius * 1.15f)], color, sides: 10);
        kit.BothSides.Box((radius * 1.08f, radius * 0.95f, 0), (radius * 0.25f, radius * 0.12f, radius * 0.3f), color.Shaded(0.8f));
        kit.Lathe((0, radius * 1.05f, 0), [(radius * 0.95f, 0), (radius * 0.5f, radius * 0.2f), (radius * 0.12f, radius * 0.25f)], color.Shaded(0.9f), sides: 10);
    }

    /// <summary>A drum barrel with two ribs, standing on its base.</summary>
    public static void Barrel(MeshKit kit, float radius, float height, Color color)
    {
        kit.Lathe((0, 0, 0), [(radius * 0.95f, 0), (radius, 0.04f), (radius, height - 0.04f), (radius * 0.95f, height)], color, sides: 12);
        kit.Row(2, (0, height / 3, 0)).Lathe((0, height / 3, 0), [(radius + 0.015f, -0.02f), (radius + 0.015f, 0.02f)], color.Shaded(0.8f), sides: 12);
    }

    /// <summary>A wire-guarded lamp hung from its cord, lit.</summary>
    public static void Lamp(MeshKit kit, float cord)
    {
        kit.Rod((0, 0, 0), (0, -cord, 0), 0.006f, Soot, sides: 3);
        kit.Lathe((0, -cord - 0.02f, 0), [(0.02f, 0.02f), (0.11f, -0.06f), (0.12f, -0.08f)], Teal.Shaded(0.8f), sides: 8);
        kit.Finished(Finish.Glowing).Blob((0, -cord - 0.1f, 0), new Vector3(0.045f), LowSun, lumps: 0, rings: 2);
    }

    /// <summary>A claw hammer lying on its side.</summary>
    public static void Hammer(MeshKit kit)
    {
        kit.Box((0, 0.012f, 0), (0.26f, 0.024f, 0.03f), Timber);
        kit.Box((0.14f, 0.02f, 0), (0.03f, 0.035f, 0.1f), Iron);
    }

    /// <summary>A hand saw lying flat.</summary>
    public static void Saw(MeshKit kit)
    {
        kit.Extrude((0, 0.004f, 0), [(-0.2f, 0.05f), (0.25f, 0.035f), (0.25f, -0.02f), (-0.2f, -0.06f)], 0.004f, Steel);
        kit.Box((-0.25f, 0.015f, 0), (0.1f, 0.025f, 0.09f), Berry.Shaded(0.7f));
    }

    /// <summary>A bottle with a narrow neck.</summary>
    public static void Bottle(MeshKit kit, float height, Color color) =>
        kit.Lathe((0, 0, 0), [(height * 0.17f, 0), (height * 0.18f, height * 0.6f), (height * 0.07f, height * 0.78f), (height * 0.06f, height)], color, sides: 6);

    /// <summary>A box with a lid and two iron bands: a tool chest or a travel trunk.</summary>
    public static void Chest(MeshKit kit, Xyz size, Color wood)
    {
        var (w, h, d) = size;
        kit.Box((0, h * 0.4f, 0), (w, h * 0.8f, d), wood, bevel: 0.01f);
        kit.Box((0, h * 0.9f, 0), (w + 0.02f, h * 0.2f, d + 0.02f), wood.Shaded(0.9f), bevel: 0.02f);
        kit.BothSides.Box((w * 0.3f, h * 0.5f, 0), (0.04f, h + 0.01f, d + 0.03f), Iron);
        kit.Box((0, h * 0.75f, d / 2 + 0.015f), (0.06f, 0.07f, 0.02f), Steel);
    }
}
