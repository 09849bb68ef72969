/*
 * Builds small shapes with MeshKit and checks whether the finished mesh counts as closed,
 * including boxes that overlap and a mesh without any faces.
 */
using Talmora.Content.Models;

namespace Talmora.Tests.Rendering;

public sealed class MeshTests
{
    public static TheoryData<string, bool> Shapes => new()
    {
        { "box", true },
        { "bevelled box", true },
        { "two boxes", true },
        { "sheet", true },
        { "face", false },
        { "open box", false },
        { "nothing", false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_mesh_is_closed_when_each_edge_is_met_the_other_way_round(string shape, bool isClosed)
    {
        // Sheet and face get the same three corners, yet only the sheet is closed. A new shape
        // needs an arm of its own, because a name unknown to the switch builds the empty mesh.
        var mesh = MeshKit.Build(kit => _ = shape switch
        {
            "box" => kit.Box(Vector3.Zero, (1, 2, 3), Color.White),
            "bevelled box" => kit.Turned(yaw: 30).Box((1, 0, 0), (1, 0.5f, 0.4f), Color.White, bevel: 0.1f),
            "two boxes" => kit.Box(Vector3.Zero, (1, 1, 1), Color.White).Box((0.5f, 0.5f, 0), (1, 1, 1), Color.White),
            "sheet" => kit.Sheet(Color.White, (0, 0, 0), (0, 1, 0), (1, 0, 0)),
            "face" => kit.Face(Color.White, (0, 0, 0), (0, 1, 0), (1, 0, 0)),
            "open box" => kit.Skin(Color.White, MeshKit.Octagon(1, 1, 0.2f, 0), MeshKit.Octagon(1, 1, 0.2f, 1)),
            _ => kit,
        });

        Assert.Equal(isClosed, mesh.IsClosed);
    }
}
