using Korvane.Common.UI;
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Shops;
using Talmora.Tests.Playing;
using Talmora.Tests.UI;
using static Talmora.Shops.UIElementInteractive;

namespace Talmora.Tests.Shops;

/// <summary>
/// Checks how the purchase dialogs hand the player's answer to a waiting routine, and how they fill
/// and clear their cells. A dialog is added to the fixture's screen and shown, Await starts a
/// routine that waits on it, and stepping the game lets that routine see the answer. An answer may
/// come before the wait, but it serves one wait and does not outlive the next Show.
/// </summary>
public sealed class PurchaseDialogTests : PiecesFixture
{
    [Fact]
    public void Hiding_a_dialog_answers_a_waiting_routine_with_closed_and_the_next_showing_forgets_it()
    {
        var dialog = Add(holder => holder.AddCurrencyDialog());
        dialog.Show();
        var answer = Await(dialog);

        dialog.Hide();
        // The routine advances with the game's frames, so it needs a step after Hide to pick up
        // the answer.
        Game.Step();

        Assert.IsType<UIElementInput_Closed>(answer.Result);
        dialog.Hide();
        Assert.IsType<UIElementInput_Closed>(dialog.LastInput);
        dialog.Show();
        Assert.Null(dialog.LastInput);
        // If Show had kept the old Closed input, this wait would finish at once; three frames show
        // that it does not.
        var next = Await(dialog);
        Game.Step(3);
        Assert.False(next.IsFinished);
    }

    [Theory]
    [InlineData("Buy", typeof(UIElementInput_Yes))]
    [InlineData("Close", typeof(UIElementInput_Cancel))]
    public void An_answer_given_before_the_wait_is_taken_by_it_once(string button, Type input)
    {
        var dialog = Add(holder => holder.AddEnergyDialog());
        var energy = new ShopItemData_Energy
        {
            _key = "energy",
            _price = new HardCurrencyPrice(100),
            _consumable = new SurvivalEnergy { _amount = 50 },
            _spriteAssetReference = new Talmora.Engine.UI.Sprite("inline/Energy"),
        };
        dialog.SetData(new ShopItem_Energy(dialog, energy), 0);
        dialog.Show();
        // The pause lets the dialog's tween finish before the clicks. The second click must not
        // queue a second answer, which is why the second wait below stays open until Hide.
        Game.Wait(0.3f).Click($"Energy dialog/{button}").Click($"Energy dialog/{button}");

        var first = Await(dialog);
        Game.Step();
        var second = Await(dialog);
        Game.Step(3);

        Assert.IsType(input, first.Result);
        Assert.Equal(button == "Buy" ? "energy" : null, dialog.Result?.Key);
        Assert.False(second.IsFinished);
        dialog.Hide();
        Game.Step();
        Assert.IsType<UIElementInput_Closed>(second.Result);
    }

    [Fact]
    public void The_items_dialog_shows_as_many_cells_as_there_are_inputs_and_clears_the_rest()
    {
        var dialog = Add(holder => holder.AddItemsDialog());
        var (axe, rope) = (Needs("axe", 1), Needs("rope", 3));

        dialog.SetData([new Currency(CurrencyType.Coin, 1500)], [], [axe, rope, Needs("nail", 5), Needs("plank", 2), Needs("wood", 1)]);
        // Five inputs are replaced by two, so the last three cells have to lose their old
        // requirement and be switched off.
        dialog.SetData([new Currency(CurrencyType.Coin, 1500)], [], [axe, rope]);
        dialog.Show();
        Game.Wait(0.3f);

        var cells = dialog._requirements;
        Assert.Equal([axe, rope, null, null, null], cells.Select(cell => cell.ItemRequirement));
        Assert.Equal([true, true, false, false, false], cells.Select(cell => cell.SceneObject.IsActiveSelf));
        Assert.Equal("Buy for <sprite=\"Gold_coin\" index=1> 1,500", Game.TextOf("Items dialog/Buy"));
        Assert.Equal(UIButton.ButtonStyle.Green, StyleOf(dialog.buyButton));
        Assert.Empty(ScreenLook.Faults(Game));
    }

    private static Talmora.Items.SurvivalItemAmountDefinition Needs(string key, int amount) =>
        new(Template.Items.ItemDatabase.Instance.GetItemDescriptor<Talmora.Items.SurvivalItemDescriptor>(key), amount);

    /// <summary>
    /// Finds the style by comparing background sprites. Single throws if no style matches, or if
    /// two styles share the sprite.
    /// </summary>
    private static UIButton.ButtonStyle StyleOf(UIButton button) => Enum.GetValues<UIButton.ButtonStyle>()
        .Single(style => button._styleCatalog.GetButtonStyle(style).Background == button._background.Sprite);

    /// <summary>
    /// Runs the wait as a routine on a component of its own, so that the test can step the game and
    /// inspect the returned task at the same time.
    /// </summary>
    private Template.Tools.Task<IUIElementInput> Await(UIElementInteractive dialog)
    {
        var answer = dialog.WaitForUserInput();
        Screen.SceneObject.Add<Blank>().StartRoutine(answer.Execute());
        return answer;
    }
}
