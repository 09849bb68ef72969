namespace Talmora.Engine.UI;

/// <summary>Fades a branch of the UI, lets pointers through it, or disables its controls.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    public bool BlocksHits { get; set; } = true;
    public bool Interactable { get; set; } = true;
}
