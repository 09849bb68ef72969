/*
 * Multiplies the factors together whatever their keys, so 0.5 and 0.8 give 0.4, and a single 0
 * gives 0.
 */
namespace Template.CharacterMovementImpl;

public static class SpeedMultiplierExtensions
{
    public static float Product(this IReadOnlyDictionary<string, float> multipliers)
    {
        var product = 1f;
        foreach (var multiplier in multipliers.Values)
            product *= multiplier;
        return product;
    }
}
