using Talmora.Bots;
using Talmora.Engine.Navigation;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Playing;

// One who comes at him with a blade is shot as he backs away from it, the way he came in when that leads away, so that
// it reaches him later and whoever runs behind it later still; the blade is for the one that closes all the same.
public sealed partial class Fighter
{
    /// <summary>How far ahead he makes sure of the ground he backs onto, and how long a way chosen holds.</summary>
    private const float BackStep = 2.5f, BackWayFor = 0.4f;

    /// <summary>Degrees off straight back that he tries in turn when the ground does not lead that way.</summary>
    private static readonly float[] BackTurns = [0, 35, -35, 70, -70, 105, -105];

    /// <summary>A blade that he sees within this, coming at him, is after him though it has not called him its target yet.</summary>
    private const float SeenComing = 15;

    private readonly NavigationPath _backPath = new();
    private (Vector3 Way, float At) _backWay = (Vector3.Zero, -9);

    /// <summary>Holds the keys that carry him away from the brawler, whichever way he looks; stands when there is no way back.</summary>
    private void BackOff(Bot brawler)
    {
        var home = (_shelter - Feet).Horizontal;
        var away = (Feet - brawler.Transform.Position).Horizontal.Normalized;
        if (home.Length() > 2 && Vector3.Dot(home.Normalized, away) > 0.3f)
        {
            GoTowards(_shelter, faceTheWay: false);
            return;
        }

        if (_time - _backWay.At > BackWayFor)
            _backWay = (WayBack(away), _time);
        Move(_backWay.Way, strafe: null);
    }

    /// <summary>The way nearest to straight back along which the walkable ground goes on for a few steps.</summary>
    private Vector3 WayBack(Vector3 away)
    {
        foreach (var turn in BackTurns)
        {
            var way = Quaternion.Euler(0, turn, 0) * away;
            if (_game.Host.Navigation.FindNearestPoint(Feet + way * BackStep, 0.5f) is { } spot && MathF.Abs(spot.Y - Feet.Y) < 0.6f
                && _game.Host.Navigation.FindPath(Feet, spot, _backPath) == PathStatus.Complete && _backPath.Length < BackStep * 1.3f)
            {
                return (spot - Feet).Horizontal;
            }
        }

        return Vector3.Zero;
    }

    /// <summary>Whether the bot means him harm: it has him as its target, or it is a brawler he sees running at him near by.</summary>
    private bool IsAfterHim(Bot bot) =>
        ReferenceEquals(bot.TargetSelector?.CurrentTarget, Player)
        || (IsBrawler(bot) && Distance(bot) < SeenComing && Sees(bot) && IsComing(bot));

    /// <summary>Whether it runs his way, faster than a walk.</summary>
    private bool IsComing(Bot bot) =>
        Vector3.Dot(bot.Get<CharacterPropulsionRigidbody>()?.TargetVelocity ?? Vector3.Zero, (Feet - bot.Transform.Position).Normalized) > 1;
}
