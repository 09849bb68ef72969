namespace Talmora.Engine.UI;

/// <summary>Hears a pointer coming over its object.</summary>
public interface IPointerEnterListener
{
    void OnPointerEnter(PointerEvent pointer);
}
