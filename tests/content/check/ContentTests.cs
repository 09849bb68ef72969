/*
 * Applies the content check to all that the game ships: each scene in a test of its own, then the
 * resources and blueprints together. Two more tests compare the texts of the languages and look
 * for key names that a line could break. The last test feeds the check a faulty scene, which shows
 * that an empty problem list means something.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Talmora.Content;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Scenes, resources and texts are looked up while this game is up, so it is made before each
    /// test and disposed after it.
    /// </summary>
    private readonly Play _game = Play.In(_ => { });

    public static TheoryData<string> SceneNames => [.. GameContent.Library.Scenes.Keys];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_is_sound(string name) => AssertSound(new ContentCheck().Inspect(_game.Host.Scenes.Build(name)));

    [Fact]
    public void Every_resource_and_blueprint_is_sound()
    {
        // One check serves all resources and blueprints, so an object that several of them share
        // is visited and reported once.
        var check = new ContentCheck();
        foreach (var path in GameContent.Library.Resources.Keys)
            check.Inspect(path, Resources.Require<object>(path));

        // Blueprints are found by the type of static properties; one kept in a field is not picked
        // up here.
        var blueprints = typeof(GameContent).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(property => property.PropertyType.IsAssignableTo(typeof(Blueprint)));
        foreach (var property in blueprints)
            check.Inspect($"{property.DeclaringType!.Name}.{property.Name}", property.GetValue(null)!);

        AssertSound(check);
    }

    [Fact]
    public void Every_text_has_the_same_parameters_in_each_language()
    {
        var table = TextTable.Of(GameContent.Files);
        // Takes what stands between each "{" and the next "}": "Give {count} of {item}" gives
        // "count" and "item". Sorting and Distinct let a translation change the order or repeat a
        // parameter.
        IEnumerable<string> Parameters(string language, string key) =>
            table.Find(language, key)!.Split('{').Skip(1).Select(rest => rest.Split('}')[0]).Distinct().Order();

        Assert.DoesNotContain(table.Keys, key => !Parameters("en", key).SequenceEqual(Parameters("ru", key)));
    }

    /// <summary>"W A S D" in a task would break wherever its line ends and leave a lone "D" on the next.</summary>
    [Fact]
    public void No_text_spells_out_keys_with_spaces_a_line_could_break_at()
    {
        var table = TextTable.Of(GameContent.Files);
        // Matches three or more single capitals with spaces between them, not touching another
        // letter: "W A S D" matches, "W A" does not.
        var spelled = new Regex(@"(?<!\p{L})[A-Z]( [A-Z]){2,}(?!\p{L})");

        Assert.Empty(
            from key in table.Keys
            from language in TextTable.Languages
            where spelled.IsMatch(table.Find(language, key)!)
            select $"{key} ({language})");
    }

    [Fact]
    public void The_check_finds_faults_inside_inactive_objects_and_blueprints()
    {
        // Hidden has its post set and no picture, which its nullable type allows, so only the
        // caption is at fault. The spare's empty caption passes, but its post is null and its
        // picture unknown.
        var scene = new Scene("Faulty");
        var hidden = scene.Add("Hidden");
        hidden.SetActive(false);
        hidden.Add(new Sign
        {
            _post = hidden.Transform,
            _caption = "nothing",
            _spares = [new Blueprint<Sign>(() => new SceneObject("Spare").Add(new Sign { _picture = new Sprite("nowhere") }))],
        });

        // The list is compared in order: a component's own members come first, in order of
        // declaration, then what its blueprints build.
        Assert.Equal(
            [
                "Hidden (Sign)._caption: there is no text \"ui/nothing\"",
                "Spare (Sign)._post: is not set",
                "Spare (Sign)._picture: there is no sprite \"nowhere\"",
            ],
            new ContentCheck().Inspect(scene).Problems);
    }

    /// <summary>
    /// Joins the problems into the message, so that one failing run shows them all.
    /// </summary>
    private static void AssertSound(ContentCheck check) => Assert.True(check.Problems.Count == 0, string.Join('\n', check.Problems));

    private sealed class Sign : Component
    {
        [Authored] internal Transform _post = null!;
        [Authored, TextKey("ui/")] internal string _caption = "";
        [Authored] internal Sprite? _picture;
        [Authored] internal Blueprint<Sign>[] _spares = [];
    }
}
