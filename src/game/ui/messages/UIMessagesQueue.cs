using Korvane.Tools;
using Talmora.Engine.UI;
using Tools;
using Tools.Audio;

namespace Korvane.Common.UI;

/// <summary>Shows messages one at a time, in the order in which they came.</summary>
public sealed class UIMessagesQueue : UIElement
{
    [Authored] internal SceneObject holder = null!;
    [Authored] internal Label message = null!;
    /// <summary>Seconds for every message, whatever duration it carries.</summary>
    [Authored] internal float showingDuration = 3;

    private readonly Queue<MessageData> messages = new();
    private bool isShowing;

    public void Message(MessageData data) => messages.Enqueue(data);

    public void Clear()
    {
        StopShow();
        messages.Clear();
    }

    /// <summary>Shows or hides the panel and leaves the queue alone.</summary>
    public void ShowMessage(bool value) => holder.SetActive(value);

    protected override void OnCreated() => ShowMessage(false);

    protected override void OnFrame()
    {
        if (!isShowing && messages.TryDequeue(out var next))
            StartShow(next);
    }

    // Deactivation ends the routine that would have stopped the showing.
    protected override void OnDisabled() => StopShow();

    private void StartShow(MessageData data)
    {
        (isShowing, message.Text) = (true, data.text);
        ShowMessage(true);
        AudioManager.Instance?.PlaySound("Message");
        this.Delay(showingDuration, StopShow);
    }

    private void StopShow()
    {
        StopAllRoutines();
        ShowMessage(false);
        isShowing = false;
    }
}
