using Talmora.Engine.Input;
using Talmora.Interactables;

namespace Talmora.Tests.Playing;

// A shut door on his way is opened as a player opens one: he turns to its handle and presses E.
public sealed partial class Fighter
{
    /// <summary>How near the handle he opens a door, and how long he leaves one that he has just tried.</summary>
    private const float HandleWithin = 1.6f, TryDoorEvery = 3;

    private readonly Dictionary<Door, float> _triedDoors = [];

    /// <summary>Opens a shut, unlocked door whose handle is at hand ahead of him on the way to the corner; says whether he did.</summary>
    private bool OpensDoorTowards(Vector3 corner)
    {
        var way = (corner - Feet).Horizontal.Normalized;
        var door = Scene.Active.FindAll<Door>().FirstOrDefault(door => door.IsActiveAndEnabled && door.State == Door.DoorState.Closed && !door.IsLocked
            && Vector3.Distance(door.DoorHandle.Position with { Y = Feet.Y }, Feet) < HandleWithin
            && Vector3.Dot((door.DoorHandle.Position - Feet).Horizontal.Normalized, way) > 0.3f
            && (!_triedDoors.TryGetValue(door, out var tried) || _time - tried > TryDoorEvery));
        if (door is null)
            return false;

        ReleaseAll();
        var before = GameTime.UnscaledNow;
        _triedDoors[door] = _time;
        LookAt(door.DoorHandle.Position);
        _game.Press(Key.E).Wait(0.8f);
        _time += GameTime.UnscaledNow - before;
        return true;
    }
}
