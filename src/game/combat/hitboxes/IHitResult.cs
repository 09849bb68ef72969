namespace Template.Hitboxes;

/// <summary>The answers to one hit, in the order in which the handlers subscribed.</summary>
public interface IHitResult : IEnumerable<IHitHandleInfo>
{
    IHitbox Hitbox { get; }

    IHitboxEffect Effect { get; }

    IEnumerable<IHitHandleInfo> HandleResults { get; }
}
