/*
 * Plays one unbroken session on the development scene's control panel, from freeing the cursor
 * with Tab to closing the panel with Escape. Each step starts from the state the previous one
 * left, so the order of the calls matters.
 */
using Talmora.Content.Scenes.Development;
using Talmora.Engine.Input;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Playing;

public sealed class ControlPanelTests
{
    [Fact]
    public void Tab_frees_the_cursor_for_controls_that_all_do_something()
    {
        using var game = Play.In(DevelopmentScene.Name).Wait(0.3f).Press(Key.Tab).Wait(0.3f);
        Assert.False(game.Host.Input.IsCursorCaptured);
        Assert.Empty(game.ClippedLabels);

        game.Click("Language").Click("Русский");
        Assert.Equal("Отправить", game.TextOf("Send"));
        Assert.Empty(game.ClippedLabels);

        game.Drag("Field of view", by: new Vector2(200, 0)).Click("Show keys");
        Assert.Equal((100, false), (Camera.Main!.FieldOfView, game.IsShown("Keys")));

        // The Russian chosen above is still on, yet "Send" finds the button: lookups do not go by
        // the text shown.
        game.Click("Message").Type("Anyone?").Click("Send").Wait(0.3f);
        Assert.Equal("Anyone?", game.TextOf("Banner"));

        var start = Camera.Main.Transform.Position;
        // The button stays down through the wait, so the camera moves for as long as the stick is
        // held off its centre.
        game.PointAt("Joystick").KeyDown(Key.MouseLeft).PointAt(game.Host.Input.MousePosition + new Vector2(0, 60)).Wait(0.5f);
        Assert.True(Vector3.Distance(start, Camera.Main.Transform.Position) > 1);

        game.KeyUp(Key.MouseLeft).Press(Key.Escape).Wait(0.3f);
        Assert.Equal((false, true), (game.IsShown("Controls"), game.Host.Input.IsCursorCaptured));
    }
}
