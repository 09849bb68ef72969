using Talmora.Engine.Input;

namespace Talmora.Engine.UI;

/// <summary>The keys that edit a text, repeating while they are held.</summary>
internal sealed class KeyRepeater
{
    private const float FirstRepeatSeconds = 0.4f;
    private const float RepeatSeconds = 0.04f;

    private Key _held;
    private float _repeatAt;

    private static ReadOnlySpan<Key> EditingKeys =>
        [Key.Enter, Key.Escape, Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End];

    /// <summary>The key to act on in this frame, if any.</summary>
    public Key Next()
    {
        var input = InputState.Current;
        foreach (var key in EditingKeys)
        {
            if (input.WentDownWhileTyping(key))
                return Strike(key, FirstRepeatSeconds);
        }

        if (!input.IsHeldWhileTyping(_held))
            _held = Key.None;
        return GameTime.UnscaledNow >= _repeatAt ? Strike(_held, RepeatSeconds) : Key.None;
    }

    private Key Strike(Key key, float repeatAfter)
    {
        (_held, _repeatAt) = (key, GameTime.UnscaledNow + repeatAfter);
        return key;
    }
}
