/*
 * Bundles a hitbox, the effect delivered and the handlers' answers; enumerating it walks the very
 * sequence it was given, not a copy.
 */
namespace Template.Hitboxes;

/// <inheritdoc/>
public sealed class HitResult(IHitbox hitbox, IHitboxEffect effect, IEnumerable<IHitHandleInfo> handleResults) : IHitResult
{
    public IHitbox Hitbox => hitbox;

    public IHitboxEffect Effect => effect;

    public IEnumerable<IHitHandleInfo> HandleResults => handleResults;

    public IEnumerator<IHitHandleInfo> GetEnumerator() => handleResults.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
