namespace Shooter;

public sealed partial class Character
{
#pragma warning disable CS0067 // The revival raises it.
    /// <summary>Raised after a revival has restored the player.</summary>
    public event Action<Character>? OnRevived;
#pragma warning restore CS0067
}
