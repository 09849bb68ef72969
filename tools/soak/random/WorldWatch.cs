using Shooter;
using Talmora.Content;
using Talmora.Engine.Physics;

namespace Talmora.Tools.Soak;

/// <summary>Tells where the player has left the world: a position that is no number, beyond the scenery, or under the ground.</summary>
internal sealed class WorldWatch
{
    /// <summary>How far past the outermost scenery the player may be, in metres: a fall from a ledge ends well within it.</summary>
    private const float Margin = 5;

    /// <summary>Deeper than this under the terrain, in metres, the player has fallen through it.</summary>
    private const float Sunk = 0.5f;

    private static readonly QueryFilter Scenery = new(Layers.Fixed, TriggerRule.Ignore);

    private readonly List<CastHit> _hits = [];
    private Scene? _scene;
    private Bounds _bounds = Bounds.Empty;

    /// <summary>What is wrong with the player's place in the active scene, or null when he stands in it.</summary>
    public string? Fault(Character player)
    {
        var at = player.Transform.Position;
        if (!float.IsFinite(at.X) || !float.IsFinite(at.Y) || !float.IsFinite(at.Z))
            return $"the player's position is {at}";

        var bounds = SceneryBounds();
        if (!bounds.IsEmpty && !bounds.Grown(Margin).Contains(at))
            return $"the player is at {at}, outside the scenery's {bounds.Min} to {bounds.Max}";

        return TerrainAbove(at) is { } ground ? $"the player is {ground - at.Y:0.00} m under the terrain at {at}" : null;
    }

    private Bounds SceneryBounds()
    {
        if (_scene == Scene.Active)
            return _bounds;

        _scene = Scene.Active;
        _bounds = Bounds.Empty;
        foreach (var collider in _scene.FindAll<Collider>())
        {
            if (!collider.IsTrigger && Layers.Fixed.Contains(collider.SceneObject.Layer))
                _bounds = _bounds.Including(collider.Bounds);
        }

        return _bounds;
    }

    private float? TerrainAbove(Vector3 at)
    {
        PhysicsWorld.Current.CastRayAll(new Ray(at with { Y = at.Y + 200 }, Vector3.Down), _hits, 400, Scenery);
        foreach (var hit in _hits)
        {
            if (hit.Collider is HeightFieldCollider)
                return hit.Point.Y > at.Y + Sunk ? hit.Point.Y : null;
        }

        return null;
    }
}
