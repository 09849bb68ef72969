namespace Talmora.Engine.UI;

/// <summary>Hears a press on its object, or beneath it.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}
