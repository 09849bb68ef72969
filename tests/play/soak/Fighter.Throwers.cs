using Talmora.Bots;
using Talmora.Engine.Input;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Playing;

// A thrower on a raised post: a player soon learns how far its grenades carry and keeps outside that. He shoots it from a
// spot beyond its throw where its head shows over the parapet rather than walk up under it, and passes by the places it
// overlooks while it lives.
public sealed partial class Fighter
{
    /// <summary>How far across the ground from a thrower its grenades come down, with a step to spare.</summary>
    private const float ThrowReach = 16;

    /// <summary>How far from a thrower he looks for a spot to shoot it from, ring by ring, and in how many directions.</summary>
    private static readonly float[] VantageRings = [17.5f, 19.5f, 22, 25, 28];

    private const int VantageBearings = 24;

    private Vector3? _vantage;
    private Bot? _vantageOf;
    private float _lastVantageLook = -9;

    private static bool IsThrower(Bot bot) =>
        bot.Name.StartsWith("Grenadier", StringComparison.Ordinal) || bot.Name.StartsWith("Thrower", StringComparison.Ordinal);

    private static List<Bot> Throwers() => [.. Scene.Active.FindAll<Bot>().Where(bot => bot.IsActiveAndEnabled && bot.IsAlive && IsThrower(bot))];

    private static bool WithinThrow(Bot thrower, Vector3 place) => (place - thrower.Transform.Position).Horizontal.Length() < ThrowReach;

    /// <summary>Shoots the thrower where it shows and its grenades fall short of him, else makes for a spot where both hold.</summary>
    private void Outrange(Bot thrower, bool sees, Vector2 off)
    {
        // A place where his shots have been wasted is left, though the head still shows from it.
        if (sees && !WithinThrow(thrower, Feet) && !IsSpoiled(Feet))
        {
            if (!ThrowsAt(thrower, sees))
                Snipe(thrower, off);
            return;
        }

        _game.Set(Key.MouseRight, false).Set(Key.F, false);
        GoTowards(Vantage(thrower) ?? _shelter, faceTheWay: true);
    }

    /// <summary>The spot nearest him, beyond the thrower's reach and within the gun's, from which its head shows; kept a while.</summary>
    private Vector3? Vantage(Bot thrower)
    {
        if (ReferenceEquals(_vantageOf, thrower) && _time - _lastVantageLook < 3)
            return _vantage;

        (_vantageOf, _lastVantageLook) = (thrower, _time);
        var head = BotEyes(thrower);
        var spots = new List<Vector3>();
        foreach (var ring in VantageRings)
        {
            for (var bearing = 0; bearing < VantageBearings; bearing++)
            {
                var way = Quaternion.Euler(0, bearing * 360f / VantageBearings, 0) * Vector3.Forward;
                if (_game.Host.Navigation.FindNearestPoint(thrower.Transform.Position with { Y = Feet.Y } + way * ring, 1.5f) is { } spot
                    && !WithinThrow(thrower, spot) && Vector3.Distance(spot, head) < GunRange - 2
                    && !IsSpoiled(spot)
                    && !PhysicsWorld.Current.CastLine(spot + Vector3.Up * EyeHeight, head, out _, Sight)
                    && !PhysicsWorld.Current.CastLine(spot + Vector3.Up * EyeHeight, head + Vector3.Down * Neck, out _, Sight))
                {
                    spots.Add(spot);
                }
            }
        }

        _vantage = null;
        foreach (var spot in spots.OrderBy(spot => Vector3.Distance(spot, Feet)).Take(6))
        {
            if (_game.Host.Navigation.FindPath(Feet, spot, _coverPath) == PathStatus.Complete
                && (_vantage is null || _coverPath.Length < _vantageWalk))
            {
                (_vantage, _vantageWalk) = (spot, _coverPath.Length);
            }
        }

        return _vantage;
    }

    private float _vantageWalk;

    private bool IsSpoiled(Vector3 place) => _spoiled.Any(spoiled => Vector3.Distance(spoiled, place) < SpoiledWithin);

    /// <summary>
    /// Stands still and aims, since its grenades do not reach him there, and fires once the head is in his sights. The
    /// sights drift down towards the body hidden behind the parapet, so he holds them higher the longer they sag below it.
    /// </summary>
    private void Snipe(Bot thrower, Vector2 off)
    {
        Spoil(thrower);
        if (_shotsInClip == 0)
        {
            Reload();
            return;
        }

        Move(Vector3.Zero, strafe: null);
        var (distance, onTarget) = (Distance(thrower), OnTarget(thrower, Distance(thrower)));
        _holdOver = Maths.Clamp(_holdOver + MathF.Sign(off.Y) * (MathF.Abs(off.Y) > onTarget / 3 ? HoldOverStep : 0), 0, HoldOverAtMost);
        _game.Steer(AimPoint(thrower) + Vector3.Up * (distance * MathF.Tan(_holdOver * Maths.DegreesToRadians)));
        _game.Set(Key.MouseRight, true);
        var fire = off.Length() < onTarget && _time - _lastShot > 0.45f;
        _game.Set(Key.F, fire);
        if (fire)
            (_lastShot, _shotsInClip, Shots) = (_time, _shotsInClip - 1, Shots + 1);
    }

    /// <summary>
    /// Shots at a thrower that leave it as it was tell him that the parapet takes them from where he stands, and a head
    /// that he cannot bring into his sights there that it is too steep a look up: after a few shots, or a few seconds
    /// without one, he gives the place up and looks for another.
    /// </summary>
    private void Spoil(Bot thrower)
    {
        if (_spoilCount is not { } count || Vector3.Distance(count.At, Feet) > SpoiledWithin || count.Health != thrower.Health.Value)
        {
            _spoilCount = (Feet, thrower.Health.Value, Shots, _time);
            return;
        }

        var wasted = Shots - count.Shots;
        if (wasted < WastedShots && _time - count.Since < (wasted == 0 ? AimAtMost : 3 * AimAtMost))
            return;
        _spoiled.Add(Feet);
        (_spoilCount, _lastVantageLook) = (null, -9);
    }

    /// <summary>How many shots that do nothing spoil a place, and how many seconds of aiming without a shot.</summary>
    private const int WastedShots = 4;

    private const float AimAtMost = 6;

    private const float SpoiledWithin = 2.5f;

    /// <summary>How much higher, in degrees a frame, he holds his sights while they sag below the head, and at most.</summary>
    private const float HoldOverStep = 0.05f, HoldOverAtMost = 3;

    private float _holdOver;

    /// <summary>How far below the head the line to it must also be clear, so that the muzzle's ray, lower than the eyes, clears the parapet.</summary>
    private const float Neck = 0.25f;

    private readonly List<Vector3> _spoiled = [];
    private (Vector3 At, float Health, int Shots, float Since)? _spoilCount;
}
