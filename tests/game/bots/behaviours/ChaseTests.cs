/*
 * Checks how a bot's chase and its search after an alarm end, what the bot says then, how it
 * treats doors meanwhile and where a search leads. Each test builds a behaviour on the shared
 * walker, starts its routine in the test host and steps time until the routine ends or enough
 * trips are noted. The walker, its speech and the door settings are shared by the behaviours, so
 * the tests read results from the clips still playing, the door chance and the list of trips.
 */
using Talmora.Bots;
using Talmora.Engine.Audio;
using Talmora.Tests.HazardRules;
using Template.Behaviours;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Bots;

public sealed class ChaseTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Strider _strider;
    private readonly CharacterSpeech _speech;
    private readonly OffMeshLinkDoorInteraction_RootMotion _doors = new SceneObject("Doors").Add(new OffMeshLinkDoorInteraction_RootMotion());

    public ChaseTests()
    {
        _strider = _test.Spawn(new Strider());
        _speech = _strider.SceneObject.Add(new CharacterSpeech { _speechSource = _strider.SceneObject.Add(new AudioSource()) });
        // Differs from the 0.8 expected during a hunt, so the last check of the hunt test can tell
        // a restored value from one left raised.
        _doors.ChanceToCloseDoor = 0.3f;
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("chase", "time runs out", "gives up")]
    [InlineData("chase", "stopped on the way", "hunts")]
    [InlineData("search", "time runs out", "gives up")]
    [InlineData("search", "stopped on the way", "hunts")]
    public void A_hunt_gives_up_aloud_only_when_its_time_runs_out_and_shuts_doors_more_often_meanwhile(string hunt, string end, string lastWord)
    {
        // The enemy is 60 m off while the hunt is aimed at a point only 2 m ahead.
        var enemy = Fighter.Far(_test).WalkTo(_test, new Vector3(0, 0, 60));
        var stop = false;
        var start = GameTime.Now;
        var routine = _test.Start(hunt == "chase"
            ? Chaser().Run(enemy, new Vector3(0, 0, 2), () => stop)
            : Searcher().Run(new Vector3(0, 0, 2), () => stop, forceRun: false));
        // The hunt must already be under way here, because a stop is tested as an interruption and
        // the door chance is read in the middle of the run.
        _test.Run(0.3f);
        Assert.Equal(0.8f, _doors.ChanceToCloseDoor);

        // When this stays false, nothing but the hunt's own 3 s limit can end the routine.
        stop = end == "stopped on the way";
        _test.RunUntil(() => !routine.IsRunning);

        // A search's last look around, a second long, is not cut by the time running out.
        var (ends, slack) = (stop ? 0.3f : 3, !stop && hunt == "search" ? 1.05f : 0.1f);
        // A stopped hunt must end between 0.25 and 0.4 s, a chase that times out between 2.95 and
        // 3.1 s, and a search that times out between 2.95 and 4.05 s.
        Assert.InRange(GameTime.Now - start, ends - 0.05f, ends + slack);
        // The whole list is compared, so the opening clip must no longer be playing once the bot
        // has given up.
        Assert.Equal([lastWord], _test.Host.Audio.PlayingClips.Select(clip => clip.Name));
        Assert.Equal(0.3f, _doors.ChanceToCloseDoor);
    }

    [Theory]
    [InlineData("chase")]
    [InlineData("search")]
    public void A_hunt_that_runs_out_soon_after_the_last_one_gave_up_still_gives_up_aloud(string hunt)
    {
        var enemy = Fighter.Far(_test).WalkTo(_test, new Vector3(0, 0, 60));
        // Just one of the two is created, and the local function below relies on that when it
        // picks the behaviour to run.
        var chaser = hunt == "chase" ? Chaser() : null;
        var searcher = chaser is null ? Searcher() : null;
        // Runs the same behaviour instance again, so whatever it remembers from the last hunt
        // carries over. The clip gets a new name before each run, which lets the final check tell
        // the second giving up from the first.
        void HuntUntilGivingUp(string lastWord)
        {
            IEnumerator run;
            if (chaser is not null)
                (chaser._giveUpClips, run) = ([Line(lastWord)], chaser.Run(enemy, new Vector3(0, 0, 2), null));
            else
                (searcher!._giveUpClips, run) = ([Line(lastWord)], searcher.Run(new Vector3(0, 0, 2), null, forceRun: false));
            var routine = _test.Start(run);
            _test.RunUntil(() => !routine.IsRunning);
        }

        HuntUntilGivingUp("gives up");
        HuntUntilGivingUp("gives up again");

        Assert.Equal(["gives up again"], _test.Host.Audio.PlayingClips.Select(clip => clip.Name));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void A_search_goes_to_the_alarm_unless_the_bot_stays_in_place_and_was_not_told_to_go(bool stayInPlace, bool forceRun, bool goes)
    {
        var searcher = Searcher();
        (searcher._stayInPlace, searcher._alertTimeSec) = (stayInPlace, 20);
        var alarm = new Vector3(10, 0, 0);

        // The 20 s limit set above leaves the bot time to reach the alarm and begin searching
        // before the hunt could run out.
        _test.Start(searcher.Run(alarm, null, forceRun));
        // A bot that goes makes one trip to the alarm and a second to its first search point; one
        // that stays makes only the search trip.
        _test.RunUntil(() => _strider.Trips.Count == (goes ? 2 : 1));

        // The last trip is to the first point searched: round the alarm, or round where the bot stayed.
        Assert.Equal(goes, _strider.Trips[0] == alarm);
        Assert.InRange(Vector3.Distance(_strider.Trips[^1], goes ? alarm : Vector3.Zero), 0, 5);
        // The alarm lies along X, so a dot product above 0.99 means the bot faces it to within
        // about 8 degrees.
        Assert.True(goes || Vector3.Dot(_strider.Transform.Forward, Vector3.UnitX) > 0.99f, "the bot that stayed did not turn to the alarm");
    }

    private ChaseBehaviour Chaser() => _strider.SceneObject.Add(new ChaseBehaviour
    {
        _movement = _strider,
        _chaseTimeSec = 3,
        _doorInteraction = _doors,
        _speech = _speech,
        _chasingClips = [Line("hunts")],
        _giveUpClips = [Line("gives up")],
    });

    /// <summary>
    /// Needs the slow and fast look-around animations besides what a chase needs, so a stage is set
    /// up on the walker's object first.
    /// </summary>
    private InvestigateAlertBehaviour Searcher()
    {
        var stage = new Stage(_strider.SceneObject);
        return _strider.SceneObject.Add(new InvestigateAlertBehaviour
        {
            _movement = _strider,
            _alertTimeSec = 3,
            _doorInteraction = _doors,
            _speech = _speech,
            _chasingClips = [Line("hunts")],
            _giveUpClips = [Line("gives up")],
            _lookAroundBehaviour = _strider.SceneObject.Add(new LookAroundBehaviour
            {
                _lookAroundSlow = stage.Animation("LookSlow"),
                _lookAroundFast = stage.Animation("LookFast"),
            }),
        });
    }

    private static AudioClip Line(string name) => new(name, 10, _ => { });
}
