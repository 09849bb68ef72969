/*
 * Walks a roster that can span several scenes and yields only the members in the given one, so the
 * cost follows the whole roster's size.
 */
namespace Talmora.Engine;

/// <summary>The enabled components of an indexed kind in one scene, walked without allocating.</summary>
public readonly struct EnabledComponents<T>(Roster<Component> members, Scene scene) where T : class
{
    public Enumerator GetEnumerator() => new(members.GetEnumerator(), scene);

    public struct Enumerator(Roster<Component>.Enumerator members, Scene scene) : IDisposable
    {
        private Roster<Component>.Enumerator _members = members;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_members.MoveNext())
            {
                var member = _members.Current;
                if (member.SceneObject.Scene == scene)
                {
                    // C# has no direct cast from Component to an unrelated T, hence the step
                    // through object.
                    Current = (T)(object)member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => _members.Dispose();
    }
}
