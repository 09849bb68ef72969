/*
 * Holds the visible parts of a shop card and the setters that fill them. Calls come from a view
 * model; in return the card raises ButtonPressedEvent on a press and DestroyedEvent at its end, on
 * which the view model disposes itself. No shop state is kept here, so each setter simply
 * overwrites what was shown before.
 */
using System.Globalization;
using Korvane.Common.UI;
using Talmora.Engine.UI;
using Template.ShopImpl.UI;
using Template.Tools;
using Tools.Audio;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Shops;

/// <summary>
/// A shop card. It is passive: its view model fills it, and it only reports the buy button and its own end.
/// Any of its optional parts may be left out of a card's blueprint.
/// </summary>
public class UIShopItemView : RectComponent, IShopItemView
{
    /// <summary>
    /// Header, amount, picture and badge are used without a null check, so a blueprint has to
    /// supply them for the setters that touch them. The nullable parts are checked, and a setter
    /// whose part is missing does nothing.
    /// </summary>
    [Authored] internal Label _headerText = null!;
    [Authored] internal Label _amountText = null!;
    [Authored] internal Image _contentImage = null!;
    [Authored] internal UISticker? _uiSticker = null;
    [Authored] internal CounterLabel _badge = null!;
    [Authored] internal SceneObject? _popularFlag = null;
    [Authored] internal SceneObject? _profitableFlag = null;
    [Authored] internal SceneObject? _profitFlag = null;
    [Authored] internal Label? _profitAmountText = null;
    [Authored] internal SceneObject? _topDescriptionPanel = null;
    [Authored] internal Label? _topDescriptionPanelText = null;
    [Authored] internal SceneObject? _bottomRewardPanel = null;
    [Authored] internal Label? _bottomRewardPanelText = null;
    [Authored] internal UIButton? _buyButton = null;
    [Authored] internal UIShopTimer? _uiShopTimer = null;
    [Authored] internal SceneObject? _goldForAdsCounter = null;
    [Authored] internal Label? _goldForAdsCounterText = null;

    public event Action? ButtonPressedEvent;

    public event Action<UIShopItemView>? DestroyedEvent;

    /// <summary>Where floating rewards and hints about this card start.</summary>
    public RectTransform FlyResourcesOrigin => (_buyButton?.RectTransform) ?? RectTransform;

    /// <summary>A disabled button only looks grey: pressing it still asks for the purchase, which then says why not.</summary>
    public void SetButton(bool enable, string text, ButtonStyle activeStyle)
    {
        if (_buyButton is null)
            return;
        // The style passed in counts only when enabled: with false, even Green comes out as Gray.
        _buyButton.SetStyle(enable ? activeStyle : ButtonStyle.Gray);
        _buyButton.SetText(text);
    }

    public void SetHeader(string text) => _headerText.Text = text;

    public void SetAmount(string text) => _amountText.Text = text;

    public void SetImage(Sprite? sprite) => _contentImage.Sprite = sprite;

    /// <summary>
    /// The form, warning mark or digits, is set even when the badge is hidden.
    /// </summary>
    public void SetBadge(bool enable, bool isWarningElseDigits)
    {
        _badge.SceneObject.SetActive(enable);
        _badge.IsWarning = isWarningElseDigits;
    }

    public void SetSticker(string text, string valueText, UISticker.State state)
    {
        if (_uiSticker is null)
            return;
        _uiSticker.SceneObject.SetActive(true);
        _uiSticker.Set(text, valueText, state);
    }

    public void HideSticker() => _uiSticker?.SceneObject.SetActive(false);

    public void SetPopularFlag(bool enable) => _popularFlag?.SetActive(enable);

    public void SetProfitableFlag(bool enable) => _profitableFlag?.SetActive(enable);

    /// <summary>
    /// A percent of 25 gives "+25%". When the flag is switched off the number is ignored and the
    /// old text stays, unseen, on the label.
    /// </summary>
    public void SetProfitFlag(bool enable, int profitPercent)
    {
        if (_profitFlag is null)
            return;
        _profitFlag.SetActive(enable);
        if (enable)
            _profitAmountText?.Text = string.Format(CultureInfo.InvariantCulture, "+{0}%", profitPercent);
    }

    /// <summary>
    /// Null or an empty string hides the panel.
    /// </summary>
    public void SetTopDescriptionText(string? text) => ShowPanel(_topDescriptionPanel, _topDescriptionPanelText, text);

    public void SetBottomRewardText(string? text) => ShowPanel(_bottomRewardPanel, _bottomRewardPanelText, text);

    /// <summary>
    /// Shows 2 of 5 as "2/5". Panel and label are checked separately, so a card may have one
    /// without the other.
    /// </summary>
    public void SetGoldForAdsCounter(int current, int max)
    {
        _goldForAdsCounter?.SetActive(true);
        _goldForAdsCounterText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, max);
    }

    public void HideGoldForAdsCounter() => _goldForAdsCounter?.SetActive(false);

    /// <summary>
    /// Both overloads pass their source on to the card's timer part: this one a timer with an
    /// optional formatter, the other a function that returns finished text.
    /// </summary>
    public void SetTimer(ITimer timer, Func<float, string>? formatTimeSecText) => _uiShopTimer?.Set(timer, formatTimeSecText);

    public void SetTimer(Func<string> remainingTimeTextFunc) => _uiShopTimer?.Set(remainingTimeTextFunc);

    /// <summary>The buy button's click.</summary>
    public void OnButtonPressed()
    {
        // Subscribers run before the sound, so an exception in one of them also silences the tap.
        // With no audio manager present the press still counts.
        ButtonPressedEvent?.Invoke();
        AudioManager.Instance?.PlaySound("Tap");
    }

    /// <summary>
    /// A subscriber may remove itself while this runs, as the view model does: the invocation works
    /// on the delegate list as it was at the start.
    /// </summary>
    protected override void OnDestroyed() => DestroyedEvent?.Invoke(this);

    /// <summary>"{0}%" of a benefit, for the cards that show one.</summary>
    protected static string Percent(int value) => string.Format(CultureInfo.InvariantCulture, "{0}%", value);

    /// <summary>
    /// Writes the text before showing the panel, so it doesn't open with the previous text. When
    /// hiding, the label is left as it was.
    /// </summary>
    private static void ShowPanel(SceneObject? panel, Label? label, string? text)
    {
        var shown = !string.IsNullOrEmpty(text);
        if (shown)
            label?.Text = text!;
        panel?.SetActive(shown);
    }
}
