using Talmora.Driving;
using Talmora.Engine.UI;

namespace Talmora.Tests.Playing;

// What the player sees. Things go by the name of their active object, or by "Ancestor/Name" where a name is not enough.
public sealed partial class Play
{
    /// <summary>The text of every label that is shown.</summary>
    public List<string> ShownTexts => [.. ShownLabels.Select(label => label.Text)];

    /// <summary>The shown labels whose text does not fit.</summary>
    public List<string> ClippedLabels => [.. ShownLabels.Where(label => label.Overflows).Select(label => $"{label}: {label.Text}")];

    private IEnumerable<Label> ShownLabels => Host.Scenes.FindAll<Label>().Where(label => label.Enabled && IsOpaque(label.SceneObject));

    public SceneObject Find(string name) => TryFind(name) ?? throw new InvalidOperationException($"Nothing called \"{name}\" is active");

    public bool IsShown(string name) => TryFind(name) is { } found && IsOpaque(found);

    /// <summary>The text of an element's first label.</summary>
    public string TextOf(string element) =>
        Find(element).GetInChildren<Label>()?.Text ?? throw new InvalidOperationException($"\"{element}\" shows no text");

    private static bool IsOpaque(SceneObject element) =>
        element.Transform.WorldScale.X != 0 && element.GetAllInParents<CanvasGroup>().All(group => !group.Enabled || group.Alpha > 0);

    private static bool Matches(SceneObject candidate, ReadOnlySpan<string> names)
    {
        if (candidate.Name != names[^1])
            return false;

        names = names[..^1];
        for (var ancestor = candidate.Parent; ancestor is not null && !names.IsEmpty; ancestor = ancestor.Parent)
        {
            if (ancestor.Name == names[^1])
                names = names[..^1];
        }

        return names.IsEmpty;
    }

    private SceneObject? TryFind(string name)
    {
        var names = name.Split('/');
        return Host.Scenes.FindAll<Transform>().Find(transform => Matches(transform.SceneObject, names))?.SceneObject;
    }

    private Vector2 ReachablePointOf(string name)
    {
        var element = Find(name);
        var (point, hit, isOnScreen) = Aims.Reach(Host, element);
        Assert.True(isOnScreen, $"{element} is off the screen, at {point}");
        Assert.True(hit?.Transform.IsWithin(element.Transform), $"A pointer on {element} hits {hit?.Path ?? "nothing"}");
        return point;
    }
}
