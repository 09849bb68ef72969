using Talmora.Content.Models;

namespace Talmora.Content.Scenes;

/// <summary>Wheel tracks with puddles in them, laid over the ground: they are too fine for its own triangles.</summary>
internal static class Ruts
{
    private const float HalfAxle = 0.75f;

    private static readonly Color Water = Color.Lerp(Palette.Glass, Palette.Concrete, 0.6f);

    public static Prop Along(Trail road, Landscape land) => new("Ruts", kit =>
    {
        var course = road.Walk(stride: 0.7f).Where(step => land.Covers(step.Point)).ToList();
        foreach (var side in new[] { -HalfAxle, HalfAxle })
        {
            var track = course.ConvertAll(step => (Point: step.Point + step.Right * side, step.Right));
            Ribbon(kit, land, track, lift: 0.02f, point => (land.ColorAt(point).Shaded(0.84f), RutWidth(land, point)));
            Ribbon(kit.Varied(0), land, track, lift: 0.03f, point => (Water, PuddleWidth(land, point)));
        }
    })
    { GroundShade = 0, CastsShadows = false };

    /// <summary>The root rounds off its ends.</summary>
    private static float PuddleWidth(Landscape land, Vector2 point) =>
        0.9f * MathF.Sqrt(MathF.Max(Wetness(land, point) - 0.4f, 0));

    private static float RutWidth(Landscape land, Vector2 point) =>
        0.34f + 0.3f * Wetness(land, point) + 0.1f * land.Patches(point, 0.7f, pattern: 10);

    private static float Wetness(Landscape land, Vector2 point) => land.Patches(point, 3.4f, pattern: 9);

    private static void Ribbon(
        MeshKit kit, Landscape land, List<(Vector2 Point, Vector2 Right)> track, float lift,
        Func<Vector2, (Color Color, float Width)> look)
    {
        Xyz Edge((Vector2 Point, Vector2 Right) step, float side)
        {
            var point = step.Point + step.Right * side * MathF.Max(look(step.Point).Width, 0) / 2;
            return point.OnGround(land.HeightAt(point) + lift);
        }

        foreach (var (near, far) in track.Zip(track.Skip(1)))
            kit.Face(look(near.Point).Color, Edge(near, -1), Edge(far, -1), Edge(far, 1), Edge(near, 1));
    }
}
