using Talmora.Engine.Navigation;
using Talmora.Tests.Navigation;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Bots.Movement;

/// <summary>A bot on a site: a navigation agent walked by the navigation-mesh propulsion.</summary>
internal static class NavMeshWalker
{
    public static CharacterPropulsionNavMesh Place(Site site, Vector3 at, OffMeshLinkMovementBase? links = null)
    {
        var agent = site.Add(new NavigationAgent(), at);
        return agent.SceneObject.Add(new CharacterPropulsionNavMesh { _navMeshAgent = agent, _offMeshLinkMovement = links });
    }

    public static NavigationAgent Agent(this CharacterPropulsionNavMesh walker) => walker._navMeshAgent;

    /// <summary>Runs the movement to its end and gives the seconds it took.</summary>
    public static float RunToEnd(this Site site, CharacterPropulsionNavMesh walker, IEnumerator movement, float limitSeconds = 15)
    {
        var start = GameTime.Now;
        var routine = walker.StartRoutine(movement);
        site.Host.RunUntil(() => !routine.IsRunning, limitSeconds);
        return GameTime.Now - start;
    }
}
