using System.Collections;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;

namespace Talmora.Content.Scenes.Development;

/// <summary>Falls from where it was put, knocks against what it meets, and falls again every so often.</summary>
internal sealed class TumblingBox : Component, IContactListener
{
    /// <summary>The speed of the hardest knock, in metres a second.</summary>
    private const float LoudestKnock = 7;

    [Authored] internal RigidBody _body = null!;
    [Authored] internal AudioSource _sound = null!;
    [Authored] internal float _secondsBetweenFalls = 14;

    public void OnContactEnter(Contact contact)
    {
        if (Maths.InverseLerp(1, LoudestKnock, contact.RelativeVelocity.Length()) is > 0 and var loudness)
            _sound.PlayOneShot(PropSounds.WoodKnock, loudness);
    }

    protected override void OnFirstFrame() => StartRoutine(KeepFalling(Transform.Position));

    private IEnumerator KeepFalling(Vector3 start)
    {
        while (true)
        {
            (_body.Position, _body.Velocity, _body.AngularVelocity) = (start, Vector3.Zero, GameRandom.OnUnitSphere * 2);
            yield return Wait.Seconds(_secondsBetweenFalls);
        }
    }
}
