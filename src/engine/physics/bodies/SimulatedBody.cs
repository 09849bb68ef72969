using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Talmora.Engine.Physics;

/// <summary>A free body's counterpart in the solver, which knows it by its centre of mass and has no shapes of its own.</summary>
internal sealed class SimulatedBody
{
    /// <summary>In radians a second. Beyond it a body turns too far in a step for its contacts to hold.</summary>
    private const float FastestSpin = 30;

    /// <summary>Stands in for the friction in a joint, without which a limb flails.</summary>
    private const float JointDrag = 4;

    /// <summary>Stands in for rolling resistance at low speed, without which small things creep on for ever.</summary>
    private const float SettlingDrag = 12;

    private const float SettlingSpeed = 0.25f;

    private MassDistribution _distribution;
    private BodyPose? _solvedPose;
    private Vector3 _solvedVelocity;
    private Vector3 _solvedSpin;
    private bool _isWoken = true;
    private bool _hasStaleContacts;

    public SimulatedBody(RigidBody body, SolverBody handle)
    {
        (Body, Handle, Track) = (body, handle, new BodyTrack(body.Transform));
        handle.DeactivationThreshold = (0.4f, 0.08f);
        handle.DeactivationTime = TimeSpan.FromSeconds(0.6);
    }

    public RigidBody Body { get; }
    public SolverBody Handle { get; }
    public BodyTrack Track { get; }
    public bool IsAwake => _isWoken || Handle.IsActive;

    /// <summary>The colliders outside the solver that it rests on, and which might move from under it.</summary>
    public List<ColliderEntry> Supports { get; } = [];

    /// <summary>How far the last step would take it.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>The solver keeps contact points from step to step, which is wrong once a shape has jumped or gone.</summary>
    public void ForgetContacts() => _hasStaleContacts = _isWoken = true;

    public void Wake()
    {
        _isWoken = true;
        Handle.SetActivationState(true);
    }

    /// <summary>Tells the solver what has changed since the last step.</summary>
    public void Send()
    {
        SendSettings();
        if (Track.Current != _solvedPose)
        {
            Place(Track.Current);
            ForgetContacts();
        }

        if (Body.Velocity != _solvedVelocity || Body.AngularVelocity != _solvedSpin)
        {
            Handle.Velocity = Body.Velocity;
            Handle.AngularVelocity = Body.AngularVelocity.ClampLength(FastestSpin);
            _isWoken = true;
        }

        if (_hasStaleContacts)
            Handle.ClearContactCache();
        if (_isWoken)
            Wake();
        _hasStaleContacts = false;
    }

    public void Receive()
    {
        _isWoken = false;
        Travel = Vector3.Zero;
        Body.Velocity = _solvedVelocity = Handle.IsActive ? Handle.Velocity : Vector3.Zero;
        Body.AngularVelocity = _solvedSpin = Handle.IsActive ? Handle.AngularVelocity : Vector3.Zero;
        if (Handle.IsActive)
        {
            Travel = (Vector3)Handle.Position - Track.Current.ToWorld(_distribution.Center);
            var atCenter = new BodyPose(Handle.Position, Handle.Orientation);
            Track.Current = atCenter with { Position = atCenter.ToWorld(-_distribution.Center) };
        }

        _solvedPose = Track.Current;
    }

    /// <summary>Takes back all but a fraction of the last step's travel, keeping the velocity.</summary>
    public void CutShort(float fraction)
    {
        _solvedPose = Track.Current = Track.Current with { Position = Track.Current.Position - Travel * (1 - fraction) };
        Place(Track.Current);
    }

    public void Place(BodyPose pose) => (Handle.Position, Handle.Orientation) = (pose.ToWorld(_distribution.Center), pose.Rotation);

    private static float Damping(float drag) => Maths.Clamp01(drag * GameTime.PhysicsDelta);

    private void SendSettings()
    {
        if (Body.Distribution != _distribution)
        {
            (_distribution, _solvedPose) = (Body.Distribution, null);
            Handle.SetMassInertia(JSymmetricMatrix.CreateScale(_distribution.Inertia), Body.Mass);
        }

        var motion = Body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        if (Handle.AllowedMotion != motion || Handle.AffectedByGravity != Body.UseGravity)
            (Handle.AllowedMotion, Handle.AffectedByGravity, _isWoken) = (motion, Body.UseGravity, true);

        var isSettling = Handle.Contacts.Count > 0 && Body.Velocity.Length() < SettlingSpeed;
        var resistance = isSettling ? SettlingDrag : Body.Neighbours.Count > 0 ? JointDrag : 0;
        Handle.Damping = (Damping(Body.Drag), Damping(Body.AngularDrag + resistance));
    }
}
