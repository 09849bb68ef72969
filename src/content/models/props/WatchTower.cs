using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A guard tower of steel: four braced legs under a deck walled in sheet to the chest, a roof on corner posts, a
/// searchlight, and a steep flight of steps up its +x side that climbs along +z to a landing at the deck's edge.
/// </summary>
public static class WatchTower
{
    public const float Deck = 5;

    /// <summary>Half the width of the deck, which is square round the origin.</summary>
    public const float DeckHalf = 2.1f;

    private const float LegHalf = 1.7f, Parapet = 1.1f, Cabin = 2.3f;
    private const float StairX = DeckHalf + 0.6f, StairWidth = 1, StairRun = 6.2f, StairHead = 1;
    private const int RailPieces = 10;

    private static readonly Color Paint = Color.Lerp(Color.Lerp(Moss, Pine, 0.45f), Steel, 0.3f);
    private static readonly Color Steelwork = Color.Lerp(Iron, Paint, 0.4f);

    public static Prop Blueprint { get; } = new("Watch tower", Model) { Surface = Surfaces.Metal, GroundShade = 1.2f };

    /// <summary>Where the flight starts, at the foot of its first step.</summary>
    public static Vector3 StairFoot => new(StairX, 0, StairHead - StairRun);

    private static Vector2[] Corners => [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private static Vector3 Leg(Vector2 corner, float y) =>
        new Vector3(corner.X, 0, corner.Y) * float.Lerp(LegHalf, LegHalf - 0.25f, y / Deck) + Vector3.Up * y;

    private static void Model(MeshKit kit)
    {
        var legs = kit.Painted(Paints.Rusty);
        foreach (var corner in Corners)
        {
            legs.Solid.Beam(Leg(corner, -0.3f), Leg(corner, Deck - 0.15f), (0.16f, 0.16f), Steelwork);
            kit.Solid.Block(Leg(corner, 0) + new Vector3(-0.35f, -0.5f, -0.35f), Leg(corner, 0) + new Vector3(0.35f, 0.2f, 0.35f), Concrete.Shaded(0.85f));
        }

        foreach (var (from, to) in Corners.Zip(Corners.Skip(1).Append(Corners[0])))
        {
            legs.Rod(Leg(from, 0.3f), Leg(to, Deck / 2), 0.035f, Steelwork, sides: 4).Rod(Leg(to, 0.3f), Leg(from, Deck / 2), 0.035f, Steelwork, sides: 4)
                .Rod(Leg(from, Deck / 2), Leg(to, Deck - 0.3f), 0.035f, Steelwork, sides: 4).Rod(Leg(to, Deck / 2), Leg(from, Deck - 0.3f), 0.035f, Steelwork, sides: 4);
            legs.Beam(Leg(from, Deck / 2), Leg(to, Deck / 2), (0.08f, 0.1f), Steelwork);
        }

        DeckAndCabin(kit.At((0, Deck, 0)));
        Flight(kit);
        kit.Rod((LegHalf - 0.1f, 0.3f, -LegHalf + 0.1f), (LegHalf - 0.35f, Deck, -LegHalf + 0.35f), 0.03f, Soot, sides: 4);
    }

    private static void DeckAndCabin(MeshKit kit)
    {
        const float Half = DeckHalf;
        kit.Solid.Block((-Half, -0.15f, -Half), (Half, 0, Half), Steelwork);
        kit.Varied(0.1f).Row(7, (0, 0, 0.6f)).Block((-Half + 0.05f, 0, -Half + 0.05f), (Half - 0.05f, 0.01f, -Half + 0.6f), GreyWood.Shaded(0.8f));
        var sheet = kit.Varied(0.05f).Solid;
        sheet.Block((-Half, 0, Half - 0.05f), (Half, Parapet, Half), Paint)
            .Block((-Half, 0, -Half), (Half, Parapet, -Half + 0.05f), Paint)
            .Block((-Half, 0, -Half), (-Half + 0.05f, Parapet, Half), Paint)
            // The side that the stairs come up to is open at its north end.
            .Block((Half - 0.05f, 0, -Half), (Half, Parapet, StairHead), Paint);
        foreach (var corner in Corners)
            kit.Solid.Block((corner.X * Half - 0.06f, 0, corner.Y * Half - 0.06f), (corner.X * Half + 0.06f, Cabin, corner.Y * Half + 0.06f), Steelwork);
        kit.Block((-Half - 0.02f, Parapet, -Half - 0.02f), (Half + 0.02f, Parapet + 0.05f, -Half + 0.08f), Steelwork)
            .Block((-Half - 0.02f, Parapet, Half - 0.08f), (Half + 0.02f, Parapet + 0.05f, Half + 0.02f), Steelwork)
            .Block((-Half - 0.02f, Parapet, -Half), (-Half + 0.08f, Parapet + 0.05f, Half), Steelwork);
        // Hazard stripes round the top of the sheet, to be seen from the road.
        for (var band = 0; band < 8; band++)
        {
            var x = -Half + band * (2 * Half / 8);
            kit.Block((x, Parapet - 0.25f, -Half - 0.01f), (x + Half / 8, Parapet - 0.05f, -Half), band % 2 == 0 ? Ochre : Soot);
        }

        kit.Block((-0.7f, 0.3f, -Half - 0.012f), (0.7f, 0.7f, -Half - 0.002f), Whitewash.Shaded(0.85f));
        kit.Box((0, 0.4f, -Half + 0.35f), (0.6f, 0.8f, 0.5f), Canvas.Shaded(0.7f), bevel: 0.05f);

        var roof = kit.At((0, Cabin, 0));
        roof.Block((-Half - 0.4f, 0, -Half - 0.4f), (Half + 0.4f, 0.1f, Half + 0.4f), Steelwork);
        roof.Painted(Paints.Rusty).Skin(Color.Lerp(Rust, Paint, 0.4f), MeshKit.Ring((0, 0.1f, 0), (Half + 0.4f) * MathF.Sqrt(2), 4), MeshKit.Ring((0, 0.9f, 0), 0, 4));
        roof.Rod((0.6f, 0.6f, 0.6f), (0.6f, 3.2f, 0.6f), 0.025f, Steel, sides: 4);
        Searchlight(kit.At((-1.2f, Parapet + 0.05f, -Half + 0.1f), yaw: 200));
    }

    /// <summary>A drum lamp on a fork, turned towards the gate.</summary>
    private static void Searchlight(MeshKit kit)
    {
        kit.Rod((0, 0, 0), (0, 0.35f, 0), 0.04f, Iron, sides: 5);
        kit.BothSides.Block((0.2f, 0.3f, -0.04f), (0.24f, 0.6f, 0.04f), Iron);
        var drum = kit.At((0, 0.55f, 0), pitch: 8);
        drum.At((0, 0, -0.25f), pitch: 90).Lathe((0, 0, 0), [(0.12f, 0), (0.19f, 0.05f), (0.19f, 0.4f), (0.21f, 0.44f)], Steelwork, sides: 10);
        drum.Finished(Finish.Glowing).At((0, 0, 0.2f), pitch: 90).Lathe((0, 0, 0), [(0.19f, 0), (0, 0.01f)], LowSun, sides: 10);
    }

    /// <summary>Steps up the tower's side to a landing level with the deck, railed on the outside.</summary>
    private static void Flight(MeshKit kit)
    {
        var painted = kit.Painted(Paints.Rusty);
        Flooring.Stairs(painted.At(StairFoot), StairWidth, Deck, StairRun, Steelwork);
        var (outer, landing) = (StairX + StairWidth / 2, StairHead + 1.1f);
        kit.Solid.Block((DeckHalf, Deck - 0.12f, StairHead), (outer, Deck, landing), Steelwork);
        kit.Varied(0.1f).Block((DeckHalf, Deck, StairHead), (outer, Deck + 0.01f, landing), GreyWood.Shaded(0.75f));
        painted.Rod((outer, -0.2f, StairHead), (outer, Deck, StairHead), 0.06f, Steelwork, sides: 6)
            .Rod((outer, -0.2f, landing - 0.05f), (outer, Deck, landing - 0.05f), 0.06f, Steelwork, sides: 6)
            .Rod((outer, -0.2f, StairHead - StairRun / 2), (outer, Deck / 2, StairHead - StairRun / 2), 0.05f, Steelwork, sides: 6);
        var rail = Vector3.Up * 1;
        var (foot, head) = (new Vector3(outer, 0, StairFoot.Z + 0.1f), new Vector3(outer, Deck, StairHead));
        painted.Rod(foot + rail, head + rail, 0.025f, Steelwork, sides: 4).Rod(foot + rail / 2, head + rail / 2, 0.02f, Steelwork, sides: 4)
            .Rod(foot, foot + rail, 0.025f, Steelwork, sides: 4);
        painted.Rod(head + rail, new Vector3(outer, Deck + 1, landing), 0.025f, Steelwork, sides: 4)
            .Rod(new Vector3(outer, Deck + 1, landing), new Vector3(DeckHalf, Deck + 1, landing), 0.025f, Steelwork, sides: 4)
            .Rod(new Vector3(outer, Deck, landing), new Vector3(outer, Deck + 1, landing), 0.025f, Steelwork, sides: 4);
        kit.Barrier((outer - 0.03f, Deck, StairHead), (outer + 0.03f, Deck + 1, landing)).Barrier((DeckHalf, Deck, landing - 0.03f), (outer, Deck + 1, landing + 0.03f));
        // Along the slope in short lengths, each no higher than the rail above it: one box round the whole rail would be an
        // unseen wall from the ground to the deck, and would hide the deck from the yard.
        for (var piece = 0; piece < RailPieces; piece++)
        {
            var (low, high) = (Vector3.Lerp(foot, head, (float)piece / RailPieces), Vector3.Lerp(foot, head, (piece + 1f) / RailPieces));
            kit.Barrier(low + new Vector3(-0.03f, 0.3f, 0), high + new Vector3(0.03f, 1, 0));
        }
    }
}
