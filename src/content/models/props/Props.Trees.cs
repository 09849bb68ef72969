/*
 * Grows trees from a few shared parts, and adds a stump and a fallen trunk. The public tree sets
 * pass a seed to Tree, which wraps a species' drawing method in a prop with common shade and sway.
 * Spruce stacks tiers of boughs on a short trunk, while PineTree and Birch call Trunk first and
 * hang limbs on the spine function that it returns. Shapes draw from the kit's dice as they go, so
 * reordering dice calls changes how the later parts come out.
 */
using Talmora.Engine.Rendering;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>The scenery that locations are dressed with.</summary>
public static partial class Props
{
    public static Prop[] Spruces { get; } =
        Prop.Variants(4, seed => Tree("Spruce", kit => Spruce(kit, 7 + 1.3f * seed, tiers: 7), seed));

    /// <summary>A third of the triangles, for where nobody walks.</summary>
    public static Prop[] DistantSpruces { get; } =
        Prop.Variants(3, seed => Tree("Spruce", kit => Spruce(kit, 8 + 1.4f * seed, tiers: 5, isDistant: true), seed));

    public static Prop[] YoungSpruces { get; } =
        Prop.Variants(2, seed => Tree("Young spruce", kit => Spruce(kit, 1.4f + seed, tiers: 4), seed));
    public static Prop[] Pines { get; } = Prop.Variants(3, seed => Tree("Pine", kit => PineTree(kit, 9.5f + 1.4f * seed), seed));

    /// <summary>From green to autumn gold.</summary>
    public static Prop[] Birches { get; } =
        Prop.Variants(
            3, seed => Tree("Birch", kit => Birch(kit, 7.4f + 0.6f * seed, Color.Lerp(Leaf, Ochre, (seed - 1) / 3.2f)), seed));

    public static Prop Stump { get; } = new("Stump", kit =>
    {
        kit.Solid.Rod((0, -0.2f, 0), (0.02f, 0.45f, 0), 0.33f, Bark, sides: 7, endRadius: 0.26f, ends: CutWood);
        kit.Around(4).Rod((0, 0.16f, 0.15f), (0.1f, -0.1f, 0.62f), 0.14f, Bark, sides: 4, endRadius: 0.05f);
    })
    { DrawDistance = 45 };

    public static Prop FallenTrunk { get; } = new("Fallen trunk", kit =>
    {
        var mossy = kit.Painted(Paints.Mossy);
        // The two halves meet near x = 0 at almost the same radius, and the second starts 0.04
        // inside the first, so the bend shows no gap.
        mossy.Solid.Rod((-2.2f, 0.2f, 0), (0, 0.17f, 0.08f), 0.29f, Bark, sides: 7, endRadius: 0.25f, ends: Timber);
        mossy.Solid.Rod((-0.04f, 0.17f, 0.08f), (2.3f, 0.1f, -0.1f), 0.245f, Bark, sides: 7, endRadius: 0.18f, ends: Timber);
        for (var x = -1f; x < 2; x += 0.6f)
        {
            kit.Rod((x, 0.15f, 0), (x + 0.3f, kit.Dice.Range(0.5f, 0.9f), kit.Dice.Spread(0.7f)), 0.05f, Bark, sides: 3,
                endRadius: 0.015f);
        }
    })
    { DrawDistance = 45, FollowsSlope = true };

    private static Prop Tree(string name, Action<MeshKit> model, int seed) =>
        new(name, model, seed) { GroundShade = 1.2f, Material = Material.Lit with { Sway = 0.006f } };

    private static void Spruce(MeshKit kit, float height, int tiers, bool isDistant = false)
    {
        var (dice, girth) = (kit.Dice, 0.021f * height);
        // The trunk stops at 40% of the height, since the tiers hide it from there up, and starts
        // 0.4 below ground so that a slope doesn't bare its foot.
        kit.Solid.Skin(Bark, MeshKit.Ring((0, -0.4f, 0), girth * 1.2f, 5), MeshKit.Ring((0, height * 0.4f, 0), girth * 0.6f, 5));
        for (var tier = 0; tier < tiers; tier++)
        {
            // Runs from 0 at the lowest tier to 1 at the top, so there must be at least two tiers:
            // one would divide zero by zero.
            var up = tier / (tiers - 1f);
            var (hem, reach) = (height * float.Lerp(0.17f, 0.84f, up), (0.3f + height * 0.2f) * float.Lerp(1, 0.22f, up));
            // The top tier's hem at 0.84 of the height plus its drop of 0.16 ends exactly at the
            // full height. With seven tiers the lowest drop is 0.3 of the height against a spacing
            // of about 0.11, so the tiers overlap well.
            var drop = height * float.Lerp(2.1f / tiers, 0.16f, up);
            var needles = dice.Vary(Color.Lerp(Pine, Moss, 0.08f + 0.4f * up), 0.06f);
            var boughs = kit.At((0, hem, 0), dice.Spread(4), dice.Spread(180), dice.Spread(4));
            var star = Star(dice, reach, drop, points: up < 0.5f && !isDistant ? 6 : 4);
            // The tip is a ring of radius 0 with as many corners as the star, so that the two
            // rings pair up corner by corner.
            boughs.Varied(0.08f).Skin(needles, star, MeshKit.Ring((0, drop, 0), 0, star.Length));
            // The darker underside rises only a quarter of the drop, and takes its rings in the
            // opposite order to the skin above. Distant trees go without it to save triangles.
            if (!isDistant)
                boughs.Skin(needles.Shaded(0.75f), MeshKit.Ring((0, drop * 0.25f, 0), 0, star.Length), star);
        }
    }

    /// <summary>The hem of a tier of boughs, whose points droop.</summary>
    private static Xyz[] Star(Dice dice, float reach, float height, int points)
    {
        // Even corners become the points, pushed out unevenly and lowered by 5 to 20% of the
        // reach; odd ones are the notches, drawn in to 0.64 and raised a little. The ring has 2 *
        // points corners, so the alternation also holds where it closes.
        Xyz Point(Xyz corner, int i) => i % 2 == 0
            ? corner.Vector * dice.Range(0.88f, 1.15f) + Vector3.Down * reach * dice.Range(0.05f, 0.2f)
            : corner.Vector * 0.64f + Vector3.Up * height * 0.1f;

        return [.. MeshKit.Ring(Vector3.Zero, reach, 2 * points).Select(Point)];
    }

    private static void PineTree(MeshKit kit, float height)
    {
        var dice = kit.Dice;
        var spine = Trunk(kit, height, 0.25f, up => Color.Lerp(Bark, Color.Rgb(0x96633f), up * 1.7f));
        var crown = kit.Painted(Paints.Leafy).Varied(0.07f);
        var needles = Color.Lerp(Pine, Moss, 0.35f);
        crown.Blob(spine(1), (2.7f, 1.7f, 2.7f), needles, lumps: 0.22f, rings: 2);
        for (var limb = 0; limb < 6; limb++)
        {
            // Turning 137 degrees from limb to limb, near the golden angle, keeps limbs from
            // lining up above one another. They start at 0.62 of the height and shorten from 1.8
            // to 1.2 towards the top.
            var (up, outwards) = (0.62f + 0.054f * limb, Quaternion.Euler(-18, 137 * limb + dice.Spread(20), 0) * Vector3.Forward);
            var (tip, width) = (spine(up) + outwards * (1.8f - 0.12f * limb), dice.Range(2.5f, 3.3f));
            kit.Rod(spine(up - 0.05f), tip, 0.07f, Timber, sides: 3, endRadius: 0);
            crown.Blob(tip, (width, width * 0.52f, width), dice.Vary(needles), lumps: 0.25f, sides: 5, rings: 2);
        }

        // Bare stubs at about 0.25, 0.35 and 0.45 of the height, all below the lowest limb.
        for (var up = 0.25f; up < 0.5f; up += 0.1f)
        {
            kit.At(spine(up), yaw: dice.Spread(180))
                .Rod((0, 0, 0), (0, 0.1f, dice.Range(0.6f, 1.1f)), 0.045f, Bark, sides: 3, endRadius: 0);
        }
    }

    private static void Birch(MeshKit kit, float height, Color leaves)
    {
        const float Girth = 0.17f;
        var dice = kit.Dice;
        var spine = Trunk(kit, height, Girth, _ => Whitewash);
        for (var up = 0.03f; up < 0.55f; up += dice.Range(0.02f, 0.045f))
        {
            var (radius, scar) = (TrunkRadius(Girth, up), dice.Range(0.03f, 0.08f));
            // A side of the six-sided trunk reaches half the radius each way and lies 0.866 of it
            // from the middle. The extra 0.008 keeps the scar in front of the bark: at a radius of
            // 0.1 it sits at about 0.095. Yaws in steps of 60 degrees match the six sides.
            var (half, front) = (radius * 0.5f, radius * 0.866f + 0.008f);
            kit.At(spine(up), yaw: 60 * (int)dice.Range(0, 6)).Around(2)
                .Face(Soot, (half, -scar, front), (half, scar, front), (-half, 0, front));
        }

        var crown = kit.Painted(Paints.Leafy).Varied(0.07f);
        Foliage(crown.At(spine(0.96f)), new Vector3(1.4f, 2.2f, 1.4f), leaves, sprigs: 6, droop: 10);
        for (var limb = 0; limb < 7; limb++)
        {
            var (up, outwards) = (0.46f + 0.06f * limb, Quaternion.Euler(-25, 137 * limb, 0) * Vector3.Forward);
            var (tip, width) = (spine(up) + outwards * (1.35f - 0.1f * limb), dice.Range(1.5f, 1.9f));
            kit.Rod(spine(up - 0.1f), tip, 0.05f, Whitewash, sides: 3, endRadius: 0);
            Foliage(crown.At(tip), new Vector3(width, width * 1.25f, width), dice.Vary(leaves, 0.13f), sprigs: 7, droop: 35);
        }
    }

    /// <summary>A mass of leaves, with sprigs that break up its outline and droop by some degrees.</summary>
    private static void Foliage(MeshKit kit, Vector3 size, Color leaves, int sprigs, float droop = -20)
    {
        kit.Blob(Vector3.Zero, size, leaves, lumps: 0.18f, sides: 5, rings: 2);
        for (var sprig = 0; sprig < sprigs; sprig++)
        {
            var outwards = Quaternion.Euler(droop + kit.Dice.Spread(45), 137 * sprig, 0);
            // Sprigs are scaled by the width alone, so a taller crown doesn't get longer leaves.
            kit.At(outwards * Vector3.Forward * size * 0.4f, outwards)
                .Turned(droop * 0.6f, kit.Dice.Spread(25), kit.Dice.Spread(60)).Scaled(kit.Dice.Range(0.3f, 0.42f) * size.X)
                .Sheet(leaves.Shaded(1.08f), (0, 0, -0.3f), (-0.3f, 0, 0.6f), (0.22f, 0, 0.95f));
        }
    }

    /// <summary>Draws a slightly crooked trunk, and returns its middle at each share of its height.</summary>
    private static Func<float, Vector3> Trunk(MeshKit kit, float height, float girth, Func<float, Color> bark)
    {
        const int Lengths = 4;
        // The sideways offset grows with the joint's number, so the foot stays over the origin
        // while the top strays furthest. ToArray matters: a lazy query would roll the dice again
        // on each read, and the rings and the returned spine would disagree.
        var joints = Enumerable.Range(0, Lengths + 1)
            .Select(i => kit.Dice.Offset(0.09f * i).Horizontal + Vector3.Up * float.Lerp(-0.3f, height, i / (float)Lengths))
            .ToArray();
        Xyz[] Ring(int joint) => MeshKit.Ring(joints[joint], TrunkRadius(girth, joint / (float)Lengths), 6);

        for (var i = 0; i < Lengths; i++)
            kit.Skin(bark(i / (float)Lengths), Ring(i), Ring(i + 1));
        kit.Barrier((-girth * 0.8f, 0, -girth * 0.8f), (girth * 0.8f, height / 2, girth * 0.8f));
        return up =>
        {
            // The clamp lets 1 fall in the last length: spine(1) gives length 3 and a share of 1,
            // which is the top joint. spine(0) is the buried foot at -0.3, not ground level.
            var length = Math.Min((int)(up * Lengths), Lengths - 1);
            return Vector3.Lerp(joints[length], joints[length + 1], up * Lengths - length);
        };
    }

    /// <summary>
    /// Girth is the radius at the foot, and 22% of it is left at the top. Being linear, this also
    /// fits the trunk between its joints, which the birch's scars rely on.
    /// </summary>
    private static float TrunkRadius(float girth, float up) => girth * (1 - 0.78f * up);
}
