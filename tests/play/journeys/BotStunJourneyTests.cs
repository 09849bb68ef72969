/*
 * Pits a player with an axe or a knife against one marauder and judges it by two signs: animation
 * events, which tell when it strikes, and the action read from it after a frame. Both tests let
 * Fight run until the marauder has struck once, then swing with F and step the game while healing
 * the player. The axe test also keeps its own clock, moved on by one TestHost.FrameTime per step
 * in its loop and, by ref, in Fight, so that blows and stun can be set on one time line.
 */
using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Content.Blueprints;
using Talmora.Engine.Input;
using Template.AnimatorTools;
using Template.Behaviours;

namespace Talmora.Tests.Playing;

public sealed class BotStunJourneyTests
{
    [Fact]
    public void An_axe_blow_stuns_a_marauder_that_strikes_nothing_while_it_staggers_and_then_fights_on()
    {
        using var meeting = BotMeetings.Arrive(("axe", 1));
        var game = meeting.Game.Equip("axe");
        var marauder = meeting.Meet(BotKinds.Marauder, ahead: 6);
        var blows = new List<float>();
        var now = 0f;
        // The lambda captures the variable and not its value, so each blow is stamped with the
        // time that Fight and the swing loop have reached.
        Blows(marauder, () => blows.Add(now));
        Fight(meeting, marauder, seconds: 15, until: () => blows.Count > 0, ref now);

        // Below zero means not seen yet; the clock starts at 0, so a real time cannot be mistaken
        // for it.
        var stunned = (From: -1f, To: -1f);
        for (var swing = 0; swing < 6 && stunned.From < 0; swing++)
        {
            game.LookAt(marauder.Transform, above: 1.2f).Press(Key.F);
            // Each swing gets a second of frames, and the first frame of a stun ends both loops.
            for (var frame = 0; frame < 1 / TestHost.FrameTime && stunned.From < 0; frame++, now += TestHost.FrameTime)
            {
                game.Step();
                meeting.Heal();
                if (BotMeetings.ActionOf(marauder) == BotTriggers.Stun)
                    stunned.From = now;
            }
        }

        Assert.True(stunned.From >= 0, "the axe never stunned the marauder");
        Fight(meeting, marauder, seconds: 5, until: () => BotMeetings.ActionOf(marauder) != BotTriggers.Stun, ref now);
        stunned.To = now;
        // Reading the last blow needs a list that is not empty, which the first Fight has made
        // sure of.
        Fight(meeting, marauder, seconds: 10, until: () => blows[^1] > stunned.To, ref now);

        Assert.True(marauder.IsAlive);
        Assert.InRange(stunned.To - stunned.From, 0.4f, 3);
        // Both bounds are strict: with a stun from 7.0 to 8.2, a blow at 7.5 fails the test and
        // one stamped 7.0 does not.
        Assert.DoesNotContain(blows, at => at > stunned.From && at < stunned.To);
    }

    [Fact]
    public void A_knife_cut_only_makes_a_marauder_flinch_and_it_goes_on_striking()
    {
        using var meeting = BotMeetings.Arrive(("knife", 1));
        var game = meeting.Game.Equip("knife");
        var marauder = meeting.Meet(BotKinds.Marauder, ahead: 6);
        var now = 0f;
        var blows = 0;
        Blows(marauder, () => blows++);
        Fight(meeting, marauder, seconds: 15, until: () => blows > 0, ref now);

        var (actions, health) = (new HashSet<string?>(), marauder.Health.Value);
        for (var swing = 0; swing < 4; swing++)
        {
            game.LookAt(marauder.Transform, above: 1.2f).Press(Key.F);
            for (var frame = 0; frame < 1 / TestHost.FrameTime; frame++)
            {
                game.Step();
                meeting.Heal();
                actions.Add(BotMeetings.ActionOf(marauder));
            }
        }

        // Counted only after the last cut, so a blow struck between the cuts does not pass for
        // going on.
        var blowsBefore = blows;
        Fight(meeting, marauder, seconds: 6, until: () => blows > blowsBefore, ref now);
        Assert.True(marauder.Health.Value < health, "the knife never cut the marauder");
        Assert.Contains(actions, action => action is BotTriggers.FlinchFront or BotTriggers.FlinchBack);
        Assert.DoesNotContain(BotTriggers.Stun, actions);
    }

    private static void Blows(Bot bot, Action blow) =>
        bot.GetInChildren<AnimatorTriggerAndReceiveEvent>()!.AnimationEventReached += id =>
        {
            if (id == BotEvents.Hit)
                blow();
        };

    /// <summary>Stands and takes the bot's blows, kept alive, until the condition holds; fails when it does not in time.</summary>
    private static void Fight(BotMeetings meeting, Bot bot, float seconds, Func<bool> until, ref float now)
    {
        // The condition is tested before the first step, so one that already holds costs no frame
        // and leaves the clock alone.
        for (var frame = 0; !until(); frame++, now += TestHost.FrameTime)
        {
            Assert.True(frame < seconds / TestHost.FrameTime, $"waited {seconds} s in vain; the bot is at {bot.Transform.Position} doing {BotMeetings.ActionOf(bot)}, {bot.Get<GuardBehaviour>()!.ThreatStatus}, target {bot.TargetSelector!.CurrentTarget}, player at {meeting.Player.Transform.Position}");
            meeting.Game.Step();
            meeting.Heal();
        }
    }
}
