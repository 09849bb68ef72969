namespace Talmora.Engine.UI;

/// <summary>Hears the end of its object's drag, after any drop.</summary>
public interface IEndDragListener
{
    void OnEndDrag(PointerEvent pointer);
}
