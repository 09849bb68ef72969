namespace Talmora.Engine.UI;

/// <summary>The button of a <see cref="ModalScreen"/> that Esc presses.</summary>
public sealed class CloseButton : Button
{
    /// <summary>It is shown, takes pointers, and no other screen lies over it.</summary>
    internal bool IsOnTopScreen()
    {
        var screen = GetInParents<ModalScreen>();
        using var hits = ScratchList<SceneObject>.Borrow();
        CanvasSystem.Current.HitsAt(RectTransform.WorldBounds.Center, hits.Items);
        var front = hits.Items.Find(hit => hit == SceneObject || (hit.GetInParents<ModalScreen>() ?? screen) != screen);
        return screen is not null && front == SceneObject;
    }
}
