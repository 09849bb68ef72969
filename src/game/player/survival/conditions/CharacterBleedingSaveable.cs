using Template.Saveables;

namespace Talmora;

/// <summary>Saves a running bleed at most once a second. A change of the stock alone, such as a cure, counts as a change too.</summary>
public sealed class CharacterBleedingSaveable : SaveableComponent<CharacterBleedingSaveData>
{
    [Authored] internal BleedingHandler bleedingHandler = null!;
    [Authored] internal float saveInterval = 1;

    private float saveTime;
    private bool needSave;

    public override string Key => CharacterBleedingSaveData.RecordKey;

    public override CharacterBleedingSaveData GetSaveData() => new(bleedingHandler.RemainingDamage, bleedingHandler.Timer);

    public override void ApplySaveData(CharacterBleedingSaveData saveData) => bleedingHandler.Set(saveData.RemainingDamage, saveData.Timer);

    protected override void OnEnabled()
    {
        bleedingHandler.OnChangeTimer += OnChange;
        bleedingHandler.OnChangeRemainingDamage += OnChange;
    }

    protected override void OnDisabled()
    {
        bleedingHandler.OnChangeTimer -= OnChange;
        bleedingHandler.OnChangeRemainingDamage -= OnChange;
        if (needSave)
            Save();
    }

    protected override void OnFrame()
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

    private void Save()
    {
        NotifyDataChanged();
        saveTime = GameTime.Now;
        needSave = false;
    }
}
