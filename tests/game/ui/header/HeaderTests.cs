/*
 * Checks the coin and energy counters of the header against the purse and energy source behind
 * them. AddHeader creates the purse, fills it and builds the header on it; the tests then change
 * the amounts, let game time pass and read the texts by path. A change is counted up to over a
 * short time, so tests wait before reading a final figure, except where the counter must be right
 * at once, as when it is enabled again.
 */
using System.Globalization;
using Korvane.Common.UI;
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Engine.Localisation;
using Talmora.GameFlow;

namespace Talmora.Tests.UI;

public sealed class HeaderTests : PiecesFixture
{
    private PlayerCurrency _purse = null!;

    /// <summary>
    /// Reads the purse that AddHeader creates, so AddHeader must be called first.
    /// </summary>
    private Currency Coins => _purse.CurrencyPack[CurrencyType.Coin];

    [Fact]
    public void The_coins_count_up_through_whole_figures_on_game_time_and_end_on_the_amount()
    {
        AddHeader(coins: 100);
        Assert.Equal("100", CoinText);

        Coins.Amount = 250;
        // The first reading is taken before any step and must still be 100. Thirty frames follow,
        // with grouping commas removed for parsing.
        var shown = new List<int> { int.Parse(CoinText.Replace(",", ""), CultureInfo.InvariantCulture) };
        for (var frame = 0; frame < 30; frame++)
            shown.Add(int.Parse(Game.Step().TextOf("Header/Coins").Replace(",", ""), CultureInfo.InvariantCulture));

        Assert.Equal((100, 250), (shown[0], shown[^1]));
        // Equal to its own sorted copy means the figure never falls. The next check needs a figure
        // strictly between 100 and 250, so a plain jump to the end would fail.
        Assert.Equal(shown.Order(), shown);
        Assert.Contains(shown, figure => figure is > 100 and < 250);
    }

    [Fact]
    public void Counts_that_overlap_end_on_the_newest_amount_and_stand_still_while_time_does()
    {
        AddHeader(coins: 100);
        Coins.Amount = 250;
        Game.Wait(0.1f);
        // The new amount comes 0.1 seconds into the first count, so the two would overlap; the
        // later one must decide the final figure.
        Coins.Amount = 4000;
        Game.Wait(0.5f);
        Assert.Equal("4,000", CoinText);

        // At scale 0 the figure holds still however long the wait is. Once the scale is 1 again,
        // 0.4 seconds are enough to reach 10.
        GameTime.Scale = 0;
        Game.Step();
        Coins.Amount = 10;
        Game.Wait(1);
        Assert.Equal("4,000", CoinText);

        GameTime.Scale = 1;
        Assert.Equal("10", Game.Wait(0.4f).TextOf("Header/Coins"));
    }

    [Fact]
    public void The_coins_are_written_again_in_the_new_language_s_way_of_grouping_thousands()
    {
        AddHeader(coins: 12480);
        Assert.Equal("12,480", CoinText);

        Texts.Language = "ru";

        // Russian groups thousands with a no-break space. No step is run, so the text must be
        // rewritten by the language change itself.
        Assert.Equal("12\u00A0480", CoinText);
    }

    [Fact]
    public void Energy_shows_only_once_its_source_is_given_and_follows_it_only_while_the_header_is_enabled()
    {
        var header = AddHeader(coins: 0);
        var (first, second) = (Screen.SceneObject.Add<PlayerEnergy>(), Screen.SceneObject.Add<PlayerEnergy>());
        Assert.False(Game.IsShown("Header/Energy"));

        header.Init(first);
        Assert.Equal("100", EnergyText);
        // The second source replaces the first, so the first one's change to 30 must not show up.
        header.Init(second);
        first.CurrentEnergy = 30;
        second.CurrentEnergy = 140;
        Assert.Equal("140", Game.Wait(0.4f).TextOf("Header/Energy"));

        // Both amounts change while the header is off. On its return the texts must be right
        // without a wait, so enabling has to read the current values.
        header.SceneObject.SetActive(false);
        second.CurrentEnergy = 60;
        Coins.Amount = 75;
        header.SceneObject.SetActive(true);
        Assert.Equal(("75", "60"), (CoinText, EnergyText));
    }

    [Fact]
    public void A_counter_hidden_while_its_figure_changes_shows_the_newest_one_when_it_comes_back()
    {
        var header = AddHeader(coins: 100);
        var energy = Screen.SceneObject.Add<PlayerEnergy>();
        header.Init(energy);
        SceneObject[] counters = [header.headerCurrencies[0].SceneObject, header.headerEnergy.SceneObject];

        Coins.Amount = 250;
        // One step lets the coin count begin, so hiding interrupts it midway, while the energy
        // changes only once hidden. Both must show their final figure on return, without counting
        // on.
        Game.Step();
        Array.ForEach(counters, counter => counter.SetActive(false));
        energy.CurrentEnergy = 30;
        Game.Wait(1);
        Array.ForEach(counters, counter => counter.SetActive(true));

        Assert.Equal(("250", "30"), (CoinText, EnergyText));
    }

    [Fact]
    public void The_admin_control_adds_to_the_purse_and_a_second_counter_of_one_currency_fails_on_a_change()
    {
        var header = AddHeader(coins: 20);

        header.headerCurrencies[0].AddCurrencyAdmin(30);
        Assert.Equal(("50", 50), (Game.Wait(0.4f).TextOf("Header/Coins"), Coins.Amount));

        // Listing the same counter twice gives coins two counters. Adding it raises nothing; the
        // exception comes out of the next change of the amount.
        header.headerCurrencies.Add(header.headerCurrencies[0]);
        Assert.Throws<InvalidOperationException>(() => Coins.Amount = 1);
    }

    private string CoinText => Game.TextOf("Header/Coins");

    private string EnergyText => Game.TextOf("Header/Energy");

    private UIHeader AddHeader(long coins) => Add(holder =>
    {
        // The amount is set before the header exists, so the header opens on that figure with no
        // count towards it.
        _purse = holder.SceneObject.Add<PlayerCurrency>();
        Coins.Amount = coins;
        return holder.AddHeader(_purse);
    });
}
