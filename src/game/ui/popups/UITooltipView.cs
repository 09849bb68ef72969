using QelTools;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>A title and a description that stay up until the next press, wherever that is.</summary>
public sealed class UITooltipView : RectComponent
{
    [Authored] internal QelTweener _hideTween = null!;
    [Authored] internal Label _itemName = null!;
    [Authored] internal Label _itemDescription = null!;

    public void Set(string title, string description) => (_itemName.Text, _itemDescription.Text) = (title, description);

    /// <summary>Has its right size on return, ready to be placed.</summary>
    public void ShowAndRebuild()
    {
        // The press that asks for this tooltip may have just started hiding the last one.
        _hideTween.Rewind();
        SceneObject.SetActive(true);
        RectTransform.RebuildLayout();
    }

    public void Hide() => _hideTween.Play();

    protected override void OnFrame()
    {
        if (InputState.Current.PrimaryPointerWentDown)
            Hide();
    }
}
