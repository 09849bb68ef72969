using Talmora.Content.Models;

namespace Talmora.Content.Scenes;

/// <summary>Wheel tracks with puddles in them, laid over the ground: they are too fine for its own triangles.</summary>
internal static class Ruts
{
    private const float HalfAxle = 0.75f;

    public static Prop Along(Trail road, Landscape land) => new("Ruts", kit =>
    {
        var course = road.Walk(stride: 0.7f).Where(step => land.Covers(step.Point)).ToList();
        foreach (var side in new[] { -HalfAxle, HalfAxle })
        {
            var track = course.ConvertAll(step => (Point: step.Point + step.Right * side, step.Right));
            Ribbon(kit, land, track, lift: 0.02f, point => land.ColorAt(point).Shaded(0.84f), point => 0.17f + 0.2f * Wetness(land, point));
            Ribbon(kit.Varied(0), land, track, lift: 0.03f, _ => Color.Lerp(Palette.Glass, Palette.Concrete, 0.6f), point => Puddle(land.Patches(point, 3.4f, pattern: 9)));
        }
    })
    { GroundShade = 0, CastsShadows = false };

    /// <summary>The root rounds off its ends.</summary>
    private static float Puddle(float wetness) => 0.45f * MathF.Sqrt(MathF.Max(wetness - 0.4f, 0));

    private static float Wetness(Landscape land, Vector2 point) =>
        0.75f * land.Patches(point, 3.4f, pattern: 9) + 0.25f * land.Patches(point, 0.7f, pattern: 10);

    private static void Ribbon(
        MeshKit kit, Landscape land, List<(Vector2 Point, Vector2 Right)> track, float lift, Func<Vector2, Color> color, Func<Vector2, float> halfWidth)
    {
        Xyz Edge((Vector2 Point, Vector2 Right) step, float side)
        {
            var point = step.Point + step.Right * side * MathF.Max(halfWidth(step.Point), 0);
            return point.OnGround(land.HeightAt(point) + lift);
        }

        foreach (var (near, far) in track.Zip(track.Skip(1)))
            kit.Face(color(near.Point), Edge(near, -1), Edge(far, -1), Edge(far, 1), Edge(near, 1));
    }
}
