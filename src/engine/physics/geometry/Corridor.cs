namespace Talmora.Engine.Physics;

/// <summary>The space that a box along the axes passes through. It narrows down what a query has to look at.</summary>
internal readonly struct Corridor
{
    private const float Slack = 0.001f;

    private readonly Bounds _start;
    private readonly Vector3 _travel;
    private readonly Vector3 _inverseTravel;

    public Corridor(Bounds start, Vector3 travel = default)
    {
        (_start, _travel) = (start.Grown(Slack), travel);
        _inverseTravel = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(travel), new Vector3(1e-20f)), travel);
    }

    public bool Meets(in Bounds bounds)
    {
        var (a, b) = ((bounds.Min - _start.Max) * _inverseTravel, (bounds.Max - _start.Min) * _inverseTravel);
        var (entry, exit) = (Vector3.MinNative(a, b).Greatest, Vector3.MaxNative(a, b).Least);
        return entry <= exit && entry <= 1 && exit >= 0;
    }

    public Corridor Transformed(in Matrix4x4 matrix) => new(_start.Transformed(matrix), Vector3.TransformNormal(_travel, matrix));
}
