using System.Text.Json;
using PlayerCurrencies;
using Shooter;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.GameFlow;
using Template.Items;

namespace Talmora.Tools.Soak;

/// <summary>
/// What a kill must neither lose nor double: the items the player carries, wears and holds, those at home (in the storage
/// and at the benches, a craft counted as what it makes), coins and energy. They are counted in a location, where the
/// player is; home only while the player is there.
/// </summary>
internal sealed record Holdings(SortedDictionary<string, int> Carried, SortedDictionary<string, int>? AtHome, long Coins, int Energy)
{
    /// <summary>Counts what the game holds now; null while the player, the purse or the energy are not there to count.</summary>
    public static Holdings? Of(GameHost host)
    {
        if (host.Scenes.Find<PlayerCurrency>() is not { } purse || host.Scenes.Find<PlayerEnergy>() is not { } energy)
            return null;

        if (host.Scenes.Find<Character>() is not { } character)
            return null;

        SortedDictionary<string, int> carried = [];
        Add(carried, character.Inventory);
        Add(carried, character.Equipment.EquippedItems);

        return new(carried, CountHome(host), purse.CurrencyPack[CurrencyType.Coin].Amount, energy.CurrentEnergy);
    }

    public static Holdings Parse(string text) => JsonSerializer.Deserialize<Holdings>(text)!;

    public override string ToString() => JsonSerializer.Serialize(this);

    /// <summary>
    /// The same holdings, counted where both know: everything together while both know home (a move from the backpack to
    /// the storage changes nothing), what the player has otherwise.
    /// </summary>
    public bool Matches(Holdings other) =>
        Coins == other.Coins && Energy == other.Energy && (AtHome is null || other.AtHome is null
            ? Same(Carried, other.Carried)
            : Same(Sum(Carried, AtHome), Sum(other.Carried, other.AtHome)));

    /// <summary>These holdings with items taken away and others added, at home or with the player.</summary>
    public Holdings With(IEnumerable<(string Key, int Amount)> carried, IEnumerable<(string Key, int Amount)> atHome, long coins = 0, int energy = 0)
    {
        var newCarried = new SortedDictionary<string, int>(Carried);
        foreach (var (key, amount) in carried)
            Count(newCarried, key, amount);
        SortedDictionary<string, int>? newHome = AtHome is null ? null : new(AtHome);
        foreach (var (key, amount) in atHome)
            Count(newHome ?? newCarried, key, amount);
        return new(newCarried, newHome, Coins + coins, Energy + energy);
    }

    public string Difference(Holdings other)
    {
        var (mine, theirs) = (Sum(Carried, AtHome ?? []), Sum(other.Carried, other.AtHome ?? []));
        var keys = mine.Keys.Union(theirs.Keys).Where(key => mine.GetValueOrDefault(key) != theirs.GetValueOrDefault(key));
        var items = keys.Select(key => $"{key} {mine.GetValueOrDefault(key)}→{theirs.GetValueOrDefault(key)}");
        return string.Join(", ", [.. items, $"coins {Coins}→{other.Coins}", $"energy {Energy}→{other.Energy}"]);
    }

    private static SortedDictionary<string, int>? CountHome(GameHost host)
    {
        if (host.Scenes.Find<StorageBuilding>() is not { } storage)
            return null;

        SortedDictionary<string, int> home = [];
        Add(home, storage.ItemContainer.Items);
        foreach (var bench in host.Scenes.FindAll<ICraftingBuildingWithStateMachine>())
            AddCraft(home, bench.CraftingStateMachine.State);
        foreach (var bench in host.Scenes.FindAll<ICraftingBuildingWithSlots>())
        {
            foreach (var slot in bench.Slots)
                AddCraft(home, slot.CraftingStateMachine.State);
        }

        return home;
    }

    /// <summary>A craft under way or done and not yet taken holds what it makes.</summary>
    private static void AddCraft(SortedDictionary<string, int> counts, ICraftingState state)
    {
        var recipe = state switch
        {
            ICraftingState_Pending pending => pending.SelectedRecipe,
            ICraftingState_Working working => working.CurrentRecipe,
            ICraftingState_RecipeFinished finished => finished.FinishedRecipe,
            _ => null,
        };
        foreach (var output in recipe?.Outputs ?? [])
            Count(counts, output.ItemKey, output.Amount);
    }

    private static void Add(SortedDictionary<string, int> counts, IEnumerable<IItem> items)
    {
        foreach (var item in items)
            Count(counts, item.Key, item is IStackItem stack ? stack.Amount : 1);
    }

    private static void Count(SortedDictionary<string, int> counts, string key, int amount)
    {
        var total = counts.GetValueOrDefault(key) + amount;
        if (total == 0)
            counts.Remove(key);
        else
            counts[key] = total;
    }

    private static SortedDictionary<string, int> Sum(SortedDictionary<string, int> a, SortedDictionary<string, int> b)
    {
        var sum = new SortedDictionary<string, int>(a);
        foreach (var (key, amount) in b)
            Count(sum, key, amount);
        return sum;
    }

    private static bool Same(SortedDictionary<string, int> a, SortedDictionary<string, int> b) => a.Count == b.Count && a.All(pair => b.GetValueOrDefault(pair.Key) == pair.Value);
}
