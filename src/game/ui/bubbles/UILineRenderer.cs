using Talmora.Engine.UI;

namespace Template.UILineRenderers;

/// <summary>A straight line from this object to a second point, drawn as one turned and stretched image.</summary>
public sealed class UILineRenderer : Component
{
    /// <summary>Its pivot is at its left end.</summary>
    [Authored] internal Image _line = null!;

    private Vector2 _endPosition;

    public float Width => _line.RectTransform.Size.Y;

    /// <param name="index">0 for the start, 1 for the end.</param>
    /// <param name="position">In screen pixels.</param>
    public void SetPosition(int index, Vector2 position)
    {
        if (IsStart(index))
        {
            Transform.Position = position.WithZ();
            return;
        }

        _endPosition = position;
        var (line, span) = (_line.RectTransform, position - Transform.Position.XY);
        line.Euler = line.Euler with { Z = MathF.Atan2(span.Y, span.X) * Maths.RadiansToDegrees };
        line.SetSize(Axis.Horizontal, line.WorldScale.X == 0 ? 0 : span.Length() / line.WorldScale.X);
    }

    public Vector2 GetPosition(int index) => IsStart(index) ? Transform.Position.XY : _endPosition;

    private static bool IsStart(int index) =>
        index is 0 or 1 ? index == 0 : throw new NotImplementedException("Only simple line with 2 segments is supported.");
}
