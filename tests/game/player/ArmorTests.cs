/*
 * Checks how worn armour feeds the hit handler and how it wears out. The constructor subscribes to
 * ArmorChangedEvent before the player enters the scene and before anything is equipped, so _heard
 * holds the rating from the very first event, and tests then read item durability and that list.
 */
using Korvane.Battle.Common;
using Korvane.Characters.Armor;
using Talmora.Items;
using Template.HealthImpl;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Players;

public sealed class ArmorTests : IDisposable
{
    private readonly TestHost _test = NewHost();
    private readonly SceneObject _player = new("Player");
    private readonly Health _health;
    private readonly CharacterEquipment _equipment;
    private readonly SurvivalHitboxToHealth _hitHandler = new();
    private readonly CharacterArmor _armor;
    private readonly ArmorItem _helmet = Make<ArmorItem>("helmet"), _jacket = Make<ArmorItem>("jacket");
    private readonly List<float> _heard = [];

    public ArmorTests()
    {
        _health = _player.Add(new Health());
        _equipment = _player.Add(new CharacterEquipment());
        _armor = _player.Add(new CharacterArmor { _characterHitboxToHealth = _hitHandler, _equipment = _equipment, _health = _health });
        _armor.ArmorChangedEvent += () => _heard.Add(_armor.CurrentArmor);
        Scene.Active.Add(_player);
        _equipment.TryEquip(_helmet, out _);
        _equipment.TryEquip(_jacket, out _);
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_rating_of_worn_armour_reaches_the_hit_handler_at_every_change()
    {
        _equipment.TryUnequip(_helmet, out _);
        _equipment.TryEquip(Make<MeleeWeaponItem>("knife"), out _);

        // The 0 comes from entering the scene, 10 from the helmet, 30 with the jacket added and 20
        // once the helmet is off. The knife adds no armour but still raises the event, hence the
        // second 20.
        Assert.Equal([0, 10, 30, 20, 20], _heard);
        Assert.Equal(20, _hitHandler.Armor);
    }

    [Fact]
    public void Walking_wear_is_gathered_and_applied_all_at_once()
    {
        _test.Step();
        _player.Transform.Position = new Vector3(39, 0, 0);
        _test.Step();
        Assert.Equal((80, 120), (_helmet.Durability, _jacket.Durability));

        _player.Transform.Position = new Vector3(39, 2, 0);
        _test.Step();

        // The path is 39 + 2 = 41 units, and 41 × 0.05 = 2.05. Nothing was taken at 39, so the
        // second move has to charge the whole distance.
        Assert.Equal(80 - 2.05f, _helmet.Durability, 0.001f);
        Assert.Equal(120 - 2.05f, _jacket.Durability, 0.001f);
    }

    [Theory]
    [InlineData(100, 30)]
    [InlineData(4, 30)]
    public void Every_point_of_damage_asked_for_wears_each_piece_by_its_multiplier(float health, float damage)
    {
        _health.Set(health);

        _health.Damage(damage);

        // Wear is 30 × 0.5 = 15 and 30 × 0.25 = 7.5 even with 4 health left, so it follows the
        // damage requested and not the health lost.
        Assert.Equal((80 - 15, 120 - 7.5f), (_helmet.Durability, _jacket.Durability));
    }
}
