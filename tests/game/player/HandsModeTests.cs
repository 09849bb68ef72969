/*
 * Tests the two sets of hands a player can have, locked and free, each with its own look, head
 * motion and sway. All tests work on the CharacterHandsMode of a PlayerRig and call Init
 * themselves, since one of them must choose a mode before that. They switch the mode directly,
 * through death and revival, or through the stored look group that ABTestLookBehaviour reads, and
 * then compare the two sides.
 */
using ABTest;
using Korvane.Characters;
using Shooter;
using Shooter.UI;
using Talmora.Engine.Rendering;
using Talmora.Engine.Storage;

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
        // Starts in the opposite mode, so the later call has to make a real switch in both cases.
        _mode.UseFreeHands = !free;
        _player.Init();
        _mode.SetFreeHands(free);
        // Names the two looks by their expected role, so the same assertions serve both modes.
        var (active, idle) = free ? (_mode.LookFree, _mode.LookLocked) : (_mode.LookLocked, _mode.LookFree);
        var view = _player.Hold();
        Test.Run(0.2f);

        view.Aim(AimingState.Aiming, new AimingData { sensitivityMultiplier = 0.4f });

        Assert.Equal((true, false), (active.SceneObject.IsActiveSelf, idle.SceneObject.IsActiveSelf));
        // The rotation constraint belongs to the locked hands and must be off with free ones.
        Assert.Equal(!free, _mode._rotationConstraint.Enabled);
        Assert.Same(active, _mode.CurrentLook);
        Assert.Equal(!free, _mode.UseFreeHands);
        // Only the active look takes the 0.4 from the aiming data; the idle one stays at 1.
        Assert.Equal((0.4f, 1f), (active.AimingSensitivityMultiplier, idle.AimingSensitivityMultiplier));
        // The sway drops to 0.3 while aiming, which is independent of the 0.4 given for
        // sensitivity.
        Assert.Equal(0.3f, Sway(active).Multiplier);

        // Empty aiming data is enough here, as stopping puts both multipliers back to 1 without
        // reading a value from it.
        view.Aim(AimingState.StopAiming, new AimingData());
        Assert.Equal((1f, 1f), (active.AimingSensitivityMultiplier, Sway(active).Multiplier));
    }

    [Fact]
    public void Death_stills_the_active_rig_and_a_revival_wakes_it_facing_the_way_the_body_does()
    {
        _player.Init();
        var (look, free) = (_mode.LookLocked, _mode.LookFree);
        // Turns the view for two steps and then releases it, so that it points away from the body
        // when the player dies.
        _player.Input.Look = new Vector2(0, 60);
        Test.Step(2);
        _player.Input.Look = Vector2.Zero;
        // Moves the sway off its normal value of 1, otherwise the last assertion could not show
        // that the revival resets it.
        Sway(look).SetAimMultiplier();
        Assert.NotEqual(0, look.Angles.Y, 1);

        _player.Health.Kill();
        // Death disables the look, the head motion and the sway as components.
        Assert.Equal([false, false, false], Parts(look).Select(part => part.Enabled));

        _player.Character.Revive();
        Test.Step();
        Assert.Equal([true, true, true], Parts(look).Select(part => part.Enabled));
        // The revival must leave the idle rig's parts enabled too, so that a later switch of mode
        // finds them working.
        Assert.Equal([true, true, true], Parts(free).Select(part => part.Enabled));
        Assert.Equal(0, look.Angles.Y, 0.01f);
        Assert.Equal(1, Sway(look).Multiplier);
    }

    /// <summary>
    /// Group A keeps locked hands and a crosshair without lens effects, B turns all three around,
    /// and C has everything on. The number 7 is no defined group and must behave like A.
    /// </summary>
    [Theory]
    [InlineData(LookBehaviourGroup.GroupType.Look_A, false, true, false)]
    [InlineData(LookBehaviourGroup.GroupType.Look_B, true, false, true)]
    [InlineData(LookBehaviourGroup.GroupType.Look_C, true, true, true)]
    [InlineData((LookBehaviourGroup.GroupType)7, false, true, false)]
    public void The_look_group_chooses_the_hands_the_crosshair_and_the_lens_effects(
        LookBehaviourGroup.GroupType group, bool free, bool crosshair, bool lens)
    {
        _player.Init();
        var shown = new SceneObject("Crosshair");
        _player.Root.AddChild(shown);
        var volume = _player.Root.Add(new PostProcessVolume { Vignette = new Vignette(), LensDistortion = new LensDistortion() });
        // Both effects start off, so the groups that want them depend on Setup turning them on.
        volume.Vignette!.IsActive = volume.LensDistortion!.IsActive = false;
        var behaviour = _player.Root.Add(new ABTestLookBehaviour
        {
            character = _mode,
            crosshair = _player.Root.Add(new CrosshairHandler
            {
                crosshair = shown.Add(new UICrosshair()),
                weaponController = _player.WeaponController,
            }),
            _volume = volume,
        });
        // Must be stored before Setup, which takes the group from there.
        PreferenceStore.Current.SetInt(LookBehaviourGroup.LOOK_GROUP_KEY, (int)group);

        behaviour.Setup();

        Assert.Equal((free, free), (_mode.UseFreeHands, _mode.LookFree.SceneObject.IsActiveSelf));
        Assert.Equal(crosshair, shown.IsActiveSelf);
        Assert.Equal((lens, lens), (volume.Vignette.IsActive, volume.LensDistortion.IsActive));
    }

    /// <summary>
    /// Each look's object must carry a HandSway; the null-forgiving mark only silences the
    /// compiler.
    /// </summary>
    private static HandSway Sway(CharacterLook look) => look.SceneObject.Get<HandSway>()!;

    /// <summary>
    /// The order is look, head motion, sway, which is how to read the three flags in the
    /// assertions.
    /// </summary>
    private static Component[] Parts(CharacterLook look) => [look, look.SceneObject.Get<HeadMotion>()!, Sway(look)];
}
