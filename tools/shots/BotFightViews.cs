/*
 * Plays a short fight in the Woods for each picture and stops it at a chosen second. Each view's
 * set-up takes the player, leaves one bot active, starts it with a list of fight targets and steps
 * the game. Some views then force an event on the bot, such as its death, and step on until the
 * result shows.
 */
using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.Woods;
using Template.FightTargets;
using Template.ObservableList;
using static Talmora.Tools.Shots.ViewSteps;

namespace Talmora.Tools.Shots;

/// <summary>Bots fighting the player in the Woods, as the player sees them: the camp's marauder coming on, swinging and fallen, and the other kinds at it.</summary>
internal sealed class BotFightViews : IViewSet
{
    /// <summary>
    /// The bot's spot lies 9 along Z and 1 across from the player's, hence the player's slight turn
    /// of 4 degrees.
    /// </summary>
    private static readonly Vector3 PlayerSpot = new(-3, 0, -7), BotSpot = new(-2, 0, 2);

    public IEnumerable<View> Views =>
    [
        Fight("coming", seconds: 1.2f),
        Fight("swinging", seconds: 3.4f),
        Fight("fallen", seconds: 2.4f, then: bot => bot.Health.Kill(), after: 4),
        Fight("stunned", seconds: 2.4f, then: bot => bot.Get<MicroStunBehaviour>()!.MicroStunRequested = true, after: 0.45f),
        Fight("gunman", seconds: 3.5f, kind: BotKinds.Gunman),
        Fight("thrower", seconds: 4.5f, kind: BotKinds.Thrower),
        Fight("guard", seconds: 2.5f, kind: BotKinds.Guard),
        Fight("circler", seconds: 2.2f, kind: BotKinds.Circler),
    ];

    /// <param name="kind">One that comes instead of the camp's own marauder.</param>
    private static View Fight(string name, float seconds, Action<Bot>? then = null, float after = 0, BotKind? kind = null) =>
        new($"bots-woods-{name}", WoodsScene.Name)
        {
            Frames = 2,
            SetUp = host =>
            {
                var player = ScenePlayer.Take(host);
                player.Transform.SetPose(Ground.Under(PlayerSpot), Quaternion.Euler(0, 4, 0));
                var bots = host.Scenes.Active.FindAll<Bot>();
                // Single throws unless exactly one bot's name has this ending, so a renamed or
                // doubled marauder fails here.
                var bot = bots.Single(each => each.SceneObject.Name.EndsWith("marauder_camp", StringComparison.Ordinal));
                foreach (var other in bots.Where(other => other != bot))
                    other.SceneObject.SetActive(false);
                // Another kind replaces the marauder and starts 8 further off.
                if (kind is not null)
                {
                    bot.SceneObject.SetActive(false);
                    bot = BotBlueprint.Place(host.Scenes.Active, kind, "shown", Ground.Under(BotSpot + Vector3.Forward * 8), yaw: 180);
                }

                bot.Transform.SetPose(Ground.Under(kind is null ? BotSpot : BotSpot + Vector3.Forward * 8), Quaternion.Euler(0, 180, 0));
                bot.Run(default, new BotContext(new ObservableList<IFightTargetWithHitbox>([player, bot])));
                Run(host, seconds);
                // Without a follow-up the picture shows the fight as it stands after the first
                // run, and the second time goes unused.
                if (then is null)
                    return;

                then(bot);
                // For "stunned" this makes 2.4 s of fight, the request, then 0.45 s more.
                Run(host, after);
            },
        };

}
