using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>
/// Fades a control out of sight and out of reach while any screen is open. The developers' button stands on the location's
/// own screen, above the dimmed backdrop of every bench and box, where it would be the one bright thing left to press.
/// </summary>
public sealed class UIHiddenUnderScreens : Component
{
    [Authored] internal CanvasGroup _group = null!;

    protected override void OnFrame() => _group.Enabled = InputFocus.Current.IsScreenOpen;

    protected override void OnDisabled() => _group.Enabled = false;
}
