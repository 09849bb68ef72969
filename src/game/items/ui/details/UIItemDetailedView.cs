using QelTools;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.Tools;

namespace Talmora.UI;

/// <summary>The bubble with an item's details. The next press, wherever it is, closes it.</summary>
public sealed class UIItemDetailedView : ItemDescriptionView
{
    [Authored] internal QelTweener _hideTween = null!;

    public event Action? OnViewShow;

    public override void Set(SurvivalItemDescriptor descriptor)
    {
        if (_hideTween.IsPlaying)
            _hideTween.Rewind();
        base.Set(descriptor);
    }

    /// <summary>Has its right size on return, ready to be placed.</summary>
    public void ShowAndRebuild()
    {
        SceneObject.SetActive(true);
        RectTransform.RebuildLayout();
        OnViewShow?.Invoke();
    }

    public void ShowBeside(UIInventoryItem view, RectTransform displayArea)
    {
        Set(view.Item, showParameters: true);
        ShowAndRebuild();
        RectTransform.PlaceBubble(view.SceneObject.RectTransform, Alignment.UpperRight, displayArea);
    }

    /// <summary>The details of a catalogue entry, beside the rectangle that stands for it.</summary>
    public void ShowBeside(SurvivalItemDescriptor descriptor, RectTransform target, RectTransform displayArea)
    {
        Set(descriptor);
        ShowAndRebuild();
        RectTransform.PlaceBubble(target, Alignment.UpperRight, displayArea);
    }

    public void Hide() => _hideTween.Play();

    protected override void OnFrame()
    {
        if (InputState.Current.PrimaryPointerWentDown)
            Hide();
    }

    /// <summary>A put-away bubble keeps no rows; the next one shown takes them from the pool.</summary>
    protected override void OnDisabled() => ReturnRows();
}
