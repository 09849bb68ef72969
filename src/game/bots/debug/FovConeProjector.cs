using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using ParallelTasks = System.Threading.Tasks.Parallel;

namespace Talmora.Bots;

/// <summary>
/// Draws a view cone from its object along its forward axis, cut short where obstacles block the view; the mesh is rebuilt
/// every frame. The vertices are worked out in parallel, and the rays cast in one batch, all within the frame.
/// </summary>
public sealed class FovConeProjector : Component
{
    /// <summary>Segments around the cone.</summary>
    [Authored] public int BaseSegments = 10;
    /// <summary>Rings from the rim in towards the axis.</summary>
    [Authored] public int BaseCircles = 3;
    /// <summary>Length of the cone, in metres.</summary>
    [Authored] public float Range = 3;
    /// <summary>The whole cone, in degrees.</summary>
    [Authored] public float Fov = 50;
    [Authored] internal Material _material = Material.Transparent with { IsLit = false, IsTwoSided = true };
    /// <summary>A plain flag: this renderer draws no debug lines.</summary>
    [Authored] internal bool _drawGizmos;
    [Authored] public LayerMask ObstaclesLayerMask;

    private MeshRenderer? _meshRenderer;
    private int _segments;
    private int _circles;
    internal Vector3[] _vertices = [];
    internal int[] _triangles = [];
    internal RayRequest[] _raycastCommands = [];
    internal RayResult[] _raycastResults = [];
    private Vertex[] _meshVertices = [];

    public Material Material
    {
        get => _material;
        set
        {
            _material = value;
            _meshRenderer?.Material = value;
        }
    }

    public MeshRenderer? MeshRenderer => _meshRenderer;

    protected override void OnCreated()
    {
        _meshRenderer = Get<MeshRenderer>() ?? SceneObject.Add(new MeshRenderer { CastsShadows = false });
        _meshRenderer.Material = _material;
    }

    protected override void OnAfterFrame()
    {
        if (BaseSegments <= 0 || BaseCircles <= 0)
            return;

        Resize();
        var cone = new ConeFrame(Transform.Position, Transform.Rotation, Range, Fov, BaseSegments, BaseCircles);
        _vertices[0] = cone.Apex;
        _vertices[1] = cone.Apex + cone.Forward * Range;
        _raycastCommands[0] = new RayRequest(cone.Apex, cone.Forward, Range);
        ParallelTasks.For(0, BaseSegments, segment => Shape(cone, segment));
        CastAll();
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        var share = Math.Max(1, (_raycastCommands.Length + 7) / 8);
        ParallelTasks.For(0, (_raycastCommands.Length + share - 1) / share, part => Settle(toLocal, part * share, share));
        _vertices[0] = Vector3.Zero;
        _meshRenderer!.Mesh = BuildMesh();
    }

    protected override void OnDestroyed() => (_vertices, _triangles, _raycastCommands, _raycastResults, _meshVertices) = ([], [], [], [], []);

    private void Resize()
    {
        if (_segments == BaseSegments && _circles == BaseCircles)
            return;

        (_segments, _circles) = (BaseSegments, BaseCircles);
        var ringPoints = _segments * _circles;
        _vertices = new Vector3[ringPoints + 2];
        _triangles = new int[ringPoints * 6];
        _raycastCommands = new RayRequest[ringPoints + 1];
        _raycastResults = new RayResult[ringPoints + 1];
        _meshVertices = new Vertex[_triangles.Length];
    }

    // Step A for one segment: its ring points, their rays and its triangles; nothing else is written.
    private void Shape(in ConeFrame cone, int segment)
    {
        var (segments, circles) = (cone.Segments, cone.Circles);
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 360f / segments * segment * Maths.DegreesToRadians);
        for (var circle = 0; circle < circles; circle++)
        {
            var pitch = cone.Fov / 2 - cone.Fov / 2 / circles * circle;
            var local = roll * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * Maths.DegreesToRadians) * Vector3.UnitZ;
            var point = cone.Apex + cone.Rotation * local * cone.Range;
            var index = 2 + circle * segments + segment;
            _vertices[index] = point;
            var towards = point - cone.Apex;
            var direction = towards.Length() <= VectorMaths.NegligibleLength ? Vector3.Zero : Vector3.Normalize(towards);
            _raycastCommands[index - 1] = new RayRequest(cone.Apex, direction, cone.Range);
        }

        var next = (segment + 1) % segments;
        int Ring(int circle, int at) => circle < circles ? 2 + circle * segments + at : 1;
        var offset = segment * circles * 6;
        Write(offset, Ring(0, segment), 0, Ring(0, next));
        for (var circle = 0; circle < circles; circle++)
        {
            Write(offset + circle * 6 + 3, Ring(circle, segment), Ring(circle, next), Ring(circle + 1, segment));
            if (circle < circles - 1)
                Write(offset + circle * 6 + 6, Ring(circle, next), Ring(circle + 1, next), Ring(circle + 1, segment));
        }
    }

    private void Write(int at, int a, int b, int c) => (_triangles[at], _triangles[at + 1], _triangles[at + 2]) = (a, b, c);

    // Step B: every ray in one batch. The physics world answers on the main thread only.
    private void CastAll()
    {
        var physics = PhysicsWorld.Current;
        var filter = new QueryFilter(ObstaclesLayerMask, TriggerRule.Ignore);
        for (var i = 0; i < _raycastCommands.Length; i++)
        {
            var request = _raycastCommands[i];
            _raycastResults[i] = physics.CastRay(new Ray(request.From, request.Direction), out var hit, request.Distance, filter)
                ? new RayResult(true, hit.Point, hit.Distance)
                : default;
        }
    }

    // Step C for a share of the rays: each ray's vertex moves to what it hit, then into local space.
    private void Settle(Matrix4x4 toLocal, int first, int count)
    {
        for (var i = first; i < Math.Min(first + count, _raycastCommands.Length); i++)
        {
            var vertex = i + 1;
            var result = _raycastResults[i];
            var world = result.IsHit && result.Distance > 0 ? result.Point : _vertices[vertex];
            _vertices[vertex] = Vector3.Transform(world, toLocal);
        }
    }

    private Mesh BuildMesh()
    {
        for (var at = 0; at < _triangles.Length; at += 3)
        {
            var (a, b, c) = (_vertices[_triangles[at]], _vertices[_triangles[at + 1]], _vertices[_triangles[at + 2]]);
            var normal = Vector3.Cross(b - a, c - a).Normalized;
            _meshVertices[at] = new Vertex(a, normal, Color.White);
            _meshVertices[at + 1] = new Vertex(b, normal, Color.White);
            _meshVertices[at + 2] = new Vertex(c, normal, Color.White);
        }

        return new Mesh(_meshVertices);
    }

    /// <summary>The cone's pose and shape as they stand this frame, read once on the main thread.</summary>
    private readonly record struct ConeFrame(Vector3 Apex, Quaternion Rotation, float Range, float Fov, int Segments, int Circles)
    {
        public Vector3 Forward => Rotation * Vector3.UnitZ;
    }

    internal readonly record struct RayRequest(Vector3 From, Vector3 Direction, float Distance);

    internal readonly record struct RayResult(bool IsHit, Vector3 Point, float Distance);
}
