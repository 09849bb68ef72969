using Talmora.Bots;
using Talmora.Content;
using Talmora.Engine.Physics;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Playing;

/// <summary>
/// Looks over a location's living bots now and then and notes each that is stuck (it means to walk but has not got
/// anywhere for a while), stands inside scenery, or has lost the ground: floating longer than a fall takes, or sunk
/// beneath the terrain.
/// </summary>
public sealed class BotWatch(float stuckSeconds = 20, float fallSeconds = 3)
{
    /// <summary>Less than this between two looks counts as standing still.</summary>
    private const float Budged = 0.5f;

    /// <summary>How far the capsule is trimmed before it is tested against scenery, so that touching a wall or the floor is not being in it.</summary>
    private const float Skin = 0.12f, Feet = 0.3f;

    /// <summary>How far below the feet the ground may be while the bot still stands on it.</summary>
    private const float Footing = 0.45f;

    private static readonly QueryFilter Scenery = new(Layers.Fixed, TriggerRule.Ignore);
    private static readonly QueryFilter Ground = new(Layers.Fixed | LayerMask.Of(Layers.Movable), TriggerRule.Ignore);

    private readonly Dictionary<Bot, Track> _tracks = [];
    private readonly Collider?[] _overlaps = new Collider?[8];
    private readonly List<CastHit> _hits = [];

    public List<string> Faults { get; } = [];

    public int Looks { get; private set; }

    /// <summary>The most bots seen alive in one look.</summary>
    public int MostAlive { get; private set; }

    /// <summary>Looks at every living bot of the active scene; <paramref name="now"/> is the game time of the look.</summary>
    public void Look(float now)
    {
        Looks++;
        var alive = 0;
        foreach (var bot in Scene.Active.FindAll<Bot>())
        {
            if (!bot.IsActiveAndEnabled || !bot.IsAlive)
            {
                _tracks.Remove(bot);
                continue;
            }

            alive++;
            var track = _tracks.TryGetValue(bot, out var known) ? known : _tracks[bot] = new Track(bot.Transform.Position, now);
            LookAt(bot, track, now);
        }

        MostAlive = Math.Max(MostAlive, alive);
    }

    private void LookAt(Bot bot, Track track, float now)
    {
        var at = bot.Transform.Position;
        if (IsInScenery(bot) is { } wall)
            Note(bot, track, "inside", $"is inside {wall} ({wall.Bounds}) at {at}");

        if (IsBelowTerrain(at) is { } terrain)
            Note(bot, track, "under", $"is {terrain - at.Y:0.00} m under the terrain at {at}");

        track.LastFooted = HasFooting(at) ? now : track.LastFooted;
        if (now - track.LastFooted > fallSeconds)
            Note(bot, track, "floating", $"has had no ground beneath it for {now - track.LastFooted:0} s at {at}");

        // A walk given up and tried again is still the same walk, so only moving off counts, and most looks must find it walking.
        if (Vector3.Distance(at, track.Anchor) > Budged)
            (track.Anchor, track.Since, track.Looks, track.Walking) = (at, now, 0, 0);
        (track.Looks, track.Walking) = (track.Looks + 1, track.Walking + (MeansToWalk(bot) ? 1 : 0));
        if (now - track.Since > stuckSeconds && track.Walking >= 0.75f * track.Looks)
            Note(bot, track, "stuck", $"has meant to walk for {now - track.Since:0} s but stays at {at}, {Doing(bot)}");
    }

    /// <summary>One line for each kind of fault of each bot, with where and when it was first seen.</summary>
    private void Note(Bot bot, Track track, string kind, string fault)
    {
        if (track.Noted.Add(kind))
            Faults.Add($"{bot.Name} {fault} (look {Looks})");
    }

    /// <summary>A bot on its way somewhere: a walk is going on and its legs are told to move.</summary>
    private static bool MeansToWalk(Bot bot) =>
        bot.Get<CharacterPropulsionNavMesh>() is { IsPathfinding: true, IsSuspended: false }
        && bot.Get<CharacterPropulsionRigidbody>()?.TargetVelocity?.Length() > 0.3f;

    private static string Doing(Bot bot) =>
        $"with legs told {bot.Get<CharacterPropulsionRigidbody>()?.TargetVelocity} and target {bot.TargetSelector?.CurrentTarget}"
        + (bot.TargetSelector?.CurrentTarget is { } target ? $" at {target.Transform.Position}" : "");

    private Collider? IsInScenery(Bot bot)
    {
        var capsule = Capsule(bot);
        var (radius, feet) = (capsule.Radius - Skin, capsule.Transform.TransformPoint(capsule.Center) - Vector3.Up * (capsule.Height / 2));
        var (bottom, top) = (feet + Vector3.Up * (Feet + radius), feet + Vector3.Up * (capsule.Height - Skin - radius));
        var count = PhysicsWorld.Current.OverlapCapsule(bottom, top, radius, _overlaps, Scenery);
        // A door that swings is no wall: only what has no body of its own stands still.
        foreach (var collider in _overlaps.AsSpan(0, count))
        {
            if (collider!.AttachedBody is null)
                return collider;
        }

        return null;
    }

    /// <summary>The capsule that the body walks in; the limbs have capsules of their own.</summary>
    private static CapsuleCollider Capsule(Bot bot) =>
        bot.SceneObject.GetAllInChildren<CapsuleCollider>().First(capsule => capsule.Transform.Parent == bot.Transform);

    private bool HasFooting(Vector3 at) =>
        PhysicsWorld.Current.CastRay(new Ray(at + Vector3.Up * 0.5f, Vector3.Down), out _, 0.5f + Footing, Ground);

    /// <summary>The terrain's height where the bot is, when the bot is clearly below it.</summary>
    private float? IsBelowTerrain(Vector3 at)
    {
        PhysicsWorld.Current.CastRayAll(new Ray(at with { Y = at.Y + 200 }, Vector3.Down), _hits, 400, Scenery);
        foreach (var hit in _hits)
        {
            if (hit.Collider is HeightFieldCollider)
                return hit.Point.Y > at.Y + 0.3f ? hit.Point.Y : null;
        }

        return null;
    }

    private sealed class Track(Vector3 at, float now)
    {
        public Vector3 Anchor = at;
        public float Since = now;
        public float LastFooted = now;
        public int Looks, Walking;
        public readonly HashSet<string> Noted = [];
    }
}
