/*
 * Checks AttackBehaviour, whose Run gives a task that turns the bot to its enemy, plays an attack
 * animation and applies _attackImpl at the hit event, with a cooldown between attacks. Blows
 * stands in as that attack and records the time and result of each call, Stage supplies the
 * animations, and the enemy waits 3 units away. The tests start the task as a coroutine, step the
 * clock until it is finished, and compare its result with what Blows recorded.
 */
using Talmora.Tests.HazardRules;
using Template.Behaviours;
using Template.CharacterFight;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Bots;

public sealed class AttackTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Stage _stage;
    private readonly Blows _blows;
    private readonly CharacterFaceTarget _face;
    private readonly AttackBehaviour _attack;
    private readonly Fighter _enemy;

    public AttackTests()
    {
        var bot = new SceneObject("Bot");
        _stage = new Stage(bot);
        _blows = bot.Add(new Blows());
        _face = bot.Add(new CharacterFaceTarget());
        _attack = bot.Add(new AttackBehaviour
        {
            _rotateTowardsTargetRoot = bot.Transform,
            _attackImpl = _blows,
            _attacks = [_stage.Animation("Attack")],
            _faceTarget = _face,
            _cooldownSec = 2,
        });
        // The bot joins the scene last, when its components are all added and their fields are
        // set.
        Scene.Active.Add(bot);
        _enemy = Fighter.Far(_test).WalkTo(_test, new Vector3(3, 0, 0));
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("left alone", typeof(CastResult_Success))]
    [InlineData("killed in the wind-up", typeof(CastResult_TargetDead))]
    [InlineData("stopped in the wind-up", typeof(CastResult_Interrupted))]
    public void An_attack_lands_at_the_hit_event_unless_the_wind_up_is_cut(string fate, Type result)
    {
        var stop = false;
        var start = GameTime.Now;
        var task = _attack.Run(_enemy, () => stop);
        // Stays null until the attack has ended, and Assert.False rejects null as well, so the
        // check below also fails if the look was never taken.
        bool? playingWhenEnded = null;
        // Looks at the animation from the same coroutine, straight after the task returns, just as
        // a stun that follows the attack would find it.
        IEnumerator AttackAndLook()
        {
            yield return task.Execute();
            playingWhenEnded = _attack._attacks[0].IsPlaying;
        }

        _test.Start(AttackAndLook());
        // The hit event comes at about 0.55 s, so 0.3 s is still within the wind-up.
        _test.Run(0.3f);
        if (fate == "killed in the wind-up")
            _enemy.Health.Kill();
        stop = fate == "stopped in the wind-up";
        _test.RunUntil(() => task.IsFinished);

        Assert.IsType(result, task.Result);
        if (fate == "left alone")
        {
            Assert.Same(Assert.Single(_blows.Results), task.Result);
            Assert.Equal(0.55f, Assert.Single(_blows.Times) - start, 0.06f);
        }
        else
        {
            Assert.Empty(_blows.Times);
        }

        // Whatever comes next, a stun above all, finds the animator free.
        Assert.False(playingWhenEnded);
    }

    /// <summary>
    /// The cooldown of 2 s counts from the start of the first attack, so the second begins at 2 and
    /// lands 0.55 later. After a reset it begins as soon as the first has finished, at about 1.05,
    /// and lands at 1.6.
    /// </summary>
    [Theory]
    [InlineData(false, 2.55f)]
    [InlineData(true, 1.6f)]
    public void A_second_attack_waits_out_the_cooldown_turning_to_the_target_unless_the_cooldown_was_reset(bool reset, float landsAt)
    {
        var start = GameTime.Now;
        var first = Attack();
        _test.RunUntil(() => first.IsFinished);
        _enemy.WalkTo(_test, new Vector3(0, 0, -3));
        if (reset)
            _attack.ResetCooldown();

        var second = Attack();
        _test.RunUntil(() => second.IsFinished);

        Assert.Equal(landsAt, _blows.Times[1] - start, 0.1f);
        // Facing is required only where the cooldown was waited out, since that wait is the time
        // in which the bot turns to the enemy's new place.
        Assert.True(Vector3.Dot(_attack.Transform.Forward, -Vector3.UnitZ) > 0.99f || reset);
    }

    /// <summary>
    /// "Attack" has a hit event and gives one blow for each of the burst of 2. "Swing" has none,
    /// which is logged as an error, and the whole burst comes down to one blow at the end.
    /// </summary>
    [Theory]
    [InlineData("Attack", 2)]
    [InlineData("Swing", 1)]
    public void A_burst_lands_at_each_hit_event_and_without_one_only_once_at_the_end(string animation, int blows)
    {
        _attack._burst = 2;
        _attack._attacks = [_stage.Animation(animation)];

        var task = Attack();
        _test.RunUntil(() => task.IsFinished);

        Assert.Equal(blows, _blows.Times.Count);
        Assert.Same(_blows.Results[^1], task.Result);
        if (animation == "Swing")
            _test.ExpectError("Не найдено событие удара hit в анимации атаки");
    }

    /// <summary>
    /// The attack borrows the facing component: it sets the enemy as target with forced rotation
    /// off, and at the end puts back both the former target and the flag, or null and false if
    /// there was none.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_attack_the_bot_faces_what_it_faced_before(bool facedSomething)
    {
        var post = _test.Spawn(new Blank(), new Vector3(-5, 0, 0)).Transform;
        if (facedSomething)
            _face.StartFacingTarget(post, forceTransformRotation: true);

        var task = Attack();
        // No step lies between, so the target must be switched by the time Attack returns.
        Assert.Same(_enemy.Transform, _face.FaceTarget);
        Assert.False(_face.ForceTransformRotation);
        _test.RunUntil(() => task.IsFinished);

        Assert.Same(facedSomething ? post : null, _face.FaceTarget);
        Assert.Equal(facedSomething, _face.ForceTransformRotation);
    }

    /// <summary>
    /// Starts the attack and returns without waiting; the caller has to run the clock until the
    /// task is finished.
    /// </summary>
    private Template.Tools.Task<IInstantCastResult> Attack(Func<bool>? stop = null)
    {
        var task = _attack.Run(_enemy, stop);
        _test.Start(task.Execute());
        return task;
    }
}
