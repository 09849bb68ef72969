using Talmora.Engine.UI;

namespace Talmora.GameFlow;

/// <summary>The location screen's settings button; its press is only reported.</summary>
public sealed class SettingsButton : Component
{
    [Authored] internal Button button = null!;

    public event Action? OnClick;

    protected override void OnFirstFrame()
    {
        button.Clicked.RemoveAllListeners();
        button.Clicked.AddListener(() => OnClick?.Invoke());
    }
}
