using Shooter;
using Talmora.Bots;
using Talmora.Content;
using Talmora.Engine.Input;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Playing;

/// <summary>
/// A scripted player who goes about a location through the keys and the mouse: he walks a round of places, turns on
/// whatever comes at him, shoots those who shoot back while he has rounds and takes the blade (or his fists) to the rest,
/// keeps on the move, and backs off to heal with what he carries when he is hurt. Hunting, he goes after the nearest living bot instead of walking his round.
/// </summary>
public sealed class Fighter
{
    /// <summary>Coarser than the driver's own frames, so that minutes of play run quickly; still a playable rate.</summary>
    public const float FrameTime = 1 / 30f;

    private const float EyeHeight = 1.5f, AimAbove = 1.15f;
    private const float BladeReach = 1.7f, SwingReach = 2.1f, GunRange = 22;
    private const float HealBelow = 60, HealEvery = 2;
    private const int ClipSize = 8;

    private static readonly QueryFilter Sight = new(Layers.Obstacles, TriggerRule.Ignore);

    private readonly Play _game;
    private readonly Loadout _loadout;
    private readonly IReadOnlyList<Vector3> _round;
    private readonly NavigationPath _path = new();
    private int _next;
    private float _time, _lastSwing = -9, _lastShot = -9, _lastHeal = -9, _lastPlan = -9, _sinceProgress;
    private float _closest = float.MaxValue;
    private int _shotsInClip;
    private bool _onBlade;
    private float? _coverSince;
    private readonly Vector3 _shelter;
    private Vector3 _planned;

    /// <param name="from">The stop of the round to make for first.</param>
    public Fighter(Play game, Loadout loadout, IReadOnlyList<Vector3> round, int from = 0)
    {
        (_game, _loadout, _round, _next) = (game, loadout, round, from % round.Count);
        _shelter = Feet;
        if (loadout.Gun is { } gun)
            game.Equip(gun, "Hand 1");
        if (loadout.Blade is { } blade)
            game.Equip(blade, loadout.Gun is null ? "Hand 1" : "Hand 2");
        if (loadout.Gun is not null)
            Reload();
    }

    /// <summary>Goes after every living bot, not only those that come at him.</summary>
    public bool Hunts { get; init; }

    /// <summary>The stop of the round that he makes for.</summary>
    public int Next => _next;

    public int Shots { get; private set; }
    public int Swings { get; private set; }

    public Character Player => _game.Host.Scenes.Find<Character>() ?? throw new InvalidOperationException("There is no player");

    public bool IsAlive => Player.Health.IsAlive;

    private Vector3 Eyes => _game.Eyes.Position;

    private Vector3 Feet => Eyes + Vector3.Down * EyeHeight;

    private bool HasRounds => _loadout.Gun is not null && (_shotsInClip > 0 || Player.Inventory.Any(item => item.Key == "pistol_bullet"));

    /// <summary>Plays on for some seconds of game time, or until the condition holds or he dies; calls back once a second.</summary>
    public Fighter Play(float seconds, Func<bool>? until = null, Action<float>? everySecond = null)
    {
        for (var end = _time + seconds; _time < end && IsAlive && until?.Invoke() != true;)
        {
            var second = MathF.Floor(_time);
            Frame();
            _game.StepBy(FrameTime);
            _time += FrameTime;
            if (MathF.Floor(_time) > second)
                everySecond?.Invoke(_time);
        }

        ReleaseAll();
        return this;
    }

    private void Frame()
    {
        if (Player.Health.Value < HealBelow && _time - _lastHeal > HealEvery && HasMedicine)
        {
            if (!TakeCover())
                TryHeal();
            return;
        }

        if (Foe() is { } foe)
            Engage(foe);
        else
            WalkRound();
    }

    /// <summary>The nearest bot that is after him; when hunting, or with none after him, the nearest he can see near by.</summary>
    private Bot? Foe()
    {
        var living = Scene.Active.FindAll<Bot>().Where(bot => bot.IsActiveAndEnabled && bot.IsAlive).ToList();
        var after = living.Where(bot => ReferenceEquals(bot.TargetSelector?.CurrentTarget, Player)).MinBy(Distance);
        if (after is not null)
            return after;
        var nearBy = living.Where(bot => Distance(bot) < 8 && Sees(bot)).MinBy(Distance);
        return nearBy ?? (Hunts ? living.MinBy(Distance) : null);
    }

    private float Distance(Bot bot) => Vector3.Distance(Feet, bot.Transform.Position);

    private bool Sees(Bot bot) => !PhysicsWorld.Current.CastLine(Eyes, AimPoint(bot), out _, Sight);

    private static Vector3 AimPoint(Bot bot) => bot.Transform.Position + Vector3.Up * AimAbove;

    private void Engage(Bot foe)
    {
        var distance = Distance(foe);
        var sees = Sees(foe);
        var off = sees || distance < 6 ? _game.Steer(AimPoint(foe)) : Vector2.Zero;
        // Rounds are kept for those who shoot back; whoever comes to blows gets the blade, when there is one.
        var shoots = HasRounds && (_loadout.Blade is null || !IsBrawler(foe) || distance > 5);
        if (_loadout.Gun is not null && _onBlade == shoots)
        {
            TakeUp(blade: !shoots);
            return;
        }

        if (shoots)
            Shoot(foe, distance, sees, off);
        else
            Swing(foe, distance, sees, off);
    }

    private static bool IsBrawler(Bot foe) => foe.Name.StartsWith("Marauder", StringComparison.Ordinal) || foe.Name.StartsWith("Circler", StringComparison.Ordinal);

    /// <summary>Changes hands: the gun is in the first, the blade in the second.</summary>
    private void TakeUp(bool blade)
    {
        _onBlade = blade;
        ReleaseAll();
        _game.Press(blade ? Key.Digit2 : Key.Digit1).Wait(0.5f);
        _time += 0.5f;
    }

    private void Shoot(Bot foe, float distance, bool sees, Vector2 off)
    {
        _game.Set(Key.MouseRight, sees && distance < GunRange);
        if (_shotsInClip == 0)
        {
            Reload();
            return;
        }

        if (!sees || distance > GunRange)
        {
            GoTowards(foe.Transform.Position, faceTheWay: !sees);
            return;
        }

        // Side-steps between shots, so that a gunman has a moving mark.
        Move(Vector3.Zero, strafe: MathF.Sin(_time * 1.3f) > 0 ? Key.A : Key.D);
        var fire = off.Length() < 1.5f && _time - _lastShot > 0.45f;
        _game.Set(Key.F, fire);
        if (fire)
            (_lastShot, _shotsInClip, Shots) = (_time, _shotsInClip - 1, Shots + 1);
    }

    private void Swing(Bot foe, float distance, bool sees, Vector2 off)
    {
        _game.Set(Key.MouseRight, false);
        if (distance > BladeReach || !sees)
            GoTowards(foe.Transform.Position, faceTheWay: !sees && distance > 3);
        else
            Move(Vector3.Zero, strafe: null);

        var swing = distance < SwingReach && sees && MathF.Abs(off.X) < 12 && _time - _lastSwing > 0.9f;
        _game.Set(Key.F, swing);
        if (swing)
            (_lastSwing, Swings) = (_time, Swings + 1);
    }

    private void WalkRound()
    {
        _game.Set(Key.MouseRight, false).Set(Key.F, false);
        var goal = _round[_next];
        var distance = Vector3.Distance(Feet with { Y = 0 }, goal with { Y = 0 });
        (_closest, _sinceProgress) = distance < _closest - 0.5f ? (distance, 0) : (_closest, _sinceProgress + FrameTime);
        if (distance < 1.2f || _sinceProgress > 10)
        {
            _next = (_next + 1) % _round.Count;
            (_closest, _sinceProgress, _lastPlan) = (float.MaxValue, 0, -9);
            return;
        }

        GoTowards(goal, faceTheWay: true);
    }

    /// <summary>Walks the planned way to a place, looking where he goes or wherever he already looks.</summary>
    private void GoTowards(Vector3 goal, bool faceTheWay)
    {
        if (_time - _lastPlan > 0.5f || Vector3.Distance(goal, _planned) > 1)
        {
            _game.Host.Navigation.FindPath(Feet, goal, _path);
            (_lastPlan, _planned) = (_time, goal);
        }

        var corner = goal;
        for (var index = 1; index < _path.CornerCount; index++)
        {
            corner = _path[index];
            if ((corner - Feet).Horizontal.Length() > 0.5f)
                break;
        }

        var way = (corner - Feet).Horizontal;
        if (faceTheWay)
        {
            var off = _game.Steer(corner with { Y = Eyes.Y });
            _game.Set(Key.W, MathF.Abs(off.X) < 25).Set(Key.S, false).Set(Key.A, false).Set(Key.D, false);
        }
        else
        {
            Move(way, strafe: null);
        }
    }

    /// <summary>Holds the keys that carry him along a direction, whichever way he looks.</summary>
    private void Move(Vector3 way, Key? strafe)
    {
        var forward = _game.Eyes.Forward.Horizontal.Normalized;
        var right = Vector3.Cross(Vector3.Up, forward);
        var (ahead, aside) = way == Vector3.Zero ? (0f, 0f) : (Vector3.Dot(way.Normalized, forward), Vector3.Dot(way.Normalized, right));
        _game.Set(Key.W, ahead > 0.38f).Set(Key.S, ahead < -0.38f)
            .Set(Key.D, aside > 0.38f || strafe == Key.D).Set(Key.A, aside < -0.38f || strafe == Key.A);
    }

    private void Reload()
    {
        ReleaseAll();
        if (!Player.Inventory.Any(item => item.Key == "pistol_bullet"))
            return;
        _game.Reload(2);
        _time += 2;
        _shotsInClip = ClipSize;
    }

    private bool HasMedicine => Loadout.Medicine.Any(medicine => Player.Inventory.Any(item => item.Key == medicine));

    /// <summary>
    /// Backs off towards where he came in while someone who shoots can see him, for a few seconds at most; one who is
    /// already at his throat is not outrun.
    /// </summary>
    private bool TakeCover()
    {
        _coverSince ??= _time;
        var after = Scene.Active.FindAll<Bot>().Where(bot => bot.IsAlive && ReferenceEquals(bot.TargetSelector?.CurrentTarget, Player)).ToList();
        var hunted = after.Count > 0 && after.Min(Distance) > 4 && after.Any(Sees);
        if (hunted && _time - _coverSince < 2.5f && Vector3.Distance(Feet, _shelter) > 1.5f)
        {
            _game.Set(Key.MouseRight, false).Set(Key.F, false);
            GoTowards(_shelter, faceTheWay: true);
            return true;
        }

        _coverSince = null;
        return false;
    }

    /// <summary>Opens the backpack and uses the best medicine in it.</summary>
    private bool TryHeal()
    {
        _lastHeal = _time;
        if (Loadout.Medicine.FirstOrDefault(medicine => Player.Inventory.Any(item => item.Key == medicine)) is not { } best)
            return false;

        ReleaseAll();
        var before = GameTime.UnscaledNow;
        _game.Press(Key.I).Wait(0.4f);
        // He may fall while the backpack opens.
        if (!_game.IsShown("Inventory screen"))
            return true;
        _game.Click($"Inventory screen/{best}");
        if (_game.IsShown("Use"))
            _game.Click("Use");
        _game.Press(Key.Escape).Wait(0.3f);
        _time += GameTime.UnscaledNow - before;
        return true;
    }

    private void ReleaseAll()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.F, Key.MouseRight])
            _game.Set(key, false);
    }
}
