namespace Template.Tools;

/// <summary>Names the resource that holds a <see cref="ResourceCollection{T}"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ResourceCollectionPath(string path) : Attribute
{
    public string Path => path;
}
