/*
 * Gathers what one camera draws into lists that are reused from picture to picture. Collect
 * settles the world, then stores the eye, frustum and layers, which the gathering methods after it
 * read, so that order matters. Batches go to World alone, while loose meshes and effects are split
 * between World and Hands. Shadow casters, outlines and lights get lists of their own.
 */
namespace Talmora.Engine.Rendering;

/// <summary>Describes one camera's picture: what it sees, culled and sorted. It is filled anew for each picture.</summary>
public sealed class CameraView
{
    /// <summary>Metres beyond which loose meshes cast no shadow; theirs are drawn anew in every frame.</summary>
    public const float LooseShadowDistance = 45;

    /// <summary>How far a loose mesh out of sight is taken to throw its shadow, in metres.</summary>
    private const float ShadowLength = 8;

    private readonly List<MeshRenderer> _beneathOutline = [];
    private LayerMask _layers;

    public Camera Camera { get; private set; } = null!;
    public Vector3 Eye { get; private set; }
    public Frustum Frustum { get; private set; }
    public DrawGroup World { get; } = new();
    public DrawGroup Hands { get; } = new();

    /// <summary>The loose meshes whose shadows may be seen.</summary>
    public List<DrawItem> ShadowCasters { get; } = [];

    public List<(MeshRenderer Renderer, Color Color)> Outlined { get; } = [];

    /// <summary>The lights that reach into the view, the nearest first.</summary>
    public List<(PointLight Light, float Distance)> Lights { get; } = [];

    public void Collect(Camera camera)
    {
        var world = RenderWorld.Current;
        world.Settle();
        (Camera, Eye, Frustum, _layers) = (camera, camera.Transform.Position, new Frustum(camera), camera.CullingMask);
        // Only the draw groups are emptied here, since several methods add to them; the other
        // lists are emptied by the method that fills them.
        World.Clear();
        Hands.Clear();
        CollectBatches(world);
        CollectLoose(world);
        CollectEffects(world);
        CollectOutlines(world);
        CollectLights(world);
        World.Sort();
        Hands.Sort();
    }

    private void CollectBatches(RenderWorld world)
    {
        foreach (var batch in world.Meshes.Batches)
        {
            var distance = batch.Bounds.DistanceTo(Eye);
            if (distance <= batch.Style.DrawDistance && Sees(batch.Style.Layer, batch.Bounds))
                World.Add(new DrawItem(batch, null, batch.Bounds, distance));
        }
    }

    private void CollectLoose(RenderWorld world)
    {
        ShadowCasters.Clear();
        // Points away from the sun, the way a shadow falls.
        var shadowReach = world.Lighting.TowardsSun * -ShadowLength;
        foreach (var renderer in world.Meshes.Loose)
        {
            var bounds = renderer.Bounds;
            var item = new DrawItem(null, renderer, bounds, bounds.DistanceTo(Eye));
            // Unlike Sees, this leaves out the frustum, because a mesh out of sight can still
            // throw a shadow into view.
            if (item.Distance > renderer.DrawDistance || item.Color.A <= 0 || !_layers.Contains(renderer.SceneObject.Layer))
                continue;

            var isInHands = world.IsInHands(renderer.Transform);
            if (Frustum.Touches(bounds))
                (isInHands ? Hands : World).Add(item);
            // With the sun straight overhead, a box centred at height 1 is stretched to take in
            // its copy centred at -7.
            var withShadow = bounds.Including(Bounds.Around(bounds.Center + shadowReach, bounds.Size));
            if (!isInHands && CastsShadow(item) && Frustum.Touches(withShadow))
                ShadowCasters.Add(item);
        }
    }

    private void CollectEffects(RenderWorld world)
    {
        foreach (var effect in world.Effects)
        {
            if (Sees(effect.SceneObject.Layer, effect.Bounds))
                (world.IsInHands(effect.Transform) ? Hands : World).Effects.Add((effect, Vector3.Distance(Eye, effect.Bounds.Center)));
        }
    }

    private void CollectOutlines(RenderWorld world)
    {
        Outlined.Clear();
        foreach (var outline in world.Outlines)
        {
            outline.SceneObject.CollectInChildren(_beneathOutline);
            foreach (var renderer in _beneathOutline)
            {
                // A renderer beneath two outlines is listed twice, once with each colour.
                if (renderer.IsActiveAndEnabled && Sees(renderer.SceneObject.Layer, renderer.Bounds))
                    Outlined.Add((renderer, outline.Color));
            }

            // Emptied after each outline so that the reused list doesn't hold on to renderers
            // between pictures.
            _beneathOutline.Clear();
        }
    }

    private void CollectLights(RenderWorld world)
    {
        Lights.Clear();
        foreach (var light in world.Lights)
        {
            var position = light.Transform.Position;
            // Around takes a full size, so a range of 5 gives a box 10 metres across. The box
            // encloses the light's sphere, so a light may be kept when only a corner touches the
            // view.
            if (light.Intensity > 0 && Frustum.Touches(Bounds.Around(position, new Vector3(2 * light.Range))))
                Lights.Add((light, Vector3.Distance(Eye, position)));
        }

        Lights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>
    /// Takes loose items only, as a batch has no renderer. A mesh faded to an alpha of 0.6 or less
    /// is still drawn but loses its shadow.
    /// </summary>
    private static bool CastsShadow(in DrawItem item) => item.Distance <= LooseShadowDistance
        && item.Renderer!.CastsShadows && item.Material.Blending != Blending.Additive && item.Color.A > 0.6f;

    private bool Sees(int layer, Bounds bounds) => _layers.Contains(layer) && Frustum.Touches(bounds);
}
