using Talmora.Engine.Physics;

namespace Korvane.Effects;

/// <summary>The effect for colliders with a tag.</summary>
public readonly record struct TagAndHitEffect(string Tag, Blueprint<ImpactEffect> HitEffectBlueprint);

/// <summary>Hands out the impact effect that suits a surface, from one pool for each tag.</summary>
public sealed class HitEffectHandler : Component
{
    [Authored] internal TagAndHitEffect _default;
    [Authored] internal TagAndHitEffect[] _tagsAndHitEffects = [];

    private readonly Dictionary<string, ObjectPool<ImpactEffect>> pools = [];

    /// <summary>Starts an effect at the hit, facing away from the surface.</summary>
    public ImpactEffect PlaceEffect(CastHit hit)
    {
        var effect = GetEffect(hit.Collider, hit.Distance);
        effect.Transform.SetPose(hit.Point, Quaternion.LookRotation(hit.Normal));
        return effect;
    }

    /// <summary>Starts an effect for the caller to place. It goes back to its pool by itself.</summary>
    public ImpactEffect GetEffect(Collider collider, float distance)
    {
        var effect = GetPool(GetHitEffect(collider)).Take();
        effect.SetupLOD(distance);
        return effect;
    }

    public TagAndHitEffect GetHitEffect(Collider collider)
    {
        foreach (var entry in _tagsAndHitEffects)
        {
            if (entry.Tag == collider.SceneObject.Tag)
                return entry;
        }

        return _default;
    }

    public ObjectPool<ImpactEffect> GetPool(TagAndHitEffect effect) =>
        pools.TryGetValue(effect.Tag, out var pool) ? pool : pools[effect.Tag] = NewPool(effect);

    private ObjectPool<ImpactEffect> NewPool(TagAndHitEffect entry) => new(
        create: () =>
        {
            var effect = entry.HitEffectBlueprint.Instantiate();
            effect.Pool = pools[entry.Tag];
            return effect;
        },
        onTake: static effect => effect.SceneObject.SetActive(true),
        onReturn: static effect => effect.SceneObject.SetActive(false),
        onDiscard: static effect => effect.SceneObject.Destroy());
}
