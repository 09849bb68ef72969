namespace Talmora.Engine.UI;

/// <summary>Hears a press that would drag its object, even when something beneath took the press itself.</summary>
public interface IDragPrepareListener
{
    void OnDragPrepare(PointerEvent pointer);
}
