/*
 * Checks the reflection helpers that find subclasses and read properties by type, the resource
 * collections with a static Instance, and the optional float. The small records at the end are the
 * class families being searched, and each is shaped to trigger one outcome. The host's library
 * supplies the Herd resource.
 */
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class TypeToolTests : IDisposable
{
    private readonly TestHost _host = new(new ContentLibrary().AddResource("Herd", () => new Herd()));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Keys are case-sensitive, so Moo is not found, and baa fails because both Sheep and Goat
    /// report it.
    /// </summary>
    [Fact]
    public void A_key_gives_a_fresh_instance_of_the_one_class_that_reports_it()
    {
        Assert.IsType<Cow>(Create("moo"));
        Assert.NotSame(Create("moo"), Create("moo"));
        Assert.Equal("Subclass of Animal with key Moo not found", Assert.Throws<ArgumentException>(() => Create("Moo")).Message);
        Assert.Throws<InvalidOperationException>(() => Create("baa"));

        static Animal Create(string sound) => ReflectionTools.CreateInstanceOfSubclassByKey<Animal>(animal => animal.Sound, sound);
    }

    /// <summary>
    /// A key is read from an instance, so a subclass without a parameterless constructor, such as
    /// Tree, stops the search with an error that names it.
    /// </summary>
    [Fact]
    public void A_subclass_that_needs_arguments_is_named() => Assert.Contains(
        "type Tree -",
        Assert.Throws<InvalidOperationException>(() => ReflectionTools.GetKeyForEachSubclass((Plant plant) => 0)).Message);

    [Fact]
    public void Members_are_listed_by_their_declared_type()
    {
        var farm = new { First = new Cow(), Name = "farm", Hidden = (object)new Cow(), Second = (Animal?)null };

        // Hidden holds a Cow but is declared as object, so it is left out, while the null declared
        // as Animal stays. Cows are equal as records, so it is the length of the list that would
        // reveal a wrong extra entry.
        Assert.Equal([farm.First, null], ReflectionTools.GetValuesForTProperties<Animal>(farm));
    }

    [Fact]
    public void A_collection_loads_from_its_declared_path()
    {
        Assert.Same(Resources.Require<Herd>("Herd"), Herd.Instance);
        // Stray carries no path attribute, so there is nowhere to load it from.
        Assert.Throws<MissingMemberException>(() => Stray.Instance);
    }

    [Fact]
    public void A_disabled_optional_hides_its_value()
    {
        var disabled = new OptionalFloat(5, enabled: false);

        Assert.Null((float?)disabled);
        Assert.Throws<InvalidOperationException>(() => disabled.Value);
        Assert.False(default(OptionalFloat).HasValue);
        // Converting from a plain float gives an enabled value, so zero stays distinct from no
        // value.
        Assert.Equal(0, (float?)(OptionalFloat)0f);
    }

    private abstract record Animal(string Sound);

    private abstract record Bleater() : Animal("baa");

    private sealed record Cow() : Animal("moo");

    private sealed record Sheep : Bleater;

    private sealed record Goat : Bleater;

    private abstract record Plant;

    private sealed record Tree(int Height) : Plant;

    [ResourceCollectionPath("Herd")]
    private sealed class Herd : ResourceCollection<Herd>;

    private sealed class Stray : ResourceCollection<Stray>;
}
