using Korvane.Interactables.Core;
using Talmora.Items;
using Tools;

namespace Talmora.Buildings;

/// <summary>The fixed place of one building in the home base. While empty it shows the object that the player builds it with.</summary>
public sealed class BuildingSlot : Component, IInteractable
{
    [Authored] public InteractableInfoData Info { get; set; }
    /// <summary>Parent of a building made from the template.</summary>
    [Authored] internal Transform _root = null!;
    /// <summary>Shown only while the slot has no building.</summary>
    [Authored] internal SceneObject _buildInteraction = null!;
    /// <summary>Must be a survival building's.</summary>
    [Authored] internal BuildingDescriptor? _buildingDescriptor;
    /// <summary>The initial state; a building already placed under the slot is used as it is.</summary>
    [Authored] internal bool _hasBuilding;

    private bool _buildingInstanceChecked;
    private IBuilding? _buildingInstance;

    /// <summary>Raised when the slot is built or cleared, and for every change its building reports.</summary>
    public event Action<BuildingSlot>? BuildingStateChangedEvent;

    /// <exception cref="InvalidCastException">The descriptor is of another kind.</exception>
    public ISurvivalBuildingDescriptor? BuildingDescriptor => (ISurvivalBuildingDescriptor?)_buildingDescriptor;

    public IBuilding? BuildingInstance
    {
        get
        {
            if (!_buildingInstanceChecked)
                (_buildingInstance, _buildingInstanceChecked) = (GetInChildren<IBuilding>(includeInactive: true), true);
            return _buildingInstance;
        }
    }

    public bool HasBuilding => _hasBuilding;

    public IReadOnlyList<SurvivalItemAmountDefinition> BuildPrice => RequireDescriptor().BuildPrice;

    public int PlayerLevelRequirement =>
        RequireDescriptor() is ISurvivalUpgradableBuildingDescriptor upgradable ? upgradable.LevelDescriptors[0].PlayerLevelRequirement : 0;

    public Observable<bool> IsInteractable => new(true);

    /// <exception cref="InvalidOperationException">The slot is built already.</exception>
    public void InstantiateBuilding()
    {
        if (_hasBuilding)
            throw new InvalidOperationException("Trying to build building but it is already built");
        SetBuilding(true);
        BuildingStateChangedEvent?.Invoke(this);
    }

    /// <exception cref="InvalidOperationException">The slot is empty.</exception>
    public void SetNoBuilding()
    {
        if (!_hasBuilding)
            throw new InvalidOperationException("Trying to clear building but there is no building");
        SetBuilding(false);
        BuildingStateChangedEvent?.Invoke(this);
    }

    /// <summary>Builds the slot and plays the building's construction animation.</summary>
    /// <param name="onBuilt">Called with the new building in the frame in which the slot is built, before the animation.</param>
    public IEnumerator InstantiateBuildingRoutine(Action<IBuilding>? onBuilt = null)
    {
        InstantiateBuilding();
        var building = BuildingInstance!;
        onBuilt?.Invoke(building);
        if (building.SceneObject.Get<BuildingConstructionAnimation>() is { } animation)
            yield return animation.ConstructionRoutine();
        else
            Log.Error("BuildingConstructionAnimation of building " + building.Key + " is not setup");
    }

    protected override void OnCreated() => SetBuilding(_hasBuilding);

    private ISurvivalBuildingDescriptor RequireDescriptor() =>
        BuildingDescriptor ?? throw new InvalidOperationException($"{this} has no building descriptor");

    private void SetBuilding(bool isBuilt)
    {
        _buildInteraction.SetActive(!isBuilt);
        if (isBuilt)
        {
            if (BuildingInstance is { } placed)
                placed.SceneObject.SetActive(true);
            else
                _buildingInstance = RequireDescriptor().BuildingBlueprint.Instantiate(_root);
            _buildingInstance!.StateChangedEvent -= OnBuildingChanged;
            _buildingInstance.StateChangedEvent += OnBuildingChanged;
        }
        else if (BuildingInstance is { } instance)
        {
            instance.StateChangedEvent -= OnBuildingChanged;
            instance.SceneObject.SetActive(false);
        }
        _hasBuilding = isBuilt;
    }

    private void OnBuildingChanged(IBuilding building) => BuildingStateChangedEvent?.Invoke(this);
}
