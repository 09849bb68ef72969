using Talmora.Content.Models;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Content;

public sealed class LockUpRowTests
{
    private static readonly LockUpRow Row = new("Row", units: 2, seed: 1);

    private static readonly List<Vertex[]> Faces = [.. Row.Blueprint.BuildObject().GetAllInChildren<MeshRenderer>()
        .SelectMany(static renderer => renderer.Mesh!.Vertices.ToArray().Chunk(3))];

    /// <summary>
    /// Inside, a lock-up is lit only through its door: its ceiling is dimmer than the drip edge outside, and its floor and
    /// ceiling are dimmest at the back, as its walls are, at the middle and beside a side wall alike.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    public void A_lock_up_is_dimmer_inside_than_under_its_drip_edge_and_dimmest_at_the_back(float aside)
    {
        var x = Row.Inside(0).X - aside;
        float Ceiling(float z) => BrightnessAt(new Vector2(x, z), facingUp: false, LockUpRow.Height - 0.1f, LockUpRow.Height + 0.05f);
        float Floor(float z) => BrightnessAt(new Vector2(x, z), facingUp: true, LockUpRow.Floor - 0.05f, LockUpRow.Floor + 0.05f);

        Assert.True(Ceiling(0) < 0.85f * Ceiling(3.3f), $"The ceiling inside shows {Ceiling(0)}, under the drip edge {Ceiling(3.3f)}");
        Assert.True(Ceiling(-2.6f) < Ceiling(2.6f), $"The ceiling at the back shows {Ceiling(-2.6f)}, at the front {Ceiling(2.6f)}");
        Assert.True(Floor(-2.6f) < Floor(2.6f), $"The floor at the back shows {Floor(-2.6f)}, at the front {Floor(2.6f)}");
    }

    /// <summary>The mean of the colour channels that the face at a place, facing up or down, blends there.</summary>
    private static float BrightnessAt(Vector2 place, bool facingUp, float lowest, float highest)
    {
        var (face, u, v) = Faces
            .Where(face => face[0].Normal.Y * (facingUp ? 1 : -1) > 0.99f && face.All(corner => corner.Position.Y >= lowest && corner.Position.Y <= highest))
            .Select(face => (Face: face, Weights: Weights(place, face[0].Position.XZ, face[1].Position.XZ, face[2].Position.XZ)))
            .Where(static found => found.Weights is { U: >= 0, V: >= 0 } weights && weights.U + weights.V <= 1)
            .OrderBy(found => facingUp ? -found.Face[0].Position.Y : found.Face[0].Position.Y)
            .Select(static found => (found.Face, found.Weights.U, found.Weights.V)).First();
        static float Mean(Color color) => (color.R + color.G + color.B) / 3;
        return Mean(face[0].Color) + ((Mean(face[1].Color) - Mean(face[0].Color)) * u) + ((Mean(face[2].Color) - Mean(face[0].Color)) * v);
    }

    private static (float U, float V) Weights(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, ac, ap) = (b - a, c - a, point - a);
        var det = (ab.X * ac.Y) - (ab.Y * ac.X);
        return MathF.Abs(det) < 1e-9f ? (-1, -1) : (((ap.X * ac.Y) - (ap.Y * ac.X)) / det, ((ab.X * ap.Y) - (ab.Y * ap.X)) / det);
    }
}
