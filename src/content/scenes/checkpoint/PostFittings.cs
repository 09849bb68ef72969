using Korvane.Interactables.Core;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Physics;
using Talmora.Interactables;

namespace Talmora.Content.Scenes.Checkpoint;

/// <summary>The doors of the barracks, the padlocks on its store and the cage in it, and the road sign that is the way back to the map.</summary>
internal static class PostFittings
{
    /// <summary>The location that the way out leaves.</summary>
    public const string Location = "checkpoint";

    /// <summary>A plank door that swings either way on its hinge; it hangs at the hinge, its leaf reaching along +x.</summary>
    public static Blueprint<Door> PlankDoor(string name, string textKey) => new(() =>
        Fittings.HingedDoor(name, Props.PlankDoor, 1.11f, textKey, swingSeconds: 0.6f, shakeDegrees: 1.2f, PropSounds.WoodKnock));

    /// <summary>The steel door of the store, shut with a padlock on the side that faces the hall.</summary>
    public static Blueprint<Door> StoreDoor { get; } = new(() =>
    {
        var door = Fittings.HingedDoor("Store door", GarageDoors.BackLeaf, GarageDoors.BackLeafWidth, "store_door", swingSeconds: 0.8f, shakeDegrees: 0.6f,
            PropSounds.SteelRattle);
        Fittings.Padlock(door, Fittings.Leaf(door), GarageDoors.Padlock,
            at: new Vector3(GarageDoors.BackLeafWidth - 0.1f, 1.15f, 0.07f), size: new Vector3(0.16f, 0.22f, 0.1f), strength: 120);
        return door;
    });

    /// <summary>The mesh door of the cage in the store where the guns are kept, padlocked too.</summary>
    public static Blueprint<Door> CageDoor { get; } = new(() =>
    {
        var width = Barracks.CageDoorWidth - 0.04f;
        var door = Fittings.HingedDoor("Cage door", Furniture.CageDoor, width, "cage_door", swingSeconds: 0.7f, shakeDegrees: 0.8f, PropSounds.SteelRattle);
        Fittings.Padlock(door, Fittings.Leaf(door), GarageDoors.Padlock,
            at: new Vector3(width - 0.08f, 1.04f, 0.08f), size: new Vector3(0.16f, 0.22f, 0.1f), strength: 100);
        return door;
    });

    /// <summary>The way back to the map: a board on the road below the gate, pointing back the way the player came.</summary>
    public static Blueprint<LeaveScene> WayOut { get; } = new(() =>
    {
        var board = new SceneObject("Way out") { Layer = Layers.Movable };
        board.AddChild(Props.ExitBoard.BuildObject());
        board.Add(new RigidBody { IsKinematic = true });
        board.Add(new BoxCollider { Center = new Vector3(0, 1.8f, 0.07f), Size = new Vector3(1.4f, 0.6f, 0.2f) });
        return board.Add(new LeaveScene { Info = new InteractableInfoData("Road to the map", LocalizationKey: "checkpoint_exit"), Location = Location });
    });
}
