namespace Talmora.Engine;

/// <summary>Something a routine can yield. It is asked once a frame, from the next frame on, whether to keep waiting.</summary>
public abstract class WaitObject
{
    public abstract bool KeepWaiting { get; }
}
