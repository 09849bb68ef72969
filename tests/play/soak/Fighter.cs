using Shooter;
using Talmora.Bots;
using Talmora.Content;
using Talmora.Engine.Input;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Engine.UI;

namespace Talmora.Tests.Playing;

/// <summary>
/// A scripted player who goes about a location through the keys and the mouse: he walks a round of places, turns on
/// whatever comes at him, shoots those who shoot back while he has rounds and takes the blade (or his fists) to the rest,
/// keeps on the move, and backs off out of the gunmen's sight to heal with what he carries when he is hurt. Hunting, he goes
/// after the nearest living bot instead of walking his round, those who walk about first, waits to heal between fights, and
/// falls back where he came in when too many are after him or he is hurt with nothing left to heal with; one with a blade
/// who comes near he shoots as he backs away from it.
/// He eats and drinks when he gets hungry or thirsty, and one who loots takes what he finds in lockers and on the fallen;
/// a grenade found there he lobs at a gunman that he has no rounds for.
/// </summary>
public sealed partial class Fighter
{
    /// <summary>Coarser than the driver's own frames, so that minutes of play run quickly; still a playable rate.</summary>
    public const float FrameTime = 1 / 30f;

    private const float EyeHeight = 1.5f, AimAbove = 1.15f;

    /// <summary>How high over the ground his eyes are as he stands, and a little over: what a gunman must not see of him.</summary>
    private const float HeadHeight = 1.7f;

    /// <summary>How high a gunman's eyes are when it has risen from its cover to shoot.</summary>
    private const float RisenEyes = 1.6f;

    private const float BladeReach = 1.7f, SwingReach = 2.1f, GunRange = 30;

    /// <summary>A turn of his way nearer than this is walked to without first facing it.</summary>
    private const float NearTurn = 1.5f;

    /// <summary>Seconds of going nowhere that tell him he is caught; the turns off his way that he tries to get free.</summary>
    private const float StuckFor = 3;

    private static readonly float[] UnstickTurns = [0, 60, -60];

    /// <summary>How near a gunman is to be gone at before whoever else is after him.</summary>
    private const float AtHand = 4;

    /// <summary>A gunman nearer than this is gone at; one farther off is waited for round a corner, then rushed.</summary>
    private const float CloseIn = 7, WaitAtMost = 12, RushFor = 20;
    private const float HealBelow = 60, HealEvery = 2;

    /// <summary>As many after him at once as he falls back from; and the health below which he does so once his medicine is gone.</summary>
    private const int Outnumbered = 3;
    private const float FallBackBelow = 50;

    /// <summary>A brawler nearer than this he shoots as he backs away from it, rather than turn his back on it to fall back.</summary>
    private const float ShotWhileBacking = 10;

    /// <summary>Hunting, he goes back to where he came in to get his breath below the first, until he is above the second.</summary>
    private const float RestBelow = 80, RestedAt = 97;

    /// <summary>Seconds after a gunman was last after him that he still keeps out of its way.</summary>
    private const float MarkedFor = 15;

    /// <summary>He heals only while both hunger and thirst, out of 100, are above this.</summary>
    private const float HealsAbove = 20;

    private static readonly QueryFilter Sight = new(Layers.Obstacles, TriggerRule.Ignore);

    private readonly Play _game;
    private readonly Loadout _loadout;
    private readonly IReadOnlyList<Vector3> _round;
    private readonly NavigationPath _path = new();
    private int _next;
    private float _time, _lastSwing = -9, _lastShot = -9, _lastHeal = -9, _lastPlan = -9, _sinceProgress;
    private float _closest = float.MaxValue;
    private Bot? _hunted, _rushed;
    private readonly List<Vector3> _track = [];
    private float _lastMark = -9, _waitedSince = -1, _rushSince = -1;
    private readonly Dictionary<Bot, float> _markedBy = [];
    private float _huntedClosest, _huntedSince, _roamUntil;
    private int _shotsInClip;
    private bool _onBlade, _resting;
    private float? _coverSince;
    private readonly Vector3 _shelter;
    private Vector3 _planned, _stuckFrom;
    private float _lastGo = -9, _stuckSince, _unstickUntil;
    private int _unsticks;

    /// <param name="from">The stop of the round to make for first.</param>
    public Fighter(Play game, Loadout loadout, IReadOnlyList<Vector3> round, int from = 0)
    {
        (_game, _loadout, _round, _next) = (game, loadout, round, from % round.Count);
        _shelter = Feet;
        PutOn(loadout.Wears);
        if (loadout.Gun is { } gun)
            game.Equip(gun, "Hand 1");
        if (loadout.Blade is { } blade)
            game.Equip(blade, loadout.Gun is null ? "Hand 1" : "Hand 2");
        if (loadout.Gun is not null)
            Reload();
    }

    /// <summary>Opens the backpack and drags each of the clothes onto its slot.</summary>
    private void PutOn((string Key, string Slot)[] clothes)
    {
        if (clothes.Length == 0)
            return;

        _game.Press(Key.I).Wait(0.5f);
        foreach (var (key, slot) in clothes)
        {
            _game.Drag($"Inventory screen/{key}", onto: $"Inventory screen/{slot}").Wait(0.2f);
            Assert.True(_game.IsShown($"Inventory screen/{slot}/{key}"), $"{key} is not worn on the {slot}");
        }

        _game.Press(Key.Escape).Wait(0.5f);
    }

    /// <summary>Goes after every living bot, not only those that come at him.</summary>
    public bool Hunts { get; init; }

    /// <summary>The stop of the round that he makes for.</summary>
    public int Next => _next;

    public int Shots { get; private set; }
    public int Swings { get; private set; }

    public Character Player => _game.Host.Scenes.Find<Character>() ?? throw new InvalidOperationException("There is no player");

    public bool IsAlive => Player.Health.IsAlive;

    /// <summary>Whether a living bot is after him.</summary>
    public bool IsHunted => After().Count > 0;

    private Vector3 Eyes => _game.Eyes.Position;

    private Vector3 Feet => Eyes + Vector3.Down * EyeHeight;

    private bool HasRounds => Gun is not null && (_shotsInClip > 0 || HasAmmo);

    /// <summary>Plays on for some seconds of game time, or until the condition holds or he dies; calls back once a second.</summary>
    public Fighter Play(float seconds, Func<bool>? until = null, Action<float>? everySecond = null)
    {
        for (var end = _time + seconds; _time < end && IsAlive && until?.Invoke() != true;)
        {
            var second = MathF.Floor(_time);
            Frame();
            _game.StepBy(FrameTime);
            _time += FrameTime;
            // Healing, reloading or looting may take several seconds in one go: each of them is called back, but none past the end.
            for (var passed = second + 1; passed <= MathF.Min(MathF.Floor(_time), end); passed++)
                everySecond?.Invoke(passed);
        }

        ReleaseAll();
        return this;
    }

    private void Frame()
    {
        Mark();
        NoteGunmenAfter();
        // The backpack may open late, once whatever he was busy with is done: he shuts it and goes on.
        if (InputFocus.Current.IsScreenOpen && _game.IsShown("Inventory screen"))
        {
            ReleaseAll();
            _game.CloseScreen().Wait(0.3f);
            _time += 0.3f;
            return;
        }

        if (Player.Health.Value < HealBelow && _time - _lastHeal > HealEvery && HasMedicine)
        {
            if (!TakeCover(out var fights))
            {
                TryHeal();
                return;
            }

            if (!fights)
                return;
        }

        // Between fights he fills the clip, so that whoever comes next does not find him reloading.
        if (Gun is not null && !_onBlade && _shotsInClip < ClipSize && HasAmmo && After().Count == 0)
        {
            Reload();
            return;
        }

        if (WantsToEat)
        {
            Eat();
            return;
        }

        // Hunting, he gets his breath back before he goes for what the fallen left, which often lies in the others' sight;
        // resting, he shoots back at a gunman he sees but walks up to none he does not, which would only bring him into its fire.
        var rests = Hunts && Rests();
        if (Loots && !rests && Foe(hunting: false) is null && !UnderFire() && NextFind() is { } find)
        {
            Loot(find);
            return;
        }

        if (Hunts && IsOutnumbered())
            FallBack();
        else if (Foe(hunting: Hunts && !rests) is { } foe && !(rests && !IsBrawler(foe) && !Sees(foe)))
            Engage(foe);
        else if (rests)
            Rest();
        else
            WalkRound();
    }

    /// <summary>The nearest bot that is after him; when hunting, or with none after him, the nearest he can see near by.</summary>
    private Bot? Foe(bool hunting)
    {
        var living = Scene.Active.FindAll<Bot>().Where(bot => bot.IsActiveAndEnabled && bot.IsAlive).ToList();
        var after = living.Where(IsAfterHim).ToList();
        // A gunman within a few steps is cut down first: it shoots him point-blank while he trades blows with anyone else.
        var nearest = after.Where(bot => !IsBrawler(bot) && Distance(bot) < AtHand).MinBy(Distance) ?? after.MinBy(Distance);
        // One who watches him from out of his sight, and that he gets no nearer, is left for a while like any other.
        if (nearest is not null && (Sees(nearest) || Distance(nearest) < 8 || (_time > _roamUntil && Hunted(nearest) is not null)))
            return nearest;
        var nearBy = living.Where(bot => Distance(bot) < 8 && Sees(bot)).MinBy(Distance);
        // Without rounds, those who walk about are picked off first; those who hold cover, after.
        var next = (HasRounds ? null : living.Where(IsBrawler).MinBy(Distance)) ?? living.MinBy(Distance);
        return nearBy ?? (hunting && _time > _roamUntil ? Hunted(next) : null);
    }

    /// <summary>The bot he goes after, unless he has got no nearer it for a while: then he walks his round for a time instead.</summary>
    private Bot? Hunted(Bot? bot)
    {
        if (bot is null)
            return null;
        // Making for a spot to shoot a thrower from is getting on, though it leads no nearer the thrower.
        var distance = IsThrower(bot) && ReferenceEquals(bot, _vantageOf) && _vantage is { } spot ? Vector3.Distance(Feet, spot) : Distance(bot);
        if (!ReferenceEquals(bot, _hunted) || distance < _huntedClosest - 1)
            (_hunted, _huntedClosest, _huntedSince) = (bot, distance, _time);
        if (_time - _huntedSince < 8)
            return bot;
        (_hunted, _roamUntil) = (null, _time + 20);
        return null;
    }

    /// <summary>
    /// Whether he is too hurt to go after the next one: he only heals slowly, while fed, so he waits for it. Hungry or
    /// thirsty with nothing left for it, he would only waste away waiting, so he goes on.
    /// </summary>
    private bool Rests()
    {
        var health = Player.Health.Value;
        _resting = _resting ? health < RestedAt : health < RestBelow;
        return _resting && Hunger > HealsAbove && Thirst > HealsAbove;
    }

    /// <summary>
    /// Whether he had better fall back where he came in: so many are after him that those who follow should come at him one
    /// at a time, or he is hurt with nothing left to heal with; not once he is there, nor while one of them is at his throat.
    /// </summary>
    private bool IsOutnumbered()
    {
        var after = After();
        // Falling back to a place that a gunman after him overlooks only walks him into its fire.
        var spent = Player.Health.Value < FallBackBelow && !HasMedicine && after.Count > 0
            && !after.Any(bot => !IsBrawler(bot) && SeenFrom(bot, _shelter));
        // A brawler near by is not run from but shot as he backs away, while he has rounds for it.
        var throat = HasRounds ? ShotWhileBacking : 4;
        return (after.Count >= Outnumbered || spent) && !AtShelter && !after.Any(bot => IsBrawler(bot) && Distance(bot) < throat);
    }

    private bool AtShelter => Vector3.Distance(Feet with { Y = 0 }, _shelter with { Y = 0 }) < 3;

    private void FallBack()
    {
        _game.Set(Key.MouseRight, false).Set(Key.F, false);
        GoTowards(_shelter, faceTheWay: true);
    }

    /// <summary>
    /// Waits out of the way where he came in, still, until he has healed; where a gunman overlooks that place, behind cover
    /// near by instead, since the walk back would be in its fire and the wait there too.
    /// </summary>
    private void Rest()
    {
        _game.Set(Key.MouseRight, false).Set(Key.F, false);
        var gunmen = Gunmen();
        var spot = gunmen.Any(bot => Overlooks(bot, _shelter)) ? HidingPlace(gunmen) ?? _shelter : _shelter;
        var near = Vector3.Distance(Feet with { Y = 0 }, spot with { Y = 0 }) <= 1.5f;
        // A gunman that can shoot him where he waits is not waited out: he looks again for a place out of its sight, and
        // keeps on the move meanwhile rather than stand for it.
        if (near && gunmen.Any(bot => Distance(bot) < GunRange && InLineOfFire(bot)))
        {
            (_cover, _lastCoverLook) = (null, -9);
            Move(Vector3.Zero, strafe: MathF.Sin(_time * 1.3f) > 0 ? Key.A : Key.D);
        }
        else if (!near)
            GoTowards(spot, faceTheWay: true);
        else
            ReleaseAll();
    }

    /// <summary>
    /// Whether a gunman is after him, or was a short while ago, whether or not it can shoot at him where he stands:
    /// no time to stop and rummage. One that loses sight of him behind cover has not forgotten him, and the way to whatever
    /// he would go for may well lead out of that cover into its fire again.
    /// </summary>
    private bool UnderFire() => _markedBy.Any(marked => marked.Key.IsAlive && _time - marked.Value < MarkedFor);

    /// <summary>Notes when each gunman was last after him.</summary>
    private void NoteGunmenAfter()
    {
        foreach (var bot in After().Where(bot => !IsBrawler(bot)))
            _markedBy[bot] = _time;
    }

    /// <summary>The living bots that shoot, whether or not they are after him.</summary>
    private static List<Bot> Gunmen() => [.. Scene.Active.FindAll<Bot>().Where(bot => bot.IsActiveAndEnabled && bot.IsAlive && !IsBrawler(bot))];

    private float Distance(Bot bot) => Vector3.Distance(Feet, bot.Transform.Position);

    private bool Sees(Bot bot) => !PhysicsWorld.Current.CastLine(Eyes, AimPoint(bot), out _, Sight);

    /// <summary>Its chest; a thrower's head when its parapet hides the chest.</summary>
    private Vector3 AimPoint(Bot bot)
    {
        var chest = bot.Transform.Position + Vector3.Up * AimAbove;
        return IsThrower(bot) && PhysicsWorld.Current.CastLine(Eyes, chest, out _, Sight) ? BotEyes(bot) : chest;
    }

    private void Engage(Bot foe)
    {
        var distance = Distance(foe);
        var sees = Sees(foe);
        var off = sees || distance < 6 ? _game.Steer(AimPoint(foe)) : Vector2.Zero;
        // Rounds are kept for those who shoot back while they are few; whoever comes to blows gets the blade, when there is one.
        var shoots = HasRounds && (_loadout.Blade is null || !IsBrawler(foe) || distance > 5 || (HasRoundsToSpare && _shotsInClip > 1));
        if (shoots && IsThrower(foe) && _onBlade != shoots)
        {
            Outrange(foe, sees, off);
            return;
        }

        if (Gun is not null && _onBlade == shoots)
        {
            TakeUp(blade: !shoots);
            return;
        }

        if (shoots && !IsBrawler(foe) && TakesThemOneAtATime())
            return;
        if (shoots && !(Crowded(foe) && ThrowsAt(foe, Glimpses(foe))))
            Shoot(foe, distance, sees, off);
        else if (IsBrawler(foe) || (!ThrowsAt(foe, sees) && (distance < CloseIn || !LiesInWait(foe))))
            Swing(foe, distance, sees, off);
    }

    /// <summary>
    /// With nothing to shoot back, he does not run at a gunman across open ground: he steps back round the last corner he
    /// came by and waits there for whoever comes after him, for a while; then, unless he is hurt (and, hunting, mending
    /// meanwhile), he goes at them all the same, and keeps going though he is hit on the way: turning back half way would
    /// only have him shot twice.
    /// </summary>
    private bool LiesInWait(Bot foe)
    {
        var shooters = After().Where(bot => !IsBrawler(bot)).ToList();
        // A rush is at the one he waited for: another, farther off, is not run at on the strength of it.
        if (_rushSince >= 0 && _time - _rushSince < RushFor && ReferenceEquals(foe, _rushed))
            return false;

        _rushSince = -1;
        // A hunter waits to get his breath back meanwhile: too hungry or thirsty for that, he goes now or never.
        var waitsInVain = Hunts && (Hunger <= HealsAbove || Thirst <= HealsAbove);
        if (_waitedSince >= 0 && _time - _waitedSince > WaitAtMost && (Player.Health.Value >= RestBelow || waitsInVain))
        {
            (_rushSince, _waitedSince, _rushed) = (_time, -1, foe);
            return false;
        }

        _game.Set(Key.MouseRight, false).Set(Key.F, false);
        if (shooters.Any(InLineOfFire))
        {
            GoTowards(Hiding(shooters), faceTheWay: true);
            return true;
        }

        if (_waitedSince < 0)
            _waitedSince = _time;
        ReleaseAll();
        return true;
    }

    /// <summary>Cover near by, else the nearest place he has been, away from the shooters, that none of them can see; or where he came in.</summary>
    private Vector3 Hiding(List<Bot> shooters) => HidingPlace(shooters) ?? _shelter;

    private Vector3? HidingPlace(List<Bot> shooters) =>
        CoverNear(shooters) ?? _track.Where(place => shooters.All(bot => !Overlooks(bot, place) && FartherOff(bot, place)))
            .OrderBy(place => Vector3.Distance(place, Feet)).Select(place => (Vector3?)place).FirstOrDefault();

    /// <summary>Whether a place is no nearer the bot than he is, so that he does not hide by walking into its fire.</summary>
    private bool FartherOff(Bot bot, Vector3 place) => Vector3.Distance(place, bot.Transform.Position) >= Distance(bot);

    private List<Bot> After() => [.. Scene.Active.FindAll<Bot>().Where(bot => bot.IsAlive && IsAfterHim(bot))];

    private static bool SeenFrom(Bot bot, Vector3 place) =>
        !PhysicsWorld.Current.CastLine(BotEyes(bot), place + Vector3.Up * HeadHeight, out _, Sight);

    /// <summary>Whether a gunman can shoot at a place from where it is, crouched or risen over its cover.</summary>
    private static bool Overlooks(Bot bot, Vector3 place) =>
        SeenFrom(bot, place) || !PhysicsWorld.Current.CastLine(bot.Transform.Position + Vector3.Up * RisenEyes, place + Vector3.Up * HeadHeight, out _, Sight);

    /// <summary>Whether a gunman could shoot him from where it is: over whatever it crouches behind, once it rises to shoot.</summary>
    private bool InLineOfFire(Bot bot) =>
        !PhysicsWorld.Current.CastLine(BotEyes(bot), Eyes, out _, Sight)
        || !PhysicsWorld.Current.CastLine(bot.Transform.Position + Vector3.Up * RisenEyes, Eyes, out _, Sight);

    /// <summary>Where its head is: low while it crouches behind something, up when it rises to shoot.</summary>
    private static Vector3 BotEyes(Bot bot) => bot.Bodyparts.Head.Position;

    /// <summary>Notes where he has been, a second apart, so that he knows his way back round a corner.</summary>
    private void Mark()
    {
        if (_time - _lastMark < 1)
            return;
        _lastMark = _time;
        _track.Add(Feet);
        if (_track.Count > 60)
            _track.RemoveAt(0);
    }

    private static bool IsBrawler(Bot foe) => foe.Name.StartsWith("Marauder", StringComparison.Ordinal) || foe.Name.StartsWith("Circler", StringComparison.Ordinal);

    /// <summary>Changes hands to the gun or to the blade (or the fists), whichever hand each is in.</summary>
    private void TakeUp(bool blade)
    {
        _onBlade = blade;
        ReleaseAll();
        _game.Press(blade ? BladeKey : GunKey).Wait(0.5f);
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

        // Side-steps between shots, so that a gunman has a moving mark; backs away from a brawler.
        if (IsBrawler(foe))
            BackOff(foe);
        else
            Move(Vector3.Zero, strafe: MathF.Sin(_time * 1.3f) > 0 ? Key.A : Key.D);
        var fire = off.Length() < OnTarget(foe, distance) && _time - _lastShot > 0.45f;
        _game.Set(Key.F, fire);
        if (fire)
            (_lastShot, _shotsInClip, Shots) = (_time, _shotsInClip - 1, Shots + 1);
    }

    /// <summary>
    /// How many degrees off the mark he may be and still fire: about the half width of a body at the distance, or of a
    /// head over a parapet, so that far shots are aimed more carefully than near ones.
    /// </summary>
    private static float OnTarget(Bot foe, float distance) =>
        Maths.Clamp(MathF.Atan((IsThrower(foe) ? 0.14f : 0.3f) / distance) * Maths.RadiansToDegrees, 0.6f, 8);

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
        // A stop that a thrower overlooks is passed by until it is dead.
        if (distance < 1.2f || _sinceProgress > 10 || Throwers().Any(thrower => WithinThrow(thrower, goal)))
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

        if (OpensDoorTowards(corner))
            return;
        if (GetsUnstuck(goal))
            return;

        var way = (corner - Feet).Horizontal;
        // A turn a stride off, as at the lip of a step down, is walked to whichever way he looks: stood turning to face it
        // first, he may never quite face it and never set off.
        if (faceTheWay && way.Length() < NearTurn)
        {
            _game.Steer(corner with { Y = Eyes.Y });
            Move(way, strafe: null);
        }
        else if (faceTheWay)
        {
            var off = _game.Steer(corner with { Y = Eyes.Y });
            _game.Set(Key.W, MathF.Abs(off.X) < 25).Set(Key.S, false).Set(Key.A, false).Set(Key.D, false);
        }
        else
        {
            Move(way, strafe: null);
        }
    }

    /// <summary>
    /// Whether he is caught where he stands, as on the lip of a ledge, and walking some other way to get free: he has
    /// been making for places for a while without getting anywhere, so he heads for the way on beyond the turn at his
    /// feet, then off to either side of it, a second at a time, whichever way he looks.
    /// </summary>
    private bool GetsUnstuck(Vector3 goal)
    {
        if (_time - _lastGo > 0.5f || Vector3.Distance(Feet, _stuckFrom) > 0.5f)
            (_stuckFrom, _stuckSince) = (Feet, _time);
        _lastGo = _time;
        if (_time - _stuckSince > StuckFor)
            (_stuckSince, _unstickUntil, _unsticks) = (_time, _time + 1, _unsticks + 1);
        if (_time >= _unstickUntil)
            return false;

        var beyond = goal;
        for (var index = 1; index < _path.CornerCount; index++)
        {
            beyond = _path[index];
            if ((beyond - Feet).Horizontal.Length() > 2)
                break;
        }

        Move(Quaternion.Euler(0, UnstickTurns[_unsticks % UnstickTurns.Length], 0) * (beyond - Feet).Horizontal, strafe: null);
        return true;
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
        if (!HasAmmo)
            return;
        _game.Reload(2);
        _time += 2;
        _shotsInClip = ClipSize;
    }

    private bool HasMedicine => Loadout.Medicine.Any(medicine => Player.Inventory.Any(item => item.Key == medicine));

    /// <summary>
    /// Gets out of sight of those who shoot before he heals: behind cover near by, round the last corner he came by, or back
    /// where he came in, for a few seconds at most. One who is already at his throat is fought, not outrun, a gunman as
    /// much as a brawler, since it only shoots him in the back as he goes; and so are the shooters when there is nowhere to
    /// hide: running down an open road only turns his back on them.
    /// </summary>
    private bool TakeCover(out bool fights)
    {
        _coverSince ??= _time;
        var after = After();
        fights = after.Any(bot => Distance(bot) < AtHand);
        var shooters = after.Where(bot => !IsBrawler(bot) && InLineOfFire(bot)).ToList();
        if (!fights && shooters.Count > 0 && HidingPlace(shooters) is null)
            return fights = true;
        if (!fights && shooters.Count > 0 && _time - _coverSince < 6)
        {
            _game.Set(Key.MouseRight, false).Set(Key.F, false);
            GoTowards(Hiding(shooters), faceTheWay: true);
            return true;
        }

        _coverSince = null;
        return fights;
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
