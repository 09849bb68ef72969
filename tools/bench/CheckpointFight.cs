using Shooter;
using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Engine.Input;
using Talmora.GameFlow;
using Talmora.Items;
using Template.FightTargets;
using Template.Items;
using Template.ObservableList;

namespace Talmora.Tools.Bench;

/// <summary>
/// The Checkpoint's bots all fighting the player, who stands in the middle of the parade ground and takes no damage, so
/// that the fight goes on for as long as it is measured. More bots than the post's own twelve are copies of them, each
/// beside its original and walking its round.
/// </summary>
internal static class CheckpointFight
{
    public const int OwnBots = 12;

    /// <summary>Game seconds for everyone to see the player, take cover and get going before anything is measured.</summary>
    private const float WarmUpSeconds = 8;

    private static readonly Vector3 PlayerSpot = new(0, 0, -3);

    /// <summary>Where the copies of a bot stand, from it, in metres.</summary>
    private static readonly Vector3[] CopyOffsets = [new(0.8f, 0, 0), new(-0.8f, 0, 0), new(0, 0, 0.8f)];

    /// <summary>Opens the fight in the host and runs it until every bot is at the player.</summary>
    public static void Start(GameHost host, int bots = OwnBots)
    {
        host.Scenes.Open(CheckpointScene.Name);
        Begin(host, bots);
    }

    /// <summary>Sets the bots of the Checkpoint that is open on the player, and runs the fight until every one is at him.</summary>
    public static void Begin(GameHost host, int bots = OwnBots)
    {
        var copies = Copies(host.Scenes.Active, bots);
        host.Step(ToolHosts.FrameTime);

        var battle = host.Scenes.Active.FindAll<BattleController>().Single();
        var targets = (ObservableList<IFightTargetWithHitbox>)battle.FightTargets;
        var player = (Character)battle.Character;
        player.Health.IgnoreDamage = true;
        player.Transform.SetPose(Ground.Under(PlayerSpot), Quaternion.Euler(0, 0, 0));
        foreach (var copy in copies)
        {
            targets.Add(copy);
            copy.Run(default, new BotContext(targets));
        }

        foreach (var bot in host.Scenes.Active.FindAll<Bot>())
            bot.TargetSelector?.ForceTarget(player);
        host.RunFrames((int)(WarmUpSeconds / ToolHosts.FrameTime));

        var fighting = host.Scenes.Active.FindAll<Bot>().Count(bot => bot.TargetSelector?.CurrentTarget == player);
        if (fighting < bots)
            throw new InvalidOperationException($"Only {fighting} of the {bots} bots are fighting the player");
    }

    /// <summary>
    /// What the player does in a run of 300 frames of the fight, and when: throws the grenade, which goes off among the bots
    /// two and a half seconds later, changes hands, fires the rifle, kills a bot into a ragdoll and opens the backpack. Each
    /// is done for the first time and through the keys, as a player would. Call <see cref="Arm"/> first.
    /// </summary>
    public static IReadOnlyList<(int Frame, Action<GameHost> Act)> Incidents { get; } =
    [
        .. Press(Key.F, at: 10),
        .. Press(Key.X, at: 60),
        .. Press(Key.F, at: 120),
        (220, host => host.Scenes.Active.FindAll<Bot>().First(bot => bot.Health.IsAlive).Health.Kill()),
        .. Press(Key.I, at: 260),
    ];

    /// <summary>Gives the player a grenade in the hand and a loaded rifle in the other, as he would carry them into the fight.</summary>
    public static void Arm(GameHost host)
    {
        var slots = ((Character)host.Scenes.Active.FindAll<BattleController>().Single().Character).Equipment.HandHeldSlots;
        var rifle = (IRangedWeaponData)ItemDatabase.Instance.Create("rifle");
        rifle.CurrentAmmo = rifle.ClipSize;
        slots[0].TryEquip((ISurvivalItem_Equipment)ItemDatabase.Instance.Create("grenade", 1), out ISurvivalItem_Equipment? _);
        slots[1].TryEquip((ISurvivalItem_Equipment)rifle, out ISurvivalItem_Equipment? _);
    }

    private static (int, Action<GameHost>)[] Press(Key key, int at) =>
        [(at, host => host.Input.ReportKey(key, isDown: true)), (at + 1, host => host.Input.ReportKey(key, isDown: false))];

    private static List<Bot> Copies(Scene scene, int bots)
    {
        var originals = scene.FindAll<Bot>().ToList();
        var copies = new List<Bot>();
        for (var i = 0; copies.Count < bots - originals.Count; i++)
        {
            var original = originals[i % originals.Count];
            var at = original.Transform.Position + CopyOffsets[i / originals.Count % CopyOffsets.Length];
            var kind = BotKinds.All.Single(kind => original.SceneObject.Name.StartsWith(kind.Name + " ", StringComparison.Ordinal));
            copies.Add(BotBlueprint.Place(scene, kind, $"copy_{i}", at, original.Transform.Euler.Y, original.PathMovement?._patrolPath));
        }

        return copies;
    }

}
