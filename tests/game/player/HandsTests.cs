/*
 * Covers the noise of the player's footsteps and the weapons that scene components put into the
 * player's hands. The noise test wires a step sound to a noise source on spawned objects. The
 * equipment tests let AbandonedEquipment or ABTestHandgun act on the character of a PlayerRig and
 * then inspect its hand slots, where slot 0 is to hold the pistol.
 */
using Korvane.Characters;
using Shooter;
using Talmora.Engine.Audio;
using Talmora.Items;
using Template.Items;
using Template.NoiseDetection;
using Template.NoiseDetection.Simple;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Players;

public sealed class HandsTests : IDisposable
{
    private readonly PlayerRig _player = new();

    private TestHost Test => _player.Test;

    private Character Player => _player.Character;

    private IReadOnlyList<EquipmentSlot> Hands => Player.Equipment.HandHeldSlots;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Every_footstep_is_a_short_noise_of_the_player()
    {
        var source = Test.Spawn(new NoiseSource());
        var steps = Test.Spawn(new CharacterStepSound_Raycast { _audioSource = Test.Spawn(new AudioSource()) });
        var noise = Test.Spawn(new CharacterMovementNoise { _stepSound = steps, _noiseSource = source });
        List<INoise> heard = [];
        source.ShortNoiseEvent += (_, made) => heard.Add(made);

        // Lets some time pass first, because steps that follow too closely are dropped.
        Test.Run(0.25f);
        steps.RaycastAndPlayStepSound();
        steps.RaycastAndPlayStepSound();
        Test.Run(0.25f);
        steps.RaycastAndPlayStepSound();

        // Three steps give two noises: the second came with no time after the first. Both events
        // carry the same StepNoise object.
        Assert.Equal([noise.StepNoise, noise.StepNoise], heard);
        Assert.Same(source, noise.StepNoise.NoiseSource);
        // A footstep noise has no range of its own, and asking for it throws.
        Assert.Throws<NotImplementedException>(() => noise.StepNoise.Range);
    }

    [Fact]
    public void The_abandoned_house_hands_over_a_loaded_pistol_and_a_knife()
    {
        // Fills the first hand beforehand, so the hand-over has to deal with a slot that is
        // already taken.
        Hands[0].TryEquip(Make<MeleeWeaponItem>("knife"), out _);

        Test.Spawn(new AbandonedEquipment
        {
            _character = Player,
            handgunDescriptor = Descriptor<RangedWeaponItemDescriptor>("pistol"),
            knifeItemDescriptor = Descriptor<MeleeWeaponItemDescriptor>("knife"),
        });
        Test.Step();

        var pistol = Assert.IsType<RangedWeaponItem>(Hands[0].EquippedItem);
        // The pistol replaces the knife in the first slot, with 8 rounds loaded, and a knife goes
        // to the second.
        Assert.Equal((8, "knife"), (pistol.CurrentAmmo, Hands[1].EquippedItem!.Key));
    }

    /// <summary>
    /// 7 rounds and 150 durability pass unchanged, while 9 and 500 are cut to the pistol's limits
    /// of 8 and 200.
    /// </summary>
    [Theory]
    [InlineData(7, 150, "pistol 7 150")]
    [InlineData(9, 500, "pistol 8 200")]
    public void The_experiment_pistol_keeps_within_its_clip_and_durability(int ammo, int durability, string held)
    {
        // Not added to the scene: EquipHandgun is called directly, so no group is drawn in this
        // test.
        new ABTestHandgun
        {
            _character = Player,
            handgunDescriptor = Descriptor<RangedWeaponItemDescriptor>("pistol"),
            currentAmmo = ammo,
            durability = durability,
        }.EquipHandgun();

        var pistol = Assert.IsType<RangedWeaponItem>(Hands[0].EquippedItem);
        Assert.Equal(held, $"pistol {pistol.CurrentAmmo} {pistol.Durability}");
    }

    /// <summary>
    /// The cast goes through object so that it compiles for any class T; a key whose descriptor has
    /// another type fails with an InvalidCastException. HandgunExperimentTests uses this method
    /// too.
    /// </summary>
    internal static T Descriptor<T>(string key) where T : class => (T)(object)ItemDatabase.Instance.GetItemDescriptor(key);
}
