/*
 * Fills one panel from either a building descriptor or a built building: each Set calls Unbind and
 * leaves the other source null. A descriptor is drawn once, while a building's UpgradeEvent leads
 * to Refresh, which redraws the texts, price and time and runs FollowTimer during an upgrade.
 * UpdateRequirements serves both and compares the price with the stored item collection. The admin
 * buttons raise their event first and redraw afterwards. Disabling stops only the timer routine;
 * the building subscription lasts until the next Set or destruction.
 */
using Korvane.Common.UI;
using QelTools;
using Talmora.Buildings;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.Items;
using Template.Tools;
using Tools;

namespace Talmora.UI.Buildings;

/// <summary>
/// The floating panel over an empty building slot: what the building is, the player level it needs when the player is below
/// it, and its price against what the player carries.
/// </summary>
public sealed class UIBuildPrice : RectComponent
{
    [Authored] internal QelTweener _hideTween = null!;
    [Authored] internal Label _headerText = null!;
    [Authored] internal Label _headerTargetLevelText = null!;
    [Authored] internal Label _headerDescriptionText = null!;
    [Authored] internal SceneObject _requiredItems = null!;
    [Authored] internal UIItemRequirement[] _requirements = [];
    [Authored] internal Label _upgradeLabelText = null!;
    [Authored] internal Label _upgradeTimeText = null!;
    [Authored] internal SceneObject _playerLevelRequirement = null!;
    [Authored] internal Label _playerLevelRequirementText = null!;
    [Authored] internal UIMessage _message = null!;

    private Routine? _timerRoutine;
    private IUpgradableBuilding? _building;
    private ISurvivalBuildingDescriptor? _buildingDescriptor;
    private SurvivalItemCollection? _availableItems;
    /// <summary>
    /// A number taken at Set and not followed: a level gained later shows only after another Set.
    /// </summary>
    private int _currentPlayerLevel;

    public event Action? AdminGiveResourcesPressedEvent;
    public event Action? AdminGiveLevelPressedEvent;

    public ISurvivalBuildingDescriptor? BuildingDescriptor => _buildingDescriptor;

    public void Set(ISurvivalBuildingDescriptor buildingDescriptor, SurvivalItemCollection availableItems, int currentPlayerLevel)
    {
        ShowAtOnce();
        Unbind();
        (_buildingDescriptor, _availableItems, _currentPlayerLevel) = (buildingDescriptor, availableItems, currentPlayerLevel);
        _headerText.Text = buildingDescriptor.Name;
        _headerTargetLevelText.Text = "";
        _headerDescriptionText.Text = buildingDescriptor.Description;
        ShowTimeRow(false);
        UpdatePlayerLevelRequirement();
        UpdateRequirements();
    }

    /// <summary>Follows a built building's upgrade in place of a slot's price. Nothing in the game shows the panel so yet.</summary>
    public void Set(ISurvivalUpgradableBuilding building, SurvivalItemCollection availableItems, int currentPlayerLevel)
    {
        ShowAtOnce();
        Unbind();
        (_building, _buildingDescriptor, _availableItems, _currentPlayerLevel) = (building, null, availableItems, currentPlayerLevel);
        // Refresh relies on _building, so the handler is attached once the field is set, and
        // Unbind removes it before clearing the field.
        building.UpgradeEvent += OnUpgradeEvent;
        _headerDescriptionText.Text = building.Description;
        _requiredItems.SetActive(true);
        _playerLevelRequirement.SetActive(false);
        ShowTimeRow(true);
        Refresh();
    }

    public void Hide()
    {
        // Calls made while the tween plays are ignored, so repeated hides do not restart it.
        if (SceneObject.IsActiveInHierarchy && !_hideTween.IsPlaying)
            _hideTween.Play();
    }

    public void ShowMessage(MessageData messageData) => _message.ShowMessage(messageData);

    public void OnAdminGiveResourcesPressed()
    {
        // Handlers run before this returns, so the recount below includes whatever they added to
        // the same collection.
        AdminGiveResourcesPressedEvent?.Invoke();
        UpdateRequirements();
    }

    public void OnAdminGiveLevelPressed()
    {
        // The redraw below reads the stored level, so a handler that raises the level has to pass
        // the new one through Set.
        AdminGiveLevelPressedEvent?.Invoke();
        UpdatePlayerLevelRequirement();
    }

    protected override void OnEnabled() => _message.HideMessage();

    protected override void OnDisabled() => this.RoutineStopAndReplace(ref _timerRoutine);

    protected override void OnDestroyed() => Unbind();

    private void ShowAtOnce()
    {
        // A Set that arrives during the hide would otherwise fill a panel that goes on hiding;
        // progress 0 puts it back to the tween's start.
        if (!_hideTween.IsPlaying)
            return;
        _hideTween.Stop();
        _hideTween.SetProgress(0);
    }

    /// <summary>An empty slot has no upgrade to time: the row that holds the time goes with it.</summary>
    private void ShowTimeRow(bool shown) => _upgradeTimeText.SceneObject.Transform.Parent?.SceneObject.SetActive(shown);

    private void Unbind()
    {
        if (_building is not null)
            _building.UpgradeEvent -= OnUpgradeEvent;
        _building = null;
        this.RoutineStopAndReplace(ref _timerRoutine);
    }

    private void UpdatePlayerLevelRequirement()
    {
        // While a building is followed the descriptor is null, and the level row stays off as Set
        // left it.
        if (_buildingDescriptor is null)
            return;
        // The first level's requirement decides. If it is 4, a player at 3 sees the row and one at
        // 4 does not; a descriptor without levels counts as 0.
        var required = _buildingDescriptor is ISurvivalUpgradableBuildingDescriptor { LevelDescriptors: [var first, ..] }
            ? first.PlayerLevelRequirement
            : 0;
        var below = _currentPlayerLevel < required;
        _playerLevelRequirement.SetActive(below);
        if (below)
            _playerLevelRequirementText.Text = string.Format("{0} {1}", Texts.Get("ui/building_player_level"), required);
    }

    private void UpdateRequirements()
    {
        var price = _building?.UpgradePrice ?? _buildingDescriptor?.BuildPrice ?? [];
        // Two price items and four cells fill cells 0 and 1, then hide and reset cells 2 and 3.
        // Without an item collection the carried amount is 0.
        for (var i = 0; i < _requirements.Length; i++)
        {
            var cell = _requirements[i];
            cell.SceneObject.SetActive(i < price.Count);
            if (i < price.Count)
                cell.Set(price[i], _availableItems?.GetAmount(price[i].Descriptor) ?? 0);
            else
                cell.Reset();
        }
    }

    private void OnUpgradeEvent(IUpgradableBuilding building) => Refresh();

    private void Refresh()
    {
        var building = _building!;
        _headerText.Text = building.Name;
        _headerTargetLevelText.Text = UIBuildingUpgrade.TargetLevel(building);
        _upgradeLabelText.Text = Texts.Get(UIBuildingUpgrade.UpgradingTimeKey);
        UpdateRequirements();
        RefreshTime();
        // Passing null only stops the old routine, which suits a building that is not upgrading or
        // a panel that is not active.
        this.RoutineStopAndReplace(ref _timerRoutine, building.IsUpgrading && IsActiveAndEnabled ? StartRoutine(FollowTimer()) : null);
    }

    private void RefreshTime()
    {
        var building = _building!;
        _upgradeTimeText.Text = TimeTools.SecToStringTwoWords(building.IsUpgrading ? building.UpgradeTimer.TimeLeftSec : building.UpgradeTimeSec);
    }

    private IEnumerator FollowTimer()
    {
        // The field is read again at each step, so the loop ends by itself when the upgrade
        // finishes or Unbind clears the building.
        while (_building is { IsUpgrading: true } building)
        {
            RefreshTime();
            // Above the threshold one step a second is enough; from there down the time is redrawn
            // every frame.
            yield return building.UpgradeTimer.TimeLeftSec > UIBuildingUpgrade.FineTimerSeconds ? Wait.Seconds(1) : null;
        }
    }
}
