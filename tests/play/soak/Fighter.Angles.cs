using Talmora.Bots;
using Talmora.Engine.Input;
using Talmora.Engine.Navigation;

namespace Talmora.Tests.Playing;

// Two or more gunmen who have him in their fire at once are fought one at a time: he steps to a spot near by, round a corner
// or behind a block, from which only one of them can shoot him, and trades shots with that one alone.
public sealed partial class Fighter
{
    /// <summary>How far off he looks for such a spot, ring by ring, in metres.</summary>
    private static readonly float[] AngleRings = [1.5f, 3, 4.5f, 6];

    private readonly NavigationPath _anglePath = new();
    private (Vector3 Spot, Bot Foe)? _angle;
    private float _lastAngleLook = -9;

    /// <summary>Makes for a spot where only one of the gunmen in whose fire he stands can shoot him; says whether he found one.</summary>
    private bool TakesThemOneAtATime()
    {
        var shooters = After().Where(bot => !IsBrawler(bot) && InLineOfFire(bot)).ToList();
        if (shooters.Count < 2 || FiringSpot(shooters) is not var (spot, foe))
            return false;

        var off = _game.Steer(AimPoint(foe));
        _game.Set(Key.MouseRight, true);
        if (Vector3.Distance(Feet with { Y = 0 }, spot with { Y = 0 }) > 0.6f)
            GoTowards(spot, faceTheWay: false);
        else
            Move(Vector3.Zero, strafe: null);

        var fire = _shotsInClip > 0 && Sees(foe) && off.Length() < OnTarget(foe, Distance(foe)) && _time - _lastShot > 0.45f;
        _game.Set(Key.F, fire);
        if (fire)
            (_lastShot, _shotsInClip, Shots) = (_time, _shotsInClip - 1, Shots + 1);
        else if (_shotsInClip == 0)
            Reload();
        return true;
    }

    /// <summary>The nearest spot about him that just one of the shooters overlooks, with that one; kept a little while.</summary>
    private (Vector3 Spot, Bot Foe)? FiringSpot(List<Bot> shooters)
    {
        if (_time - _lastAngleLook < 0.5f && _angle is { } kept && shooters.Contains(kept.Foe))
            return kept;

        _lastAngleLook = _time;
        _angle = null;
        foreach (var ring in AngleRings)
        {
            for (var bearing = 0; bearing < CoverBearings; bearing++)
            {
                var way = Quaternion.Euler(0, bearing * 360f / CoverBearings, 0) * Vector3.Forward;
                if (_game.Host.Navigation.FindNearestPoint(Feet + way * ring, 1) is not { } spot || MathF.Abs(spot.Y - Feet.Y) > 1.2f)
                    continue;
                var reaching = shooters.Where(bot => Overlooks(bot, spot)).ToList();
                if (reaching.Count == 1 && SeenFrom(reaching[0], spot)
                    && _game.Host.Navigation.FindPath(Feet, spot, _anglePath) == PathStatus.Complete
                    && _anglePath.Length <= CoverDetour * ring + 1)
                {
                    return _angle = (spot, reaching[0]);
                }
            }
        }

        return null;
    }
}
