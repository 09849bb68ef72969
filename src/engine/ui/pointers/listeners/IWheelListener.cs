namespace Talmora.Engine.UI;

/// <summary>Hears the mouse wheel turning over its object.</summary>
public interface IWheelListener
{
    void OnWheel(PointerEvent pointer);
}
