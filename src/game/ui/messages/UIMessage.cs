using Korvane.Tools;
using Talmora.Engine.UI;
using Tools;

namespace Korvane.Common.UI;

/// <summary>Shows one message; a new one replaces it.</summary>
public sealed class UIMessage : UIElement
{
    [Authored] internal SceneObject holder = null!;
    [Authored] internal Label message = null!;

    private Routine? _hiding;

    /// <summary>A message without a duration stays until it is hidden.</summary>
    public void ShowMessage(MessageData data)
    {
        HideMessage();
        holder.SetActive(true);
        SetText(data);
        if (data.duration > 0)
            _hiding = this.Delay(data.duration, HideMessage);
    }

    public void HideMessage()
    {
        StopAllRoutines();
        _hiding = null;
        holder.SetActive(false);
    }

    public void SetText(MessageData data) => message.Text = data.text;

    protected override void OnCreated() => holder.SetActive(false);

    // The timed hiding ends with the panel's object, and would leave the message up for good once it is shown again.
    protected override void OnEnabled()
    {
        if (_hiding is { IsRunning: false })
            HideMessage();
    }
}
