namespace Talmora.Engine.Rendering;

/// <summary>A picture that a camera draws into and a raw image shows. The window keeps its pixels until it is released.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;
}
