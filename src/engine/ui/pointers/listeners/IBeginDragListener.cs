namespace Talmora.Engine.UI;

/// <summary>Hears the start of its object's drag. The object needs an <see cref="IDragListener"/> too.</summary>
public interface IBeginDragListener
{
    void OnBeginDrag(PointerEvent pointer);
}
