using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

/// <summary>A host with a camera at the origin that looks along +z.</summary>
public abstract class Stage : IDisposable
{
    /// <summary>A metre across and high, facing the camera.</summary>
    protected static readonly Mesh Wedge = new([Corner(-0.5f, 0), Corner(0, 1), Corner(0.5f, 0)]);

    private readonly CameraView _view = new();

    protected Stage() => Camera = Test.Spawn(new Camera());

    protected TestHost Test { get; } = new();
    protected Camera Camera { get; }

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected CameraView Look()
    {
        _view.Collect(Camera);
        return _view;
    }

    protected MeshRenderer Put(float x, float z, bool isStatic = false) =>
        Test.Spawn(new MeshRenderer { Mesh = Wedge, IsStatic = isStatic }, new Vector3(x, 0, z));

    /// <summary>
    /// A shell round the box from (-2, 0, 8) to (2, 3, 12), ahead of the camera. Its front has a window in the middle and a
    /// doorway to the left of it; its back has a window opposite the front one.
    /// </summary>
    protected Enclosure Shell()
    {
        static Aperture Hole(float x, float y, float z, float halfHeight) =>
            new(new Vector3(x, y, z), new Vector3(0.4f, 0, 0), new Vector3(0, halfHeight, 0), new Vector3(0, 0, MathF.Sign(z)));

        var (min, max) = (new Vector3(-2, 0, -2), new Vector3(2, 3, 2));
        Vector3 At(int x, int y, int z) => new(x == 0 ? min.X : max.X, y == 0 ? min.Y : max.Y, z == 0 ? min.Z : max.Z);
        Vector3[][] faces =
        [
            [At(0, 0, 0), At(0, 1, 0), At(0, 1, 1), At(0, 0, 1)], [At(1, 0, 0), At(1, 1, 0), At(1, 1, 1), At(1, 0, 1)],
            [At(0, 0, 0), At(1, 0, 0), At(1, 0, 1), At(0, 0, 1)], [At(0, 1, 0), At(1, 1, 0), At(1, 1, 1), At(0, 1, 1)],
            [At(0, 0, 0), At(1, 0, 0), At(1, 1, 0), At(0, 1, 0)], [At(0, 0, 1), At(1, 0, 1), At(1, 1, 1), At(0, 1, 1)],
        ];
        return Test.Spawn(new Enclosure
        {
            Interior = new Bounds(min, max),
            Openings = [Hole(0, 1.5f, -2, 0.4f), Hole(-1.4f, 1, -2, 1), Hole(0, 1.5f, 2, 0.4f)],
            Faces = faces,
        }, new Vector3(0, 0, 10));
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.Back, Color.White);
}
