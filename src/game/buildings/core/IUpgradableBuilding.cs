using Talmora.Items;
using Template.Tools;

namespace Talmora.Buildings;

/// <summary>A building with a level and a timed upgrade to the next one. Paying is the caller's business.</summary>
public interface IUpgradableBuilding : IBuilding
{
    int Level { get; }

    bool IsMaxLevel { get; }

    bool IsUpgrading { get; }

    /// <summary>The price of the next level; at the top level, the top level's own.</summary>
    IReadOnlyList<SurvivalItemAmountDefinition> UpgradePrice { get; }

    ITimerReadonly UpgradeTimer { get; }

    /// <summary>Seconds of an upgrade started from the current level.</summary>
    float UpgradeTimeSec { get; }

    /// <summary>Raised when an upgrade starts, is cancelled and finishes.</summary>
    event Action<IUpgradableBuilding>? UpgradeEvent;

    void StartUpgrading();

    /// <summary>Takes effect at the upgrade's next step, a frame later.</summary>
    void CancelUpgrading();

    /// <summary>Completes the upgrade at its next step, whatever time is left.</summary>
    void AdminFinishUpgrading();
}
