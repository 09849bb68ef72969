/*
 * Pairs a key with one value, both of them authored.
 */
namespace Template.Tools;

public class KeyDataPair<TKey, TValue>
{
    [Authored] public TKey Key { get; set; } = default!;
    [Authored] public TValue Value { get; set; } = default!;
}
