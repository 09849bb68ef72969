/*
 * Builds ready-made interactables for tests: extension methods assemble scene objects in code and
 * return the main component, so that a test can drive it directly. A door or a cupboard stands by
 * itself, while a bolt or a lock is parented to an existing door and keeps that door's object as
 * its lockableHolder, so the door has to be made first. Movement and sound come from two private
 * helpers, which give the parts one common duration and separate audio sources.
 */
using Korvane.Interactables.Core;
using QelTools;
using Talmora.Engine.Audio;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Engine.UI;
using Talmora.Interactables;
using Template.Items;
using Tools.Audio;

namespace Talmora.Tests.Players;

/// <summary>Doors, bolts, locks and furniture as a scene would author them, each with a body so that the player can point at it.</summary>
public static class Props
{
    /// <summary>Seconds that a door, a bolt or a drawer takes to move.</summary>
    public const float SwingTime = 0.5f;

    /// <summary>
    /// The default is written Interactables.Door because, inside an expression, the bare name Door
    /// would bind to this method and not to the type.
    /// </summary>
    public static Door Door(this TestHost host, Vector3 at = default, bool isLocked = false,
        Door.OpeningDirection direction = Interactables.Door.OpeningDirection.Both)
    {
        var door = new SceneObject("Door");
        door.Transform.Position = at;
        // The leaf is a child with the collider and the rotation tween, so turning it leaves the
        // root, its body and its handle transform where they are.
        var leaf = new SceneObject("Leaf");
        leaf.Transform.SetParent(door.Transform, keepWorldPose: false);
        leaf.Add(new BoxCollider { Size = new(1, 2, 0.1f) });
        door.Add(new RigidBody { IsKinematic = true });
        var component = door.Add(new Door
        {
            Info = new InteractableInfoData("Door"),
            openingDirection = direction,
            doorTransform = leaf.Transform,
            tweener = leaf.Add(Tweener(new TweenData(Tween.Rotation) { tag = Interactables.Door.RotationTrack })),
            _doorHandle = door.Transform,
            openAudioHandler = Sound(door),
            closeAudioHandler = Sound(door),
            navMeshObstacle = door.Add(new NavigationObstacle()),
            _offMeshLink = door.Add(new NavigationLink()),
            _isLocked = isLocked,
            shakeTweener = door.Add(Tweener(new TweenData(Tween.Action))),
            shakeAudioHandler = Sound(door),
        });
        // The door enters the scene last, when its component already has its tweeners, sounds and
        // navigation parts.
        Scene.Active.Add(door);
        return component;
    }

    /// <summary>A bolt on the door, as its child.</summary>
    public static Shutter Bolt(this Door door)
    {
        var bolt = new SceneObject("Bolt");
        bolt.Transform.SetParent(door.Transform, keepWorldPose: false);
        return bolt.Add(new Shutter
        {
            lockableHolder = door.SceneObject,
            toggleAudioHandler = Sound(bolt),
            toggleTweener = bolt.Add(Tweener(new TweenData(Tween.Action))),
        });
    }

    /// <summary>A lock on the door, as its child, with a body of its own.</summary>
    /// <param name="aside">Out of the line of sight of someone facing the door's middle.</param>
    public static Lock Lock(this Door door, float durability = 10, bool aside = false, Sprite? icon = null, params string[] tools)
    {
        var holder = new SceneObject("Lock");
        holder.Transform.SetParent(door.Transform, keepWorldPose: false);
        // With the lock at z -0.2 and 0.1 thick, its faces lie at -0.25 and -0.15, clear of the
        // leaf's front at -0.05. Moved aside to x 0.4 it covers 0.25 to 0.55, so a ray along x 0
        // misses it and meets the leaf.
        holder.Transform.LocalPosition = new Vector3(aside ? 0.4f : 0, 0, -0.2f);
        holder.Add(new BoxCollider { Size = new(0.3f, 0.3f, 0.1f) });
        holder.Add(new RigidBody { IsKinematic = true });
        return holder.Add(new Lock
        {
            Info = new InteractableInfoData("Lock", InteractIco: icon),
            lockableHolder = door.SceneObject,
            Durability = new(durability, 10),
            Tools = [.. tools.Select(key => (ItemDescriptor)ItemDatabase.Instance.GetItemDescriptor(key))],
        });
    }

    public static Storage Cupboard(this TestHost host, int shelves, Vector3 at = default)
    {
        var cupboard = host.Spawn(new BoxCollider { Size = Vector3.One }, at).SceneObject;
        cupboard.Add(new RigidBody { IsKinematic = true });
        List<Shelf> drawers = [];
        for (var index = 0; index < shelves; index++)
        {
            var drawer = new SceneObject($"Drawer {index}");
            drawer.Transform.SetParent(cupboard.Transform, keepWorldPose: false);
            drawers.Add(drawer.Add(new ShelfTweener
            {
                tweener = drawer.Add(Tweener(new TweenData(Tween.Position) { toVector3 = Vector3.Back })),
                openAudioHandler = Sound(drawer),
                closeAudioHandler = Sound(drawer),
            }));
        }

        // Storage is added after the loop so that it receives the filled list; zero shelves give
        // an empty one.
        return cupboard.Add(new Storage { Info = new InteractableInfoData("Cupboard"), shelves = drawers });
    }

    /// <summary>
    /// PlayOnEnable is off, so a prop stays still until something starts its tween.
    /// </summary>
    private static QelTweener Tweener(TweenData track) => new() { PlayOnEnable = false, Duration = SwingTime, TweenDataList = [track] };

    /// <summary>
    /// Each call adds another AudioSource to the owner, so a door, which calls this three times,
    /// has three.
    /// </summary>
    private static AudioHandler Sound(SceneObject owner) => owner.Add(new AudioHandler { audioSource = owner.Add(new AudioSource()) });
}
