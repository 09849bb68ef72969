/*
 * Flips a state on each click while the control is interactable and shows the look that matches.
 * IsOn notifies only when the state changes, after SetWithoutNotify has stored it and switched the
 * looks.
 */
namespace Talmora.Engine.UI;

public class Toggle : Control, IPointerClickListener
{
    private bool _isOn;

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnLook { get; init; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffLook { get; init; }

    public AuthoredEvent<bool> ValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetWithoutNotify(value);
            ValueChanged.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    /// <summary>
    /// Brings the looks in line with the state even if no setter has run.
    /// </summary>
    protected override void OnEnabled() => SetWithoutNotify(_isOn);
}
