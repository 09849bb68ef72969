using Game.Scenario;
using Korvane.Interactables.Core;
using Shooter;
using Talmora.Bots;
using Talmora.Engine.Input;
using Talmora.Engine.Navigation;
using Talmora.Engine.Rendering;

namespace Talmora.Tools.Soak;

/// <summary>
/// A player who presses whatever comes to hand: keys, the mouse, touches on the on-screen controls and what screens show.
/// Now and then he sets off somewhere, most often where the tutorial points or out of the location, so that he gets about.
/// Each activity is a run of frames: it reports the input of a frame and yields.
/// </summary>
internal sealed partial class RandomPlayer(Random random, float frameTime)
{
    private const float EyeHeight = 1.5f;
    private const float PixelsPerDegree = 3;

    /// <summary>Keys that a player might hit, the game's own most often.</summary>
    private static readonly Key[] GameKeys = [Key.W, Key.A, Key.S, Key.D, Key.E, Key.F, Key.I, Key.C, Key.B, Key.R, Key.X, Key.Digit1, Key.Digit2, Key.Escape, Key.LeftControl, Key.MouseLeft, Key.MouseRight];

    private readonly HashSet<Key> _held = [];
    private readonly NavigationPath _path = new();
    private IEnumerator<bool>? _activity;
    private GameHost _host = null!;

    /// <summary>What he is doing, for a line that tells where a fault showed.</summary>
    public string Doing { get; private set; } = "nothing";

    /// <summary>Plays one frame's input.</summary>
    public void Act(GameHost host, Situation situation)
    {
        _host = host;
        if (_activity is not null && _activity.MoveNext())
            return;

        ReleaseAll();
        _activity = Choose(situation).GetEnumerator();
        _activity.MoveNext();
    }

    /// <summary>Gives up what he was doing, letting go of every key: the game has moved on under him.</summary>
    public void Drop()
    {
        if (_activity is not null && GameHost.HasCurrent)
            ReleaseAll();
        (_activity, Doing) = (null, "nothing");
    }

    /// <summary>Takes over with an activity of someone else's.</summary>
    public void Take(IEnumerable<bool> activity, string doing)
    {
        Drop();
        Doing = doing;
        _activity = activity.GetEnumerator();
    }

    private IEnumerable<bool> Choose(Situation situation) => situation switch
    {
        Situation.Loading => Pick((9, Idle), (1, Keys)),
        Situation.Overlay => Pick((8, ClickSomething), (2, EscapeFromIt), (1, Idle)),
        Situation.Screen => Pick((12, ClickSomething), (3, DragSomething), (1, ScrollSomething), (2, EscapeFromIt), (1, TypeSomething), (1, Keys), (1, Idle)),
        Situation.Map => Pick((14, ClickSomething), (1, DragSomething), (1, ScrollSomething), (1, Keys), (1, Idle)),
        _ => Pick((10, Errand), (2, LookAround), (2, FightNearest), (2, Keys), (3, PressOnScreen), (2, TouchSomething), (1, Idle)),
    };

    private IEnumerable<bool> Pick(params (int Weight, Func<IEnumerable<bool>> Activity)[] choices)
    {
        var roll = random.Next(choices.Sum(choice => choice.Weight));
        foreach (var (weight, activity) in choices)
        {
            if ((roll -= weight) < 0)
                return activity();
        }

        return Idle();
    }

    private IEnumerable<bool> Idle()
    {
        Doing = "waiting";
        return Frames(Seconds(0.2f, 2));
    }

    private IEnumerable<bool> Keys()
    {
        Doing = "hitting keys";
        for (var count = random.Next(1, 6); count > 0; count--)
        {
            var key = random.Next(4) == 0 ? (Key)random.Next(1, (int)Key.MouseMiddle + 1) : GameKeys[random.Next(GameKeys.Length)];
            foreach (var frame in Hold(key, random.Next(4) == 0 ? Seconds(0.3f, 2) : 1))
                yield return frame;
        }
    }

    private IEnumerable<bool> EscapeFromIt()
    {
        Doing = "pressing Esc";
        return Hold(Key.Escape, 1);
    }

    private IEnumerable<bool> Frames(int count) => Enumerable.Repeat(true, count);

    private int Seconds(float least, float most) => Math.Max(1, (int)((least + random.NextSingle() * (most - least)) / frameTime));

    private IEnumerable<bool> Hold(Key key, int frames)
    {
        Down(key);
        foreach (var frame in Frames(frames))
            yield return frame;
        Up(key);
        yield return true;
    }

    private void Down(Key key)
    {
        _held.Add(key);
        _host.Input.ReportKey(key, isDown: true);
    }

    private void Up(Key key)
    {
        _held.Remove(key);
        _host.Input.ReportKey(key, isDown: false);
    }

    private void ReleaseAll()
    {
        foreach (var key in _held)
            _host.Input.ReportKey(key, isDown: false);
        _held.Clear();
    }

    private T? Any<T>(IReadOnlyList<T> choices) where T : class => choices.Count == 0 ? null : choices[random.Next(choices.Count)];

    private Transform? Eyes => Camera.Main?.Transform;

    private Character? Player => _host.Scenes.Find<Character>();

    private List<Bot> LivingBots => _host.Scenes.FindAll<Bot>().FindAll(bot => bot.IsActiveAndEnabled && bot.IsAlive);

    private List<ScenarioMarker> TutorialMarkers => _host.Scenes.FindAll<ScenarioMarker>().FindAll(marker => marker.IsShown);

    private List<Component> Interactables => [.. _host.Scenes.FindAll<IInteractable>().OfType<Component>().Where(thing => thing.IsActiveAndEnabled)];
}
