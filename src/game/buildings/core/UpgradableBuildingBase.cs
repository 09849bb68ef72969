using Talmora.Engine.UI;
using Talmora.Items;
using Template.Tools;

namespace Talmora.Buildings;

/// <summary>
/// The level of a building and its timed upgrade. The upgrade counts game time of the current scene and is not stored: one
/// that runs when the scene unloads is lost with its price.
/// </summary>
public abstract class UpgradableBuildingBase<TBuildingDescriptor, TLevelDescriptor> : Building, IUpgradableBuilding
    where TBuildingDescriptor : UpgradableBuildingDescriptor<TLevelDescriptor>
    where TLevelDescriptor : UpgradableBuildingLevelDescriptor
{
    public const string LevelKey = "level";

    [Authored] internal TBuildingDescriptor _buildingDescriptor = null!;

    // Polled by the upgrade routine, so it needs no runner of its own.
    private readonly Timer _upgradeTimer = new();
    private bool _cancelRequested;
    private bool _adminFinish;

    public event Action<IUpgradableBuilding>? UpgradeEvent;

    public TBuildingDescriptor BuildingDescriptor => _buildingDescriptor;

    public virtual int Level { get; protected set; } = 1;

    public TLevelDescriptor LevelDescriptor => _buildingDescriptor.GetLevelDescriptor(Level);

    public virtual bool IsMaxLevel => Level >= _buildingDescriptor.LevelDescriptors.Count;

    public virtual bool IsUpgrading => _upgradeTimer.IsRunning;

    public virtual IReadOnlyList<SurvivalItemAmountDefinition> UpgradePrice =>
        _buildingDescriptor.GetLevelDescriptor(Math.Min(Level + 1, _buildingDescriptor.LevelDescriptors.Count)).Price;

    public virtual ITimerReadonly UpgradeTimer => _upgradeTimer;

    /// <summary>The time of an upgrade is authored on the level it starts from, its price on the level it reaches.</summary>
    public virtual float UpgradeTimeSec => LevelDescriptor.UpgradeTimeSec;

    public override string Name => _buildingDescriptor.Name;

    public override string Description => _buildingDescriptor.Description;

    public override Sprite? Sprite => _buildingDescriptor.Sprite;

    public virtual void StartUpgrading()
    {
        if (IsMaxLevel)
        {
            Log.Warning("Building already has max level.");
            return;
        }
        if (IsUpgrading)
        {
            Log.Warning("Building is already being upgraded.");
            return;
        }
        (_cancelRequested, _adminFinish) = (false, false);
        _upgradeTimer.StartNew(UpgradeTimeSec);
        NotifyUpgrade();
        StartRoutine(Upgrade());
    }

    public virtual void CancelUpgrading()
    {
        WarnWhenIdle();
        (_cancelRequested, _adminFinish) = (true, false);
    }

    public virtual void AdminFinishUpgrading()
    {
        WarnWhenIdle();
        (_cancelRequested, _adminFinish) = (true, true);
    }

    public override JSONObject ToJson() => new() { { LevelKey, Level } };

    public override void FromJson(JSONObject json)
    {
        if (!json.ContainsKey(LevelKey) || json.GetInt(LevelKey) == Level)
            return;
        // A level that the building does not have fails here, before the building has changed at all.
        var level = json.GetInt(LevelKey);
        var descriptor = _buildingDescriptor.GetLevelDescriptor(level);
        Level = level;
        ApplyUpgrade(descriptor);
    }

    protected abstract void ApplyUpgrade(TLevelDescriptor newLevel);

    private IEnumerator Upgrade()
    {
        while (_upgradeTimer.IsRunning && !_cancelRequested)
            yield return null;
        if (_cancelRequested && !_adminFinish)
            Cancel();
        else
            Finish();
    }

    private void Cancel()
    {
        _cancelRequested = false;
        _upgradeTimer.Reset();
        NotifyUpgrade();
    }

    private void Finish()
    {
        if (IsMaxLevel)
            throw new InvalidOperationException($"{Key} reached its top level while it was being upgraded");
        Level += 1;
        _upgradeTimer.Reset();
        ApplyUpgrade(LevelDescriptor);
        NotifyUpgrade();
    }

    private void NotifyUpgrade()
    {
        UpgradeEvent?.Invoke(this);
        NotifyBuildingChanged();
    }

    private void WarnWhenIdle()
    {
        if (!IsUpgrading)
            Log.Warning("Building is not being upgraded.");
    }
}
