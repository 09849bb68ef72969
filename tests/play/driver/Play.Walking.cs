using Shooter;
using Talmora.Driving;
using Talmora.Engine.Navigation;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Playing;

// Getting about as a player does: turning with the mouse until the view is right, and holding W.
public sealed partial class Play
{
    private const float EyeHeight = 1.5f;
    private const float AimTolerance = 0.2f;
    private const float CornerRadius = 0.3f;

    /// <summary>Seconds without headway before he steps aside, and for how long he does.</summary>
    private const float StallFor = 0.8f, SidestepFor = 0.5f;

    /// <summary>Low enough not to overshoot at any sensible mouse sensitivity.</summary>
    private const float PixelsPerDegree = 3;

    public Transform Eyes => Camera.Main?.Transform ?? throw new InvalidOperationException("There is no camera");

    public Play LookAt(string name) => LookAt(Find(name).Transform.Position);

    /// <summary>Turns to a point until the view is within the tolerance, in degrees, of it.</summary>
    public Play LookAt(Vector3 point, float toleranceDeg = AimTolerance) =>
        WaitUntil(() => TurnTowards(point).Length() < toleranceDeg, limitSeconds: 5).Then(LiftLookFinger);

    /// <summary>Turns to a point above something that may be moving, until the view is near enough on it.</summary>
    public Play LookAt(Transform moving, float above, float toleranceDeg = 2) =>
        WaitUntil(() => TurnTowards(moving.Position + Vector3.Up * above).Length() < toleranceDeg, limitSeconds: 5).Then(LiftLookFinger);

    /// <summary>Walks up to an object and looks at it.</summary>
    public Play WalkTo(string name, float within = 1.3f) => WalkTo(Find(name).Transform.Position, within).LookAt(name);

    /// <summary>
    /// Walks along the walkable surface until near the point; fails when something is in the way, and when he falls or
    /// leaves the scene on the way, unless he may fall there: then the walk ends where he falls.
    /// </summary>
    public Play WalkTo(Vector3 point, float within = CornerRadius, bool mayFall = false)
    {
        var path = new NavigationPath();
        var feet = Eyes.Position + Vector3.Down * EyeHeight;
        // Standing on something that the walkable surface leaves out, such as a fallen backpack, he sets off from beside it.
        var status = Host.Navigation.FindPath(feet, point, path);
        if (status == PathStatus.Invalid && Host.Navigation.FindNearestPoint(feet, 1) is { } beside)
            status = Host.Navigation.FindPath(beside, point, path);
        Assert.True(status != PathStatus.Invalid, $"There is no way from {Eyes.Position} to {point}");

        var stands = true;
        for (var corner = 1; stands && corner < path.CornerCount - 1; corner++)
            stands = WalkStraightTo(path[corner], CornerRadius, mayFall);
        var end = path[path.CornerCount - 1];
        if (stands)
            WalkStraightTo(end, MathF.Max(within - (point - end).Horizontal.Length(), CornerRadius), mayFall);
        LiftLookFinger();
        return HoldForward(false).Wait(0.3f);
    }

    /// <summary>
    /// Walks up to something that may be moving, along the walkable surface, until near it: at a bot that runs at him he
    /// goes to meet it, not to where it stood. Fails as a walk to a point does.
    /// </summary>
    public Play WalkUpTo(Transform moving, float within)
    {
        var (path, scene) = (new NavigationPath(), Scene.Active);
        Vector3 Feet() => Eyes.Position + Vector3.Down * EyeHeight;
        for (var framesLeft = 30 / TestHost.FrameTime; (moving.Position - Feet()).Horizontal.Length() > within; framesLeft--)
        {
            Assert.True(Scene.Active == scene, $"He left {scene.Name} on the way to {moving.SceneObject.Name}");
            Assert.False(HasFallen, $"He fell in {scene.Name} at {Eyes.Position} on the way to {moving.SceneObject.Name}");
            Assert.True(framesLeft > 0, $"Stuck at {Eyes.Position} on the way to {moving.SceneObject.Name} at {moving.Position}");
            var way = Host.Navigation.FindPath(Feet(), moving.Position, path) != PathStatus.Invalid && path.CornerCount > 1 ? path[1] : moving.Position;
            var turnLeft = TurnTowards(way with { Y = Eyes.Position.Y });
            ReportForward(MathF.Abs(turnLeft.X) < 10);
            Step();
        }

        LiftLookFinger();
        return HoldForward(false).Wait(0.3f);
    }

    /// <returns>Whether he still stands at the end of the walk.</returns>
    private bool WalkStraightTo(Vector3 point, float within, bool mayFall)
    {
        float Distance() => (point - Eyes.Position).Horizontal.Length();
        var scene = Scene.Active;

        var (nearest, stalled, sidesteps, asideFor) = (Distance(), 0f, 0, 0f);
        for (var framesLeft = (5 + 2 * Distance()) / TestHost.FrameTime; Distance() > within; framesLeft--)
        {
            // A walk that ends in a death or through a door would otherwise go on towards the same point in another scene.
            Assert.True(Scene.Active == scene, $"He left {scene.Name} on the way to {point}");
            if (HasFallen && mayFall)
                return false;
            Assert.False(HasFallen, $"He fell in {scene.Name} at {Eyes.Position} on the way to {point}");
            Assert.True(framesLeft > 0, $"Stuck at {Eyes.Position} on the way to {point}");
            // Caught on the corner of a footing or a post that the walkable surface passes closer than he can, he steps
            // off to one side for a moment, then to the other, as a player edges round it.
            (nearest, stalled) = Distance() < nearest - 0.1f ? (Distance(), 0) : (nearest, stalled + TestHost.FrameTime);
            if (stalled > StallFor)
                (stalled, sidesteps, asideFor) = (0, sidesteps + 1, SidestepFor);
            asideFor -= TestHost.FrameTime;
            var towards = asideFor > 0
                ? Eyes.Position + Quaternion.Euler(0, sidesteps % 2 == 1 ? 70 : -70, 0) * (point - Eyes.Position).Horizontal
                : point;
            var turnLeft = TurnTowards(towards with { Y = Eyes.Position.Y });
            ReportForward(MathF.Abs(turnLeft.X) < 10);
            Step();
        }

        return true;
    }

    /// <summary>Whether the player is dead; a scene that walks a plain walker about has none.</summary>
    private bool HasFallen => Host.Scenes.Find<Character>() is { Health.IsAlive: false };

    /// <summary>Moves the mouse for the next frame, and gives the degrees that the view is off to the right and upwards.</summary>
    private Vector2 TurnTowards(Vector3 point)
    {
        var off = Aims.DegreesOff(Eyes, point);
        ReportLook(off * PixelsPerDegree);
        return off;
    }
}
