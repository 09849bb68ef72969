/*
 * Collects the problems that the rules find, each prefixed with the path to the value at fault.
 * Both Inspect methods start the recursive Visit, which applies the rules to a value, then to its
 * authored members, then goes on into what it holds. Seen objects and problems build up over
 * calls, so one instance can check many resources and report them together.
 */
namespace Talmora.Tests.Content;

/// <summary>Walks scenes and resources, through all authored values and into every blueprint they hold, applying the rules.</summary>
public sealed class ContentCheck
{
    /// <summary>
    /// Rules are created by reflection, so a new one is applied without being listed here, but it
    /// needs a public parameterless constructor.
    /// </summary>
    private static readonly IContentRule[] Rules =
    [
        .. typeof(IContentRule).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentRule)))
            .Select(type => (IContentRule)Activator.CreateInstance(type)!),
    ];

    /// <summary>
    /// Compares by reference, so equal but separate objects are both checked and cycles end.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    public List<string> Problems { get; } = [];

    /// <summary>Checks a freshly built scene as it was authored, then opens it and checks it as a whole.</summary>
    public ContentCheck Inspect(Scene scene)
    {
        Visit(scene.Name, scene.Roots);
        SceneDirector.Current.Open(scene);
        Report(scene.Name, rule => rule.Check(scene));
        return this;
    }

    public ContentCheck Inspect(string name, object resource)
    {
        Visit(name, resource);
        return this;
    }

    private void Visit(string where, object? value)
    {
        if (value is null or string || value.GetType().IsPrimitive || !_seen.Add(value))
            return;

        // A component starts a new path, which keeps paths short: "Hidden (Sign)._caption" rather
        // than the whole way from the scene.
        if (value is Component component)
            where = component.ToString();
        Report(where, rule => rule.Check(value));
        foreach (var member in AuthoredMember.Of(value.GetType()))
        {
            var (path, authored) = ($"{where}.{member.Info.Name}", member.Read(value));
            Report(path, rule => rule.Check(member, authored));
            Visit(path, authored);
        }

        foreach (var held in Contents(value))
            Visit(where, held);
    }

    /// <summary>
    /// Dictionaries come before collections because they are collections too, and would otherwise
    /// hand out key and value entries.
    /// </summary>
    private static IEnumerable<object?> Contents(object value) => value switch
    {
        Blueprint blueprint => [blueprint.BuildObject()],
        SceneObject sceneObject => sceneObject.GetAllInChildren<Component>(includeInactive: true),
        IDictionary dictionary => dictionary.Values.Cast<object?>(),
        ICollection collection => collection.Cast<object?>(),
        _ => [],
    };

    private void Report(string where, Func<IContentRule, IEnumerable<string>> check) =>
        Problems.AddRange(Rules.SelectMany(check).Select(problem => $"{where}: {problem}"));
}
