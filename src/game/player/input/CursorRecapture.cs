using Talmora.Engine.UI;

namespace Shooter.UI;

/// <summary>A click on this area, which stands for the world, captures a cursor that Esc has freed.</summary>
public sealed class CursorRecapture : Component, IPointerClickListener
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
            InputFocus.Current.Recapture();
    }
}
