/*
 * Checks barrels, the poison clouds they leave and the dissolve effect. Killing a barrel's health
 * starts a delay, after which its effects run in list order and its destroy event follows. Hits,
 * clouds and destroy events are written to the shared _raised list, so a test can compare their
 * order, while _clouds keeps the areas themselves. Cloud tests measure time from the moment the
 * cloud was placed, and the dissolve test counts frames.
 */
using Korvane.Battle.Common;
using Shooter;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;
using Tools.Audio;

namespace Talmora.Tests.HazardRules;

public sealed class BarrelTests : IDisposable
{
    private const int Ground = 6;

    private readonly TestHost _test = new();
    private readonly List<string> _raised = [];
    private readonly List<PoisonArea> _clouds = [];

    /// <summary>
    /// The floor is 1 thick and centred at -0.5, so its top lies at height 0. Its layer is the one
    /// the poison effect searches for ground.
    /// </summary>
    public BarrelTests() => _test.Spawn(new BoxCollider { Size = new Vector3(40, 1, 40) }, new Vector3(0, -0.5f, 0)).SceneObject.Layer = Ground;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_barrel_blows_up_then_leaves_its_cloud_then_says_it_is_gone_a_moment_after_its_death()
    {
        var barrel = Barrel(new Vector3(0, 0.5f, 0), explodes: true, poisons: true);
        // 3 away is inside the damage radius of 4, so the blast reaches the bystander.
        var bystander = Fighter.Far(_test).WalkTo(_test, new Vector3(3, 0, 0));
        bystander.Hitbox.HitEvent += (_, effect) =>
        {
            _raised.Add(effect.GetType().Name);
            return null;
        };

        barrel.health.Kill();
        // The delay is 0.5 seconds: nothing may have happened at 0.45, and all of it must have
        // happened at 0.55.
        _test.Run(0.45f);
        Assert.Empty(_raised);
        _test.Run(0.1f);

        Assert.Equal(["HitboxEffect_ExplosiveAttack", "cloud", "destroyed"], _raised);
        // The cloud must be handed the effect's own data object, not an equal one.
        Assert.Same(barrel.Get<PoisonCloudBarrelEffect>()!.poisonAreaData, Assert.Single(_clouds).Data);
    }

    [Fact]
    public void A_barrel_taken_away_before_its_moment_does_nothing()
    {
        var barrel = Barrel(new Vector3(0, 0.5f, 0), explodes: false, poisons: true);

        barrel.health.Kill();
        // Switching the object off during the delay calls the whole sequence off. The second that
        // follows is twice the delay, so a late cloud or destroy event would show.
        barrel.SceneObject.SetActive(false);
        _test.Run(1);

        Assert.Empty(_raised);
    }

    /// <summary>
    /// Ground 0.5 below the barrel is within reach, so the cloud drops to 0. Ground 1.5 below is
    /// not, so the cloud stays at the barrel's own height.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 1.5f)]
    public void The_cloud_settles_on_ground_within_reach_or_else_at_the_barrel(float height, float cloudHeight)
    {
        // A table top of another layer is not ground.
        _test.Spawn(new BoxCollider { Size = new Vector3(1, 0.1f, 1) }, new Vector3(0, height - 0.05f, 0));
        var barrel = Barrel(new Vector3(0, height, 0), explodes: false, poisons: true);

        // Called directly, Destroy runs the effects at once; no frame passes before the cloud is
        // checked.
        barrel.Destroy();

        Assert.Equal(new Vector3(0, cloudHeight, 0), Assert.Single(_clouds).Transform.Position);
    }

    [Fact]
    public void One_barrel_blowing_up_blows_up_the_next()
    {
        // The second barrel is 2 from the first and inside its radius of 4, while the third is 10
        // from the second and out of reach of both.
        var first = Barrel(new Vector3(0, 0.5f, 0), explodes: true, poisons: false);
        var second = Barrel(new Vector3(2, 0.5f, 0), explodes: true, poisons: false);
        var third = Barrel(new Vector3(12, 0.5f, 0), explodes: true, poisons: false);

        first.health.Kill();
        _test.Run(0.6f);
        // The blast of 80 kills the second barrel, which has 30 health, at about 0.5 seconds. It
        // then waits out its own delay, so its destroy event comes at about 1 second and not
        // together with the first.
        Assert.Equal(["destroyed"], _raised);
        _test.Run(0.5f);

        Assert.Equal(["destroyed", "destroyed"], _raised);
        Assert.Equal((true, true, false), (first.health.IsDead, second.health.IsDead, third.health.IsDead));
    }

    [Fact]
    public void A_cloud_hurts_about_every_second_poisons_after_three_and_goes_after_its_time()
    {
        var cloud = Cloud();
        var player = Fighter.Far(_test, canBePoisoned: true, health: 1000).WalkTo(_test, new Vector3(0.5f, 0, 0));
        var bot = Fighter.Far(_test, health: 1000).WalkTo(_test, new Vector3(-0.5f, 0, 0));

        RunUntil(2.5f);
        // Two hits of 10 have landed by now, and being hurt alone does not poison; that takes
        // three seconds inside.
        Assert.Equal((980f, 980f, false), (player.Health.Value, bot.Health.Value, player.Poison!.IsPoisoned));
        RunUntil(3.3f);
        Assert.Equal((970f, true), (player.Health.Value, player.Poison.IsPoisoned));

        RunUntil(10.5f);
        var afterCloud = bot.Health.Value;
        // Nine or ten hits fit into the cloud's life. The range allows for either, since the hits
        // come only about once a second.
        Assert.InRange(afterCloud, 900, 910);
        Assert.False(cloud.IsActive);
        RunUntil(17);
        // Health stands still once the cloud is spent, for the poisoned player as well, so being
        // poisoned takes no health here by itself.
        Assert.Equal((afterCloud, afterCloud), (player.Health.Value, bot.Health.Value));

        // The area stops hurting well before its object is switched off, which happens only
        // between 17 and 20.5 seconds.
        Assert.True(cloud.SceneObject.IsActiveSelf);
        RunUntil(20.5f);
        Assert.False(cloud.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void Coming_back_into_the_cloud_starts_the_poison_count_afresh()
    {
        Cloud();
        var player = Fighter.Far(_test, canBePoisoned: true, health: 1000).WalkTo(_test, new Vector3(0.5f, 0, 0));
        RunUntil(2.5f);
        // The new count starts just after 2.5, so poison is due a little after 5.5. A count that
        // carried on from before would have poisoned the player by 5.3.
        player.Leave(_test).WalkTo(_test, new Vector3(0.5f, 0, 0));

        RunUntil(5.3f);
        Assert.False(player.Poison!.IsPoisoned);
        RunUntil(5.8f);
        Assert.True(player.Poison.IsPoisoned);
    }

    /// <summary>
    /// The fade lasts four frames, so each frame moves the value by a quarter: down from 1, or up
    /// from 0 when isForward is set.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 0.75f, 0.5f, 0.25f })]
    [InlineData(true, new[] { 0, 0.25f, 0.5f, 0.75f })]
    public void Dissolving_runs_the_curve_over_the_fade_and_then_says_it_is_done(bool isForward, float[] values)
    {
        var renderer = _test.Spawn(new MeshRenderer());
        var dissolve = renderer.SceneObject.Add(new Dissolve
        {
            renderers = [renderer],
            fadeDuration = 4 * TestHost.FrameTime,
            isForward = isForward,
            dissolveMaterial = Material.Transparent,
        });
        var done = 0;
        List<float> seen = [];

        dissolve.Apply(0.5f, () => done++);
        _test.Run(0.45f);
        // The material is swapped only when the 0.5 second delay is over; until then the renderer
        // keeps its own.
        Assert.Equal(Material.Lit, renderer.Material);
        for (var frame = 0; frame < 20; frame++)
        {
            _test.Step();
            // Sampling starts with the first frame that shows the new material, so the test does
            // not depend on the exact frame on which the delay ends.
            if (renderer.Material == Material.Transparent && seen.Count < values.Length)
                seen.Add(renderer.GetFloat(Material.AlphaProperty));
        }

        Assert.Equal(values, seen, (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// Game time at which Cloud last placed an area. RunUntil subtracts what has already passed, so
    /// the frames spent walking fighters in do not push the checks later.
    /// </summary>
    private float _cloudSince;

    /// <summary>Runs until that many seconds since the cloud came.</summary>
    private void RunUntil(float seconds) => _test.Run(seconds - (GameTime.Now - _cloudSince));

    private PoisonArea Cloud()
    {
        var cloud = CloudBlueprint.Instantiate(Vector3.Zero, Quaternion.Identity);
        _cloudSince = GameTime.Now;
        return cloud;
    }

    /// <summary>
    /// Each read builds a new blueprint, but the cloud is created and logged only when something
    /// instantiates it. A barrel can therefore hold one without anything appearing in _raised.
    /// </summary>
    private Blueprint<PoisonArea> CloudBlueprint => new(() =>
    {
        var cloud = new SceneObject("Cloud");
        cloud.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        var area = cloud.Add(new PoisonArea
        {
            detector = cloud.Add(new ObservableArea()),
            particles = [cloud.Add(new ParticleEmitter { Rate = 5 })],
        });
        _clouds.Add(area);
        _raised.Add("cloud");
        return area;
    });

    private Barrel Barrel(Vector3 at, bool explodes, bool poisons)
    {
        var body = _test.Spawn(new RigidBody { IsKinematic = true }, at).SceneObject;
        body.Add(new BoxCollider { Size = new Vector3(0.6f, 1, 0.6f) });
        var health = body.Add(new Health { _maxHealth = 30, _currentHealth = 30 });
        var hitbox = body.Add(new Hitbox());
        // Passes hits on to the health, which is how one barrel's blast can kill another.
        body.Add(new HitboxToHealth { _hitbox = hitbox, _health = health });
        // The order matters: the blast is added before the cloud, and the first test expects them
        // to run that way round.
        List<BarrelEffect> effects = [];
        if (explodes)
        {
            var blast = body.Add(new ExplosionHandler());
            blast.explodeEffect = body.Add(new ParticleEmitter { Burst = 10 });
            blast.explodeAudioHandler = body.Add(new AudioHandler { audioSource = body.Add(new AudioSource()) });
            effects.Add(body.Add(new ExplosionBarrelEffect
            {
                explosionHandler = blast,
                damageData = new DamageData(80, DamageType.Explosive),
                explosionData = new ExplosionData { damageRadius = 4, forceRadius = 4 },
            }));
        }

        if (poisons)
            effects.Add(body.Add(new PoisonCloudBarrelEffect { poisonAreaBlueprint = CloudBlueprint, environmentlayerMask = LayerMask.Of(Ground) }));
        var barrel = body.Add(new Barrel { health = health, destroyDelay = 0.5f, barrelEffects = effects });
        barrel.OnDestroyEvent.AddListener(() => _raised.Add("destroyed"));
        return barrel;
    }
}
