using Talmora.Engine.Input;

namespace Template.CharacterMovementImpl;

/// <summary>The keyboard's speed steps of the development readers: the digits 1 to 9 pick a tenth each, 0 full speed.</summary>
internal static class SpeedSteps
{
    private static readonly Key[] Digits =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0];

    /// <summary>The step picked in this frame, or the one before.</summary>
    public static float Read(InputState input, float current)
    {
        for (var digit = 0; digit < Digits.Length; digit++)
            if (input.WentDown(Digits[digit]))
                return (digit + 1) / 10f;
        return current;
    }

    /// <summary>What the input is multiplied by: the step, and the slowdown while left Shift is held.</summary>
    public static float Factor(InputState input, float step, float shiftMultiplier) =>
        (input.IsHeld(Key.LeftShift) ? shiftMultiplier : 1) * step;
}
