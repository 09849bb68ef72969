using Tools;

namespace Shooter;

/// <summary>Picks the animation of the next swing.</summary>
public sealed class AttackIndexer : Component
{
    [Authored] internal List<int> indexes = [0];
    [Authored] internal AttackIndexerEnumerator enumerator;

    public int CurrentIndex { get; private set; }

    /// <summary>In sequence, the next position in the list, starting from the second; at random, any entry of it.</summary>
    public int NextIndex() => CurrentIndex = enumerator switch
    {
        AttackIndexerEnumerator.Sequence => (CurrentIndex + 1) % indexes.Count,
        AttackIndexerEnumerator.Random => indexes.GetRandom(),
        _ => throw new NotImplementedException($"{nameof(AttackIndexerEnumerator)} {enumerator}"),
    };

    public void ResetIndex() => CurrentIndex = 0;
}
