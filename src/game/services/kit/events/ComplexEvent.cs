/*
 * Describes a funnel event as a chain of steps, each holding the next. FromSteps builds the chain
 * from a list of numbers, and only its last step carries the time, description and data.
 */
namespace OrbexKit;

/// <summary>The player's progress through a funnel of numbered steps.</summary>
public sealed record ComplexEvent(ComplexEventData @event, EventUser user, EventSource source);

/// <param name="type">The funnel's name.</param>
/// <param name="elem">The first step, which links to the next.</param>
public sealed record ComplexEventData(string type, string? description, ComplexEventStep? elem)
{
    public static ComplexEventData FromSteps(
        string name, string? description, IReadOnlyList<int> steps, string? stepDescription, IDictionary<object, object?>? stepData)
    {
        var funnel = new ComplexEventData(name, description is "" ? null : description, elem: null);
        if (steps.Count == 0)
        {
            Log.Warning("Complex event data must include at least one step!");
            return funnel;
        }

        var now = new DateTimeOffset(WallClock.UtcNow).ToUnixTimeMilliseconds();
        // Declared as the base type because the fold below uses it as its running value, which
        // becomes a plain step.
        ComplexEventStep leaf = new ComplexEventStepLeaf(steps[^1], now, stepDescription, stepData);
        // Built from the end, as each step needs its successor: for 1, 2, 3 the leaf is 3, then 2
        // wraps it and 1 wraps that. A single step leaves just the leaf.
        return funnel with { elem = steps.Reverse().Skip(1).Aggregate(leaf, (next, step) => new ComplexEventStep(step, next)) };
    }
}

/// <summary>
/// A null elem marks the end of the chain.
/// </summary>
public record ComplexEventStep(int step, ComplexEventStep? elem);

/// <param name="happened">Milliseconds since 1970, UTC.</param>
public sealed record ComplexEventStepLeaf(int step, long happened, string? description, IDictionary<object, object?>? data)
    : ComplexEventStep(step, elem: null);
