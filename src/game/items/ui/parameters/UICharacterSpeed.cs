using Shooter;

namespace Talmora.UI;

/// <summary>The pace the player moves at, walking or running, read when the panel opens.</summary>
public sealed class UICharacterSpeed : Component
{
    [Authored] internal UICharacterParameter _parameter = null!;
    [Authored] internal CharacterMovement _characterMovement = null!;

    protected override void OnEnabled() => _parameter.SetValue(UICharacterParameter.Figure(_characterMovement.MaxSpeed));
}
