/*
 * Turns the controller's status flags into one line of localised text, once at creation and again
 * at each change until destruction.
 */
using Korvane;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>One line that names every trouble the player is in, the worst first.</summary>
public sealed class UICharacterStatuses : Component
{
    /// <summary>
    /// The order here is the order in the message, so a new status belongs at its rank of severity.
    /// </summary>
    private static readonly (CharacterStatus Flag, string Key)[] Lines =
    [
        (CharacterStatus.Poisoned, "ui/poisoned"),
        (CharacterStatus.Bleeding, "ui/bleeding"),
        (CharacterStatus.Hunger, "ui/hunger"),
        (CharacterStatus.Thirst, "ui/thirst"),
    ];

    [Authored] internal Label _statusMessage = null!;
    [Authored] internal CharacterStatusController _characterStatus = null!;

    /// <summary>
    /// Poisoned with Thirst gives those two texts, two spaces apart; no matching flag gives an
    /// empty string.
    /// </summary>
    public static string Describe(CharacterStatus status) =>
        string.Join("  ", Lines.Where(line => status.HasFlag(line.Flag)).Select(line => Texts.Get(line.Key)));

    protected override void OnCreated()
    {
        Show(_characterStatus.CurrentStatus);
        _characterStatus.OnStatusChanged += Show;
    }

    protected override void OnDestroyed() => _characterStatus.OnStatusChanged -= Show;

    private void Show(CharacterStatus status) => _statusMessage.Text = Describe(status);
}
