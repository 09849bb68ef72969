namespace Talmora.Engine.Rendering;

/// <summary>A picture that a camera draws into and the UI can show.</summary>
public sealed class CameraPicture(int width, int height)
{
    public int Width { get; } = Math.Max(width, 1);
    public int Height { get; } = Math.Max(height, 1);
    public Vector2 Size => new(Width, Height);
}
