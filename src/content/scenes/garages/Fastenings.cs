using Korvane.Interactables.Core;
using QelTools;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Physics;
using Talmora.Interactables;

namespace Talmora.Content.Scenes.Garages;

/// <summary>
/// The doors of the lock-ups and what keeps them shut: a padlock that a master key works open, and a bolt inside a back
/// door that only someone in the lock-up can draw. Each has a kinematic body of its own; leaves hang at their hinge.
/// </summary>
internal static class Fastenings
{
    /// <summary>The location that the way out leaves.</summary>
    public const string Location = "garages";

    /// <summary>A leaf of a lock-up's pair, which swings either way and lets bots through by its link while it is not locked.</summary>
    public static Blueprint<Door> LockUpDoor(int paint, string name) => new(() => SteelDoor(GarageDoors.SwingLeaves[paint], GarageDoors.LeafWidth, name, "lockup_door"));

    /// <summary>A lock-up's leaf, shut with a padlock on its hasp.</summary>
    public static Blueprint<Door> PadlockedDoor(int paint, string name) => new(() =>
    {
        var door = SteelDoor(GarageDoors.SwingLeaves[paint], GarageDoors.LeafWidth, name, "lockup_door");
        Fittings.Padlock(door, Fittings.Leaf(door), GarageDoors.Padlock,
            at: new Vector3(GarageDoors.LeafWidth - 0.08f, 1.22f, 0.07f), size: new Vector3(0.16f, 0.22f, 0.1f), strength: 80);
        return door;
    });

    /// <summary>A back door, bolted on the inside, whose leaf faces into the lock-up. It hangs flush with the wall's inner face.</summary>
    public static Blueprint<Door> BoltedBackDoor { get; } = new(() =>
    {
        var door = SteelDoor(GarageDoors.BackLeaf, GarageDoors.BackLeafWidth, "Back door", "back_door");
        door._isLocked = true;
        var leaf = Fittings.Leaf(door);
        var bolt = leaf.AddChild("Bolt", new Vector3(GarageDoors.BackLeafWidth - 0.02f, 1.05f, 0.035f));
        bolt.Layer = Layers.Movable;
        bolt.AddChild(GarageDoors.BoltSlide.BuildObject());
        var bar = bolt.AddChild(GarageDoors.BoltBar.BuildObject());
        // The keeper is on the jamb beyond the leaf's edge, so it stays when the door swings.
        door.SceneObject.Place(GarageDoors.BoltKeeper, (GarageDoors.BackLeafWidth + 0.03f, 1.05f, 0.035f));
        bolt.Add(new RigidBody { IsKinematic = true });
        bolt.Add(new BoxCollider { Center = new Vector3(-0.11f, 0, 0.04f), Size = new Vector3(0.3f, 0.14f, 0.1f) });
        var slide = bolt.Add(new QelTweener
        {
            Duration = 0.3f,
            PlayOnEnable = false,
            Curve = Curve.Straight((0, 0), (0.7f, 0.9f), (1, 1)),
            Target = bar.Transform,
            TweenDataList = [new TweenData(Tween.Position) { fromVector3 = Vector3.Zero, toVector3 = Vector3.Right * GarageDoors.BoltThrow }],
        });
        bolt.Add(new Shutter
        {
            Info = new InteractableInfoData("Bolt", LocalizationKey: "bolt"),
            lockableHolder = door.SceneObject,
            toggleTweener = slide,
            toggleAudioHandler = Fittings.Speaker(bolt, "Bolt sound", PropSounds.BoltSlide),
        });
        return door;
    });

    /// <summary>The way back to the map: a board by the gap in the fence where the yard's gate hung.</summary>
    public static Blueprint<LeaveScene> WayOut { get; } = new(() =>
    {
        var board = new SceneObject("Way out") { Layer = Layers.Movable };
        board.AddChild(Props.ExitBoard.BuildObject());
        board.Add(new RigidBody { IsKinematic = true });
        board.Add(new BoxCollider { Center = new Vector3(0, 1.8f, 0.07f), Size = new Vector3(1.4f, 0.6f, 0.2f) });
        return board.Add(new LeaveScene { Info = new InteractableInfoData("Road to the map", LocalizationKey: "garages_exit"), Location = Location });
    });

    private static Door SteelDoor(Prop look, float width, string name, string textKey) =>
        Fittings.HingedDoor(name, look, width, textKey, swingSeconds: 0.7f, shakeDegrees: 0.8f, PropSounds.SteelRattle);
}
