namespace Talmora.Engine.UI;

/// <summary>Hears a press that ended where it began and was not taken over by another object's drag.</summary>
public interface IPointerClickListener
{
    void OnPointerClick(PointerEvent pointer);
}
