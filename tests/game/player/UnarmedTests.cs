/*
 * Checks the data behind fighting with bare fists: which values are copied when the data is
 * created and which are read from the descriptor later, and how the sheet's JSON becomes typed
 * values. No scene or host is needed, since the tests work on plain objects.
 */
using Korvane.Battle.Common;
using Talmora.Data;

namespace Talmora.Tests.Players;

public sealed class UnarmedTests
{
    [Fact]
    public void Fists_copy_their_damage_once_and_read_their_reach_and_pace_through()
    {
        var fists = new UnarmedDescriptor { _damage = 10, _damageType = DamageType.Blunt, _attackRange = 1.2f, _attackSpeed = 0.6f };

        // Created before Set, on purpose. Its damage stays at 10 and Blunt, while range and
        // duration follow the descriptor to 2 and 0.9; only data created afterwards has 25 and
        // Cutting.
        var data = fists.CreateData();
        fists.Set(new UnarmedSheetData { Damage = 25, DamageType = DamageType.Cutting, AttackRange = 2, AttackSpeed = 0.9f, BlockDamage = 7 });

        Assert.Equal((10f, DamageType.Blunt, 0f, null), (data.DamageData.Damage, data.DamageData.DamageType, data.DamageData.RangeMultiplier, data.DamageData.Attacker));
        Assert.Equal((2f, 0.9f), (data.AttackRange, data.AttackDuration));
        Assert.Equal((25f, DamageType.Cutting), (fists.CreateData().DamageData.Damage, fists.CreateData().DamageData.DamageType));
    }

    [Fact]
    public void The_sheet_keeps_its_first_row_and_reads_nulls_as_empty()
    {
        var sheet = new UnarmedSheet();

        // Numbers arrive as strings, so "0.5" becomes 0.5, and the null range becomes 0. The
        // second row holds different values throughout, so reading it by mistake would show.
        sheet.SetSheet("""
            [{"damage":"8","damage_type":"Blunt","attack_range":null,"attack_speed":"0.5","damage_block":"3"},
             {"damage":"99","damage_type":"Cutting","attack_range":"9","attack_speed":"9","damage_block":"9"}]
            """);

        Assert.Equal(
            new UnarmedSheetData { Damage = 8, DamageType = DamageType.Blunt, AttackRange = 0, AttackSpeed = 0.5f, BlockDamage = 3 },
            sheet.unarmedSheet);
        Assert.Equal("Assets/GameStates/Battle/Unarmed", sheet._descriptorPath);
    }
}
