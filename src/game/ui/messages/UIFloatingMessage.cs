/*
 * Shows a text for its message's duration: ShowMessage starts a timer that ends in ReturnToPool,
 * which the manager also calls early when it is disabled.
 */
using Korvane.Tools;
using Talmora.Engine.UI;
using Tools;

namespace Korvane.Common.UI;

/// <summary>A pooled text that returns itself when its message's time is up.</summary>
public sealed class UIFloatingMessage : RectComponent
{
    [Authored] internal Label message = null!;

    public ObjectPool<UIFloatingMessage>? Pool { get; set; }

    public void ShowMessage(MessageData data)
    {
        SetText(data);
        this.Delay(data.duration, ReturnToPool);
    }

    public void ReturnToPool()
    {
        // Otherwise the timer of a text returned early could return it again during its next
        // message.
        StopAllRoutines();
        Pool?.Return(this);
    }

    public void SetText(MessageData data) => message.Text = data.text;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
