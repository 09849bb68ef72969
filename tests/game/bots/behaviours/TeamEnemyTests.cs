/*
 * Checks the team's memory of enemies and the particles shown at a hit, each without a guard
 * around it. The memory test counts update requests next to the answers, because a selector has to
 * learn when an answer changed. The particle test sends four kinds of effect through one hitbox;
 * the nested classes supply the combinations of attack and hit position that it needs.
 */
using Talmora.Engine.Rendering;
using Talmora.Tests.HazardRules;
using Template.Behaviours;
using Template.CharacterFight;
using Template.Hitboxes;

namespace Talmora.Tests.Bots;

public sealed class TeamEnemyTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_team_memory_recommends_each_reported_enemy_until_it_dies()
    {
        var memory = _test.Spawn(new BotTeamEnemyFeature());
        var requests = 0;
        memory.UpdateRequestedEvent += () => requests++;
        var (first, second) = (Fighter.Far(_test), Fighter.Far(_test));

        memory.AddEnemy(first);
        // Reporting a known enemy again must not raise a request, so three reports make two.
        memory.AddEnemy(first);
        memory.AddEnemy(second);
        Assert.Equal((2, true), (requests, memory.CheckAttackRecommended(first, null)));

        // The death raises the third request and withdraws the recommendation for this enemy
        // alone.
        first.Health.Kill();
        Assert.Equal((3, false, true), (requests, memory.CheckAttackRecommended(first, null), memory.CheckAttackRecommended(second, null)));

        memory.Clear();
        // After Clear the memory must no longer listen to its former enemies: neither clearing nor
        // this death may raise the count above 3.
        second.Health.Kill();
        Assert.Equal((3, false), (requests, memory.CheckAttackRecommended(second, null)));
    }

    [Theory]
    [InlineData("an attack with a hit point", true)]
    [InlineData("an attack without a hit point", true)]
    [InlineData("an attack that carries no hit point at all", false)]
    [InlineData("a mark that is no attack", false)]
    public void Hit_particles_play_where_an_attack_struck_or_else_at_the_hitbox(string hit, bool plays)
    {
        var hitbox = _test.Spawn(new Hitbox(), new Vector3(3, 1, 0));
        var particles = _test.Spawn(new ParticleEmitter { Burst = 5, Duration = 0 });
        hitbox.SceneObject.Add(new BotParticlesOnHitboxHit { _particleSystem = particles, _hitboxes = [hitbox] });
        // Differs from the hitbox's own position in height and depth, so the two possible places
        // cannot be mistaken for each other.
        var point = new Vector3(3, 1.5f, 0.2f);
        IHitboxEffect effect = hit switch
        {
            "an attack with a hit point" => new PlacedBlow(point),
            "an attack without a hit point" => new PlacedBlow(null),
            "an attack that carries no hit point at all" => new HitboxEffect_MeleeAttack(10, Vector3.UnitX, null),
            _ => new Mark(point),
        };

        hitbox.Hit(effect);
        _test.Step();

        Assert.Equal(plays, particles.IsPlaying);
        // "with a" is found in "with a hit point" but not in "without a hit point", which expects
        // the hitbox's position instead.
        if (plays)
            Assert.Equal(hit.Contains("with a") ? point : hitbox.Transform.Position, particles.Transform.Position);
    }

    /// <summary>
    /// Both an attack and a carrier of a hit position. A null point still plays, at the hitbox,
    /// whereas a plain melee attack without this interface plays nothing.
    /// </summary>
    private sealed class PlacedBlow(Vector3? hitPoint) : HitboxEffect_MeleeAttack(10, Vector3.UnitX, null), IHitboxEffect_HaveHitPosition
    {
        public Vector3? HitPoint => hitPoint;
    }

    /// <summary>
    /// Carries a position but is no attack, so a position alone must not set off the particles.
    /// </summary>
    private sealed class Mark(Vector3? hitPoint) : IHitboxEffect_HaveHitPosition
    {
        public Vector3? HitPoint => hitPoint;
    }
}
