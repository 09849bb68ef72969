/*
 * Plays meetings with the checkpoint's guards from a saved game, each test walking the player to a
 * spot and sampling guard, player and marauder as frames pass. The gate tests wait for
 * SoftTrespassing at BelowTheGate; one then follows whether the guard shoots, the other whether
 * his warning is louder at the listener than the evening's loop. The store guard's test tracks how
 * far he comes out while a marauder gives chase. Loudness and Gain together give the level that is
 * compared, and Decibels only words the failure.
 */
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Engine.Audio;
using Template.Behaviours;
using static Template.Behaviours.GuardBehaviour.ThreatDetectionStatus;

namespace Talmora.Tests.Playing;

/// <summary>A gate guard of the Checkpoint and a player who comes up the road to the gate.</summary>
public sealed class CheckpointGuardJourneyTests
{
    /// <summary>On the road below the gate, in the east guard's sight through the gateway, a few steps into where the guards tell a stranger to go.</summary>
    private static readonly Vector3 BelowTheGate = new(-4, 0, -27.5f);

    /// <summary>
    /// Both cases share the warning and part only afterwards: true waits to be targeted and hurt,
    /// false runs off and must be neither.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gate_guard_turns_to_a_player_on_the_road_and_warns_him_then_shoots_him_if_he_stays_and_lets_him_be_if_he_goes(bool stays)
    {
        using var game = Play.From(Play.Saved("checkpoint", []));
        game.WaitUntilIn(CheckpointScene.Name);
        var player = game.Host.Scenes.Find<Shooter.Character>()!;
        var guard = game.Only("guard_gate_east")[0];
        var health = player.Health.Value;

        game.WalkTo(BelowTheGate).WaitUntil(() => guard.Status() == SoftTrespassing, limitSeconds: 5);
        var shotAt = false;
        // The flag is only ever added to, so a single frame of being targeted or hurt is
        // remembered to the end of the test.
        game.During(1.5f, () => shotAt |= guard.Targets(player) || player.Health.Value < health);
        Assert.False(shotAt, "the guard shot before it had warned the player for long");
        Assert.Equal(SoftTrespassing, guard.Status());
        Assert.True(guard.AngleTo(player.Transform.Position) < 30, $"the guard warns looking {guard.AngleTo(player.Transform.Position)}° away from the player");

        if (stays)
        {
            game.WaitUntil(() => guard.Targets(player), limitSeconds: 8).WaitUntil(() => player.Health.Value < health, limitSeconds: 20);
            return;
        }

        List<string> trail = [];
        void Watch()
        {
            shotAt |= guard.Targets(player) || player.Health.Value < health;
            var now = $"{guard.Status()} {guard.Targets(player)}";
            // An entry starts with the status and the targeting, so a new one is added only when
            // either changes; the time and place after them do not count. The trail serves the
            // failure message.
            if (!trail.LastOrDefault("").StartsWith(now, StringComparison.Ordinal))
                trail.Add($"{now} at {GameTime.Now:0.0} player {player.Transform.Position}");
        }

        game.RunTo(new Vector3(-4, 0, -38), () => { Watch(); return false; }).During(8, Watch);
        Assert.False(shotAt, $"the guard shot a player who had gone: {string.Join("; ", trail)}");
        Assert.Equal(NoThreat, guard.Status());
    }

    [Fact]
    public void A_gate_guard_warning_a_player_on_the_road_is_heard_over_the_evening_round_him()
    {
        using var game = Play.From(Play.Saved("checkpoint", []));
        game.WaitUntilIn(CheckpointScene.Name);
        var guard = game.Only("guard_gate_east")[0];
        var voice = guard.SceneObject.GetAllInChildren<AudioSource>().Single(source => source.SceneObject.Name == "Voice");
        // Single makes the test fail unless just one looping source has a clip, so a second loop
        // in the scene would break this line.
        var evening = game.Host.Scenes.FindAll<AudioSource>().Single(source => source.Loop && source.Clip is not null);
        var warning = guard.SceneObject.Get<WarningBehaviour>()!._warningClips[0];
        var ears = game.Host.Scenes.FindAll<AudioListener>().Last().Transform;

        game.WalkTo(BelowTheGate).WaitUntil(() => guard.Status() == SoftTrespassing, limitSeconds: 5)
            .WaitUntil(() => AudioSystem.Current.PlayingClips.Contains(warning), limitSeconds: 6);

        // Each side is the clip's own level times what its source gives at the ears, so a loud
        // clip far off can lose to a quiet one near by.
        var (said, heard) = (Loudness(warning) * Gain(voice, ears), Loudness(evening.Clip!) * Gain(evening, ears));
        Assert.True(said > heard, $"the warning comes at {Decibels(said):0} dB, under the evening's {Decibels(heard):0} dB");
    }

    [Fact]
    public void The_store_guard_told_of_the_player_by_a_marauder_in_the_yard_keeps_to_the_barracks_while_the_marauder_runs_after_him()
    {
        using var game = Play.From(Play.Saved("checkpoint", []));
        game.WaitUntilIn(CheckpointScene.Name);
        var player = game.Host.Scenes.Find<Shooter.Character>()!;
        // The pattern takes exactly two bots, in the order in which their names are asked for; any
        // other number throws.
        var (marauder, guard) = game.Only("marauder_barracks", "guard_store") is [var first, var second] ? (first, second) : throw new InvalidOperationException();
        // Returns true so that it can stand before && in a wait and refill the player's health at
        // each test of the condition.
        bool KeptAlive()
        {
            player.Health._currentHealth = player.Health._maxHealth;
            return true;
        }

        marauder.OnWatch(yaw: 180);
        game.WalkTo(new Vector3(0, 0, 3)).WaitUntil(() => KeptAlive() && marauder.Targets(player), limitSeconds: 20).Wait(1);
        var (nearest, chased) = (float.MaxValue, false);
        bool Watch()
        {
            KeptAlive();
            // The guard's post lies at a greater Z than the front wall, so his smallest Z is the
            // farthest he has come out.
            nearest = MathF.Min(nearest, guard.Transform.Position.Z);
            chased |= marauder.Targets(player) && marauder.Transform.Position.Z < 0;
            return false;
        }

        game.WalkTo(new Vector3(0, 0, -30)).During(15, () => Watch());

        Assert.True(chased, "the marauder did not run after the player");
        Assert.True(nearest > BarracksFront, $"the store guard came out as far as {nearest:0.0} m");
    }

    /// <summary>
    /// Takes the root of the mean square, so that negative samples count as much as positive ones:
    /// 0.5 and -0.5 give √(0.5 / 2) = 0.5.
    /// </summary>
    private static float Loudness(AudioClip clip)
    {
        var sum = 0f;
        foreach (var sample in clip.Samples)
            sum += sample * sample;
        return MathF.Sqrt(sum / clip.Samples.Length);
    }

    /// <summary>
    /// Gains of 1 at both ears have a length of √2, which the division brings back to 1.
    /// </summary>
    private static float Gain(AudioSource source, Transform ears) => source.GainsFor(ears).Length() / MathF.Sqrt(2);

    /// <summary>
    /// A tenth of full level gives -20 dB and full level 0 dB; silence gives minus infinity.
    /// </summary>
    private static float Decibels(float level) => 20 * MathF.Log10(level);

    /// <summary>Where the barracks' front wall stands; the store's guard is inside it.</summary>
    private const float BarracksFront = 17.5f;
}
