using Talmora.Engine.UI;
using Template.HealthImpl;

namespace Talmora.UI;

/// <summary>Reddens the screen and says so while the player is dead.</summary>
public sealed class UICharacterDie : Component
{
    [Authored] internal Health health = null!;
    [Authored] internal Image bloodScreen = null!;
    [Authored] internal SceneObject dieMessageHolder = null!;

    public bool IsShowing { get; private set; }

    protected override void OnEnabled()
    {
        Show(false);
        health.ValueChangeEvent += OnValueChanged;
    }

    protected override void OnDisabled() => health.ValueChangeEvent -= OnValueChanged;

    /// <summary>Only a change of health brings the overlay, so enabling it over a dead player shows nothing yet.</summary>
    private void OnValueChanged(Health changed, HealthChangeResult result)
    {
        if (changed.IsDead)
            Show(true);
        else if (IsShowing && changed.IsAlive)
            Show(false);
    }

    private void Show(bool isShown)
    {
        IsShowing = isShown;
        bloodScreen.SceneObject.SetActive(isShown);
        dieMessageHolder.SetActive(isShown);
    }
}
