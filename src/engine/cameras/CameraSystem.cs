/*
 * Each step ages out impulses, moves the virtual cameras and hands the one chosen to every rig.
 * The rig then calls back into ShakeAt with its blended position.
 */
namespace Talmora.Engine.Cameras;

/// <summary>Picks the live virtual camera, once everything has moved, and keeps the shakes that are under way.</summary>
internal sealed class CameraSystem
{
    private readonly List<Impulse> _impulses = [];

    public static CameraSystem Current => GameHost.Current.Local<CameraSystem>();

    public Roster<VirtualCamera> Cameras { get; } = new();
    public Roster<CameraRig> Rigs { get; } = new();

    public void Add(Impulse impulse) => _impulses.Add(impulse);

    public void Step()
    {
        // Goes before the rigs ask for shakes, since the squared fade in OffsetAt would grow again
        // past the duration.
        _impulses.RemoveAll(static impulse => impulse.IsOver);

        VirtualCamera? live = null;
        foreach (var camera in Cameras)
        {
            camera.Track();
            // The roster walks in order of enabling, so with priorities 10 and 10 the later one
            // wins.
            if (live is null || camera.Priority >= live.Priority)
                live = camera;
        }

        foreach (var rig in Rigs)
            rig.Show(live, this);
    }

    public Vector3 ShakeAt(Vector3 point)
    {
        var offset = Vector3.Zero;
        foreach (var impulse in _impulses)
            offset += impulse.OffsetAt(point);
        return offset;
    }
}
