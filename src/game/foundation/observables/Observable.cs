namespace Tools;

/// <summary>A value that tells its listeners what it has changed to. Writing an equal value tells nobody.</summary>
public sealed class Observable<T>(T value = default!) : IDisposable
{
    public event Action<T>? OnChange;

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;

            field = value;
            OnChange?.Invoke(value);
        }
    } = value;

    /// <summary>Drops every listener.</summary>
    public void Dispose() => OnChange = null;
}
