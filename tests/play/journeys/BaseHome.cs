using Korvane.Experience;
using PlayerCurrencies;
using Shooter;
using Talmora.Buildings;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Storage;
using Template.Items;

namespace Talmora.Tests.Playing;

/// <summary>Saved homes for the base's journeys, and what the player carries there.</summary>
internal static class BaseHome
{
    /// <summary>Enough experience for the second level, which the base's second tier asks for.</summary>
    public const int SecondLevelExperience = 300;

    /// <summary>A player at home with a backpack, some coins and experience, and the buildings named already built.</summary>
    public static Action<PreferenceStore> With(
        (string Key, int Amount)[] backpack, int coins = 0, int experience = 0, params string[] built) => store =>
    {
        Play.Saved(HouseScene.Location, backpack)(store);
        Play.Saved(
            new PlayerCurrencySaveData { CurrencyPack = new(new Currency(CurrencyType.Coin, coins)) },
            new CharacterExperienceSaveData(experience))(store);
        foreach (var building in built)
            Play.Saved(new BuildingSlotSaveData($"slot_{building}", hasBuilding: true))(store);
    };

    /// <summary>The backpack's items in their order, a stack as "key×amount".</summary>
    public static List<string> Carried(this Play game)
    {
        var backpack = game.Host.Scenes.Find<Character>()!.Inventory;
        return [.. backpack.OrderBy(backpack.GetItemPosition).Select(item => item is IStackItem { Amount: > 1 } stack ? $"{item.Key}×{stack.Amount}" : item.Key)];
    }

    /// <summary>The coins in the purse.</summary>
    public static long Coins(this Play game) => game.Host.Scenes.Find<PlayerCurrency>()!.CurrencyPack[CurrencyType.Coin].Amount;

    /// <summary>The coins in the header, once it has counted up to the purse.</summary>
    public static Play WaitForCoins(this Play game, int coins) =>
        game.WaitUntil(() => game.TextOf("Header/Coins") == coins.ToString(System.Globalization.CultureInfo.InvariantCulture), limitSeconds: 5);
}
