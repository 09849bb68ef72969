/*
 * Keeps a list of options and the index of the chosen one, and mirrors that option in the caption.
 * A click has DropdownList build the open list, which reports back through Choose and Close. The
 * dropdown owns the list object and destroys it on a choice, on dismissal, when the options change
 * or when it is disabled.
 */
namespace Talmora.Engine.UI;

/// <summary>A choice among texts. A click opens their list, written in the caption's style, in front of everything else.</summary>
public sealed class Dropdown : Control, IPointerClickListener
{
    private int _value;
    private SceneObject? _list;

    [Authored] public Label Caption { get; init; } = null!;
    public Color RowColor { get; init; } = Color.Rgb(0x303030);
    public Color ChosenRowColor { get; init; } = Color.Rgb(0x585858);

    /// <summary>A longer list scrolls.</summary>
    public int MaxShownRows { get; init; } = 7;

    public AuthoredEvent<int> ValueChanged { get; } = new();

    /// <summary>
    /// A list destroyed from elsewhere counts as closed, so the next click can open a new one.
    /// </summary>
    public bool IsOpen => _list is { IsDestroyed: false };

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // The options are copied, and an open list is closed because its rows show the old
            // ones. The index is clamped silently: 4 becomes 2 when three options remain.
            field = [.. value];
            Close();
            SetWithoutNotify(_value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                ValueChanged.Invoke(_value);
        }
    }

    public void SetWithoutNotify(int value)
    {
        // The inner Max keeps the upper bound at 0 for an empty list, since Clamp throws when the
        // maximum is below the minimum; the caption is then blank.
        _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Options.ElementAtOrDefault(_value) ?? "";
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !IsOpen && Options.Count > 0)
            _list = DropdownList.Open(this, Choose, Close);
    }

    public void Close()
    {
        // Switching off first hides the list at once, whenever the destruction takes effect.
        _list?.SetActive(false);
        _list?.Destroy();
        _list = null;
    }

    protected override void OnEnabled() => SetWithoutNotify(_value);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Choose(int index)
    {
        // Closing comes first so that ValueChanged handlers find the list already gone.
        Close();
        Value = index;
    }
}
