/*
 * Pairs a key with an authored array, empty by default.
 */
namespace Template.Tools;

public class KeyListPair<TKey, TObject>
{
    [Authored] public TKey Key { get; set; } = default!;
    [Authored] public TObject[] List { get; set; } = [];
}
