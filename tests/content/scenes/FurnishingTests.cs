using Talmora.Content.Scenes.Checkpoint;
using Talmora.Content.Scenes.Garages;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content;

/// <summary>
/// Nothing drawn goes into a building's walls or into the furniture that stands in it: a chopping block once stood in a
/// corner of the house, and a chest in the end of a bunk. A piece's own solids, those on it and on its parts, are its own affair.
/// </summary>
public sealed class FurnishingTests
{
    /// <summary>
    /// A hand's breadth: how deep a corner may go into a solid, as the porch's boards go into the logs that they are built
    /// onto, before a player sees one thing in another.
    /// </summary>
    private const float Depth = 0.12f;

    public static TheoryData<string, string[]> Buildings => new()
    {
        { HouseScene.Name, ["House", "Workshop"] },
        { WoodsScene.Name, ["Forester's hut"] },
        { GaragesScene.Name, ["Lock-ups west", "Lock-ups east", "Lock-ups by the yard", "Lock-ups in the scrub", "Lock-ups by the fence", "Lock-ups in the corner"] },
        { CheckpointScene.Name, ["Barracks", "Vehicle shed"] },
    };

    [Theory]
    [MemberData(nameof(Buildings))]
    public void Nothing_drawn_goes_into_a_building_or_its_furniture(string location, string[] buildings)
    {
        using var game = Play.In(location).Step(1);
        var roots = Scene.Active.Roots.Where(root => buildings.Contains(root.Name)).ToList();
        Assert.Equal(buildings.Order(), roots.Select(root => root.Name).Order());
        var solids = roots.SelectMany(root => root.GetAllInChildren<BoxCollider>())
            .Where(box => !box.IsTrigger && box.SceneObject.Layer == 0)
            .Select(box => (Box: box, Reach: Bounds.Around(box.Center, box.Size).Transformed(box.Transform.LocalToWorld))).ToList();

        var clashes = Scene.Active.Roots.SelectMany(root => root.GetAllInChildren<MeshRenderer>()).Where(part => part.IsStatic)
            .SelectMany(part =>
            {
                var reach = part.Mesh!.Bounds.Transformed(part.Transform.LocalToWorld);
                return solids.Where(solid => solid.Reach.Overlaps(reach) && !Owns(part.SceneObject, solid.Box.SceneObject))
                    .Where(solid => !StandsOn(part.Transform, solid.Box) && Sinks(part, solid.Box))
                    .Select(solid => $"{PathOf(part.SceneObject)} into {PathOf(solid.Box.SceneObject)}");
            })
            .Distinct();

        Assert.Empty(clashes);
    }

    /// <summary>A floor or a bench top may take the foot of what stands on it, as a heap of scrap is piled into the slab.</summary>
    private static bool StandsOn(Transform piece, BoxCollider solid)
    {
        var local = solid.Transform.InverseTransformPoint(piece.Position) - solid.Center;
        var half = solid.Size / 2;
        return MathF.Abs(local.X) < half.X && MathF.Abs(local.Z) < half.Z && MathF.Abs(local.Y - half.Y) < 0.25f;
    }

    private static bool Sinks(MeshRenderer part, BoxCollider solid)
    {
        var half = solid.Size / 2 - new Vector3(Depth);
        if (half.X <= 0 || half.Y <= 0 || half.Z <= 0)
            return false;
        foreach (var vertex in part.Mesh!.Vertices)
        {
            var local = solid.Transform.InverseTransformPoint(part.Transform.TransformPoint(vertex.Position)) - solid.Center;
            if (MathF.Abs(local.X) < half.X && MathF.Abs(local.Y) < half.Y && MathF.Abs(local.Z) < half.Z)
                return true;
        }

        return false;
    }

    private static bool Owns(SceneObject owner, SceneObject other)
    {
        for (var at = other.Transform; at is not null; at = at.Parent)
            if (at.SceneObject == owner)
                return true;
        return false;
    }

    private static string PathOf(SceneObject piece) => piece.Transform.Parent is { } parent ? $"{PathOf(parent.SceneObject)}/{piece.Name}" : piece.Name;
}
