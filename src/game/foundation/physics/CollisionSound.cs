using Talmora.Engine.Audio;
using Talmora.Engine.Physics;

namespace Template.Tools;

/// <summary>Sounds the 2D collisions of its object, once it has had time to settle.</summary>
public sealed class CollisionSound : Component, IContactListener
{
    [Authored] internal AudioSource _audioSouce = null!;
    [Authored] internal AudioClip[] _clips = [];
    [Authored] internal float _startDelaySec = 1;

    private float? _timeStart;

    void IContactListener.OnContactEnter(Contact contact)
    {
        if (contact.Collider is Collider2D && _timeStart?.TimeHavePassed(_startDelaySec) == true)
            _audioSouce.PlayOneShot(_clips.Random());
    }

    protected override void OnFirstFrame() => _timeStart = GameTime.Now;
}
