/*
 * Takes a text from the pool for each flight, plays it and returns it. Fly does this as a routine
 * of this component, and ShowText only waits for it. _inFlight lists the texts on their way, so
 * that OnDisabled can return those whose flights it cuts short.
 */
namespace Template.FlyingText.Core;

/// <summary>Shows flying texts from a pool.</summary>
public sealed class FlyingTextController : Component
{
    [Authored] internal Blueprint<UIFlyingText> _textBlueprint = null!;
    [Authored] internal Transform _spawnPositionAndRoot = null!;

    private readonly ObjectPool<UIFlyingText> _flyingTextPool;
    private readonly List<UIFlyingText> _inFlight = [];

    /// <summary>
    /// The lambdas read the authored fields only when the pool calls them, so these need not be set
    /// during construction.
    /// </summary>
    public FlyingTextController() => _flyingTextPool = new(
        () => _textBlueprint.Instantiate(_spawnPositionAndRoot),
        onTake: text => text.SceneObject.SetActive(true),
        onReturn: text => text.SceneObject.SetActive(false),
        onDiscard: text => text.SceneObject.Destroy());

    /// <summary>Ends when the text has gone. The flight runs on this component, so it outlives a stopped caller.</summary>
    public IEnumerator ShowText(string text, Color? color = null)
    {
        yield return StartRoutine(Fly(text, color));
    }

    protected override void OnDisabled()
    {
        // Stopped first, as a flight that ran on would return its text a second time.
        StopAllRoutines();
        _inFlight.ForEach(_flyingTextPool.Return);
        _inFlight.Clear();
    }

    private IEnumerator Fly(string text, Color? color)
    {
        var flyingText = _flyingTextPool.Take();
        _inFlight.Add(flyingText);
        yield return flyingText.Play(text, color);
        _inFlight.Remove(flyingText);
        _flyingTextPool.Return(flyingText);
    }
}
