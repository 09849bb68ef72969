/*
 * Plays the development scene by keys and mouse to check its door and stairs, the freeing of the
 * cursor, and the bodies that move by themselves. Each test loads the scene afresh, acts through
 * the game driver and then reads positions or view directions from the scene.
 */
using Talmora.Content.Models;
using Talmora.Content.Scenes.Development;
using Talmora.Engine.Input;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Playing;

public class DevelopmentSceneTests
{
    private static readonly Vector3 Porch = new(1.4f, CountryHouse.GroundFloor, 3);
    private static readonly Vector3 DoorPanel = new(1.4f, 2, 4.1f);
    private static readonly Vector3 Bedside = new(-1.5f, CountryHouse.UpperFloor, 5.8f);

    [Fact]
    public void The_door_bars_the_way_until_opened_and_the_stairs_lead_to_the_bedroom()
    {
        using var game = Play.In(DevelopmentScene.Name);
        var walker = game.Find("Walker").Transform;

        game.WalkTo(Porch).LookAt(DoorPanel).Hold(Key.W, seconds: 1);
        // After a second of pushing forward the walker must still be between the porch at Z 3 and
        // the door at 4.1.
        Assert.InRange(walker.Position.Z, Porch.Z, DoorPanel.Z);

        // He still faces the door, so the key opens it; reaching the upper floor then needs both
        // the doorway and the stairs.
        game.Press(Key.E).Wait(1).WalkTo(Bedside);
        Assert.Equal(CountryHouse.UpperFloor, walker.Position.Y, 0.05f);
    }

    [Fact]
    public void Escape_and_a_held_alt_free_the_cursor_and_stop_the_view_turning()
    {
        using var game = Play.In(DevelopmentScene.Name).Step();
        var (input, ahead) = (game.Host.Input, game.Eyes.Forward);

        game.KeyDown(Key.LeftAlt).MoveMouse(new Vector2(200, 0));
        Assert.False(input.IsCursorCaptured);
        game.KeyUp(Key.LeftAlt);
        Assert.True(input.IsCursorCaptured);
        game.Press(Key.Escape).MoveMouse(new Vector2(200, 0));
        Assert.False(input.IsCursorCaptured);
        // Both mouse moves so far came while the cursor was free, so neither may have turned the
        // view. The same move after recapture must turn it by over 10°.
        Near.Equal(ahead, game.Eyes.Forward);

        game.Press(Key.Escape).MoveMouse(new Vector2(200, 0));
        Assert.True(Vector3.SignedAngle(ahead, game.Eyes.Forward, Vector3.Up) > 10);
    }

    [Fact]
    public void The_boxes_come_to_rest_and_the_forester_completes_his_round()
    {
        using var game = Play.In(DevelopmentScene.Name).Wait(10);

        var boxes = Scene.Active.FindAll<RigidBody>().FindAll(body => !body.IsKinematic);
        // Needed because the check on all boxes would pass on an empty list.
        Assert.NotEmpty(boxes);
        Assert.All(boxes, box => Assert.InRange(box.Position.Y, -0.3f, 1.5f));

        var forester = game.Find("Forester").Require<Stroller>();
        // The places must be reached in the order of the round, with up to 40 s for each.
        foreach (var place in forester._round.Skip(1))
            game.WaitUntil(() => Vector3.Distance(forester.Transform.Position, place) < 0.5f, limitSeconds: 40);
    }
}
