/*
 * Builds the animator graph for a grip on first request and hands the same one to later callers.
 * The graph joins a parameter list with six layers: steps at the bottom, three layers of held
 * stances over them, then one-off actions, and additive jolts on top. A single list of triggers
 * and clips feeds both the parameters and the action layer, and each trigger's name is also the
 * name of the state it starts. Transitions find their targets by these strings, so a renamed state
 * must be renamed wherever it is a target.
 */
using Talmora.Engine.Animation;
using static Talmora.Content.Animations.BotTriggers;

namespace Talmora.Content.Animations;

/// <summary>
/// The animator graph that every bot plays, one for each grip. Its parameters, triggers and layers are those that a
/// bot's components look up by name; a one-off animation leaves by its end, or by <see cref="Cancel"/>.
/// </summary>
public static class BotGraph
{
    /// <summary>The state of the action layer when nothing plays on it. A leftover cover trigger is used up there.</summary>
    public const string None = nameof(None);

    /// <summary>
    /// States of the action layer that no trigger shares its name with. Death is the fall for a bot
    /// that dies with no side flag set; the falls by side take their names from the flags in
    /// BotParameters.
    /// </summary>
    public const string Death = nameof(Death), CrouchDown = "Crouch Down", Crouched = nameof(Crouched), StandUp = "Stand Up";

    /// <summary>
    /// Blend leads into an animation and Out leads back to None, slower, so the layers beneath
    /// return gently.
    /// </summary>
    private const float Blend = 0.18f, Out = 0.3f;

    /// <summary>
    /// Filled as grips are asked for, and also the lock that guards itself.
    /// </summary>
    private static readonly Dictionary<BotGrip, AnimationGraph> Graphs = [];

    public static AnimationGraph For(BotGrip grip)
    {
        // Held through the build as well as the lookup: two threads asking for the same grip get
        // one graph, and the dictionary is never read while another thread writes to it.
        lock (Graphs)
        {
            // The graph is stored only once Build has returned, so a build that throws leaves no
            // entry and the next call tries again.
            if (!Graphs.TryGetValue(grip, out var graph))
                Graphs[grip] = graph = Build(grip);
            return graph;
        }
    }

    /// <summary>The attacks of a grip: the triggers that start them, each ending in a <see cref="BotEvents.Hit"/>.</summary>
    public static IReadOnlyList<string> Attacks(BotGrip grip) => grip switch
    {
        BotGrip.Melee => [Swing, Chop],
        BotGrip.Pistol or BotGrip.Rifle => [Shoot],
        _ => [Throw],
    };

    /// <summary>Played while the bot stands about, and cut short by <see cref="InterruptIdle"/>.</summary>
    public static IReadOnlyList<string> Idles { get; } = [LookAroundSlow, LookAroundFast, Stretch, Scratch];

    /// <summary>
    /// Order matters, as later layers lie over earlier ones. The masks keep the stances off the
    /// legs, so the steps of the base layer go on beneath a raised weapon.
    /// </summary>
    private static AnimationGraph Build(BotGrip grip) => new(
        Parameters(grip),
        Base(),
        new GraphLayer("Hold", new GraphState("Hold", AnimationClip.Still(BotStances.Hold(grip)))) { Mask = BotStances.HoldMask(grip) },
        new GraphLayer(BotLayers.Patrol, new GraphState(BotLayers.Patrol, AnimationClip.Still(BotStances.Patrol(grip))))
        {
            // Starts without influence; the pose shows only once the layer's weight is raised from
            // outside the graph. The combat layer starts the same way.
            Weight = 0,
            Mask = BotBody.Arms,
        },
        new GraphLayer(BotLayers.Combat, new GraphState("Ready", ReadyByAlert(grip))) { Weight = 0, Mask = BotStances.ReadyMask(grip) },
        Actions(grip),
        JoltLayer());

    /// <summary>
    /// The two speed multipliers start at 1 so that their states play at normal pace before
    /// anything sets them. Triggers outside OneOffs, such as Attack and EnterCover, have to be
    /// listed here by hand.
    /// </summary>
    private static IEnumerable<GraphParameter> Parameters(BotGrip grip) =>
    [
        GraphParameter.Bool(BotParameters.IsMoving),
        GraphParameter.Float(BotParameters.MoveSpeed01),
        GraphParameter.Float(BotParameters.TargetMoveSpeed01),
        GraphParameter.Float(BotParameters.MoveAnimationSpeedMultiplier, 1),
        GraphParameter.Float(BotParameters.VelocityX),
        GraphParameter.Float(BotParameters.VelocityZ),
        GraphParameter.Bool(BotParameters.IsTurning),
        GraphParameter.Float(BotParameters.TurnSpeed),
        GraphParameter.Float(BotParameters.Alert),
        GraphParameter.Float(BotParameters.ImpactDirectionX),
        GraphParameter.Float(BotParameters.ImpactDirectionZ),
        GraphParameter.Bool(BotParameters.IsDead),
        GraphParameter.Float(BotParameters.DeathIndex),
        GraphParameter.Float(BotParameters.ReduceIkWeight),
        GraphParameter.Float(BotParameters.SupportHand),
        GraphParameter.Int(BotParameters.AttackIndex),
        GraphParameter.Float(BotParameters.AttackSpeed, 1),
        GraphParameter.Trigger(Attack),
        .. BotParameters.Deaths.Select(name => GraphParameter.Bool(name)),
        .. OneOffs(grip).Select(entry => GraphParameter.Trigger(entry.Trigger)),
        .. new[] { EnterCover, LeaveCover, Impact, InterruptIdle, InterruptCrouch, Cancel }.Select(GraphParameter.Trigger),
    ];

    /// <summary>
    /// When a moving bot stops while IsTurning is set, both ways out of Moving apply; Turning is
    /// listed ahead of Idle so that it goes straight into the turn.
    /// </summary>
    private static GraphLayer Base() => new(
        BotLayers.Base,
        new GraphState(
            "Idle",
            Locomotion.Idle,
            Transition.To("Moving", Blend).If(BotParameters.IsMoving),
            Transition.To("Turning", Blend).If(BotParameters.IsTurning)),
        new GraphState(
            "Turning",
            BotGaits.Turning,
            Transition.To("Moving", Blend).If(BotParameters.IsMoving),
            Transition.To("Idle", 0.25f).Unless(BotParameters.IsTurning)),
        new GraphState(
            "Moving",
            BotGaits.Moving,
            Transition.To("Turning", 0.25f).Unless(BotParameters.IsMoving).If(BotParameters.IsTurning),
            Transition.To("Idle", 0.25f).Unless(BotParameters.IsMoving))
        {
            SpeedParameter = BotParameters.MoveAnimationSpeedMultiplier,
        });

    /// <summary>Eases in with the alert value, so the weapon comes up rather than jumps when the layer is switched on.</summary>
    private static Motion ReadyByAlert(BotGrip grip) =>
        new LineBlend(BotParameters.Alert, (0, AnimationClip.Still(Pose.Rest)), (1, AnimationClip.Still(BotStances.Ready(grip))));

    /// <summary>The trigger of each one-off animation that plays from anywhere, with its clip.</summary>
    private static IEnumerable<(string Trigger, AnimationClip Clip)> OneOffs(BotGrip grip)
    {
        // Attacks must come first and in the order of Attacks(grip), because the action layer
        // takes that many entries from the front as the choices for AttackIndex: Swing then Chop
        // for Melee, a single clip for the other grips.
        foreach (var attack in Attacks(grip))
        {
            // The last arm catches every name not listed, so an attack added to Attacks needs its
            // own arm here or it plays the throw.
            yield return (attack, attack switch
            {
                Swing => BotActions.Swing(grip),
                Chop => BotActions.Chop(grip),
                Shoot => BotActions.Shoot(grip),
                _ => BotActions.Throw(grip),
            });
        }

        yield return (Taunt, BotActions.Taunt(grip));
        yield return (Beckon, BotActions.Beckon(grip));
        // The trigger's name also tells Flinch which side the blow came from.
        foreach (var side in Flinches)
            yield return (side, BotActions.Flinch(grip, side));
        yield return (Stun, BotActions.Stun(grip));
        yield return (LookAroundSlow, BotActions.LookAround(grip, fast: false));
        yield return (LookAroundFast, BotActions.LookAround(grip, fast: true));
        yield return (Stretch, BotActions.Stretch(grip));
        yield return (Scratch, BotActions.Scratch(grip));
        // The one entry whose state ends in Crouched instead of None, since the bot ducks back
        // behind its cover.
        yield return (Peek, BotActions.Peek(grip));
        yield return (OpenDoorRight, BotActions.OpenDoor(grip, rightHand: true));
        yield return (OpenDoorLeft, BotActions.OpenDoor(grip, rightHand: false));
    }

    private static GraphLayer Actions(BotGrip grip)
    {
        // Made a list because it is walked several times below; each fresh pass over the iterator
        // would build all the clips again.
        var alive = OneOffs(grip).ToList();
        // Falls come first. The aggregate adds an Unless for each side, so IsDead with Death Left
        // matches only the fall by side, while IsDead alone matches Death, which picks its clip by
        // DeathIndex. The triggers are held off by IsDead, not by the side flags, so a side flag
        // needs IsDead set with it to keep a later trigger from ending the fall.
        List<Transition> fromAnywhere =
        [
            .. BotParameters.Deaths.Select(side => Transition.To(side, Blend).If(side)),
            BotParameters.Deaths.Aggregate(Transition.To(Death, Blend).If(BotParameters.IsDead), (way, side) => way.Unless(side)),

            // Before the triggers that start animations, so that one fired in the same frame starts in the next.
            Transition.To(None, Out).On(Cancel).Unless(BotParameters.IsDead),
            Transition.To(None, Out).On(InterruptIdle).Unless(BotParameters.IsDead),
            .. alive.Select(entry => Transition.To(entry.Trigger, Blend).On(entry.Trigger).Unless(BotParameters.IsDead)),
            Transition.To(CrouchDown, Blend).On(EnterCover).Unless(BotParameters.IsDead),
            Transition.To(Attack, Blend).On(Attack).Unless(BotParameters.IsDead),
        ];

        // The death states have no way out of their own, so the body stays down. Aside takes the
        // side the blow came from: -1 for the left puts the lying body at x = -0.62 * -1 = 0.62,
        // away from it.
        return new GraphLayer(
            BotLayers.Actions,
            [
                new GraphState(
                    None,
                    null,
                    Transition.To(None, 0).On(InterruptCrouch),
                    Transition.To(None, 0).On(LeaveCover)),
                .. alive.Select(entry => new GraphState(
                    entry.Trigger, entry.Clip, Transition.To(entry.Trigger == Peek ? Crouched : None, Out).AtEnd())),
                new GraphState(Attack, new ClipChoice(BotParameters.AttackIndex, [.. alive.Take(Attacks(grip).Count).Select(entry => entry.Clip)]),
                    Transition.To(None, Out).AtEnd())
                {
                    // Scales only attacks chosen by number; the same clips started by their own
                    // triggers keep their normal pace.
                    SpeedParameter = BotParameters.AttackSpeed,
                },
                new GraphState(CrouchDown, BotActions.CrouchDown(grip), [.. LeavingCover(), Transition.To(Crouched, 0.1f).AtEnd()]),
                new GraphState(Crouched, BotActions.Crouching(grip), LeavingCover()),
                new GraphState(StandUp, BotActions.StandUp(grip), Transition.To(None, Out).AtEnd()),
                new GraphState(BotParameters.DeathFront, BotDeaths.Backwards(grip)),
                new GraphState(BotParameters.DeathBack, BotDeaths.Forwards(grip)),
                new GraphState(BotParameters.DeathLeft, BotDeaths.Aside(grip, side: -1)),
                new GraphState(BotParameters.DeathRight, BotDeaths.Aside(grip, side: 1)),
                new GraphState(
                    Death,
                    new ClipChoice(BotParameters.DeathIndex, BotDeaths.Crumple(grip), BotDeaths.Backwards(grip), BotDeaths.Forwards(grip))),
            ])
        {
            FromAnyState = fromAnywhere,
        };
    }

    /// <summary>
    /// Shared by CrouchDown and Crouched, so a bot can rise before it has finished ducking. Peek
    /// lacks these ways out and returns to Crouched first.
    /// </summary>
    private static Transition[] LeavingCover() =>
        [Transition.To(StandUp, Blend).On(LeaveCover), Transition.To(StandUp, Blend).On(InterruptCrouch)];

    /// <summary>A jolt by the side the blow came from, added on top of whatever plays.</summary>
    private static GraphLayer JoltLayer() => new(
        BotLayers.Impact,
        new GraphState(None, null),
        new GraphState("Jolt", BotJolts.ByDirection, Transition.To(None, 0.1f).AtEnd()))
    {
        // The jolt has no IsDead condition, so a blow also shakes a body that is already falling.
        IsAdditive = true,
        FromAnyState = [Transition.To("Jolt", 0.05f).On(Impact)],
    };
}
