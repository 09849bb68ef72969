/*
 * Ties an upgradable building to the player's interaction and keeps its visible model in step with
 * its level. The base class runs the upgrade and calls ApplyUpgrade only after Level has changed,
 * from a finished upgrade or a loaded record. A building still at level 1 therefore keeps whatever
 * was authored under _modelRoot.
 */
using Korvane.Interactables.Core;
using Template.Tools;
using Tools;

namespace Talmora.Buildings;

/// <summary>An upgradable building that the player uses, with a model for each level.</summary>
public abstract class SurvivalUpgradableBuilding<TBuildingDescriptor, TLevelDescriptor>
    : UpgradableBuildingBase<TBuildingDescriptor, TLevelDescriptor>, ISurvivalUpgradableBuilding, ISerializable
    where TBuildingDescriptor : SurvivalBuildingDescriptor<TLevelDescriptor>
    where TLevelDescriptor : SurvivalBuildingLevelDescriptor, new()
{
    [Authored] public InteractableInfoData Info { get; set; }
    /// <summary>Holds the model of the current level.</summary>
    [Authored] internal Transform _modelRoot = null!;
    /// <summary>One model for each level, level 1 first.</summary>
    [Authored] internal Blueprint[] _levelModelBlueprints = [];

    public override string Key => _buildingDescriptor.Key;

    public virtual Observable<bool> IsInteractable => new(true);

    public virtual int ExperienceReward => LevelDescriptor.ExperienceReward;

    /// <summary>
    /// Indexes by position, so the list must stay in level order: at level 2, index 2 holds level
    /// 3, the next one.
    /// </summary>
    public virtual int UpgradePlayerRequirement => IsMaxLevel
        ? throw new InvalidOperationException("Max level reached but UpgradePlayerRequirement is accessed, check IsMaxLevel.")
        : _buildingDescriptor.LevelDescriptors[Level].PlayerLevelRequirement;

    /// <summary>The model is chosen by <see cref="UpgradableBuildingBase{TBuildingDescriptor,TLevelDescriptor}.Level"/>.</summary>
    protected override void ApplyUpgrade(TLevelDescriptor newLevel)
    {
        // Counts down so that a child leaving the list cannot shift those still to be visited.
        for (var i = _modelRoot.ChildCount - 1; i >= 0; i--)
            _modelRoot.Children[i].SceneObject.Destroy();
        // With three models, level 4 gives 3 < 3: the old model is already gone, only an error is
        // logged, and the level stands.
        if (Level - 1 < _levelModelBlueprints.Length)
            _modelRoot.SceneObject.AddChild(_levelModelBlueprints[Level - 1].BuildObject());
        else
            Log.Error($"Префаб с визуалом здания не зарегистрирован для уровня {Level} для здания {Key}");
    }
}
