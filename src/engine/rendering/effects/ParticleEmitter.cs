using System.Runtime.InteropServices;

namespace Talmora.Engine.Rendering;

/// <summary>
/// Throws particles along its forward axis. Playing, stopping and clearing it does the same to the emitters beneath
/// it, so an effect of several kinds of particle is known by its topmost emitter.
/// </summary>
public sealed class ParticleEmitter : VisualEffect
{
    private const int MaxParticles = 500;

    private readonly List<Particle> _particles = [];
    private bool _isBurstDue;
    private float _secondsLeft;
    private float _owed;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Particles thrown at once by each <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    /// <summary>How long <see cref="Rate"/> holds, in seconds; until stopped when left alone.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The widest angle from the forward axis, in degrees: 0 is a jet, 90 a dome, 180 a ball.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>The size of the egg shape that particles start in, along the emitter's axes; flat for a disc.</summary>
    public Vector3 Source { get; set; }

    /// <summary>Particles move along with the emitter, as a muzzle flash does, rather than staying behind.</summary>
    public bool CarriesParticles { get; init; }

    public bool PlaysWhenEnabled { get; set; }
    public int ParticleCount => _particles.Count;

    /// <summary>It is emitting, or some of its particles live.</summary>
    public bool IsPlaying => _isBurstDue || _secondsLeft > 0 || _particles.Count > 0;

    /// <summary>Starts anew, from wherever the emitter is at the end of this frame. Living particles live on.</summary>
    public void Play() => ForWholeEffect(static emitter => emitter.Begin());

    /// <summary>Emits no more. Living particles live on.</summary>
    public void Stop() => ForWholeEffect(static emitter => emitter.End());

    public void Clear() => ForWholeEffect(static emitter => emitter._particles.Clear());

    internal override void Advance(float seconds)
    {
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Advance(Style, seconds);
        Emit(seconds);
        Measure();
        if (!IsPlaying)
            Sleep();
    }

    internal override void Sketch(EffectSketch sketch)
    {
        foreach (var particle in _particles)
            InWorld(particle).Sketch(Style, sketch);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        End();
        _particles.Clear();
    }

    private void ForWholeEffect(Action<ParticleEmitter> action)
    {
        using var emitters = ScratchList<ParticleEmitter>.Borrow();
        SceneObject.CollectInChildren(emitters.Items);
        emitters.Items.ForEach(action);
    }

    private void Begin()
    {
        if (!Enabled || !SceneObject.IsActiveInHierarchy)
            return;

        (_isBurstDue, _secondsLeft) = (true, Rate > 0 ? Duration : 0);
        Wake();
    }

    private void End() => (_isBurstDue, _secondsLeft, _owed) = (false, 0, 0);

    private void Emit(float seconds)
    {
        var emitting = MathF.Min(seconds, _secondsLeft);
        _owed += Rate * emitting + (_isBurstDue ? Burst : 0);
        (_isBurstDue, _secondsLeft) = (false, _secondsLeft - emitting);
        for (; _owed >= 1; _owed--)
        {
            if (_particles.Count < MaxParticles)
                _particles.Add(Launch());
        }
    }

    private Particle Launch()
    {
        var forward = GameRandom.Range(MathF.Cos(Spread * Maths.DegreesToRadians), 1);
        var direction = new Vector3(GameRandom.OnUnitCircle * MathF.Sqrt(1 - forward * forward), forward);
        var start = GameRandom.InsideUnitSphere * Source / 2;
        return CarriesParticles
            ? new Particle(Style, start, direction)
            : new Particle(Style, Transform.Position + Transform.Rotation * start, Transform.Rotation * direction);
    }

    private Particle InWorld(in Particle particle) => !CarriesParticles ? particle : particle with
    {
        Position = Transform.Position + Transform.Rotation * particle.Position,
        Velocity = Transform.Rotation * particle.Velocity,
    };

    private void Measure()
    {
        Bounds = Bounds.Empty;
        foreach (var particle in _particles)
            Bounds = Bounds.Including(InWorld(particle).Measure(Style));
    }
}
