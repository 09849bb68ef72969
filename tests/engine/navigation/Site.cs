using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Navigation;

/// <summary>A level plot, 24 m across, to build on. It can be turned as a whole; all positions are the plot's own.</summary>
internal sealed class Site : IDisposable
{
    private readonly SceneObject _root;

    public Site(float yaw = 0)
    {
        _root = SceneObject.Spawn("Site");
        _root.Transform.Euler = new Vector3(0, yaw, 0);
        Block(new(-12, -1, -12), new(12, 0, 12));
    }

    public TestHost Host { get; } = new();

    public Vector3 World(Vector3 position) => _root.Transform.TransformPoint(position);

    public Vector3 PlaceOf(Component component) => _root.Transform.InverseTransformPoint(component.Transform.Position);

    public T Add<T>(T component, Vector3 at = default) where T : Component => _root.AddChild(typeof(T).Name, at).Add(component);

    public BoxCollider Block(Vector3 min, Vector3 max) => Add(new BoxCollider { Size = max - min }, (min + max) / 2);

    /// <summary>A wall right across the plot at z = 0, with a doorway in its middle.</summary>
    public Site Wall(float doorway = 0.9f, float doorHeight = 2)
    {
        Block(new(-12, 0, -0.15f), new(-doorway / 2, 3, 0.15f));
        Block(new(doorway / 2, 0, -0.15f), new(12, 3, 0.15f));
        Block(new(-1, doorHeight, -0.15f), new(1, 3, 0.15f));
        return this;
    }

    /// <summary>A deck 3 m up over z from 4 to 10, and stairs 1 m wide between walls that lead up to it from z = 0.</summary>
    public Site Deck()
    {
        Block(new(-5, 2.8f, 4), new(5, 3, 10));
        for (var step = 0; step < 16; step++)
            Block(new(-0.5f, 0, step / 4f), new(0.5f, (step + 1) * 3 / 16f, (step + 1) / 4f));
        Block(new(-0.7f, 0, 0), new(-0.5f, 5, 4));
        Block(new(0.5f, 0, 0), new(0.7f, 5, 4));
        return this;
    }

    /// <summary>A closed door in the wall's doorway.</summary>
    public (NavigationObstacle Obstacle, NavigationLink Link) Door()
    {
        var obstacle = Add(new NavigationObstacle { Size = new(1, 2, 0.1f) }, Vector3.Up);
        obstacle.SceneObject.Add(new BoxCollider { Size = obstacle.Size });
        return (obstacle, Add(new NavigationLink()));
    }

    public Site Bake()
    {
        Add(new NavigationSurface());
        return this;
    }

    public NavigationAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = Add(new NavigationAgent(), from);
        agent.Destination = World(to);
        return agent;
    }

    public NavigationPath Path(Vector3 from, Vector3 to)
    {
        var path = new NavigationPath();
        NavigationSystem.Current.FindPath(World(from), World(to), path);
        return path;
    }

    public void RunUntilAt(NavigationAgent agent, Vector3 place, Action? eachFrame = null) => Host.RunUntil(() =>
    {
        eachFrame?.Invoke();
        return Vector3.Distance(PlaceOf(agent), place) < 0.05f;
    });

    public void Dispose() => Host.Dispose();
}
