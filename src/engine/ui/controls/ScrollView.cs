namespace Talmora.Engine.UI;

/// <summary>
/// Moves its content within the content's parent, the viewport, by drag, wheel or scrollbar. It runs on unscaled time.
/// Content that is smaller than the viewport rests where its pivot says.
/// </summary>
public sealed class ScrollView
    : RectComponent, IDragPrepareListener, IBeginDragListener, IDragListener, IEndDragListener, IWheelListener
{
    /// <summary>The share of its speed that coasting content keeps over a second.</summary>
    private const float SpeedKept = 0.1f;

    private const float SpringSeconds = 0.1f;
    private const float RestingSpeed = 2;

    /// <summary>A distance too small to see, in canvas units.</summary>
    private const float Negligible = 0.05f;

    private PointerEvent? _drag;

    /// <summary>From the dragging pointer to the content's bottom left corner.</summary>
    private Vector2 _grip;

    private (Rect Content, Vector2 View) _reported;

    [Authored] public RectTransform Content { get; init; } = null!;
    public bool ScrollsHorizontally { get; set; }
    public bool ScrollsVertically { get; set; } = true;

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    public bool IsElastic { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>Canvas units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>Shown only while there is something to scroll along its axis.</summary>
    public Scrollbar? Scrollbar { get; init; }

    /// <summary>The content moved or changed its size; carries <see cref="NormalizedPosition"/>.</summary>
    public AuthoredEvent<Vector2> ValueChanged { get; } = new();

    public RectTransform Viewport => Content.ParentRect!;

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom left corner, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new Rect(Vector2.Zero, Hidden).ShareAt(-Corner);
        set
        {
            GameHost.Current.Canvases.Settle();
            StopMovement();
            MoveTo(Clamp(-value * Hidden));
        }
    }

    private Vector2 Axes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);
    private Vector2 ContentSize => Content.Size * Content.LocalScale.XY;
    private Vector2 Hidden => Vector2.Max(Vector2.Zero, ContentSize - Viewport.Size);

    /// <summary>From the viewport's bottom left corner to the content's.</summary>
    private Vector2 Corner => Content.LocalPosition.XY - ContentSize * Content.Pivot - Viewport.Rect.Min;

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnDragPrepare(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer) =>
        (_drag, _grip) = (pointer, Corner - Viewport.ScreenToLocal(pointer.Position - pointer.Delta));

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != _drag)
            return;

        var pulled = Viewport.ScreenToLocal(pointer.Position) + _grip;
        var excess = pulled - Clamp(pulled);

        // The further it is pulled past an end, the less it gives.
        var reach = Vector2.Max(Viewport.Size, Vector2.One);
        MoveTo(Clamp(pulled) + (IsElastic ? excess * reach / (Vector2.Abs(excess) + reach) / 2 : Vector2.Zero));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer != _drag)
            return;

        _drag = null;
        if (!HasInertia)
            StopMovement();
    }

    public void OnWheel(PointerEvent pointer)
    {
        StopMovement();
        MoveTo(Clamp(Corner + pointer.Wheel * WheelStep * (ScrollsVertically ? -Vector2.UnitY : Vector2.UnitX)));
    }

    protected override void OnEnabled() => Scrollbar?.ValueChanged.AddListener(FollowScrollbar);

    protected override void OnDisabled()
    {
        Scrollbar?.ValueChanged.RemoveListener(FollowScrollbar);
        _drag = null;
        StopMovement();
    }

    protected override void OnAfterFrame()
    {
        var seconds = GameTime.UnscaledDelta;
        if (seconds > 0 && _drag is not null)
            Velocity = Vector2.LerpClamped(Velocity, (Corner - _reported.Content.Min) / seconds, 20 * seconds);
        else if (seconds > 0)
            Glide(seconds);
        Report();
    }

    private void Glide(float seconds)
    {
        var (corner, limit, velocity) = (Corner, Clamp(Corner), Velocity * Axes);
        for (var axis = 0; axis < 2; axis++)
            (corner[axis], velocity[axis]) = Glide(corner[axis], limit[axis], velocity[axis], seconds);
        Velocity = velocity;
        MoveTo(IsElastic ? corner : Clamp(corner));
    }

    private (float Position, float Speed) Glide(float position, float limit, float speed, float seconds)
    {
        if (MathF.Abs(position - limit) > Negligible)
            return IsElastic ? (Maths.SmoothDamp(position, limit, ref speed, SpringSeconds, seconds), speed) : (limit, 0);

        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(SpeedKept, seconds);
        return (limit + speed * seconds, speed);
    }

    private void Report()
    {
        var state = (new Rect(Corner, ContentSize), Viewport.Size);
        if (state == _reported)
            return;

        _reported = state;
        if (Scrollbar is { Axis: var axis })
        {
            Scrollbar.SceneObject.SetActive(Hidden.Along(axis) > Negligible);
            Scrollbar.Show(NormalizedPosition.Along(axis), Maths.InverseLerp(0, ContentSize.Along(axis), Viewport.Size.Along(axis)));
        }

        ValueChanged.Invoke(NormalizedPosition);
    }

    private void FollowScrollbar(float value) => NormalizedPosition = NormalizedPosition.WithAlong(Scrollbar!.Axis, value);

    private Vector2 Clamp(Vector2 corner)
    {
        var resting = Vector2.Max(Vector2.Zero, Viewport.Size - ContentSize) * Content.Pivot;
        return Vector2.Clamp(corner, resting - Hidden, resting);
    }

    private void MoveTo(Vector2 corner)
    {
        var step = (corner - Corner) * Axes;

        // Rounding must not keep resting content astir.
        if (step.Length() > Negligible / 10)
            Content.AnchoredPosition += step;
    }
}
