using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Korvane.Interactables.Core;

/// <summary>How an interactable presents itself while the player points at it.</summary>
/// <param name="Name">Shown when there is no localisation key.</param>
/// <param name="EventParameter">Reported to analytics when a container is opened; an empty one reports nothing.</param>
public readonly record struct InteractableInfoData(
    string Name,
    [property: Authored] Sprite? InteractIco = null,
    [property: Authored, TextKey(InteractableInfoData.TextPrefix)] string? LocalizationKey = null,
    string? EventParameter = null)
{
    public const string TextPrefix = "interactable/";

    public string GetName() => string.IsNullOrEmpty(LocalizationKey) ? Name ?? "" : Texts.Get(TextPrefix + LocalizationKey);
}
