/*
 * Lets visibility checks tell enemies from friends through IsEnemy, without comparing ids.
 */
namespace Template.FightTargets;

public interface IHaveTeam
{
    int TeamId { get; }

    bool IsEnemy(IHaveTeam other);
}
