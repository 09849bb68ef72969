using Korvane.Tools;
using Template.Saveables;
using Template.Tools;

namespace Korvane.Interactables.Blockages;

/// <summary>Keeps an obstacle's durability, written once a series of hits has paused for <see cref="saveDelay"/>.</summary>
public sealed class BlockageSaveable : SaveableComponent<BlockageSaveData>
{
    [Authored] internal string guid = "";
    [Authored] internal Blockage blockage = null!;
    /// <summary>Seconds of game time after the last change.</summary>
    [Authored] internal float saveDelay = 1;

    private Routine? delayedNotificationRoutine;
    private bool _isPending;

    public override string Key => $"{Scene.Active.Name}_Blockage_{guid}";

    public override BlockageSaveData GetSaveData() => new(Key, blockage.Durability.CurrentValue);

    public override void ApplySaveData(BlockageSaveData saveData) => blockage.Set(saveData.Durability);

    protected override void OnCreated() => blockage.Durability.OnChange += OnDurabilityChanged;

    protected override void OnDestroyed() => blockage.Durability.OnChange -= OnDurabilityChanged;

    // Leaving the scene or closing the game would end the wait, and the change with it.
    protected override void OnDisabled() => WritePending();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            WritePending();
    }

    private void OnDurabilityChanged(float durability)
    {
        if (saveDelay == 0)
        {
            NotifyDataChanged();
            return;
        }

        _isPending = true;
        this.RoutineStopAndReplace(ref delayedNotificationRoutine, this.Delay(saveDelay, WritePending));
    }

    // Deactivation ends the wait before this hears of it, so the flag, not the routine, tells what is owed.
    private void WritePending()
    {
        if (!_isPending)
            return;

        _isPending = false;
        this.RoutineStopAndReplace(ref delayedNotificationRoutine);
        NotifyDataChanged();
    }
}
