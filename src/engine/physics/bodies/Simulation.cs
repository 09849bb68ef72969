using Jitter2;

namespace Talmora.Engine.Physics;

/// <summary>Steps the free bodies. The solver sees only bodies, joints and contact points, so scenery costs it nothing.</summary>
internal sealed class Simulation(PhysicsWorld world) : IDisposable
{
    /// <summary>Ancestors first, because writing a transform moves those beneath it.</summary>
    private readonly List<SimulatedBody> _bodies = [];

    private readonly TunnellingGuard _guard = new(world);
    private readonly ContactFinder _contacts = new(world);
    private World? _solver;

    /// <summary>Made for the first free body.</summary>
    private World Solver => _solver ??= new World { SubstepCount = 3, SolverIterations = (6, 2) };

    public SimulatedBody Add(RigidBody body)
    {
        _bodies.Add(new SimulatedBody(body, Solver.CreateRigidBody()));
        return _bodies[^1];
    }

    public void Remove(SimulatedBody body)
    {
        _bodies.Remove(body);
        Solver.Remove(body.Handle);
        foreach (var solid in body.Body.Solids)
            solid.MarkReshaped();
    }

    public void BeginStep()
    {
        foreach (var body in _bodies)
            body.Track.BeginStep();
        Write(1);
    }

    public void Step()
    {
        if (_bodies.Count == 0)
            return;

        Show(1);
        Prepare();
        Solver.Gravity = world.Gravity;
        Solver.Step(GameTime.PhysicsDelta, multiThread: false);
        foreach (var body in _bodies)
            body.Receive();
        foreach (var body in _bodies)
            _guard.Check(body);
        Write(1);
    }

    public void Show(float blend)
    {
        foreach (var body in _bodies)
            body.Track.Read();
        Write(blend);
    }

    public void Dispose() => _solver?.Dispose();

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private void Prepare()
    {
        var solids = world.Colliders.Reshaped;
        foreach (var body in _bodies)
            solids |= RigidBody.LayersOf(body.Body.Solids);
        world.Colliders.CatchUp(solids);
        foreach (var body in _bodies)
        {
            _contacts.NoticeChanges(body);
            body.Send();
        }

        // Only a free body's joints can hold: a crowd's figures are jointed for when they fall, but follow their animation.
        foreach (var body in _bodies)
        {
            foreach (var joint in body.Body.Joints)
                joint.Send(Solver, world.Colliders.Step);
        }
        _contacts.Find(_bodies, Solver);
    }

    private void Write(float blend)
    {
        SortByDepth();
        foreach (var body in _bodies)
            body.Track.Show(blend);
    }

    /// <summary>An insertion sort: stable, and a single pass when nothing has changed.</summary>
    private void SortByDepth()
    {
        for (var i = 1; i < _bodies.Count; i++)
        {
            for (var j = i; j > 0 && DepthOf(_bodies[j].Body.Transform) < DepthOf(_bodies[j - 1].Body.Transform); j--)
                (_bodies[j], _bodies[j - 1]) = (_bodies[j - 1], _bodies[j]);
        }
    }
}
