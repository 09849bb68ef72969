namespace Talmora.Engine.UI;

/// <summary>Fades a branch of the UI, lets pointers through it, or disables its controls.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    public bool BlocksHits { get; set; } = true;

    /// <summary>
    /// Whether pointers hit this branch even inside a group that lets them through, as the buttons on a panel that must
    /// never be in the way of looking about.
    /// </summary>
    public bool IgnoresParentHits { get; set; }
    public bool Interactable { get; set; } = true;
}
