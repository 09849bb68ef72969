/*
 * Supplies a scripted selector feature and a bot to use it. Judge answers from collections a test
 * may alter at any time and writes down what the selector tells it; Chooser puts a detector, the
 * judges and a real selector on one scene object and records each change of target. By the time
 * Chooser's constructor returns, one frame has run and the first choice can be checked, so judges
 * must be set up before it.
 */
using Template.FightTargets;

namespace Talmora.Tests.Bots;

/// <summary>A selector feature whose answers are set by hand: it recommends everyone unless it is told otherwise.</summary>
internal sealed class Judge : FightTargetSelector.FeatureBase
{
    public override event Action? UpdateRequestedEvent;

    public Dictionary<IFightTarget, int> Threats { get; } = [];

    public HashSet<IFightTarget> Unwanted { get; } = [];

    public HashSet<IFightTarget> Forbidden { get; } = [];

    public List<string> Heard { get; } = [];

    public bool RecommendsAnyone { get; set; } = true;

    /// <summary>
    /// Changing an answer raises nothing by itself; a test calls this when the selector should look
    /// again at once.
    /// </summary>
    public void RequestUpdate() => UpdateRequestedEvent?.Invoke();

    /// <summary>
    /// A target without an entry has a threat of 0, so unset targets tie.
    /// </summary>
    public override int CalculateThreat(IFightTarget target, IFightTarget? currentTarget) => Threats.GetValueOrDefault(target);

    public override bool CheckAttackRecommended(IFightTarget target, IFightTarget? currentTarget) =>
        RecommendsAnyone && !Unwanted.Contains(target);

    public override bool CheckAttackForbidden(IFightTarget target, IFightTarget? currentTarget) => Forbidden.Contains(target);

    public override void OnTargetDetected(IFightTarget target) => Heard.Add($"detected {target}");

    public override void OnTargetLost(IFightTarget target) => Heard.Add($"lost {target}");

    public override void Clear() => Heard.Add("clear");
}

/// <summary>A bot that sees every fighter it is given and chooses among them by its judges.</summary>
internal sealed class Chooser
{
    public Chooser(TestHost test, IEnumerable<IFightTarget> seen, params Judge[] judges)
    {
        var bot = new SceneObject("Bot");
        Given = bot.Add(new FightTargetDetection_PreDefined());
        Detector = bot.Add(new FightTargetDetector { _detectionFeaturesInitial = [Given] });
        foreach (var judge in judges)
            bot.Add(judge);
        // Gets the very judges that were added to the bot, so a test's later changes to them reach
        // the selector.
        Selector = bot.Add(new FightTargetSelector { Detector = Detector, _features = judges });
        // Attached before the bot enters the scene, so the first choice is recorded too. Losing
        // the target is written as "none".
        Selector.TargetChangedEvent += (_, target) => Changes.Add(target?.ToString() ?? "none");
        Scene.Active.Add(bot);
        Given.SetPossibleTargets(seen);
        test.Step();
    }

    public FightTargetDetection_PreDefined Given { get; }

    public FightTargetDetector Detector { get; }

    public FightTargetSelector Selector { get; }

    public List<string> Changes { get; } = [];
}
