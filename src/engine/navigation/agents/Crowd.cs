namespace Talmora.Engine.Navigation;

/// <summary>Tells each agent how to bear to miss the others, and how far it overlaps them.</summary>
internal sealed class Crowd
{
    /// <summary>Metres within which agents heed one another, and seconds that they look ahead.</summary>
    private const float Range = 3, Foresight = 1.2f;

    /// <summary>They aim to pass at this many times the distance at which they would touch.</summary>
    private const float Courtesy = 1.3f;

    private const float MaxSwerve = 1.5f;

    private readonly List<Member> _members = [];

    public void Survey(List<NavigationAgent> agents, List<NavigationObstacle> obstacles)
    {
        Gather(agents, obstacles);

        // Sorted along one axis, each member only meets the few that follow it within range.
        _members.Sort(static (a, b) => a.Position.X.CompareTo(b.Position.X));
        for (var i = 0; i < _members.Count; i++)
        {
            var a = _members[i];
            for (var j = i + 1; j < _members.Count && _members[j].Position.X - a.Position.X < Range; j++)
                Meet(a, _members[j]);
        }
    }

    /// <summary>Lets go of the last survey's agents, which may belong to an unloaded scene.</summary>
    public void Forget() => _members.Clear();

    private static void Meet(in Member a, in Member b)
    {
        var offset = b.Position - a.Position;
        if (offset.XZ.LengthSquared() > Range * Range || MathF.Abs(offset.Y) > Spot.StoreyTolerance)
            return;

        // Two on the very same spot part along some line.
        var toB = offset.XZ.Normalized == Vector2.Zero ? Vector2.UnitX * Patch.Tolerance : offset.XZ;
        Heed(a, b, toB);
        Heed(b, a, -toB);
    }

    private static void Heed(in Member self, in Member other, Vector2 offset)
    {
        if (self.Agent is not { Impatience: { IgnoresOthers: false, Squeeze: var ownSqueeze } } agent)
            return;

        var otherIntent = other.Agent?.Intent ?? Vector2.Zero;
        var otherSqueeze = other.Agent?.Impatience.Squeeze ?? 0;

        // Those who go the same way queue: the one behind does all the yielding, or two abreast would wedge in a doorway.
        var isQueue = Vector2.Dot(agent.Intent, otherIntent) > 0;
        if (isQueue && Vector2.Dot(offset, agent.Intent + otherIntent) <= 0)
            return;

        var squeeze = isQueue ? Math.Min(ownSqueeze, otherSqueeze) / 2 : Math.Max(ownSqueeze, otherSqueeze);
        var touching = (self.Radius + other.Radius) * (1 - squeeze);
        if (offset.Length() < touching)
            agent.Push -= offset.Normalized * (touching - offset.Length()) * (isQueue || other.Agent is null ? 1 : 0.5f);

        var swerve = SwerveToMiss(agent, offset, otherIntent, touching * Courtesy);
        agent.Swerve = Maths.Clamp(agent.Swerve + swerve, -MaxSwerve, MaxSwerve);
    }

    private static float SwerveToMiss(NavigationAgent agent, Vector2 offset, Vector2 otherVelocity, float clearance)
    {
        var closing = agent.Intent - otherVelocity;
        if (Vector2.Dot(offset, agent.Intent) <= 0 || Vector2.Dot(offset, closing) <= 0)
            return 0;

        var time = Vector2.Dot(offset, closing) / closing.LengthSquared();
        var miss = offset - closing * time;
        var distance = time * agent.Intent.Length();
        if (time > Foresight || miss.Length() >= clearance || distance > agent.RemainingDistance)
            return 0;

        // Head on, both keep to their right.
        var side = Vector2.Cross(agent.Intent.Normalized, miss) > -Patch.Tolerance ? 1 : -1;
        return side * (clearance - miss.Length()) / Math.Max(distance, agent.Radius);
    }

    private void Gather(List<NavigationAgent> agents, List<NavigationObstacle> obstacles)
    {
        _members.Clear();
        foreach (var agent in agents)
        {
            (agent.Swerve, agent.Push) = (0, Vector2.Zero);
            if (agent.IsInCrowd)
                _members.Add(new Member(agent, agent.SimulatedPosition, agent.Radius));
        }

        foreach (var obstacle in obstacles)
        {
            if (obstacle is { Carves: false, Footprint: var (center, extents, _) })
                _members.Add(new Member(null, center - Vector3.Up * extents.Y, Math.Max(extents.X, extents.Z)));
        }
    }

    /// <summary>An agent, or without one an obstacle that does not carve.</summary>
    private readonly record struct Member(NavigationAgent? Agent, Vector3 Position, float Radius);
}
