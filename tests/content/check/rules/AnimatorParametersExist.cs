/*
 * Compares the parameter names that content sets with the graph of the animator they are meant
 * for. One Check looks at a whole object, because the name and its animator are sibling members;
 * the other sees single members and demands the mark that links them. An empty name passes.
 */
using System.Reflection;
using Talmora.Engine.Animation;

namespace Talmora.Tests.Content;

/// <summary>Checks members marked <see cref="ParameterOfAttribute"/>, unless their animator gets its graph in play.</summary>
public sealed class AnimatorParametersExist : IContentRule
{
    /// <summary>
    /// Name and kind must both match, so a trigger with the name of a bool parameter is reported.
    /// </summary>
    public IEnumerable<string> Check(object value) =>
        from member in AuthoredMember.Of(value.GetType())
        let mark = member.Info.GetCustomAttribute<ParameterOfAttribute>()
        where mark is not null
        let graph = AnimatorOf(value, mark)?.Graph
        where graph is not null
        from wanted in Parameters(member.Read(value), mark.Kind)
        where wanted.Name.Length > 0 && !graph.Parameters.Any(known => (known.Name, known.Kind) == wanted)
        select $"{member.Info.Name}: its animator has no {wanted.Kind} parameter \"{wanted.Name}\"";

    public IEnumerable<string> Check(AuthoredMember member, object? value)
    {
        if (value is INamesParameter && !member.Info.IsDefined(typeof(ParameterOfAttribute)))
            yield return "needs [ParameterOf] to say whose parameter it is";
    }

    /// <summary>
    /// The mark names an authored member of the same object, and Single throws if there is none.
    /// That member is the animator or an object with at most one authored animator; a second makes
    /// SingleOrDefault throw.
    /// </summary>
    private static Animator? AnimatorOf(object owner, ParameterOfAttribute mark) =>
        AuthoredMember.Of(owner.GetType()).Single(member => member.Info.Name == mark.Animator).Read(owner) switch
        {
            null => null,
            Animator animator => animator,
            var holder =>
                AuthoredMember.Of(holder.GetType()).Select(member => member.Read(holder)).OfType<Animator>().SingleOrDefault(),
        };

    /// <summary>
    /// Strings are matched first, as they are enumerable too. A parameter's own kind wins over the
    /// mark's.
    /// </summary>
    private static IEnumerable<(string Name, ParameterKind Kind)> Parameters(object? value, ParameterKind kind) => value switch
    {
        string name => [(name, kind)],
        INamesParameter parameter => [(parameter.AnimatorParameterName, parameter.Kind ?? kind)],
        IEnumerable values => values.Cast<object?>().SelectMany(each => Parameters(each, kind)),
        _ => [],
    };
}
