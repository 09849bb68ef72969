using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>
/// The blueprint of a piece of scenery, which stands on its origin and faces +z. It is modelled when first needed, and all
/// its instances, in every host, share the meshes.
/// </summary>
public sealed class Prop : Blueprint
{
    private readonly Lazy<Shape> _shape;

    public Prop(string name, Action<MeshKit> model, int seed = 0)
    {
        Name = name;
        _shape = new Lazy<Shape>(() => Model(model, seed));
    }

    public string Name { get; }

    /// <summary>One of <see cref="Surfaces"/>.</summary>
    public string Surface { get; init; } = Surfaces.Wood;

    /// <summary>The height up to which it darkens towards the ground.</summary>
    public float GroundShade { get; init; } = 0.4f;

    public Material Material { get; init; } = Material.Lit;
    public bool CastsShadows { get; init; } = true;
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Metres from the camera beyond which its <see cref="Finish.Fine"/> work is left out. Wire a centimetre or two thick
    /// is under half a pixel there, even at 1920×1080, and its shadow stays in the map of what never moves.
    /// </summary>
    public float FineDrawDistance { get; init; } = 30;
    public bool IsMovable { get; init; }

    /// <summary>It tilts with the ground under it, as a stone does and a tree does not.</summary>
    public bool FollowsSlope { get; init; }

    /// <summary>Adds to each instance what is not mesh: a light, smoke, other props.</summary>
    public Action<SceneObject>? Fittings { get; init; }

    /// <summary>The box round its solid parts, empty when it has none.</summary>
    public Bounds Bulk => _shape.Value.Bulk;

    /// <summary>Several props from one model, each with its own dice.</summary>
    public static Prop[] Variants(int count, Func<int, Prop> create) => [.. Enumerable.Range(1, count).Select(create)];

    public override SceneObject BuildObject()
    {
        var root = new SceneObject(Name) { Tag = Surface, Layer = IsMovable ? Layers.Movable : Layers.Scenery };
        foreach (var (mesh, finish) in _shape.Value.Meshes)
            root.Add(Renderer(mesh, finish));
        foreach (var solid in _shape.Value.Solids)
            AddCollider(root, solid);
        Fittings?.Invoke(root);
        return root;
    }

    private MeshRenderer Renderer(Mesh mesh, Finish finish) => new()
    {
        Mesh = mesh,
        Material = finish switch { Finish.Glazed => Material.Transparent, Finish.Glowing => Material.Emissive, _ => Material },
        IsStatic = !IsMovable,
        CastsShadows = CastsShadows && finish is Finish.Matt or Finish.Fine,
        DrawDistance = finish == Finish.Fine ? MathF.Min(DrawDistance, FineDrawDistance) : DrawDistance,
    };

    private void AddCollider(SceneObject root, SolidBox solid)
    {
        if (solid.Rotation.IsIdentity)
        {
            root.Add(new BoxCollider { Center = solid.Centre, Size = solid.Size });
            return;
        }

        var part = root.AddChild("Solid", solid.Centre);
        part.Tag = Surface;
        part.Transform.LocalRotation = solid.Rotation;
        part.Add(new BoxCollider { Size = solid.Size });
    }

    private Shape Model(Action<MeshKit> model, int seed)
    {
        var kit = new MeshKit(seed);
        model(kit);
        var meshes = Enum.GetValues<Finish>().Select(finish => (Mesh: kit.ToMesh(GroundShade, finish), finish));
        var bulk = kit.Solids.Aggregate(Bounds.Empty, (bounds, solid) => bounds.Including(Bounds.Around(Vector3.Zero, solid.Size)
            .Transformed(Matrix4x4.CreateFromQuaternion(solid.Rotation) * Matrix4x4.CreateTranslation(solid.Centre))));
        return new Shape([.. meshes.Where(part => part.Mesh.TriangleCount > 0)], kit.Solids, bulk);
    }

    private sealed record Shape((Mesh, Finish)[] Meshes, IReadOnlyList<SolidBox> Solids, Bounds Bulk);
}
