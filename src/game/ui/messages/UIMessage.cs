using Korvane.Tools;
using Talmora.Engine.UI;
using Tools;

namespace Korvane.Common.UI;

/// <summary>Shows one message; a new one replaces it.</summary>
public sealed class UIMessage : UIElement
{
    [Authored] internal SceneObject holder = null!;
    [Authored] internal Label message = null!;

    /// <summary>A message without a duration stays until it is hidden.</summary>
    public void ShowMessage(MessageData data)
    {
        HideMessage();
        holder.SetActive(true);
        SetText(data);
        if (data.duration > 0)
            this.Delay(data.duration, HideMessage);
    }

    public void HideMessage()
    {
        StopAllRoutines();
        holder.SetActive(false);
    }

    public void SetText(MessageData data) => message.Text = data.text;

    protected override void OnCreated() => holder.SetActive(false);
}
