using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

public sealed partial record MeshKit
{
    private readonly List<Aperture> _openings = [];
    private readonly List<Plane> _interiorCuts = [];
    private readonly List<Vector3[]> _interiorFaces = [];

    /// <summary>Shared by all views of the model, as the lists are.</summary>
    private readonly Bounds[] _interiorBox = [Bounds.Empty];

    /// <summary>The room that the model shuts in, in its space; empty when it has none. See <see cref="Enclosure"/>.</summary>
    public Bounds InteriorBox => _interiorBox[0];

    /// <summary>Planes facing out of the room that cut its box down to its shape.</summary>
    public IReadOnlyList<Plane> InteriorCuts => _interiorCuts;

    /// <summary>The sides of the room, and the slopes of its gable.</summary>
    public IReadOnlyList<Vector3[]> InteriorFaces => _interiorFaces;

    /// <summary>The holes in the model's walls, through any view of it.</summary>
    public IReadOnlyList<Aperture> Openings => _openings;

    /// <summary>
    /// Declares that the model shuts in the room between two corners of this view, from all sides, but for its openings: a
    /// room has but one such interior. Its top may rise towards the middle of x, under a gable roof whose ridge runs along z.
    /// </summary>
    /// <param name="gable">How far the top rises above the corners' height, in the middle.</param>
    public MeshKit Interior(Xyz from, Xyz to, float gable = 0)
    {
        var (min, max) = (Vector3.Min(from, to), Vector3.Max(from, to));
        var placement = Placements.Single();
        var corners = Enumerable.Range(0, 8).Select(i => Vector3.Transform(
            new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y + gable, (i & 4) == 0 ? min.Z : max.Z), placement));
        _interiorBox[0] = corners.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner));
        _interiorCuts.Clear();
        Plane[] sides =
        [
            new(Vector3.Right, -max.X), new(Vector3.Left, min.X), new(Vector3.Down, min.Y), new(Vector3.Forward, -max.Z),
            new(Vector3.Back, min.Z), new(Vector3.Up, -max.Y - gable),
        ];
        if (gable > 0)
        {
            var (ridge, half) = (new Vector3((min.X + max.X) / 2, max.Y + gable, 0), (max.X - min.X) / 2);
            sides = [.. sides, Plane.CreateFromVertices(ridge, ridge + Vector3.Forward, ridge + new Vector3(half, -gable, 0)),
                Plane.CreateFromVertices(ridge, ridge + new Vector3(-half, -gable, 0), ridge + Vector3.Forward)];
        }

        foreach (var side in sides)
            _interiorCuts.Add(Plane.Normalize(Plane.Transform(side, placement)));

        var (peak, middle) = (max.Y + gable, (min.X + max.X) / 2);
        Xyz[][] faces =
        [
            [(min.X, min.Y, min.Z), (min.X, max.Y, min.Z), (min.X, max.Y, max.Z), (min.X, min.Y, max.Z)],
            [(max.X, min.Y, min.Z), (max.X, max.Y, min.Z), (max.X, max.Y, max.Z), (max.X, min.Y, max.Z)],
            [(min.X, min.Y, min.Z), (max.X, min.Y, min.Z), (max.X, max.Y, min.Z), (min.X, max.Y, min.Z)],
            [(min.X, min.Y, max.Z), (max.X, min.Y, max.Z), (max.X, max.Y, max.Z), (min.X, max.Y, max.Z)],
            [(min.X, min.Y, min.Z), (max.X, min.Y, min.Z), (max.X, min.Y, max.Z), (min.X, min.Y, max.Z)],
            [(min.X, max.Y, min.Z), (middle, peak, min.Z), (middle, peak, max.Z), (min.X, max.Y, max.Z)],
            [(max.X, max.Y, min.Z), (middle, peak, min.Z), (middle, peak, max.Z), (max.X, max.Y, max.Z)],
            [(min.X, max.Y, min.Z), (max.X, max.Y, min.Z), (middle, peak, min.Z)],
            [(min.X, max.Y, max.Z), (max.X, max.Y, max.Z), (middle, peak, max.Z)],
        ];
        _interiorFaces.Clear();
        Xyz[] top = [(min.X, max.Y, min.Z), (max.X, max.Y, min.Z), (max.X, max.Y, max.Z), (min.X, max.Y, max.Z)];
        foreach (var face in gable > 0 ? faces : [.. faces[..5], top])
            _interiorFaces.Add([.. face.Select(corner => Vector3.Transform(corner, placement))]);
        return this;
    }

    /// <summary>A hole through a wall, of a width and height, whose sill has its middle at the origin; the outside faces +z.</summary>
    public MeshKit Opening(float width, float height)
    {
        foreach (var placement in Placements)
        {
            var centre = Vector3.Transform(new Vector3(0, height / 2, 0), placement);
            _openings.Add(new Aperture(centre, Vector3.TransformNormal(new Vector3(width / 2, 0, 0), placement),
                Vector3.TransformNormal(new Vector3(0, height / 2, 0), placement), Vector3.TransformNormal(Vector3.Forward, placement)));
        }

        return this;
    }
}
