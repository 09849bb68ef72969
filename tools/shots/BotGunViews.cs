using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Engine.Animation;
using Template.FightTargets;
using Template.ObservableList;

namespace Talmora.Tools.Shots;

/// <summary>
/// A rifleman and a pistolman close up on the Checkpoint's road in daylight, in each moment that they hold a gun, from the
/// front, from either side, from behind and from the eye of the one they aim at, and each kind that carries one in a fight with the player.
/// </summary>
internal sealed class BotGunViews : IViewSet
{
    private static readonly Vector3 Spot = new(0, 0, -32);
    private static readonly BotLook[] Looks = [BotLook.Guard, BotLook.Gunman];

    /// <summary>Which way the figures face, from the camera's own heading: towards it, showing their left side, showing their right side, away from it.</summary>
    private static readonly (string Name, float Yaw)[] Sides = [("front", 180), ("left", 270), ("right", 90), ("back", 0)];

    public IEnumerable<View> Views =>
    [
        .. Sides.SelectMany(side => new[]
        {
            Moment("ready", side, FigureMoments.Alert),
            Moment("walk", side, figure =>
            {
                figure.Alert();
                figure.Animator.SetBool(BotParameters.IsMoving, true);
                figure.Animator.SetFloat(BotParameters.VelocityZ, Locomotion.Walk.Speed);
                figure.Freeze(BotLayers.Base, "Moving", 0.3f);
            }),
            Moment("kick", side, figure => Action(figure, BotTriggers.Shoot, BotActions.ShotAt + 0.03f)),
            Moment("peek", side, figure => Action(figure, BotTriggers.Peek, 0.5f)),
            Moment("beckon", side, figure => Action(figure, BotTriggers.Beckon, 0.34f)),
            Moment("taunt", side, figure => Action(figure, BotTriggers.Taunt, 0.36f)),
            Moment("look", side, figure => Action(figure, BotTriggers.LookAroundSlow, 0.2f)),
            Aimed(side),
        }),
        Eye(),
        Fight("rifle", BotKinds.Guard, metres: 2.6f),
        Fight("pistol", BotKinds.Gunman, metres: 5),
    ];

    /// <summary>
    /// A bot of the kind fighting the player a few steps off, seen through the player's own eye; a guard only raises its
    /// gun at someone who comes within its warning distance.
    /// </summary>
    private static View Fight(string name, BotKind kind, float metres) => new($"bots-guns-fight-{name}", CheckpointScene.Name)
    {
        Frames = 2,
        SetUp = host =>
        {
            var player = ScenePlayer.Take(host);
            player.Transform.SetPose(Ground.Under(Spot + new Vector3(-0.2f, 0, -metres)), Quaternion.Euler(0, 3, 0));
            foreach (var other in host.Scenes.Active.FindAll<Bot>())
                other.SceneObject.SetActive(false);
            var bot = BotBlueprint.Place(host.Scenes.Active, kind, "shown", Ground.Under(Spot), yaw: 180);
            bot.Run(default, new BotContext(new ObservableList<IFightTargetWithHitbox>([player, bot])));
            for (var frame = 0; frame < 4 * 60; frame++)
                host.Step(1 / 60f);
            foreach (var canvas in host.Scenes.Active.FindAll<Talmora.Engine.UI.Canvas>())
                canvas.SceneObject.SetActive(false);
        },
    };

    private static View Moment(string name, (string Name, float Yaw) side, Action<BotFigure> pose) =>
        new($"bots-guns-{name}-{side.Name}", CheckpointScene.Name)
        {
            Camera = new((Spot.X, 1.45f, Spot.Z - 3.2f), (Spot.X, 1.2f, Spot.Z), 40),
            SetUp = _ =>
            {
                foreach (var figure in Place(side.Yaw))
                    pose(figure);
            },
            Frames = 3,
        };

    /// <summary>Aimed by the fight's own pass at a point two metres to the camera's side of each figure's line of sight.</summary>
    private static View Aimed((string Name, float Yaw) side) => new($"bots-guns-aimed-{side.Name}", CheckpointScene.Name)
    {
        Camera = new((Spot.X, 1.45f, Spot.Z - 3.2f), (Spot.X, 1.2f, Spot.Z), 40),
        SetUp = _ =>
        {
            foreach (var figure in Place(side.Yaw))
                AimAt(figure, figure.Root.Transform.Position + figure.Root.Transform.Forward * 10 + new Vector3(0, 1.3f, -2));
        },
        Frames = 40,
    };

    /// <summary>As the player sees them from where they aim: down the barrels.</summary>
    private static View Eye()
    {
        var eye = Spot + new Vector3(0, 1.6f, -7);
        return new("bots-guns-aimed-eye", CheckpointScene.Name)
        {
            Camera = new((eye.X, eye.Y, eye.Z), (Spot.X, 1.35f, Spot.Z), 30),
            SetUp = _ =>
            {
                foreach (var figure in Place(180))
                    AimAt(figure, eye);
            },
            Frames = 40,
        };
    }

    private static List<BotFigure> Place(float yaw)
    {
        foreach (var canvas in Scene.Active.FindAll<Talmora.Engine.UI.Canvas>())
            canvas.SceneObject.SetActive(false);
        foreach (var bot in Scene.Active.FindAll<Bot>())
            bot.SceneObject.SetActive(false);

        List<BotFigure> figures = [];
        foreach (var (i, look) in Looks.Index())
        {
            var figure = BotFigure.Build(look);
            var at = Spot + Vector3.Right * (i - (Looks.Length - 1) / 2f) * 1.1f;
            figure.Root.Transform.SetPose(Ground.Under(at), Quaternion.Euler(0, yaw, 0));
            Scene.Active.Add(figure.Root);
            figures.Add(figure);
        }

        return figures;
    }

    private static void Action(BotFigure figure, string state, float seconds)
    {
        figure.Alert();
        var clip = BotGraph.For(figure.Grip).Layers[figure.Animator.LayerIndex(BotLayers.Actions)].States.First(each => each.Name == state).Motion;
        figure.Freeze(BotLayers.Actions, state, seconds / ((AnimationClip)clip!).Duration);
    }

    private static void AimAt(BotFigure figure, Vector3 point)
    {
        var target = new SceneObject("Target");
        target.Transform.Position = point;
        Scene.Active.Add(target);
        figure.Alert();
        figure.Animator.Speed = 1;
        var aim = figure.Root.Add(figure.Aim.Pass(figure.Animator));
        aim.SetLookAt(target.Transform);
        aim.SetAiming(target.Transform);
    }
}
