/*
 * Lets a lock or a bolt read and change what it secures.
 */
namespace Talmora.Interactables;

public interface ILockable
{
    bool IsLocked { get; }

    void SetLocked(bool locked);
}
