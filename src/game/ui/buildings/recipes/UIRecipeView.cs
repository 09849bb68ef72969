/*
 * Holds the look and the pointer handling that recipe cards share, while subclasses decide where
 * the data comes from. Presses, releases and frame ticks feed the long tap handler, whose event is
 * passed on with the card attached. A click toggles the selection through SetSelected, which
 * updates the flag and highlight and then raises SelectionChangedEvent. An owner that only
 * corrects the display uses SetSelectedWithoutNotify, which avoids calling its own handler again.
 */
using Talmora.Engine.UI;
using Template.Tools;
using Template.UILists;

namespace Talmora.UI;

/// <summary>A recipe card of a bench dialog: name and icon, a locked look, and the progress of the recipe being made.</summary>
public abstract class UIRecipeView
    : RectComponent, IObservableListItemView, IPointerClickListener, IPointerDownListener, IPointerUpListener
{
    [Authored] internal LongTapHandler _longTapHandler = new();
    [Authored] internal Image _background = null!;
    [Authored] internal SceneObject _content = null!;
    [Authored] internal Label _itemName = null!;
    [Authored] internal Image _itemIcon = null!;
    [Authored] internal SceneObject _timePanel = null!;
    [Authored] internal Label _timeText = null!;
    [Authored] internal SceneObject _progress = null!;
    [Authored] internal Image _progressFill = null!;
    [Authored] internal SceneObject _selection = null!;
    /// <summary>Nothing drives it: the colours tell a locked card.</summary>
    [Authored] internal SceneObject? _lock;
    [Authored] internal Image _headerBack = null!;
    /// <summary>Nothing drives it.</summary>
    [Authored] internal SceneObject? ribbonNew;
    [Authored] internal Color _unableToCraftIconColor = new(1, 1, 1, 0.35f);
    [Authored] internal Color _usedIngredientSlotBackgroundColor = Color.White;
    [Authored] internal Color _notUsedIngredientSlotBackgroundColor = Color.White;
    [Authored] internal Color _availableHeaderBackColor = Color.White;
    [Authored] internal Color _unavailableHeaderBackColor = Color.White;
    [Authored] internal Color _titleAvailableColor = Color.White;
    [Authored] internal Color _titleUnavailableColor = Color.White;

    /// <summary>The card and its new selected flag.</summary>
    public event Action<UIRecipeView, bool>? SelectionChangedEvent;
    public event Action<UIRecipeView>? LongTapEvent;
    public event Action<UIRecipeView>? OnPointerUpEvent;

    /// <summary>
    /// Written only by SetSelectedWithoutNotify, together with the highlight, so the two agree.
    /// </summary>
    public bool IsSelected { get; private set; }

    public abstract IRecipeViewModel? RecipeViewModel { get; set; }

    public abstract void Set(IRecipeViewModel? model);

    /// <summary>
    /// The pending long tap is cancelled first. Since this toggles, clicking a selected card
    /// reports false, and the listener must restore the mark if one card has to stay selected.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        _longTapHandler.CancelLongTap();
        SetSelected(!IsSelected);
    }

    public void OnPointerDown(PointerEvent pointer) => _longTapHandler.OnPointerDown(pointer);

    /// <summary>
    /// Raised on every release, whether or not a long tap came before, so listeners must accept a
    /// release with nothing to close.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        OnPointerUpEvent?.Invoke(this);
        _longTapHandler.OnPointerUp(pointer);
    }

    public virtual void Clear()
    {
        _content.SetActive(false);
        SetSelectedWithoutNotify(false);
        _background.Color = _notUsedIngredientSlotBackgroundColor;
    }

    /// <summary>These cards look the same either way.</summary>
    public virtual void SetAvailable(bool available) { }

    /// <summary>
    /// Only colours change: a locked card still takes clicks and can be selected.
    /// </summary>
    public virtual void SetLock(bool locked)
    {
        _itemIcon.Color = locked ? _unableToCraftIconColor : Color.White;
        _itemName.Color = locked ? _titleUnavailableColor : _titleAvailableColor;
        _background.Color = locked ? _notUsedIngredientSlotBackgroundColor : _usedIngredientSlotBackgroundColor;
        _headerBack.Color = locked ? _unavailableHeaderBackColor : _availableHeaderBackColor;
    }

    /// <summary>
    /// The state is stored before the event, so a listener reading IsSelected sees the new value.
    /// The event is raised even when the flag did not change.
    /// </summary>
    public virtual void SetSelected(bool selected)
    {
        SetSelectedWithoutNotify(selected);
        SelectionChangedEvent?.Invoke(this, IsSelected);
    }

    public virtual void SetSelectedWithoutNotify(bool selected)
    {
        IsSelected = selected;
        _selection.SetActive(selected);
    }

    /// <summary>
    /// Unlike a click, this can only select; on a selected card it does nothing.
    /// </summary>
    public virtual void OnPressed()
    {
        if (!IsSelected)
            SetSelected(true);
    }

    /// <summary>
    /// The bar and the time are independent: (0, 1) gives a full bar with the time panel hidden,
    /// and (75, 0.4) shows both.
    /// </summary>
    public virtual void UpdateTime(float timeLeftSec, float progress01)
    {
        _progress.SetActive(true);
        _progressFill.FillAmount = progress01;
        _timePanel.SetActive(timeLeftSec > 0);
        if (timeLeftSec > 0)
            _timeText.Text = TimeTools.SecToStringOneWord(timeLeftSec);
        // The text or the visibility may just have changed, so the panel is laid out again.
        _timePanel.RectTransform.RebuildLayout();
    }

    public virtual void HideTime()
    {
        _progress.SetActive(false);
        _timePanel.SetActive(false);
    }

    /// <summary>
    /// The handler's event has no arguments, so the lambda adds this card for the listeners.
    /// </summary>
    protected override void OnCreated() => _longTapHandler.LongTapEvent += () => LongTapEvent?.Invoke(this);

    protected override void OnEnabled() => RectTransform.RebuildLayout();

    protected override void OnFrame() => _longTapHandler.Update();
}
