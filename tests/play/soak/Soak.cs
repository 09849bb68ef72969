using Talmora.Bots;

namespace Talmora.Tests.Playing;

/// <summary>
/// Ten minutes of a location with a scripted player going round it and fighting whatever comes, with a look at the bots
/// every two seconds. A player who dies starts again in the location with the same gear, so the ten minutes are all
/// played there; the dead bots stay dead meanwhile, as they do for a player who comes back at once.
/// </summary>
public static class Soak
{
    public const float Seconds = 600, LookEvery = 2;

    public static void Run(string location, string scene, Loadout loadout, bool loots = false)
    {
        using var game = Play.From(Play.Saved(location, loadout.Backpack, worn: loadout.Worn));
        game.WaitUntilIn(scene);
        var watch = new BotWatch();
        var (played, deaths, blows) = (0f, 0, 0);
        for (var fighter = new Fighter(game, loadout, Round()) { Loots = loots }; ; fighter = new Fighter(game, loadout, Round(), fighter.Next + 1) { Loots = loots })
        {
            fighter.Play(Seconds - played, everySecond: _ =>
            {
                if (++played % LookEvery == 0)
                    watch.Look(played);
            });
            blows += fighter.Shots + fighter.Swings;
            if (fighter.IsAlive)
                break;

            deaths++;
            GoBack(game, location, scene, loadout);
        }

        Assert.True(watch.Faults.Count == 0, $"In {scene}, with {deaths} deaths:\n{string.Join('\n', watch.Faults)}");
        Assert.Equal(Seconds / LookEvery, watch.Looks);
        Assert.True(watch.MostAlive > 0 && blows > 0, $"In {scene} {watch.MostAlive} bots were seen alive, and the player struck {blows} times");
    }

    /// <summary>Every stop of every bot's round, so that the player goes wherever the bots do.</summary>
    public static List<Vector3> Round() =>
        [.. Scene.Active.FindAll<PatrolPath>().SelectMany(path => path.PatrolPoints).Select(point => point.Transform.Position)];

    /// <summary>Once the death has been told, the same player equipped again in the location, as on a fresh visit.</summary>
    private static void GoBack(Play game, string location, string scene, Loadout loadout)
    {
        game.WaitUntil(() => game.ShownTexts.Contains("You died"), limitSeconds: 10).Wait(1);
        game.Relaunch(Play.Saved(location, loadout.Backpack, worn: loadout.Worn)).WaitUntilIn(scene);
    }
}
