/*
 * Loads one triangle at construction; with corners reaching 3, it contains the whole square from
 * -1 to 1.
 */
namespace Talmora.Desktop.Rendering;

/// <summary>One triangle that covers the whole target.</summary>
internal sealed class ScreenCover : IDisposable
{
    private readonly VertexArray _triangle = new(2);

    public ScreenCover() => _triangle.Load<Vector2>([new(-1, -1), new(3, -1), new(-1, 3)]);

    public void Draw() => _triangle.Draw();

    public void Dispose() => _triangle.Dispose();
}
