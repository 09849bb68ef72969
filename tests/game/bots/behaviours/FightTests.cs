/*
 * Tests the whole fight behaviour: how a fight ends, when it uses cover, and when the bot taunts,
 * circles or steps aside. The constructor builds one bot on which close attacks and attacks from
 * cover share the same walker, facing and recorder of blows, and the target is chosen by hand. A
 * test first sets up the behaviour and the enemy, then chooses the enemy, since a fight against a
 * target that is not chosen ends at once, and only then starts the fight. Cover is on by default,
 * and the taunt and circling tests switch it off.
 */
using Talmora.Bots;
using Talmora.Engine.Physics;
using Talmora.Tests.HazardRules;
using Template.AnimatorTools;
using Template.Behaviours;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Bots;

public sealed class FightTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Strider _strider;
    /// <summary>
    /// Stands in the selector's place in the fight, so a test decides when the enemy is chosen or
    /// dropped.
    /// </summary>
    private readonly HandPicked _selector;
    private readonly Blows _blows;
    private readonly FightBehaviour _fight;
    /// <summary>
    /// Used only as the holder's identity: the selector and the cover fight must share it, or the
    /// bot's own position would look taken.
    /// </summary>
    private readonly Bot _me = new SceneObject("Me").Add(new Bot());
    private readonly Fighter _enemy;
    private readonly AnimatorAnimation _taunt;

    public FightTests()
    {
        var bot = new SceneObject("Bot");
        var stage = new Stage(bot);
        _strider = bot.Add(new Strider());
        _selector = bot.Add(new HandPicked());
        _blows = bot.Add(new Blows());
        var face = bot.Add(new CharacterFaceTarget { _movement = _strider });
        var reach = bot.Add(new ReachAndAttackBehaviour
        {
            _pathfindingMovement = _strider,
            _rotateTowardsTargetRoot = bot.Transform,
            _attackImpl = _blows,
            _attacks = [stage.Animation("Attack")],
            _faceTarget = face,
        });
        var detector = bot.Add(new BotCoverDetector());
        // Hiding lasts exactly 3 s because both limits are equal, which leaves a known stretch of
        // time in which to find the bot hidden.
        var fromCover = bot.Add(new FightFromCoverBehaviour
        {
            _pathfinding = _strider,
            _faceTarget = face,
            _owner = _me,
            HideBetweenAttacks = true,
            HideTimeMinSec = 3,
            HideTimeMaxSec = 3,
            _attackBehaviour = bot.Add(new AttackBehaviour
            {
                _rotateTowardsTargetRoot = bot.Transform,
                _attackImpl = _blows,
                _attacks = [stage.Animation("Attack")],
                _faceTarget = face,
            }),
        });
        // No strafing part is set here, and the taunt test for a bot that cannot strafe depends on
        // that.
        _fight = bot.Add(new FightBehaviour
        {
            _movement = _strider,
            _fightTargetSelector = _selector,
            _faceTarget = face,
            _reachAndAttackBehaviour = reach,
            _useCover = true,
            _coverSelector = bot.Add(new BotCoverSelector { _owner = _me, _coverDetector = detector }),
            _fightFromCover = fromCover,
        });
        _taunt = stage.Animation("Taunt");
        // The object enters the scene only after all its parts are attached and linked.
        Scene.Active.Add(bot);
        _enemy = Fighter.Far(_test).WalkTo(_test, new Vector3(0, 0, 8));
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Death is the only win. A stop or a dropped choice reports the enemy as lost, and a target
    /// that was never chosen ends the fight at once with neither. Dropping the choice at 0.3 s ends
    /// the fight at 5.3 s, so the bot keeps fighting for 5 s more.
    /// </summary>
    [Theory]
    [InlineData("dies", true, false, 0.3f)]
    [InlineData("is stopped", false, true, 0.3f)]
    [InlineData("is no longer chosen", false, true, 5.3f)]
    [InlineData("was never chosen", false, false, 0)]
    public void A_fight_ends_won_or_with_the_enemy_lost(string enemy, bool isWin, bool lost, float endsAfter)
    {
        // Health is raised so that the bot's own blows cannot win the fight before the test acts.
        _enemy.Health._maxHealth = _enemy.Health._currentHealth = 1000;
        var stop = false;
        if (enemy != "was never chosen")
            _selector.Choose(_enemy);
        var start = GameTime.Now;
        var endedAt = float.NaN;
        var task = _fight.Run(_enemy, () => stop);
        // Wraps the task so that the time is noted as soon as it finishes. A fight that ends at
        // once would otherwise be timed only after the 0.3 s run below.
        IEnumerator FightAndNote()
        {
            yield return task.Execute();
            endedAt = GameTime.Now;
        }

        _test.Start(FightAndNote());
        _test.Run(0.3f);
        // The case of an enemy never chosen matches nothing here, because that fight has already
        // ended.
        switch (enemy)
        {
            case "dies": _enemy.Health.Kill(); break;
            case "is stopped": stop = true; break;
            case "is no longer chosen": _selector.Choose(null); break;
        }

        _test.RunUntil(() => task.IsFinished);

        Assert.Equal((isWin, lost ? _enemy : null), (task.Result.IsWin, task.Result.LostTarget));
        Assert.Equal(endsAfter, endedAt - start, 0.1f);
    }

    [Fact]
    public void A_bot_fights_from_cover_while_it_shields_it_and_leaves_it_free_when_the_enemy_goes_round()
    {
        // The area reaches 3 m round the enemy's first place, so the position shields the bot only
        // while the enemy stays there.
        var enemySide = Areas.Around(_test, new Vector3(0, 0, 8), radius: 3);
        var crate = _test.Spawn(new BotCoverPosition { _protectFromEnemiesInsideArea = enemySide }, new Vector3(0, 0, 2));
        // The child lies 1 m behind the position, so the bot hides at Z 1 and attacks from Z 2.
        var hide = crate.SceneObject.AddChild("Behind", new Vector3(0, 0, -1)).Transform;
        crate._usage = crate.SceneObject.Add(new BotCoverUsage_Wall { _hidePosition = hide });
        _test.Spawn(new SphereCollider { Radius = 10, IsTrigger = true }).SceneObject.Add(new BotCoverArea { _coverPositions = [crate] });
        _enemy.Health._maxHealth = _enemy.Health._currentHealth = 1000;
        _selector.Choose(_enemy);
        // Gives the detector time to find the area before the fight asks for cover.
        _test.Run(0.2f);

        Fight();
        // The first blow must come from the position itself, 6 m from the enemy.
        _test.RunUntil(() => _blows.Times.Count == 1);
        Assert.Same(_me, crate.Occupant);
        Assert.Equal(2, _strider.Transform.Position.Z, 0.15f);
        // 1.5 s is half of the hiding time, so the bot has reached the hiding point and not yet
        // come out.
        _test.Run(1.5f);
        Assert.Equal(1, _strider.Transform.Position.Z, 0.15f);

        // The new place is about 6.3 m from the centre of the protected area, well outside its 3 m
        // radius.
        _enemy.WalkTo(_test, new Vector3(-6, 0, 6));
        // A single step must be enough to give the position up, even though the bot was in the
        // middle of hiding.
        _test.Step();
        Assert.Null(crate.Occupant);
        _test.RunUntil(() => _blows.Times.Count == 2);
        // The second blow is struck from close by, which shows that the bot went back to walking
        // up to its enemy.
        Assert.True(Vector3.Distance(_strider.Transform.Position, _enemy.Transform.Position) < 2.2f);
    }

    /// <summary>
    /// Equal taunt periods of 0.5 s remove the chance from the timer, and an enemy 1.5 m away is
    /// near enough that the bot has no need to approach.
    /// </summary>
    [Fact]
    public void A_bot_that_cannot_strafe_taunts_where_it_stands_when_the_enemy_is_close()
    {
        (_fight._useCover, _fight._useRandomTaunt, _fight._threatAnimations) = (false, true, [_taunt]);
        (_fight._minRandomTauntPeriodSec, _fight._maxRandomTauntPeriodSec) = (0.5f, 0.5f);
        _enemy.WalkTo(_test, new Vector3(0, 0, 1.5f));
        _enemy.Health._maxHealth = _enemy.Health._currentHealth = 1000;
        _selector.Choose(_enemy);

        Fight();
        _test.RunUntil(() => _taunt.IsPlaying, limitSeconds: 5);

        // Only horizontal movement counts, with 0.3 m allowed for small shifts.
        Assert.True(_strider.Transform.Position.Horizontal.Length() < 0.3f, $"the bot moved to {_strider.Transform.Position}");
    }

    /// <summary>
    /// The period is fixed at 2 s and the second fight starts after about 1 s. Against the same
    /// enemy the timer runs on, so the taunt comes at 2 s; against another it starts again at 1 s,
    /// so the taunt comes at 3 s.
    /// </summary>
    [Theory]
    [InlineData("the same enemy", 2)]
    [InlineData("another enemy", 3)]
    public void A_new_fight_keeps_the_taunt_timer_against_the_same_enemy_and_starts_it_again_against_another(string against, float tauntsAt)
    {
        (_fight._useCover, _fight._useRandomTaunt, _fight._threatAnimations) = (false, true, [_taunt]);
        (_fight._minRandomTauntPeriodSec, _fight._maxRandomTauntPeriodSec) = (2, 2);
        var other = Fighter.Far(_test, health: 1000).WalkTo(_test, new Vector3(0, 0, 1.5f));
        _enemy.WalkTo(_test, new Vector3(0, 0, 1.5f));
        _enemy.Health._maxHealth = _enemy.Health._currentHealth = 1000;
        _selector.Choose(_enemy);
        var (start, stop) = (GameTime.Now, false);

        var first = Fight(() => stop);
        _test.Run(1);
        stop = true;
        // The first fight must be over before the second starts, since both run on the same
        // behaviour.
        _test.RunUntil(() => first.IsFinished);
        var next = against == "the same enemy" ? _enemy : other;
        // The new target has to be chosen before the fight starts, or the fight would end at once.
        _selector.Choose(next);
        _test.Start(_fight.Run(next, null).Execute());
        _test.RunUntil(() => _taunt.IsPlaying);

        Assert.Equal(tauntsAt, GameTime.Now - start, 0.2f);
    }

    /// <summary>
    /// Least and greatest values are equal throughout, so the radius is 4 m and the count is 2, and
    /// the bot is expected to visit three points. Only the direction of turning is left open, so
    /// the test compares the size of the angles and then their signs.
    /// </summary>
    [Fact]
    public void Circling_goes_round_the_enemy_in_steps_of_thirty_degrees_to_one_point_more_than_the_least_count()
    {
        (_fight._useCover, _fight._useRandomCircling, _fight._randomCirclePathfinding) = (false, true, _strider);
        (_fight._minRandomCirclePeriodSec, _fight._maxRandomCirclePeriodSec) = (0, 0);
        (_fight._randomCircleRadiusMin, _fight._randomCircleRadiusMax) = (4, 4);
        (_fight._randomCircleCountMin, _fight._randomCircleCountMax) = (2, 2);
        _enemy.Health._maxHealth = _enemy.Health._currentHealth = 1000;
        _selector.Choose(_enemy);

        Fight();
        _test.RunUntil(() => _blows.Times.Count == 1);

        // Trips are read at the first blow and turned into offsets from the enemy, so radius and
        // angle can be checked without knowing where the circle began.
        var offsets = _strider.Trips.Select(point => (point - _enemy.Transform.Position).Horizontal).ToList();
        Assert.Equal(3, offsets.Count);
        Assert.All(offsets, offset => Assert.Equal(4, offset.Length(), 0.01f));
        // Each point is paired with the next, so three points give two turns.
        var turns = offsets.Zip(offsets.Skip(1), (from, to) => Vector3.SignedAngle(from, to, Vector3.UnitY)).ToList();
        Assert.All(turns, turn => Assert.Equal(30, MathF.Abs(turn), 0.1f));
        // The signed angles must agree, so the bot may not turn back halfway round.
        Assert.Equal(turns[0], turns[1], 0.1f);
    }

    /// <summary>
    /// The spot too far away is 12 m from the bot and 20 m from the enemy, over the limit of 10 by
    /// either measure. The other two are under 9 m from the enemy, so only the wall tells them
    /// apart.
    /// </summary>
    [Theory]
    [InlineData("too far, behind the wall, clear", true)]
    [InlineData("too far, behind the wall", false)]
    public void A_side_step_goes_to_a_spot_near_enough_that_nothing_stands_in_the_way_of(string spots, bool found)
    {
        var destinations = new Dictionary<string, Vector3>
        {
            ["too far"] = new(0, 0, -12),
            ["behind the wall"] = new(4, 0, 0),
            ["clear"] = new(-3, 0, 0),
        };
        // The wall stands at X 2, across the straight line from the bot at the origin to the spot
        // at X 4. The line to the clear spot at X -3 runs the other way.
        _test.Spawn(new BoxCollider { Size = new Vector3(0.2f, 3, 3) }, new Vector3(2, 1, 0));
        var strafe = _strider.SceneObject.Add(new RandomStrafeBehaviour
        {
            _movement = _strider,
            _strafeDestinations = [.. spots.Split(", ").Select(spot => _test.Spawn(new Blank(), destinations[spot]).Transform)],
        });
        _test.Step();

        Assert.Equal(found, strafe.TryGetStrafeDestination(_enemy.Transform, maintainDistance: 10, out var destination));
        // When no spot will do, the destination is still set, to the place where the bot stands.
        Assert.Equal(found ? destinations["clear"] : _strider.Transform.Position, destination);
    }

    /// <summary>
    /// Starts a fight against the usual enemy and returns the task while it is still running. A
    /// test that needs another target has to start the behaviour itself.
    /// </summary>
    private Template.Tools.Task<FightResult> Fight(Func<bool>? stop = null)
    {
        var task = _fight.Run(_enemy, stop);
        _test.Start(task.Execute());
        return task;
    }
}
