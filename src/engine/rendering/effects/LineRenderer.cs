namespace Talmora.Engine.Rendering;

/// <summary>Draws a line through points in the world.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector3> Points { get; } = [];

    internal override void Advance(float seconds)
    {
        Erase();
        foreach (var point in Points)
            Extend(point, strength: 1);
    }
}
