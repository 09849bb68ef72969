namespace Talmora.Engine.Physics;

internal readonly record struct Segment(Vector3 Start, Vector3 End)
{
    public Vector3 Span => End - Start;
}
