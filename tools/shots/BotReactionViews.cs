/*
 * Lines up one figure of each look on the Woods road and makes all of them react in the same way.
 * Each view's set-up calls Place, then hands the figures to an action that aims them or kills
 * them. The reaction itself plays out over the view's frames, after set-up has returned. The
 * figures have no fight components of their own, so Aim and Die add what they need to each root.
 */
using Talmora.Bots;
using Talmora.Content;
using Talmora.Content.Animations;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Woods;
using Template.CharacterFight;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Tools.Shots;

/// <summary>Bots on the Woods road answering hits: aiming at someone, thrown by a grenade, and falling to a blow.</summary>
internal sealed class BotReactionViews : IViewSet
{
    private static readonly Vector3 Spot = new(1, 0, -19);
    private static readonly BotLook[] Looks = [.. BotLook.All];

    public IEnumerable<View> Views =>
    [
        View("aim", 30, figures =>
        {
            var target = new SceneObject("Target");
            // One shared target, 6 to the side of the line's middle and 4 in front, so each figure
            // has to turn by a different angle.
            target.Transform.Position = Spot + new Vector3(-6, 1.4f, -4);
            Scene.Active.Add(target);
            foreach (var figure in figures)
                Aim(figure, target.Transform);
        }),
        View("blast", 14, figures => Blast(figures)),
        View("blast-settled", 240, figures => Blast(figures)),
        View("fallen", 150, figures =>
        {
            var attacker = new SceneObject("Attacker").Add(new Attacker());
            attacker.Transform.Position = Spot + new Vector3(0, 0, -3);
            Scene.Active.Add(attacker.SceneObject);
            foreach (var figure in figures)
                Die(figure, new HitboxEffect_MeleeAttack(200, Vector3.Forward, attacker));
        }),
    ];

    /// <summary>
    /// The frame count alone decides how far the reaction has gone: "blast" and "blast-settled"
    /// share one action and differ only in 14 against 240 frames.
    /// </summary>
    private static View View(string name, int frames, Action<List<BotFigure>> act) => new($"bots-reactions-{name}", WoodsScene.Name)
    {
        Camera = new((Spot.X + 1, 1.6f, Spot.Z - 8), (Spot.X, 0.7f, Spot.Z), 45),
        SetUp = _ => act(Place()),
        Frames = frames,
    };

    private static List<BotFigure> Place()
    {
        foreach (var canvas in Scene.Active.FindAll<Talmora.Engine.UI.Canvas>())
            canvas.SceneObject.SetActive(false);

        List<BotFigure> figures = [];
        foreach (var (i, look) in Looks.Index())
        {
            var figure = BotFigure.Build(look);
            // Centres the line on Spot: with five looks the offsets run from -2.8 to 2.8 in steps
            // of 1.4.
            var at = Spot + Vector3.Right * (i - (Looks.Length - 1) / 2f) * 1.4f;
            figure.Root.Transform.SetPose(Ground.Under(at), Quaternion.Euler(0, 200, 0));
            Scene.Active.Add(figure.Root);
            figures.Add(figure);
        }

        return figures;
    }

    private static void Aim(BotFigure figure, Transform target)
    {
        var aim = figure.Root.Add(figure.Aim.Pass(figure.Animator));
        // Here the Combat layer's weight is set directly to 1.
        figure.Animator.SetLayerWeight(figure.Animator.LayerIndex(BotLayers.Combat), 1);
        aim.SetLookAt(target);
        aim.SetAiming(target);
    }

    /// <summary>A grenade goes off in front of the line, a little to its left.</summary>
    private static void Blast(List<BotFigure> figures)
    {
        var at = Spot + new Vector3(-1, 0.2f, -1.2f);
        // The direction is taken per figure, from the blast to its root, and is not normalised: a
        // figure 2.8 to the right of Spot gets about 3.8 sideways and 1.2 along Z.
        foreach (var figure in figures)
            Die(figure, new HitboxEffect_ExplosiveAttack(200, null, figure.Root.Transform.Position - at, at, 700, 6));
    }

    private static void Die(BotFigure figure, IHitboxEffect_Attack attack)
    {
        // The initializer fills the fields before Add runs, so the component joins the root
        // already wired to this figure's bodies and colliders.
        var ragdoll = figure.Root.Add(new CharacterRagdoll
        {
            _rigidbodies = [.. figure.Ragdoll.Bodies],
            _colliders = [.. figure.Ragdoll.Colliders],
            _animator = figure.Animator,
            _disableCollidersOnAwake = false,
            _freeLayer = Layers.Bots,
        });
        var death = figure.Root.Add(new CharacterDeathAnimation
        {
            _animator = figure.Animator,
            _frontDeathTriggers = [BotParameters.DeathFront],
            _backDeathTriggers = [BotParameters.DeathBack],
            _leftDeathTriggers = [BotParameters.DeathLeft],
            _rightDeathTriggers = [BotParameters.DeathRight],
            _ragdoll = ragdoll,
        });
        var health = figure.Root.Add(new Health());
        // The hit is credited to the first ragdoll collider wherever the attack came from, so the
        // figure needs at least one.
        var hitbox = figure.Ragdoll.Colliders[0].SceneObject.Add(new Hitbox());
        // The arguments run from the inside out: the attack becomes a damage source, 200 damage is
        // dealt, and the result of that goes to the death animation, which is started as a
        // routine.
        death.StartRoutine(death.PlayDeathAnimation(health.Damage(attack.ToHealthChangeSource(hitbox), 200)));
        figure.DropWeapon();
    }

    /// <summary>Whoever struck: only where it stands matters.</summary>
    private sealed class Attacker : Component, Template.FightTargets.IFightTarget
    {
        /// <summary>
        /// The empty accessors discard subscribers, which fits an attacker whose IsAlive is
        /// constantly true.
        /// </summary>
        public event Action<Template.FightTargets.IFightTarget>? IsAliveChangedEvent { add { } remove { } }

        public int TeamId => 0;
        public bool IsAlive => true;
        public bool IsSceneObjectDestroyed => !SceneObject.Exists;

        public bool IsEnemy(Template.FightTargets.IHaveTeam other) => true;
    }
}
