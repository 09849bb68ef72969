using Talmora.Items;

namespace Talmora.Buildings;

public class UpgradableBuildingLevelDescriptor
{
    /// <summary>1 for the built state.</summary>
    [Authored] internal int _level;
    /// <summary>Items paid to reach this level; at level 1, the build price.</summary>
    [Authored] internal SurvivalItemAmountDefinition[] _price = [];
    /// <summary>Seconds of the upgrade that starts at this level; at level 1, also the build time.</summary>
    [Authored] internal float _upgradeTimeSec = 5;

    public int Level => _level;

    public IReadOnlyList<SurvivalItemAmountDefinition> Price => _price;

    public float UpgradeTimeSec => _upgradeTimeSec;
}
