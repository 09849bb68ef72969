namespace Talmora.Engine.Navigation;

public enum PathStatus
{
    /// <summary>There is no path, as when the start is off the walkable surface.</summary>
    Invalid,

    /// <summary>The destination cannot be reached; the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}
