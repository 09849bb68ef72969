/*
 * Sets whether AttackIndexer steps through list positions or draws an entry.
 */
namespace Shooter;

public enum AttackIndexerEnumerator
{
    Sequence,
    Random,
}
