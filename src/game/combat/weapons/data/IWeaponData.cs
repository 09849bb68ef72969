using Korvane.Battle.Common;

namespace Shooter;

public interface IWeaponData : IHandHeldData
{
    /// <summary>The same record at every read.</summary>
    DamageData DamageData { get; }

    /// <summary>Seconds from one attack to the next.</summary>
    float AttackDuration { get; }

    /// <summary>In metres.</summary>
    float AttackRange { get; }
}
