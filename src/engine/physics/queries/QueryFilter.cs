namespace Talmora.Engine.Physics;

/// <summary>What a query looks at. The default is every layer; a bare <see cref="LayerMask"/> will also do.</summary>
public readonly struct QueryFilter(LayerMask layers, TriggerRule triggers = TriggerRule.UseGlobal)
{
    private readonly LayerMask _skipped = ~layers;

    /// <summary>Every layer, without triggers.</summary>
    public static QueryFilter Solids => new(LayerMask.All, TriggerRule.Ignore);

    internal bool IsInPlane { get; init; }

    internal LayerMask Layers => ~_skipped;

    public static implicit operator QueryFilter(LayerMask layers) => new(layers);

    internal bool Accepts(Collider collider, bool hitsTriggersGlobally) =>
        !_skipped.Contains(collider.SceneObject.Layer)
        && collider is Collider2D == IsInPlane
        && (!collider.IsTrigger || MeetsTriggers(hitsTriggersGlobally));

    internal bool MeetsTriggers(bool hitsTriggersGlobally) =>
        triggers == TriggerRule.Include || (triggers == TriggerRule.UseGlobal && hitsTriggersGlobally);
}
