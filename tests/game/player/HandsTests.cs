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
    private readonly TestHost _test = NewHost();
    private readonly Character _character;

    public HandsTests() =>
        _character = _test.Spawn(new Character { _equipment = _test.Spawn(new CharacterEquipment()) });

    private IReadOnlyList<EquipmentSlot> Hands => _character.Equipment.HandHeldSlots;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_footstep_is_a_short_noise_of_the_player()
    {
        var source = _test.Spawn(new NoiseSource());
        var steps = _test.Spawn(new CharacterStepSound_Raycast { _audioSource = _test.Spawn(new AudioSource()) });
        var noise = _test.Spawn(new CharacterMovementNoise { _stepSound = steps, _noiseSource = source });
        List<INoise> heard = [];
        source.ShortNoiseEvent += (_, made) => heard.Add(made);

        _test.Run(0.25f);
        steps.RaycastAndPlayStepSound();
        steps.RaycastAndPlayStepSound();
        _test.Run(0.25f);
        steps.RaycastAndPlayStepSound();

        Assert.Equal([noise.StepNoise, noise.StepNoise], heard);
        Assert.Same(source, noise.StepNoise.NoiseSource);
        Assert.Throws<NotImplementedException>(() => noise.StepNoise.Range);
    }

    [Fact]
    public void The_abandoned_house_hands_over_a_loaded_pistol_and_a_knife()
    {
        Hands[0].TryEquip(Make<MeleeWeaponItem>("knife"), out _);

        _test.Spawn(new AbandonedEquipment
        {
            _character = _character,
            handgunDescriptor = Descriptor<RangedWeaponItemDescriptor>("pistol"),
            knifeItemDescriptor = Descriptor<MeleeWeaponItemDescriptor>("knife"),
        });
        _test.Step();

        var pistol = Assert.IsType<RangedWeaponItem>(Hands[0].EquippedItem);
        Assert.Equal((8, "knife"), (pistol.CurrentAmmo, Hands[1].EquippedItem!.Key));
    }

    [Theory]
    [InlineData(7, 150, "pistol 7 150")]
    [InlineData(9, 500, "pistol 8 200")]
    public void The_experiment_pistol_keeps_within_its_clip_and_durability(int ammo, int durability, string held)
    {
        new ABTestHandgun
        {
            _character = _character,
            handgunDescriptor = Descriptor<RangedWeaponItemDescriptor>("pistol"),
            currentAmmo = ammo,
            durability = durability,
        }.EquipHandgun();

        var pistol = Assert.IsType<RangedWeaponItem>(Hands[0].EquippedItem);
        Assert.Equal(held, $"pistol {pistol.CurrentAmmo} {pistol.Durability}");
    }

    internal static T Descriptor<T>(string key) where T : class => (T)(object)ItemDatabase.Instance.GetItemDescriptor(key);
}
