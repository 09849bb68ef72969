namespace Talmora.Engine.UI;

/// <summary>Cuts off, for the eye and for pointers, whatever its branch has outside its rectangle.</summary>
public sealed class ClipArea : RectComponent;
