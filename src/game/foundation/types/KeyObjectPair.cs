/*
 * Gives KeyDataPair a second type name and adds no members.
 */
namespace Template.Tools;

public class KeyObjectPair<TKey, TObject> : KeyDataPair<TKey, TObject>;
