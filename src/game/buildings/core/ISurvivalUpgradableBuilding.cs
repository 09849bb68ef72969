namespace Talmora.Buildings;

public interface ISurvivalUpgradableBuilding : ISurvivalBuilding, IUpgradableBuilding
{
    /// <summary>The player level needed for the next level.</summary>
    /// <exception cref="InvalidOperationException">The building is at its top level.</exception>
    int UpgradePlayerRequirement { get; }
}
