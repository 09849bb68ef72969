using Korvane;
using Korvane.Hunger;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>
/// The one trouble that matters most, under the parameters; it also passes on their long presses. It looks again whenever
/// hunger or thirst changes, which they do all the time, and whenever a trouble begins or ends, which matters while both
/// are empty and so change no more.
/// </summary>
public sealed class UICharacterStatus : Component
{
    [Authored] internal Label _statusMessage = null!;
    [Authored] internal SceneObject _statusHolder = null!;
    [Authored] internal CharacterHungerAndThirst characterHungerAndThirst = null!;
    [Authored] internal CharacterStatusController characterStatus = null!;
    [Authored] internal List<UICharacterParameter> characterParameters = [];

    public event Action<RectTransform, string, string>? OnCharacterParameterLongTap;
    public event Action? OnCharacterParameterPointerUp;

    /// <summary>With hunger and thirst both, the lower of the two; none for no trouble.</summary>
    public static string? KeyFor(CharacterStatus status, float hunger, float thirst) => status switch
    {
        _ when status.HasFlag(CharacterStatus.Poisoned) => "ui/poisoned",
        _ when status.HasFlag(CharacterStatus.Bleeding) => "ui/bleeding",
        _ when status.HasFlag(CharacterStatus.Hunger | CharacterStatus.Thirst) => hunger <= thirst ? "ui/hunger" : "ui/thirst",
        _ when status.HasFlag(CharacterStatus.Hunger) => "ui/hunger",
        _ when status.HasFlag(CharacterStatus.Thirst) => "ui/thirst",
        _ => null,
    };

    protected override void OnCreated()
    {
        Refresh();
        characterHungerAndThirst.HungerHealthEffect.ValueChangedEvent += OnValueChanged;
        characterHungerAndThirst.ThirstHealthEffect.ValueChangedEvent += OnValueChanged;
        characterStatus.OnStatusChanged += OnStatusChanged;
        foreach (var parameter in characterParameters)
        {
            parameter.OnCharacterParameterLongTap += OnParameterLongTap;
            parameter.OnParameterPointerUp += OnParameterPointerUp;
        }
    }

    protected override void OnDestroyed()
    {
        characterHungerAndThirst.HungerHealthEffect.ValueChangedEvent -= OnValueChanged;
        characterHungerAndThirst.ThirstHealthEffect.ValueChangedEvent -= OnValueChanged;
        characterStatus.OnStatusChanged -= OnStatusChanged;
        foreach (var parameter in characterParameters)
        {
            parameter.OnCharacterParameterLongTap -= OnParameterLongTap;
            parameter.OnParameterPointerUp -= OnParameterPointerUp;
        }
    }

    private void OnValueChanged(float value, float previous) => Refresh();

    private void OnStatusChanged(CharacterStatus status) => Refresh();

    private void Refresh()
    {
        var key = KeyFor(
            characterStatus.CurrentStatus, characterHungerAndThirst.HungerHealthEffect.Value,
            characterHungerAndThirst.ThirstHealthEffect.Value);
        _statusHolder.SetActive(key is not null);
        if (key is not null)
            _statusMessage.Text = Texts.Get(key);
    }

    private void OnParameterLongTap(RectTransform target, string title, string description) =>
        OnCharacterParameterLongTap?.Invoke(target, title, description);

    private void OnParameterPointerUp() => OnCharacterParameterPointerUp?.Invoke();
}
