/*
 * Runs the cover fight behaviour directly, without the wider fight logic that would choose a
 * position for it. The constructor assembles a bot whose walker, facing and attack parts are
 * shared by the cover and attack behaviours, then places an enemy and one position. Each test
 * moves the enemy, starts the fight routine and steps time, ending it through a shared stop flag
 * where needed. Results are read from the recorded blows, the animator state and the position's
 * occupant.
 */
using Talmora.Bots;
using Talmora.Tests.HazardRules;
using Template.Behaviours;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Bots;

/// <summary>A bot at the origin holding a position 2 m ahead against an enemy; it shoots 10 m far and hides 3 s between shots.</summary>
public sealed class CoverFightTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Stage _stage;
    private readonly Strider _strider;
    private readonly Blows _blows;
    private readonly FightFromCoverBehaviour _fromCover;
    private readonly BotCoverPosition _cover;
    private readonly Bot _me = new SceneObject("Me").Add(new Bot());
    private readonly Fighter _enemy;
    /// <summary>
    /// The stop conditions capture this field, not its value, so setting it in the middle of a test
    /// reaches a routine that is already running.
    /// </summary>
    private bool _stop;

    public CoverFightTests()
    {
        var bot = new SceneObject("Bot");
        _stage = new Stage(bot);
        _strider = bot.Add(new Strider());
        _blows = bot.Add(new Blows());
        var face = bot.Add(new CharacterFaceTarget { _movement = _strider });
        // Equal minimum and maximum hide times take chance out of the timing, so tests can count
        // on exactly 3 s.
        _fromCover = bot.Add(new FightFromCoverBehaviour
        {
            _pathfinding = _strider,
            _faceTarget = face,
            _owner = _me,
            HideTimeMinSec = 3,
            HideTimeMaxSec = 3,
            WaitForTargetTimeSec = 2,
            _interruptCrouchAnimatorTrigger = "Cancel",
            _attackBehaviour = bot.Add(new AttackBehaviour
            {
                _rotateTowardsTargetRoot = bot.Transform,
                _attackImpl = _blows,
                _attacks = [_stage.Animation("Attack")],
                _faceTarget = face,
            }),
        });
        Scene.Active.Add(bot);
        // With 1000 health the enemy outlasts the light blows, so a fight does not end by its
        // death.
        _enemy = Fighter.Far(_test, health: 1000);
        // The protected area reaches from 5 to 35 m ahead, so enemies placed at 8, 9 and 20 m are
        // inside it and distance alone decides whether the bot can shoot.
        _cover = _test.Spawn(
            new BotCoverPosition { _protectFromEnemiesInsideArea = Areas.Around(_test, new Vector3(0, 0, 20), radius: 15) },
            new Vector3(0, 0, 2));
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// From the position at 2 m, an enemy at 20 m is 18 m away, beyond the 10 m reach, while one at
    /// 9 m is 7 m away and within it. Waiting adds its 2 s to the end time, 2.5 instead of 0.5. NaN
    /// marks the case that the test stops itself, where the end time is not checked.
    /// </summary>
    [Theory]
    [InlineData("taken by another bot", false, 8, 0, 0)]
    [InlineData("out of range", false, 20, 0.5f, 0)]
    [InlineData("out of range and stays away", true, 20, 2.5f, 0)]
    [InlineData("out of range and comes within it", true, 20, float.NaN, 1)]
    public void A_cover_fight_attacks_only_within_range_and_leaves_the_position_free(
        string situation, bool waitForTarget, float enemyAt, float endsAfter, int blows)
    {
        // The other bot only holds the position; it has no fighting parts and is not put into the
        // scene.
        var other = new SceneObject("Other").Add(new Bot());
        if (situation == "taken by another bot")
            Assert.True(_cover.TryOccupy(other));
        _fromCover.WaitForTarget = waitForTarget;
        _enemy.WalkTo(_test, new Vector3(0, 0, enemyAt));
        var start = GameTime.Now;

        var fight = _test.Start(_fromCover.Run(_enemy, _cover, () => _stop));
        if (situation.EndsWith("comes within it"))
        {
            // One second is less than the 2 s wait, so the bot is still waiting when the enemy
            // comes closer.
            _test.Run(1);
            Assert.Empty(_blows.Times);
            _enemy.WalkTo(_test, new Vector3(0, 0, 9));
            _test.RunUntil(() => _blows.Times.Count == 1, limitSeconds: 2);
            _stop = true;
        }

        _test.RunUntil(() => !fight.IsRunning, limitSeconds: 5);

        if (!float.IsNaN(endsAfter))
            Assert.Equal(endsAfter, GameTime.Now - start, 0.1f);
        Assert.Equal(blows, _blows.Times.Count);
        // A fight that was refused the position must leave it with its holder; in the other cases
        // nobody may hold it afterwards.
        Assert.Same(situation == "taken by another bot" ? other : null, _cover.Occupant);
    }

    /// <summary>
    /// A crouching bot hides where it stands, at X 0, and must return to Idle when stopped. Behind
    /// a wall it moves to X 1 and stays in the state of its last attack, since it has no crouch to
    /// leave.
    /// </summary>
    [Theory]
    [InlineData("crouch", 0, "Crouch", "Idle")]
    [InlineData("wall", 1, "Attack", "Attack")]
    public void A_stop_while_hidden_makes_a_crouching_bot_leave_the_crouch_and_frees_the_position(
        string usage, float hiddenAtX, string hiddenState, string stoppedState)
    {
        _fromCover.HideBetweenAttacks = true;
        if (usage == "crouch")
        {
            // The crouch case needs both animations, one to enter the crouch and one to stand up
            // again.
            _cover._usage = _cover.SceneObject.Add(new BotCoverUsage_Crouch());
            (_fromCover._enterCover, _fromCover._leaveCover) = (_stage.Animation("Crouch"), _stage.Animation("Stand"));
        }
        else
        {
            // A wall needs no crouching, so such a bot may have no crouching animations at all.
            var behind = _cover.SceneObject.AddChild("Behind", new Vector3(1, 0, 0)).Transform;
            _cover._usage = _cover.SceneObject.Add(new BotCoverUsage_Wall { _hidePosition = behind });
        }

        _enemy.WalkTo(_test, new Vector3(0, 0, 8));
        var fight = _test.Start(_fromCover.Run(_enemy, _cover, () => _stop));
        _test.RunUntil(() => _blows.Times.Count == 1, limitSeconds: 3);
        // 2.5 s after the blow is still inside the 3 s hiding time, so the bot is caught hidden
        // and before a second attack.
        _test.Run(2.5f);
        // X is rounded because the walker need not stop exactly on the hiding point.
        Assert.Equal((hiddenAtX, hiddenState), (MathF.Round(_strider.Transform.Position.X), _stage.Animator.CurrentState()));

        _stop = true;
        // Two steps are all the routine gets, so the stop has to cut the hiding short and cannot
        // wait for its end.
        _test.Step(2);

        Assert.False(fight.IsRunning);
        Assert.Equal(stoppedState, _stage.Animator.CurrentState());
        Assert.Null(_cover.Occupant);
        Assert.Single(_blows.Times);
    }
}
