/*
 * Tests how detectors learn who has chosen their owner as a target, and how the features that rate
 * targets use this. Fighter builds a dummy with an Aim and a detector, and writes each hunter that
 * comes or goes to the shared _heard list as name, sign and hunter. A test then drives Aim.Choose
 * or switches detectors on and off, and compares the list with the detector's current state.
 * Hunter stands in for an enemy that exposes its own selector and detector, which Dummy does not.
 */
using Template.FightTargets;

namespace Talmora.Tests.Bots;

public sealed class BeingTargetedTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_fighter_learns_of_a_hunter_who_chose_it_before_its_detector_was_enabled()
    {
        var (anna, boris) = (Fighter("Anna", enabled: false), Fighter("Boris"));
        // Boris chooses while Anna's detector is off, so no change event can reach it; enabling it
        // has to find the choice that already stands.
        boris.Aim.Choose(anna.Dummy);

        anna.Detector.Enabled = true;

        Assert.Equal(["Anna: +Boris"], _heard);
        Assert.Equal([boris.Dummy], anna.Detector.BeingTargetedByEnemies);
        Assert.True(anna.Detector.IsBeingTargeted && anna.Detector.IsBeingTargetedBy(boris.Dummy));
        Assert.False(boris.Detector.IsBeingTargeted);
    }

    [Fact]
    public void Every_detector_follows_later_choices_and_nobody_hunts_itself()
    {
        var (anna, boris) = (Fighter("Anna"), Fighter("Boris"));

        anna.Aim.Choose(boris.Dummy);
        // Turning from Boris to herself costs Boris his hunter but adds none to Anna. Her later
        // choice of null therefore leaves no entry, and the four entries come from the other
        // calls.
        anna.Aim.Choose(anna.Dummy);
        boris.Aim.Choose(anna.Dummy);
        anna.Aim.Choose(null);
        boris.Aim.Choose(null);

        Assert.Equal(["Boris: +Anna", "Boris: -Anna", "Anna: +Boris", "Anna: -Boris"], _heard);
        Assert.False(anna.Detector.IsBeingTargetedBy(anna.Dummy));
    }

    [Fact]
    public void A_disabled_detector_forgets_its_hunters_quietly_and_its_owner_hunts_nobody_any_more()
    {
        var (anna, boris) = (Fighter("Anna"), Fighter("Boris"));
        boris.Aim.Choose(anna.Dummy);
        anna.Aim.Choose(boris.Dummy);
        _heard.Clear();

        // This one switch does two things: Anna's own hunters vanish without an event, while Boris
        // is told that Anna no longer hunts him. The choices made while she is disabled add
        // nothing to the list.
        anna.Detector.Enabled = false;
        anna.Aim.Choose(null);
        boris.Aim.Choose(null);
        anna.Aim.Choose(boris.Dummy);

        Assert.Equal(["Boris: -Anna"], _heard);
        Assert.Empty(anna.Detector.BeingTargetedByEnemies);
        // Anna chose Boris again while disabled, and enabling reads that standing choice, so Boris
        // gets his hunter back without a new Choose.
        anna.Detector.Enabled = true;
        Assert.Equal(["Boris: -Anna", "Boris: +Anna"], _heard);
    }

    [Fact]
    public void The_being_targeted_feature_asks_for_a_fresh_choice_whenever_hunters_come_or_go()
    {
        var (anna, boris) = (Fighter("Anna"), Fighter("Boris"));
        var feature = anna.Dummy.SceneObject.Add(new BeingTargetedFeature { _beingTargetedDetector = anna.Detector });
        var requests = 0;
        feature.UpdateRequestedEvent += () => requests++;

        boris.Aim.Choose(anna.Dummy);
        boris.Aim.Choose(null);
        // The first two choices each raise one request, for a hunter gained and a hunter lost. The
        // third must not, because the feature is off by then, so the count stays at 2.
        feature.Enabled = false;
        boris.Aim.Choose(anna.Dummy);

        Assert.Equal(2, requests);
        Assert.Equal((0, false), (feature.CalculateThreat(boris.Dummy, null), feature.CheckAttackRecommended(boris.Dummy, null)));
    }

    [Fact]
    public void Two_detectors_for_one_fighter_or_an_owner_that_is_no_fight_target_are_refused()
    {
        var anna = Fighter("Anna");
        var boris = Fighter("Boris");
        var second = anna.Dummy.SceneObject.Add(new BeingTargetedDetector_Static { _ownerFightTarget = anna.Dummy.SceneObject, _targetSelector = anna.Aim });
        _test.ExpectError("two enabled being-targeted detectors");
        // With the second detector off, the first must still work: Anna's choice is reported to
        // Boris exactly once.
        second.Enabled = false;
        anna.Aim.Choose(boris.Dummy);
        Assert.Equal(["Boris: +Anna"], _heard);

        var stone = new SceneObject("Stone");
        // The stone carries a selector but no fight target, and is put together before it enters
        // the scene, so the error is expected once it is added there.
        stone.Add(new BeingTargetedDetector_Static { _ownerFightTarget = stone, _targetSelector = stone.Add(new Aim()) });
        Scene.Active.Add(stone);
        _test.ExpectError("«Stone»");
    }

    /// <summary>
    /// An enemy aiming at the owner rates highest, then one aiming at an ally, then one aiming at
    /// nobody: 5, 4 and 1. If an ally already hunts that enemy the ratings fall to 3, 2 and 0, so
    /// an unfought enemy aiming at an ally (4) outranks a fought one aiming at the owner (3).
    /// </summary>
    [Theory]
    [InlineData(null, false, 1)]
    [InlineData(null, true, 0)]
    [InlineData("ally", false, 4)]
    [InlineData("ally", true, 2)]
    [InlineData("owner", false, 5)]
    [InlineData("owner", true, 3)]
    public void Covering_allies_rates_enemies_by_whom_they_aim_at(string? aimsAt, bool fought, int threat)
    {
        var owner = Dummy.At(Vector3.Zero, "Owner");
        var ally = Dummy.At(Vector3.One, "Ally");
        var enemy = _test.Spawn(new Hunter());
        enemy.Aim.CurrentTarget = aimsAt switch { "owner" => owner, "ally" => ally, _ => null };
        // Hunted is what the enemy reports as BeingTargetedByEnemies, so this makes the ally one
        // of its hunters.
        if (fought)
            enemy.Hunted.Add(ally);
        var cover = owner.SceneObject.Add(new CoverAlliesFeature { _ownerFightTarget = owner.SceneObject });

        Assert.Equal(threat, cover.CalculateThreat(enemy, null));
    }

    [Fact]
    public void With_a_detector_covering_allies_rates_the_game_s_own_fighters_by_whether_they_hunt_the_owner()
    {
        var (anna, boris, vera) = (Fighter("Anna"), Fighter("Boris"), Fighter("Vera"));
        var cover = anna.Dummy.SceneObject.Add(new CoverAlliesFeature
        {
            _ownerFightTarget = anna.Dummy.SceneObject,
            _beingTargetedDetector = anna.Detector,
        });

        // Dummy exposes no selector, so the rating has to rely on Anna's detector. It knows Boris
        // as a hunter, giving 5; Vera aims at someone else and gets 1, the same as an enemy with
        // no target.
        boris.Aim.Choose(anna.Dummy);
        vera.Aim.Choose(boris.Dummy);

        Assert.Equal([5, 1], new[] { boris, vera }.Select(fighter => cover.CalculateThreat(fighter.Dummy, null)));
    }

    private (Dummy Dummy, Aim Aim, BeingTargetedDetector_Static Detector) Fighter(string name, bool enabled = true)
    {
        var dummy = Dummy.At(Vector3.Zero, name);
        var aim = dummy.SceneObject.Add(new Aim());
        var detector = new BeingTargetedDetector_Static { _ownerFightTarget = dummy.SceneObject, _targetSelector = aim, Enabled = enabled };
        // The dummy is already in the scene here, and the handlers are attached only afterwards. A
        // hunter reported during Add would be missing from _heard, so choices have to be made
        // after this method returns or while the detector is disabled.
        dummy.SceneObject.Add(detector);
        detector.HunterAddedEvent += (_, hunter) => _heard.Add($"{name}: +{hunter}");
        detector.HunterRemovedEvent += (_, hunter) => _heard.Add($"{name}: -{hunter}");
        return (dummy, aim, detector);
    }

    /// <summary>A selector that chooses whom it is told.</summary>
    private sealed class Aim : FightTargetSelectorBase
    {
        public override event Action<IFightTargetSelector, IFightTarget?>? TargetChangedEvent;

        public override IFightTarget? CurrentTarget { get; protected set; }

        public void Choose(IFightTarget? target)
        {
            // The target is stored before the event, so a handler that reads CurrentTarget sees
            // the new choice. The event is raised even when the target is the same as before.
            CurrentTarget = target;
            TargetChangedEvent?.Invoke(this, target);
        }

        public override void ForceTarget(IFightTarget target) => Choose(target);
    }

    /// <summary>An enemy that chooses targets itself.</summary>
    private sealed class Hunter : Component, IActiveFightTarget, IFightTargetSelector, IBeingTargetedDetector
    {
        public event Action<IFightTarget>? IsAliveChangedEvent { add { } remove { } }

        public event Action<IFightTargetSelector, IFightTarget?>? TargetChangedEvent { add { } remove { } }

        public event BeingTargetedHandler? HunterAddedEvent { add { } remove { } }

        public event BeingTargetedHandler? HunterRemovedEvent { add { } remove { } }

        public Hunter Aim => this;

        public List<IFightTarget> Hunted { get; } = [];

        public IFightTargetSelector FightTargetSelector => this;

        public IBeingTargetedDetector BeingTargetedDetector => this;

        public IFightTarget? CurrentTarget { get; set; }

        public IFightTarget Owner => this;

        public IReadOnlyCollection<IFightTarget> BeingTargetedByEnemies => Hunted;

        public bool IsBeingTargeted => Hunted.Count > 0;

        public int TeamId => 2;

        public bool IsAlive => true;

        public bool IsSceneObjectDestroyed => false;

        public bool IsEnemy(IHaveTeam other) => other.TeamId != TeamId;

        public bool IsBeingTargetedBy(IFightTarget enemy) => Hunted.Contains(enemy);

        public void ForceTarget(IFightTarget target) => CurrentTarget = target;
    }
}
