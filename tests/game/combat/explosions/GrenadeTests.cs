/*
 * Follows a grenade from the throw through its flight, blast and return to the pool, and checks
 * its landing sound. The handler lends grenades from a pool that builds them with the Grenade
 * method, which counts them in _made and keeps the newest in _last. Tests throw from a raised hand
 * and then run game time past the two-second detonation delay and the one-second disable delay set
 * here.
 */
using Korvane.Battle.Common;
using Shooter;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.CharacterFight;
using Template.Hitboxes;
using Tools.Audio;

namespace Talmora.Tests.Combat.Explosions;

public sealed class GrenadeTests : IDisposable
{
    private static readonly AudioClip Clink = new("clink", 0.1f, _ => { });

    private readonly TestHost _test = new();
    private readonly GrenadeThrowableItemHandler _handler;
    private readonly Transform _hand;
    private int _made;
    private ProjectileGrenade? _last;

    public GrenadeTests()
    {
        _hand = _test.Spawn(new Blank(), new Vector3(0, 1.5f, 0)).Transform;
        // The hand is turned a quarter circle, so a throw that wrongly rotated the given velocity
        // by the hand would show in the velocity check.
        _hand.Rotation = Quaternion.Euler(0, 90, 0);
        _handler = _test.Spawn(new GrenadeThrowableItemHandler
        {
            grenadeData = new GrenadeData { detonationDelay = 2, explosionData = new ExplosionData { damageRadius = 3 } },
            projectileBlueprint = new(Grenade),
        });
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_thrown_grenade_flies_from_the_hand_explodes_after_its_delay_and_goes_back_to_the_pool()
    {
        var damage = new DamageData(90, DamageType.Explosive);
        // The victim is about 5.2 m from the hand, outside the damage radius of 3. After two
        // seconds at 2 m/s the grenade is at x = 4 and about 1.8 m away, so a hit shows that the
        // blast goes off where the grenade has flown to.
        var victim = _test.Spawn(new Hitbox(), new Vector3(5, 0, 0));
        victim.SceneObject.Add(new SphereCollider { Radius = 0.5f });
        List<float> received = [];
        victim.HitEvent += (_, effect) =>
        {
            received.Add(((HitboxEffect_ExplosiveAttack)effect).Damage);
            return null;
        };

        _handler.Throw(_hand, new Vector3(2, 0, 0), new Vector3(0, 5, 0), damage);
        var grenade = _last!;
        var body = grenade.Get<RigidBody>()!;
        Assert.Equal((new Vector3(0, 1.5f, 0), new Vector3(2, 0, 0), new Vector3(0, 5, 0)), (body.Position, body.Velocity, body.AngularVelocity));
        // The grenade gets its own copy of the damage, while the explosion data is shared with the
        // handler.
        Assert.NotSame(damage, grenade.explosionHandler.DamageData);
        Assert.Equal(90, grenade.explosionHandler.DamageData.Damage);
        Assert.Same(_handler.grenadeData.explosionData, grenade.explosionHandler.ExplosionData);

        // Without gravity the grenade keeps its height of 1.5 m, which the distance to the victim
        // relies on.
        body.UseGravity = false;
        _test.Run(1.95f);
        Assert.True(grenade.model.IsActiveSelf);
        Assert.Empty(received);
        _test.Run(0.1f);
        Assert.False(grenade.model.IsActiveSelf);
        Assert.Single(received);
        // The blast hides the model at once, but the root stays active for the disable delay. The
        // pool gets it back about three seconds after the throw.
        Assert.True(grenade.SceneObject.IsActiveSelf);

        _test.Run(1);
        Assert.False(grenade.SceneObject.IsActiveSelf);
        Assert.Equal(1, _handler.Pool.IdleCount);

        _handler.Throw(_hand, new Vector3(0, 0, 3), Vector3.Zero, damage);
        Assert.True(grenade.SceneObject.IsActiveSelf && grenade.model.IsActiveSelf);
        Assert.Equal(new Vector3(0, 1.5f, 0), body.Position);
        _test.Run(0.5f);
        // Half a second at 3 m/s gives 1.5 m, which shows that the reused body has lost the
        // velocity of its first flight.
        Assert.InRange(body.Position.Z, 1.4f, 1.6f);
        Assert.Equal(1, _made);
    }

    [Fact]
    public void A_grenade_clinks_when_it_lands()
    {
        _test.Spawn(new BoxCollider { Size = new Vector3(10, 1, 10) }, new Vector3(0, -0.5f, 0));

        _handler.Throw(_hand, Vector3.Zero, Vector3.Zero, new DamageData(1, DamageType.Explosive));
        var clink = _last!.collisionAudioHandler.audioSource;
        Assert.False(clink.IsPlaying);

        // The limit is shorter than the detonation delay of 2 s, so the clink must come before any
        // blast.
        _test.RunUntil(() => clink.IsPlaying, limitSeconds: 1.5f);
    }

    /// <summary>
    /// _last is the grenade built last, not the one thrown last: a throw served from the pool
    /// leaves it unchanged.
    /// </summary>
    private ProjectileGrenade Grenade()
    {
        _made++;
        var root = new SceneObject("Grenade");
        root.Add(new RigidBody());
        root.Add(new SphereCollider { Radius = 0.05f });
        var blast = root.Add(new ExplosionHandler
        {
            explodeEffect = root.Add(new ParticleEmitter()),
            explodeAudioHandler = root.Add(new AudioHandler { audioSource = root.Add(new AudioSource()) }),
        });
        return _last = root.Add(new ProjectileGrenade
        {
            collisionAudioHandler = root.Add(new AudioHandler { audioSource = root.Add(new AudioSource()), audioClips = [Clink] }),
            model = root.AddChild("Model"),
            disableDelay = 1,
            explosionHandler = blast,
        });
    }
}
