using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>Recolours a face, given its centre and normal in the model's space.</summary>
public delegate Color Paint(Color color, Vector3 centre, Vector3 normal);

/// <summary>How bright a corner of a face is, given its position and normal in the model's space; 1 leaves it as it is.</summary>
public delegate float Shade(Vector3 point, Vector3 normal);

/// <summary>
/// Builds a flat-shaded model out of simple shapes. A kit is a view of the model: <see cref="At"/>, <see cref="BothSides"/>
/// and their like return further views, which nest, and leave this one as it is.
/// <code>kit.BothSides.At((0.8f, 0.3f, 0), roll: 90).Prism((0, 0, 0), 0.3f, 0.2f, Palette.Soot, sides: 10);</code>
/// </summary>
public sealed partial record MeshKit
{
    /// <param name="Shape">The convex shape whose surface the vertex's triangle is a part of, if any; see <see cref="Convex"/>.</param>
    private readonly List<(Finish Finish, Vertex Vertex, long Shape)> _vertices = [];

    public MeshKit(int seed = 0) => Dice = new Dice(seed);

    public Dice Dice { get; }

    /// <summary>Draws everything twice: as given, and mirrored across this view's x = 0.</summary>
    public MeshKit BothSides => Through(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws everything twice: as given, and mirrored across this view's z = 0.</summary>
    public MeshKit BothEnds => Through(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Draws only the mirror image across this view's x = 0.</summary>
    public MeshKit Mirrored => Scaled((-1, 1, 1));

    private Matrix4x4[] Placements { get; init; } = [Matrix4x4.Identity];
    private float Variation { get; init; } = 0.04f;
    private Paint? Paint { get; init; }
    private Shade? Shade { get; init; }
    private Finish Finish { get; init; }

    /// <summary>Models a mesh in one go.</summary>
    /// <param name="groundShade">See <see cref="ToMesh"/>.</param>
    public static Mesh Build(Action<MeshKit> model, float groundShade = 0, int seed = 0)
    {
        var kit = new MeshKit(seed);
        model(kit);
        return kit.ToMesh(groundShade);
    }

    /// <summary>A view whose origin lies at a point of this one, turned by the angles.</summary>
    public MeshKit At(Xyz origin, float pitch = 0, float yaw = 0, float roll = 0) => At(origin, Quaternion.Euler(pitch, yaw, roll));

    public MeshKit At(Xyz origin, Quaternion rotation) =>
        Through(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(origin));

    public MeshKit Turned(float pitch = 0, float yaw = 0, float roll = 0) => At(Vector3.Zero, pitch, yaw, roll);

    public MeshKit Scaled(Xyz scale) => Through(Matrix4x4.CreateScale(scale));

    public MeshKit Scaled(float scale) => Scaled(new Vector3(scale));

    /// <summary>Draws everything several times, each a step further on.</summary>
    public MeshKit Row(int count, Xyz step) =>
        Through([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(step.Vector * i))]);

    /// <summary>Draws everything several times, evenly round the y axis.</summary>
    public MeshKit Around(int count) =>
        Through([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count))]);

    /// <summary>Sets the share by which faces stray from their colour's brightness.</summary>
    public MeshKit Varied(float share) => this with { Variation = share };

    /// <summary>Recolours the faces drawn through the view, before any paint that this one has.</summary>
    public MeshKit Painted(Paint paint) => this with
    {
        Paint = Paint is { } outer ? (color, centre, normal) => outer(paint(color, centre, normal), centre, normal) : paint,
    };

    /// <summary>Lightens or darkens the corners drawn through the view, on top of any shade that this one has.</summary>
    public MeshKit Shaded(Shade shade) => this with
    {
        Shade = Shade is { } outer ? (point, normal) => outer(point, normal) * shade(point, normal) : shade,
    };

    /// <summary>Sorts what is drawn through the view into the mesh of another finish.</summary>
    public MeshKit Finished(Finish finish) => this with { Finish = finish };

    /// <summary>A convex, roughly flat polygon. Seen from its front, the corners run clockwise.</summary>
    public MeshKit Face(Color color, params ReadOnlySpan<Xyz> corners)
    {
        if (IsUnseen)
            return this;

        var placed = new Vector3[corners.Length];
        for (var p = 0; p < Placements.Length; p++)
        {
            for (var i = 0; i < placed.Length; i++)
                placed[i] = Vector3.Transform(corners[i], Placements[p]);
            if (Placements[p].GetDeterminant() < 0)
                Array.Reverse(placed);
            AddPolygon(placed, color, Shape < 0 ? -1 : Shape + p);
        }

        return this;
    }

    /// <summary>A face that shows from both sides: a leaf, a sheet of paper.</summary>
    public MeshKit Sheet(Color color, params ReadOnlySpan<Xyz> corners) =>
        Face(color, corners).Face(color, [corners[0], .. Enumerable.Reverse(corners[1..].ToArray())]);

    /// <summary>A ragged patch just in front of a surface that faces +z: rust, damp, peeled paint.</summary>
    public MeshKit Stain(Xyz centre, Xy size, Color color)
    {
        var middle = centre + Vector3.Forward * Dice.Range(0.004f, 0.009f);
        var rim = Ring(Vector3.Zero, 0.5f, 7).Select(corner => middle + (corner.Vector.XZ * size * Dice.Range(0.6f, 1)).WithZ())
            .ToArray();
        var even = Varied(0);
        for (var i = 0; i < rim.Length; i++)
            even.Face(color, middle, rim[(i + 1) % rim.Length], rim[i]);
        return this;
    }

    /// <summary>Everything drawn so far in a finish, through any view of the model.</summary>
    /// <param name="groundShade">The height up to which the model darkens towards the ground at y = 0.</param>
    /// <remarks>Leaves out the triangles that no eye can see, shut inside or pressed against a shape of the model.</remarks>
    public Mesh ToMesh(float groundShade = 0, Finish finish = Finish.Matt) => new(
    [
        .. Unenclosed(finish).Select(vertex => vertex with
        {
            Color = vertex.Color.Shaded(groundShade > 0 ? Maths.Lerp(0.68f, 1, vertex.Position.Y / groundShade) : 1),
        }),
    ]);

    private MeshKit Through(params Matrix4x4[] steps) =>
        this with { Placements = [.. Placements.SelectMany(placement => steps.Select(step => step * placement))] };

    private void AddPolygon(Vector3[] corners, Color color, long shape)
    {
        var (sum, area) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < corners.Length; i++)
        {
            sum += corners[i];
            area += Vector3.Cross(corners[i] - corners[0], corners[(i + 1) % corners.Length] - corners[0]);
        }

        if (area == Vector3.Zero)
            return;

        var normal = Vector3.Normalize(area);
        color = Dice.Vary(Paint?.Invoke(color, sum / corners.Length, normal) ?? color, Variation);
        (Finish, Vertex, long) Corner(Vector3 point) =>
            (Finish, new Vertex(point, normal, color.Shaded(Shade?.Invoke(point, normal) ?? 1)), shape);

        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            if (new Triangle(a, b, c).Normal != Vector3.Zero)
                _vertices.AddRange(Corner(a), Corner(b), Corner(c));
        }
    }
}
