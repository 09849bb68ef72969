/*
 * Shows one building's upgrade state and turns button presses into UserInput answers. Set stores
 * the building and the player's items, subscribes to UpgradeEvent and calls Refresh, which redraws
 * everything and, while an upgrade runs, starts FollowTimer to keep the time current. The dialog
 * does not start or cancel an upgrade itself; it redraws when the building reports a change.
 * OnDisabled ends the subscription and the routine and forgets the building, so Set is needed
 * before the next use.
 */
using Korvane.Common.UI;
using Korvane.Tools;
using QelTools;
using Talmora.Buildings;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.Items;
using Template.Tools;
using Template.UIBubbles;

namespace Talmora.UI.Buildings;

/// <summary>
/// One upgradable building: its level and the next, what the next costs against what the player owns, the time it takes or
/// the time left, and one button that starts or cancels the upgrade. Each press is an answer for whoever waits on the dialog;
/// it stays open and follows the upgrade while that runs.
/// </summary>
public sealed partial class UIBuildingUpgrade : UIInteractiveElement<UIBuildingUpgrade.UserInput>
{
    public const string HeaderKey = "ui/upgrade_header", TargetLevelKey = "ui/upgrade_target_level", MaxLevelKey = "ui/upgrade_max_level";
    public const string UpgradeKey = "ui/bench_upgrade", CancelKey = "ui/cancel";
    public const string UpgradingTimeKey = "ui/upgrading_time", MaxLevelBubbleKey = "ui/max_level_reached";
    public const string NotEnoughResourcesKey = "ui/not_enough_resources";
    public const float BubbleSeconds = 3;
    /// <summary>Below this many seconds left the time is written every frame.</summary>
    public const float FineTimerSeconds = 10;

    [Authored] internal QelTweener _hideTween = null!;
    [Authored] internal Label _headerText = null!;
    [Authored] internal Label _headerTargetLevelText = null!;
    [Authored] internal Label _headerDescriptionText = null!;
    [Authored] internal Image _benchImage = null!;
    [Authored] internal UIItemRequirement[] _requirements = [];
    [Authored] internal UIButton _upgradeButton = null!;
    [Authored] internal Label _upgradeLabelText = null!;
    [Authored] internal Label _upgradeTimeText = null!;
    [Authored] internal UIBubble _uiBubble = null!;
    /// <summary>The button's pictures for starting and for cancelling an upgrade.</summary>
    [Authored] internal Sprite? _upgradeIcon, _cancelIcon;

    private Routine? _timerRoutine;
    private IUpgradableBuilding? _building;
    private SurvivalItemCollection? _available;
    /// <summary>
    /// Keeps UpgradeEvent subscribed at most once, since both Set and OnEnabled ask for it.
    /// </summary>
    private bool _subscribed;

    public IUpgradableBuilding? Building => _building;

    public IBubbleTarget ButtonBubbleTarget =>
        new RectTransformBubbleTarget(_upgradeButton.RectTransform, RectTransformBubbleTarget.RectSide.Top);

    public void Set(IUpgradableBuilding building, SurvivalItemCollection availableItems)
    {
        // The old building must be released before the field is overwritten, because Unsubscribe
        // works on the stored one. For the same building the subscription is kept and Subscribe
        // below does nothing.
        if (_building != building)
            Unsubscribe();
        (_building, _available) = (building, availableItems);
        _headerDescriptionText.Text = building.Description;
        _benchImage.Sprite = building.Sprite;
        Subscribe();
        Refresh();
    }

    /// <summary>
    /// Plays the tween and also answers with Close, while OnClosePressed only sends the answer.
    /// </summary>
    public void Hide()
    {
        _hideTween.Play();
        SelectChoice(new UserInput(InteractionChoice.Close, false));
    }

    public void OnButtonPressed(bool admin)
    {
        if (_building is not { } building)
            return;
        // The order of the cases matters. A running upgrade can be cancelled whatever the level or
        // price. The top level is tested before the admin flag, so the debug button skips the
        // price but not the level limit.
        if (building.IsUpgrading)
            SelectChoice(new UserInput(InteractionChoice.CancelUpgrade, admin));
        else if (building.IsMaxLevel)
            ShowBubble(Texts.Get(MaxLevelBubbleKey));
        else if (admin)
            SelectChoice(new UserInput(InteractionChoice.Upgrade, true));
        else if (IsPriceMet)
            SelectChoice(new UserInput(InteractionChoice.Upgrade, false));
        else
            ShowBubble(Texts.Get(NotEnoughResourcesKey));
    }

    /// <summary>"Max lvl" at the top level, else the level an upgrade leads to.</summary>
    public static string TargetLevel(IUpgradableBuilding building) =>
        building.IsMaxLevel ? Texts.Get(MaxLevelKey) : string.Format(Texts.Get(TargetLevelKey), building.Level + 1);

    public void OnClosePressed() => SelectChoice(new UserInput(InteractionChoice.Close, false));

    protected override void OnEnabled()
    {
        if (_building is null)
            return;
        Subscribe();
        // The dialog may be disabled during the frame of waiting, which sets the building to null,
        // so it is checked again before Refresh uses it.
        this.WaitFrames(1, () =>
        {
            if (_building is not null)
                Refresh();
        });
    }

    protected override void OnDisabled()
    {
        // Comes before the building is set to null, since the handler is removed from the stored
        // building.
        Unsubscribe();
        this.RoutineStopAndReplace(ref _timerRoutine);
        (_building, _available) = (null, null);
    }

    /// <summary>
    /// Without a collection of items the price counts as not met. A building must be set.
    /// </summary>
    private bool IsPriceMet => _available is not null && _building!.UpgradePrice.CheckRequirementsMet(_available);

    private void Subscribe()
    {
        if (_subscribed)
            return;
        _building!.UpgradeEvent += OnUpgradeEvent;
        _subscribed = true;
    }

    private void Unsubscribe()
    {
        if (!_subscribed)
            return;
        _building!.UpgradeEvent -= OnUpgradeEvent;
        _subscribed = false;
    }

    private void OnUpgradeEvent(IUpgradableBuilding building) => Refresh();

    private void Refresh()
    {
        var building = _building!;
        _headerText.Text = string.Format(Texts.Get(HeaderKey), building.Name, building.Level);
        _headerTargetLevelText.Text = TargetLevel(building);
        _headerText.RectTransform.ParentRect?.RebuildLayout();
        RefreshRequirements(building.UpgradePrice);
        _upgradeLabelText.Text = Texts.Get(UpgradingTimeKey);
        // Orange for a running upgrade, gray at the top level or when the price is not met, green
        // otherwise. Gray is only a look: a press still reaches OnButtonPressed, which explains
        // the reason in a bubble.
        _upgradeButton.SetStyle(building.IsUpgrading ? UIButton.ButtonStyle.Orange
            : building.IsMaxLevel || !IsPriceMet ? UIButton.ButtonStyle.Gray
            : UIButton.ButtonStyle.Green);
        _upgradeButton.SetText(Texts.Get(building.IsUpgrading ? CancelKey : UpgradeKey));
        _upgradeButton.SetIcon(building.IsUpgrading ? _cancelIcon : _upgradeIcon);
        RefreshTime();
        // An inactive dialog gets its texts but no routine; OnEnabled calls Refresh a frame after
        // it is enabled, and that starts the timer.
        if (!IsActiveAndEnabled)
            return;
        // Replaces the earlier routine, so repeated refreshes do not leave several running, and
        // stops it when no upgrade is under way.
        this.RoutineStopAndReplace(ref _timerRoutine, building.IsUpgrading ? StartRoutine(FollowTimer()) : null);
    }

    private void RefreshRequirements(IReadOnlyList<SurvivalItemAmountDefinition> price)
    {
        for (var i = 0; i < _requirements.Length; i++)
        {
            // With four views and a price of two items, the first two are filled and the last two
            // reset, so nothing remains from an earlier building. Without a collection the owned
            // amount is 0.
            if (i < price.Count)
                _requirements[i].Set(price[i], _available?.GetAmount(price[i].Descriptor) ?? 0);
            else
                _requirements[i].Reset();
        }
    }

    private void RefreshTime()
    {
        var building = _building!;
        // The time left during an upgrade, otherwise the full time that the next one would take.
        _upgradeTimeText.Text = TimeTools.SecToStringTwoWords(building.IsUpgrading ? building.UpgradeTimer.TimeLeftSec : building.UpgradeTimeSec);
        _upgradeTimeText.RectTransform.ParentRect?.RebuildLayout();
    }

    private IEnumerator FollowTimer()
    {
        // Ends by itself when the upgrade stops or the building is cleared. With 11.5 seconds left
        // it waits a second, and again at 10.5; at 9.5 it yields null and writes on every frame.
        while (_building is { IsUpgrading: true } building)
        {
            RefreshTime();
            yield return building.UpgradeTimer.TimeLeftSec > FineTimerSeconds ? Wait.Seconds(1) : null;
        }
    }

    private void ShowBubble(string text) => _uiBubble.Show(new BubbleSettings(ButtonBubbleTarget)
    {
        text = text,
        maxShowTimeSec = BubbleSeconds,
    });
}
