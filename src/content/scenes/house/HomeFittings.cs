using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using QelTools;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Interactables;
using Talmora.Items;
using Template.Items;
using Tools.Audio;

namespace Talmora.Content.Scenes.House;

/// <summary>The things about the homestead that the player uses.</summary>
internal static class HomeFittings
{
    /// <summary>The yaw, in degrees, at which a <see cref="PlankDoor"/> is placed in its doorway.</summary>
    public const float PlankDoorYaw = 180;

    /// <summary>
    /// A plank door on its hinge, that swings away from whoever opens it. A door swings its leaf away from the opener when
    /// the leaf lies along the hinge's -x, so the hinge is placed turned round (<see cref="PlankDoorYaw"/>) and the leaf,
    /// turned round again, still spans the doorway to the hinge's right as it is seen from outside.
    /// </summary>
    public static Blueprint<Door> PlankDoor(string name, string textKey) => new(() =>
    {
        var hinge = new SceneObject(name) { Layer = Layers.Movable, Tag = Surfaces.Wood };
        var leaf = hinge.AddChild("Leaf");
        leaf.AddChild(Props.PlankDoor.BuildObject()).Transform.LocalEuler = new Vector3(0, 180, 0);
        var handle = hinge.AddChild("Handle", new Vector3(-1, 1.02f, -0.06f));
        var sound = hinge.Add(new AudioSource { SpatialBlend = 1, MaxDistance = 12 });
        hinge.Add(new RigidBody { IsKinematic = true });
        hinge.Add(new OutlineHighlight()).Enabled = false;
        return hinge.Add(new Door
        {
            Info = new InteractableInfoData(name, LocalizationKey: textKey),
            doorTransform = leaf.Transform,
            tweener = Swing(hinge, leaf.Transform, Door.RotationTrack, duration: 0.8f, from: 0, to: 90),
            shakeTweener = Swing(hinge, leaf.Transform, "Shake", duration: 0.15f, from: 2, to: 0),
            _doorHandle = handle.Transform,
            openAudioHandler = Sound(hinge, sound, PropSounds.DoorOpen),
            closeAudioHandler = Sound(hinge, sound, PropSounds.DoorClose),
            shakeAudioHandler = Sound(hinge, sound, PropSounds.WoodKnock),
            navMeshObstacle = hinge.Add(new NavigationObstacle { Center = new(-0.56f, 1.02f, 0), Size = new(1.12f, 2.04f, 0.1f) }),
        });
    });

    /// <summary>The gate across the road, the way out to the map.</summary>
    public static Blueprint<LeaveScene> RoadGate(string name) => new(() =>
    {
        var gate = Props.RoadGate.BuildObject();
        gate.Name = name;
        gate.Add(new RigidBody { IsKinematic = true });
        gate.Add(new OutlineHighlight()).Enabled = false;
        return gate.Add(new LeaveScene { Info = new InteractableInfoData("Road out", LocalizationKey: "home_exit"), Location = HouseScene.Location });
    });

    /// <summary>What a marauder left in the yard: his rucksack, which the house's loot sheet fills with his supper.</summary>
    public static Blueprint<ItemContainer> Rucksack(string name) => new(() =>
    {
        var items = new SurvivalItemCollection { _capacity = 12 };
        var bag = Props.Rucksack.BuildObject();
        bag.Name = name;
        bag.Add(new RigidBody { IsKinematic = true });
        bag.Add(new OutlineHighlight()).Enabled = false;
        var container = bag.Add(new ItemContainer
        {
            Info = new InteractableInfoData("Rucksack", LocalizationKey: "marauder"),
            BoxType = "marauder",
            ContainerID = "1",
            _items = items,
        });
        bag.Add(new ItemContainerSaveable { container = container });
        return container;
    });

    /// <summary>A home-made bat, lying where the player will find it.</summary>
    public static Blueprint<CollectableItem> Bat(string name, string guid) => new(() =>
    {
        var bat = new SceneObject(name) { Layer = Layers.Movable, Tag = Surfaces.Wood };
        bat.Add(new MeshRenderer { Mesh = HandheldModels.Bat, DrawDistance = 20 });
        bat.Add(new BoxCollider { Center = new(0, 0.27f, 0), Size = new(0.12f, 0.76f, 0.12f) });
        bat.Add(new RigidBody { IsKinematic = true });
        var outline = bat.Add(new OutlineHighlight());
        outline.Enabled = false;
        var item = bat.Add(new CollectableItem
        {
            itemDescriptor = ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>("homemade_bat"),
            outline = outline,
            guid = guid,
        });
        bat.Add(new CollectableItemSaveable { item = item });
        return item;
    });

    /// <summary>The bunker's steel door, which does not open yet: only its leaf answers the player.</summary>
    public static Blueprint<Transform> Bunker(string name) => new(() =>
    {
        var bunker = BunkerDoor.Blueprint.BuildObject();
        bunker.Name = name;
        var door = bunker.AddChild(new SceneObject("Bunker door leaf") { Tag = Surfaces.Metal });
        door.Transform.LocalPosition = new Vector3(0, 1.15f, 0.25f);
        door.Add(new BoxCollider { Size = new(1.1f, 2.05f, 0.12f) });
        door.Add(new RigidBody { IsKinematic = true });
        door.Add(new FakeInteractable
        {
            Info = new InteractableInfoData("Bunker", LocalizationKey: "bunker_door"),
            Message = "house/bunker_sealed",
        });
        var lamp = bunker.AddChild("Lamp", BunkerDoor.LampSpot);
        lamp.Add(new PointLight { Color = Palette.LowSun, Intensity = 0.9f, Range = 3.5f });
        return bunker.Transform;
    });

    /// <summary>Turns the leaf about its hinge between two yaws, in degrees.</summary>
    private static QelTweener Swing(SceneObject hinge, Transform leaf, string tag, float duration, float from, float to)
    {
        var tweener = hinge.Add(new QelTweener { PlayOnEnable = false, Duration = duration, Target = leaf, Curve = Curve.EaseInOut });
        tweener.AddTween(new TweenData(Tween.Rotation) { tag = tag, fromVector3 = new(0, from, 0), toVector3 = new(0, to, 0) });
        return tweener;
    }

    private static AudioHandler Sound(SceneObject hinge, AudioSource source, AudioClip clip) =>
        hinge.Add(new AudioHandler { audioSource = source, audioClips = [clip] });
}
