using Talmora.Bots;

namespace Talmora.Tests.Playing;

/// <summary>A scripted player who goes after every bot of a location in turn, until they are all dead or he is.</summary>
public static class Clearing
{
    /// <summary>Long enough to walk the whole location and fight each bot, getting his breath back between fights.</summary>
    public const float Seconds = 1200;

    /// <summary>
    /// The bots left standing when the fight is over, and whether the player lived to see it; one who loots takes what he
    /// finds, in the lockers and in whatever other kinds of container are named.
    /// </summary>
    public static (bool Lives, List<string> Standing) Run(string location, string scene, Loadout loadout, bool loots = false, params string[] opens)
    {
        using var game = Play.From(Play.Saved(location, loadout.Backpack, worn: loadout.Worn));
        game.WaitUntilIn(scene);
        var fighter = new Fighter(game, loadout, Soak.Round()) { Hunts = true, Loots = loots, Opens = ["locker", .. opens] };
        fighter.Play(Seconds, until: () => Standing().Count == 0);
        return (fighter.IsAlive, [.. Standing().Select(bot => bot.Name)]);
    }

    private static List<Bot> Standing() => [.. Scene.Active.FindAll<Bot>().Where(bot => bot.IsActiveAndEnabled && bot.IsAlive)];
}
