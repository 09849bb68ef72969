using Korvane.Interactables.Blockages;
using Talmora.Engine.Localisation;

namespace Talmora;

/// <summary>A trap that a listed tool works down until it is disarmed; what disarming shows is bound to <see cref="OnDisarmedEvent"/>.</summary>
public sealed class Trap : Workpiece
{
    [Authored] internal AuthoredEvent OnDisarmedEvent = new();
    /// <summary>The text key that tells the player what tool the trap takes.</summary>
    [Authored, TextKey] internal string requiredMessage = "";

    public bool IsDisarmed => IsComplete;

    public string RequiredMessage => Texts.Get(requiredMessage);

    /// <summary>A disarmed trap takes no more work, so it reports its disarming once.</summary>
    public void Disarm(WorkData data)
    {
        if (IsDisarmed)
            return;

        Durability.CurrentValue -= data.Power;
        if (IsDisarmed)
            OnDisarmedEvent.Invoke();
    }

    public void Disarmed() => OnDisarmedEvent.Invoke();
}
