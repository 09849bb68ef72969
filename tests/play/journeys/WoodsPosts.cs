using Shooter;
using Talmora.Bots;
using Talmora.Content.Scenes.Woods;
using Talmora.Driving;
using Talmora.Engine.Input;
using Template.Behaviours;

namespace Talmora.Tests.Playing;

/// <summary>The Woods as a player arrives there, with only the bots that a meeting is about, and what those bots are up to.</summary>
internal static class WoodsPosts
{
    public static Play Arrive(out Character player, params (string Key, int Amount)[] backpack)
    {
        var game = Play.From(Play.Saved("woods", backpack));
        game.WaitUntilIn(WoodsScene.Name);
        player = game.Host.Scenes.Find<Character>()!;
        return game;
    }

    /// <summary>The bots with these ids, in their order, with every other bot of the location sent away.</summary>
    public static Bot[] Only(this Play game, params string[] ids) => BotStages.Only(Scene.Active, ids);

    /// <summary>The location's bot with this id.</summary>
    public static Bot Posted(this Play game, string id) => Posts().Single(key => key.botId == id).bot;

    private static IEnumerable<BotKey> Posts() => Scene.Active.FindAll<BotManager>().Single().botsOnLevel;

    /// <summary>Takes the bot off its round and has it keep watch where it stands, looking one way.</summary>
    public static Bot OnWatch(this Bot bot, float yaw)
    {
        bot.PathMovement!.PatrolPath = null;
        bot.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
        return bot;
    }

    public static GuardBehaviour.ThreatDetectionStatus Status(this Bot bot) => bot.Get<GuardBehaviour>()!.ThreatStatus;

    public static bool Targets(this Bot bot, Character player) => bot.TargetSelector!.CurrentTarget == player;

    /// <summary>How far round from the bot's facing the point lies, in degrees.</summary>
    public static float AngleTo(this Bot bot, Vector3 point) =>
        Vector3.Angle(bot.Transform.Forward.Horizontal, (point - bot.Transform.Position).Horizontal);

    public static float Distance(this Bot bot, Character player) => Vector3.Distance(bot.Transform.Position, player.Transform.Position);

    /// <summary>Plays on for so long, looking at the game after every frame.</summary>
    public static Play During(this Play game, float seconds, Action eachFrame)
    {
        for (var frame = 0; frame < seconds / TestHost.FrameTime; frame++)
        {
            game.Step();
            eachFrame();
        }

        return game;
    }

    /// <summary>Holds W and steers with the mouse towards a point on the ground until there, or until told to stop.</summary>
    public static Play RunTo(this Play game, Vector3 point, Func<bool> stop)
    {
        bool Steer()
        {
            var eyes = game.Eyes;
            var off = Maths.DeltaAngle(eyes.Euler.Y, Quaternion.LookRotation((point - eyes.Position).Horizontal).EulerAngles.Y);
            game.Host.Input.ReportMouseMotion(new Vector2(off * 3, 0));
            game.Host.Input.ReportKey(Key.W, isDown: MathF.Abs(off) < 10);
            return stop() | (point - eyes.Position).Horizontal.Length() < 0.5f;
        }

        return game.WaitUntil(Steer, limitSeconds: 15).KeyUp(Key.W);
    }
}
