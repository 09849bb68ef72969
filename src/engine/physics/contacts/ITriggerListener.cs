namespace Talmora.Engine.Physics;

/// <summary>
/// Hears, after each physics step, of overlaps between a trigger and another collider, of which at least one is mobile: it
/// has a body, is a character capsule or has been moved. The component sits on the object of either collider or of its
/// body, and need not be enabled. Every enter has its exit, also when a collider is switched off or destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
