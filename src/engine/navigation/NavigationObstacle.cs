namespace Talmora.Engine.Navigation;

/// <summary>An upright box in the agents' way while enabled. Colliders on and beneath its object are not baked.</summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>Metres that the box may drift before it is carved again.</summary>
    private const float CarvingSlack = 0.1f;

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Cuts a hole that paths lead round. Otherwise agents only sidestep it, as they do one another.</summary>
    public bool Carves { get; set; } = true;

    internal Footprint Footprint => new(
        Transform.TransformPoint(Center), Vector3.Abs(Size * Transform.WorldScale) / 2, Transform.Rotation);

    /// <summary>The hole that it has in the surface now.</summary>
    internal Footprint? Carved { get; private set; }

    internal void MatchCarving()
    {
        Footprint? wanted = Carves && IsActiveAndEnabled ? Footprint : null;
        if (wanted is { } now && Carved is { } before ? now.DistanceTo(before) < CarvingSlack : wanted == Carved)
            return;

        NavigationSystem.Current.MarkStale(Carved);
        NavigationSystem.Current.MarkStale(wanted);
        Carved = wanted;
    }

    protected override void OnEnabled()
    {
        NavigationSystem.Current.Add(this);
        MatchCarving();
    }

    protected override void OnDisabled()
    {
        NavigationSystem.Current.Remove(this);
        MatchCarving();
    }
}
