/*
 * Poses a line of bots on the Woods road and pictures them in one frozen moment per view. Moment
 * shows the whole line and Close three of it; both call Place and then pose each figure by
 * freezing an animator layer at a given state and phase. "bots-fallen" is the exception: Fall
 * plays the start of a death and hands the bodies to physics. The order of Looks matters
 * throughout, since places, attacks and deaths are picked by index.
 */
using Talmora.Content;
using Talmora.Content.Animations;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Animation;

namespace Talmora.Tools.Shots;

/// <summary>The five kinds of bot side by side on the Woods road, in each of the moments that a player sees them in.</summary>
internal sealed class BotViews : IViewSet
{
    private const float Spacing = 1.25f;

    /// <summary>Three quarters towards the camera and to its left, so that arms held forwards show.</summary>
    private const float Facing = 232;
    private static readonly Vector3 Spot = new(1, 0, -19);

    /// <summary>
    /// The last two entries are copies of a look with another weapon, so a kind can stand in the
    /// line twice.
    /// </summary>
    private static readonly BotLook[] Looks = [.. BotLook.All, BotLook.Gunman with { Weapon = BotWeapon.Rifle }, BotLook.Marauder with { Weapon = BotWeapon.Axe }];

    public IEnumerable<View> Views =>
    [
        Moment("standing", _ => { }),
        Moment("walk", figure =>
        {
            // The movement parameters go in before the freeze, so that the Moving state is held
            // with this speed already set.
            figure.Animator.SetBool(BotParameters.IsMoving, true);
            figure.Animator.SetFloat(BotParameters.VelocityZ, Locomotion.Walk.Speed);
            figure.Freeze(BotLayers.Base, "Moving", 0.3f);
        }),
        Moment("strafe", figure =>
        {
            figure.Animator.SetBool(BotParameters.IsMoving, true);
            figure.Animator.SetFloat(BotParameters.VelocityX, BotGaits.StrafeRight.Speed);
            figure.Freeze(BotLayers.Base, "Moving", 0.3f);
        }),
        Moment("patrol", figure =>
        {
            // The patrol moment differs from "walk" in three ways: this layer at full weight, the
            // stroll's speed and a later phase of the stride.
            figure.Animator.SetLayerWeight(figure.Animator.LayerIndex(BotLayers.Patrol), 1);
            figure.Animator.SetBool(BotParameters.IsMoving, true);
            figure.Animator.SetFloat(BotParameters.VelocityZ, Locomotion.Stroll.Speed);
            figure.Freeze(BotLayers.Base, "Moving", 0.6f);
        }),
        Moment("aiming", FigureMoments.Alert),
        Moment("wind-up", figure => Attack(figure, windUp: true)),
        Moment("blow", figure => Attack(figure, windUp: false)),
        Moment("taunt", figure => figure.Freeze(BotLayers.Actions, BotTriggers.Taunt, 0.36f)),
        Moment("flinch", figure => figure.Freeze(BotLayers.Actions, BotTriggers.FlinchFront, 0.16f)),
        Moment("stunned", figure => figure.Freeze(BotLayers.Actions, BotTriggers.Stun, 0.4f)),
        Moment("crouched", figure => figure.Freeze(BotLayers.Actions, BotGraph.Crouched, 0.2f)),
        Moment("dying", figure => figure.Freeze(BotLayers.Actions, BotParameters.DeathFront, 0.6f)),
        Moment("dead", figure => figure.Freeze(BotLayers.Actions, BotParameters.Deaths[Array.IndexOf(Looks, figure.Look) % 4], 1)),
        Close("wind-up", figure => Attack(figure, windUp: true)),
        Close("blow", figure => Attack(figure, windUp: false)),
        Close("aiming", FigureMoments.Alert),
        Close("taunt", figure => figure.Freeze(BotLayers.Actions, BotTriggers.Taunt, 0.36f)),
        Close("stunned", figure => figure.Freeze(BotLayers.Actions, BotTriggers.Stun, 0.4f)),
        new("bots-fallen", WoodsScene.Name)
        {
            Camera = Camera(),
            SetUp = host => Fall(host, Place()),
            Frames = 300,
        },
    ];

    private static View Moment(string name, Action<BotFigure> pose) => new($"bots-{name}", WoodsScene.Name)
    {
        Camera = Camera(),
        SetUp = _ =>
        {
            foreach (var figure in Place())
                pose(figure);
        },
        Frames = 3,
    };

    /// <summary>Three of them in profile, near enough to see the hands.</summary>
    private static View Close(string name, Action<BotFigure> pose) => new($"bots-close-{name}", WoodsScene.Name)
    {
        Camera = new((Spot.X, 1.45f, Spot.Z - 6), (Spot.X, 0.95f, Spot.Z), 36),
        SetUp = _ =>
        {
            foreach (var figure in Place(close: true))
                pose(figure);
        },
        Frames = 3,
    };

    private static CameraPose Camera() => new((Spot.X, 1.5f, Spot.Z - 8.5f), (Spot.X, 0.9f, Spot.Z), 40);

    private static List<BotFigure> Place(bool close = false)
    {
        // The player's screen would cover the line-up.
        foreach (var canvas in Scene.Active.FindAll<Talmora.Engine.UI.Canvas>())
            canvas.SceneObject.SetActive(false);

        List<BotFigure> figures = [];
        // Picked by position, so reordering BotLook.All changes who appears in the close pictures.
        var looks = close ? [Looks[0], Looks[3], Looks[4]] : Looks;
        foreach (var (i, look) in looks.Index())
        {
            var figure = BotFigure.Build(look);
            // Centres the line on Spot: seven looks run from -3.75 to 3.75, and the three close
            // ones stand at -1.25, 0 and 1.25.
            var at = Spot + Vector3.Right * (i - (looks.Length - 1) / 2f) * Spacing;
            figure.Root.Transform.SetPose(Ground.Under(at), Quaternion.Euler(0, close ? 252 : Facing, 0));
            Scene.Active.Add(figure.Root);
            figures.Add(figure);
        }

        return figures;
    }

    private static void Attack(BotFigure figure, bool windUp)
    {
        // Spreads the grip's attacks over the line by index, wrapping round: with three attacks,
        // the figure at index 4 shows attack 1. The figure's look must be found in Looks, because
        // IndexOf gives -1 otherwise.
        var attack = BotGraph.Attacks(figure.Grip)[Array.IndexOf(Looks, figure.Look) % BotGraph.Attacks(figure.Grip).Count];
        // The state must exist and hold a single clip rather than another kind of motion, or First
        // or the cast's result fails.
        var clip = (AnimationClip)BotGraph.For(figure.Grip).Layers[figure.Animator.LayerIndex(BotLayers.Actions)].States
            .First(state => state.Name == attack).Motion;
        // The clip's first event is taken as the moment of the hit, so an attack clip needs at
        // least one event.
        var hit = clip.Events.First().Phase;
        figure.Alert();
        // For a hit at phase 0.5 the wind-up is held at 0.36 and the blow at 0.515, just past
        // contact.
        figure.Freeze(BotLayers.Actions, attack, windUp ? hit * 0.72f : hit + 0.015f);
    }

    /// <summary>Shot dead mid-stride: the fall begins, then the body goes limp and settles on the ground.</summary>
    private static void Fall(GameHost host, List<BotFigure> figures)
    {
        // The four deaths repeat along the line, so the figure at index 4 falls like the one at
        // index 0.
        foreach (var (i, figure) in figures.Index())
            figure.Animator.SetBool(BotParameters.Deaths[i % 4], true);
        // Must come before the animators are switched off, or the bodies would go limp from their
        // standing pose.
        host.Step(40);
        foreach (var figure in figures)
        {
            // With the animator off, nothing it plays competes with physics for the limbs once the
            // bodies stop being kinematic.
            figure.Animator.Enabled = false;
            foreach (var body in figure.Ragdoll.Bodies)
                body.IsKinematic = false;

            // As a dead bot's do, the shapes leave the limbs' layer, which passes through the ground, for one that lies on it.
            foreach (var shape in figure.Ragdoll.Colliders)
                shape.SceneObject.Layer = Layers.Bots;
            figure.DropWeapon();
        }
    }
}
