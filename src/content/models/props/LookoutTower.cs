/*
 * Draws the tower into the MeshKit that Prop passes to Model when the shared shape is first
 * needed. Leg alone sets the slope of the legs, so footings, rails and braces built on it meet at
 * any height. Model then gives its kit to Ladder, and a copy raised to CabinFloor to Cabin, whose
 * heights count from that floor.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A fire-lookout tower: four timber legs braced in storeys, a ladder, and a glazed cabin under a hipped roof, seen
/// above the trees from far off.
/// </summary>
public static class LookoutTower
{
    public const float CabinFloor = 15;

    /// <summary>
    /// CabinFloor has to be a whole number of storeys, here 4 × 3.75 = 15, or the top rails miss
    /// the cabin.
    /// </summary>
    private const float FootHalf = 2.4f, HeadHalf = 1.5f, Storey = 3.75f;

    public static Prop Blueprint { get; } = new("Lookout tower", Model) { GroundShade = 1 };

    private static void Model(MeshKit kit)
    {
        var wood = Color.Lerp(GreyWood, Timber, 0.35f);
        foreach (var corner in Corners)
        {
            kit.Beam(Leg(corner, 0) - Vector3.Up * 0.4f, Leg(corner, CabinFloor), (0.22f, 0.22f), wood.Shaded(0.9f));
            kit.Solid.Block(Leg(corner, 0) + new Vector3(-0.3f, -0.5f, -0.3f), Leg(corner, 0) + new Vector3(0.3f, 0.25f, 0.3f),
                Concrete);
        }

        for (var y = Storey; y <= CabinFloor; y += Storey)
        {
            // Pairs each corner with the next and the last with the first, which closes the
            // square.
            foreach (var (from, to) in Corners.Zip(Corners.Skip(1).Append(Corners[0])))
            {
                kit.Beam(Leg(from, y), Leg(to, y), (0.12f, 0.14f), wood);
                kit.Beam(Leg(from, y - Storey), Leg(to, y), (0.08f, 0.1f), wood.Shaded(0.85f));
            }
        }

        Ladder(kit, wood);
        Cabin(kit.At((0, CabinFloor, 0)), wood);
    }

    private static Vector2[] Corners => [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private static Vector3 Leg(Vector2 corner, float y)
    {
        // Half the tower's width at y: 2.4 at the ground, 1.95 at 7.5 and 1.5 under the cabin.
        var half = float.Lerp(FootHalf, HeadHalf, y / CabinFloor);
        return new Vector3(corner.X * half, y, corner.Y * half);
    }

    private static void Ladder(MeshKit kit, Color wood)
    {
        var (foot, head) = (new Vector3(0, 0, FootHalf + 0.9f), new Vector3(0, CabinFloor, HeadHalf + 0.05f));
        var side = Vector3.UnitX * 0.28f;
        kit.Beam(foot - side, head - side, (0.07f, 0.09f), wood).Beam(foot + side, head + side, (0.07f, 0.09f), wood);
        // The lowest rung is 0.35 of the way up, at 5.25 m, and the rest follow every 0.3 m.
        for (var rung = 0.35f; rung < 1; rung += 0.02f)
            kit.Beam(Vector3.Lerp(foot, head, rung) - side, Vector3.Lerp(foot, head, rung) + side, (0.04f, 0.04f), wood.Shaded(0.8f));
        kit.Barrier(foot - side * 1.2f + new Vector3(0, 0, -0.2f), foot + side * 1.2f + new Vector3(0, 5, 0.1f));
    }

    private static void Cabin(MeshKit kit, Color wood)
    {
        const float Half = 1.8f, Sill = 1, Head = 2.2f;
        kit.Block((-Half - 0.2f, -0.2f, -Half - 0.2f), (Half + 0.2f, 0, Half + 0.2f), wood.Shaded(0.8f));
        foreach (var side in new[] { 0f, 90, 180, 270 })
        {
            var wall = kit.Turned(yaw: side).At((0, 0, Half));
            wall.Block((-Half, 0, -0.05f), (Half, Sill, 0.05f), Teal);
            wall.Block((-Half, Head, -0.05f), (Half, Head + 0.35f, 0.05f), Teal);
            wall.Finished(Finish.Glazed).Block((-Half, Sill, -0.01f), (Half, Head, 0.01f), Glass);
            // Bars stand at -1.8, -0.9, 0, 0.9 and 1.8; the spare 0.01 keeps the last if the sum
            // rounds up.
            for (var x = -Half; x <= Half + 0.01f; x += Half / 2)
                wall.Block((x - 0.05f, Sill, -0.06f), (x + 0.05f, Head, 0.06f), Whitewash);
            wall.Block((-Half - 0.2f, -0.9f, 0.1f), (Half + 0.2f, -0.8f, 0.2f), wood);
        }

        var roof = kit.At((0, Head + 0.35f, 0));
        roof.Block((-Half - 0.6f, -0.06f, -Half - 0.6f), (Half + 0.6f, 0, Half + 0.6f), wood.Shaded(0.7f));
        // The ring's radius reaches its corners, so 2.4 × √2 gives a square of half-width 2.4, as
        // wide as the eaves; the ring of radius 0 is the peak.
        roof.Skin(OldRust, MeshKit.Ring((0, 0, 0), (Half + 0.6f) * MathF.Sqrt(2), 4), MeshKit.Ring((0, 1.2f, 0), 0, 4));
        roof.Rod((0, 1.1f, 0), (0, 2.4f, 0), 0.03f, Iron, sides: 4);
    }
}
