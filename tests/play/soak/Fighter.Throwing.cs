using Talmora.Bots;
using Talmora.Engine.Input;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Playing;

// Grenades he has found: with no rounds for a gunman that he sees some way off, he lobs one at it rather than run at it
// across its fire, choosing a throw that clears whatever it lies behind, as a player judges one over a wall.
public sealed partial class Fighter
{
    private const string Grenade = "grenade";

    /// <summary>How near and how far off a gunman may be to be thrown at, and the seconds between two throws.</summary>
    private const float ThrowFrom = 7, ThrowTo = 20, ThrowEvery = 4;

    /// <summary>How the hand throws: metres a second, degrees above the view, the drag in flight, and the time in the air that counts.</summary>
    private const float ThrowSpeed = 14, ThrowLift = 14, ThrowDrag = 0.5f, FlightAtMost = 3;

    /// <summary>How near the foot of the gunman the grenade must come down to be worth it, in metres.</summary>
    private const float LandsWithin = 1.2f;

    private float _lastThrow = -99;

    /// <summary>Seconds that he gives the backpack to open.</summary>
    private const float BackpackOpensWithin = 3;

    /// <summary>How near another must stand to a gunman for one grenade to be worth it at the two, though he has rounds.</summary>
    private const float Together = 3.5f;

    /// <summary>
    /// Whether a grenade pays against the gunman though he has rounds: another of them stands by it, so that one grenade
    /// takes both, or he has more grenades than the one he keeps for such a pair and no gunman has been after him of late.
    /// A lone gunman that has him in its fire is shot at: the seconds in the backpack would be seconds of its fire.
    /// </summary>
    private bool Crowded(Bot foe) =>
        !IsBrawler(foe) && ((Player.Inventory.Count(item => item.Key == Grenade) > 1 && !UnderFire())
            || Scene.Active.FindAll<Bot>().Any(bot => bot != foe && bot.IsActiveAndEnabled && bot.IsAlive
                && Vector3.Distance(bot.Transform.Position, foe.Transform.Position) < Together));

    /// <summary>Whether he sees any of it: its chest, or its head over what it crouches behind.</summary>
    private bool Glimpses(Bot foe) => Sees(foe) || !PhysicsWorld.Current.CastLine(Eyes, BotEyes(foe), out _, Sight);

    private bool HasGrenade => Player.Inventory.Any(item => item.Key == Grenade);

    /// <summary>Throws a grenade at the gunman if he has one, it is in range and a throw clears the way; says whether he did.</summary>
    private bool ThrowsAt(Bot foe, bool sees)
    {
        var distance = (foe.Transform.Position - Eyes).Horizontal.Length();
        if (!sees || !HasGrenade || _time - _lastThrow < ThrowEvery || distance < ThrowFrom || distance > ThrowTo
            || Elevation(foe.Transform.Position) is not { } elevation)
        {
            return false;
        }

        Throw(foe.Transform.Position, elevation);
        return true;
    }

    /// <summary>The lowest view elevation, in degrees, whose throw comes down by the spot without meeting anything on the way.</summary>
    private float? Elevation(Vector3 spot)
    {
        for (var elevation = -20f; elevation <= 70; elevation += 2)
        {
            if (Lands(spot, elevation))
                return elevation;
        }

        return null;
    }

    /// <summary>Follows a throw at the elevation through the air, until it meets something: whether that is by the spot.</summary>
    private bool Lands(Vector3 spot, float elevation)
    {
        const float Step = 1 / 50f;
        var flat = (spot - Eyes).Horizontal.Normalized;
        var angle = (elevation + ThrowLift) * Maths.DegreesToRadians;
        var (at, velocity) = (Eyes, (flat * MathF.Cos(angle) + Vector3.Up * MathF.Sin(angle)) * ThrowSpeed);
        for (var flown = 0f; flown < FlightAtMost; flown += Step)
        {
            velocity = velocity * (1 - ThrowDrag * Step) + PhysicsWorld.Current.Gravity * Step;
            var next = at + velocity * Step;
            if (PhysicsWorld.Current.CastLine(at, next, out var hit, Sight))
                return Vector3.Distance(hit.Point, spot) < LandsWithin;
            at = next;
        }

        return false;
    }

    /// <summary>Takes a grenade into the hand that holds no blade, looks up to throw, throws, and takes up what he held before.</summary>
    private void Throw(Vector3 spot, float elevation)
    {
        ReleaseAll();
        var before = GameTime.UnscaledNow;
        _lastThrow = _time;
        var hand = GunKey == Key.Digit1 ? "Hand 1" : "Hand 2";
        if (!Equips(Grenade, hand))
        {
            _time += GameTime.UnscaledNow - before;
            return;
        }

        _game.Press(GunKey).Wait(0.6f);
        var flat = (spot - Eyes).Horizontal.Normalized;
        LookAt(Eyes + (flat + Vector3.Up * MathF.Tan(elevation * Maths.DegreesToRadians)) * 10);
        _game.Press(Key.F).Wait(1);
        for (var tries = 0; tries < 3 && Gun is { } gun && Player.Inventory.Any(item => item.Key == gun) && !Equips(gun, hand); tries++)
            _game.Wait(0.5f);
        _time += GameTime.UnscaledNow - before;
        if (_loadout.Blade is not null || Gun is not null)
            TakeUp(blade: _loadout.Blade is not null);
    }

    /// <summary>
    /// Drags an item from the backpack onto a hand; says whether he could. He waits while he is still busy with something
    /// at hand, such as a door, until he sees both the item and the hand, and lets go of it if they go from sight before
    /// he drags, as they do when he is killed meanwhile.
    /// </summary>
    private bool Equips(string item, string hand)
    {
        string[] parts = [$"Inventory screen/{item}", $"Inventory screen/{hand}"];
        bool InSight() => IsAlive && parts.All(_game.IsShown);
        _game.OpenBackpack();
        for (var waited = 0f; waited < BackpackOpensWithin && !InSight(); waited += FrameTime)
            _game.StepBy(FrameTime);
        if (!InSight())
            return false;
        _game.Wait(0.3f);
        if (!InSight())
            return false;
        _game.Drag(parts[0], onto: parts[1]).CloseScreen().Wait(1);
        return true;
    }
}
