using Shooter;
using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Content.Scenes.Woods;
using Talmora.Driving;
using Talmora.Engine.Input;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Template.Items;
using static Talmora.Tools.Shots.ViewSteps;

namespace Talmora.Tools.Shots;

/// <summary>
/// Bots caught in the moments of the play tests' meetings, staged where those meet them: a marauder stunned by an axe blow,
/// one searching where it heard a shot and walking its round again, one chasing the player through the barracks door and
/// up its stairs, and one walking past a player crouched behind the timber stack. The player's input plays them, as it
/// would in the window.
/// </summary>
internal sealed class BotWatchViews : IViewSet
{
    private const float PixelsPerDegree = 3;

    /// <summary>Across the road from the stand, level with the marauder's stun.</summary>
    private static readonly CameraPose BesideTheStand = new((6.5f, 0.7f, -23.5f), (2, 0, -25), 45);

    /// <summary>Over the place where the shot was fired, from the south-west, far enough back to see the search about it.</summary>
    private static readonly CameraPose OverTheArrival = new((-10, 2.2f, -45), (-4.5f, 0.6f, -38.5f), 55);

    /// <summary>In the yard, south-west of the barracks' front door.</summary>
    private static readonly CameraPose BeforeTheBarracks = new((-3.2f, 1.8f, 13.2f), (-0.4f, 1.1f, 17.6f), 50);

    /// <summary>From the hall, by the front door, across to the flight along the back wall.</summary>
    private static readonly CameraPose AcrossTheHall = new((1.2f, 1.8f, 19.4f), (0, 1.6f, 25), 65);

    public IEnumerable<View> Views =>
    [
        Stun("bots-watch-stunned", camera: null),
        Stun("bots-watch-stunned-side", BesideTheStand),
        Stun("bots-watch-stun-over", BesideTheStand, fightsOn: true),
        Search("bots-watch-searching", givenUp: false),
        Search("bots-watch-gave-up", givenUp: true),
        Door("bots-watch-door"),
        Stairs("bots-watch-stairs", camera: null),
        Stairs("bots-watch-stairs-hall", AcrossTheHall),
        Crouched("bots-watch-crouched", standsUp: false),
        Crouched("bots-watch-stood-up", standsUp: true),
    ];

    /// <summary>
    /// The axe in hand on the Woods road, a marauder comes at the player, who swings at it until a blow stuns it: caught
    /// a third of a second into the stun, or when the stun is over and it strikes again.
    /// </summary>
    private static View Stun(string name, CameraPose? camera, bool fightsOn = false) => new(name, WoodsScene.Name)
    {
        Camera = camera,
        SetUp = host =>
        {
            var player = Arrive(host, BotStages.OnGround(BotStages.RoadStand), yaw: 0);
            Hold(player, "axe");
            var marauder = BotStages.Meet(host.Scenes.Active, player, BotKinds.Marauder, BotStages.OnGround(BotStages.RoadStand + Vector3.Forward * 6));
            bool Stunned() => BotStages.ActionOf(marauder) == BotTriggers.Stun;
            RunUntil(host, () => Watch(host, marauder) && Vector3.Distance(marauder.Transform.Position, player.Transform.Position) < 2, 15, "the marauder never came at the player");
            for (var swing = 0; swing < 6 && !Stunned(); swing++)
            {
                Press(host, Key.F);
                RunUntil(host, () => Watch(host, marauder) && Stunned(), 1, null);
            }

            if (!Stunned())
                throw new InvalidOperationException("Six axe blows never stunned the marauder");
            if (fightsOn)
            {
                RunUntil(host, () => Watch(host, marauder) && !Stunned(), 5, "the marauder never came out of its stun");
                RunUntil(host, () => Watch(host, marauder) && BotStages.ActionOf(marauder) is BotTriggers.Swing or BotTriggers.Chop, 5, "the marauder never fought on");
            }

            Run(host, fightsOn ? 0.3f : 0.35f, () => Watch(host, marauder));
            LeaveHudOut(host, camera);
        },
    };

    /// <summary>
    /// A pistol shot into the air where the player comes into the Woods, and he is off to the hideaway: the road marauder
    /// searching about the place a few seconds after it got there, or given up and some way back along its round.
    /// </summary>
    private static View Search(string name, bool givenUp) => new(name, WoodsScene.Name)
    {
        Camera = OverTheArrival,
        SetUp = host =>
        {
            var marauder = BotStages.Only(host.Scenes.Active, "marauder_road")[0];
            var player = Arrive(host, BotStages.OnGround(BotStages.WoodsArrival), yaw: 8, marauder);
            var alert = marauder.GetInChildren<BotAlertVisuals>()!;
            var gun = (IRangedWeaponData)Hold(player, "pistol");
            gun.CurrentAmmo = gun.ClipSize;
            Run(host, 1, () => Turn(host, player.Transform.Position + new Vector3(0, 20, 4)));
            Press(host, Key.F);
            var known = player.Transform.Position;
            Run(host, 0.3f);
            player.Transform.Position = BotStages.OnGround(BotStages.Hideaway);

            RunUntil(host, () => alert.IsAlert && (marauder.Transform.Position - known).Horizontal.Length() < 3.5f, 30, "the marauder never came to the shot");
            if (givenUp)
                RunUntil(host, () => !alert.IsAlert, 30, "the marauder never gave up its search");
            Run(host, givenUp ? 6 : 5);
            LeaveHudOut(host, OverTheArrival);
        },
    };

    /// <summary>The barracks marauder, set on the player in the hall, has opened the front door on its way in from the yard and steps through.</summary>
    private static View Door(string name) => new(name, CheckpointScene.Name)
    {
        Camera = BeforeTheBarracks,
        SetUp = host =>
        {
            var marauder = SetOnThePlayerInTheHall(host, out _);
            RunUntil(host, () => BotStages.ActionOf(marauder) is BotTriggers.OpenDoorLeft or BotTriggers.OpenDoorRight, 20, "the marauder never opened the door");
            Run(host, 1.6f);
            LeaveHudOut(host, BeforeTheBarracks);
        },
    };

    /// <summary>
    /// The barracks marauder, set on the player in the hall, runs after him as he goes up to the landing: caught on the
    /// flight, near its head as seen from the landing, or two fifths of the way up as seen from the hall.
    /// </summary>
    private static View Stairs(string name, CameraPose? camera) => new(name, CheckpointScene.Name)
    {
        Camera = camera,
        SetUp = host =>
        {
            var marauder = SetOnThePlayerInTheHall(host, out var player);
            RunUntil(host, () => InTheHall(marauder.Transform.Position), 40, "the marauder never came into the hall");
            player.Transform.Position = host.Scenes.Find("Crate crate landing")!.Transform.Position + new Vector3(-0.9f, 0, 0);
            var climbed = Barracks.GroundFloor + (Barracks.UpperFloor - Barracks.GroundFloor) * (camera is null ? 0.85f : 0.4f);
            RunUntil(host, () => Watch(host, marauder) && marauder.Transform.Position.Y > climbed, 20, "the marauder never climbed the stairs");
            LeaveHudOut(host, camera);
        },
    };

    /// <summary>
    /// Crouched still behind the timber stack, the player watches the road marauder come to the end of its round across
    /// the road; the marauder does not see him, or stands up and is seen.
    /// </summary>
    private static View Crouched(string name, bool standsUp) => new(name, WoodsScene.Name)
    {
        SetUp = host =>
        {
            var marauder = BotStages.Only(host.Scenes.Active, "marauder_road")[0];
            var player = Arrive(host, BotStages.OnGround(BotStages.WayBehindTimberStack[^1]), yaw: 90, marauder);
            var lookout = marauder.PathMovement!.PatrolPath!.PatrolPoints[^1].Transform.Position;
            Run(host, 0.5f, () => Turn(host, lookout + Vector3.Up));
            Press(host, Key.C);
            Run(host, 1);
            RunUntil(host, () => Watch(host, marauder) && Vector3.Distance(marauder.Transform.Position, lookout) < 3, 40, "the marauder never came to its lookout");
            if (marauder.TargetSelector!.CurrentTarget == player)
                throw new InvalidOperationException("the marauder saw the crouched player");
            if (!standsUp)
                return;

            Press(host, Key.C);
            RunUntil(host, () => Watch(host, marauder) && marauder.TargetSelector.CurrentTarget == player, 4, "the marauder never saw the player stand up");
            Run(host, 0.8f, () => Watch(host, marauder));
        },
    };

    /// <summary>The player, in his own hands, at a spot and looking one way, kept alive; the location's bots but those kept are sent away.</summary>
    private static Character Arrive(GameHost host, Vector3 at, float yaw, params Bot[] keep)
    {
        foreach (var bot in host.Scenes.Active.FindAll<Bot>().Where(bot => !keep.Contains(bot)))
            bot.SceneObject.SetActive(false);
        var player = ScenePlayer.Take(host);
        player.Health.IgnoreDamage = true;
        player.Transform.SetPose(at, Quaternion.Euler(0, yaw, 0));
        host.Step(ToolHosts.FrameTime);
        return player;
    }

    /// <summary>The barracks marauder, out on its round in the yard, set on the player, who waits in the hall.</summary>
    private static Bot SetOnThePlayerInTheHall(GameHost host, out Character player)
    {
        var marauder = BotStages.Only(host.Scenes.Active, "marauder_barracks")[0];
        player = Arrive(host, BotStages.BarracksHall, yaw: 0, marauder);
        marauder.TargetSelector!.ForceTarget(player);
        return marauder;
    }

    /// <summary>Inside the barracks' front door, on the ground floor; the barracks stands at the Checkpoint facing south.</summary>
    private static bool InTheHall(Vector3 at) =>
        at.Z > BotStages.BarracksHall.Z - 3 && MathF.Abs(at.X) < Barracks.HallSide && at.Y < Barracks.GroundFloor + 0.2f;

    /// <summary>A picture taken from a camera of its own shows no screen: the player's screen is for his own eyes.</summary>
    private static void LeaveHudOut(GameHost host, CameraPose? camera)
    {
        if (camera is null)
            return;
        foreach (var canvas in host.Scenes.Active.FindAll<Talmora.Engine.UI.Canvas>())
            canvas.SceneObject.SetActive(false);
    }

    private static ISurvivalItem_Equipment Hold(Character player, string item)
    {
        var held = (ISurvivalItem_Equipment)ItemDatabase.Instance.Create(item);
        player.Equipment.HandHeldSlots[0].TryEquip(held, out ISurvivalItem_Equipment? _);
        return held;
    }

    /// <summary>Keeps the player's eyes on the bot's chest; always true, so that it joins a condition.</summary>
    private static bool Watch(GameHost host, Bot bot)
    {
        Turn(host, bot.Transform.Position + Vector3.Up * 1.2f);
        return true;
    }

    private static void Turn(GameHost host, Vector3 point) =>
        host.Input.ReportMouseMotion(Aims.DegreesOff(Camera.Main!.Transform, point) * PixelsPerDegree);

    /// <param name="failure">What went wrong when the condition does not come in time; none, to go on all the same.</param>
    private static void RunUntil(GameHost host, Func<bool> condition, float seconds, string? failure)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds / ToolHosts.FrameTime)
            {
                if (failure is null)
                    return;
                throw new InvalidOperationException($"In {seconds} s {failure}");
            }

            host.Step(ToolHosts.FrameTime);
        }
    }
}
