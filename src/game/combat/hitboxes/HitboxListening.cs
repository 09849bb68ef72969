namespace Template.Hitboxes;

/// <summary>One handler on several hitboxes, as a character's body parts share their hit reactions.</summary>
public static class HitboxListening
{
    public static void Listen(this IEnumerable<IHitbox> hitboxes, HitboxHitHandler handler)
    {
        foreach (var hitbox in hitboxes)
            hitbox.HitEvent += handler;
    }

    public static void StopListening(this IEnumerable<IHitbox> hitboxes, HitboxHitHandler handler)
    {
        foreach (var hitbox in hitboxes)
            hitbox.HitEvent -= handler;
    }
}
