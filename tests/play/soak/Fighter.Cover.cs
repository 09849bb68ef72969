using Talmora.Bots;
using Talmora.Engine.Navigation;

namespace Talmora.Tests.Playing;

// Cover he finds about him: a spot a few steps off, on the walkable ground, where none of those who shoot at him can see
// him standing, as a player ducks behind a lorry or a wall rather than run back down an open road.
public sealed partial class Fighter
{
    /// <summary>How far off he looks for cover, ring by ring, in metres, and in how many directions.</summary>
    private static readonly float[] CoverRings = [1.5f, 3, 4.5f, 6, 8, 10];

    private const int CoverBearings = 16;

    /// <summary>A walk to cover may wind round this much more than the straight way there.</summary>
    private const float CoverDetour = 2;

    private readonly NavigationPath _coverPath = new();
    private Vector3? _cover;
    private float _lastCoverLook = -9;

    /// <summary>The nearest spot about him that none of the shooters sees and none is nearer than they are now; kept while it stays hidden.</summary>
    private Vector3? CoverNear(List<Bot> shooters)
    {
        if (_cover is { } kept && (_time - _lastCoverLook < 0.5f || shooters.All(bot => Hides(bot, kept))))
            return kept;

        _lastCoverLook = _time;
        _cover = null;
        foreach (var ring in CoverRings)
        {
            for (var bearing = 0; bearing < CoverBearings; bearing++)
            {
                var way = Quaternion.Euler(0, bearing * 360f / CoverBearings, 0) * Vector3.Forward;
                if (_game.Host.Navigation.FindNearestPoint(Feet + way * ring, 1) is { } spot
                    && MathF.Abs(spot.Y - Feet.Y) < 1.2f
                    && shooters.All(bot => Hides(bot, spot))
                    && IsAShortWalk(spot))
                {
                    return _cover = spot;
                }
            }
        }

        return null;
    }

    /// <summary>Whether the spot, no nearer the bot than he is, hides him standing there from it: his head and either shoulder.</summary>
    private bool Hides(Bot bot, Vector3 spot)
    {
        var aside = Vector3.Cross(Vector3.Up, (spot - bot.Transform.Position).Horizontal.Normalized) * 0.3f;
        return Vector3.Distance(spot, bot.Transform.Position) >= Distance(bot) - 1
            && !Overlooks(bot, spot) && !SeenFrom(bot, spot + aside + Vector3.Down * 0.3f) && !SeenFrom(bot, spot - aside + Vector3.Down * 0.3f);
    }

    private bool IsAShortWalk(Vector3 spot) =>
        _game.Host.Navigation.FindPath(Feet, spot, _coverPath) == PathStatus.Complete
        && _coverPath.Length <= CoverDetour * Vector3.Distance(Feet, spot) + 1;
}
