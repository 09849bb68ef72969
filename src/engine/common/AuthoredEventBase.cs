namespace Talmora.Engine;

/// <summary>An event whose authored listeners run first and outlive <see cref="RemoveAllListeners"/>.</summary>
public abstract class AuthoredEventBase<TListener> where TListener : Delegate
{
    protected TListener? Authored { get; private set; }
    protected TListener? Added { get; private set; }

    /// <summary>Adds an authored listener. For content; the game's code uses <see cref="AddListener"/>.</summary>
    public void Bind(TListener listener) => Authored = (TListener)Delegate.Combine(Authored, listener);

    public void AddListener(TListener listener) => Added = (TListener)Delegate.Combine(Added, listener);

    public void RemoveListener(TListener listener) => Added = (TListener?)Delegate.RemoveAll(Added, listener);

    public void RemoveAllListeners() => Added = null;
}
