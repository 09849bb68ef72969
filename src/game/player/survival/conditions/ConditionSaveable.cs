using Template.Saveables;

namespace Talmora;

/// <summary>
/// Saves a running condition at most once a second. A change of the stock alone, such as a cure, counts as a change too.
/// What is still waiting for its second is written before the game closes or is sent away.
/// </summary>
public abstract class ConditionSaveable<TSaveData> : SaveableComponent<TSaveData> where TSaveData : ISaveData
{
    /// <summary>Least game time between saves, in seconds.</summary>
    [Authored] internal float saveInterval = 1;

    private float saveTime;
    private bool needSave;

    /// <summary>Adds the listener to the handler's timer and stock events.</summary>
    protected abstract void Listen(Action<float> onChange);

    /// <summary>Removes the listener from the handler's timer and stock events.</summary>
    protected abstract void StopListening(Action<float> onChange);

    protected sealed override void OnEnabled() => Listen(OnChange);

    protected sealed override void OnDisabled()
    {
        StopListening(OnChange);
        SavePending();
    }

    /// <summary>Closing the game may not disable anything.</summary>
    protected sealed override void OnPause(bool isPaused)
    {
        if (isPaused)
            SavePending();
    }

    protected sealed override void OnQuit() => SavePending();

    protected sealed override void OnFrame()
    {
        if (needSave && IsDue)
            Save();
    }

    private bool IsDue => GameTime.Now > saveTime + saveInterval;

    private void OnChange(float value)
    {
        if (IsDue)
            Save();
        else
            needSave = true;
    }

    private void SavePending()
    {
        if (needSave)
            Save();
    }

    private void Save()
    {
        NotifyDataChanged();
        saveTime = GameTime.Now;
        needSave = false;
    }
}
