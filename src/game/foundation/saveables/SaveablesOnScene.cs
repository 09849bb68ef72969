/*
 * Collects saveables once on first need, turns them into records, applies records back by key and
 * passes their change events on as one event. The cached dictionary serves key listing, saving,
 * loading and subscription alike, so objects added to the scene later are not seen. Saving and
 * loading require the component to be enabled, which is also when the change events are
 * subscribed.
 */
namespace Template.Saveables;

/// <summary>Gathers the active scene's saveables by key, once. One that is inactive then is neither loaded nor saved.</summary>
public sealed class SaveablesOnScene : Component
{
    /// <summary>Gather only beneath <see cref="_adminSaveablesRoots"/>.</summary>
    [Authored] internal bool _adminOnly = false;
    [Authored] internal SceneObject[] _adminSaveablesRoots = [];

    private OrderedDictionary<string, ISaveable>? _saveables;

    public event Action<ISaveable>? SaveableChangedEvent;

    public bool AdminOnly => _adminOnly;

    private OrderedDictionary<string, ISaveable> Saveables => _saveables ??= Gather();

    public IEnumerable<string> GetSaveableKeys() => Saveables.Keys;

    /// <summary>Every walk makes fresh records.</summary>
    public IEnumerable<ISaveData> GetSaves()
    {
        // The check runs at the call because this method is no iterator; the records themselves
        // are made only when the result is walked.
        RequireEnabled();
        return Saveables.Values.Select(static saveable => saveable.GetSaveData());
    }

    public void ApplySaveData(IEnumerable<ISaveData?> saves)
    {
        RequireEnabled();
        // Null entries are dropped here, and a record without a matching object is logged and
        // skipped.
        foreach (var save in saves.OfType<ISaveData>())
        {
            if (Saveables.TryGetValue(save.Key, out var saveable))
                saveable.ApplyOrLog(save);
            else
                Log.Warning($"Trying to apply save data to object {save.Key}, but it is not found on scene.");
        }
    }

    protected override void OnEnabled()
    {
        foreach (var saveable in Saveables.Values)
            saveable.ChangedEvent += OnSaveableChanged;
    }

    protected override void OnDisabled()
    {
        // Reads the field, not the property, so that disabling never triggers a gathering just to
        // unsubscribe from it.
        if (_saveables is null)
            return;

        foreach (var saveable in _saveables.Values)
            saveable.ChangedEvent -= OnSaveableChanged;
    }

    // Asks the objects' own switches, since a scene that is still loading has roots that are not live yet.
    private static bool IsSwitchedOn(SceneObject sceneObject) =>
        sceneObject.IsActiveSelf && (sceneObject.Parent is not { } parent || IsSwitchedOn(parent));

    private OrderedDictionary<string, ISaveable> Gather()
    {
        IEnumerable<SceneObject> roots = _adminOnly ? _adminSaveablesRoots : Scene.Active.Roots;
        OrderedDictionary<string, ISaveable> saveables = [];
        // Add throws on a repeated key, so two saveables sharing one make the gathering fail, and
        // the cache stays unset.
        foreach (var saveable in roots.Where(IsSwitchedOn).SelectMany(static root => root.GetAllInChildren<ISaveable>()))
            saveables.Add(saveable.Key, saveable);
        return saveables;
    }

    private void OnSaveableChanged(ISaveable saveable) => SaveableChangedEvent?.Invoke(saveable);

    private void RequireEnabled()
    {
        if (!Enabled)
            throw new InvalidOperationException("Enable component first.");
    }
}
