using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A crag of grey rock with a sheer face to +x, high enough that a fall from its top hurts, and rough slabs up its -x
/// side as the way back. An old cellar is dug into the face, its timbered mouth left for the scene to block.
/// </summary>
public static class Outcrop
{
    /// <summary>The height of the flat top.</summary>
    public const float Top = 4.8f;

    private const float HalfX = 4, HalfZ = 5.5f;
    private const float Steps = 16;

    private static readonly (float Back, float HalfWidth, float Height) Cellar = (1.4f, 1.2f, 2.3f);

    /// <summary>The middle of the cellar's mouth, on the ground at the face.</summary>
    public static Vector3 CellarMouth => new(HalfX + 0.1f, 0, 0);

    /// <summary>The floor at the back of the cellar.</summary>
    public static Vector3 CellarBack => new(Cellar.Back + 0.6f, 0, 0);

    public static Prop Blueprint { get; } = new("Outcrop", Model) { GroundShade = 2.5f, Surface = Surfaces.Ground, Fittings = Dress };

    private static void Model(MeshKit kit)
    {
        var rock = kit.Varied(0.08f).Painted(Paints.Mossy);
        var (grey, dark) = (Color.Lerp(Stone, Concrete, 0.3f), Stone.Shaded(0.7f));
        var core = grey.Shaded(0.7f);
        // The mass, built round the hollow of the cellar.
        rock.Solid.Block((-HalfX, -1.5f, -HalfZ), (Cellar.Back, Top, HalfZ), core, bevel: 0.2f);
        rock.BothEnds.Solid.Block((Cellar.Back - 0.2f, -1.5f, Cellar.HalfWidth), (HalfX, Top - 0.1f, HalfZ - 0.4f), core, bevel: 0.15f);
        rock.Solid.Block((Cellar.Back - 0.2f, Cellar.Height, -Cellar.HalfWidth - 0.1f), (HalfX - 0.2f, Top - 0.05f, Cellar.HalfWidth + 0.1f),
            core, bevel: 0.15f);
        kit.Solid.Block((Cellar.Back - 0.3f, -1.5f, -Cellar.HalfWidth), (HalfX + 0.3f, 0.04f, Cellar.HalfWidth), Earth.Shaded(0.7f));
        Boulders(rock, grey);
        Slabs(rock, dark);
        // Drawn after the slabs, so that the rolls which size their solid steps stay as they were.
        Face(rock.At((-HalfX, 0, 0), yaw: -90), 2 * HalfZ - 1.4f, grey, hole: false, flush: true);
        Timbering(kit.At(CellarMouth + new Vector3(-0.15f, 0, 0), yaw: 90));
        kit.At((Cellar.Back + 0.02f, 0, 0), yaw: 90).Block((-Cellar.HalfWidth, 0, -0.02f), (Cellar.HalfWidth, Cellar.Height, 0), Soot);
        Crown(kit.At((0, Top, 0)));
    }

    /// <summary>
    /// Leaning columns of rock over the sides of the mass, each topped a little lower than the next, so that the crag is
    /// known by its broken outline and not as a box. They only show: the mass stops the player.
    /// </summary>
    private static void Boulders(MeshKit kit, Color grey)
    {
        Face(kit.At((HalfX, 0, 0), yaw: 90), 2 * HalfZ, grey, hole: true);
        Face(kit.At((0, 0, HalfZ)), 2 * HalfX, grey, hole: false);
        Face(kit.At((0, 0, -HalfZ), yaw: 180), 2 * HalfX, grey, hole: false);
        foreach (var (x, z, size) in new[] { (HalfX + 1.2f, 3.6f, 1.6f), (HalfX + 0.8f, -4.6f, 1.9f), (1.5f, HalfZ + 1, 1.4f) })
            kit.Solid.Blob((x, size * 0.3f, z), new Vector3(size, size * 0.75f, size), kit.Dice.Vary(grey, 0.12f), lumps: 0.2f);
    }

    /// <summary>
    /// Columns along a side whose outside faces +z, centred on the origin. Flush ones stand upright and barely proud of the
    /// mass, for the side that the slabs climb: a column leaning out over a step would stand where the climber walks.
    /// </summary>
    private static void Face(MeshKit side, float length, Color grey, bool hole, bool flush = false)
    {
        var dice = side.Dice;
        for (var x = 0.5f - length / 2; x < length / 2 - 0.3f; x += dice.Range(0.9f, 1.4f))
        {
            var (width, foot) = (dice.Range(1.1f, 1.7f), -1.5f);
            if (hole && MathF.Abs(x) < Cellar.HalfWidth + 0.5f)
                foot = Cellar.Height + 0.15f;
            var height = Top - dice.Range(0.05f, 1.1f) - foot;
            var color = Color.Lerp(dice.Vary(grey, 0.1f), Palette.Moss, dice.Range(0, 0.25f));
            var (proud, depth, lean) = flush
                ? (dice.Range(-0.32f, -0.26f), (Bottom: 0.8f, Top: 0.7f), new Vector2(dice.Spread(0.2f), 0))
                : (dice.Range(-0.25f, 0.05f), (Bottom: 1.1f, Top: 0.7f), new Vector2(dice.Spread(0.2f), -0.25f));
            side.Taper((x, foot, proud), (width, depth.Bottom), (width * dice.Range(0.55f, 0.8f), depth.Top), height, color, lean: lean, bevel: 0.06f);
        }
    }

    /// <summary>Rough slabs up the -x side, each a short step, from the front corner to the top at the back.</summary>
    private static void Slabs(MeshKit kit, Color dark)
    {
        var rise = Top / Steps;
        var run = (2 * HalfZ - 1) / Steps;
        for (var step = 1; step <= Steps; step++)
        {
            var z = HalfZ - step * run;
            var (edge, lip) = (-HalfX - kit.Dice.Range(1.8f, 2.4f), kit.Dice.Range(0, 0.12f));
            kit.Solid.Block((edge, -1.5f, z - 0.02f - lip), (-HalfX + 0.2f, step * rise, z + run + 0.02f),
                Color.Lerp(kit.Dice.Vary(Color.Lerp(dark, Stone, 0.4f), 0.14f), Palette.Moss, kit.Dice.Range(0, 0.3f)), bevel: 0.08f);
        }

        kit.Solid.Block((-HalfX - 2, -1.5f, -HalfZ), (-HalfX + 0.2f, Top, -HalfZ + 1), dark, bevel: 0.05f);
    }

    /// <summary>Posts and a lintel of old timber at the cellar's mouth, facing +z in its own space.</summary>
    private static void Timbering(MeshKit kit)
    {
        var wood = Color.Lerp(GreyWood, Bark, 0.4f);
        kit.BothSides.Solid.Block((Cellar.HalfWidth - 0.1f, 0, -0.12f), (Cellar.HalfWidth + 0.12f, Cellar.Height, 0.12f), wood);
        kit.Box((0, Cellar.Height + 0.1f, 0), (2 * Cellar.HalfWidth + 0.5f, 0.22f, 0.26f), wood.Shaded(0.9f));
    }

    /// <summary>
    /// Moss, a stunted pine and stones on the top, and rocks bedded along its rim so that its edge is not one straight
    /// line; the rim where the slabs come up is left clear.
    /// </summary>
    private static void Crown(MeshKit kit)
    {
        var dice = kit.Dice;
        kit.At((-0.5f, 0.01f, 0.5f), pitch: -90).Stain((0, 0, 0), (5, 6), Moss.Shaded(0.9f));
        kit.At((1.6f, 0.012f, -2.6f), pitch: -90).Stain((0, 0, 0), (2.2f, 2.8f), Color.Lerp(Moss, Stone, 0.5f));
        for (var stone = 0; stone < 7; stone++)
            kit.Blob((dice.Range(-3, 2.5f), 0.05f, dice.Range(-4.5f, 4.5f)), new Vector3(dice.Range(0.2f, 0.5f)), dice.Vary(Stone, 0.15f), sides: 5, rings: 2);

        foreach (var (from, to) in new (Vector2, Vector2)[]
        {
            (new(-HalfX, HalfZ), new(HalfX, HalfZ)), (new(HalfX, HalfZ), new(HalfX, -HalfZ)), (new(HalfX, -HalfZ), new(-HalfX, -HalfZ)),
            (new(-HalfX, 0.5f), new(-HalfX, HalfZ)),
        })
        {
            var (length, run) = (Vector2.Distance(from, to), Vector2.Normalize(to - from));
            var inward = new Vector2(-run.Y, run.X) * MathF.Sign(Vector2.Dot(new Vector2(-run.Y, run.X), -(from + to)));
            for (var along = dice.Range(0.3f, 1.2f); along < length - 0.3f; along += dice.Range(1.1f, 2.8f))
            {
                var spot = Vector2.Lerp(from, to, along / length) + (inward * dice.Range(0.05f, 0.35f));
                var size = new Vector3(dice.Range(0.3f, 0.9f), dice.Range(0.2f, 0.45f), dice.Range(0.3f, 0.8f));
                kit.Blob((spot.X, 0.04f, spot.Y), size, Color.Lerp(dice.Vary(Stone, 0.12f), Moss, dice.Range(0, 0.3f)), sides: 5, rings: 2);
            }
        }
    }

    private static void Dress(SceneObject crag)
    {
        crag.Place(Props.Pines[1], at: (-1.5f, Top, 2.5f), yaw: 40).Transform.LocalScale = new Vector3(0.7f);
        crag.Place(Props.YoungSpruces[0], at: (1.8f, Top, -3.4f));
        crag.Place(Props.Bushes[2], at: (-2.5f, Top, -1));
    }
}
