namespace Talmora.Tools.Soak;

/// <summary>The errors that the game logs by design for what a random player does; any other is a fault.</summary>
internal static class AllowedErrors
{
    /// <summary>Each is a piece of the message, and why it is no fault.</summary>
    private static readonly (string Text, string Reason)[] Allowed =
    [
        ("with result UserCancelled", "the player cancelled a payment on the store's sheet, which the shop logs as a failed purchase"),
    ];

    public static bool Allows(string message) => Array.Exists(Allowed, allowed => message.Contains(allowed.Text, StringComparison.Ordinal));
}
