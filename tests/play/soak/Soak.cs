using Talmora.Bots;

namespace Talmora.Tests.Playing;

/// <summary>
/// Ten minutes of a location with a scripted player going round it and fighting whatever comes, with a look at the bots
/// every two seconds. A player who dies starts again in the location with the same gear.
/// </summary>
public static class Soak
{
    public const float Seconds = 600, LookEvery = 2;

    public static BotWatch Run(string location, string scene, Loadout loadout)
    {
        using var game = Play.From(Play.Saved(location, loadout.Backpack));
        game.WaitUntilIn(scene);
        var watch = new BotWatch();
        var (played, deaths) = (0f, 0);
        for (var fighter = new Fighter(game, loadout, Round()); ; fighter = new Fighter(game, loadout, Round(), fighter.Next + 1))
        {
            fighter.Play(Seconds - played, everySecond: _ =>
            {
                if (++played % LookEvery == 0)
                    watch.Look(played);
            });
            if (fighter.IsAlive)
                break;

            deaths++;
            Console.WriteLine($"DEATH {scene} at {played} health {fighter.Player.Health.Value} shots {fighter.Shots} swings {fighter.Swings} heals {fighter.Heals} by {fighter.Attackers} at {fighter.Player.Transform.Position}");
            GoBack(game, location, scene, loadout);
        }

        Console.WriteLine($"SOAK {scene} deaths {deaths} looks {watch.Looks} alive {watch.MostAlive} {string.Join('\n', watch.Faults)}");
        Assert.True(watch.Faults.Count == 0, $"In {scene}, with {deaths} deaths:\n{string.Join('\n', watch.Faults)}");
        Assert.True(watch.MostAlive > 0, $"No bot was seen alive in {scene}");
        return watch;
    }

    /// <summary>Every stop of every bot's round, so that the player goes wherever the bots do.</summary>
    public static List<Vector3> Round() =>
        [.. Scene.Active.FindAll<PatrolPath>().SelectMany(path => path.PatrolPoints).Select(point => point.Transform.Position)];

    /// <summary>Once the death has been told, the same player equipped again in the location, as on a fresh visit.</summary>
    private static void GoBack(Play game, string location, string scene, Loadout loadout)
    {
        game.WaitUntil(() => game.ShownTexts.Contains("You died"), limitSeconds: 10).Wait(1);
        game.Relaunch(Play.Saved(location, loadout.Backpack)).WaitUntilIn(scene);
    }
}
