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

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.Back, Color.White);
}
