/*
 * Checks target detection from the player's head, with what follows from it for auto fire, and the
 * hiding of the crosshair while aiming. The detector looks for targets and raises found and lost
 * events, which are noted in a list; AutoFireHandler passes its state on to the weapon controller,
 * whose flag the tests read. Bots are spheres with a Dummy component and are hidden, shown or
 * killed between steps.
 */
using QelTools;
using Shooter;
using Shooter.UI;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Players;

public sealed class TargetTests : IDisposable
{
    private readonly PlayerRig _player = new PlayerRig().Init();
    private readonly TargetDetector _detector;
    private readonly List<string> _told = [];

    public TargetTests()
    {
        _detector = _player.Root.Add(new TargetDetector { source = _player.Head, distance = 20 });
        _detector.OnTargetDetected += target => _told.Add($"found {target.Transform.Name}");
        _detector.OnTargetLost += target => _told.Add($"lost {target.Transform.Name}");
        _player.Root.Add(new AutoFireHandler { weaponController = _player.WeaponController, targetDetector = _detector });
    }

    public void Dispose() => _player.Dispose();

    private bool AutoFire => _player.WeaponController.AutoFire.Value;

    [Fact]
    public void Auto_fire_follows_the_targets_in_sight_and_a_switch_between_two_keeps_it_on()
    {
        var first = Bot("first", z: 5);
        var second = Bot("second", z: 8);
        // Hidden before the first step, so that only the first bot can be found.
        second.SceneObject.SetActive(false);
        _player.Test.Step();
        Assert.True(AutoFire);

        second.SceneObject.SetActive(true);
        first.SceneObject.SetActive(false);
        // Both changes fall into one step, so the detector goes straight from one bot to the
        // other. The list therefore has "found second" but no "lost first", and auto fire stays
        // on.
        _player.Test.Step();
        Assert.True(AutoFire);
        Assert.Same(second, _detector.Target);

        second.SceneObject.SetActive(false);
        _player.Test.Step(2);
        Assert.False(AutoFire);
        Assert.Equal(["found first", "found second", "lost second"], _told);
    }

    [Fact]
    public void A_dead_bot_is_no_target_and_one_that_dies_in_sight_is_lost()
    {
        var bot = Bot("bot", z: 5);
        bot.Alive = false;
        _player.Test.Step(2);
        Assert.False(_detector.HasTarget);
        Assert.Empty(_told);

        bot.Alive = true;
        _player.Test.Step();
        Assert.True(AutoFire);
        // The bot's collider stays in the way; only IsTargetable turns false, and that alone must
        // end the targeting.
        bot.Alive = false;
        _player.Test.Step();

        Assert.False(AutoFire);
        Assert.Equal(["found bot", "lost bot"], _told);
    }

    [Fact]
    public void Nothing_beyond_the_reach_of_the_ray_is_a_target()
    {
        // The sphere's near side is at 25 - 0.5 = 24.5, past the detector's distance of 20.
        Bot("far", z: 25);
        _player.Test.Step(2);

        Assert.False(_detector.HasTarget);
    }

    [Theory]
    [InlineData(true, AimingState.StartAiming, false)]
    [InlineData(true, AimingState.StopAiming, true)]
    [InlineData(false, AimingState.StartAiming, true)]
    public void The_crosshair_hides_while_a_sight_is_raised(bool hideOnAim, AimingState state, bool shown)
    {
        var tweener = _player.Root.Add(new QelTweener { PlayOnEnable = false, Duration = 0.1f });
        var crosshair = _player.Root.Add(new UICrosshair { showTweener = tweener });
        _player.Root.Add(new CrosshairHandler { crosshair = crosshair, weaponController = _player.WeaponController, hideOnAim = hideOnAim });
        // Progress 1 means shown and 0 hidden. Starting from 1 makes hiding a real change.
        tweener.SetProgress(1);
        var view = _player.Hold();
        _player.Test.Run(0.2f);
        // Lowering needs a raised sight first, so the StopAiming row aims beforehand and then
        // checks that the crosshair comes back.
        if (state == AimingState.StopAiming)
            view.Aim(AimingState.StartAiming, default);
        _player.Test.Run(0.2f);

        view.Aim(state, default);
        // Running 0.2 seconds outlasts the tween's 0.1, so Progress has reached its end value when
        // it is compared.
        _player.Test.Run(0.2f);

        Assert.Equal(shown ? 1 : 0, tweener.Progress);
    }

    private Dummy Bot(string name, float z)
    {
        // Bots stand on x 0 at height 1.6 and differ only in depth, so z decides which is nearer.
        var bot = _player.Test.Spawn(new SphereCollider { Radius = 0.5f }, new Vector3(0, 1.6f, z));
        bot.SceneObject.Name = name;
        return bot.SceneObject.Add(new Dummy());
    }

    private sealed class Dummy : Component, ITargetable
    {
        public bool Alive { get; set; } = true;
        public bool IsTargetable => Alive;
    }
}
