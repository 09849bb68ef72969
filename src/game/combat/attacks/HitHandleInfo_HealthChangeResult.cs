using Template.HealthImpl;
using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>The answer of a hit handler that damaged a health.</summary>
public sealed record HitHandleInfo_HealthChangeResult(HealthChangeResult HealthChangeResult) : IHitHandleInfo;
