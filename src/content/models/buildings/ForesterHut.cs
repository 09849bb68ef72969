using Talmora.Engine.Rendering;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A forester's one-room hut of logs on a stone footing, with a stove, a bunk and shelves. Its door is hung by the scene,
/// and what lies on the shelves is the scene's too.
/// </summary>
public static class ForesterHut
{
    public const float Floor = 0.3f;

    private const float HalfWidth = 2.8f;
    private const float HalfDepth = 2.3f;
    private const float LogHeight = 10 * Wall.Course;
    private const float RoofRise = 1.5f;

    private static readonly Opening Doorway = new(-1, 0, 1.2f, 8 * Wall.Course);
    private static readonly Color Boarding = Color.Lerp(Timber, CutWood, 0.35f);

    public static Prop Blueprint { get; } = new("Forester's hut", Model) { GroundShade = Floor + 0.4f, Fittings = Furnish };

    /// <summary>Where a <see cref="Props.PlankDoor"/> hangs; a positive yaw swings it inwards.</summary>
    public static Vector3 DoorHinge => new(Doorway.Left + Joinery.Lining, Floor, HalfDepth - 0.1f);

    /// <summary>Where the two racks of shelves stand against the back wall, facing the room.</summary>
    public static IReadOnlyList<Vector3> Shelves { get; } = [new(-1.9f, Floor, 0.37f - HalfDepth), new(-0.6f, Floor, 0.37f - HalfDepth)];

    private static void Model(MeshKit plain)
    {
        var kit = plain.Shaded(Indoors);
        kit.Solid.Block((-HalfWidth - 0.1f, -0.4f, -HalfDepth - 0.1f), (HalfWidth + 0.1f, Floor - 0.02f, HalfDepth + 0.1f),
            Stone.Shaded(0.55f));
        Walls(kit.At((0, Floor, 0)));
        Flooring.Boards(kit.At((0, Floor, 0)), (-HalfWidth, -HalfDepth), (HalfWidth, HalfDepth), Boarding, gap: 0.006f);
        new Roof(2 * HalfWidth, 2 * HalfDepth, RoofRise, Overhang: 0.55f)
            .Build(kit.At((0, Floor + LogHeight, 0)), Color.Lerp(OldRust, Rust, 0.3f), Boarding);
        Doorstep(plain.At((Doorway.X, 0, HalfDepth)));
        IronStove(kit.At((2.05f, Floor, -1.7f)));
    }

    private static void Walls(MeshKit kit)
    {
        var logs = Color.Lerp(Timber, GreyWood, 0.45f).Shaded(0.85f);
        var (front, right, back, left) = (kit.At((0, 0, HalfDepth)), kit.At((HalfWidth, 0, 0), yaw: 90),
            kit.At((0, 0, -HalfDepth), yaw: 180), kit.At((-HalfWidth, 0, 0), yaw: -90));
        new Wall(2 * HalfWidth, LogHeight, Doorway, Window(1.2f)).OfLogs(front, logs);
        new Wall(2 * HalfDepth, LogHeight, Window(0)).OfLogs(right, logs);
        new Wall(2 * HalfWidth, LogHeight).OfLogs(back, logs);
        new Wall(2 * HalfDepth, LogHeight, Window(-0.3f)).OfLogs(left, logs);
        foreach (var gable in new[] { front, back })
            new Wall(2 * HalfWidth, 0.08f) { Gable = RoofRise }.OfBoards(gable.At((0, LogHeight - 0.04f, 0)), GreyWood, Boarding);
        kit.Row(2, (0, 0, 2.2f)).Box((0, LogHeight + 0.05f, -1.1f), (2 * HalfWidth - 0.3f, 0.14f, 0.13f), Bark);
    }

    private static Opening Window(float x) => new(x, 3 * Wall.Course, 0.8f, 4 * Wall.Course);

    private static void Doorstep(MeshKit kit)
    {
        kit.Solid.Block((-0.75f, -0.2f, 0.1f), (0.75f, Floor / 2, 0.55f), Stone.Shaded(0.8f), bevel: 0.03f);
        kit.Solid.Block((-0.7f, -0.2f, -0.05f), (0.7f, Floor - 0.03f, 0.2f), CutWood.Shaded(0.7f));
    }

    /// <summary>A small iron stove in the corner, whose pipe leaves through the roof.</summary>
    private static void IronStove(MeshKit kit)
    {
        kit.Solid.Block((-0.32f, 0, -0.28f), (0.32f, 0.62f, 0.28f), Iron, bevel: 0.02f);
        kit.Block((-0.35f, 0.62f, -0.31f), (0.35f, 0.66f, 0.31f), Soot).Block((-0.2f, 0.16f, 0.28f), (0.2f, 0.44f, 0.3f), Soot);
        kit.Finished(Finish.Glowing).Block((-0.14f, 0.2f, 0.3f), (0.14f, 0.26f, 0.305f), Color.Rgb(0xd9702a));
        kit.Rod((0, 0.66f, -0.1f), (0, LogHeight + RoofRise + 0.6f, -0.1f), 0.07f, Soot, sides: 8);
        kit.Lathe((0, LogHeight + RoofRise + 0.6f, -0.1f), [(0.16f, 0), (0.2f, 0.06f), (0.02f, 0.2f)], Soot);
    }

    /// <summary>The room is dimmer than the clearing, and dimmest in its corners.</summary>
    private static float Indoors(Vector3 point, Vector3 normal)
    {
        var ahead = point + normal * 0.1f;
        var toWall = MathF.Min(HalfWidth - MathF.Abs(ahead.X), HalfDepth - MathF.Abs(ahead.Z));
        if (toWall < 0 || ahead.Y > Floor + LogHeight + RoofRise)
            return 1;

        return Maths.Lerp(0.62f, 0.9f, MathF.Min(toWall / 1.4f, MathF.Abs(point.Y - Floor)));
    }

    private static void Furnish(SceneObject hut)
    {
        var room = hut.AddChild("Room", Vector3.Up * Floor);
        room.AddChild("Fire", new Vector3(2.05f, 0.4f, -1.3f))
            .Add(new PointLight { Color = Color.Rgb(0xff9a4a), Intensity = 1.1f, Range = 2.6f });
        room.Place(Furniture.Bed, at: (2.1f, 0, 0.55f));
        // Far enough from the shelves for someone to stand at them.
        room.Place(Furniture.Table, at: (-1.9f, 0, 0.1f), yaw: 90);
        room.Place(Furniture.Chair, at: (-1.15f, 0, 0.2f), yaw: -85);
        room.Place(Furniture.Lantern, at: (-1.95f, 0.78f, -0.2f));
        room.Place(Furniture.CoatRack, at: (0.2f, 0, 2.05f), yaw: 180);
        room.Place(Furniture.Herbs, at: (-2.55f, 1.7f, -0.8f), yaw: 90);
    }
}
