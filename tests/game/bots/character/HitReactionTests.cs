/*
 * Sends hits through one hitbox and checks how two flinch components answer. CharacterHitAnimation
 * picks a front or back trigger from where the attacker stands, and CharacterHitBlendTreeAnimation
 * writes a lean direction into two animator floats and raises an event. The constructor makes the
 * animator and the hitbox on its child object; each test adds the component it needs before it
 * calls Hit.
 */
using Talmora.Bots;
using Talmora.Engine.Animation;
using Template.CharacterFight;
using Template.FightTargets;
using Template.Hitboxes;

namespace Talmora.Tests.Bots;

public sealed class HitReactionTests : IDisposable
{
    /// <summary>
    /// The only state has no clip: the graph is there so that the impact parameters exist and can
    /// be read back.
    /// </summary>
    private static readonly AnimationGraph Flinches = new(
        [GraphParameter.Trigger("Impact"), GraphParameter.Float("Impact Direction X"), GraphParameter.Float("Impact Direction Z")],
        new GraphLayer("Base", new GraphState("Idle", null)));

    private readonly TestHost _test = new();
    private readonly Animator _animator;
    private readonly Hitbox _hitbox;

    public HitReactionTests()
    {
        _animator = _test.Spawn(new Animator { Graph = Flinches });
        _hitbox = _animator.SceneObject.AddChild("Chest").Add(new Hitbox());
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The attacker stands 3 m away at the given yaw from the character's forward. Exactly 90
    /// degrees to either side still counts as front, 91 is already back, and a hit without an
    /// attacker falls to the front.
    /// </summary>
    [Theory]
    [InlineData(0f, "front")]
    [InlineData(90f, "front")]
    [InlineData(-90f, "front")]
    [InlineData(91f, "back")]
    [InlineData(180f, "back")]
    [InlineData(null, "front")]
    public void A_flinch_goes_by_the_side_the_attacker_stands_on_and_from_the_front_without_one(float? attackerAt, string flinch)
    {
        var flinches = new List<string>();
        var hit = _animator.SceneObject.Add(new CharacterHitAnimation
        {
            _hitbox = _hitbox,
            _animator = _animator,
            _frontImpactTriggers = ["front"],
            _backImpactTriggers = ["back"],
        });
        hit.CustomSetTrigger += flinches.Add;
        IFightTarget? attacker = attackerAt is { } yaw ? Dummy.At(Quaternion.Euler(0, yaw, 0) * Vector3.Forward * 3) : null;

        _hitbox.Hit(new HitboxEffect_MeleeAttack(10, Vector3.Forward, attacker));
        // A Nudge is no attack, so the list must still hold just the flinch of the blow before it.
        _hitbox.Hit(new Nudge());

        Assert.Equal([flinch], flinches);
    }

    /// <summary>
    /// The lean is the blow's direction turned into the character's own space, flattened and
    /// negated. Facing 90 degrees, a blow along +X travels along local +Z, which gives the lean (0,
    /// -1). The last row adds a height of 5 and expects the same -1; had the height counted in the
    /// scaling to unit length, it would be about -0.2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 0f, -1f)]
    [InlineData(0f, 0f, 0f, -1f, 0f, 1f)]
    [InlineData(0f, 1f, 0f, 0f, -1f, 0f)]
    [InlineData(90f, 1f, 0f, 0f, 0f, -1f)]
    [InlineData(90f, 1f, 5f, 0f, 0f, -1f)]
    public void A_blend_flinch_leans_away_from_the_way_the_blow_travels(
        float facing, float x, float y, float z, float leanX, float leanZ)
    {
        _animator.Transform.Rotation = Quaternion.Euler(0, facing, 0);
        var seen = new List<Vector2>();
        var blend = Blend();
        blend.HitAnimationEvent += seen.Add;

        _hitbox.Hit(new HitboxEffect_MeleeAttack(10, new Vector3(x, y, z), null));

        Assert.Equal(leanX, _animator.GetFloat("Impact Direction X"), 0.001f);
        Assert.Equal(leanZ, _animator.GetFloat("Impact Direction Z"), 0.001f);
        // The event carries the way the blow travels, the opposite of the lean, with the Z part in
        // the vector's Y.
        Assert.Equal(-leanX, Assert.Single(seen).X, 0.001f);
        Assert.Equal(-leanZ, seen[0].Y, 0.001f);
    }

    [Fact]
    public void A_blend_flinch_ignores_work_undirected_attacks_and_what_its_check_turns_down()
    {
        var seen = new List<Vector2>();
        var blend = Blend();
        blend.HitAnimationEvent += seen.Add;

        _hitbox.Hit(new Nudge());
        _hitbox.Hit(new Undirected());
        // This blow has a direction and would cause a flinch, so the check alone can hold it back.
        blend.CustomHitCheck = (_, _) => false;
        _hitbox.Hit(new HitboxEffect_MeleeAttack(10, Vector3.Forward, null));
        blend.Enabled = false;
        // The check is cleared again so that being disabled is the one thing left to stop the last
        // blow.
        blend.CustomHitCheck = null;
        _hitbox.Hit(new HitboxEffect_MeleeAttack(10, Vector3.Forward, null));

        Assert.Empty(seen);
    }

    private CharacterHitBlendTreeAnimation Blend() => _animator.SceneObject.Add(new CharacterHitBlendTreeAnimation
    {
        _hitboxes = [_hitbox],
        _animator = _animator,
        _faceTransform = _animator.Transform,
    });

    private sealed class Nudge : IHitboxEffect;

    private sealed class Undirected : IHitboxEffect_Attack
    {
        public float Damage => 10;
        public IFightTarget? Attacker => null;

        public IHealthChangeSource_Attack ToHealthChangeSource(IHitbox affectedHitbox) => throw new NotSupportedException();
    }
}
