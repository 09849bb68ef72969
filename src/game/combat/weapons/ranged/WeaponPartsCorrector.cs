using Korvane.Tools;

namespace Shooter;

/// <summary>
/// Shows or hides the loaded round that a weapon shows, and holds its moving parts in their empty pose while the clip is
/// empty. The pose is applied after the animation, so it wins over whatever the clips say.
/// </summary>
public sealed class WeaponPartsCorrector : Component
{
    /// <summary>The loaded round on the weapon, if it shows one.</summary>
    [Authored] internal SceneObject? projectileToHide;
    /// <summary>In seconds.</summary>
    [Authored] internal float enableProjectileDelay;
    [Authored] internal MovingPartsCorrector movingPartsCorrector = new();

    private float canUpdateMovingPartsTime;
    private bool updateMovingParts;
    private Routine? pendingShow;

    public bool IsHoldingEmptyPose => updateMovingParts;

    public void ShowProjectile(bool active, bool withDelay)
    {
        if (projectileToHide is null)
            return;

        // A hide must not be undone by a show that was asked for earlier.
        pendingShow?.Stop();
        if (active && withDelay)
            pendingShow = this.Delay(enableProjectileDelay, () => projectileToHide.SetActive(true));
        else
            projectileToHide.SetActive(active);
    }

    public void SetMovingPartsAsEmpty(bool active, bool withDelay)
    {
        if (withDelay)
            canUpdateMovingPartsTime = GameTime.Now + movingPartsCorrector.MoveDelay;
        updateMovingParts = active;
    }

    protected override void OnAfterFrame()
    {
        if (movingPartsCorrector.MovingParts.Count == 0 || !updateMovingParts || GameTime.Now < canUpdateMovingPartsTime)
            return;

        foreach (var part in movingPartsCorrector.MovingParts)
            part.ApplyEmpty();
    }
}
