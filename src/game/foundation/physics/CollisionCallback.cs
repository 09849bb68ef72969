/*
 * Turns contact and trigger callbacks into events and one authored response. Each callback checks
 * its own switch and then Accepts; what passes is logged if asked for, raised through the matching
 * event, and ends in Execute. Execute invokes the response and sets the flag that Accepts reads
 * for the once-only rule.
 */
using Talmora.Engine.Physics;

namespace Template.Tools;

/// <summary>Reports the contacts and trigger entries of its object that pass a filter.</summary>
public sealed class CollisionCallback : Component, IContactListener, ITriggerListener
{
    [Authored] internal bool _onCollisionEnter = true;
    [Authored] internal bool _onTriggerEnter;
    [Authored] internal LayerMask _whiteList = LayerMask.All;
    [Authored] internal bool _executeOnce;
    [Authored] internal bool _showLog;
    [Authored] internal AuthoredEvent _response = new();

    /// <summary>
    /// A direct call to Execute sets it too, so with _executeOnce on, such a call shuts out later
    /// contacts.
    /// </summary>
    private bool _executed;

    public event Action<CollisionCallback, Contact>? CollisionEnterEvent;

    public event Action<CollisionCallback, Collider>? TriggerEnterEvent;

    /// <summary>Responds as to a contact, without the filter and the events.</summary>
    public void Execute()
    {
        _response.Invoke();
        _executed = true;
    }

    void IContactListener.OnContactEnter(Contact contact)
    {
        if (!_onCollisionEnter || !Accepts(contact.Collider))
            return;

        if (_showLog)
            Log.Info($"[Collision] {this}: {contact.Collider}, body {contact.Body}, relative velocity {contact.RelativeVelocity}");
        CollisionEnterEvent?.Invoke(this, contact);
        Execute();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!_onTriggerEnter || !Accepts(other))
            return;

        if (_showLog)
            Log.Info($"[Trigger] {this}: {other}, body {other.AttachedBody}");
        TriggerEnterEvent?.Invoke(this, other);
        Execute();
    }

    /// <summary>
    /// 2D colliders are turned away whatever their layer.
    /// </summary>
    private bool Accepts(Collider other) =>
        other is not Collider2D && !(_executeOnce && _executed) && _whiteList.Contains(other.SceneObject.Layer);
}
