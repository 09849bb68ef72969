using System.Globalization;
using Talmora.Engine.UI;
using Template.HealthImpl;
using Template.UIValueBars;

namespace Talmora.UI;

/// <summary>The player's health: a bar, its figures and a picture of how bad things are.</summary>
public sealed class UIHealth : Component
{
    [Authored] internal Health _health = null!;
    [Authored] internal UIValueBar _valueBar = null!;
    [Authored] internal Label _valueText = null!;
    [Authored] internal Image fillImage = null!;
    /// <summary>Ordered by rising value; the first must start at 0 or below.</summary>
    [Authored] internal List<StateValue> states = [];

    protected override void OnCreated()
    {
        _health.ValueChangeEvent += OnValueChanged;
        _health.MaxHealthChangeEvent += OnMaxValueChanged;
        ShowText();
        _valueBar.UpdateMaxValue(_health.MaxValue);
        _valueBar.UpdateValue(_health.Value, showDelta: false);
        ShowState();
    }

    protected override void OnDestroyed()
    {
        _health.ValueChangeEvent -= OnValueChanged;
        _health.MaxHealthChangeEvent -= OnMaxValueChanged;
    }

    /// <summary>The sprite of the last state that the fraction has reached.</summary>
    internal Sprite? SpriteFor(float fraction)
    {
        for (var index = states.Count - 1; index >= 0; index--)
        {
            if (states[index].value <= fraction)
                return states[index].sprite;
        }

        throw new NotImplementedException();
    }

    /// <summary>A kill or a reset by the game itself moves the bar at once.</summary>
    private void OnValueChanged(Health health, HealthChangeResult result)
    {
        ShowText();
        _valueBar.UpdateValue(health.Value, showDelta: result.BaseChange.Source is not SystemHealthChangeSource);
        ShowState();
    }

    private void OnMaxValueChanged(Health health, float maxValue)
    {
        ShowText();
        _valueBar.UpdateMaxValue(maxValue);
        _valueBar.UpdateValue(health.Value, showDelta: false);
        ShowState();
    }

    private void ShowText() => _valueText.Text = string.Format(
        CultureInfo.InvariantCulture, "{0}<size=85%>/{1}", Math.Round(_health.Value), Math.Round(_health.MaxValue));

    private void ShowState() => fillImage.Sprite = SpriteFor(_health.Value / _health.MaxValue);

    public readonly record struct StateValue(Sprite? sprite, float value);
}
