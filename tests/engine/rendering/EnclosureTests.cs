/*
 * Checks which things a camera leaves undrawn when a shell with windows and a doorway stands in
 * its line of sight. A test builds the shell, places small triangles and compares what Look
 * collects for Camera with what should be drawn. Host and camera are new for each test case, but
 * Look refills a single view, so its result has to be read before the next call.
 */
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class EnclosureTests : Stage
{
    /// <summary>The camera at the origin looks along +z at the shell of <see cref="Stage.Shell"/>.</summary>
    [Theory]
    [InlineData("inside, through the window", 0, 1.4f, 10, true)]
    [InlineData("inside, through the open doorway", -1.6f, 0.5f, 9.5f, true)]
    [InlineData("inside, behind the front wall", 1.5f, 0.2f, 11, false)]
    [InlineData("beyond, through both windows", 0, 2, 14, true)]
    [InlineData("beyond, behind the front wall", -1, 0.5f, 14, false)]
    [InlineData("beyond, through the front window alone", 0, 2.8f, 14, false)]
    [InlineData("beyond, past the side of the shell", 4, 0.5f, 14, true)]
    [InlineData("in front of the shell", 1.5f, 0.5f, 7, true)]
    public void From_outside_a_shell_hides_all_that_is_not_seen_through_its_openings(string place, float x, float y, float z, bool isDrawn)
    {
        Shell();
        // A moving and a static triangle share the spot, so a count of 1, where the two kinds
        // differ, fails whichever answer is expected.
        Thing(x, y, z, isStatic: false);
        Thing(x, y, z, isStatic: true);

        Assert.True(Look().World.Solid.Count == (isDrawn ? 2 : 0), place);
    }

    [Theory]
    [InlineData("from inside", 0, 1.5f, 9, false)]
    [InlineData("from the doorway", -1.4f, 1.6f, 7.7f, false)]
    [InlineData("in a flat view", 0, 0, 0, true)]
    public void Nothing_is_hidden_from_inside_from_the_doorway_or_in_a_flat_view(string place, float x, float y, float z, bool isOrthographic)
    {
        Shell();
        Camera.Transform.Position = new Vector3(x, y, z);
        Camera.IsOrthographic = isOrthographic;
        // Seen from the origin, this spot is hidden behind the front wall; the flat view keeps
        // that camera position and differs only in its projection.
        Thing(1.5f, 0.2f, 11, isStatic: false);
        Thing(1.5f, 0.2f, 11, isStatic: true);

        Assert.True(Look().World.Solid.Count == 2, place);
    }

    [Fact]
    public void A_thing_that_reaches_out_of_the_shell_where_it_is_seen_is_drawn()
    {
        Shell();
        var straddler = Thing(1.5f, 0.5f, 8, isStatic: false);
        // At full size and turned by 90 degrees, the triangle runs along z from 7.5 to 8.5.
        straddler.Transform.LocalScale = Vector3.One;
        straddler.Transform.LocalEuler = new Vector3(0, 90, 0);

        Assert.Single(Look().World.Solid);
    }

    [Fact]
    public void What_is_in_the_hands_is_drawn_even_where_it_reaches_into_a_shell()
    {
        Shell();
        var hands = Test.Spawn(new HandsLayer());
        Thing(1.5f, 0.2f, 11, isStatic: false).Transform.SetParent(hands.Transform);

        var view = Look();

        Assert.Single(view.Hands.Solid);
        Assert.Empty(view.World.Solid);
    }

    [Fact]
    public void A_door_swinging_open_in_its_doorway_is_drawn_with_what_is_seen_past_it()
    {
        var hinge = new Vector3(-1.8f, 0, 8.05f);
        Shell();
        var door = Thing(0, 0, 0, isStatic: false);
        door.Transform.LocalScale = new Vector3(0.8f, 2, 1);
        var chair = Thing(-1.6f, 0.5f, 9.5f, isStatic: false);
        for (var swing = 0; swing <= 90; swing += 15)
        {
            var angle = swing * Maths.DegreesToRadians;
            // The centre circles the hinge at half the door's width, from (-1.4, 0, 8.05) when
            // shut to (-1.8, 0, 8.45) at 90 degrees, and the yaw keeps one edge on the hinge.
            door.Transform.Position = hinge + 0.4f * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            door.Transform.LocalEuler = new Vector3(0, -swing, 0);
            Assert.Equal([door, chair], Drawn());
        }

        // From x = 4 the line to the chair crosses z = 8.05 at about x = -0.75, outside the -1.8
        // to -1.0 that the shut door spans.
        Camera.Transform.Position = new Vector3(4, 0, 0);
        Assert.Equal([door], Drawn());

        MeshRenderer[] Drawn() => [.. Look().World.Solid.Select(item => item.Renderer!).OrderBy(renderer => renderer.Transform.Position.Z)];
    }

    /// <summary>A triangle a fifth of a metre across and high, facing the camera, standing on a point.</summary>
    private MeshRenderer Thing(float x, float y, float z, bool isStatic)
    {
        var thing = Test.Spawn(new MeshRenderer { Mesh = Wedge, IsStatic = isStatic }, new Vector3(x, y, z));
        thing.Transform.LocalScale = new Vector3(0.2f);
        return thing;
    }
}
