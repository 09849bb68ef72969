namespace Template.CharacterFight;

/// <summary>The projectile has left; whether it hits is the projectile's affair.</summary>
public sealed class ProjectileCastResult_ProjectileLaunched(IProjectileLaunch projectileLaunch) : IProjectileCastResult
{
    public IProjectileLaunch ProjectileLaunch => projectileLaunch;
}
