/*
 * Plays the pointer against the different kinds of button on a test screen: plain clicks, the
 * sinking face, holds, and buttons that pass input to what lies behind them. Each test adds its
 * pieces through the fixture, moves or presses the mouse through Game, and compares the listeners'
 * notes in _heard, or the state of the pieces, with what should have happened.
 */
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.UI;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Tests.UI;

public sealed class ButtonTests : PiecesFixture
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// The three clicks differ in what is set: first the authored listener and "second", which has
    /// replaced "first"; then the authored listener alone, since null clears the action; then
    /// nothing, as the button is not interactable.
    /// </summary>
    [Fact]
    public void A_click_runs_the_authored_listener_and_only_the_last_action()
    {
        var button = Add(holder => holder.AddIconButton("Button", ButtonStyle.Gray, "icons/check", () => _heard.Add("authored")));
        button.SetClickAction(() => _heard.Add("first"));
        button.SetClickAction(() => _heard.Add("second"));
        Game.Click("Button");
        button.SetClickAction(null);
        Game.Click("Button");
        button.Interactable = false;
        Game.Click("Button");

        Assert.Equal(["authored", "second", "authored"], _heard);
    }

    [Fact]
    public void A_button_sinks_while_held_and_is_whole_again_even_if_hidden_meanwhile()
    {
        var button = Add(holder => holder.AddButton("Button", ButtonStyle.Gray));
        var face = button._background.Transform;

        Game.Click("Button").Step(3);
        Assert.True(face.LocalScale.X < 0.97f);
        Game.Wait(0.3f);
        Assert.Equal(Vector3.One, face.LocalScale);

        // The pointer still rests on the button from the click before, so pressing the key is
        // enough to hold it down.
        Game.KeyDown(Key.MouseLeft).Wait(0.3f);
        Assert.True(face.LocalScale.X < 0.97f);
        // The mouse key is still down here and no step is run, so the hiding itself must restore
        // the scale, not the release or an animation.
        button.Hidden().SceneObject.SetActive(true);
        Assert.Equal(Vector3.One, face.LocalScale);
    }

    [Fact]
    public void A_hold_ends_with_the_release_or_with_the_button()
    {
        var button = Add(holder => holder.AddRect("Hold").Surface(null).SceneObject.Add<HoldButton>());
        button.OnDown += () => _heard.Add($"down {button.IsHolding}");
        button.OnUp += () => _heard.Add($"up {button.IsHolding}");

        Game.Click("Hold").KeyDown(Key.MouseLeft);
        // Hiding ends the second hold with its own "up". The real release that follows must add
        // nothing, which is why four notes are expected and not five. IsHolding has already
        // changed when either event is raised.
        button.Hidden();
        Game.KeyUp(Key.MouseLeft);

        Assert.Equal(["down True", "up False", "down True", "up False"], _heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_passing_button_is_held_while_it_drives_what_is_behind_it(bool keepsTarget)
    {
        var stick = Add(holder => holder.AddJoystick("Stick"));
        var front = Add(holder => holder.AddRect("Front").Surface(null).SceneObject);
        Button button = keepsTarget ? front.Add<GraphicRaycasterPassHoldButton>() : front.Add<EventPassingHoldButton>();
        var centre = stick.RectTransform.WorldBounds.Center;

        // The press lands on the front piece, and the pointer then moves 36 units right of the
        // stick's centre, which tilts the stick by half.
        Game.PointAt("Front").KeyDown(Key.MouseLeft).PointAt(centre + new Vector2(36, 0));
        Near.Equal(new Vector2(0.5f, 0), stick.Direction, 0.01f);
        Assert.True(button is GraphicRaycasterPassHoldButton { IsHolding: true } or EventPassingHoldButton { IsHolding: true });

        Game.KeyUp(Key.MouseLeft);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_passing_button_with_only_itself_beneath_the_pointer_just_clicks()
    {
        var front = Add(holder => holder.AddRect("Front").Surface(null).RectTransform);
        // The icon is a child of the button and lies over it, so the pointer finds nothing beneath
        // but the button's own parts. The click must still arrive, and just once.
        front.AddRect("Icon").Surface(null);
        front.SceneObject.Add<GraphicRaycasterPassButton>().Clicked.Bind(() => _heard.Add("click"));

        Game.Click("Front");

        Assert.Equal(["click"], _heard);
    }
}
