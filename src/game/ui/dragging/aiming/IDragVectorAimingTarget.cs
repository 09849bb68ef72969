namespace Template.DragSlots;

/// <summary>A component with which a target shows that it is aimed at.</summary>
public interface IDragVectorAimingTarget
{
    void SetHighlight(bool enable);
}
