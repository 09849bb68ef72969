using Korvane.Interactables.ItemContainers;
using Talmora.Bots;
using Talmora.Content.Scenes.Abandoned;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Content.Scenes.Garages;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.Woods;
using Talmora.DeathLoot;
using Talmora.Desktop;
using Talmora.Engine.Input;
using Talmora.GameFlow;
using Talmora.Shops;
using Template.Items;

namespace Talmora.Tests.Playing;

/// <summary>A new player's whole first day, from an empty profile, by the keys and the mouse alone.</summary>
public sealed class LifeTests
{
    /// <summary>The visits to the woods that he makes at most, and the seconds he takes at most to clear them each time.</summary>
    private const int WoodsVisits = 3;
    private const float WoodsFight = 600;

    private const string DailyCoins = "quorith.coins.daily", FiftyEnergy = "quorith.energy.item02";

    [Fact]
    public void A_new_player_lives_from_the_prologue_to_the_checkpoint()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { PlaysIntro = true, PlaysTutorial = true });

        WakesInTheBurntStreet(game);
        IsToldTheStory(game);
        LearnsTheHome(game);
        BringsHomeWhatTheWoodsHold(game);
        MakesASpareBat(game);
        var (fellAt, lost) = FallsInTheGarages(game);
        var recovered = TakesBackHisBackpack(game, fellAt, lost);
        BuysEnergyWithTheDailyCoins(game);
        ReachesTheCheckpoint(game, recovered);
    }

    private static void WakesInTheBurntStreet(Play game)
    {
        game.WaitUntilIn(AbandonedScene.Name).WaitForTask("abandoned/look");
        Assert.Equal(["pistol", "knife"], game.Held);
        game.LookAround().WaitForTask("abandoned/move").WalkToTheBurntCar().WaitForTask("abandoned/shoot");
        game.Shoot("Marauder street_1").Shoot("Marauder street_2").WaitForTask("abandoned/ambush");

        game.WalkIntoTheAmbush();
        Assert.Empty(Everything(game));
    }

    private static void IsToldTheStory(Play game)
    {
        game.WatchIntro();
        Assert.True(game.IsShown("HUD"));
    }

    private static void LearnsTheHome(Play game)
    {
        var asked = game.FollowTutorial();
        Assert.Equal(["tutorial/pick_up", "tutorial/take_in_hand", "tutorial/attack"], asked[..3]);
        Assert.Equal("tutorial/exit", asked[^1]);
        Assert.True(game.Host.Scenes.Find<PlayerProgress>()!.IsTutorialFinished);
        Assert.Equal("house", Whereabouts(game));
    }

    /// <summary>
    /// Goes to the woods for wood and a can to make a bat of, as often as it takes. Each time he loots the crate by the road;
    /// short of wood still, he goes after the woods' bots one at a time with the bat he holds, getting his breath back where
    /// he came in between fights, until none is left, and then opens the crates about the camp, the nearest first. He goes
    /// home with it all, and when it is not enough he comes back the next day, when the crates have been filled again and
    /// the dead are back.
    /// </summary>
    private static void BringsHomeWhatTheWoodsHold(Play game)
    {
        for (var visit = 1; ; visit++)
        {
            game.TravelTo("woods", WoodsScene.Name);
            Assert.Contains("homemade_bat", game.Held);
            OpensTheCrates(game, "Loose crate crate road");
            if (!HasWhatABatTakes(game))
            {
                ClearsTheWoods(game);
                OpensTheCrates(game, "Crate crate woodpile", "Crate crate leanto", "Crate crate tower");
            }

            var (carried, hasAll) = (game.Carried(), HasWhatABatTakes(game));
            game.Approach("Way out", within: 1.6f).Press(Key.E).WaitUntilOnMap().TravelTo("house", HouseScene.Name);
            Assert.Equal(carried, game.Carried());
            if (hasAll)
                return;

            Assert.True(visit < WoodsVisits, $"no wood and can for a bat in {string.Join(", ", carried)} after {visit} visits");
            game.Relaunch(TimeSpan.FromDays(1)).LeaveHome();
        }
    }

    /// <summary>As a fighter who goes after every bot in turn, with the bat that he holds, until they are all dead.</summary>
    private static void ClearsTheWoods(Play game)
    {
        var fighter = new Fighter(game, Loadout.BareHands, Soak.Round()) { Hunts = true };
        fighter.Play(WoodsFight, until: () => Standing().Count == 0);
        Assert.True(fighter.IsAlive, $"the player died in the woods; standing: {string.Join(", ", Standing().Select(bot => bot.Name))}");
        Assert.Empty(Standing());
    }

    private static List<Bot> Standing() => [.. Scene.Active.FindAll<Bot>().Where(bot => bot.IsActiveAndEnabled && bot.IsAlive)];

    /// <summary>Walks up to the nearest of the crates that are there and takes all that it holds, until he has what a bat takes.</summary>
    private static void OpensTheCrates(Play game, params string[] crates)
    {
        List<string> left = [.. crates];
        while (!HasWhatABatTakes(game) && left.Where(IsThere).MinBy(crate => Vector3.Distance(game.MiddleOf(crate), game.Eyes.Position)) is { } nearest)
        {
            game.Approach(nearest, within: 1.5f).TakeAll();
            left.Remove(nearest);
        }
    }

    /// <summary>Whether a container is there: an emptied one is gone once it has been looked into, until it is filled again.</summary>
    private static bool IsThere(string name) => Scene.Active.FindAll<ItemContainer>().Any(box => box.Name == name);

    private static bool HasWhatABatTakes(Play game) => Amount(game, "wood") >= 3 && Amount(game, "empty_can") >= 1;

    /// <summary>
    /// Recycles the can into scrap metal and sets the assembly table to a bat of it and the wood; closes the game while it
    /// works and, back a minute later, takes the bat.
    /// </summary>
    private static void MakesASpareBat(Play game)
    {
        var scrap = Amount(game, "scrap_metal");
        game.Approach("Recycler", within: 1.6f).Press(Key.E).Wait(0.5f)
            .Drag("Recycler screen/Grid/empty_can", onto: "Recycler screen/Input 0").Wait(21).Click("Recycler screen/Take all").Wait(0.3f).Press(Key.Escape).Wait(0.5f);
        Assert.Equal(scrap + 1, Amount(game, "scrap_metal"));
        var wood = Amount(game, "wood");

        MakesRoomForTheBat(game);
        SeesToTheBat(game);
        Assert.Equal((scrap, wood - 3), (Amount(game, "scrap_metal"), Amount(game, "wood")));

        game.Relaunch(TimeSpan.FromMinutes(1)).WaitUntilIn(HouseScene.Name);
        SeesToTheBat(game);
        Assert.Equal(1, Amount(game, "homemade_bat"));
        Assert.Contains("homemade_bat", game.Held);
    }

    /// <summary>
    /// A bench keeps back what it makes for a full backpack: with his full of what the crates held, he throws out
    /// something the bat does not take, the stones first.
    /// </summary>
    private static void MakesRoomForTheBat(Play game)
    {
        var backpack = game.Player.Inventory;
        if (!backpack.IsFull)
            return;

        var junk = backpack.Select(item => item.Key).Where(key => key is not ("wood" or "scrap_metal")).OrderBy(key => key != "stone").First();
        game.Press(Key.I).Wait(0.5f).Click($"Inventory screen/{junk}").Click("Remove").Wait(0.3f).Press(Key.Escape).Wait(0.5f);
        Assert.False(backpack.IsFull, $"no room made by throwing out {junk}");
    }

    /// <summary>Opens the assembly table at the bat and presses its button, which makes one or, once it is made, takes it.</summary>
    private static void SeesToTheBat(Play game) =>
        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f).Scroll("Bench screen/List", -3).Wait(1)
            .Click("Bench screen/homemade_bat").Click("Bench screen/Action/Button").Wait(0.5f).Press(Key.Escape).Wait(0.5f);

    /// <summary>
    /// Goes up the lane from the gate with the bat, fights what comes at him and is cut down; wakes at home with nothing.
    /// </summary>
    /// <returns>Where he fell, and all that he had there.</returns>
    private static (Vector3 FellAt, List<string> Lost) FallsInTheGarages(Play game)
    {
        game.LeaveHome().TravelTo("garages", GaragesScene.Name);
        var fighter = new Fighter(game, Loadout.BareHands, [new Vector3(0, 0, -21), new Vector3(0.5f, 0, 3)]);
        var lost = Everything(game);

        // What he has on him as he falls: worn clothes may have worn through in the fight.
        fighter.Play(300, until: () =>
        {
            if (fighter.IsAlive)
                lost = Everything(game);
            return false;
        });
        Assert.False(fighter.IsAlive, "the player outlived five minutes in the garages");
        var fellAt = game.Find("Player").Transform.Position;

        game.WaitUntil(() => game.ShownTexts.Contains("You died"), limitSeconds: 10).ArriveIn(HouseScene.Name);
        Assert.Empty(Everything(game));
        return (fellAt, lost);
    }

    /// <summary>What he carries, holds and wears, in the order of its keys.</summary>
    private static List<string> Everything(Play game) =>
        [.. game.Carried().Concat(game.Player.Equipment.Slots.Select(slot => slot.EquippedItem?.Key).OfType<string>()).Order()];

    /// <summary>Goes straight back, finds his backpack where he fell, takes everything in it and gets out by the gate.</summary>
    /// <returns>What he has on him then.</returns>
    private static List<string> TakesBackHisBackpack(Play game, Vector3 fellAt, List<string> lost)
    {
        game.LeaveHome().TravelTo("garages", GaragesScene.Name);
        var backpack = game.Find(PlayerDeathLootManager.PlayerBackpackSkin);
        Assert.True(Vector3.Distance(fellAt, backpack.Transform.Position) < 0.5f, $"fell at {fellAt}, the backpack is at {backpack.Transform.Position}");
        var bag = backpack.GetInChildren<ItemContainer>(includeInactive: true)!;
        game.WalkTo(PlayerDeathLootManager.PlayerBackpackSkin).TakeAll();

        // What his backpack has no room for stays in the bag.
        List<string> left = [.. bag.Items.Select(item => item is IStackItem { Amount: > 1 } stack ? $"{item.Key}×{stack.Amount}" : item.Key)];
        List<string> back = [.. Everything(game).Concat(left).Order()];
        Assert.Empty(back.Except(lost));

        // The blow that fells him may also wear through what he wears; nothing else may be missing.
        var worn = Loadout.Clothes.Select(clothing => clothing.Key);
        Assert.All(lost.Except(back), missing => Assert.Contains(missing, worn));

        var has = Everything(game);
        game.Approach("Way out", within: 1.6f).Press(Key.E).WaitUntilOnMap();
        Assert.Equal("garages", Whereabouts(game));
        return has;
    }

    /// <summary>Takes the day's free coins, and more for an advert, and spends them on energy for the long run ahead.</summary>
    private static void BuysEnergyWithTheDailyCoins(Play game)
    {
        game.OpenShop().GoTo(ShopSectionKeys.Coins).PressBuy(DailyCoins).WaitForCoins(50);
        game.PressBuy(DailyCoins).WaitUntil(() => game.IsShown("Advert")).Wait(3.5f).Click("Advert/Close").WaitForCoins(125);

        var energy = game.FigureOf("Header/Energy");
        game.GoTo(ShopSectionKeys.Energy).PressBuy(FiftyEnergy).WaitForCoins(25);
        Assert.Equal(energy + 50, game.FigureOf("Header/Energy"));
        game.Press(Key.Escape).Wait(0.5f);
    }

    /// <summary>Runs on to the checkpoint with all that he has, and the change from the shop.</summary>
    private static void ReachesTheCheckpoint(Play game, List<string> has)
    {
        game.TravelTo("checkpoint", CheckpointScene.Name);
        Assert.Equal("checkpoint", Whereabouts(game));
        Assert.Equal(has, Everything(game));
        Assert.Equal(25, game.Coins());
    }

    private static string Whereabouts(Play game) => game.Host.Scenes.Find<GameController>()!.Player.WorldMap.CurrentLocation!.LocationKey;

    /// <summary>How many of an item he carries, all stacks together.</summary>
    private static int Amount(Play game, string key) =>
        game.Player.Inventory.Where(item => item.Key == key).Sum(item => item is IStackItem stack ? stack.Amount : 1);
}
