/*
 * Fills the name, description, picture and ingredient slots from a recipe and the player's items.
 * Set starts a recipe afresh and hides every optional text and message, so a crafted text, limit
 * counter or message has to be shown after it. UpdateCounts refreshes only the slots and leaves
 * those texts alone. Holding a slot opens the item panel and releasing it closes the panel.
 * Optional labels and panels may be null, and the calls for them then do nothing.
 */
using Korvane.Common.UI;
using Talmora.Buildings.Crafting;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.Items;
using Tools;

namespace Talmora.UI;

/// <summary>The selected recipe in full: name, description, what it takes against what the player has, and the bench's messages.</summary>
public sealed class UIRecipeDetailedView : RectComponent
{
    [Authored] internal Label _recipeName = null!;
    [Authored] internal Label _resultItemDescription = null!;
    [Authored] internal Label? _limitCounter;
    [Authored] internal Label? _crafted;
    [Authored] internal Image? _resultImage;
    [Authored] internal UIItemRequirement[] _consumablesSlots = [];
    [Authored] internal UIItemDetailedView _uiItemDetailedView = null!;
    [Authored] internal UIMessage? _warningMessage;
    [Authored] internal UIMessage? _message;

    /// <summary>
    /// A null recipe is valid: it blanks both labels, removes the sprite and resets the slots.
    /// </summary>
    public void Set(ISurvivalRecipe? recipe, IEnumerable<IItem> items)
    {
        HideItemDetailedView();
        _recipeName.Text = recipe?.Name ?? "";
        _resultItemDescription.Text = recipe?.Description ?? "";
        if (_resultImage is not null)
            _resultImage.Sprite = recipe?.Sprite;
        UpdateCounts(recipe, items);
        HideCraftedText();
        HideLimitCounter();
        HideMessage();
        HideWarningMessage();
    }

    /// <summary>
    /// Slots are matched to inputs by index. With four slots and two inputs, slots 0 and 1 are set
    /// and 2 and 3 are reset; a null recipe resets all four. The items go to GetAmount once per
    /// filled slot, so pass a sequence that can be read repeatedly.
    /// </summary>
    public void UpdateCounts(ISurvivalRecipe? recipe, IEnumerable<IItem> items)
    {
        var inputs = recipe?.Inputs ?? [];
        for (var i = 0; i < _consumablesSlots.Length; i++)
        {
            if (i < inputs.Count)
                _consumablesSlots[i].Set(inputs[i], items.GetAmount(inputs[i].Descriptor));
            else
                _consumablesSlots[i].Reset();
        }
    }

    public void ResetSlots()
    {
        foreach (var slot in _consumablesSlots)
            slot.Reset();
    }

    public void ShowCraftedText(string text)
    {
        if (_crafted is null)
            return;
        _crafted.Text = text;
        _crafted.SceneObject.SetActive(true);
    }

    public void HideCraftedText() => _crafted?.SceneObject.SetActive(false);

    public void ShowLimitCounter(int current, int max)
    {
        if (_limitCounter is null)
            return;
        _limitCounter.Text = Texts.Get("ui/current_of_max", ("current", current), ("max", max));
        _limitCounter.SceneObject.SetActive(true);
    }

    public void HideLimitCounter() => _limitCounter?.SceneObject.SetActive(false);

    /// <param name="target">Where the panel goes, at the offset in the target's own space; without it the panel stays put.</param>
    public void ShowMessage(MessageData data, RectTransform? target = null, Vector2 offset = default) =>
        Show(_message, data, target, offset);

    /// <inheritdoc cref="ShowMessage"/>
    public void ShowWarningMessage(MessageData data, RectTransform? target = null, Vector2 offset = default) =>
        Show(_warningMessage, data, target, offset);

    public void HideMessage() => _message?.HideMessage();

    public void HideWarningMessage() => _warningMessage?.HideMessage();

    public void HideItemDetailedView() => _uiItemDetailedView.Hide();

    /// <summary>
    /// Slots are hooked up once, on creation, so the array must hold its final slots by then.
    /// </summary>
    protected override void OnCreated()
    {
        foreach (var slot in _consumablesSlots)
        {
            slot.LongTapEvent += OnSlotLongTap;
            slot.OnPointerUpEvent += OnSlotPointerUp;
        }
    }

    /// <summary>
    /// Both message kinds end here. The panel is moved before it is shown, with the offset
    /// converted from the target's space by TransformPoint; a null target skips the move.
    /// </summary>
    private static void Show(UIMessage? panel, MessageData data, RectTransform? target, Vector2 offset)
    {
        if (panel is null)
            return;
        if (target is not null)
            panel.RectTransform.Position = target.TransformPoint(offset.WithZ());
        panel.ShowMessage(data);
    }

    /// <summary>
    /// A slot without a requirement ignores the hold. The panel's bounds argument is the parent's
    /// rectangle, or this view's own when it has no parent.
    /// </summary>
    private void OnSlotLongTap(UIItemRequirement slot)
    {
        if (slot.ItemRequirement is { } requirement)
            _uiItemDetailedView.ShowBeside(requirement.Descriptor, slot.RectTransform, RectTransform.ParentRect ?? RectTransform);
    }

    private void OnSlotPointerUp(UIItemRequirement slot) => _uiItemDetailedView.Hide();
}
