using Korvane.Battle.Common;

namespace Shooter;

/// <summary>Arms an explosion that stands in a scene, such as a barrel's.</summary>
public sealed class ExplosionInit : Component
{
    [Authored] internal DamageData damageData = null!;
    [Authored] internal ExplosionData expsionData = new();

    protected override void OnCreated() => Get<ExplosionHandler>()?.Init(damageData, expsionData);
}
