/*
 * Covers the player's money: arithmetic on a purse, saving and loading it, the wording of amounts
 * and the price of skipping a wait. The wording and the authored price curve need a TestHost with
 * the game's content; the other tests work on plain objects.
 */
using PlayerCurrencies;
using Talmora.Content;
using Talmora.Content.Shops;
using Template.Tools;
using TimePrices;

namespace Talmora.Tests.Shops;

public sealed class CurrencyTests
{
    [Fact]
    public void A_purse_never_goes_below_zero_and_tells_what_it_lacks()
    {
        var purse = new CurrencyPack(Coins(120));
        List<long> changes = [];
        purse.OnChanged += (_, change) => changes.Add(change);

        // Tuple elements are evaluated from left to right, so CheckPrice has set lacks before it
        // is read: 300 - 120 = 180.
        Assert.Equal((false, 180), (purse.CheckPrice(Coins(300), out var lacks), lacks));
        Assert.Equal((true, 0), (purse.CheckPrice(Coins(120), out lacks), lacks));
        purse.Subtract(Coins(20));
        purse.Add(Coins(0));
        purse.Subtract(Coins(150));

        // The purse goes from 120 to 100 and then to nothing, as 150 is more than it holds. Three
        // calls give two reports, and their sum is not the total loss.
        Assert.Equal([-20, 0], changes);
        Assert.Empty(purse);
    }

    /// <summary>
    /// Amounts may exceed 32 bits, and the Gem entry and negative amounts are dropped. An empty
    /// record clears the purse, but one without "Currency" leaves the 7 coins alone.
    /// </summary>
    [Theory]
    [InlineData("""{"Currency":{"Coin":5000000000,"Gem":3}}""", """{"Coin":5000000000}""")]
    [InlineData("""{"Currency":{"Coin":-20}}""", "{}")]
    [InlineData("""{"Currency":{}}""", "{}")]
    [InlineData("{}", """{"Coin":7}""")]
    public void A_record_replaces_the_purse(string stored, string written)
    {
        var player = new PlayerCurrency();
        player.CurrencyPack.Add(Coins(7));

        player.ApplySaveData(JSONObject.Parse(stored)!.CreateFromJson<PlayerCurrencySaveData>());

        Assert.Equal(
            $$"""{"key":"PlayerCurrency","type":"PlayerCurrency","Currency":{{written}}}""",
            player.GetSaveData().ToJson().ToString());
    }

    [Fact]
    public void Names_agree_with_their_count()
    {
        using var test = new TestHost(GameContent.Library, options => options with { Language = "ru" });

        Assert.Equal("22 монеты", CurrencyHelper.GetCurrencyName(CurrencyType.Coin, 22, "{0} {1}"));
        // In Russian 11 takes the plural form although it ends in 1.
        Assert.Equal("монет", CurrencyHelper.GetCurrencyName(CurrencyType.Coin, 11));
        Assert.Equal("<sprite=\"Gold_coin\" index=1> 150", CurrencyHelper.GetPriceText([Coins(150)]));
    }

    /// <summary>
    /// Between points the price is linear: 330 seconds lie halfway from 60 to 600, so 27.5 becomes
    /// 28, and 61 gives 5.08, hence 6. Outside the curve the first or last price holds.
    /// </summary>
    [Theory]
    [InlineData(-1, 5)]
    [InlineData(60, 5)]
    [InlineData(61, 6)]
    [InlineData(330, 28)]
    [InlineData(600, 50)]
    [InlineData(700, 55)]
    [InlineData(10_000, 60)]
    public void Skipped_time_is_priced_along_the_curve_and_rounded_up(float seconds, int price) =>
        Assert.Equal(price, new TimePriceConfig { timePrices = [new(60, 5), new(600, 50), new(800, 60)] }.GetTimePrice(seconds));

    [Fact]
    public void The_authored_curve_charges_more_for_a_longer_wait()
    {
        using var test = new TestHost(GameContent.Library);
        var curve = Resources.Require<TimePriceConfig>(TimePriceCurve.Path);

        int[] prices = [.. new[] { 0f, 30, 60, 300, 900, 1800, 3600, 14_400, 86_400 }.Select(curve.GetTimePrice)];

        // Equal neighbours pass this check, so the range below also demands that the longest wait
        // costs more than none, and that none costs at least 1.
        Assert.Equal(prices.Order(), prices);
        Assert.InRange(prices[0], 1, prices[^1] - 1);
    }

    private static Currency Coins(long amount) => new(CurrencyType.Coin, amount);
}
