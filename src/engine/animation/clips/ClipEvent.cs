namespace Talmora.Engine.Animation;

/// <summary>A call that a clip makes, at a phase from 0 to 1, on the components of the animator's own object.</summary>
public abstract class ClipEvent(float phase)
{
    public float Phase => phase;

    /// <summary>The class or interface of the components that are called.</summary>
    public abstract Type Receiver { get; }

    internal abstract void DeliverTo(SceneObject target);
}

internal sealed class ClipEvent<T>(float phase, Action<T> call) : ClipEvent(phase) where T : class
{
    public override Type Receiver => typeof(T);

    internal override void DeliverTo(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T receiver)
                Log.Guard(receiver, call);
        }
    }
}
