using Korvane.Battle.Common;

namespace Shooter;

/// <summary>A hand-held view that is loaded from its holder's stock.</summary>
public interface IReloadable
{
    event Action<int>? OnChangeAmmo;
    event Action? OnStartReloading;

    /// <summary>Raised with false when the reload was interrupted.</summary>
    event Action<bool>? OnCompleteReloading;

    /// <summary>From 0 to 1.</summary>
    event Action<float>? OnReloadingProgress;

    /// <summary>Takes up to a number of cartridges from the stock, and answers how many it took.</summary>
    Func<AmmoType, int, int>? GetAmmo { get; set; }

    Func<AmmoType, bool>? HasAmmo { get; set; }
    bool CanReload { get; }
    bool IsReloading { get; }

    void Reload();

    void InterruptReloading();
}
