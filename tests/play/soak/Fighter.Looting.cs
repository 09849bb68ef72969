using Korvane.Interactables.ItemContainers;
using Talmora.Bots;
using Talmora.Engine.Input;
using Talmora.Engine.Navigation;
using Talmora.Interactables;
using Talmora.Items;
using Template.Items;

namespace Talmora.Tests.Playing;

// What he picks up on the way: the lockers he passes, working open the padlock of a door in the way when he carries the
// tool for it, and the belongings of those he has killed, all taken at once from the container's screen; a gun found
// there goes into the free hand and is used once there are rounds for it.
public sealed partial class Fighter
{
    /// <summary>How near he comes to a container before he opens it, and how long he tries to get there.</summary>
    private const float OpenWithin = 1.1f, GiveUpFindAfter = 10;

    /// <summary>How far from a container a padlock may be and still be the one in the way, and how long he works at one.</summary>
    private const float LockNear = 8, WorkAtMost = 15;

    private readonly HashSet<ItemContainer> _opened = [];
    private ItemContainer? _find;
    private readonly NavigationPath _findPath = new();
    private float _lastFindPlan = -9;
    private bool _findIsShut;
    private float _findClosest, _findSince, _lastLoot = -9;
    private string? _foundGun;
    private bool _gunInSecondHand;

    /// <summary>Opens the lockers and the belongings of the fallen when no one is after him, and takes all there is.</summary>
    public bool Loots { get; init; }

    /// <summary>The kinds of container that he opens besides the fallen's belongings.</summary>
    public IReadOnlyCollection<string> Opens { get; init; } = ["locker"];

    /// <summary>The gun he carries: the one he came with, or one he has found.</summary>
    private string? Gun => _loadout.Gun ?? _foundGun;

    private Key GunKey => _gunInSecondHand ? Key.Digit2 : Key.Digit1;

    private Key BladeKey => _gunInSecondHand ? Key.Digit1 : Key.Digit2;

    private RangedWeaponItemDescriptor? GunDescriptor =>
        Gun is { } gun ? ItemDatabase.Instance.GetItemDescriptor<RangedWeaponItemDescriptor>(gun) : null;

    private int ClipSize => GunDescriptor?.ClipSize ?? 0;

    /// <summary>With this many rounds in the backpack he shoots those who come to blows too: the gun kills sooner than the blade.</summary>
    private const int RoundsToSpare = 24;

    private bool HasRoundsToSpare => GunDescriptor is { } gun && Player.AmmoCountInInventory(gun.AmmoType) >= RoundsToSpare;

    private bool HasAmmo => GunDescriptor is { } gun && Player.AmmoCountInInventory(gun.AmmoType) > 0;

    private bool HasRoundsFor(RangedWeaponItem gun) =>
        Player.AmmoCountInInventory(ItemDatabase.Instance.GetItemDescriptor<RangedWeaponItemDescriptor>(gun.Key).AmmoType) > 0;

    /// <summary>
    /// The nearest container worth opening that he has not opened or given up on yet. Hunting, he leaves the lockers, which
    /// lie where the gunmen keep watch, until those who walk about are dead.
    /// </summary>
    private ItemContainer? NextFind()
    {
        if (_find is { } going && IsWorthOpening(going))
            return going;
        _find = Scene.Active.FindAll<ItemContainer>().Where(IsWorthOpening).MinBy(box => Vector3.Distance(Feet, box.Transform.Position));
        (_findClosest, _findSince) = (float.MaxValue, _time);
        return _find;
    }

    /// <summary>A container of a kind he opens (lockers, where guns and rounds are kept), or what a fallen bot carried.</summary>
    private bool IsWorthOpening(ItemContainer box) =>
        box.IsActiveAndEnabled && !_opened.Contains(box)
        && ((Opens.Contains(box.BoxType) && !(Hunts && BrawlersLeft) && !Watched(box)) || box.SceneObject.GetInParents<Bot>() is { IsAlive: false });

    /// <summary>Whether a living gunman within its range overlooks the container: he would rummage in its fire.</summary>
    private static bool Watched(ItemContainer box) =>
        Gunmen().Any(bot => Vector3.Distance(bot.Transform.Position, box.Transform.Position) < GunRange && Overlooks(bot, box.Transform.Position));

    private static bool BrawlersLeft => Scene.Active.FindAll<Bot>().Any(bot => bot.IsActiveAndEnabled && bot.IsAlive && IsBrawler(bot));

    /// <summary>Walks up to the container and, once there, opens it and takes everything; gives up on one he cannot reach.</summary>
    private void Loot(ItemContainer box)
    {
        _game.Set(Key.MouseRight, false).Set(Key.F, false);
        if (IsShut(box) && PadlockBefore(box) is { } padlock)
        {
            Unlock(padlock, box);
            return;
        }

        var distance = Vector3.Distance(Feet with { Y = 0 }, box.Transform.Position with { Y = 0 });
        // Only the time spent making for it counts: a fight or a rest on the way does not make it out of reach.
        var resumed = _time - _lastLoot > 1;
        _lastLoot = _time;
        (_findClosest, _findSince) = distance < _findClosest - 0.5f || resumed ? (distance, _time) : (_findClosest, _findSince);
        if (distance > OpenWithin && _time - _findSince < GiveUpFindAfter)
        {
            GoTowards(box.Transform.Position, faceTheWay: true);
            return;
        }

        _opened.Add(box);
        if (distance <= OpenWithin)
            Open(box);
    }

    /// <summary>Whether the walkable way to the container ends short of it, as it does behind a locked door.</summary>
    private bool IsShut(ItemContainer box)
    {
        if (_time - _lastFindPlan > 0.5f)
        {
            _findIsShut = _game.Host.Navigation.FindPath(Feet, box.Transform.Position, _findPath) != PathStatus.Complete;
            _lastFindPlan = _time;
        }

        return _findIsShut;
    }

    /// <summary>The padlock nearest the container, if it is near enough to be the one that keeps him out and he has its tool.</summary>
    private Lock? PadlockBefore(ItemContainer box) =>
        Scene.Active.FindAll<Lock>()
            .Where(padlock => padlock.Tools.Any(tool => Player.Inventory.Any(item => item.Key == tool.Key)))
            .Where(padlock => Vector3.Distance(padlock.Transform.Position, box.Transform.Position) < LockNear)
            .MinBy(padlock => Vector3.Distance(padlock.Transform.Position, box.Transform.Position));

    /// <summary>
    /// Walks up to the padlock, holds E at it until it gives, and opens the door it held; gives the container up if it does
    /// not give, and leaves it for later if someone comes at him.
    /// </summary>
    private void Unlock(Lock padlock, ItemContainer box)
    {
        var at = padlock.Transform.Position;
        var distance = Vector3.Distance(Feet with { Y = 0 }, at with { Y = 0 });
        (_findClosest, _findSince) = distance < _findClosest - 0.5f ? (distance, _time) : (_findClosest, _findSince);
        if (distance > 1.3f && _time - _findSince < GiveUpFindAfter)
        {
            GoTowards(at, faceTheWay: true);
            return;
        }

        ReleaseAll();
        var before = GameTime.UnscaledNow;
        var interrupted = false;
        if (distance <= 1.3f)
        {
            LookAt(Playing.Play.MiddleOf(padlock.SceneObject));
            _game.KeyDown(Key.E);
            // Whoever comes at him meanwhile is turned on at once; the padlock waits for him.
            for (var waited = 0f; padlock.IsActiveAndEnabled && waited < WorkAtMost && IsAlive && !(interrupted = IsHunted); waited += FrameTime)
                _game.StepBy(FrameTime);
            _game.KeyUp(Key.E).Wait(0.3f);
        }

        if (interrupted)
            (_findClosest, _findSince) = (float.MaxValue, _time);
        else if (padlock.IsActiveAndEnabled)
            _opened.Add(box);
        else
        {
            LookAt(Playing.Play.MiddleOf(padlock.lockableHolder));
            _game.Press(Key.E).Wait(1.5f);
            (_findClosest, _findSince, _lastFindPlan) = (float.MaxValue, _time, -9);
        }

        _time += GameTime.UnscaledNow - before;
    }

    /// <summary>Turns to a point for a second or two at most, as near as a player needs to touch something there.</summary>
    private void LookAt(Vector3 point)
    {
        for (var frame = 0; frame < 60 && _game.Steer(point).Length() > 1.5f; frame++)
            _game.StepBy(FrameTime);
    }

    private void Open(ItemContainer box)
    {
        ReleaseAll();
        var before = GameTime.UnscaledNow;
        DropJunk();
        var middle = Playing.Play.MiddleOf(box.SceneObject);
        LookAt(middle == box.Transform.Position ? middle + Vector3.Up * 0.3f : middle);
        _game.Press(Key.E).Wait(0.5f);
        if (_game.IsShown("Take all"))
            _game.Click("Take all").Wait(0.3f);
        if (_game.IsShown("Container screen"))
            _game.Press(Key.Escape).Wait(0.5f);
        _time += GameTime.UnscaledNow - before;
        TakeUpFoundGun();
    }

    /// <summary>Throws out of the backpack what is no use in a fight (junk, resources, seeds), to make room for what is.</summary>
    private void DropJunk()
    {
        var junk = Player.Inventory.Where(item => item is JunkItem or ResourceItem or SeedItem).Select(item => item.Key).Distinct().ToList();
        if (junk.Count == 0)
            return;

        _game.Press(Key.I).Wait(0.4f);
        foreach (var key in junk.TakeWhile(_ => _game.IsShown("Inventory screen")))
        {
            _game.Click($"Inventory screen/{key}");
            if (_game.IsShown("Remove"))
                _game.Click("Remove").Wait(0.1f);
        }

        if (_game.IsShown("Inventory screen"))
            _game.Press(Key.Escape).Wait(0.3f);
    }

    /// <summary>
    /// With no gun of his own, puts the first gun he has found into the hand that is free, one that he has rounds for
    /// before one that he has none for; and one found later in place of it, if he has rounds for that one only.
    /// </summary>
    private void TakeUpFoundGun()
    {
        if (_loadout.Gun is not null || (Gun is not null && HasRounds))
            return;
        var found = Player.Inventory.OfType<RangedWeaponItem>().ToList();
        if ((found.FirstOrDefault(HasRoundsFor) ?? (Gun is null ? found.FirstOrDefault() : null)) is not { } gun)
            return;

        var before = GameTime.UnscaledNow;
        _gunInSecondHand = _loadout.Blade is not null;
        _game.Equip(gun.Key, _gunInSecondHand ? "Hand 2" : "Hand 1");
        _time += GameTime.UnscaledNow - before;
        (_foundGun, _onBlade, _shotsInClip) = (gun.Key, _gunInSecondHand, 0);
    }
}
