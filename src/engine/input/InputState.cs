namespace Talmora.Engine.Input;

/// <summary>
/// Keys, mouse and fingers. The window or a test reports what happens at any time; the game sees it from the start
/// of the next frame, so a press shorter than a frame is both "went down" and "went up" there.
/// </summary>
public sealed class InputState
{
    // The mouse reports many times a frame, so its reports carry their point and allocate no closure.
    private readonly Queue<(Action<InputState, Vector2> Apply, Vector2 Point)> _reports = new();
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _wentDown = [];
    private readonly HashSet<Key> _wentUp = [];
    private readonly Dictionary<int, Vector2> _pressedPointers = [];
    private readonly List<PointerSignal> _signals = [];
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Key> _heldWhenTaken = [];
    private bool _wasCapturedWhenTaken;

    public static InputState Current => GameHost.Current.Input;

    /// <summary>While set, the cursor is hidden and the mouse is no pointer: it gives only buttons and <see cref="MouseDelta"/>.</summary>
    public bool IsCursorCaptured
    {
        get;
        set
        {
            if (value && !field)
                Report(() => Signal(PointerSignal.MouseId, PointerAction.Cancel, MousePosition));
            field = value;
        }
    }

    public Vector2 MousePosition { get; private set; }

    /// <summary>This frame's mouse motion in pixels, +y up.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>This frame's wheel notches, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>What the pointers did in this frame, in order.</summary>
    public IReadOnlyList<PointerSignal> PointerSignals => _signals;

    /// <summary>The fingers that are down, in the order in which they came.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Whether the free mouse's left button or the first finger went down in this frame.</summary>
    public bool PrimaryPointerWentDown => HasPrimarySignal(PointerAction.Down);

    public bool PrimaryPointerWentUp => HasPrimarySignal(PointerAction.Up);

    /// <summary>The "Horizontal" and "Vertical" axes of W A S D and the arrows: each -1, 0 or 1.</summary>
    public Vector2 MoveAxes => new(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));

    /// <summary>A text field has the keyboard: for everyone else, no key is held or goes down.</summary>
    public bool IsTyping { get; internal set; }

    public bool IsHeld(Key key) => !IsTyping && IsHeldWhileTyping(key);

    public bool WentDown(Key key) => !IsTyping && WentDownWhileTyping(key);

    public bool WentUp(Key key) => _wentUp.Contains(key);

    public void ReportKey(Key key, bool isDown) => Report(() => SetKey(key, isDown));

    public void ReportText(string text) => Report(() => Typed += text);

    public void ReportWheel(float notches) => Report(() => Wheel += notches);

    /// <summary>The free cursor is now here.</summary>
    public void ReportMousePosition(Vector2 position) => _reports.Enqueue((static (input, to) => input.MoveMouse(to), position));

    /// <summary>The mouse itself moved, whether the cursor is free or captured.</summary>
    public void ReportMouseMotion(Vector2 delta) => _reports.Enqueue((static (input, by) => input.MouseDelta += by, delta));

    public void ReportTouch(int finger, PointerAction action, Vector2 position) => Report(() => Signal(finger, action, position));

    /// <summary>Lets go of every key and pointer, without a click.</summary>
    public void ReleaseAll() => Report(() =>
    {
        foreach (var (pointer, position) in _pressedPointers.ToList())
            Signal(pointer, PointerAction.Cancel, position);
        _wentUp.UnionWith(_held);
        _held.Clear();
    });

    /// <summary>Frees the cursor and lets go of everything, for an overlay.</summary>
    internal void TakeFromGame()
    {
        _heldWhenTaken.UnionWith(_held);
        (_wasCapturedWhenTaken, IsCursorCaptured) = (IsCursorCaptured, false);
        ReleaseAll();
    }

    /// <summary>The game has had no frame in which to see its keys go up, so it sees that now.</summary>
    internal void ReturnToGame()
    {
        IsCursorCaptured = _wasCapturedWhenTaken;
        ReleaseAll();
        Report(() =>
        {
            _wentUp.UnionWith(_heldWhenTaken);
            _heldWhenTaken.Clear();
        });
    }

    internal bool IsHeldWhileTyping(Key key) => _held.Contains(key);

    internal bool WentDownWhileTyping(Key key) => _wentDown.Contains(key);

    internal void BeginFrame()
    {
        _wentDown.Clear();
        _wentUp.Clear();
        _signals.Clear();
        (MouseDelta, Wheel, Typed) = (Vector2.Zero, 0, "");
        while (_reports.TryDequeue(out var report))
            report.Apply(this, report.Point);
    }

    private void Report(Action apply) => _reports.Enqueue(((_, _) => apply(), default));

    private void MoveMouse(Vector2 position)
    {
        MousePosition = position;
        if (!IsCursorCaptured)
            Signal(PointerSignal.MouseId, PointerAction.Move, position);
    }

    private void SetKey(Key key, bool isDown)
    {
        var hasChanged = isDown ? _held.Add(key) : _held.Remove(key);
        if (!hasChanged)
            return;

        (isDown ? _wentDown : _wentUp).Add(key);
        if (key == Key.MouseLeft && !IsCursorCaptured)
            Signal(PointerSignal.MouseId, isDown ? PointerAction.Down : PointerAction.Up, MousePosition);
    }

    private void Signal(int pointer, PointerAction action, Vector2 position)
    {
        if (action is PointerAction.Up or PointerAction.Cancel)
        {
            if (!_pressedPointers.Remove(pointer))
                return;
        }
        else if (action == PointerAction.Down || _pressedPointers.ContainsKey(pointer))
        {
            _pressedPointers[pointer] = position;
        }

        _signals.Add(new PointerSignal(pointer, action, position));
        if (pointer != PointerSignal.MouseId)
            TrackTouch(pointer, action, position);
    }

    private void TrackTouch(int finger, PointerAction action, Vector2 position)
    {
        var index = _touches.FindIndex(touch => touch.Finger == finger);
        if (index < 0 && action == PointerAction.Down)
            _touches.Add(new Touch(finger, position, GameTime.Frame));
        else if (index >= 0 && action is PointerAction.Up or PointerAction.Cancel)
            _touches.RemoveAt(index);
        else if (index >= 0)
            _touches[index] = _touches[index] with { Position = position };
    }

    private bool HasPrimarySignal(PointerAction action)
    {
        foreach (var signal in _signals)
        {
            if (signal.Action == action && signal.PointerId is PointerSignal.MouseId or 0)
                return true;
        }

        return false;
    }

    private float Axis(Key key, Key alternative) => IsHeld(key) || IsHeld(alternative) ? 1 : 0;
}
