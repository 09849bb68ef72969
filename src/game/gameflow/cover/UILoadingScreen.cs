using Template.SimpleProgressBar;

namespace Talmora.GameFlow;

/// <summary>A loading screen with a bar and a cancel button. Nothing in the game shows it yet.</summary>
public sealed class UILoadingScreen : Component
{
    [Authored] internal UIProgressBar _progressBar = null!;

    public event Action? CancelPressedEvent;

    public UIProgressBar ProgressBar => _progressBar;

    /// <summary>For the cancel button.</summary>
    public void OnCancelPressed() => CancelPressedEvent?.Invoke();
}
