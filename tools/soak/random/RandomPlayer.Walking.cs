using Talmora.Bots;
using Talmora.Driving;
using Talmora.Engine.Input;
using Talmora.Engine.Navigation;

namespace Talmora.Tools.Soak;

// Getting about: off to somewhere, most often where the tutorial points or to the way out, and fighting who is there.
internal sealed partial class RandomPlayer
{
    /// <summary>Metres from a corner of the way at which the next one is aimed for.</summary>
    private const float CornerRadius = 0.4f;

    /// <summary>Metres from the end of the way at which he stops.</summary>
    private const float Arrival = 1.1f;

    /// <summary>Seconds without getting anywhere after which he looks for a door in the way.</summary>
    private const float StuckSeconds = 1;

    /// <summary>Metres from the eyes to a door handle that is in reach.</summary>
    private const float DoorReach = 2.5f;

    /// <summary>Within this, in metres, a bot is fought rather than something else done.</summary>
    private const float Reach = 3;

    private IEnumerable<bool> Errand()
    {
        if (Player is not { } player)
            return Idle();

        var (thing, somewhere) = ChooseTarget(player.Transform.Position);
        var (at, middle) = thing is null ? (somewhere, somewhere) : (thing.Transform.Position, Aims.MiddleOf(thing));
        Doing = $"walking to {thing?.Name ?? "somewhere"} at {at}";
        return WalkThenAct(at, middle);
    }

    /// <summary>Where the tutorial points, the way out, a door, something to use, a bot, or anywhere near.</summary>
    private (SceneObject? Thing, Vector3 Somewhere) ChooseTarget(Vector3 from)
    {
        var roll = random.Next(20);
        if (roll < 8 && Any(TutorialMarkers) is { } marker)
            return (marker.targetTransform.SceneObject, default);
        if (roll < 12 && Any(_host.Scenes.FindAll<LeaveScene>().FindAll(exit => exit.IsActiveAndEnabled)) is { } exit)
            return (exit.SceneObject, default);
        if (roll < 14 && Any(Handles(from)) is { } handle)
            return (handle.SceneObject, default);
        if (roll < 17 && Any(Interactables) is { } thing)
            return (thing.SceneObject, default);
        if (roll < 18 && Any(LivingBots) is { } bot)
            return (bot.SceneObject, default);

        var offset = new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 60;
        return (null, _host.Navigation.FindNearestPoint(from + offset, 10) ?? from + offset);
    }

    private IEnumerable<bool> WalkThenAct(Vector3 target, Vector3 middle)
    {
        foreach (var frame in WalkTo(target))
            yield return frame;

        var near = Player is { } player ? LivingBots.Find(bot => Vector3.Distance(bot.Transform.Position, player.Transform.Position) < Reach) : null;
        if (near is not null)
        {
            foreach (var frame in Fight(near))
                yield return frame;
            yield break;
        }

        foreach (var frame in LookAt(middle))
            yield return frame;
        foreach (var frame in Hold(Key.E, random.Next(4) == 0 ? Seconds(1, 4) : 1))
            yield return frame;
    }

    /// <summary>Turns the view onto a point, as near as a player's hand gets it in a second.</summary>
    private IEnumerable<bool> LookAt(Vector3 point)
    {
        for (var frames = Seconds(1, 1); frames > 0 && Eyes is { } eyes; frames--)
        {
            var off = Aims.DegreesOff(eyes, point);
            if (off.Length() < 0.5f)
                yield break;
            _host.Input.ReportMouseMotion(off * PixelsPerDegree);
            yield return true;
        }
    }

    private IEnumerable<bool> WalkTo(Vector3 target)
    {
        if (Eyes is not { } eyes || _host.Navigation.FindPath(eyes.Position + Vector3.Down * EyeHeight, target, _path) == PathStatus.Invalid)
            yield break;

        Vector3[] corners = [.. Enumerable.Range(1, _path.CornerCount - 1).Select(corner => _path[corner])];
        var framesLeft = (int)((5 + 2 * _path.Length) / frameTime);
        var (lastSpot, stillFrames) = (eyes.Position, 0);
        for (var corner = 0; corner < corners.Length; corner++)
        {
            // A player stops short of what he means to use, so that he sees it.
            var within = corner == corners.Length - 1 ? Arrival : CornerRadius;
            while (Eyes is { } now && (corners[corner] - now.Position).Horizontal.Length() > within && framesLeft-- > 0)
            {
                var off = Aims.DegreesOff(now, corners[corner] with { Y = now.Position.Y });
                _host.Input.ReportMouseMotion(off * PixelsPerDegree);
                if (MathF.Abs(off.X) < 10)
                    Down(Key.W);
                else
                    Up(Key.W);
                yield return true;

                (lastSpot, stillFrames) = Vector3.Distance(lastSpot, now.Position) > 0.02f ? (now.Position, 0) : (lastSpot, stillFrames + 1);
                if (stillFrames * frameTime > StuckSeconds && NearestHandle(now.Position) is { } handle)
                {
                    stillFrames = 0;
                    foreach (var frame in OpenDoor(handle))
                        yield return frame;
                }
            }
        }

        ReleaseAll();
        yield return true;
    }

    /// <summary>Held up at a closed door, a player looks at its handle and opens it.</summary>
    private IEnumerable<bool> OpenDoor(Transform handle)
    {
        Up(Key.W);
        foreach (var frame in LookAt(handle.Position))
            yield return frame;
        foreach (var frame in Hold(Key.E, 1))
            yield return frame;
        foreach (var frame in Frames(Seconds(1, 1.5f)))
            yield return frame;
    }

    private Transform? NearestHandle(Vector3 at) => Handles(at, DoorReach).OrderBy(part => Vector3.Distance(part.Position, at)).FirstOrDefault();

    /// <summary>The handles of the doors within so many metres.</summary>
    private List<Transform> Handles(Vector3 at, float within = 40) =>
        _host.Scenes.FindAll<Transform>().FindAll(part => part.Name == "Handle" && Vector3.Distance(part.Position, at) < within);

    private IEnumerable<bool> FightNearest()
    {
        if (Player is not { } player || LivingBots.OrderBy(bot => Vector3.Distance(bot.Transform.Position, player.Transform.Position)).FirstOrDefault() is not { } bot
            || Vector3.Distance(bot.Transform.Position, player.Transform.Position) > 30)
            return LookAround();

        Doing = $"fighting {bot.Name}";
        return Fight(bot);
    }

    private IEnumerable<bool> Fight(Bot bot)
    {
        Doing = $"fighting {bot.Name}";
        for (var frames = Seconds(2, 10); frames > 0 && bot.IsAlive && Eyes is { } eyes; frames--)
        {
            _host.Input.ReportMouseMotion(Aims.DegreesOff(eyes, bot.Transform.Position + Vector3.Up * 1.2f) * PixelsPerDegree);
            var key = random.Next(30) switch
            {
                0 => Key.R,
                1 => Key.MouseRight,
                2 => Key.X,
                < 12 => Key.F,
                _ => Key.None,
            };
            if (key != Key.None && !_held.Remove(key))
                Down(key);
            else if (key != Key.None)
                _host.Input.ReportKey(key, isDown: false);
            yield return true;
        }

        ReleaseAll();
        yield return true;
    }

    private IEnumerable<bool> LookAround()
    {
        Doing = "looking around";
        var turn = new Vector2(random.Next(-40, 40), random.Next(-15, 15));
        for (var frames = Seconds(0.2f, 2); frames > 0; frames--)
        {
            _host.Input.ReportMouseMotion(turn);
            if (random.Next(8) == 0)
                turn = new Vector2(random.Next(-40, 40), random.Next(-15, 15));
            yield return true;
        }
    }
}
