using Talmora.Content.Models;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Scenes;

public sealed partial class SceneBuilder
{
    private int _dressings;

    /// <summary>Strews props about, turned and sized at random, the same way at every launch.</summary>
    /// <param name="spacing">Metres between the spots that are tried.</param>
    /// <param name="chance">How likely a spot, in x and z, is to get one.</param>
    /// <param name="clearance">Metres to keep from trails and from what stands; below 0 they stray on to trails.</param>
    public void Scatter(Prop[] props, float spacing, Func<Vector2, float> chance, float clearance = 0.3f)
    {
        var (dice, reach) = (NextDice(), Land.Size / 2 - spacing / 2);
        for (var x = -reach; x < reach; x += spacing)
        {
            for (var z = -reach; z < reach; z += spacing)
            {
                // Every spot rolls alike, so that moving a shed does not reshuffle the whole forest.
                var spot = new Vector2(x, z) + dice.Offset(spacing * 0.45f).XZ;
                var (luck, prop, yaw, scale) = (dice.Range(0, 1), dice.Pick(props), dice.Spread(180), dice.Range(0.8f, 1.2f));
                if (luck < chance(spot) && Land.DistanceToBare(spot) > clearance
                    && _occupancy.ShareAround(spot, MathF.Max(clearance, 0)) == 0)
                    Add(prop, spot.OnGround(), yaw, scale);
            }
        }
    }

    /// <summary>
    /// Strews something small that stops nothing, such as flowers or gravel. It makes no objects, so it is cheap.
    /// </summary>
    /// <param name="density">How many there are on a square metre, at a spot in x and z.</param>
    public void Sow(Prop prop, Func<Vector2, float> density) =>
        Sow(new TerrainDetail(prop, point => density(point.XZ)) { DrawDistance = prop.DrawDistance });

    /// <summary>
    /// Runs a fence through some corners in x and z, up and down with the ground. Its front is on the left of the way.
    /// </summary>
    public void Fence(Prop[] panels, params Xy[] corners)
    {
        var dice = NextDice();
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var count = MathF.Max(MathF.Round(Vector2.Distance(from, to) / Props.PanelLength), 1);
            Vector3 Post(int post) => OnGround(Vector2.Lerp(from, to, post / count).OnGround());
            for (var panel = 0; panel < count; panel++)
            {
                var run = Post(panel + 1) - Post(panel);
                var rotation = Quaternion.LookRotation(run) * Quaternion.Euler(0, -90, 0);
                Stand(dice.Pick(panels), Post(panel) + run / 2, rotation, new Vector3(run.Length() / Props.PanelLength, 1, 1));
            }
        }
    }

    /// <summary>Stands poles at some points in x and z, and hangs wires between them.</summary>
    public void PowerLine(params Xy[] points)
    {
        var (dice, yaw) = (NextDice(), Quaternion.LookRotation((points[^1].Vector - points[0]).OnGround()).EulerAngles.Y);
        var poles = Array.ConvertAll(points, point =>
            Stand(Props.PowerPole, OnGround(point.Vector.OnGround()), Quaternion.Euler(dice.Spread(3), yaw, dice.Spread(4)),
                Vector3.One).Transform);
        var spans = poles.Zip(poles.Skip(1)).SelectMany(pair =>
            Props.Insulators.Select(insulator => (pair.First.TransformPoint(insulator), pair.Second.TransformPoint(insulator))));
        _scene.Add(Props.Wires(spans).BuildObject());
    }

    private void Sow(TerrainDetail detail) => _terrain.Details =
    [
        .. _terrain.Details,
        detail with { Density = point => _occupancy.ShareAround(point.XZ, 0) > 0 ? 0 : detail.Density(point) },
    ];

    private Dice NextDice() => new(Land.Seed * 100 + ++_dressings);
}
