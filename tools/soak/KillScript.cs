using Korvane.Interactables.ItemContainers;
using Korvane.WorldMap;
using Shooter;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.DeathLoot;
using Talmora.Engine.UI;
using Talmora.GameFlow;
using Talmora.Items;
using Talmora.Shops;
using Template.Items;

namespace Talmora.Tools.Soak;

/// <summary>
/// A player who keeps busy until the game is killed under him: he loots, crafts at home, buys energy, moves things between
/// the backpack and the storage and travels between home and the woods. Before each change reaches the store it tells
/// the journal what the holdings were and what they will be.
/// </summary>
internal sealed class KillScript(ProfileGame game, Journal journal, Random random)
{
    public const string Home = "House", Woods = "Woods";

    /// <summary>The change that leaving a place is journalled as: it lasts until the player is in the next place.</summary>
    public const string Journey = "leave";

    private const int EnergyPrice = 100;
    private const int EnergyBought = 50;

    private Holdings? _last;
    private bool _hasCounted;

    private GameHost Host => game.Host;

    private SurvivalItemCollection Backpack => Host.Scenes.Find<Character>()!.Inventory;

    /// <summary>Plays on until the process is killed, or for the given number of actions and until it has counted.</summary>
    public void Run(int actions)
    {
        for (var done = 0; done < actions || !_hasCounted; done++)
        {
            if (!Settle())
                return;
            Act();
        }
    }

    /// <summary>Waits for play, closes an advert, and tells the holdings once they can be counted again.</summary>
    private bool Settle()
    {
        // A death loses the backpack by design, so what is counted next starts afresh; the dead lie a while before home loads.
        if (Host.Scenes.Find<Character>() is { IsAlive: false })
        {
            journal.Write(Journal.Died);
            _last = null;
        }

        if (!game.RunUntil(() => game.IsPlaying && !CloseAdvert(), ProfileGame.LoadPatience))
        {
            journal.Write(Journal.Error, $"Play is not reached in {game.SceneName}");
            return false;
        }

        if (game.IsOnMap)
            return true;

        if (_last is null && Holdings.Of(Host) is { } found)
        {
            journal.Write(Journal.Found, found.ToString());
            (_last, _hasCounted) = (found, true);
        }

        return true;
    }

    private void Act()
    {
        // The next launch's clock starts after this one's, so that crafts and refills never count backwards.
        journal.Write(Journal.Clock, new DateTimeOffset(WallClock.UtcNow).ToUnixTimeMilliseconds().ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (game.IsOnMap)
        {
            TravelOn();
            return;
        }

        var roll = random.NextSingle();
        switch (game.SceneName)
        {
            case Home when roll < 0.3f:
                MoveBetweenBackpackAndStorage();
                break;
            case Home when roll < 0.55f:
                CraftOrCollect();
                break;
            case Home when roll < 0.7f:
                BuyEnergy();
                break;
            case Woods when roll < 0.6f:
                Loot();
                break;
            case Home or Woods when roll < 0.85f:
                game.Run(random.NextSingle());
                break;
            default:
                Leave();
                break;
        }
    }

    private void MoveBetweenBackpackAndStorage()
    {
        if (Host.Scenes.Find<StorageBuilding>()?.ItemContainer.Items is not { } storage)
            return;

        var (from, to) = random.Next(2) == 0 ? (Backpack, storage) : (storage, Backpack);
        if (from.Count == 0)
            return;

        var item = from.ElementAt(random.Next(from.Count));
        Change("move", () =>
        {
            if (random.Next(3) == 0)
                from.TryMove(to, from, out _, allowPartial: true);
            else
                from.TryMove(to, item, random.Next(1, item.GetAmount() + 1), allowPartial: true);
        }, expected: _last);
    }

    /// <summary>As the bench's dialog does it: the inputs leave the backpack in the frame in which the recipe is set.</summary>
    private void CraftOrCollect()
    {
        if (Host.Scenes.FindAll<CraftingBuilding>().FirstOrDefault() is not { } bench)
            return;

        switch (bench.CraftingStateMachine.State)
        {
            case ICraftingState_Idle idle:
                var recipes = bench.LevelsAndCraftingRecipes.Where(level => level.Key <= bench.Level).SelectMany(level => level.Value)
                    .Where(recipe => recipe.Outputs.All(output => output.Descriptor is not BuildingItemDescriptor) && Has(recipe.Inputs))
                    .ToList();
                if (recipes.Count == 0)
                    return;
                var chosen = recipes[random.Next(recipes.Count)];
                var expected = _last!.With(
                    chosen.Inputs.Select(input => (input.ItemKey, -input.Amount)), chosen.Outputs.Select(output => (output.ItemKey, output.Amount)));
                Change($"craft {chosen.Key}", () =>
                {
                    if (Backpack.TryRemove(chosen.Inputs, out _))
                        idle.SetRecipe(chosen);
                }, expected);
                break;
            case ICraftingState_RecipeFinished finished when Backpack.CheckCanAddAmountToStacks(finished.FinishedRecipe.Outputs):
                Change($"collect {finished.FinishedRecipe.Key}", () =>
                {
                    if (Backpack.TryAdd(finished.FinishedRecipe.Outputs, out _))
                        finished.CollectResults();
                }, expected: _last);
                break;
        }
    }

    private bool Has(IEnumerable<SurvivalItemAmountDefinition> inputs) =>
        inputs.All(input => Backpack.GetItems(input.ItemKey).GetAmount() >= input.Amount);

    /// <summary>Through the shop screen, as the card's buy button does it.</summary>
    private void BuyEnergy()
    {
        if (_last is not { Coins: >= EnergyPrice } || Host.Scenes.Find<ShopLauncher>() is not { } launcher)
            return;

        launcher.Show();
        if (!game.RunUntil(() => launcher.ShopView is { IsSet: true, IsActiveAndEnabled: true }, 5))
            return;
        game.Run(0.5f);
        var card = launcher.ShopView.ViewModels.FirstOrDefault(model => model.Model.Key == PurchaseAnalytics.SmallEnergyKey);
        if (card?.View is not { } view)
            return;

        Change("buy energy", view.OnButtonPressed, _last.With([], [], -EnergyPrice, EnergyBought), settleSeconds: 1);
        launcher.ShopView.Hide();
    }

    private void Loot()
    {
        var containers = Host.Scenes.FindAll<ItemContainer>()
            .Where(container => container is not PlayerDeathLoot && !container.IsReadOnlyContainer && !container.IsEmpty && container.IsActiveAndEnabled)
            .ToList();
        if (containers.Count == 0)
        {
            Leave();
            return;
        }

        var container = containers[random.Next(containers.Count)];
        var held = Counted(container.Items);
        Change($"loot {container.ContainerID}", () =>
        {
            container.IsViewed.Value = true;
            container.Items.TryMove(Backpack, container.Items, out _, allowPartial: true);
            container.FinishedInspectionRequest();
        }, expected: () =>
        {
            // What left the box is what the backpack should have gained.
            var left = Counted(container.Items);
            return _last!.With(held.Select(pair => (pair.Key, pair.Value - left.GetValueOrDefault(pair.Key))), []);
        });
    }

    private void Leave()
    {
        journal.Write(Journal.Doing, Journey, _last!.ToString(), _last.ToString());
        Host.Scenes.Find<BattleController>()!.RequestLeave();
        _last = null;
        game.RunUntil(() => !game.IsPlaying, ProfileGame.LoadPatience);
    }

    /// <summary>Walks to the other place and goes in.</summary>
    private void TravelOn()
    {
        var target = game.SceneName == Home || random.Next(2) == 0 ? "woods" : "house";
        Click($"{target} pin");
        Click("Action");
        game.RunUntil(() => !game.IsOnMap || Host.Scenes.Find<WorldMapTraveler>() is { IsTraveling.Value: false }, 600);
        Click("Action");
        game.RunUntil(() => !game.IsOnMap, 10);
    }

    /// <summary>
    /// Makes one change between frames, so that it reaches the store at the end of the next one, and journals before it
    /// and what it should come to first: the game's count once the change has settled must agree.
    /// </summary>
    private void Change(string action, Action change, Holdings? expected, float settleSeconds = 0.05f) =>
        Change(action, change, () => expected!, settleSeconds);

    private void Change(string action, Action change, Func<Holdings> expected, float settleSeconds = 0.05f)
    {
        var before = _last!;
        change();
        var after = expected();
        journal.Write(Journal.Doing, action, before.ToString(), after.ToString());
        game.Run(settleSeconds);
        _last = Holdings.Of(Host);
        if (_last is not null)
            journal.Write(Journal.Done, _last.ToString());
    }

    private static Dictionary<string, int> Counted(SurvivalItemCollection items) =>
        items.GroupBy(item => item.Key).ToDictionary(group => group.Key, group => group.Sum(item => item.GetAmount()));

    private void Click(string name)
    {
        var button = Host.Scenes.FindAll<Transform>().FirstOrDefault(transform => transform.SceneObject.Name == name)?.SceneObject.GetInChildren<Button>();
        button?.Click();
        game.Step();
    }

    /// <summary>Adverts show on the way into a location; one that is open is closed and waited out.</summary>
    private bool CloseAdvert()
    {
        if (Host.Scenes.FindAll<Transform>().FirstOrDefault(transform => transform.SceneObject.Name == "Advert") is not { } advert)
            return false;
        Click("Close");
        return true;
    }
}
