/*
 * Edits one line of text through the keyboard focus that the event router holds. BeginEdit takes
 * the focus and remembers the text; ReadKeys then feeds typed characters to Insert and keys to Act
 * until EndEdit gives the focus up. Both change the string through Text, which passes it to the
 * label and notifies. Label, text and caret move together: ShowText updates the label first,
 * because MoveCaret measures the label's letters to place the caret and slide the line.
 */
using Talmora.Engine.Input;

namespace Talmora.Engine.UI;

/// <summary>
/// A line of text that the player edits. A press starts the edit; Enter, a press elsewhere or being disabled ends it,
/// and so does Escape, which brings the earlier text back.
/// </summary>
public sealed class TextField : Control
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 0.5f;

    private readonly KeyRepeater _keys = new();
    private string _text = "";
    private string _textBeforeEdit = "";
    /// <summary>
    /// Null until OnCreated, so whatever moves or shows the caret may run only after that.
    /// </summary>
    private Image? _caret;
    private float _caretMovedAt;

    /// <summary>Stretched over a parent that clips, without margins: its left edge slides out to keep the caret in view.</summary>
    [Authored] public Label Label { get; init; } = null!;

    /// <summary>Active while there is no text.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>
    /// Limits typing only; text set from code may be longer.
    /// </summary>
    public int MaxLength { get; init; } = 256;

    public AuthoredEvent<string> ValueChanged { get; } = new();
    public AuthoredEvent<string> EditEnded { get; } = new();

    public bool IsEditing => Router.Focused == this;

    /// <summary>How many characters lie before the caret.</summary>
    public int CaretIndex { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (value == _text)
                return;

            SetWithoutNotify(value);
            ValueChanged.Invoke(value);
        }
    }

    private static EventRouter Router => GameHost.Current.Events;

    public void SetWithoutNotify(string text)
    {
        _text = text;
        // Before creation the text is only stored, and OnCreated shows it.
        if (IsCreated)
            ShowText();
    }

    public void BeginEdit()
    {
        if (IsEditing || !IsInteractable)
            return;

        // The other field must end its edit while it still has the focus, or its EndEdit would
        // return early and never raise EditEnded.
        Router.Focused?.EndEdit();
        (Router.Focused, _textBeforeEdit) = (this, _text);
        MoveCaret(_text.Length);
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        // The focus goes first, so a listener of EditEnded already finds IsEditing false.
        Router.Focused = null;
        _caret!.Enabled = false;
        // Slides a long line back to its beginning.
        MoveCaret(0);
        EditEnded.Invoke(_text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Measured before BeginEdit, which moves the caret to the end and may slide the label away
        // from under the pointer.
        var x = Label.RectTransform.ScreenToLocal(pointer.Position).X - Label.RectTransform.Rect.Min.X;
        BeginEdit();
        if (IsEditing)
            MoveCaret(Enumerable.Range(0, _text.Length + 1).MinBy(index => MathF.Abs(WidthBefore(index) - x)));
    }

    internal void ReadKeys()
    {
        // Typed characters go in before the key acts, so those that arrive in the same frame as
        // Enter still count. A field that can no longer be used ends its edit as if by Enter,
        // keeping the text.
        Insert(InputState.Current.Typed);
        Act(IsInteractable ? _keys.Next() : Key.Enter);
        // The caret shows for the first half second after each move, then blinks: at 0.3 s it is
        // visible, at 0.7 s hidden, at 1.2 s visible again.
        _caret!.Enabled = IsEditing && (GameTime.UnscaledNow - _caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    protected override void OnCreated()
    {
        // WidthBefore counts one letter to a character, on one line at one font size, so the label
        // must not wrap, read tags or shrink. The caret is the label's child and slides along with
        // it.
        base.OnCreated();
        (Label.Wraps, Label.ReadsTags, Label.MinFontSize, Label.Alignment) = (false, false, null, Alignment.MiddleLeft);
        _caret = Label.RectTransform.AddRect("Caret").Pin(Alignment.MiddleLeft, new Vector2(CaretWidth, Label.FontSize))
            .SceneObject.Add(new Image { Color = Label.Color, IsHitTarget = false, Enabled = false });
        ShowText();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    private void Act(Key key)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                MoveCaret(CaretIndex + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length);
                break;
            case Key.Backspace when CaretIndex > 0:
                // The caret steps back before the text changes, since the setter places it anew:
                // "abc" with the caret at 3 becomes "ab" with it at 2.
                Text = _text.Remove(--CaretIndex, 1);
                break;
            case Key.Delete when CaretIndex < _text.Length:
                Text = _text.Remove(CaretIndex, 1);
                break;
            case Key.Enter or Key.Escape:
                // Escape restores the text before the edit ends, so EditEnded carries the earlier
                // text. For Enter the assignment changes nothing.
                Text = key == Key.Escape ? _textBeforeEdit : _text;
                EndEdit();
                break;
        }
    }

    private void Insert(string typed)
    {
        foreach (var character in typed)
        {
            if (_text.Length < MaxLength && !char.IsControl(character) && Label.Font.Has(character))
                Text = _text.Insert(CaretIndex++, character.ToString());
        }
    }

    private void ShowText()
    {
        Label.Text = _text;
        Placeholder?.SetActive(_text == "");
        MoveCaret(CaretIndex);
    }

    private void MoveCaret(int index)
    {
        (CaretIndex, _caretMovedAt) = (Math.Clamp(index, 0, _text.Length), GameTime.UnscaledNow);
        var (line, x) = (Label.RectTransform, WidthBefore(CaretIndex));
        _caret!.RectTransform.AnchoredPosition = new Vector2(x, 0);

        // Slides the line no further than the caret needs, and never past either end of the text.
        // With room for 200, a caret at 260 and text 300 wide, an unslid line moves 60; going back
        // to 100 then leaves it there.
        var room = MathF.Max(0, line.ParentRect!.Size.X - CaretWidth);
        var slide = Maths.Clamp(-line.OffsetMin.X, x - room, x);
        line.OffsetMin = line.OffsetMin with { X = -Maths.Clamp(slide, 0, MathF.Max(0, WidthBefore(_text.Length) - room)) };
    }

    private float WidthBefore(int index) => Label.Letters.Take(index).Sum(letter => letter.Advance) * Label.FontSize;
}
