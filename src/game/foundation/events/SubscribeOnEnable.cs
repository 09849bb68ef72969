namespace Template.Tools;

/// <summary>Stays subscribed to an event source while its owner, who reports to it, is enabled.</summary>
public sealed class SubscribeOnEnable<TEventSource>(Action<TEventSource> subscribe, Action<TEventSource> unsubscribe)
    where TEventSource : class
{
    public TEventSource? EventSource { get; private set; }

    public void Set(TEventSource? eventSource)
    {
        HandleDisable();
        EventSource = eventSource;
        if (eventSource is not null)
            subscribe(eventSource);
    }

    public void HandleEnable() => Set(EventSource);

    public void HandleDisable()
    {
        if (EventSource is not null)
            unsubscribe(EventSource);
    }
}
