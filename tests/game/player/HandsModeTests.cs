using Korvane.Characters;
using Shooter;

namespace Talmora.Tests.Players;

public sealed class HandsModeTests : IDisposable
{
    private readonly PlayerRig _player = new();
    private readonly CharacterHandsMode _mode;

    public HandsModeTests() => _mode = _player.Character._characterHandsMode;

    public void Dispose() => _player.Dispose();

    private TestHost Test => _player.Test;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chosen_rig_alone_is_active_and_only_its_look_takes_the_aiming_sensitivity(bool free)
    {
        _mode.UseFreeHands = !free;
        _player.Init();
        _mode.SetFreeHands(free);
        var (active, idle) = free ? (_mode.LookFree, _mode.LookLocked) : (_mode.LookLocked, _mode.LookFree);
        var view = _player.Hold();
        Test.Run(0.2f);

        view.Aim(AimingState.Aiming, new AimingData { sensitivityMultiplier = 0.4f });

        Assert.Equal((true, false), (active.SceneObject.IsActiveSelf, idle.SceneObject.IsActiveSelf));
        Assert.Equal(!free, _mode._rotationConstraint.Enabled);
        Assert.Same(active, _mode.CurrentLook);
        Assert.Equal(!free, _mode.UseFreeHands);
        Assert.Equal((0.4f, 1f), (active.AimingSensitivityMultiplier, idle.AimingSensitivityMultiplier));
        Assert.Equal(0.3f, Sway(active).Multiplier);

        view.Aim(AimingState.StopAiming, new AimingData());
        Assert.Equal((1f, 1f), (active.AimingSensitivityMultiplier, Sway(active).Multiplier));
    }

    [Fact]
    public void Death_stills_the_active_rig_and_a_revival_wakes_it_facing_the_way_the_body_does()
    {
        _player.Init();
        var (look, free) = (_mode.LookLocked, _mode.LookFree);
        _player.Input.Look = new Vector2(0, 60);
        Test.Step(2);
        _player.Input.Look = Vector2.Zero;
        Sway(look).SetAimMultiplier();
        Assert.NotEqual(0, look.Angles.Y, 1);

        _player.Health.Kill();
        Assert.Equal([false, false, false], Parts(look).Select(part => part.Enabled));

        _player.Character.Revive();
        Test.Step();
        Assert.Equal([true, true, true], Parts(look).Select(part => part.Enabled));
        Assert.Equal([true, true, true], Parts(free).Select(part => part.Enabled));
        Assert.Equal(0, look.Angles.Y, 0.01f);
        Assert.Equal(1, Sway(look).Multiplier);
    }

    private static HandSway Sway(CharacterLook look) => look.SceneObject.Get<HandSway>()!;

    private static Component[] Parts(CharacterLook look) => [look, look.SceneObject.Get<HeadMotion>()!, Sway(look)];
}
