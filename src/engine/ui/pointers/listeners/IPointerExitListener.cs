namespace Talmora.Engine.UI;

/// <summary>Hears a pointer leaving its object, or a finger being lifted from it.</summary>
public interface IPointerExitListener
{
    void OnPointerExit(PointerEvent pointer);
}
