using Template.ObservableList;
using Template.ObservableProperties;
using Template.Saveables;
using Template.Tools;

namespace Talmora;

/// <summary>
/// Keeps the values of every admin setting in one record, written again after each change and applied when the scene
/// starts.
/// </summary>
public sealed class AdminSettingsSaveable : SaveableComponent<AdminSettingsSaveData>
{
    [Authored] internal AdminSettings _adminSettings = null!;

    private IFutureElementsSubscription<IPropertyActions>? _subscription;
    private bool _isApplying;

    public override string Key => AdminSettingsSaveData.RecordKey;

    public override AdminSettingsSaveData GetSaveData() =>
        new(_adminSettings.PropertyActions.Select(static actions => actions.Property));

    /// <summary>
    /// A value that a property cannot read is logged and skipped, so one bad entry neither keeps the rest from the game
    /// nor leaves saving off. Numbers are read silently, so each restored value is written into the game here.
    /// </summary>
    public override void ApplySaveData(AdminSettingsSaveData saveData)
    {
        _isApplying = true;
        try
        {
            foreach (var actions in _adminSettings.PropertyActions.ToList())
            {
                if (saveData.KeyValuePairs.TryGetValue(actions.Property.Key, out var stored))
                    Restore(actions, stored);
            }
        }
        finally
        {
            _isApplying = false;
        }
    }

    protected override void OnEnabled() => _subscription = _adminSettings.PropertyActions.ApplyToAllFutureElements(
        onAdd: actions => actions.Property.AddValueChangedEventListener(OnPropertyChanged),
        onRemove: actions => actions.Property.RemoveValueChangedEventListener(OnPropertyChanged));

    protected override void OnDisabled()
    {
        if (_subscription is not null)
            _adminSettings.PropertyActions.ApplyToAllFutureElements_Cancel(_subscription);
        _subscription = null;
    }

    private static void Restore(IPropertyActions actions, JSONObject stored)
    {
        try
        {
            actions.Property.FromJson(stored);
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException)
        {
            Log.Error($"The admin setting \"{actions.Property.Key}\" cannot read its stored value {stored}: {exception.Message}");
            return;
        }

        actions.TriggerListener();
    }

    private void OnPropertyChanged(IProperty property)
    {
        if (!_isApplying)
            NotifyDataChanged();
    }
}
