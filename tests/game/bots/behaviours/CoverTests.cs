/*
 * Covers how cover positions are found, chosen, held and used. The detector collects positions
 * from the areas its bot stands in, the selector picks the best one against a threat, and the
 * position itself keeps track of its holder. Tests lay out positions and areas with the helpers at
 * the end, then let time run so that the detector notices them before they ask for the best one.
 * The detector's object stands at the origin and the enemy 20 m ahead, so a position's distance
 * ahead settles both how near it is to the bot and how far from the enemy.
 */
using Talmora.Bots;
using Talmora.Engine.Physics;
using Talmora.Tests.HazardRules;
using Template.Behaviours;
using Template.FightTargets;

namespace Talmora.Tests.Bots;

public sealed class CoverTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Bot _me = Stranger("Me"), _other = Stranger("Other");
    private readonly BotCoverDetector _detector;
    private readonly BotCoverSelector _selector;
    private readonly Fighter _enemy;
    private readonly ObservableArea _enemySide, _emptySide;

    public CoverTests()
    {
        _detector = _test.Spawn(new BotCoverDetector());
        _selector = _detector.SceneObject.Add(new BotCoverSelector { _owner = _me, _coverDetector = _detector });
        // The enemy stands inside the first area and nobody inside the second, so a position that
        // protects only against the second is useless here.
        _enemySide = Areas.Around(_test, new Vector3(0, 0, 20), radius: 3);
        _emptySide = Areas.Around(_test, new Vector3(0, 0, -20), radius: 3);
        _enemy = Fighter.Far(_test).WalkTo(_test, new Vector3(0, 0, 20));
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Each position nearer than 3 m fails for one reason: another bot holds it, it guards the
    /// empty side, it is switched off, or, at 0.2 m, it is 19.8 m from the enemy where the limit is
    /// 19.5. That leaves the bot's own position at 3 m ahead of the free one at 4 m.
    /// </summary>
    [Fact]
    public void The_nearest_usable_position_wins_and_one_held_by_the_asking_bot_stays_usable()
    {
        var taken = Position("taken", 1);
        Position("facing the wrong way", 1.5f, _emptySide);
        Position("too far from the enemy", 0.2f);
        Position("switched off", 2.5f).Enabled = false;
        var mine = Position("mine", 3);
        Position("free", 4);
        Area(Vector3.Zero, radius: 8, _positions.ToArray());
        Assert.True(taken.TryOccupy(_other));
        Assert.True(mine.TryOccupy(_me));
        // The detector needs some time to notice the area; until then it has no positions to
        // offer.
        _test.Run(0.2f);

        Assert.Equal("mine", Best());

        // It must be released first, because a held position refuses another bot.
        mine.Release();
        Assert.True(mine.TryOccupy(_other));
        Assert.Equal("free", Best());
    }

    [Fact]
    public void A_position_is_held_by_one_bot_at_a_time_and_each_change_of_holder_is_told()
    {
        var cover = Position("cover", 1);
        List<string> told = [];
        cover.OccupationChangedEvent += position => told.Add(position.Occupant?.Name ?? "nobody");

        // The second call fails even though the same bot asks, so false does not mean that someone
        // else holds the position.
        Assert.Equal(
            [true, false, false],
            [cover.TryOccupy(_me), cover.TryOccupy(_me), cover.TryOccupy(_other)]);
        cover.Release();
        // Releasing a position that is already free must raise no event, which is why only two
        // changes are told.
        cover.Release();

        Assert.Equal(["Me", "nobody"], told);
    }

    [Fact]
    public void On_equal_distance_the_area_found_first_and_its_first_position_win()
    {
        var (left, right) = (Position("left", 2), Position("right", 2));
        // Both spots are exactly 2 m from the bot, as 1.2² + 1.6² = 4, and equally far from the
        // enemy, so only the order in which they were found can decide.
        left.Transform.Position = new Vector3(-1.2f, 0, 1.6f);
        right.Transform.Position = new Vector3(1.2f, 0, 1.6f);
        // Both areas contain the origin and list the same two positions in opposite order, so the
        // winner depends on which area was found first.
        Area(new Vector3(0.5f, 0, 0), radius: 4, left, right);
        Area(new Vector3(-0.5f, 0, 0), radius: 4, right, left);
        _test.Run(0.2f);

        // A position listed by two areas counts twice, which makes four entries from two
        // positions.
        Assert.Equal(4, _detector.KnownCoverPositions.Count());
        // The test does not fix which area is found first; it only requires the winner to be the
        // first known position.
        Assert.Equal(_detector.KnownCoverPositions.First().Name, Best());
    }

    [Fact]
    public void The_detector_follows_the_areas_its_bot_stands_in_and_forgets_them_when_switched_off()
    {
        // The position itself lies at the origin's side, outside this area. What counts is whether
        // the bot stands in the area.
        Area(new Vector3(10, 0, 0), radius: 2, Position("by the wall", 1));
        var updates = 0;
        _detector.CoverPositionsUpdatedEvent += () => updates++;

        _test.Run(0.3f);
        // From the origin the area's edge is still 8 m away, so there is no update and no cover.
        Assert.Equal((0, null), (updates, Best()));

        // At X 9 the bot is 1 m from the centre of an area with a radius of 2.
        _detector.Transform.Position = new Vector3(9, 0, 0);
        _test.Run(0.3f);
        Assert.Equal((1, "by the wall"), (updates, Best()));

        _detector.Enabled = false;
        // Switching off clears the areas and raises the update event at once, without another
        // step.
        Assert.Equal((2, 0), (updates, _detector.CurrentCoverAreas.Count));
        Assert.Null(Best());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_cover_faces_the_threat_from_the_position_and_frees_it_after_the_wait_or_a_stop(bool stopped)
    {
        var cover = Position("cover", 2);
        var strider = _detector.SceneObject.Add(new Strider());
        var take = _detector.SceneObject.Add(new TakeCoverBehaviour { _owner = _me, _pathfinding = strider, _propulsion = strider });
        var stop = false;

        // The wait is 2 s, so after one second the bot must still hold the position in both cases.
        var routine = _test.Start(take.Run(cover, _enemy, _enemy.Transform.Position, waitTimeSec: 2, () => stop));
        _test.Run(1);
        // The expected direction is 20 long, the enemy's distance from the origin, although the
        // bot is by now at the position 2 m ahead.
        Assert.Equal((_me, Vector3.UnitZ * 20), (cover.Occupant, strider.InputFaceDirection));
        Assert.Equal(2, strider.Transform.Position.Z, 0.15f);
        stop = stopped;
        _test.RunUntil(() => !routine.IsRunning);

        // The clock is compared directly with no start time taken off, so nothing may step the
        // host before the routine starts.
        Assert.Equal(stopped ? 1 : 2.5f, GameTime.Now, 0.2f);
        Assert.Equal((null, null), (cover.Occupant, strider.InputFaceDirection));
    }

    [Fact]
    public void An_area_without_a_trigger_volume_is_reported()
    {
        _test.Spawn(new BotCoverArea());

        // The expected message says, in Russian, that BotCoverArea must be placed together with a
        // collider. It has to match the text that is logged.
        _test.ExpectError("BotCoverArea должен размещаться вместе с коллайдером");
    }

    /// <summary>
    /// Filled by each call to Position, which lets a test hand all the positions made so far to one
    /// area.
    /// </summary>
    private readonly List<BotCoverPosition> _positions = [];

    /// <summary>Only positions less than 19.5 m from the enemy count: those at least half a metre ahead of the bot.</summary>
    private string? Best() => _selector.TryGetBestCoverFromThreat(_enemy, maxDistanceToTarget: 19.5f, out var cover) ? cover.Name : null;

    /// <summary>Stands a distance ahead of the bot, towards the enemy.</summary>
    private BotCoverPosition Position(string name, float ahead, ObservableArea? protects = null)
    {
        // Without an area of its own, the position protects against the side where the enemy
        // stands.
        var position = _test.Spawn(
            new BotCoverPosition { _protectFromEnemiesInsideArea = protects ?? _enemySide },
            new Vector3(0, 0, ahead));
        position.SceneObject.Name = name;
        _positions.Add(position);
        return position;
    }

    private void Area(Vector3 at, float radius, params BotCoverPosition[] positions)
    {
        // The trigger sphere comes first and the cover area is added to the same object, because
        // an area without a volume is reported as an error.
        var volume = _test.Spawn(new SphereCollider { Radius = radius, IsTrigger = true }, at);
        volume.SceneObject.Add(new BotCoverArea { _coverPositions = positions });
    }

    /// <summary>A bot that is never activated: only a holder of positions.</summary>
    private static Bot Stranger(string name) => new SceneObject(name).Add(new Bot());
}
