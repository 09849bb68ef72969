/*
 * Forwards trigger enter, stay and exit callbacks to three authored events. The other collider is
 * not passed on and nothing is filtered, so a response cannot tell what caused it.
 */
using Talmora.Engine.Physics;

namespace Template.Tools;

/// <summary>Passes on every trigger overlap of its object.</summary>
public sealed class SimpleTrigger : Component, ITriggerListener
{
    [Authored] public AuthoredEvent TriggerEnterEvent { get; init; } = new();

    [Authored] public AuthoredEvent TriggerStayEvent { get; init; } = new();

    [Authored] public AuthoredEvent TriggerExitEvent { get; init; } = new();

    void ITriggerListener.OnTriggerEnter(Collider other) => TriggerEnterEvent.Invoke();

    void ITriggerListener.OnTriggerStay(Collider other) => TriggerStayEvent.Invoke();

    void ITriggerListener.OnTriggerExit(Collider other) => TriggerExitEvent.Invoke();
}
