using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Engine.Physics;
using Template.Behaviours;
using Template.FightTargets;

namespace Talmora.Content.Scenes;

/// <summary>A point of a round: how long the bot idles there, and the way it turns to on arrival, if it turns.</summary>
public readonly record struct Stop(Vector3 At, float IdleSec = 0, float? Facing = null);

/// <summary>
/// Sets out where a location's bots walk, hide and keep watch: their rounds, the areas they watch, the places they guard
/// and the cover they fight from. Everything hangs under one object; positions are in the world.
/// </summary>
public sealed class BotPlaces
{
    /// <summary>How high a watched area reaches above its floor, short of the storey above, and how far below it, for ground that dips.</summary>
    public const float WatchedHeight = 2.8f, Dip = 0.5f;

    private readonly Scene _scene;
    private readonly SceneObject _root;

    /// <param name="respawnMinutes">How far apart the dead come back, one at a time, while the player is away.</param>
    public BotPlaces(Scene scene, string name, float respawnMinutes)
    {
        (_scene, _root) = (scene, scene.Add(name));
        Population = _root.AddChild("Bots").Add(new BotManager { respawnCooldown = respawnMinutes });
    }

    /// <summary>The location's bots, in the order they are posted.</summary>
    public BotManager Population { get; }

    /// <summary>
    /// Stands a bot at the first point of its round, turned as that point turns it, and lists it under its id, which also
    /// keeps its belongings. A guard of a place warns for the place's time before he shoots.
    /// </summary>
    public Bot Post(BotKind kind, string id, PatrolPath round, GuardArea? guarded = null)
    {
        var first = round.PatrolPoints[0].Transform;
        var bot = BotBlueprint.Place(_scene, kind, id, first.Position, first.LocalEuler.Y, round);
        if (guarded is not null && bot.SceneObject.Get<GuardBehaviour>() is { } guard)
            (guard._guardArea, guard._guardAreaUseWarningTimer, guard._guardAreaWarningTimeSec) = (guarded, !guarded.UnlimitedWarning, guarded.WarningTimeSec);
        Population.botsOnLevel.Add(new BotKey { botId = id, bot = bot });
        return bot;
    }

    public PatrolPath Round(string name, params Stop[] stops)
    {
        var holder = _root.AddChild(name, stops[0].At);
        var path = holder.Add(new PatrolPath());
        foreach (var (index, stop) in stops.Index())
        {
            var point = holder.AddChild($"Point {index + 1}");
            point.Transform.SetPose(stop.At, Quaternion.Euler(0, stop.Facing ?? 0, 0));
            path._patrolPoints.Add(new PatrolPath.PatrolPoint { Transform = point.Transform, IdleSec = stop.IdleSec, RotateTowardsDirection = stop.Facing is not null });
        }

        return path;
    }

    /// <summary>A box standing on <paramref name="floor"/>, turned by <paramref name="yaw"/>, that knows who is in it.</summary>
    public ObservableArea Watched(string name, Vector3 floor, Vector2 size, float yaw = 0) =>
        Zone(name, floor, new Vector3(size.X, WatchedHeight, size.Y), yaw).Add(new ObservableArea());

    /// <summary>Trespassers in the warning area are told to go for so many seconds; in the attack area they are shot.</summary>
    public GuardArea Guarded(string name, ObservableArea warning, ObservableArea attack, float warningSec) =>
        _root.AddChild(name).Add(new GuardArea { _warningArea = warning, _attackArea = attack, _warningTimeSec = warningSec });

    /// <summary>A box on <paramref name="floor"/> within which a bot may fight from the given positions.</summary>
    public BotCoverArea Cover(string name, Vector3 floor, Vector2 size, float yaw, params Func<SceneObject, BotCoverPosition>[] positions)
    {
        var zone = Zone(name, floor, new Vector3(size.X, WatchedHeight, size.Y), yaw);
        return zone.Add(new BotCoverArea { _coverPositions = [.. positions.Select(position => position(zone))] });
    }

    /// <summary>Hides by crouching behind something low that stands between it and the area.</summary>
    public static Func<SceneObject, BotCoverPosition> Crouch(Vector3 at, ObservableArea from) => area =>
    {
        var spot = Spot(area, at, from);
        spot._usage = spot.SceneObject.Add(new BotCoverUsage_Crouch());
        return spot;
    };

    /// <summary>Shoots from <paramref name="shoot"/> and hides by stepping to <paramref name="hide"/>, behind a wall or a corner.</summary>
    public static Func<SceneObject, BotCoverPosition> Wall(Vector3 shoot, Vector3 hide, ObservableArea from) => area =>
    {
        var spot = Spot(area, shoot, from);
        var hiding = spot.SceneObject.AddChild("Hide");
        hiding.Transform.Position = hide;
        spot._usage = spot.SceneObject.Add(new BotCoverUsage_Wall { _hidePosition = hiding.Transform });
        return spot;
    };

    private static BotCoverPosition Spot(SceneObject area, Vector3 at, ObservableArea from)
    {
        var spot = area.AddChild($"Cover {area.Transform.Children.Count + 1}");
        var toThreat = (from.Transform.Position - at).Horizontal;
        spot.Transform.SetPose(at, Quaternion.LookRotation(toThreat.LengthSquared() > 0 ? toThreat : Vector3.Forward, Vector3.Up));
        return spot.Add(new BotCoverPosition { _protectFromEnemiesInsideArea = from });
    }

    private SceneObject Zone(string name, Vector3 floor, Vector3 size, float yaw)
    {
        var zone = _root.AddChild(name);
        zone.Layer = Layers.Zones;
        zone.Transform.SetPose(floor, Quaternion.Euler(0, yaw, 0));
        zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * (size.Y - Dip) / 2, Size = size + Vector3.UnitY * Dip });
        return zone;
    }
}
