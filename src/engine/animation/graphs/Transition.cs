namespace Talmora.Engine.Animation;

/// <summary>A way into a state, open when all its conditions hold: <c>Transition.To("Fire").On("Shot").If("Aim")</c>.</summary>
public sealed record Transition
{
    private Transition(string target, float fade) => (Target, Fade) = (target, fade);

    internal string Target { get; }
    internal float Fade { get; }
    internal float? ExitPhase { get; private init; }
    internal Condition[] Conditions { get; private init; } = [];
    internal bool NeedsTrigger => Array.Exists(Conditions, static condition => condition.NeedsTrigger);

    /// <param name="fade">The length of the cross-fade, in seconds.</param>
    public static Transition To(string state, float fade = 0.15f) => new(state, fade);

    /// <summary>
    /// Waits until the state has played to a phase, each time round if it loops. A state left this way still sends the
    /// rest of its events; one left in any other way was interrupted, and sends no more.
    /// </summary>
    public Transition AtEnd(float phase = 1) => this with { ExitPhase = phase };

    public Transition On(string trigger) => When(trigger, Comparison.Fired, 1);

    public Transition If(string flag) => When(flag, Comparison.Equal, 1);

    public Transition Unless(string flag) => When(flag, Comparison.Equal, 0);

    public Transition IfEqual(string parameter, int value) => When(parameter, Comparison.Equal, value);

    public Transition IfAbove(string parameter, float value) => When(parameter, Comparison.Above, value);

    public Transition IfBelow(string parameter, float value) => When(parameter, Comparison.Below, value);

    private Transition When(string parameter, Comparison comparison, float value) =>
        this with { Conditions = [.. Conditions, new Condition(parameter, comparison, value)] };

    internal enum Comparison { Fired, Equal, Above, Below }

    internal readonly record struct Condition(ParameterId Parameter, Comparison Comparison, float Value)
    {
        public bool NeedsTrigger => Comparison == Comparison.Fired;

        public bool HoldsFor(float actual) => Comparison switch
        {
            Comparison.Above => actual > Value,
            Comparison.Below => actual < Value,
            _ => actual == Value,
        };
    }
}
