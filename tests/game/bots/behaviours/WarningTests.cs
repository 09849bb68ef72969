/*
 * Checks the spoken warning and the grudge a bot bears against its attackers. The first test
 * starts the warning as a coroutine, steps it frame by frame while noting which clip plays and how
 * many warning noises go out, and ends it through a flag that the stop condition reads. The second
 * hits a hitbox and compares the recommendations with the number of update requests.
 */
using Talmora.Bots;
using Talmora.Engine.Audio;
using Talmora.Tests.HazardRules;
using Template.Behaviours;
using Template.CharacterFight;
using Template.CharacterMovementImpl;
using Template.NoiseDetection.Simple;

namespace Talmora.Tests.Bots;

public sealed class WarningTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Warnings_are_said_in_turn_and_shouted_again_every_frame_while_the_voice_is_resting()
    {
        var strider = _test.Spawn(new Strider());
        var bot = strider.SceneObject;
        var voice = bot.Add(new NoiseSource());
        var shouts = 0;
        voice.ShortNoiseEvent += (_, noise) => shouts += noise is WarningNoise ? 1 : 0;
        var face = bot.Add(new CharacterFaceTarget { _movement = strider });
        var warning = bot.Add(new WarningBehaviour
        {
            _movement = strider,
            _faceTarget = face,
            _speechSource = bot.Add(new CharacterSpeech { _speechSource = bot.Add(new AudioSource()) }),
            _warningClips = [Line("stop"), Line("go back")],
            _speechPeriodSec = 1,
            _noiseSource = voice,
        });
        var intruder = Fighter.Far(_test).WalkTo(_test, new Vector3(0, 0, 4));
        var stop = false;
        List<string> said = [];

        _test.Start(warning.Run(intruder, () => stop));
        Assert.Same(intruder.Transform, face.FaceTarget);
        // 5.2 s at 60 frames a second are 312 steps, just enough to take in the third warning at 5
        // s.
        for (var frame = 0; frame < 5.2f * 60; frame++)
        {
            _test.Step();
            // A line plays over many frames, so it is noted only when the name changes. This loses
            // nothing as long as the two lines alternate.
            if (_test.Host.Audio.PlayingClips.FirstOrDefault()?.Name is { } line && (said.Count == 0 || said[^1] != line))
                said.Add(line);
        }

        stop = true;
        _test.Step();

        // Said at 1, 3 and 5 s: the voice rests 2 s after each warning, and is asked every frame meanwhile.
        Assert.Equal(["stop", "go back", "stop"], said);
        // With a period of 1 s, warnings fall due again at 2 s and 4 s but are held back until 3 s
        // and 5 s. Those two waits of 60 frames give about 120 shouts.
        Assert.InRange(shouts, 100, 130);
        Assert.Null(face.FaceTarget);
    }

    [Fact]
    public void Whoever_hits_the_bot_is_recommended_until_forgotten()
    {
        var hitbox = _test.Spawn(new Template.Hitboxes.Hitbox());
        var grudge = hitbox.SceneObject.Add(new VindictivenessFeature { _hitboxes = [hitbox] });
        var (first, second) = (Fighter.Far(_test), Fighter.Far(_test));
        var requests = 0;
        grudge.UpdateRequestedEvent += () => requests++;

        // The repeated attacker and the hit without one must not raise a request, so four hits
        // make two.
        foreach (var attacker in new[] { first, first, second, null })
            hitbox.Hit(new HitboxEffect_MeleeAttack(5, Vector3.UnitZ, attacker));
        Assert.Equal((2, true, true), (requests, grudge.CheckAttackRecommended(first, null), grudge.CheckAttackRecommended(second, null)));

        grudge.Clear();
        // Forgetting raises requests too: two attackers are dropped and the count goes from 2 to
        // 4.
        Assert.Equal((4, 0), (requests, grudge.HarmedByEnemies.Count));
    }

    /// <summary>
    /// Half a second long, so a line is over before the next one falls due.
    /// </summary>
    private static AudioClip Line(string name) => new(name, 0.5f, _ => { });
}
