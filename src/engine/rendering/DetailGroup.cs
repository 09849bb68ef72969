namespace Talmora.Engine.Rendering;

/// <param name="MaxDistance">Metres from the camera up to which this level is the one drawn.</param>
public sealed record DetailLevel(float MaxDistance, params MeshRenderer[] Renderers)
{
    public static DetailLevel Empty { get; } = new(0);
}

/// <summary>Draws one of several versions of a thing, chosen by its distance from the main camera.</summary>
public sealed class DetailGroup : Component
{
    /// <summary>Nearest first.</summary>
    public DetailLevel[] Levels { get; init; } = [];

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var nearerLimit = float.NegativeInfinity;
        foreach (var level in Levels)
        {
            foreach (var renderer in level.Renderers)
                renderer.Enabled = distance > nearerLimit && distance <= level.MaxDistance;
            nearerLimit = level.MaxDistance;
        }
    }
}
