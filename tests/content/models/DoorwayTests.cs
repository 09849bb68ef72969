using Talmora.Content.Models;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Content;

/// <summary>Weathering, joints and trim are drawn on a wall's outer face; none of them may be left hanging across a doorway.</summary>
public sealed class DoorwayTests
{
    public static TheoryData<string> Doorways => ["lock-up back door", "barracks entrance"];

    [Theory]
    [MemberData(nameof(Doorways))]
    public void Nothing_on_the_wall_face_is_drawn_across_a_doorway(string doorway)
    {
        var (model, middle, width, height, outward) = Lookup(doorway);
        var faces = model.BuildObject().GetAll<MeshRenderer>().SelectMany(static renderer => renderer.Mesh!.Vertices.ToArray().Chunk(3))
            .Where(face => Vector3.Dot(Vector3.Normalize(Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position)), outward) > 0.9f)
            .Where(face => face.All(corner => MathF.Abs(Vector3.Dot(corner.Position - middle, outward)) < 0.06f))
            .ToList();
        var across = Vector3.Cross(Vector3.UnitY, outward);

        for (var u = -width / 2 + 0.1f; u <= width / 2 - 0.1f; u += 0.05f)
        {
            for (var v = 0.1f; v <= height - 0.1f; v += 0.05f)
            {
                var point = middle + (across * u) + (Vector3.UnitY * v);
                Assert.False(faces.Any(face => Covers(face, point, outward)), $"Something is drawn across the {doorway} at {point}");
            }
        }
    }

    /// <summary>The model, the middle of the doorway's sill on the wall's outer face, its size and the way its outside faces.</summary>
    private static (Prop Model, Vector3 Middle, float Width, float Height, Vector3 Outward) Lookup(string doorway)
    {
        if (doorway == "barracks entrance")
            return (Barracks.Blueprint, Barracks.FrontDoorway with { Z = Barracks.HalfDepth }, Barracks.DoorWidth, Barracks.DoorHeight, Vector3.UnitZ);

        var row = new LockUpRow("Row", units: 3, seed: 4, backDoor: 1);
        return (row.Blueprint, row.BackDoorway with { Z = -LockUpRow.Depth / 2 }, LockUpRow.BackDoorWidth, LockUpRow.DoorwayHeight - 0.1f,
            -Vector3.UnitZ);
    }

    /// <summary>Whether the point, seen along the way the face looks, falls inside its triangle.</summary>
    private static bool Covers(Vertex[] face, Vector3 point, Vector3 outward)
    {
        var (a, b, c) = (Flat(face[0].Position), Flat(face[1].Position), Flat(face[2].Position));
        var p = Flat(point);
        static float Side(Vector2 from, Vector2 to, Vector2 at) => ((to.X - from.X) * (at.Y - from.Y)) - ((to.Y - from.Y) * (at.X - from.X));
        var (ab, bc, ca) = (Side(a, b, p), Side(b, c, p), Side(c, a, p));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);

        Vector2 Flat(Vector3 at) => new(Vector3.Dot(at, Vector3.Cross(Vector3.UnitY, outward)), at.Y);
    }
}
