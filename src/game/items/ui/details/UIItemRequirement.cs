/*
 * Shows a needed amount in a cell and turns presses on it into events that carry the cell itself.
 * Set fills the cell and Reset empties it, leaving only the unused background. Pointer calls and
 * the frame update feed a long tap handler, whose event is relayed to listeners.
 */
using Talmora.Engine.UI;
using Talmora.Items;
using Template.Tools;
using Template.UILists;

namespace Talmora.UI;

/// <summary>One item that something costs: how many the player has, in red when too few, and how many are needed.</summary>
public sealed class UIItemRequirement
    : RectComponent, IObservableListItemView, IPointerClickListener, IPointerDownListener, IPointerUpListener
{
    [Authored] internal LongTapHandler _longTapHandler = new();
    [Authored] internal SceneObject _item = null!;
    [Authored] internal Image _background = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _amount = null!;
    [Authored] internal Sprite _usedIngredientBackground = null!, _notUsedIngredientBackground = null!;

    public event Action<UIItemRequirement>? LongTapEvent;
    public event Action<UIItemRequirement>? OnPointerUpEvent;

    /// <summary>
    /// Null from Reset until the next Set, so listeners can tell an empty cell from a filled one.
    /// </summary>
    private SurvivalItemAmountDefinition? _itemRequirement;

    public SurvivalItemAmountDefinition? ItemRequirement => _itemRequirement;

    /// <param name="currentAmount">What the player has; without it only the needed amount is shown.</param>
    public void Set(SurvivalItemAmountDefinition itemRequirement, int? currentAmount = null)
    {
        _itemRequirement = itemRequirement;
        _background.Sprite = _usedIngredientBackground;
        _icon.Sprite = itemRequirement.Descriptor.Sprite;
        var needed = itemRequirement.Amount;
        // Comparing a null amount with a number gives false, so an unknown amount never counts as
        // too few.
        var warning = currentAmount < needed ? "<color=#fe4b46>" : "";
        // Having 3 of 5 gives a red 3 followed by a smaller grey /5; with no current amount the
        // text is just 5.
        _amount.Text = currentAmount is null ? $"{needed}" : $"{warning}{currentAmount}</color><size=85%><color=#b8b8b8>/{needed}";
        _item.SetActive(true);
    }

    public void Reset()
    {
        _itemRequirement = null;
        _item.SetActive(false);
        _background.Sprite = _notUsedIngredientBackground;
    }

    /// <summary>
    /// A completed click withdraws any pending long tap, so that one press is not taken for both.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer) => _longTapHandler.CancelLongTap();

    public void OnPointerDown(PointerEvent pointer) => _longTapHandler.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        // Listeners hear of the release before the long tap handler processes it.
        OnPointerUpEvent?.Invoke(this);
        _longTapHandler.OnPointerUp(pointer);
    }

    /// <summary>
    /// The inner lambda reads LongTapEvent at the moment of the tap, so listeners may subscribe
    /// after creation.
    /// </summary>
    protected override void OnCreated() => _longTapHandler.LongTapEvent += () => LongTapEvent?.Invoke(this);

    protected override void OnFrame() => _longTapHandler.Update();
}
