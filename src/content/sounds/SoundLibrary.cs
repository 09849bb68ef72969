using System.Collections;
using System.Reflection;
using Talmora.Engine.Audio;

namespace Talmora.Content.Sounds;

/// <summary>Every clip of the game, found in the public properties of the sound classes, for the tools and the checks.</summary>
public static class SoundLibrary
{
    /// <summary>Each clip once, in the order of its class and property.</summary>
    public static IReadOnlyList<AudioClip> All() =>
    [
        .. typeof(SoundLibrary).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(SoundLibrary).Namespace)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(ClipsOf)
            .Distinct(),
    ];

    /// <summary>The clips that play round and round.</summary>
    public static IReadOnlyList<AudioClip> Loops() => [.. ClipsOf(typeof(Ambience))];

    private static IEnumerable<AudioClip> ClipsOf(Type type) => type
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .SelectMany(property => ClipsIn(property.GetValue(null)));

    /// <summary>A clip, or the clips in a list or in the values of a table, however deep.</summary>
    private static IEnumerable<AudioClip> ClipsIn(object? value) => value switch
    {
        AudioClip clip => [clip],
        IDictionary table => table.Values.Cast<object>().SelectMany(ClipsIn),
        IEnumerable items and not string => items.Cast<object>().SelectMany(ClipsIn),
        _ => [],
    };
}
