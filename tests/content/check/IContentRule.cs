namespace Talmora.Tests.Content;

/// <summary>Something that must hold for all content. Every rule in this assembly is applied; each yields the problems it finds.</summary>
public interface IContentRule
{
    /// <summary>Sees every component, and every value that is authored or a resource.</summary>
    IEnumerable<string> Check(object value) => [];

    /// <summary>Sees every authored field and property.</summary>
    IEnumerable<string> Check(AuthoredMember member, object? value) => [];

    /// <summary>Sees every scene, once it is open.</summary>
    IEnumerable<string> Check(Scene scene) => [];
}
