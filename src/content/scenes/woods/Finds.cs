using Korvane.Interactables.Blockages;
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Interactables;
using Talmora.Items;
using Template.Hitboxes;
using Template.Items;

namespace Talmora.Content.Scenes.Woods;

/// <summary>What the player can open, pick up or break in the woods. Each interactable has a kinematic body of its own.</summary>
internal static class Finds
{
    /// <summary>The location that the way out leaves.</summary>
    public const string Location = "woods";

    private static readonly Color Stone = Palette.Stone;

    /// <summary>A box of a loot table's type, looking like the prop; its id must be unique among boxes of that type.</summary>
    public static Blueprint<ItemContainer> LootBox(Prop look, string boxType, string id) => new(() =>
    {
        var box = look.BuildObject();
        box.Name = $"{look.Name} {boxType} {id}";
        box.Add(new RigidBody { IsKinematic = true });
        var bulk = look.Bulk.IsEmpty ? Bounds.Around(Vector3.Up * 0.3f, new Vector3(0.8f, 0.6f, 0.6f)) : look.Bulk;
        if (look.Bulk.IsEmpty)
            box.Add(new BoxCollider { Center = bulk.Center, Size = bulk.Size });
        // Its own body keeps it out of the baked ground, so it cuts its place out of the walkable surface itself.
        box.Add(new NavigationObstacle { Center = bulk.Center, Size = bulk.Size });
        var container = box.Add(new ItemContainer
        {
            Info = new InteractableInfoData(look.Name, LocalizationKey: boxType),
            BoxType = boxType,
            ContainerID = id,
        });
        box.Add(new ItemContainerSaveable { container = container });
        return container;
    });

    /// <summary>Something growing that can be gathered, an item of the catalogue.</summary>
    public static Blueprint<CollectableItem> Forage(Prop look, string itemKey, string guid) => new(() =>
    {
        var patch = look.BuildObject();
        patch.Name = $"{look.Name} {guid}";
        patch.Add(new RigidBody { IsKinematic = true });
        patch.Add(new BoxCollider { Center = Vector3.Up * 0.12f, Size = new Vector3(0.4f, 0.24f, 0.4f) });
        var item = patch.Add(new CollectableItem
        {
            itemDescriptor = ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(itemKey),
            guid = guid,
        });
        patch.Add(new CollectableItemSaveable { item = item });
        return item;
    });

    /// <summary>A heap of fallen rock, cleared with a pickaxe, that stops the player and the bots while it stands.</summary>
    public static Blueprint<Blockage> Rubble(string guid, Xyz size) => new(() =>
    {
        var root = new SceneObject("Rubble") { Layer = Layers.Movable, Tag = Surfaces.Ground };
        root.Add(new RigidBody { IsKinematic = true });
        var (heap, stage) = (root.AddChild(RubbleHeap(size).BuildObject()), root.AddChild("Collapse"));
        var chunks = Enumerable.Range(0, 4).Select(index => Chunk(stage, index, size)).ToList();
        // The face is solid too, so it goes with the heap, or the cleared way would stay shut.
        var face = root.AddChild("Face");
        var blockage = new Blockage
        {
            Info = new InteractableInfoData("Rubble", LocalizationKey: "rubble"),
            Tools = [ItemDatabase.Instance.GetItemDescriptor<ItemDescriptor>("pickaxe")],
            Durability = new(100, 100),
            activeSceneObjects = [heap, face],
            navMeshObstacle = root.Add(new NavigationObstacle { Center = Vector3.Up * size.Vector.Y / 2, Size = size }),
            workAudioHandler = Fittings.Speaker(root, "Work sound", WorkSounds.RubbleHit),
            stages = [stage.Add(new BlockageStage { modelParts = [stage.Add(new BlockageModelPart { parts = chunks, useDissolve = false })] })],
        };
        root.Add(blockage);
        face.Add(new BoxCollider { Center = Vector3.Up * size.Vector.Y / 2, Size = size });
        face.Add(new BlockageHitBoxHandler { blockage = blockage, hitbox = face.Add(new Hitbox()) });
        root.Add(new BlockageSaveable { guid = guid, blockage = blockage });
        return blockage;
    });

    /// <summary>A plank door hung at its hinge, which swings either way and lets bots through by its link.</summary>
    public static Blueprint<Door> PlankDoor { get; } = new(() =>
        Fittings.HingedDoor("Hut door", Props.PlankDoor, width: 1.1f, "hut_door", swingSeconds: 0.55f, shakeDegrees: 1.5f, PropSounds.WoodKnock));

    /// <summary>A steel padlock through a hasp, hung at the origin; the hasp's staple is screwed to the leaf behind it.</summary>
    private static Prop Padlock { get; } = new("Padlock", kit =>
    {
        kit.Block((-0.13f, 0.04f, -0.03f), (0.06f, 0.09f, -0.015f), Palette.Iron);
        kit.Block((-0.05f, -0.13f, -0.015f), (0.05f, -0.03f, 0.025f), Palette.Steel, bevel: 0.01f);
        kit.BothSides.Rod((0.03f, -0.04f, 0.005f), (0.03f, 0.04f, 0.005f), 0.008f, Palette.Steel.Shaded(1.2f), sides: 4);
        kit.Rod((-0.03f, 0.04f, 0.005f), (0.03f, 0.04f, 0.005f), 0.008f, Palette.Steel.Shaded(1.2f), sides: 4);
        kit.Stain((0, -0.08f, 0.026f), (0.05f, 0.04f), Palette.OldRust);
    })
    { IsMovable = true, Surface = Surfaces.Metal };

    /// <summary>The hut's door, shut with a padlock on a hasp that only a master key in the backpack works open.</summary>
    public static Blueprint<Door> PadlockedDoor { get; } = new(() =>
    {
        var door = PlankDoor.Build();
        Fittings.Padlock(door, Fittings.Leaf(door), Padlock, at: new Vector3(1.06f, 1.22f, 0.06f), size: new Vector3(0.16f, 0.2f, 0.08f), strength: 60);
        return door;
    });

    /// <summary>The way back to the map: a board on the barrier where the forest road leaves.</summary>
    public static Blueprint<LeaveScene> WayOut { get; } = new(() =>
    {
        var board = new SceneObject("Way out") { Layer = Layers.Movable };
        board.Add(new RigidBody { IsKinematic = true });
        board.Add(new BoxCollider { Center = new Vector3(0.6f, 1.9f, 0.06f), Size = new Vector3(1.3f, 0.5f, 0.2f) });
        return board.Add(new LeaveScene { Info = new InteractableInfoData("Road to the map", LocalizationKey: "woods_exit"), Location = Location });
    });

    private static Prop RubbleHeap(Xyz size) => new("Heap", kit =>
    {
        var (x, y, z) = size;
        for (var stone = 0; stone < 18; stone++)
        {
            var spot = new Vector3(kit.Dice.Range(-x, x) * 0.35f, kit.Dice.Range(0, y * 0.7f), kit.Dice.Range(-z, z) * 0.35f);
            var width = kit.Dice.Range(0.7f, 1.2f) * (1.25f - spot.Y / y);
            kit.Blob(spot + Vector3.Up * width * 0.3f, new Vector3(width, width * 0.7f, width), kit.Dice.Vary(Stone, 0.14f), sides: 5, rings: 2);
        }

        kit.Beam((-x * 0.45f, 0.1f, z * 0.2f), (x * 0.3f, y * 0.85f, -z * 0.1f), (0.16f, 0.18f), Palette.GreyWood);
        kit.Barrier((-x / 2, 0, -z / 2), (x / 2, y, z / 2));
    })
    { IsMovable = true, GroundShade = 0.6f, Surface = Surfaces.Ground };

    private static RigidBody Chunk(SceneObject stage, int index, Xyz size)
    {
        var chunk = stage.AddChild(Boulder.BuildObject());
        chunk.Transform.LocalPosition = new Vector3((index - 1.5f) * size.Vector.X / 5, 0.4f + index % 2 * 0.5f, 0);
        chunk.Add(new BoxCollider { Size = new Vector3(0.45f) });
        return chunk.Add(new RigidBody { IsKinematic = true, Mass = 20 });
    }

    private static Prop Boulder { get; } = new("Rock", kit =>
        kit.Blob((0, 0, 0), new Vector3(0.5f), Stone.Shaded(0.9f), sides: 5, rings: 2))
    { IsMovable = true, Surface = Surfaces.Ground };
}
