namespace Talmora.Engine.Physics;

/// <summary>Hears of solid colliders touching, by the rules of <see cref="ITriggerListener"/>.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    void OnContactStay(Contact contact) { }

    void OnContactExit(Contact contact) { }
}
