using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A solid wall along x, centred on the origin, whose outside faces +z. Its openings get their frames and windows.
/// </summary>
public sealed record Wall(float Length, float Height, params Opening[] Openings)
{
    /// <summary>The height of a log. Openings in a log wall begin and end on multiples of it.</summary>
    public const float Course = 0.26f;

    /// <summary>How far a boarded wall rises above its height in the middle.</summary>
    public float Gable { get; init; }

    /// <summary>Heights above its foot where the shading inside bends, at which the inside of its boards is cut.</summary>
    public float[] ShadeBands { get; init; } = [];

    /// <summary>Builds it of logs whose ends cross those of the next wall.</summary>
    public void OfLogs(MeshKit kit, Color wood)
    {
        const float Thickness = 0.34f;
        for (var y = Course / 2; y < Height; y += Course)
        {
            var (reach, shade) = (Length / 2 + kit.Dice.Range(0.34f, 0.44f), kit.Dice.Vary(wood, 0.11f));
            var holes = Openings.Where(hole => hole.Sill < y && y < hole.Head)
                .Select(hole => (hole.Left - 0.01f, hole.Right + 0.01f));
            foreach (var (from, to) in Around(holes, -reach, reach))
                kit.Rod((from, y, 0), (to, y, 0), 0.16f, shade, ends: Color.Lerp(shade, CutWood, 0.6f));
        }

        Complete(kit, Thickness);
    }

    /// <summary>Builds it of upright boards, with battens over the joints outside.</summary>
    public void OfBoards(MeshKit kit, Color outside, Color inside)
    {
        const float Half = 0.09f;
        foreach (var (left, right, bottom, top) in Columns(0.3f, Length / 2 + Half))
        {
            Xyz[] Board(float z) => [(right, bottom, z), (right, top(right), z), (left, top(left), z), (left, bottom, z)];

            var paint = Color.Lerp(outside, GreyWood, kit.Dice.Chance(0.15f) ? 0.6f : kit.Dice.Range(0.1f, 0.3f));
            kit.Face(paint, Board(Half));
            InnerFace(kit, inside, left, right, bottom, top, -Half);
            Xyz[] Batten(float y) => [(left - 0.025f, y, Half), (left, y, Half + 0.03f), (left + 0.025f, y, Half)];
            kit.Skin(paint.Shaded(0.85f), Batten(bottom), Batten(top(left)));
        }

        Complete(kit, 2 * Half + 0.06f);
    }

    /// <summary>
    /// The inside of a board, cut across at the heights where the boards beside an opening end, and where the inside's
    /// shading bends: the shading is worked out at the corners, so a board left whole past such a height would not match
    /// the piece over or under the opening next to it, and would blend its ends' shades past the bend.
    /// </summary>
    private void InnerFace(MeshKit kit, Color inside, float left, float right, float bottom, Func<float, float> top, float z)
    {
        var below = MathF.Min(top(left), top(right)) - 0.01f;
        float[] cuts = [bottom, .. Openings.SelectMany(static hole => new[] { hole.Sill, hole.Head }).Concat(ShadeBands)
            .Where(height => bottom + 0.01f < height && height < below).Distinct().Order()];
        if (cuts.Length == 1)
        {
            kit.Varied(0.09f).Face(inside, (left, bottom, z), (left, top(left), z), (right, top(right), z), (right, bottom, z));
            return;
        }

        // One colour for the whole board, so that its pieces differ only by their shading.
        var (even, colour) = (kit.Varied(0), kit.Dice.Vary(inside, 0.09f));
        foreach (var (low, high) in cuts.Zip(cuts.Skip(1)))
            even.Face(colour, (left, low, z), (left, high, z), (right, high, z), (right, low, z));
        even.Face(colour, (left, cuts[^1], z), (left, top(left), z), (right, top(right), z), (right, cuts[^1], z));
    }

    /// <summary>What is left of a stretch once the holes are cut out of it.</summary>
    private static IEnumerable<(float From, float To)> Around(IEnumerable<(float From, float To)> holes, float from, float to)
    {
        foreach (var hole in holes.Order().Append((From: to, To: to)))
        {
            if (hole.From > from)
                yield return (from, hole.From);
            from = hole.To;
        }
    }

    private void Complete(MeshKit kit, float thickness)
    {
        foreach (var (left, right, bottom, top) in Columns(Gable > 0 ? 1 : Length, Length / 2))
            kit.Barrier((left, bottom, -thickness / 2), (right, top((left + right) / 2), thickness / 2));
        foreach (var opening in Openings)
            Joinery.Fit(kit.At((opening.X, opening.Sill, 0)), opening, thickness);
    }

    /// <summary>Cuts the wall into upright strips of at most a width, that stop short of the openings.</summary>
    private IEnumerable<(float Left, float Right, float Bottom, Func<float, float> Top)> Columns(float width, float reach)
    {
        float[] edges =
            [.. Openings.SelectMany(hole => new[] { hole.Left, hole.Right }).Concat([-reach, 0, reach]).Distinct().Order()];
        foreach (var (from, to) in edges.Zip(edges.Skip(1)))
        {
            var count = (int)MathF.Ceiling((to - from) / width);
            var holes = Openings.Where(hole => hole.Left <= from && to <= hole.Right).Select(hole => (hole.Sill, hole.Head));
            foreach (var (bottom, top) in Around(holes, 0, float.MaxValue))
            {
                float Top(float x) => top < float.MaxValue ? top : Height + Gable * (1 - MathF.Abs(x) / (Length / 2));
                for (var i = 0f; i < count; i++)
                    yield return (float.Lerp(from, to, i / count), float.Lerp(from, to, (i + 1) / count), bottom, Top);
            }
        }
    }
}
