using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// Boards that close in the porch of a <see cref="CountryHouse"/>, against the winters, so that one comes into the house
/// through two doors. Its origin is the middle of the house's doorway, on the ground; its own door hangs at
/// <see cref="DoorHinge"/>.
/// </summary>
public static class EntryPorch
{
    private const float Half = 1.25f, Front = 1.78f, Back = 0.17f, Height = 2.42f;

    private static readonly Color Boarding = Color.Lerp(Timber, CutWood, 0.4f);

    /// <summary>Where it stands in the house's space.</summary>
    public static Vector3 Origin { get; } =
        new(CountryHouse.DoorHinge.X - Joinery.Lining + 0.6f, 0, CountryHouse.DoorHinge.Z + 0.1f);

    /// <summary>Where a <see cref="Props.PlankDoor"/> hangs, in its own space; a positive yaw swings it inwards.</summary>
    public static Vector3 DoorHinge => new(Joinery.Lining - 0.6f, CountryHouse.GroundFloor, Front);

    public static Prop Blueprint { get; } = new("Entry porch", kit =>
    {
        var walls = kit.At((0, CountryHouse.GroundFloor, 0));
        var side = new Wall(Front - Back, Height);
        (side with { Openings = [new(0.1f, 0.95f, 0.6f, 0.7f)] })
            .OfBoards(walls.At((-Half, 0, (Front + Back) / 2), yaw: -90), Teal, Boarding);
        side.OfBoards(walls.At((Half, 0, (Front + Back) / 2), yaw: 90), Teal, Boarding);
        new Wall(2 * Half + 0.2f, Height, new Opening(0, 0, 1.2f, 8 * Wall.Course)).OfBoards(walls.At((0, 0, Front)), Teal, Boarding);
        walls.BothSides.Box((Half + 0.1f, Height / 2, Front + 0.1f), (0.14f, Height, 0.14f), OldPaint);
        walls.At((0.95f, 1.05f, Front + 0.11f)).Box((0, 0, 0), (0.3f, 0.22f, 0.02f), Whitewash)
            .Box((0, 0, 0.012f), (0.2f, 0.04f, 0.01f), Soot);
    })
    { GroundShade = 0.6f, Fittings = porch => porch.Place(Furniture.CoatRack, at: (Half - 0.1f, CountryHouse.GroundFloor, 1), yaw: -90) };
}
