/*
 * Models the tower out of rods, blocks and turned profiles when the Blueprint prop calls Model.
 * Model places legs, footings and bracing through Leg, then hands Tank and Ladder kits moved to
 * their own origins, so heights in Tank count from the tank's foot and those in Ladder from the
 * ground. The constants are shared, so changing one moves several parts together.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A steel water tower over the lock-ups: a riveted tank with a coned lid on four braced legs, a cage ladder and a
/// walkway round the tank's foot. It is seen from the whole place and beyond.
/// </summary>
public static class WaterTower
{
    public const float TankFoot = 14;

    private const float FootHalf = 2.6f, HeadHalf = 1.7f, Storey = 3.5f, TankRadius = 3.1f, TankHeight = 4.2f;

    public static Prop Blueprint { get; } = new("Water tower", Model) { GroundShade = 1.2f, Surface = Surfaces.Metal };

    /// <summary>
    /// Ordered round the square, so that neighbours in the list share a side; the bracing in Model
    /// relies on it.
    /// </summary>
    private static Vector2[] Corners => [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>
    /// The legs lean in along a straight line: half the spread is 2.6 at the ground, 2.15 at y = 7
    /// and 1.7 at 14. float.Lerp does not clamp, so y = -0.3 carries the line on below ground.
    /// </summary>
    private static Vector3 Leg(Vector2 corner, float y) =>
        new Vector3(corner.X, 0, corner.Y) * float.Lerp(FootHalf, HeadHalf, y / TankFoot) + Vector3.Up * y;

    private static void Model(MeshKit kit)
    {
        var steel = Color.Lerp(Steel, Teal, 0.25f);
        var legs = kit.Painted(Paints.Rusty);
        foreach (var corner in Corners)
        {
            legs.Rod(Leg(corner, -0.3f), Leg(corner, TankFoot), 0.16f, steel.Shaded(0.8f), sides: 6);
            kit.Solid.Block(Leg(corner, 0) + new Vector3(-0.4f, -0.5f, -0.4f), Leg(corner, 0) + new Vector3(0.4f, 0.35f, 0.4f), Concrete);
        }

        // 3.5 goes into 14 four times, exactly even in floats, so the last pass lands on TankFoot
        // and braces the top.
        for (var y = Storey; y <= TankFoot; y += Storey)
        {
            foreach (var (from, to) in Corners.Zip(Corners.Skip(1).Append(Corners[0])))
            {
                legs.Rod(Leg(from, y), Leg(to, y), 0.06f, steel.Shaded(0.7f), sides: 4);
                kit.Rod(Leg(from, y - Storey), Leg(to, y), 0.03f, Iron, sides: 3);
                kit.Rod(Leg(to, y - Storey), Leg(from, y), 0.03f, Iron, sides: 3);
            }
        }

        Tank(kit.At((0, TankFoot, 0)), steel);
        Ladder(kit.At((0, 0, -FootHalf - 0.25f)), steel.Shaded(0.7f));
        kit.Rod((0.6f, 0.2f, 0.6f), (0.6f, TankFoot, 0.6f), 0.18f, OldRust, sides: 8);
    }

    private static void Tank(MeshKit kit, Color steel)
    {
        var shell = kit.Painted(Paints.Rusty);
        kit.Block((-HeadHalf - 0.7f, -0.1f, -HeadHalf - 0.7f), (HeadHalf + 0.7f, 0.05f, HeadHalf + 0.7f), Iron);
        shell.Lathe((0, 0.05f, 0), [(TankRadius - 0.1f, 0), (TankRadius, 0.2f), (TankRadius, TankHeight), (TankRadius + 0.12f, TankHeight + 0.05f),
            (0.5f, TankHeight + 1.6f), (0.2f, TankHeight + 1.8f)], steel, sides: 16);
        kit.Row(4, (0, 1, 0)).Lathe((0, 0.55f, 0), [(TankRadius + 0.03f, 0), (TankRadius + 0.03f, 0.06f)], steel.Shaded(0.75f), sides: 16);
        for (var streak = 0; streak < 7; streak++)
        {
            // Steps of 51 degrees spread the seven streaks almost evenly, from 10 to 316. Standing
            // 0.035 off the shell, they lie over the hoops at 0.03 and the white band at 0.02.
            var round = kit.Turned(yaw: streak * 51 + 10).At((0, 0, TankRadius + 0.035f));
            round.Stain((0, TankHeight - 1.1f - kit.Dice.Range(0, 0.8f), 0), (0.35f, kit.Dice.Range(1, 2.2f)), OldRust);
        }

        // Painted round the tank, as big as the house numbers of a town: a white band that catches the eye from afar.
        kit.Lathe((0, TankHeight - 1.5f, 0), [(TankRadius + 0.02f, 0), (TankRadius + 0.02f, 0.5f)], Whitewash.Shaded(0.92f), sides: 16);
        kit.Around(24).Rod((HeadHalf + 0.65f, 0.05f, -0.1f), (HeadHalf + 0.65f, 1.05f, 0.1f), 0.02f, Iron, sides: 3);
        kit.Around(4).Rod((HeadHalf + 0.65f, 1.05f, -HeadHalf - 0.65f), (HeadHalf + 0.65f, 1.05f, HeadHalf + 0.65f), 0.03f, Iron, sides: 4);
        kit.Rod((0, TankHeight + 1.8f, 0), (0, TankHeight + 3.2f, 0), 0.03f, Iron, sides: 4);
    }

    private static void Ladder(MeshKit kit, Color steel)
    {
        kit.BothSides.Rod((0.25f, 0, 0), (0.25f, TankFoot, 0), 0.03f, steel, sides: 4);
        // 14 / 0.3 is about 46.7 and the cast drops the fraction, which leaves 46 rungs.
        kit.Row((int)(TankFoot / 0.3f), (0, 0.3f, 0)).Rod((-0.25f, 0.3f, 0), (0.25f, 0.3f, 0), 0.018f, steel, sides: 3);
        // A cage of hoops round the climber, open towards the legs.
        static Vector3 Hoop(float y, int step) =>
            new(0.4f * MathF.Cos(MathF.PI * step / 6), y, -0.1f - 0.4f * MathF.Sin(MathF.PI * step / 6));
        for (var y = 2.5f; y < TankFoot; y += 0.9f)
        {
            // Six chords make the half circle: step 0 is at x = 0.4, step 3 furthest out at z =
            // -0.5, step 6 at x = -0.4.
            for (var step = 0; step < 6; step++)
                kit.Rod(Hoop(y, step), Hoop(y, step + 1), 0.015f, Iron, sides: 3);
        }

        foreach (var step in new[] { 1, 3, 5 })
            kit.Rod(Hoop(2.5f, step), Hoop(TankFoot, step), 0.012f, Iron, sides: 3);
    }
}
