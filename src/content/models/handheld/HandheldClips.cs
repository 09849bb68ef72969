using Shooter;
using Talmora.Engine.Animation;

namespace Talmora.Content.Models;

/// <summary>One blow of a held thing: its keys, from the hold, and the phase at which it lands.</summary>
public sealed record Stroke(float Duration, float HitAt, params (float Phase, Arms Arms)[] Keys);

/// <summary>
/// The graphs of the first-person arms: drawing, holding, swinging, holstering and breaking. The hands and the held
/// thing play the same graph, which moves the arms by name, so the thing stays in the fist; only the hands hear a blow land.
/// </summary>
public static class HandheldClips
{
    public const float DrawTime = 0.45f, HolsterTime = 0.35f, BreakdownTime = 0.6f;

    internal const float Fade = 0.08f;

    internal static readonly Arms Lowered = Arms.Both(pitch: 70);

    /// <summary>A graph whose swings are chosen by the index that the attack indexer gives.</summary>
    /// <param name="hold">How the arms are held, from which every stroke starts and to which it returns.</param>
    public static AnimationGraph Graph(Arms hold, params Stroke[] strokes) => new(
        [
            GraphParameter.Trigger("Equip"), GraphParameter.Trigger("Unequip"), GraphParameter.Trigger("Swing"),
            GraphParameter.Trigger("Breakdown"), GraphParameter.Float("EquipSpeed", 1), GraphParameter.Float("UnequipSpeed", 1),
            GraphParameter.Float("SwingIndex"), GraphParameter.Float("SwingSpeed", 1), GraphParameter.Float("HandsIK"),
        ],
        new GraphLayer(
            "Base",
            [
                new GraphState("Lowered", Keys(0.1f, (0, hold + Lowered)), [.. Ways(strokes.Length)]),
                new GraphState("Equip", Keys(DrawTime, (0, hold + Lowered), (0.75f, hold + Arms.Both(pitch: -5)), (1, hold)), [.. Ways(strokes.Length), Back()])
                {
                    SpeedParameter = "EquipSpeed",
                },
                new GraphState("Idle", Breathing(hold), [.. Ways(strokes.Length)]),
                new GraphState("Unequip", Keys(HolsterTime, (0, hold), (1, hold + Lowered)), [.. Ways(strokes.Length)])
                {
                    SpeedParameter = "UnequipSpeed",
                },
                new GraphState(
                    "Breakdown",
                    Keys(BreakdownTime, (0, hold), (0.15f, hold + Arms.R(12, roll: 18)), (0.4f, hold + Arms.R(4, roll: -10)), (0.7f, hold + Arms.R(18, roll: 8)), (1, hold)),
                    [.. Ways(strokes.Length), Back()]),
                .. strokes.Select((stroke, index) => Swing(index, strokes.Length, stroke, hold)),
            ]));

    private static GraphState Swing(int index, int count, Stroke stroke, Arms hold)
    {
        var clip = ClipBuilder.Once(stroke.Duration).Key(0, hold.ToPose()).Key(stroke.Duration, hold.ToPose());
        foreach (var (phase, arms) in stroke.Keys)
            clip.Key(phase * stroke.Duration, (hold + arms).ToPose());
        clip.Event<CharacterAnimationCallbacks>(stroke.HitAt * stroke.Duration, static hands => hands.Hit());
        return new GraphState($"Swing{index}", clip.Build(), [.. Ways(count), Back()]) { SpeedParameter = "SwingSpeed" };
    }

    /// <summary>The ways out of any state: a request always wins over what is playing.</summary>
    private static IEnumerable<Transition> Ways(int swings)
    {
        yield return Transition.To("Unequip", Fade).On("Unequip");
        yield return Transition.To("Equip", Fade).On("Equip");
        yield return Transition.To("Breakdown", Fade).On("Breakdown");
        for (var index = 0; index < swings; index++)
            yield return Transition.To($"Swing{index}", Fade).On("Swing").IfAbove("SwingIndex", index - 0.5f).IfBelow("SwingIndex", index + 0.5f);
    }

    private static Transition Back() => Transition.To("Idle", Fade).AtEnd();

    internal static AnimationClip Keys(float duration, params (float Phase, Arms Arms)[] keys)
    {
        var clip = ClipBuilder.Once(duration);
        foreach (var (phase, arms) in keys)
            clip.Key(phase * duration, arms.ToPose());
        return clip.Build();
    }

    internal static AnimationClip Breathing(Arms hold) => ClipBuilder.Loop(2.4f)
        .Key(0, hold.ToPose())
        .Key(1.2f, (hold + Arms.R(1.5f, roll: -0.8f) + Arms.L(1.2f, roll: 0.8f)).ToPose())
        .Build();
}
