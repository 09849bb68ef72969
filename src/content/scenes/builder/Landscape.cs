using Talmora.Content.Models;

namespace Talmora.Content.Scenes;

/// <summary>The lie of a location's land: a square round the origin, in a hollow among wooded hills. Points are x and z.</summary>
public sealed class Landscape
{
    private const float CellSize = 1.5f;

    private readonly Lazy<HeightField> _heights;
    private readonly Lazy<Prop[]> _features;

    public Landscape()
    {
        _heights = new Lazy<HeightField>(() =>
            new HeightField(
                (int)(Size / CellSize), (int)(Size / CellSize), CellSize, (x, z) => Elevation(Corner.XZ + new Vector2(x, z))));
        _features = new Lazy<Prop[]>(() =>
            [.. FarCountry.Around(this), .. Trails.Where(trail => trail.IsRutted).Select(road => Ruts.Along(road, this))]);
    }

    /// <summary>Across, in metres.</summary>
    public float Size { get; init; } = 90;

    public int Seed { get; init; }

    /// <summary>How far the ground rolls up and down, in metres.</summary>
    public float Relief { get; init; } = 1.6f;

    public IReadOnlyList<Plot> Plots { get; init; } = [];
    public IReadOnlyList<Trail> Trails { get; init; } = [];

    /// <summary>From 0, open meadow, to 1, the floor of a forest.</summary>
    public Func<Vector2, float> Woods { get; init; } = _ => 0;

    /// <summary>Where the origin of <see cref="Heights"/> lies.</summary>
    public Vector3 Corner => new(-Size / 2, 0, -Size / 2);

    public HeightField Heights => _heights.Value;

    /// <summary>What belongs to the land besides its ground: ruts, and the hills and the tree line beyond the square.</summary>
    public IReadOnlyList<Prop> Features => _features.Value;

    public bool Covers(Vector2 point) => Heights.Covers(point.X - Corner.X, point.Y - Corner.Z);

    public float HeightAt(Vector2 point) => Heights.HeightAt(point.X - Corner.X, point.Y - Corner.Z);

    public Vector3 NormalAt(Vector2 point) => Heights.NormalAt(point.X - Corner.X, point.Y - Corner.Z);

    /// <summary>How far it is to the nearest trail or bare plot; negative on one.</summary>
    public float DistanceToBare(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var trail in Trails)
            nearest = MathF.Min(nearest, trail.DistanceTo(point));
        foreach (var plot in Plots.Where(plot => plot.IsBare))
            nearest = MathF.Min(nearest, plot.DistanceTo(point));
        return nearest;
    }

    /// <summary>From 0 on a trail or bare plot to 1 a little way off it, where things grow untrodden.</summary>
    public float OffTrail(Vector2 point) => Maths.InverseLerp(0, 0.6f, DistanceToBare(point));

    /// <summary>Patches about as wide as given, in [-1, 1]; each pattern is unrelated to the others.</summary>
    public float Patches(Vector2 point, float width, int pattern) =>
        Noise.At(point.X / width, point.Y / width, Seed * 100 + pattern);

    /// <summary>The colour of what grows at a point.</summary>
    public Color SwardAt(Vector2 point)
    {
        var meadow = Color.Lerp(
            Palette.Moss, Palette.DryGrass, 0.3f + 0.42f * Patches(point, 11, 3) + 0.2f * Patches(point, 3.3f, 4));
        var needles = Color.Lerp(Palette.Moss.Shaded(0.85f), Palette.Earth, 0.3f + 0.7f * Patches(point, 4, 5));
        return Color.Lerp(meadow, needles, Woods(point) * 0.85f);
    }

    public Color ColorAt(Vector2 point)
    {
        var dirt = Color.Lerp(Palette.Earth, Palette.Dust, 0.68f + 0.35f * Patches(point, 2.2f, 6));
        return Color.Lerp(SwardAt(point), dirt, Maths.InverseLerp(0.45f, -0.25f, DistanceToBare(point)));
    }

    /// <summary>The height that the land would have at any point, were it not cut into triangles.</summary>
    internal float Elevation(Vector2 point)
    {
        var rim = MathF.Max(point.Length() - Size * 0.3f, 0);
        var height = Relief * (Patches(point, 19, 0) + 0.35f * Patches(point, 7, 1) + 0.06f * Patches(point, 2, 2))
            + rim * rim / (rim + 25) * (0.17f + 0.11f * Patches(point, 70, 7));
        foreach (var plot in Plots)
            height = float.Lerp(plot.Height, height, Maths.Smooth(plot.DistanceTo(point) / 9));
        return height;
    }
}
