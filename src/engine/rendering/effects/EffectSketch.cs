using System.Runtime.InteropServices;

namespace Talmora.Engine.Rendering;

/// <summary>A corner of an effect's triangle.</summary>
/// <param name="Rim">The shape fades out as this vector's length nears 1.</param>
/// <param name="Cover">1 hides what is behind it, 0 only adds to it.</param>
/// <param name="Lit">1 takes on the scene's light, 0 does not.</param>
public readonly record struct EffectVertex(Vector3 Position, Color Color, Vector2 Rim, float Cover, float Lit);

/// <summary>The triangles of a group's effects, turned to face a camera.</summary>
public sealed class EffectSketch
{
    private readonly List<EffectVertex> _vertices = [];
    private Transform _viewer = null!;
    private VisualEffect _effect = null!;

    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Make(DrawGroup group, Camera camera)
    {
        _vertices.Clear();
        _viewer = camera.Transform;
        foreach (var (effect, _) in group.Effects)
            (_effect = effect).Sketch(this);
    }

    /// <summary>A soft disc.</summary>
    internal void Puff(Vector3 centre, float radius, Color color) => Oval(centre, _viewer.Right * radius, _viewer.Up * radius, color);

    /// <summary>A soft disc, drawn out between two points.</summary>
    internal void Streak(Vector3 head, Vector3 tail, float radius, Color color)
    {
        var along = (head - tail) / 2;
        Oval(tail + along, Across(head, along) * radius, along + along.Normalized * radius, color);
    }

    /// <summary>A hard splinter, which darkens as it turns its edge up.</summary>
    internal void Chip(Vector3 centre, Quaternion rotation, float radius, Color color)
    {
        color = color.Shaded(0.7f + 0.4f * MathF.Abs((rotation * Vector3.Forward).Y));
        Add(centre + rotation * new Vector3(0, radius, 0), color, default);
        Add(centre + rotation * new Vector3(0.8f * radius, -0.4f * radius, 0), color, default);
        Add(centre + rotation * new Vector3(-0.6f * radius, -0.8f * radius, 0), color, default);
    }

    /// <summary>A band with soft edges through the points.</summary>
    internal void Ribbon(ReadOnlySpan<RibbonPoint> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var (fromSide, toSide) = (SideAt(points, i - 1), SideAt(points, i));
            Add(from.Position - fromSide, from.Color, -Vector2.UnitX);
            Add(from.Position + fromSide, from.Color, Vector2.UnitX);
            Add(to.Position + toSide, to.Color, Vector2.UnitX);
            Add(from.Position - fromSide, from.Color, -Vector2.UnitX);
            Add(to.Position + toSide, to.Color, Vector2.UnitX);
            Add(to.Position - toSide, to.Color, -Vector2.UnitX);
        }
    }

    private Vector3 SideAt(ReadOnlySpan<RibbonPoint> points, int i) => points[i].Width / 2
        * Across(points[i].Position, points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position);

    /// <summary>The direction that the viewer sees at right angles to a line.</summary>
    private Vector3 Across(Vector3 point, Vector3 along) => Vector3.Cross(point - _viewer.Position, along.Normalized).Normalized;

    private void Oval(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)])
            Add(centre + right * corner.X + up * corner.Y, color, corner);
    }

    private void Add(Vector3 position, Color color, Vector2 rim) => _vertices.Add(_effect.IsAdditive
        ? new EffectVertex(position, color, rim, Cover: 0, Lit: 0)
        : new EffectVertex(position, color, rim, Cover: 1, Lit: _effect.IsLit ? 1 : 0));
}
