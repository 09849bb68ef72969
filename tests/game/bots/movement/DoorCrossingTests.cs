/*
 * Walks bots through a door that sits on a navigation link and checks the door, the hand used and
 * the state the bot is left in. SlidingBot is moved by its navigation agent, which hands the link
 * to OffMeshLinkDoorInteraction; SteeredBot crosses by root motion, where the crossing steers a
 * movement component while navigation is switched off. Some tests walk a whole path, others start
 * TraverseOffMeshLink directly with a link and an optional stop. In both, the opening clip's event
 * is what tells the crossing that the hand is at the handle.
 */
using Talmora.Bots;
using Talmora.Engine.Animation;
using Talmora.Engine.Navigation;
using Talmora.Interactables;
using Talmora.Tests.Navigation;
using Talmora.Tests.Players;
using Template.CharacterMovementImpl;
using Template.Tools;

namespace Talmora.Tests.Bots.Movement;

public sealed class DoorCrossingTests
{
    private const string RightHand = "OpenRight", LeftHand = "OpenLeft", Walking = "Walking";

    /// <summary>Opening takes 0.6 s, and the hand reaches the handle at 0.3 s.</summary>
    private static readonly AnimationGraph Opener = new(
        [GraphParameter.Trigger(RightHand), GraphParameter.Trigger(LeftHand), GraphParameter.Bool(Walking)],
        new GraphLayer("Base",
            new GraphState("Stand", null, Transition.To("Right").On(RightHand), Transition.To("Left").On(LeftHand)),
            new GraphState("Right", Opening(), Transition.To("Stand").AtEnd()),
            new GraphState("Left", Opening(), Transition.To("Stand").AtEnd())));

    [Theory]
    [InlineData(1, 0f, Door.DoorState.Open)]
    [InlineData(1, 1f, Door.DoorState.Closed)]
    [InlineData(-1, 0f, Door.DoorState.Open)]
    [InlineData(-1, 1f, Door.DoorState.Closed)]
    public void A_bot_walking_through_a_closed_door_opens_it_and_closes_it_behind_by_chance(
        int side, float chanceToClose, Door.DoorState expected)
    {
        using var site = new Site().Wall();
        var door = site.Host.Door();
        // Start and goal lie 2 m to opposite sides of the doorway, so the bot must turn in and out
        // of it; side = -1 runs the same path from the other face of the door.
        var (walker, crossing) = SlidingBot(site.Bake(), new(-2, 0, -4 * side));
        crossing.ChanceToCloseDoor = chanceToClose;
        var hands = new List<string>();
        // The handler notes the hand and sets the trigger itself, because the opening clip, and
        // with it the event at the handle, starts from that trigger alone.
        crossing._animationEventReceiver.CustomSetTrigger += hand =>
        {
            hands.Add(hand);
            crossing._animator.SetTrigger(hand);
        };

        site.RunToEnd(walker, walker.MoveToPosition(new(2, 0, 4 * side)), limitSeconds: 20);
        // The walk may end while the door is still swinging shut, so a full swing passes before
        // its state is read.
        site.Host.Run(Props.SwingTime + 0.1f);

        Assert.True(Vector3.Distance(walker.Transform.Position, new(2, 0, 4 * side)) <= 0.5f);
        Assert.Equal(expected, door.State);
        // Just one trigger even when the door is closed behind: closing plays no hand.
        Assert.Single(hands);
        // The crossing must give back what it took over: its own walking flag is off and the
        // velocity animation runs again.
        Assert.False(crossing._animator.GetBool(Walking));
        Assert.True(crossing._velocityAnimation!.Enabled);
    }

    /// <summary>The handle is near the west jamb, and the bot opens the door from beside the doorway, as the bots' own do.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_bot_that_opens_a_door_from_beside_the_doorway_goes_through_its_middle_clear_of_the_jambs(int side)
    {
        const float HalfDoorway = 0.6f, HalfWall = 0.15f;
        using var site = new Site().Wall(doorway: 2 * HalfDoorway);
        var door = site.Host.Door();
        door._doorHandle = door.SceneObject.AddChild("Handle", new(-0.45f, 1, 0)).Transform;
        var (walker, crossing) = SlidingBot(site.Bake(), new(0, 0, -3 * side));
        (crossing._openFrontAnimationPositionOffset, crossing._openBackAnimationPositionOffset) = (new(-0.45f, 0, 0.7f), new(-0.45f, 0, -0.7f));
        var nearest = float.PositiveInfinity;

        var routine = walker.StartRoutine(walker.MoveToPosition(new(0, 0, 3 * side)));
        // The callback does two jobs: it samples the distance to the jambs and then tells whether
        // the walk is over.
        site.Host.RunUntil(() =>
        {
            var at = walker.Transform.Position;
            // Distance from the bot's centre to the nearer jamb, seen from above. X is the gap to
            // the jamb, zero beside the doorway; Y is the gap to the wall's face, zero inside its
            // thickness. At (0.1, 0, 0) that gives (0.5, 0), so 0.5 m; at (0.8, 0, 0.65) it gives
            // (0, 0.5), again 0.5 m.
            var offJamb = new Vector2(MathF.Max(HalfDoorway - MathF.Abs(at.X), 0), MathF.Max(MathF.Abs(at.Z) - HalfWall, 0));
            nearest = MathF.Min(nearest, offJamb.Length());
            return !routine.IsRunning;
        }, limitSeconds: 20);

        Assert.True(Vector3.Distance(walker.Transform.Position, new(0, 0, 3 * side)) <= 0.5f);
        // The middle is 0.6 m from both jambs, so the bot may stray 0.15 m at most while it is
        // between them.
        Assert.True(nearest >= 0.45f, $"the bot came within {nearest:0.00} m of a jamb");
    }

    /// <summary>
    /// Only the side of the door counts: the spot takes its x from the handle at 0.4, lies on the
    /// floor although the handle is 1 m up, and is 1 m out towards the bot. Standing 2 m off to the
    /// side changes nothing.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, -1)]
    [InlineData(3, 0, 1)]
    [InlineData(-3, 2, -1)]
    public void The_door_is_opened_from_the_spot_on_the_bots_side_of_it(float botZ, float botX, float spotZ)
    {
        using var host = new TestHost();
        var door = host.Door();
        door._doorHandle = door.SceneObject.AddChild("Handle", new(0.4f, 1, 0)).Transform;
        var crossing = host.Spawn(new OffMeshLinkDoorInteraction(), new(botX, 0, botZ));

        Near.Equal(new(0.4f, 0, spotZ), crossing.GetDoorOpenPosition(door));
    }

    /// <summary>
    /// The character stands at the origin looking along +Z with the door 1 m ahead, so the sign of
    /// x decides, and dead ahead goes to the right hand.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, true)]
    [InlineData(-0.5f, false)]
    public void A_handle_ahead_or_to_the_right_is_opened_with_the_right_hand(float handleX, bool expected)
    {
        using var host = new TestHost();
        var door = host.Door(at: new(handleX, 0, 1));
        var character = host.Spawn(new Blank()).Transform;
        var crossing = host.Spawn(new OffMeshLinkDoorInteraction { _characterRoot = character });

        Assert.Equal(expected, crossing.CheckShouldUseRightHand(door));
    }

    [Fact]
    public void A_stop_during_the_crossing_cuts_the_walks_short_yet_opens_the_door()
    {
        using var site = new Site().Wall();
        var door = site.Host.Door();
        var (walker, crossing) = SlidingBot(site.Bake(), new(0, 0, -2));
        crossing.ChanceToCloseDoor = 0;
        var link = new LinkCrossing(door._offMeshLink!, new(0, 0, -1), new(0, 0, 1));

        // The stop holds from the start, so neither walk moves the bot and it stays at z = -2, but
        // the opening itself is not skipped.
        var routine = crossing.StartRoutine(crossing.TraverseOffMeshLink(link, () => true));
        site.Host.RunUntil(() => !routine.IsRunning);
        site.Host.Run(Props.SwingTime);

        Assert.Equal(Door.DoorState.Open, door.State);
        Near.Equal(new(0, 0, -2), walker.Transform.Position);
        Assert.True(crossing._velocityAnimation!.Enabled);
    }

    [Fact]
    public void A_door_that_someone_else_opened_is_left_open_for_the_bot()
    {
        using var site = new Site().Wall();
        var door = site.Host.Door();
        var (_, crossing) = SlidingBot(site.Bake(), new(0, 0, -2));
        crossing.ChanceToCloseDoor = 0;
        // Opened before the crossing starts, so a crossing that worked the handle regardless could
        // swing it shut.
        door.Open(site.Host.Spawn(new Blank(), new(0, 0, 2)).Transform);

        var routine = crossing.StartRoutine(crossing.TraverseOffMeshLink(new(door._offMeshLink!, new(0, 0, -1), new(0, 0, 1)), null));
        site.Host.RunUntil(() => !routine.IsRunning);

        Assert.Equal(Door.DoorState.Open, door.State);
        Near.Equal(new(0, 0, 1), crossing.Transform.Position);
    }

    [Fact]
    public void A_bot_with_no_link_movement_gives_up_at_a_door_link()
    {
        using var site = new Site().Wall();
        site.Host.Door();
        var walker = NavMeshWalker.Place(site.Bake(), new(0, 0, -4));

        // The walk has to end by itself at the link; a bot that waited there for good would never
        // finish the routine.
        site.RunToEnd(walker, walker.MoveToPosition(new(0, 0, 4)));

        site.Host.ExpectError("no link movement");
        // The agent must also be off the link, not just done with its path.
        Assert.Equal((false, false), (walker.IsPathfinding, walker.Agent().IsOnLink));
    }

    [Fact]
    public void A_link_without_a_door_cannot_be_crossed()
    {
        using var site = new Site();
        var (_, crossing) = SlidingBot(site.Bake(), Vector3.Zero);
        // A bare link, with no door for the crossing to find.
        var link = site.Add(new NavigationLink());

        crossing.StartRoutine(crossing.TraverseOffMeshLink(new LinkCrossing(link, Vector3.Back, Vector3.Forward), null));

        site.Host.ExpectError("Only OffMeshLinks with Door are supported.");
    }

    /// <summary>
    /// At 2 m/s the bot needs about 0.5 s to the handle, 0.6 s to open and 1 s through, some 2.1 s
    /// in all. A stop at 0.3 s comes before the door is touched, one at 1.8 s after it opened but
    /// short of the end, and one at 30 s never takes effect. With no stop the chance to close is 1,
    /// so the door ends closed.
    /// </summary>
    [Theory]
    [InlineData(null, Door.DoorState.Closed)]
    [InlineData(0.3f, Door.DoorState.Closed)]
    [InlineData(1.8f, Door.DoorState.Open)]
    [InlineData(30f, Door.DoorState.Open)]
    public void A_root_motion_crossing_ends_at_its_stop_and_always_hands_the_walking_back(float? stopAfter, Door.DoorState expected)
    {
        using var site = new Site().Wall();
        var door = site.Host.Door();
        var (bot, navigation, crossing) = SteeredBot(site, new(0, 0, -2));
        crossing.ChanceToCloseDoor = stopAfter is null ? 1 : 0;
        var start = GameTime.Now;
        Func<bool>? stop = stopAfter is { } seconds ? () => start.TimeHavePassed(seconds) : null;

        var routine = crossing.StartRoutine(crossing.TraverseOffMeshLink(new(door._offMeshLink!, new(0, 0, -1), new(0, 0, 1)), stop));
        // Checked before any time runs: the crossing must take over as soon as its routine starts,
        // or navigation and crossing would both steer the bot.
        Assert.False(navigation.Enabled);
        site.Host.RunUntil(() => !routine.IsRunning);
        // Measured before the extra swing time, during which navigation is back in control.
        var reachedTheEnd = Vector3.Distance(new(0, 0, 1), bot.Transform.Position) <= 0.1f;
        site.Host.Run(Props.SwingTime + 0.1f);

        Assert.True(navigation.Enabled);
        Assert.Equal(expected, door.State);
        Assert.Equal(stopAfter is null or > 10, reachedTheEnd);
    }

    /// <summary>The stop is looked at before the arrival: a bot stopped as it gets to the handle or to the far end does no more.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_root_motion_crossing_stopped_as_it_arrives_neither_reaches_for_the_handle_nor_closes_the_door(bool atTheHandle)
    {
        using var site = new Site().Wall();
        var door = site.Host.Door();
        var (bot, navigation, crossing) = SteeredBot(site, new(0, 0, -2));
        crossing.ChanceToCloseDoor = 1;
        var hands = new List<string>();
        crossing._animationEventReceiver.CustomSetTrigger += hand =>
        {
            hands.Add(hand);
            crossing._animator.SetTrigger(hand);
        };
        var link = new LinkCrossing(door._offMeshLink!, new(0, 0, -1), new(0, 0, 1));
        // The stop turns true within 0.1 m of this point, the spot in front of the handle or the
        // far end of the link.
        var stopAt = atTheHandle ? crossing.GetDoorOpenPosition(door) : link.End;

        var routine = crossing.StartRoutine(crossing.TraverseOffMeshLink(link, () => Vector3.Distance(bot.Transform.Position, stopAt) <= 0.1f));
        site.Host.RunUntil(() => !routine.IsRunning, limitSeconds: 20);
        site.Host.Run(Props.SwingTime + 0.1f);

        // Stopped at the handle, the bot plays no hand and the door stays closed. Stopped at the
        // far end, it has opened the door with one hand and leaves it open, although the chance to
        // close is 1.
        Assert.Equal(atTheHandle ? 0 : 1, hands.Count);
        Assert.Equal(atTheHandle ? Door.DoorState.Closed : Door.DoorState.Open, door.State);
        Assert.True(navigation.Enabled);
    }

    /// <summary>
    /// The crossing writes its steering into the Steered component given as its movement, and
    /// switches the navigation component off and on. Both sit on one object, so they move the same
    /// transform.
    /// </summary>
    private static (Steered, CharacterPropulsionNavMesh, OffMeshLinkDoorInteraction_RootMotion) SteeredBot(Site site, Vector3 at)
    {
        var bot = site.Add(new Steered(), at);
        var navigation = bot.SceneObject.Add(new CharacterPropulsionNavMesh { _navMeshAgent = bot.SceneObject.Add(new NavigationAgent()) });
        var receiver = Receiver(bot.SceneObject);
        var crossing = bot.SceneObject.Add(new OffMeshLinkDoorInteraction_RootMotion
        {
            _characterRoot = bot.Transform,
            _animator = receiver._animator,
            _movement = bot,
            _navMeshMovement = navigation,
            _animationEventReceiver = receiver,
            _openDoorTriggerRightHand = RightHand,
            _openDoorTriggerLeftHand = LeftHand,
        });
        return (bot, navigation, crossing);
    }

    /// <summary>
    /// The crossing is made before the walker, which needs it as its link movement; without one the
    /// walk gives up at the door. The returned crossing lets a test change its chance or hook its
    /// receiver.
    /// </summary>
    private static (CharacterPropulsionNavMesh, OffMeshLinkDoorInteraction) SlidingBot(Site site, Vector3 at)
    {
        var agent = site.Add(new NavigationAgent(), at);
        var bot = agent.SceneObject;
        var receiver = Receiver(bot);
        var crossing = bot.Add(new OffMeshLinkDoorInteraction
        {
            _characterRoot = bot.Transform,
            _animator = receiver._animator,
            _animationEventReceiver = receiver,
            _velocityAnimation = bot.Add(new CharacterVelocityAnimation { _animator = receiver._animator, _isMovingAnimatorParameterName = "", _currentVelocityXAnimationParameter = "", _currentVelocityZAnimationParameter = "" }),
            _isMovingAnimatorParameter = Walking,
            _openDoorTriggerRightHand = RightHand,
            _openDoorTriggerLeftHand = LeftHand,
        });
        return (bot.Add(new CharacterPropulsionNavMesh { _navMeshAgent = agent, _offMeshLinkMovement = crossing }), crossing);
    }

    private static CharacterAnimationEventReceiver Receiver(SceneObject bot) =>
        bot.Add(new CharacterAnimationEventReceiver { _animator = bot.Add(new Animator { Graph = Opener }) });

    /// <summary>
    /// The pose never changes; the clip is there for its length and for the event halfway, which
    /// calls the receiver as a real opening animation would.
    /// </summary>
    private static AnimationClip Opening() => ClipBuilder.Once(0.6f)
        .Key(0, Pose.Rest)
        .Event<CharacterAnimationEventReceiver>(0.3f, receiver => receiver.OnAnimationEvent())
        .Build();

    /// <summary>Walks at up to 2 m/s where its move input points, as a root-motion animation would carry it.</summary>
    private sealed class Steered : CharacterPropulsion_DirectionInput
    {
        public override Vector3? InputMove01 { get; set; }
        public override Vector3? InputFaceDirection { get; set; }

        /// <summary>
        /// No input counts as zero, so the bot stands still. A full input covers 1 m in 0.5 s, the
        /// pace that the stop times of the root-motion test are measured against.
        /// </summary>
        protected override void OnFrame() => Transform.Position += (InputMove01 ?? default) * 2 * GameTime.Delta;
    }
}
