/*
 * Assembles a backpack window, eight slots with two tiles and a purchase popup from the shared
 * interface pieces, then tries them with the mouse. The constructor clicks Open and waits, so each
 * test begins with the backpack on show.
 */
using Korvane.Common.UI;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Template.DragSlots;

namespace Talmora.Tests.Playing;

/// <summary>A small backpack screen made of the common pieces, worked with the mouse.</summary>
public sealed class PiecesPlayTests : IDisposable
{
    private readonly Play _game;
    private int _purchases;

    public PiecesPlayTests() => _game = Play.In(Build).Click("Open").Wait(0.3f);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tiles_move_and_swap_between_slots_and_snap_back_from_anywhere_else()
    {
        // Coin goes from slot 0 to slot 5. Bolt, dropped on it there, takes slot 5 and sends Coin
        // to Bolt's old slot 1. The last drag ends outside the slots, so Coin returns to slot 1.
        _game.Drag("Coin", onto: "Slot 5").Drag("Bolt", onto: "Coin").Drag("Coin", by: new Vector2(0, 200));

        AssertRests("Coin", "Slot 1");
        AssertRests("Bolt", "Slot 5");
    }

    [Fact]
    public void A_closed_screen_opens_whole_again_while_game_time_stands_still()
    {
        GameTime.Scale = 0;
        Assert.False(_game.Click("Backpack/Close").Wait(0.3f).IsShown("Backpack"));

        _game.Click("Open").Wait(0.3f).Drag("Coin", onto: "Slot 2");

        // Full opacity with the time scale at zero shows that the opening does not run on game
        // time.
        Assert.Equal(1, _game.Find("Backpack").Require<CanvasGroup>().Alpha);
        AssertRests("Coin", "Slot 2");
    }

    [Fact]
    public void A_popup_covers_the_screen_takes_one_click_to_buy_and_can_be_opened_again()
    {
        for (var round = 1; round <= 2; round++)
        {
            _game.Click("Offer").Wait(0.3f);
            Assert.EndsWith(">250", _game.TextOf("Confirm"));
            // The topmost element over the backpack's close button is the popup, so a click there
            // cannot reach the backpack.
            Assert.Equal("Popup", _game.Host.Canvases.HitAt(Centre("Backpack/Close"))!.Name);

            // The second press comes at once at the same spot, while the popup is closing, and
            // must not buy again: the count equals the round.
            _game.Click("Confirm").Press(Key.MouseLeft).Wait(0.3f);
            Assert.Equal((round, false), (_purchases, _game.IsShown("Popup")));
        }
    }

    private Vector2 Centre(string element) => _game.Find(element).RectTransform.WorldBounds.Center;

    /// <summary>
    /// The path finds the tile only beneath that slot, and the centres must agree within 0.01.
    /// </summary>
    private void AssertRests(string tile, string slot) => Near.Equal(Centre(slot), Centre($"{slot}/{tile}"), 0.01f);

    private void Build(Scene scene)
    {
        var canvas = scene.AddCanvas("Screen");
        var hud = canvas.AddRect("Hud");
        var backpack = ScreenFrame.Add(canvas, "Backpack", 1000, 600);
        // Sits on the HUD, outside the backpack, so it can still be clicked once the backpack is
        // closed.
        hud.AddButton("Open", UIButton.ButtonStyle.Gray, onClick: () => backpack.Root.SceneObject.SetActive(true));

        var popup = canvas.AddPopup("Popup", new UIPopUp_Purchase());
        popup.Set("More room", "Five more slots.", 250, onBuy: () =>
        {
            _purchases++;
            popup.Hide();
        });

        var body = backpack.Titled("common/ok").AsColumn();
        body.SceneObject.Add<DragSlotsExample>();
        // Slots are named from zero: slots[1], where Bolt starts, is "Slot 1".
        var slots = body.AddSlotGrid("Grid", columns: 4, count: 8);
        slots[0].SceneObject.RectTransform.AddTile("Coin", "inline/Gold_coin");
        slots[1].SceneObject.RectTransform.AddTile("Bolt", "inline/Energy");
        body.AddButton("Offer", UIButton.ButtonStyle.Green, onClick: popup.Show);
    }
}
