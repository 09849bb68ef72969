using Talmora.Content.Models;
using Talmora.Engine.Audio;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Scenes;

/// <summary>
/// Lays out a location on a landscape. The y of every position counts from the ground there. Add the buildings first and
/// scatter last: what is scattered keeps off the trails and off everything that stands already.
/// </summary>
public sealed partial class SceneBuilder
{
    /// <summary>Metres past the boundary that the ground keeps its detail, so that no coarse facet lies at anyone's feet.</summary>
    private const float GroundDetailMargin = 4;

    private readonly Scene _scene;
    private readonly Occupancy _occupancy;
    private readonly Terrain _terrain;

    /// <summary>Starts with the ground and its grass, the horizon and the light.</summary>
    public SceneBuilder(Scene scene, Landscape land, SceneLighting hour)
    {
        (_scene, Land, _occupancy) = (scene, land, new Occupancy(land.Size));
        var air = scene.Add("Air");
        air.Add(hour);
        air.Add(new PostProcessVolume { ColorAdjustments = new(), Vignette = new(), Bloom = new() });
        _terrain = AddGround();
        Sow(new TerrainDetail(Props.Grass, point => GrassDensity(point.XZ))
        {
            Tint = point => land.SwardAt(point.XZ).Shaded(1.22f),
            DrawDistance = 20,
        });
        foreach (var feature in land.Features)
            scene.Add(feature.BuildObject());
    }

    public Landscape Land { get; }

    /// <summary>The point in the world that lies so high above the ground.</summary>
    public Vector3 OnGround(Xyz at) => at + Vector3.Up * Land.HeightAt(at.Vector.XZ);

    public SceneObject Add(Blueprint blueprint, Xyz at, float yaw = 0, float scale = 1)
    {
        var slope = blueprint is Prop { FollowsSlope: true } ? Land.NormalAt(at.Vector.XZ) : Vector3.Up;
        return Stand(
            blueprint, OnGround(at), Quaternion.FromTo(Vector3.Up, slope) * Quaternion.Euler(0, yaw, 0), new Vector3(scale));
    }

    public T Add<T>(Blueprint<T> blueprint, Xyz at, float yaw = 0) where T : Component =>
        Add((Blueprint)blueprint, at, yaw).Require<T>();

    /// <summary>An empty object, to hang components on.</summary>
    public SceneObject Add(string name, Xyz at = default)
    {
        var added = _scene.Add(name);
        added.Transform.Position = OnGround(at);
        return added;
    }

    /// <summary>The sound of the place as a whole, heard alike everywhere in it.</summary>
    public void Ambience(string name, AudioClip clip, float volume = 1) =>
        Add(name).Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = volume });

    /// <summary>
    /// Keeps walkers within a square round the origin, and lets agents find their way in it. The ground beyond, which
    /// nobody comes near, is drawn coarser.
    /// </summary>
    public void Enclose(float size)
    {
        _terrain.DetailReach = size / 2 + GroundDetailMargin;
        var walls = _scene.Add("Boundary");
        walls.Layer = Layers.Boundary;
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            var slab = Vector3.Lerp(new Vector3(size + 2, 40, size + 2), Vector3.One, Vector3.Abs(side));
            walls.Add(new BoxCollider { Center = side * (size + 1) / 2, Size = slab });
        }

        walls.Add(new NavigationSurface { Layers = Layers.Fixed, Limits = Bounds.Around(Vector3.Zero, new Vector3(size)) });
    }

    private SceneObject Stand(Blueprint blueprint, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var added = blueprint.BuildObject();
        added.Transform.SetPose(position, rotation);
        added.Transform.LocalScale = scale;
        if (blueprint is Prop { IsMovable: false, Bulk: { IsEmpty: false } bulk })
            _occupancy.Take(bulk, added.Transform);
        return _scene.Add(added);
    }

    private Terrain AddGround()
    {
        var ground = _scene.Add(new SceneObject("Ground") { Tag = Surfaces.Ground, Layer = Layers.Scenery });
        ground.Transform.Position = Land.Corner;
        ground.Add(new HeightFieldCollider { Field = Land.Heights });
        return ground.Add(new Terrain
        {
            Heights = Land.Heights,
            Paint = (point, _) => Land.ColorAt(point.XZ).Shaded(1 - 0.45f * _occupancy.ShareAround(point.XZ, 0.9f)),
        });
    }

    private float GrassDensity(Vector2 spot) => Maths.InverseLerp(-0.2f, 0.4f, Land.DistanceToBare(spot))
        * (3.6f + 2.6f * Land.Patches(spot, 3, pattern: 8)) * (1 - 0.65f * Land.Woods(spot));
}
