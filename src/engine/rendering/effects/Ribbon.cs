using System.Runtime.InteropServices;

namespace Talmora.Engine.Rendering;

internal readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

/// <summary>A band through points in the world that always faces the camera.</summary>
public abstract class Ribbon : VisualEffect
{
    private readonly List<RibbonPoint> _points = [];

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    internal override void Sketch(EffectSketch sketch) => sketch.Ribbon(CollectionsMarshal.AsSpan(_points));

    protected override void OnEnabled() => Wake();

    protected void Erase()
    {
        _points.Clear();
        Bounds = Bounds.Empty;
    }

    /// <param name="strength">Scales the width and the alpha.</param>
    protected void Extend(Vector3 point, float strength)
    {
        _points.Add(new RibbonPoint(point, Width * strength, Color.WithAlpha(Color.A * strength)));
        Bounds = Bounds.Including(Bounds.Around(point, new Vector3(Width)));
    }
}
