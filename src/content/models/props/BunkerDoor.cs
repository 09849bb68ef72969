/*
 * Builds the bunker entrance from four groups: turf mound, concrete portal, steel leaf and air
 * pipe. Blueprint's lambda hands each builder a kit; Leaf and AirPipe get one already moved, so
 * their coordinates count from the leaf's foot and from the pipe's place on the mound. The door
 * and portal constants tie leaf, sill and lintel together, while the mound uses plain numbers that
 * do not follow them.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// The way down to a shelter under a grassed mound: a concrete portal with wing walls and a steel door, and an air pipe
/// through the turf. The door faces +z, its sill at the origin.
/// </summary>
public static class BunkerDoor
{
    private const float PortalHalfWidth = 1.45f, PortalHeight = 2.5f, DoorHalfWidth = 0.55f, DoorHeight = 2.05f;

    public static Prop Blueprint { get; } = new("Bunker door", kit =>
    {
        Mound(kit);
        Portal(kit.Painted(Paints.Damp));
        // The leaf stands on the sill, whose top is at 0.12, and so ends at 2.17, just where the
        // lintel starts.
        Leaf(kit.At((0, 0.12f, 0.2f)));
        AirPipe(kit.At((0.9f, 0, -3.6f)));
    })
    { Surface = Surfaces.Stone, GroundShade = 1.6f };

    /// <summary>Where a light over the door hangs.</summary>
    public static Vector3 LampSpot => new(0, PortalHeight - 0.3f, 0.45f);

    private static void Mound(MeshKit kit)
    {
        var turf = kit.Painted(Paints.Mossy).Varied(0.09f);
        turf.Blob((0, -1.2f, -3.2f), (8, 7, 6), Color.Lerp(Moss, DryGrass, 0.35f), lumps: 0.06f, sides: 9, rings: 4);
        turf.Blob((-2.7f, -0.3f, -1), (2.2f, 2.4f, 2.4f), Color.Lerp(Moss, Earth, 0.3f), lumps: 0.12f, sides: 6, rings: 3);
        turf.Blob((2.7f, -0.3f, -1.1f), (2.2f, 2.2f, 2.4f), Color.Lerp(Moss, DryGrass, 0.5f), lumps: 0.12f, sides: 6, rings: 3);
        // The turf is not built through Solid, so this one box, 1.8 high, bars the way instead.
        kit.Barrier((-3.3f, 0, -5.6f), (3.3f, 1.8f, -0.5f));
    }

    private static void Portal(MeshKit kit)
    {
        var concrete = Concrete.Shaded(0.82f);
        kit.Solid.BothSides.Block((DoorHalfWidth + 0.05f, 0, -0.5f), (PortalHalfWidth, PortalHeight, 0.35f), concrete);
        kit.Solid.Block((-PortalHalfWidth, DoorHeight + 0.12f, -0.5f), (PortalHalfWidth, PortalHeight, 0.35f), concrete);
        kit.Block((-PortalHalfWidth - 0.1f, PortalHeight, -0.6f), (PortalHalfWidth + 0.1f, PortalHeight + 0.18f, 0.45f),
            concrete.Shaded(0.92f));
        kit.Block((-DoorHalfWidth - 0.05f, -0.1f, -0.5f), (DoorHalfWidth + 0.05f, 0.12f, 0.35f), concrete.Shaded(0.85f));
        kit.BothSides.Extrude((PortalHalfWidth + 0.12f, 0, 0.05f),
            [(-0.18f, 0), (0.18f, 0), (0.18f, 0.7f), (-0.18f, PortalHeight - 0.2f)], 0.6f, concrete);
        kit.BothSides.At((PortalHalfWidth + 0.12f, 0, 0.05f), yaw: 90)
            .Extrude((0, 0, 0), [(-0.3f, 0), (2.4f, 0), (2.4f, 0.35f), (-0.3f, PortalHeight - 0.2f)], 0.3f, concrete.Shaded(0.95f));
        // Each box covers a wing wall running back from the portal. The left one is written out
        // with its smaller x first, -1.75 to -1.45, rather than as the right one negated.
        kit.Barrier((PortalHalfWidth, 0, -2.4f), (PortalHalfWidth + 0.3f, 1.8f, 0.35f))
            .Barrier((-PortalHalfWidth - 0.3f, 0, -2.4f), (-PortalHalfWidth, 1.8f, 0.35f));
        kit.Box((0, PortalHeight - 0.45f, 0.36f), (1.1f, 0.02f, 0.02f), Ochre).Box((0, PortalHeight - 0.62f, 0.36f),
            (1.1f, 0.02f, 0.02f), Ochre);
    }

    /// <summary>A steel leaf with a wheel, bolted shut.</summary>
    private static void Leaf(MeshKit kit)
    {
        var steel = kit.Painted(Paints.Rusty);
        steel.Box((0, DoorHeight / 2, 0), (2 * DoorHalfWidth, DoorHeight, 0.1f), Color.Lerp(Teal, Steel, 0.6f), bevel: 0.02f);
        steel.Row(3, (0, 0.75f, 0)).Box((0, 0.28f, 0.06f), (2 * DoorHalfWidth - 0.12f, 0.08f, 0.03f), Steel.Shaded(0.8f));
        kit.BothEnds.Row(2, (0, 1.3f, 0)).Box((-DoorHalfWidth - 0.03f, 0.35f, 0.03f), (0.08f, 0.22f, 0.12f), Iron);
        // Pitched by 90 degrees, the wheel's own y axis points out of the door, so hub, spokes and
        // rim are laid out flat in x and z.
        var wheel = kit.At((0.05f, 1.15f, 0.12f), pitch: 90);
        wheel.Lathe((0, 0, 0), [(0.05f, 0), (0.05f, 0.06f)], Iron, sides: 6);
        wheel.Around(6).Rod((0, 0.04f, 0), (0.24f, 0.04f, 0), 0.015f, Iron, sides: 4);
        // Twelve straight rods make the rim, the first from 0 to 30 degrees; the last ends at a
        // full turn, where the first began. The spokes reach 0.24 and so end inside the rim, which
        // is 0.022 thick round 0.25.
        for (var rim = 0; rim < 12; rim++)
        {
            var (from, to) = (MathF.SinCos(MathF.Tau * rim / 12), MathF.SinCos(MathF.Tau * (rim + 1) / 12));
            wheel.Rod((from.Sin * 0.25f, 0.04f, from.Cos * 0.25f), (to.Sin * 0.25f, 0.04f, to.Cos * 0.25f), 0.022f, Berry.Shaded(0.7f),
                sides: 4);
        }
        kit.Rod((-0.48f, 1.15f, 0.1f), (-0.3f, 1.15f, 0.1f), 0.035f, Iron, sides: 5);
    }

    private static void AirPipe(MeshKit kit)
    {
        // The pipe starts at 1.2, well under the turf, which is roughly 2.2 high here, and its top
        // at 3.8 runs 0.05 up into the cap.
        kit.Solid.Prism((0, 1.2f, 0), 0.13f, 2.6f, Steel.Shaded(0.9f), sides: 8);
        kit.Painted(Paints.Rusty).Lathe((0, 3.75f, 0), [(0.1f, 0), (0.38f, 0.12f), (0.36f, 0.2f), (0.05f, 0.34f)], Steel, sides: 8);
        kit.Prism((0, 3.2f, 0), 0.15f, 0.08f, Rust, sides: 8);
    }
}
