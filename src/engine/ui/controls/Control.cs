namespace Talmora.Engine.UI;

/// <summary>Something the player can work with a pointer. It tints a graphic to show its state.</summary>
public abstract class Control : RectComponent, IPointerDownListener, IPointerUpListener, IPointerEnterListener, IPointerExitListener
{
    private PointerEvent? _press;
    private PointerEvent? _hover;

    /// <summary>The control's own switch; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    public Tints Tints { get; set; } = Tints.Standard;

    /// <summary>The graphic that is tinted; when left empty, that of the control's own object.</summary>
    public Graphic? Target
    {
        get;
        set
        {
            field?.TintedBy = null;
            field = value;
            field?.TintedBy = this;
        }
    }

    /// <summary>Active, enabled, and allowed by its own switch and by every group above it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    public Color Tint =>
        !Enabled ? Color.White
        : !IsInteractable ? Tints.Disabled
        : LooksPressed ? Tints.Pressed
        : _hover?.Hovered?.Transform.IsWithin(Transform) == true ? Tints.Hovered
        : Tints.Normal;

    /// <summary>What the graphics that fade with the control are multiplied by.</summary>
    internal Color Fade => Enabled && !IsInteractable ? Tints.Faded : Color.White;

    /// <summary>Has a graphic on the control's face, such as its caption, fade while the control cannot be used.</summary>
    public void Fades(Graphic graphic) => graphic.FadedBy = this;

    /// <summary>Not once the press has turned into a drag of something else, such as the list that the control is in.</summary>
    private bool LooksPressed => _press is { IsPressed: true } && (!_press.IsDragging || _press.Dragged == SceneObject);

    public virtual void OnPointerDown(PointerEvent pointer) => _press = pointer;

    public virtual void OnPointerUp(PointerEvent pointer) => _press = null;

    public virtual void OnPointerEnter(PointerEvent pointer) => _hover = pointer;

    public virtual void OnPointerExit(PointerEvent pointer) => _hover = null;

    protected override void OnCreated() => Target ??= Get<Graphic>();

    protected override void OnDisabled() => _press = null;
}
