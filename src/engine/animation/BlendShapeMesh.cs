using Talmora.Engine.Rendering;

namespace Talmora.Engine.Animation;

/// <summary>Draws, through the renderer on its object, a mesh deformed towards weighted shapes with the same vertices.</summary>
public sealed class BlendShapeMesh(Mesh neutral, params Mesh[] shapes) : Component
{
    private const int MaxKeptMixes = 256;

    private readonly float[] _weights = shapes.All(shape => shape.TriangleCount == neutral.TriangleCount)
        ? new float[shapes.Length]
        : throw new ArgumentException("Every shape needs the vertices of the neutral mesh", nameof(shapes));

    // A mesh never changes, so each mix is a new one; a repeating animation finds its own again here.
    private readonly List<(float[] Weights, Mesh Mesh)> _mixes = [];

    public int ShapeCount => shapes.Length;

    public float GetWeight(int shape) => _weights[shape];

    /// <param name="weight">From 0 to 100.</param>
    public void SetWeight(int shape, float weight) => _weights[shape] = Maths.Clamp(weight, 0, 100);

    protected override void OnEnabled() => OnAfterFrame();

    protected override void OnAfterFrame() => Require<MeshRenderer>().Mesh = CurrentMix();

    private Mesh CurrentMix()
    {
        foreach (var (weights, mesh) in _mixes)
        {
            if (weights.SequenceEqual(_weights))
                return mesh;
        }

        if (_mixes.Count == MaxKeptMixes)
            _mixes.Clear();
        _mixes.Add(([.. _weights], new Mesh([.. Enumerable.Range(0, neutral.Vertices.Length).Select(Mix)])));
        return _mixes[^1].Mesh;
    }

    private Vertex Mix(int index)
    {
        var rest = neutral.Vertices[index];
        var (position, normal) = (rest.Position, rest.Normal);
        for (var shape = 0; shape < shapes.Length; shape++)
        {
            var (target, share) = (shapes[shape].Vertices[index], _weights[shape] / 100);
            position += (target.Position - rest.Position) * share;
            normal += (target.Normal - rest.Normal) * share;
        }

        return rest with { Position = position, Normal = normal.Normalized };
    }
}
