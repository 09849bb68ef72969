/*
 * Builds one picture's scene by hand: a floor, a piece of fence, and a guard with an object at eye
 * height. The View gets Cones as its scene builder, which calls Cone twice to hang a projector
 * from those eyes. Both projectors take every layer as an obstacle, so the fence counts for
 * either.
 */
using Talmora.Bots;
using Talmora.Content;
using Talmora.Content.Models;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Tools.Shots;

/// <summary>A guard's view cones as the detection debug view draws them, the near one cut short by a concrete fence.</summary>
internal sealed class BotDebugViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("bots-detection-cones", Cones) { Camera = new((-7, 6.5f, -2.5f), (0.8f, 0.6f, 3), 50), Frames = 3 },
    ];

    private static void Cones(Scene scene)
    {
        PeopleViews.Stage(scene);
        var floor = scene.Add("Floor");
        floor.Layer = Layers.Scenery;
        // A centre at -0.5 with a height of 1 puts the top face at y = 0, the height at which the
        // fence is posed.
        floor.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(40, 1, 40) });

        var fence = Props.ConcreteFence[0].BuildObject();
        // About 2.7 from the origin on the ground, which is within the near cone's range of 3.5.
        fence.Transform.SetPose(new Vector3(1.6f, 0, 2.2f), Quaternion.Identity);
        scene.Add(fence);

        var guard = Person.Build(Outfit.Guard);
        scene.Add(guard.SceneObject);
        var eyes = guard.SceneObject.AddChild("Eyes", new Vector3(0, 1.6f, 0.1f));
        Cone(eyes, range: 3.5f, fov: 90, new Color(0.31f, 0.5f, 0.48f, 0.35f), segments: 16);
        Cone(eyes, range: 9, fov: 36, new Color(0.91f, 0.64f, 0.24f, 0.3f), segments: 12);
    }

    private static void Cone(SceneObject eyes, float range, float fov, Color color, int segments)
    {
        var holder = eyes.AddChild($"Fov Debug Projector {fov}");
        holder.Add(new FovConeProjector
        {
            BaseSegments = segments,
            BaseCircles = 5,
            Range = range,
            Fov = fov,
            ObstaclesLayerMask = LayerMask.All,
            Material = Material.Transparent with { IsLit = false, IsTwoSided = true, Color = color },
        });
    }
}
