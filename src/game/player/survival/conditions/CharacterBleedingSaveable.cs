/*
 * Links BleedingHandler to the throttled saving of ConditionSaveable, which supplies the listener
 * and decides when to save.
 */
namespace Talmora;

/// <summary>Keeps a running bleed, its stock and its timer, in the save.</summary>
public sealed class CharacterBleedingSaveable : ConditionSaveable<CharacterBleedingSaveData>
{
    [Authored] internal BleedingHandler bleedingHandler = null!;

    public override string Key => CharacterBleedingSaveData.RecordKey;

    public override CharacterBleedingSaveData GetSaveData() => new(bleedingHandler.RemainingDamage, bleedingHandler.Timer);

    /// <summary>
    /// The tick interval is not saved: Set works it out again from the stock, so with the default
    /// values 40 points give 120 / 40 = 3 seconds.
    /// </summary>
    public override void ApplySaveData(CharacterBleedingSaveData saveData) => bleedingHandler.Set(saveData.RemainingDamage, saveData.Timer);

    protected override void Listen(Action<float> onChange)
    {
        bleedingHandler.OnChangeTimer += onChange;
        bleedingHandler.OnChangeRemainingDamage += onChange;
    }

    protected override void StopListening(Action<float> onChange)
    {
        bleedingHandler.OnChangeTimer -= onChange;
        bleedingHandler.OnChangeRemainingDamage -= onChange;
    }
}
