/*
 * Tests how FightTargetDetector merges its detection and visibility features into one set of seen
 * targets, and when it reports a gain or a loss. The early tests drive it with Listing and
 * Opinion; the later ones use the periodic visibility base and the predefined target list.
 * Detectors.With steps the host once, so the initial targets are already in _heard when a test
 * begins to act. From there on, the order of the entries is part of what is checked.
 */
using Template.FightTargets;

namespace Talmora.Tests.Bots;

public sealed class DetectorTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _heard = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so the host must stay above the dummies, which
    /// enter the active scene as they are created.
    /// </summary>
    private readonly Dummy _anna = Dummy.At(new Vector3(0, 0, 5), "Anna");
    private readonly Dummy _boris = Dummy.At(new Vector3(0, 0, 8), "Boris");

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_target_listed_twice_is_lost_only_when_the_last_listing_drops_it()
    {
        var first = new Listing().With(_anna);
        var second = new Listing();
        var detector = Detectors.With(_test, _heard, [first, second]);

        // Anna is now listed by both features, so dropping her from the first leaves one listing
        // and no loss is reported.
        second.List(_anna);
        first.Unlist(_anna);
        Assert.Equal([_anna], detector.Targets);

        second.Unlist(_anna);
        Assert.Empty(detector.Targets);
        Assert.Equal(["+Anna", "-Anna"], _heard);
    }

    [Fact]
    public void A_target_is_seen_only_while_every_visibility_feature_agrees()
    {
        var cone = new Opinion();
        var sight = new Opinion().Hides(_anna);
        var detector = Detectors.With(_test, _heard, [new Listing().With(_anna, _boris)], cone, sight);
        Assert.Equal([_boris], detector.Targets);
        // The feature that hides Anna is still asked about both targets when they are detected.
        Assert.Equal(["detected Anna", "detected Boris"], sight.Heard);

        // The two opinions swap, so at no moment do both features agree on Anna and she is not
        // reported. Only the next change of cone makes both say yes.
        cone.Says(_anna, false);
        sight.Says(_anna, true);
        Assert.DoesNotContain(_heard, line => line.Contains("Anna"));

        cone.Says(_anna, true);
        // Targets come in the order of the listing, although Boris was reported before Anna.
        Assert.Equal([_anna, _boris], detector.Targets);
        Assert.True(detector.IsDetected(_anna));
        Assert.Equal(["+Boris", "+Anna"], _heard);
    }

    [Fact]
    public void A_death_hides_a_target_at_once_and_a_revival_asks_the_features_again()
    {
        var sight = new Opinion();
        var detector = Detectors.With(_test, _heard, [new Listing().With(_anna)], sight);

        _anna.Die();
        Assert.Empty(detector.Targets);
        // Hides changes the answer without an event, so Anna stays unseen after the revival only
        // if the feature is asked again and no earlier answer is reused.
        sight.Hides(_anna);
        _anna.Revive();
        Assert.Empty(detector.Targets);
        sight.Says(_anna, true);

        Assert.Equal(["+Anna", "-Anna", "+Anna"], _heard);
    }

    [Fact]
    public void Disabling_loses_every_seen_target_and_enabling_finds_them_afresh()
    {
        var sight = new Opinion().Hides(_boris);
        var detector = Detectors.With(_test, _heard, [new Listing().With(_anna, _boris)], sight);

        detector.Enabled = false;
        // The first two entries are the detections at the start. Boris was never seen, yet the
        // feature is told that he is lost, while _heard gets a loss for Anna alone.
        Assert.Equal(["lost Anna", "lost Boris"], sight.Heard.Skip(2));
        detector.Enabled = true;

        Assert.Equal(["+Anna", "-Anna", "+Anna"], _heard);
        Assert.Equal([_anna], detector.Targets);
    }

    [Fact]
    public void Features_added_later_join_without_changing_what_is_seen_and_removed_ones_take_their_targets()
    {
        var listing = new Listing().With(_anna);
        var detector = Detectors.With(_test, _heard, [listing]);
        var late = new Opinion().Hides(_anna);

        detector.AddFeature(late);
        // A feature that joins late is handed the current targets through Set and not through
        // OnTargetDetected, so its wish to hide Anna has no effect at this point.
        Assert.Equal(["set Anna"], late.Heard);
        Assert.Equal([_anna], detector.Targets);

        detector.RemoveFeature(late);
        // The feature is already removed, so its event must not reach the detector; the one loss
        // in the list comes from removing the listing.
        late.Says(_anna, false);
        // The cast selects the overload for detection features. Removing the same listing a second
        // time must pass without another loss.
        detector.RemoveFeature((FightTargetDetector.IDetectionFeature)listing);
        detector.RemoveFeature((FightTargetDetector.IDetectionFeature)listing);
        Assert.Equal(["+Anna", "-Anna"], _heard);
    }

    [Fact]
    public void Periodic_features_re_test_only_the_targets_that_the_enemy_test_lets_through()
    {
        var owner = Dummy.At(Vector3.Zero, "Owner", team: 1);
        var friend = Dummy.At(new Vector3(0, 0, 3), "Friend", team: 1);
        var enemy = Dummy.At(new Vector3(0, 0, 4), "Enemy", team: 2);
        var tally = new Tally();
        var detector = Detectors.With(_test, _heard, [new Listing().With(friend, enemy)],
            new FightTargetVisibility_IsEnemy { _owner = owner.SceneObject }, tally);

        // Each feature is asked once on detection, which accounts for the friend's single test.
        // After that the friend fails the enemy test and is not tested again, while the enemy's
        // count keeps growing; a range is accepted since the exact number depends on timing.
        _test.Run(3.5f);

        Assert.Equal([enemy], detector.Targets);
        Assert.Equal(1, tally.Tests.GetValueOrDefault(friend));
        Assert.InRange(tally.Tests.GetValueOrDefault(enemy), 4, 6);
    }

    [Fact]
    public void Given_targets_come_and_go_with_their_scene_objects_within_a_frame()
    {
        // The stone has no fight target, so it has to be passed over without upsetting the
        // detection of Anna.
        var given = new FightTargetDetection_PreDefined { _possibleTargets = [_anna.SceneObject, new SceneObject("Stone")] };
        var detector = Detectors.With(_test, _heard, [given]);
        Assert.Equal([_anna], detector.Targets);

        _anna.SceneObject.SetActive(false);
        _test.Step();
        Assert.Empty(detector.Targets);
        _anna.SceneObject.SetActive(true);
        _test.Step();

        Assert.Equal(["+Anna", "-Anna", "+Anna"], _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_target_that_goes_with_an_ancestor_is_lost_and_found_again(bool byMoving)
    {
        var given = new FightTargetDetection_PreDefined();
        var detector = Detectors.With(_test, _heard, [given]);
        var (holder, shelf) = (SceneObject.Spawn("Holder"), SceneObject.Spawn("Shelf"));
        holder.AddChild(_anna.SceneObject);
        // Anna's own object stays active throughout. She disappears either because her holder is
        // switched off or because she is moved under this inactive shelf, and both must count as a
        // loss.
        shelf.SetActive(false);
        given.SetPossibleTargets([_anna]);
        _test.Step(2);

        if (byMoving)
            _anna.Transform.SetParent(shelf.Transform);
        else
            holder.SetActive(false);
        _test.Step();
        Assert.Empty(detector.Targets);

        if (byMoving)
            _anna.Transform.SetParent(holder.Transform);
        else
            holder.SetActive(true);
        _test.Step();

        Assert.Equal(["+Anna", "-Anna", "+Anna"], _heard);
    }

    [Fact]
    public void Registering_and_unregistering_a_target_tells_once_each_even_in_one_frame()
    {
        var given = new FightTargetDetection_PreDefined();
        var detector = Detectors.With(_test, _heard, [given]);
        // Boris is inactive when he is registered, so he is not reported; the second
        // SetPossibleTargets drops him again.
        _boris.SceneObject.SetActive(false);

        given.SetPossibleTargets([_anna, _boris]);
        given.SetPossibleTargets([_anna]);
        // Both calls fall within one frame and must not cancel out: the loss and the new detection
        // are each reported.
        given.UnregisterPossibleTarget(_anna);
        given.RegisterPossibleTarget(_anna);
        _test.Step();
        given.ClearPossibleTargets();
        // Boris becomes active only after the list has been cleared, so he must not turn up now.
        _boris.SceneObject.SetActive(true);
        _test.Step();

        Assert.Equal(["+Anna", "-Anna", "+Anna", "-Anna"], _heard);
        Assert.Empty(given.DetectedTargets);
        Assert.Empty(detector.Targets);
    }

    [Fact]
    public void A_destroyed_target_is_dropped_without_its_transform_being_read()
    {
        var given = new FightTargetDetection_PreDefined();
        var detector = Detectors.With(_test, _heard, [given]);
        given.SetPossibleTargets([_anna]);

        _anna.SceneObject.Destroy();
        // The second step checks that the loss is not reported again on a later frame.
        _test.Step(2);

        Assert.Equal(["+Anna", "-Anna"], _heard);
        Assert.Empty(detector);
    }

    /// <summary>Sees everyone, and counts how often it was asked about each.</summary>
    private sealed class Tally : FightTargetVisibility_PeriodicBase
    {
        public Dictionary<IFightTarget, int> Tests { get; } = [];

        protected override bool CheckIsVisible(IFightTarget target)
        {
            // A target not asked about before counts from 0, so its first test gives 1. The test
            // on detection is counted together with the periodic ones.
            Tests[target] = Tests.GetValueOrDefault(target) + 1;
            return true;
        }
    }
}
