using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A row of lock-ups of block walls under one flat roof of tarred slabs. The row runs along x and its doorways face +z; the
/// scene hangs the doors in them. A row may have a back door in one of its lock-ups and a parapet round a roof to walk on.
/// </summary>
public sealed class LockUpRow
{
    public const float Floor = 0.1f;
    public const float Width = 3.6f;
    public const float Depth = 6;
    public const float Height = 2.7f;

    /// <summary>Across each doorway, and how high it is above the floor.</summary>
    public const float DoorwayWidth = 2.6f, DoorwayHeight = 2.15f;

    /// <summary>Across the back doorway, which takes a single leaf.</summary>
    public const float BackDoorWidth = 1.1f;

    private const float Thickness = 0.2f;
    private const float RoofTop = Height + 0.2f;

    /// <summary>How far from a side wall the darkening inside reaches.</summary>
    private const float SideShadeReach = 0.9f;

    public LockUpRow(string name, int units, int seed, int? backDoor = null, bool hasParapet = false)
    {
        (Units, BackDoor, HasParapet) = (units, backDoor, hasParapet);
        Blueprint = new Prop(name, Model, seed) { Surface = Surfaces.Stone, GroundShade = 0.9f };
    }

    public Prop Blueprint { get; }

    public int Units { get; }

    /// <summary>The lock-up whose back wall has a door, if any.</summary>
    public int? BackDoor { get; }

    public bool HasParapet { get; }

    public float Length => Units * Width + Thickness;

    /// <summary>The height of the roof that one walks on.</summary>
    public static float Roof => RoofTop;

    /// <summary>The middle of a lock-up's doorway at floor level, in the middle of the front wall.</summary>
    public Vector3 Doorway(int unit) => new(Middle(unit), Floor, Depth / 2 - Thickness / 2);

    /// <summary>The middle of a lock-up's floor.</summary>
    public Vector3 Inside(int unit) => new(Middle(unit), Floor, 0);

    /// <summary>The middle of the back doorway at floor level, in the middle of the back wall.</summary>
    public Vector3 BackDoorway => new(Middle(BackDoor ?? 0), Floor, -Depth / 2 + Thickness / 2);

    /// <summary>Where a rack stands against the back wall of a lock-up, facing the door; place 0 is left, 1 right.</summary>
    public Vector3 AgainstBack(int unit, int place) =>
        new(Middle(unit) + (place == 0 ? -1 : 1) * (Width / 2 - 0.75f), Floor, -Depth / 2 + Thickness + 0.3f);

    /// <summary>Where something stands against a side wall of a lock-up, turned to face across it.</summary>
    public (Vector3 At, float Yaw) AgainstSide(int unit, int side, float along) =>
        (new Vector3(Middle(unit) + (side == 0 ? -1 : 1) * (Width / 2 - Thickness / 2 - 0.32f), Floor, along), side == 0 ? 90 : -90);

    private float Middle(int unit) => -Length / 2 + Thickness / 2 + Width * (unit + 0.5f);

    private void Model(MeshKit plain)
    {
        var kit = plain.Shaded(Indoors);
        var left = -Length / 2;
        kit.Solid.Block((left - 0.1f, -0.5f, -Depth / 2 - 0.1f), (-left + 0.1f, Floor, Depth / 2 + 0.6f), Concrete.Shaded(0.72f));
        for (var unit = 0; unit < Units; unit++)
            LockUp(kit, unit);
        for (var wall = 0; wall <= Units; wall++)
            Partition(kit, left + wall * Width + Thickness / 2, outer: wall == 0 || wall == Units);
        BackWall(kit);
        Courses(kit);
        Downpipes(plain);
        RoofSlabs(kit);
    }

    private void LockUp(MeshKit kit, int unit)
    {
        var (dice, x) = (kit.Dice, Middle(unit));
        var blocks = dice.Vary(Color.Lerp(Concrete, Whitewash, dice.Range(0, 0.3f)).Shaded(0.9f), 0.05f);
        var front = kit.Painted(Paints.Damp);
        var pier = (Width - DoorwayWidth) / 2;
        front.Solid.Block((x - Width / 2, Floor, Depth / 2 - Thickness), (x - DoorwayWidth / 2, Height, Depth / 2), blocks);
        front.Solid.Block((x + DoorwayWidth / 2, Floor, Depth / 2 - Thickness), (x + Width / 2, Height, Depth / 2), blocks);
        front.Solid.Block((x - DoorwayWidth / 2, Floor + DoorwayHeight, Depth / 2 - Thickness), (x + DoorwayWidth / 2, Height, Depth / 2),
            blocks.Shaded(0.94f));
        // A steel frame round each doorway, and a number painted on the lintel.
        var frame = dice.Pick(Rust, OldRust, Iron.Shaded(1.3f));
        kit.BothSides.At((x, 0, Depth / 2 + 0.02f)).Block((DoorwayWidth / 2, Floor, -0.06f), (DoorwayWidth / 2 + 0.07f, Floor + DoorwayHeight, 0), frame);
        kit.Block((x - DoorwayWidth / 2 - 0.07f, Floor + DoorwayHeight, Depth / 2 - 0.04f), (x + DoorwayWidth / 2 + 0.07f, Floor + DoorwayHeight + 0.08f, Depth / 2 + 0.02f), frame);
        kit.Stain((x - 0.9f, Floor + DoorwayHeight + 0.3f, Depth / 2 + 0.005f), (0.3f, 0.2f), Whitewash.Shaded(0.9f));
        Numeral(kit.At((x - 0.9f, Floor + DoorwayHeight + 0.3f, Depth / 2 + 0.01f)), unit + 1);
        for (var streak = 0; streak < 3; streak++)
        {
            kit.Stain((x + dice.Spread(Width / 2 - pier / 2), Height - dice.Range(0.3f, 0.6f), Depth / 2 + 0.004f),
                (dice.Range(0.05f, 0.14f), dice.Range(0.35f, 0.8f)), dice.Pick(OldRust, Color.Lerp(OldRust, blocks, 0.5f), blocks.Shaded(0.8f)));
        }

        var floor = Concrete.Shaded(dice.Range(0.55f, 0.7f));
        Slab(kit, unit, Floor, Floor + 0.01f, floor);
        Slab(kit, unit, Height - 0.02f, Height, Concrete.Shaded(0.8f));
        // Oil soaked into the slab: a faint halo round a darker middle, so it reads as a stain rather than a hole.
        var (spillX, spillZ, size) = (x + dice.Spread(0.6f), dice.Spread(1.5f), dice.Range(0.8f, 1.2f));
        kit.At((spillX, Floor + 0.012f, spillZ), pitch: -90).Stain((0, 0, 0), (1.2f * size, 0.9f * size), Color.Lerp(floor, Soot, 0.2f));
        kit.At((spillX, Floor + 0.021f, spillZ), pitch: -90).Stain((0, 0, 0), (0.6f * size, 0.45f * size), Color.Lerp(floor, Soot, 0.42f));
    }

    /// <summary>
    /// The floor or the ceiling of a lock-up, between its walls, laid in strips that end where the shading inside bends: the
    /// shading is worked out at the corners, so a slab reaching under the walls would take the dark of their feet, or the
    /// daylight beyond them, all over.
    /// </summary>
    private void Slab(MeshKit kit, int unit, float bottom, float top, Color color)
    {
        var side = Middle(unit) - Width / 2;
        float[] cuts = [side + Thickness / 2, side + SideShadeReach, side + Width - Thickness - SideShadeReach, side + Width - Thickness / 2];
        var (even, colour) = (kit.Varied(0), kit.Dice.Vary(color, 0.04f));
        foreach (var (from, to) in cuts.Zip(cuts.Skip(1)))
            even.Block((from, bottom, -Depth / 2 + Thickness), (to, top, Depth / 2 - Thickness), colour);
    }

    /// <summary>Tally strokes, as the owners of these lock-ups daub them: one for each, four and a bar for five.</summary>
    private static void Numeral(MeshKit kit, int number)
    {
        for (var stroke = 0; stroke < Math.Min(number, 4); stroke++)
            kit.Block((-0.11f + stroke * 0.06f, -0.07f, 0), (-0.09f + stroke * 0.06f, 0.07f, 0.005f), Soot);
        if (number >= 5)
            kit.At((0, 0, 0.006f), roll: 35).Block((-0.15f, -0.012f, 0), (0.15f, 0.012f, 0.005f), Soot);
        for (var stroke = 5; stroke < number; stroke++)
            kit.Block((0.14f + (stroke - 5) * 0.05f, -0.07f, 0), (0.16f + (stroke - 5) * 0.05f, 0.07f, 0.005f), Berry);
    }

    private void Partition(MeshKit kit, float x, bool outer)
    {
        var wall = kit.Painted(Paints.Damp);
        var blocks = outer ? Concrete.Shaded(0.95f) : Concrete.Shaded(0.85f);
        wall.Solid.Block((x - Thickness / 2, Floor, -Depth / 2), (x + Thickness / 2, Height, Depth / 2), blocks);
        if (!outer)
            return;

        // The end walls face the weather: damp creeps up them and rust runs down from the drip edge.
        var (dice, end) = (kit.Dice, kit.At((x + MathF.Sign(x) * (Thickness / 2 + 0.008f), 0, 0), yaw: MathF.Sign(x) * 90));
        end.Stain((dice.Spread(1.2f), 0.45f, 0), (3.2f, 0.9f), Color.Lerp(blocks, Moss, 0.3f).Shaded(0.8f));
        end.Stain((dice.Spread(1.5f), 1.2f, 0), (1.6f, 1.2f), blocks.Shaded(0.88f));
        for (var streak = 0; streak < 4; streak++)
            end.Stain((dice.Spread(2.6f), Height - dice.Range(0.4f, 0.8f), 0), (dice.Range(0.1f, 0.25f), dice.Range(0.5f, 1.1f)), Color.Lerp(OldRust, blocks, 0.4f));
    }

    private void BackWall(MeshKit kit)
    {
        var (wall, blocks, z) = (kit.Painted(Paints.Damp), Concrete.Shaded(0.9f), -Depth / 2);
        if (BackDoor is not { } unit)
        {
            wall.Solid.Block((-Length / 2, Floor, z), (Length / 2, Height, z + Thickness), blocks);
            return;
        }

        var x = Middle(unit);
        wall.Solid.Block((-Length / 2, Floor, z), (x - BackDoorWidth / 2, Height, z + Thickness), blocks);
        wall.Solid.Block((x + BackDoorWidth / 2, Floor, z), (Length / 2, Height, z + Thickness), blocks);
        wall.Solid.Block((x - BackDoorWidth / 2, Floor + DoorwayHeight - 0.1f, z), (x + BackDoorWidth / 2, Height, z + Thickness), blocks);
        kit.BothSides.At((x, 0, z - 0.02f)).Block((BackDoorWidth / 2, Floor, 0), (BackDoorWidth / 2 + 0.06f, Floor + DoorwayHeight - 0.1f, 0.05f), Rust);
    }

    /// <summary>A downpipe at each end of the front, from the drip edge to a shoe over the ground.</summary>
    private void Downpipes(MeshKit kit)
    {
        var (pipe, x, z) = (Color.Lerp(Steel, OldRust, 0.45f), Length / 2 + 0.12f, Depth / 2 + 0.3f);
        var both = kit.BothSides.Painted(Paints.Rusty);
        both.Rod((x - 0.2f, Height - 0.05f, z), (x, Height - 0.3f, z - 0.1f), 0.06f, pipe, sides: 6);
        both.Rod((x, Height - 0.3f, z - 0.1f), (x, 0.35f, z - 0.1f), 0.06f, pipe, sides: 6);
        both.Rod((x, 0.35f, z - 0.1f), (x, 0.15f, z + 0.12f), 0.06f, pipe, sides: 6);
        kit.BothSides.Row(3, (0, 0.8f, 0)).Block((x - 0.1f, 0.55f, z - 0.13f), (x - 0.02f, 0.59f, z - 0.07f), Iron);
    }

    /// <summary>The joints between courses of blocks, drawn on the outside of the back and the ends, and broken by the back doorway.</summary>
    private void Courses(MeshKit kit)
    {
        var (joint, back, reach) = (Concrete.Shaded(0.72f), -Depth / 2, BackDoorWidth / 2 + 0.06f);
        for (var y = Floor + 0.4f; y < Height - 0.1f; y += 0.4f)
        {
            if (BackDoor is { } unit && y < Floor + DoorwayHeight - 0.1f)
            {
                kit.Block((-Length / 2, y, back - 0.006f), (Middle(unit) - reach, y + 0.025f, back), joint);
                kit.Block((Middle(unit) + reach, y, back - 0.006f), (Length / 2, y + 0.025f, back), joint);
            }
            else
            {
                kit.Block((-Length / 2, y, back - 0.006f), (Length / 2, y + 0.025f, back), joint);
            }

            kit.BothSides.Block((Length / 2, y, back), (Length / 2 + 0.006f, y + 0.025f, Depth / 2), joint);
        }
    }

    /// <summary>Slabs laid side by side, tarred over, with a drip edge overhanging the doors.</summary>
    private void RoofSlabs(MeshKit kit)
    {
        var (dice, from, to) = (kit.Dice, -Length / 2 - 0.15f, Length / 2 + 0.15f);
        kit.Solid.Block((from, Height, -Depth / 2 - 0.15f), (to, RoofTop - 0.04f, Depth / 2 + 0.45f), Concrete.Shaded(0.8f));
        for (var x = from; x < to - 0.01f; x += 1.5f)
        {
            var tar = dice.Vary(Color.Lerp(Soot, Iron, dice.Range(0.2f, 0.8f)), 0.08f);
            kit.Block((x + 0.01f, RoofTop - 0.04f, -Depth / 2 - 0.13f), (MathF.Min(x + 1.5f, to) - 0.01f, RoofTop, Depth / 2 + 0.43f), tar);
        }

        for (var puddle = 0; puddle < Units; puddle++)
        {
            kit.At((dice.Spread(Length / 2 - 1), RoofTop + 0.003f, dice.Spread(Depth / 2 - 0.5f)), pitch: -90)
                .Stain((0, 0, 0), (dice.Range(0.6f, 1.6f), dice.Range(0.5f, 1.2f)), Color.Lerp(Soot, Sky, dice.Range(0.22f, 0.3f)));
        }

        kit.Block((from, Height - 0.12f, Depth / 2 + 0.38f), (to, RoofTop, Depth / 2 + 0.5f), Rust.Shaded(0.8f));
        if (HasParapet)
            Parapet(kit, from, to);
    }

    /// <summary>A low wall of blocks round the roof: cover for whoever lies up there, and a rail against falling.</summary>
    private void Parapet(MeshKit kit, float from, float to)
    {
        var (blocks, top, (back, front)) = (Concrete.Shaded(0.92f), RoofTop + 0.55f, (-Depth / 2 - 0.15f, Depth / 2 + 0.45f));
        var wall = kit.Painted(Paints.Mossy);
        wall.Solid.Block((from, RoofTop, front - 0.2f), (to, top, front), blocks);
        wall.Solid.Block((from, RoofTop, back), (to, top, back + 0.2f), blocks);
        // The end that the stairs come up to is left open, save for its corner posts.
        wall.Solid.Block((from, RoofTop, back), (from + 0.2f, top, front), blocks);
        wall.Solid.Block((to - 0.2f, RoofTop, back), (to, top, back + 0.8f), blocks);
        wall.Solid.Block((to - 0.2f, RoofTop, front - 0.8f), (to, top, front), blocks);
        kit.Block((from - 0.02f, top, front - 0.22f), (to + 0.02f, top + 0.04f, front + 0.02f), Concrete.Shaded(1.05f));
    }

    /// <summary>Dimmer inside a lock-up, dimmest at its back and in its corners.</summary>
    private float Indoors(Vector3 point, Vector3 normal)
    {
        var ahead = point + normal * 0.05f;
        if (ahead.Z > Depth / 2 - Thickness || ahead.Z < -Depth / 2 + Thickness - 0.01f || ahead.Y > Height - 0.01f || MathF.Abs(ahead.X) > Length / 2 - 0.05f)
            return 1;

        var across = ((ahead.X + Length / 2 - Thickness / 2) % Width + Width) % Width;
        var toSide = MathF.Min(across, Width - Thickness - across);
        var toDoor = Depth / 2 - Thickness - ahead.Z;
        return Maths.Lerp(0.42f, 0.85f, Maths.Clamp01(MathF.Min(toSide / SideShadeReach, 1) * 0.4f + (1 - toDoor / Depth) * 0.6f));
    }
}
