using Korvane.Battle.Common;

namespace Shooter;

public interface IReloadableData
{
    /// <summary>Raised with the loaded count at every write of it.</summary>
    event Action<int>? OnChangeAmmo;

    int ClipSize { get; }
    int CurrentAmmo { get; set; }

    /// <summary>In seconds.</summary>
    float ReloadDuration { get; }

    AmmoType AmmoType { get; }
}
