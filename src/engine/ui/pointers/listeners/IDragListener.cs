namespace Talmora.Engine.UI;

/// <summary>Hears every move of a press that began on its object, or beneath it.</summary>
public interface IDragListener
{
    void OnDrag(PointerEvent pointer);
}
