namespace Talmora.Content.Models;

public static partial class Barracks
{
    private static void Furnish(SceneObject barracks)
    {
        Hall(barracks.AddChild("Hall", Vector3.Up * GroundFloor));
        Mess(barracks.AddChild("Mess", Vector3.Up * GroundFloor));
        Store(barracks.AddChild("Store", Vector3.Up * GroundFloor));
        Landing(barracks.AddChild("Landing", Vector3.Up * UpperFloor));
        Dormitory(barracks.AddChild("Dormitory", Vector3.Up * UpperFloor));
        Office(barracks.AddChild("Office", Vector3.Up * UpperFloor));
    }

    private static void Hall(SceneObject room)
    {
        room.Place(Furniture.CoatRack, at: (1.4f, 0, HalfDepth - Thickness - 0.05f), yaw: 180);
        room.Place(Furniture.NoticeBoard, at: (-HallSide + 0.16f, 1.9f, -0.4f), yaw: 90);
        // Between the store's door and the front wall, clear of where the store's guard stands and swings his gun.
        room.Place(Furniture.Extinguisher, at: (HallSide - 0.14f, 0, 3.1f), yaw: -90);
        room.Place(Props.Bench, at: (-HallSide + 0.45f, 0, 0.3f), yaw: 90);
        room.Place(Furniture.HangingLamp, at: (0.3f, Storey - Slab, 1.2f));
    }

    /// <summary>Two long tables with benches, a dresser of tins and a stove in the corner.</summary>
    private static void Mess(SceneObject room)
    {
        foreach (var z in new[] { 1.1f, -1.3f })
        {
            room.Place(Furniture.Table, at: (-5.5f, 0, z));
            room.Place(Props.Bench, at: (-5.5f, 0, z + 0.62f));
            room.Place(Props.Bench, at: (-5.5f, 0, z - 0.62f));
        }

        room.Place(Furniture.Supper, at: (-5.5f, Furniture.TableHeight, 1.1f), yaw: 180);
        room.Place(Furniture.Dresser, at: (-7.45f, 0, -1.9f), yaw: 90);
        room.Place(Furniture.Stool, at: (-4.95f, 0, -3.2f), yaw: 30);
        room.Place(Furniture.Clock, at: (-HallSide - 0.15f, 1.9f, -1.2f), yaw: -90);
        room.Place(Furniture.NoticeBoard, at: (-6.6f, 2, HalfDepth - Thickness - 0.03f), yaw: 180);
        room.Place(Props.Crate, at: (-7.2f, 0, 3.2f), yaw: 8);
        room.Place(Props.Bucket, at: (-6.4f, 0, 3.4f));
    }

    /// <summary>The store behind its padlocked door: what is not loot is crates and sacks of what nobody could use.</summary>
    private static void Store(SceneObject room)
    {
        room.Place(Props.Crate, at: (7.2f, 0, 3.25f), yaw: 4);
        room.Place(Props.Crate, at: (7.25f, 0.8f, 3.2f), yaw: 12);
        room.Place(Props.Crate, at: (6.35f, 0, 3.3f), yaw: -6);
        room.Place(Furniture.Sacks, at: (4.2f, 0, 3.3f), yaw: 180);
        room.Place(Props.Pallet, at: (5.6f, 0, -0.2f), yaw: 90);
    }

    private static void Landing(SceneObject room)
    {
        room.Place(Furniture.Extinguisher, at: (-HallSide + 0.14f, 0, 0.6f), yaw: 90);
        room.Place(Props.Bench, at: (0.4f, 0, HalfDepth - Thickness - 0.25f), yaw: 180);
        room.Place(Furniture.HangingLamp, at: (1, Storey, 0.6f));
    }

    /// <summary>Bunks along both long walls and a table between them; the lockers stand at the far end.</summary>
    private static void Dormitory(SceneObject room)
    {
        foreach (var x in new[] { -6.7f, -4.5f })
        {
            room.Place(Furniture.BunkBed, at: (x, 0, -HalfDepth + Thickness + 0.5f));
            room.Place(Furniture.BunkBed, at: (x + 0.15f, 0, HalfDepth - Thickness - 0.5f), yaw: 180);
        }

        room.Place(Furniture.Table, at: (-5.4f, 0, 0), yaw: 2);
        room.Place(Furniture.Stool, at: (-5.9f, 0, 0.65f), yaw: 10);
        room.Place(Furniture.Stool, at: (-4.6f, 0, -0.7f), yaw: 35);
        room.Place(Furniture.Lantern, at: (-5.1f, Furniture.TableHeight, 0.1f));
        room.Place(Furniture.Chest, at: (-4.45f, 0, -2.5f));
    }

    /// <summary>The commander's office: a desk with the radio, a wardrobe and the map of the district.</summary>
    private static void Office(SceneObject room)
    {
        room.Place(Furniture.Table, at: (5.6f, 0, -2.7f));
        room.Place(Furniture.Radio, at: (5.2f, Furniture.TableHeight, -2.9f), yaw: 6);
        room.Place(Furniture.Chair, at: (5.5f, 0, -1.9f), yaw: 170);
        room.Place(Furniture.Wardrobe, at: (HalfLength - Thickness - 0.3f, 0, 1.7f), yaw: -90);
        room.Place(Furniture.NoticeBoard, at: (5.4f, 2, HalfDepth - Thickness - 0.03f), yaw: 180);
        room.Place(Furniture.Runner, at: (5.3f, 0, 0.3f), yaw: 90);
    }
}
