/*
 * Follows a pistol through loading, firing, aiming and reloading, judged by the round count on
 * screen, the view direction and the camera's field of view. The long test is one sequence in
 * which every count depends on the shots before it. The second test checks that very short presses
 * of each fire key are not lost.
 */
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Input;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Playing;

public sealed class PistolPlayTests
{
    private const string Rounds = "Hand 1/Item/Figure";

    [Fact]
    public void A_pistol_in_hand_loads_from_the_backpack_fires_and_aims_down_its_sights()
    {
        using var game = Play.From(Play.Saved("woods", [("pistol", 1), ("pistol_bullet", 20)]));
        game.WaitUntilIn(WoodsScene.Name).LeaveBotsOut();
        game.Press(Key.I).Wait(0.5f).Drag("Inventory screen/pistol", onto: "Inventory screen/Hand 1").Press(Key.Escape).Wait(1);
        Assert.Equal("0", game.TextOf(Rounds));

        // Firing on an empty clip must neither shoot nor reload by itself.
        game.Press(Key.F).Wait(0.5f);
        Assert.Equal("0", game.TextOf(Rounds));
        game.Press(Key.R).Wait(2.5f);
        Assert.Equal("8", game.TextOf(Rounds));
        var level = game.Eyes.Forward;
        game.Press(Key.F).Step(4);
        Assert.True(game.Eyes.Forward.Y > level.Y + 0.005f, "a shot should kick the view up");
        game.Wait(0.6f).Press(Key.F).Wait(1.5f);
        // Two shots from 8 leave 6; the pause between them lets the second press count as its own
        // shot.
        Assert.Equal("6", game.TextOf(Rounds));
        Assert.True(Vector3.Distance(level, game.Eyes.Forward) < 0.01f, "the view should settle back after the kicks");

        var hip = Camera.Main!.FieldOfView;
        game.Press(Key.MouseRight).Wait(0.6f);
        var aimed = Camera.Main!.FieldOfView;
        // Aiming is a toggle: the second press brings the hip view back.
        game.Press(Key.MouseRight).Wait(0.6f);

        Assert.True(aimed < hip - 5, $"aiming should narrow the view from {hip}°, but it is {aimed}°");
        Assert.Equal(hip, Camera.Main!.FieldOfView, 0.5f);

        game.Press(Key.R).Wait(2.5f);
        Assert.Equal("8", game.TextOf(Rounds));
        game.Press(Key.I).Wait(0.5f);
        // The first reload took 8 of the 20 rounds and this one tops up 2, leaving 10 in the
        // backpack.
        Assert.Contains("10", game.ShownTexts);
    }

    [Theory]
    [InlineData(Key.F)]
    [InlineData(Key.LeftControl)]
    [InlineData(Key.MouseLeft)]
    public void A_press_let_go_within_the_frame_it_came_in_fires_one_shot(Key key)
    {
        using var game = Play.From(Play.Saved("woods", [("pistol", 1), ("pistol_bullet", 20)]));
        game.WaitUntilIn(WoodsScene.Name).LeaveBotsOut();
        game.Press(Key.I).Wait(0.5f).Drag("Inventory screen/pistol", onto: "Inventory screen/Hand 1").Press(Key.Escape).Wait(1);
        game.Press(Key.R).Wait(2.5f);

        // The key is already up when the frame ends, so input that looked only at held keys would
        // miss it. A count of 7 also rules out a second shot.
        game.Flick(key).Wait(1);
        Assert.Equal("7", game.TextOf(Rounds));
    }
}
