/*
 * Turns Raylib's key queue, key states and typed characters into reports to the game's input. Each
 * Read takes presses first and releases second, so a key tapped between two polls is reported down
 * and then up in the same call.
 */
using System.Collections.Frozen;
using Raylib_cs;
using Talmora.Engine.Input;

namespace Talmora.Desktop;

/// <summary>Reports keys and typed text to the game.</summary>
internal sealed class Keyboard(InputState input)
{
    private static readonly FrozenDictionary<KeyboardKey, Key> Keys = MapKeys().ToFrozenDictionary();

    private readonly List<KeyboardKey> _held = [];

    /// <summary>Reports what the last poll brought.</summary>
    public void Read()
    {
        // The queue keeps a press that began and ended between two polls; the key's state does not.
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (Keys.ContainsKey(key))
                Press(key);
        }

        // Backwards, because Release removes the entry from the list.
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(_held[i]))
                Release(_held[i]);
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            input.ReportText(char.ConvertFromUtf32(character));
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new() { [KeyboardKey.KpEnter] = Key.Enter };
        // Digits are matched by offset, since their names differ: Zero + 7 becomes Digit0 + 7.
        for (var digit = 0; digit <= 9; digit++)
            keys[KeyboardKey.Zero + digit] = Key.Digit0 + digit;
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var namesake))
                keys[namesake] = key;
        }

        return keys;
    }

    private void Press(KeyboardKey key)
    {
        // A key let go and pressed again between two polls is still held here. Releasing it first
        // reports a fresh press and keeps it from being listed twice.
        Release(key);
        _held.Add(key);
        input.ReportKey(Keys[key], isDown: true);
    }

    private void Release(KeyboardKey key)
    {
        if (_held.Remove(key))
            input.ReportKey(Keys[key], isDown: false);
    }
}
