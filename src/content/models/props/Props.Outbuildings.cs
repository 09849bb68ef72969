/*
 * Models a boarded shed and a haystack as static props, each drawn by a delegate into the kit it
 * is given. The shed is furnished by a second delegate, which places props from Furniture on its
 * floor.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

public static partial class Props
{
    /// <summary>A boarded shed, 3 m square, with an open doorway.</summary>
    public static Prop Shed { get; } = new("Shed", kit =>
    {
        const float Side = 3, Height = 2.3f, Rise = 0.9f;
        var (boards, inside) = (GreyWood, Earth);
        // The walls end 0.08 above the height at which the roof is set, so their tops run up into
        // it.
        var wall = new Wall(Side, Height + 0.08f);
        (wall with { Gable = Rise, Openings = [new(0.4f, 0, 1.1f, 2)] }).OfBoards(kit.At((0, 0, Side / 2)), boards, inside);
        (wall with { Gable = Rise }).OfBoards(kit.At((0, 0, -Side / 2), yaw: 180), boards, inside);
        wall.OfBoards(kit.BothSides.At((Side / 2, 0, 0), yaw: 90), boards, inside);
        kit.Solid.Box((0, -0.2f, 0), (Side + 0.3f, 0.5f, Side + 0.3f), Earth);
        new Roof(Side, Side, Rise, Overhang: 0.4f).Build(kit.At((0, Height, 0)), Steel, inside);
    })
    {
        GroundShade = 1.5f,
        Fittings = shed =>
        {
            shed.Place(Furniture.Shelves, at: (0.5f, 0.05f, -1.2f));
            shed.Place(Furniture.Sacks, at: (-1, 0.05f, -0.4f), yaw: 80);
        },
    };

    public static Prop Haystack { get; } = new("Haystack", kit =>
    {
        var hay = kit.Varied(0.08f);
        // A layer is 0.95 tall, more than the step to the next hem, so they overlap: the first
        // ends at 0.75 and the second starts at 0.7.
        foreach (var (hem, radius) in new[] { (-0.2f, 1.25f), (0.7f, 1.3f), (1.4f, 1.05f), (2, 0.62f) })
        {
            var fringe = MeshKit.Ring((0, hem, 0), radius, 10).Select(corner => new Xyz(corner + kit.Dice.Offset(0.1f)));
            hay.Loft(Color.Lerp(DryGrass, Sand, 0.6f), [.. fringe], MeshKit.Ring((0, hem + 0.95f, 0), radius * 1.4f - 0.8f, 10));
        }

        kit.Rod((0, 2.7f, 0), (0.06f, 3.7f, 0), 0.04f, GreyWood, sides: 4).Barrier((-1, 0, -1), (1, 2.2f, 1));
    })
    { GroundShade = 1.4f, Surface = Surfaces.Ground };
}
