/*
 * Takes a text from the pool for each message, places it and lets it run its own timer. The pool
 * is given Create, Activate and Deactivate; the last two keep activeMessages in step with the
 * texts in use, so that disabling the manager can return them.
 */
using Talmora.Engine.UI;
using Tools;

namespace Korvane.Common.UI;

/// <summary>Floats short texts at points of the screen.</summary>
public sealed class UIFloatingMessagesManager : Component
{
    [Authored] internal RectTransform holder = null!;
    [Authored] internal Blueprint<UIFloatingMessage> messageBlueprint = null!;

    private readonly List<UIFloatingMessage> activeMessages = [];
    private readonly ObjectPool<UIFloatingMessage> textPool;

    public UIFloatingMessagesManager() => textPool = new(Create, Activate, Deactivate, text => text.SceneObject.Destroy());

    /// <param name="position">In screen pixels.</param>
    public void ShowText(MessageData data, Vector2 position)
    {
        var text = textPool.Take();
        text.Transform.Position = position.WithZ();
        text.ShowMessage(data);
    }

    protected override void OnDisabled()
    {
        // Each return takes the text out of activeMessages, so the loop counts down; counting up
        // with 3 texts would return the first, skip the second and return the third.
        for (var i = activeMessages.Count - 1; i >= 0; i--)
            activeMessages[i].ReturnToPool();
    }

    private UIFloatingMessage Create()
    {
        var text = messageBlueprint.Instantiate(holder);
        text.Pool = textPool;
        return text;
    }

    private void Activate(UIFloatingMessage text)
    {
        text.Show();
        activeMessages.Add(text);
    }

    private void Deactivate(UIFloatingMessage text)
    {
        text.Hide();
        activeMessages.Remove(text);
    }
}
