namespace Template.CharacterMovementImpl;

/// <summary>Speed factors under names, so that whoever slows a character down can undo just his own.</summary>
public interface IHaveSpeedMultipliers : ICharacterPropulsion
{
    IReadOnlyDictionary<string, float> SpeedMultipliers { get; }

    /// <summary>The product of all the multipliers; 1 when there are none.</summary>
    float TotalSpeedMultiplier => SpeedMultipliers.Product();

    /// <summary>Replaces a multiplier of the same key.</summary>
    void SetSpeedMultiplier(string key, float multiplier);

    bool TryRemoveSpeedMultiplier(string key, out float multiplier);
}
