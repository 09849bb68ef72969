/*
 * Checks when a character may speak and what is heard. Lines go through TryPlayClip or SayAny on
 * one CharacterSpeech, which keeps a pause for each kind of line and plays through a single
 * source; CharacterHitScream feeds pain and death cries into the same speech. Tests move game time
 * with the host and read the names of the clips that its audio reports as playing.
 */
using Talmora.Bots;
using Talmora.Engine.Audio;
using Template.CharacterFight;
using Template.HealthImpl;

namespace Talmora.Tests.Bots;

public sealed class SpeechTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly CharacterSpeech _speech;

    public SpeechTests() => _speech = _test.Spawn(new CharacterSpeech { _speechSource = _test.Spawn(new AudioSource()) });

    public void Dispose() => _test.Dispose();

    private IEnumerable<string> Playing => _test.Host.Audio.PlayingClips.Select(clip => clip.Name);

    [Fact]
    public void A_kind_s_pause_holds_back_only_lines_of_that_kind()
    {
        Assert.True(Say("warn 1", SpeechType.Warning, pause: 2));
        _test.Run(1.5f);
        Assert.False(Say("warn 2", SpeechType.Warning, pause: 2));
        Assert.True(Say("taunt", SpeechType.Attack, pause: 5));
        _test.Run(0.6f);

        // This is 2.1 s after the first warning, past its pause of 2. Had the refused try at 1.5 s
        // restarted the pause, the line would be held until 3.5 s. The taunt's pause of 5 does not
        // count either, being of another kind.
        Assert.True(Say("warn 3", SpeechType.Warning, pause: 2));
        Assert.True(Say("bound"));
        Assert.True(Say("bound again"));
    }

    [Fact]
    public void A_new_line_cuts_off_the_last_so_that_they_never_overlap()
    {
        Say("first", SpeechType.Warning);
        _test.Step();
        Say("second", SpeechType.Idle);
        _test.Step();

        Assert.Equal(["second"], Playing);
        // Disabling the speech must silence the line at once, with no step in between.
        _speech.Enabled = false;
        Assert.Empty(Playing);
    }

    [Fact]
    public void An_idle_line_is_said_by_its_chance_and_never_twice_within_its_pause()
    {
        // No pause is given, so chance alone decides: 400 of 1000 are expected with a deviation of
        // about 15, which puts the bounds some three deviations out.
        var said = Enumerable.Range(0, 1000).Count(_ => Say("idle", SpeechType.Idle, chance: 0.4f));
        Assert.InRange(said, 350, 450);

        var times = new List<float>();
        for (var frame = 0; frame < 60 * 60; frame++, _test.Step())
        {
            if (Say("idle", SpeechType.Idle, pause: 15, chance: 0.4f))
                times.Add(GameTime.Now);
        }

        Assert.InRange(times.Count, 3, 4);
        // The gap is the 15 s pause plus the wait for a lucky draw. With a chance of 0.4 on each
        // frame that takes 2 or 3 frames on average, far less than the second allowed.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 15, 16));
    }

    [Fact]
    public void One_of_the_lines_is_said_only_when_there_is_a_voice_and_a_line()
    {
        CharacterSpeech? mute = null;
        // SayAny must accept a missing voice, so callers need not check for null.
        mute.SayAny([Clip("unheard")], SpeechType.Attack, minPauseSec: 0);
        _speech.SayAny([], SpeechType.Attack, minPauseSec: 0);
        _test.Step();
        Assert.Empty(Playing);

        _speech.SayAny([Clip("get him"), Clip("there")], SpeechType.Attack, minPauseSec: 5);
        _test.Step();
        var said = Assert.Single(Playing);
        Assert.Contains(said, (string[])["get him", "there"]);

        // Falls within the 5 s pause of the line before, so that line goes on playing.
        _speech.SayAny([Clip("again")], SpeechType.Attack, minPauseSec: 5);
        _test.Step();
        Assert.Equal([said], Playing);
    }

    [Fact]
    public void Pain_cries_wait_out_their_period_but_the_death_cry_does_not()
    {
        var health = _test.Spawn(new Health());
        _test.Spawn(new CharacterHitScream
        {
            _speech = _speech,
            _health = health,
            _damageClips = [Clip("ow"), Clip("ugh")],
            _deathClips = [Clip("death")],
        });
        var criedAt = new List<float>();

        // Hits land every 0.5 s from 0 to 4 s. A clip lasts 0.3 s and is over by the next hit, so
        // anything playing right after a hit is a new cry. The expected 0, 2 and 4 mean that the
        // hits between stay silent.
        for (var hit = 0; hit < 9; hit++, _test.Run(0.5f))
        {
            health.Damage(Attack(), 10);
            if (Playing.Any())
                criedAt.Add(GameTime.Now);
        }

        // Comes half a second after the cry at 4 s, well within the period that would silence
        // another pain cry.
        health.Damage(Attack(), 100);

        Assert.Equal([0, 2, 4], criedAt.Select(time => MathF.Round(time)));
        Assert.Equal(["death"], Playing);
    }

    [Fact]
    public void Pain_cries_come_in_rounds_without_repeats()
    {
        var pain = new[] { Clip("ow"), Clip("ugh"), Clip("argh") };
        var scream = _test.Spawn(new CharacterHitScream { _speech = _speech, _health = _test.Spawn(new Health()), _damageClips = pain });

        // Each set is filled by three draws in a row before the next begins. A set of three names
        // means that all the clips came up once in that round; a repeat would shrink it to two.
        var rounds = Enumerable.Range(0, 4).Select(_ => Enumerable.Range(0, 3).Select(_ => scream.GetNextHitClip()!.Name).ToHashSet());

        Assert.All(rounds, round => Assert.Equal(3, round.Count));
    }

    private static IHealthChangeSource Attack()
    {
        var hitbox = new SceneObject("Hitbox").Add(new Template.Hitboxes.Hitbox());
        return new HitboxEffect_MeleeAttack(10, Vector3.Forward, null).ToHealthChangeSource(hitbox);
    }

    private static AudioClip Clip(string name) => new(name, 0.3f, _ => { });

    /// <summary>
    /// Without a kind, the pause and the chance are dropped, since that overload takes the clip
    /// alone.
    /// </summary>
    private bool Say(string clip, SpeechType? type = null, float? pause = null, float? chance = null) =>
        type is { } kind ? _speech.TryPlayClip(Clip(clip), kind, pause, chance) : _speech.TryPlayClip(Clip(clip));
}
