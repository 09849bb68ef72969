using Talmora.Content.Scenes.Checkpoint;
using Talmora.Content.Scenes.Garages;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Rendering;
using Talmora.Interactables;

namespace Talmora.Tools.Shots;

/// <summary>The hinged doors of the hostile locations, opened by the player from either side, as he sees them swing.</summary>
internal sealed class DoorViews : IViewSet
{
    private const float Frame = 1 / 60f;

    public IEnumerable<View> Views =>
        from door in (string[])["woods-hut|" + WoodsScene.Name + "|Hut door", "checkpoint-barracks|" + CheckpointScene.Name + "|Barracks door",
            "checkpoint-store|" + CheckpointScene.Name + "|Store door", "garages-lockup|" + GaragesScene.Name + "|Lock-up door west 6",
            "garages-back|" + GaragesScene.Name + "|Back door"]
        let parts = door.Split('|')
        from side in (string[])["front", "back"]
        select Opened($"{parts[0]}-door-{side}", parts[1], parts[2], side == "front" ? 1 : -1);

    /// <summary>Someone stands before the door's middle on one side of it, unlocks it and opens it, and is looked over the shoulder of.</summary>
    private static View Opened(string name, string scene, string door, float side) => new(name, scene)
    {
        Frames = 60,
        SetUp = host =>
        {
            var leaf = host.Scenes.Active.FindAll<Door>().First(each => each.Name == door);
            var opener = SceneObject.Spawn("Opener").Transform;
            opener.Position = leaf.Transform.TransformPoint(new Vector3(0.5f, 0, 1.2f * side));
            var camera = SceneObject.Spawn("View").Add(new Camera { FieldOfView = 60 });
            camera.Transform.Position = leaf.Transform.TransformPoint(new Vector3(0.9f, 1.7f, 3.2f * side));
            camera.Transform.LookAt(leaf.Transform.TransformPoint(new Vector3(0.3f, 1, 0)));
            Photographer.HidePlayersHands(host.Scenes);
            leaf.SetLocked(false);
            leaf.Touch(opener);
        },
    };
}
