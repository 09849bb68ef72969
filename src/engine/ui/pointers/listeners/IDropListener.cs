namespace Talmora.Engine.UI;

/// <summary>Hears a drag ending over its object.</summary>
public interface IDropListener
{
    void OnDrop(PointerEvent pointer);
}
