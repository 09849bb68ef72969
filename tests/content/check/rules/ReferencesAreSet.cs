/*
 * Reports an authored member that is null although its type does not allow null.
 */
namespace Talmora.Tests.Content;

public sealed class ReferencesAreSet : IContentRule
{
    public IEnumerable<string> Check(AuthoredMember member, object? value)
    {
        if (value is null && member.IsRequired)
            yield return "is not set";
    }
}
