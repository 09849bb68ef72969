/*
 * Connects an experiment's stored group to a dropdown. OnCreated wraps the current group in a
 * property, shows it in the view and subscribes an action that passes a new choice to SetGroup,
 * which stores it and calls the experiment's OnGroupSet.
 */
using Template.ObservableProperties;
using Template.ObservableProperties.Views;

namespace ABTest;

/// <summary>A dropdown of the admin panel that puts the player into a group of an experiment.</summary>
public abstract class ExperimentAdmin<TExperiment, TGroup>(string key, string label) : Component
    where TExperiment : Experiment<TExperiment, TGroup>, new()
    where TGroup : struct, Enum
{
    [Authored] internal EnumDropdownPropertyView<TGroup> enumPropertyView = null!;

    private PropertyActions<PropertyEnum<TGroup>, TGroup>? propertyActions;

    protected override void OnCreated()
    {
        // Reading does not draw a group: while none is stored, the dropdown starts at the first.
        var group = Experiment<TExperiment, TGroup>.GetCurrentGroup();
        var property = new PropertyEnum<TGroup>(key, group, new NamePropertyViewData(label), new GroupPropertyViewData("AB Test"));
        enumPropertyView.SetTarget(property, subscribeToTargetValueChanges: true);
        propertyActions = new(property, chosen => Experiment<TExperiment, TGroup>.SetGroup(chosen.Value));
        propertyActions.Subscribe();
    }

    /// <summary>
    /// Still null if OnCreated never ran.
    /// </summary>
    protected override void OnDestroyed() => propertyActions?.Unsubscribe();
}
