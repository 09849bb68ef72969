namespace Talmora.Engine.UI;

/// <summary>Hears a pointer, pressed or not, moving over its object.</summary>
public interface IPointerMoveListener
{
    void OnPointerMove(PointerEvent pointer);
}
