using Korvane.Interactables.Core;
using QelTools;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Interactables;
using Template.Items;
using Tools.Audio;

namespace Talmora.Content.Scenes;

/// <summary>Doors hung at their hinge and the padlocks that shut them, as the hostile locations use them.</summary>
internal static class Fittings
{
    /// <summary>
    /// A leaf of <paramref name="width"/> metres that swings open on its hinge away from whoever opens it, shakes when it is
    /// locked, and lets bots through by its link while it is not. The leaf reaches along the hinge's +x; whatever hangs on
    /// it goes on <see cref="Leaf"/>, in the hinge's space as the door stands shut.
    /// </summary>
    public static Door HingedDoor(string name, Prop look, float width, string textKey, float swingSeconds, float shakeDegrees, AudioClip knock)
    {
        var root = new SceneObject(name) { Layer = Layers.Movable };
        root.Add(new RigidBody { IsKinematic = true });
        // A door turns its leaf towards someone on the side that the leaf reaches from. Hung from a frame that is turned
        // upside down, and turned back again inside, the leaf stands where it did but turns the other way round, away.
        var hinge = root.AddChild("Hinge");
        hinge.Transform.LocalEuler = Upended;
        var pivot = hinge.AddChild("Pivot");
        var leaf = pivot.AddChild(look.BuildObject());
        leaf.Transform.LocalEuler = Upended;
        // The doorway's own obstacle goes when the door opens; the leaf keeps one where it stands, so that a walker beside
        // the hinge is led round a leaf swung into the room instead of into it.
        leaf.Add(new NavigationObstacle { Center = new Vector3(width / 2, 1, 0), Size = new Vector3(width, 2, 0.1f) });
        var swing = root.Add(new QelTweener
        {
            Duration = swingSeconds,
            PlayOnEnable = false,
            Curve = Curve.Straight((0, 0), (0.6f, 0.85f), (1, 1)),
            Target = pivot.Transform,
            TweenDataList = [new TweenData(Tween.Rotation) { tag = Door.RotationTrack }],
        });
        var shake = root.Add(new QelTweener
        {
            Duration = 0.25f,
            PlayOnEnable = false,
            Curve = Curve.Straight((0, 0), (0.25f, 1), (0.75f, -1), (1, 0)),
            Target = pivot.Transform,
            TweenDataList = [new TweenData(Tween.Rotation) { toVector3 = new Vector3(0, shakeDegrees, 0) }],
        });
        return root.Add(new Door
        {
            Info = new InteractableInfoData("Door", LocalizationKey: textKey),
            doorTransform = pivot.Transform,
            tweener = swing,
            shakeTweener = shake,
            _doorHandle = leaf.AddChild("Handle", new Vector3(width - 0.1f, 1.03f, 0)).Transform,
            openAudioHandler = Speaker(root, "Open sound", PropSounds.DoorOpen),
            closeAudioHandler = Speaker(root, "Close sound", PropSounds.DoorClose),
            shakeAudioHandler = Speaker(root, "Shake sound", knock),
            navMeshObstacle = root.Add(new NavigationObstacle { Center = new Vector3(width / 2, 1, 0), Size = new Vector3(width, 2, 0.1f) }),
            _offMeshLink = root.Add(new NavigationLink { Start = new Vector3(width / 2, 0, 0.9f), End = new Vector3(width / 2, 0, -0.9f) }),
        });
    }

    /// <summary>What swings with a <see cref="HingedDoor"/>'s leaf: its look, its handle and whatever is fixed to it.</summary>
    public static SceneObject Leaf(Door door) => door.doorTransform.Children[0].SceneObject;

    private static Vector3 Upended => new(180, 0, 0);

    /// <summary>Locks the door with a padlock hung on <paramref name="leaf"/> at <paramref name="at"/>, which only a master key in the backpack works open.</summary>
    public static void Padlock(Door door, SceneObject leaf, Prop look, Vector3 at, Vector3 size, float strength)
    {
        door._isLocked = true;
        var padlock = leaf.AddChild(look.BuildObject());
        padlock.Transform.LocalPosition = at;
        padlock.Layer = Layers.Movable;
        padlock.Add(new RigidBody { IsKinematic = true });
        padlock.Add(new BoxCollider { Center = Vector3.Down * 0.04f, Size = size });
        padlock.Add(new Lock
        {
            Info = new InteractableInfoData("Padlock", LocalizationKey: "padlock"),
            Tools = [ItemDatabase.Instance.GetItemDescriptor<ItemDescriptor>("master_key")],
            Durability = new(strength, strength),
            lockableHolder = door.SceneObject,
            completeAudioHandler = Speaker(door.SceneObject, "Lock sound", WorkSounds.LockOpen),
        });
    }

    /// <summary>A sound that plays from a child of <paramref name="owner"/>, in the world.</summary>
    public static AudioHandler Speaker(SceneObject owner, string name, AudioClip clip)
    {
        var speaker = owner.AddChild(name);
        return speaker.Add(new AudioHandler { audioSource = speaker.Add(new AudioSource { SpatialBlend = 1 }), audioClips = [clip] });
    }
}
