/*
 * Builds whole bots from their blueprints on a flat floor and checks how the parts work together:
 * animations, perception, weapon tuning, death and contact between bodies. Tests get their bots
 * from Spawn, which finds the kind by name, places the bot and steps one frame. With running false
 * only the Bot component is disabled, so the other parts can be examined without it. xUnit makes a
 * new instance for each case, so no host or floor is shared between them.
 */
using Korvane.Battle.Common;
using Talmora.Bots;
using Talmora.Content;
using Talmora.Content.Animations;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Tests.Bots;
using Template.AnimatorTools;
using Template.Behaviours;
using Template.CharacterFight;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.NoiseDetection.Simple;

namespace Talmora.Tests.Content;

public sealed class BotBlueprintTests : IDisposable
{
    private readonly TestHost _test = new(GameContent.Library);

    /// <summary>
    /// The box is 1 m thick and centred half a metre down, which puts its top at height zero, where
    /// the bots are placed.
    /// </summary>
    public BotBlueprintTests() => _test.Spawn(new BoxCollider { Size = new Vector3(60, 1, 60) }, at: new Vector3(0, -0.5f, 0));

    public void Dispose() => _test.Dispose();

    public static TheoryData<string> Kinds => [.. BotKinds.All.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_animation_a_bot_plays_ends_on_its_clips_own_events_rather_than_on_a_time_out(string kind)
    {
        var bot = Spawn(kind, running: false);
        // Into cover, a shot over it and out again come last and in that order, as a fight from cover plays them.
        string[] cover = [BotTriggers.EnterCover, BotTriggers.Peek, BotTriggers.LeaveCover];
        // IndexOf gives -1 for a trigger outside the list, so the ordinary animations sort before
        // EnterCover at 0, Peek at 1 and LeaveCover at 2. Animations that share a trigger are
        // played once.
        var animations = bot.GetAll<AnimatorAnimation>().DistinctBy(animation => animation._triggerEventParameter)
            .OrderBy(animation => Array.IndexOf(cover, animation._triggerEventParameter));

        foreach (var animation in animations)
        {
            var playback = animation.Play();
            var start = GameTime.Now;
            // The limit lies beyond the 4 s asserted next, so an animation that ends between the
            // two is reported by its trigger.
            _test.RunUntil(() => !playback.IsPlaying, limitSeconds: 6);
            Assert.True(GameTime.Now - start < 4, $"{animation._triggerEventParameter} ran out of time");
            // The animation may also stop without its halfway events, so each must be marked as
            // having happened.
            Assert.All(playback.HalfwayEvents, awaited => Assert.Equal(IAnimationEventPlaybackInfo.AnimationEventStatus.Happened, awaited.Status));
            // The pause keeps the next trigger out of the tail of this animation.
            _test.Run(0.4f);
        }

        // The door crossing waits on the receiver that has no names.
        var receiver = bot.Get<CharacterAnimationEventReceiver>()!;
        foreach (var trigger in (string[])[BotTriggers.OpenDoorRight, BotTriggers.OpenDoorLeft])
        {
            var start = GameTime.Now;
            var opening = _test.Start(receiver.PlayAnimationUntilEvent(trigger, 5));
            _test.RunUntil(() => !opening.IsRunning, limitSeconds: 6);
            // The receiver would give up after 5 s, so ending within 2 s shows that the clip's
            // event arrived.
            Assert.True(GameTime.Now - start < 2, $"{trigger} ran out of time");
            _test.Run(1);
        }

        // This catches a forced finish that came early enough to pass the time checks above.
        Assert.DoesNotContain(_test.Logged, entry => entry.Message.Contains("force finished"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_bot_fights_the_player_hears_others_not_itself_and_has_its_perception_and_root_behaviour_enabled_before_itself(string kind)
    {
        var bot = Spawn(kind, running: false);
        var player = new PlayerStandIn { TeamId = 0 };

        Assert.NotEqual(player.TeamId, bot.TeamId);
        Assert.True(bot.IsEnemy(player));
        var order = bot.SceneObject.Components.ToList();
        // Position in the component list stands for the order of enabling, so a blueprint that
        // adds one of these after the bot fails here.
        Component[] before =
        [
            bot.TargetsDetector, bot.Get<FightTargetDetector>()!, .. bot.GetAll<FightTargetDetector.VisibilityFeature>(),
            bot.TargetSelector!, .. bot.GetAll<FightTargetSelector.FeatureBase>(), bot.Get<GuardBehaviour>()!,
        ];
        Assert.All(before, part => Assert.True(order.IndexOf(part) < order.IndexOf(bot), $"{part} comes after the bot"));

        var ears = bot.GetInChildren<NoiseListener>()!;
        Assert.Equal(Layers.Hearing, ears.SceneObject.Layer);
        Assert.Same(bot.Transform, ears.Transform.Parent!.Parent);
        // The bot's own noise sources must all be on the ignore list, or it would react to itself.
        Assert.Equal(bot.GetAllInChildren<NoiseSource>(), ears._ignoreNoiseSources);
        // Shots are tested below with the Reachable mask, which must leave out the shapes used for
        // hearing and for calls.
        Assert.False(Layers.Reachable.Contains(Layers.Hearing));
        var call = Assert.Single(bot.GetAllInChildren<NoiseSource>()).SceneObject;
        Assert.Equal(Layers.Calls, call.Layer);
        Assert.False(Layers.Reachable.Contains(Layers.Calls));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_fight_is_tuned_for_the_weapon_rather_than_left_at_the_defaults(string kind)
    {
        var bot = Spawn(kind, running: false);
        var sight = bot.Get<FightTargetVisibility_FOV>()!;
        var reach = bot.Get<ReachAndAttackBehaviour>()!;

        Assert.InRange(sight._fovConeAngle, 60, 160);
        Assert.NotEmpty(reach._attacks);
        // Bots without a BotAttack are checked only for their sight and for having some attack.
        if (bot.Get<BotAttack>() is { } attack)
        {
            // The bot stops at the reach distance, so a shorter hitting distance would leave it
            // striking at nothing.
            Assert.True(attack._maxDistance > reach._reachDistance, $"{kind} stops at {reach._reachDistance} m but hits within {attack._maxDistance} m");
            if (attack._meleeWeapon is not null)
                Assert.InRange(attack._maxDistance, 1.5f, 3);

            float Percent(float distance, int missesInARow = 0) => MissChance.Percent(attack.missChanceCurve,
                attack.missChanceCurveMax, attack.missChanceCurveDelta, attack.missDistance, distance, missesInARow);
            // Near is half the distance at which the bot stops; far is just inside the longest at
            // which it can hit.
            var (near, far) = (Percent(reach._reachDistance * 0.5f), Percent(attack._maxDistance * 0.95f));
            Assert.InRange(near, 1, 40);
            // Distance has to matter for a gun: with 15% misses near, more than 35% are needed far
            // off.
            if (attack._rangedWeapon is not null)
                Assert.True(far > near + 20, $"{kind} misses {near}% near and {far}% far");
            // A run of misses must not raise the chance of another, yet at least 1% has to remain.
            Assert.InRange(Percent(attack._maxDistance * 0.95f, missesInARow: 10), 1, far);
        }
    }

    [Fact]
    public void On_death_the_bot_stops_walking_reacting_and_aiming_its_shapes_still_take_hits_and_its_belongings_show_two_seconds_later()
    {
        var bot = Spawn(nameof(BotKinds.Marauder), running: true);
        var belongings = bot.GetInChildren<Korvane.Interactables.ItemContainers.ItemContainer>(includeInactive: true)!;
        // Checked while the bot is alive, so that the disabled agent found after death is known to
        // be a change.
        Assert.True(bot.Get<NavigationAgent>()!.Enabled);
        Assert.True(bot.GetInChildren<Korvane.Interactables.ItemContainers.ItemContainerSaveable>()!.SceneObject.IsActiveInHierarchy);

        bot.Health.Kill();
        _test.Step();

        Component[] stopped =
        [
            bot.Get<NavigationAgent>()!, bot.Get<CharacterPropulsionNavMesh>()!, bot.Get<CharacterPropulsionRigidbody>()!,
            bot.Get<MicroStunBehaviour>()!, bot.Get<CharacterAimIKAnimation>()!, bot.Get<CharacterHitAnimation>()!,
        ];
        Assert.All(stopped, part => Assert.False(part.Enabled, $"{part} still works"));
        // The capsule is picked by name, since the bot may have other capsule colliders, and the
        // body's own shapes must stay enabled.
        Assert.False(bot.GetAllInChildren<CapsuleCollider>().Single(capsule => capsule.SceneObject.Name == "Capsule").Enabled);
        Assert.False(bot.Get<BotAutoFireAdapter>()!.IsTargetable);
        Assert.True(bot.Get<RigidBody>()!.IsKinematic);
        Assert.All(bot.Get<CharacterRagdoll>()!._colliders, shape => Assert.True(shape.Enabled));
        Assert.False(belongings.SceneObject.IsActiveInHierarchy);
        // The extra tenth of a second leaves a margin over the two-second delay.
        _test.Run(2.1f);
        Assert.True(belongings.SceneObject.IsActiveInHierarchy);
        Assert.True(bot.SceneObject.IsActiveInHierarchy);
    }

    /// <summary>Held on in a dead hand, a weapon stood out of the body wherever the arm came to rest.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_dead_bot_lets_go_of_its_weapon_which_comes_to_lie_on_the_ground(string kind)
    {
        var bot = Spawn(kind, running: true);
        var weapon = bot.Transform.FindDescendant(BotBody.Weapon)!.SceneObject;
        // The hand is noted before death, because the weapon's parent is expected to change.
        var hand = weapon.Transform.Parent!;

        bot.Health.Kill();
        // Two seconds beyond the landing give the weapon time to come to rest.
        _test.Run(BotDeaths.Landed + 2);

        Assert.False(weapon.Transform.IsWithin(hand), "the weapon stays in the hand");
        var parts = weapon.GetAllInChildren<MeshRenderer>();
        // The floor is at height zero, so each part's origin may lie at most 25 cm above it.
        Assert.All(parts, part => Assert.InRange(part.Transform.Position.Y, 0, 0.25f));
        Assert.True(weapon.Get<RigidBody>()!.Velocity.Length() < 0.1f, "the weapon is still moving");
    }

    [Fact]
    public void A_hand_grenade_throws_the_body_it_kills_a_few_metres_a_second()
    {
        var bot = Spawn(nameof(BotKinds.Marauder), running: true);
        // The grenade lies 1.5 m from the bot on the negative X side, so the blast must drive the
        // body towards positive X, the sign checked below.
        var blast = ExplosionEffects.Add(_test.Spawn(new Blank(), at: new Vector3(-1.5f, 0.2f, 0)).SceneObject);
        blast.Init(new DamageData(400, DamageType.Explosive), ExplosionEffects.HandGrenade);
        _test.Step();

        blast.Explode();
        // The speed is read soon after the blast, before the body has slowed down on the ground.
        _test.Run(0.2f);

        Assert.False(bot.IsAlive);
        var ragdoll = bot.Get<CharacterRagdoll>()!;
        Assert.InRange(ragdoll._rigidbodies[0].Velocity.X, 2, 12);
        // The layers of the body's shapes have to collide with both bots and the player.
        Assert.All(ragdoll._colliders, shape => Assert.True(
            PhysicsWorld.Current.LayersCollide(shape.SceneObject.Layer, Layers.Bots) && PhysicsWorld.Current.LayersCollide(shape.SceneObject.Layer, Layers.Player),
            $"{shape} lets walkers through the body"));
    }

    [Theory]
    [InlineData(0, 0.8f, true)]
    [InlineData(60, 1.5f, true)]
    [InlineData(180, 0.8f, false)]
    [InlineData(0, 10, true)]
    [InlineData(70, 10, false)]
    public void A_bot_keeps_in_view_whoever_stands_close_about_it_but_sees_only_ahead_farther_off(float bearing, float metres, bool isInView)
    {
        var bot = Spawn(nameof(BotKinds.Marauder), running: false);
        // The bearing turns the forward direction about the vertical axis: 0 is straight ahead,
        // and 180 at 0.8 m is close behind the bot.
        var feet = _test.Spawn(new Blank(), at: Quaternion.Euler(0, bearing, 0) * Vector3.Forward * metres).Transform;

        Assert.Equal(isInView, bot.Get<FightTargetVisibility_FOV>()!.IsLookingAt(feet));
    }

    /// <summary>A guard holds his rifle out, so that his right hand is about 0.45 m ahead of his middle and off to the right.</summary>
    [Theory]
    [InlineData(0.26f, 0.64f, false)]
    [InlineData(0, 0.5f, true)]
    public void A_bot_walks_through_another_bots_hand_held_out_but_is_kept_off_its_capsule(float x, float z, bool isPushed)
    {
        var guard = Spawn(nameof(BotKinds.Guard), running: false);
        // Each ragdoll shape hangs under a bone, so the hand's shape is known by its parent's
        // name.
        var hand = Assert.Single(guard.Get<CharacterRagdoll>()!._colliders, shape => shape.Transform.Parent!.Name == Bones.Right.Hand);
        var other = Spawn(nameof(BotKinds.Marauder), running: false, at: new Vector3(x, 0, z));
        var capsule = other.GetAllInChildren<CapsuleCollider>().Single(shape => shape.SceneObject.Name == "Capsule");
        // ClosestPoint returns the point itself when it lies inside. Without this check, the case
        // that expects no push would also pass if the two never overlapped.
        Assert.True(isPushed || capsule.ClosestPoint(hand.Bounds.Center) == hand.Bounds.Center, "The hand is not in the other's capsule");

        _test.Run(1);

        var pushed = Vector3.Distance(new Vector3(x, 0, z), other.Transform.Position);
        // Less than 1 cm counts as standing still and more than 3 cm as pushed; anything between
        // fails either case.
        Assert.True(isPushed ? pushed > 0.03f : pushed < 0.01f, $"Moved {pushed} m");
    }

    [Fact]
    public void A_shot_at_a_hand_held_out_beyond_the_capsule_hits_the_hand_and_the_bots_hitbox()
    {
        var guard = Spawn(nameof(BotKinds.Guard), running: false);
        var hand = Assert.Single(guard.Get<CharacterRagdoll>()!._colliders, shape => shape.Transform.Parent!.Name == Bones.Right.Hand);
        var aim = hand.Bounds.Center;

        // The ray starts 3 m to the right of the hand and runs 5 m to the left, so it meets the
        // hand from outside.
        Assert.True(PhysicsWorld.Current.CastRay(new Ray(aim + Vector3.Right * 3, Vector3.Left), out var hit, 5, Layers.Reachable));

        Assert.Same(hand, hit.Collider);
        // The hitbox is looked up through the parents, so a hit on the hand counts for the bot as
        // a whole.
        Assert.Same(guard.Hitbox, hit.Collider.GetInParents<Template.Hitboxes.IHitbox>());
    }

    private Bot Spawn(string kind, bool running, Vector3 at = default)
    {
        // Single throws when the name is unknown or repeated.
        var bot = BotBlueprint.For(BotKinds.All.Single(each => each.Name == kind)).Build();
        // Set before the bot joins the scene, so a bot that is not to run is already disabled when
        // its first frame comes.
        bot.Enabled = running;
        bot.Transform.Position = at;
        Scene.Active.Add(bot.SceneObject);
        _test.Step();
        return bot;
    }
}
