namespace Talmora.Buildings;

/// <summary>How many of a build-once building stand already, out of how many places. The default value limits nothing.</summary>
public readonly record struct CraftingLimit(int CurrentCount, int MaxCount)
{
    public bool IsLimited => MaxCount > 0;

    public bool CanCraft => MaxCount <= 0 || CurrentCount < MaxCount;
}
