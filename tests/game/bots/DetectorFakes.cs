/*
 * Provides hand-driven features for a FightTargetDetector, so that tests decide what is listed and
 * what is visible without physics or timing. Listing plays the detection side and Opinion the
 * visibility side; each can be set up silently first and then changed with an event.
 * Detectors.With joins them on one object and writes what the detector reports to the caller's
 * list.
 */
using Template.FightTargets;

namespace Talmora.Tests.Bots;

/// <summary>A detection feature that lists whom it is told.</summary>
internal sealed class Listing : FightTargetDetector.DetectionFeature
{
    private readonly List<IFightTarget> _listed = [];

    public override event Action<IFightTarget>? TargetDetectedEvent;

    public override event Action<IFightTarget>? TargetLostEvent;

    public override IEnumerable<IFightTarget> DetectedTargets => _listed;

    /// <summary>
    /// Raises no event, so it suits targets listed before the detector starts; List is the way to
    /// add one while it runs.
    /// </summary>
    public Listing With(params IFightTarget[] targets)
    {
        _listed.AddRange(targets);
        return this;
    }

    public void List(IFightTarget target)
    {
        _listed.Add(target);
        TargetDetectedEvent?.Invoke(target);
    }

    public void Unlist(IFightTarget target)
    {
        // Removes one entry, the first that matches, but raises the event whether or not the
        // target was listed.
        _listed.Remove(target);
        TargetLostEvent?.Invoke(target);
    }
}

/// <summary>A visibility feature with an opinion set by hand: everyone is visible unless it is told otherwise.</summary>
internal sealed class Opinion : FightTargetDetector.VisibilityFeature
{
    private readonly Dictionary<IFightTarget, bool> _says = [];

    public override event Action<IFightTarget, bool>? VisibilityChangedEvent;

    public List<string> Heard { get; } = [];

    public Opinion Hides(IFightTarget target)
    {
        _says[target] = false;
        return this;
    }

    public void Says(IFightTarget target, bool visible)
    {
        // Stored before the event, so a detector that asks IsVisible from its handler gets the new
        // answer.
        _says[target] = visible;
        VisibilityChangedEvent?.Invoke(target, visible);
    }

    /// <summary>
    /// Only notes the targets and gives no verdict, unlike OnTargetDetected, whose answer is
    /// returned to the detector.
    /// </summary>
    public override void Set(IEnumerable<IFightTarget> targets) => Heard.AddRange(targets.Select(target => $"set {target}"));

    public override bool OnTargetDetected(IFightTarget target)
    {
        Heard.Add($"detected {target}");
        return IsVisible(target);
    }

    public override void OnTargetLost(IFightTarget target) => Heard.Add($"lost {target}");

    public override bool IsVisible(IFightTarget target) => _says.GetValueOrDefault(target, true);
}

internal static class Detectors
{
    /// <summary>A detector on an object of its own, with its features on that object, which tells what it sees.</summary>
    public static FightTargetDetector With(TestHost test, List<string> heard, FightTargetDetector.DetectionFeature[] detection,
        params FightTargetDetector.VisibilityFeature[] visibility)
    {
        // The object stays out of the scene until the features are attached and the handlers
        // subscribed, so the targets found at the start are recorded too.
        var bot = new SceneObject("Bot");
        foreach (var feature in detection.Concat<Component>(visibility))
            bot.Add(feature);
        var detector = bot.Add(new FightTargetDetector { _detectionFeaturesInitial = detection, _visibilityFeaturesInitial = visibility });
        detector.TargetDetectedEvent += target => heard.Add($"+{target}");
        detector.TargetLostEvent += target => heard.Add($"-{target}");
        Scene.Active.Add(bot);
        test.Step();
        return detector;
    }
}
