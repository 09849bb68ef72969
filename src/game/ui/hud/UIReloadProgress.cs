using Shooter;
using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>A ring that fills while the held gun reloads, and goes when the reload ends or is broken off.</summary>
public sealed class UIReloadProgress : Component
{
    [Authored] internal Image progress = null!;
    [Authored] internal WeaponController weaponController = null!;

    protected override void OnCreated()
    {
        weaponController.OnReloadingProgress += ShowProgress;
        weaponController.OnStartReload += Show;
        weaponController.OnStopReload += Hide;
        progress.SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        weaponController.OnReloadingProgress -= ShowProgress;
        weaponController.OnStartReload -= Show;
        weaponController.OnStopReload -= Hide;
    }

    private void ShowProgress(float progress01) => progress.FillAmount = progress01;

    private void Show() => progress.SceneObject.SetActive(true);

    private void Hide(bool isCompleted) => progress.SceneObject.SetActive(false);
}
