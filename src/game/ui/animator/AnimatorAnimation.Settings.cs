using Talmora.Engine.Animation;
using Template.Tools;

namespace Template.AnimatorTools;

public sealed partial class AnimatorAnimation
{
    /// <summary>A clip event to wait for.</summary>
    /// <param name="AnimationEventId">What the clip sends.</param>
    /// <param name="ForceCompleteAfterSec">Seconds of game time after which the wait gives up.</param>
    public sealed record AnimationEventSettings(string AnimationEventId, float ForceCompleteAfterSec = 5)
    {
        /// <summary>The name by which callers find the event in a playback; unless set, the id.</summary>
        public string EventKey { get; init; } = AnimationEventId;

        /// <summary>Called for halfway events only.</summary>
        public Action? OnAnimationEvent { get; init; }
    }

    /// <summary>A value for one of the animator's parameters.</summary>
    public sealed class ExtraParameter : INamesParameter
    {
        public ExtraParameter(string name, int value) : this(name, ParameterType.Int) => IntValue = value;

        public ExtraParameter(string name, float value) : this(name, ParameterType.Float) => FloatValue = value;

        public ExtraParameter(string name, bool value) : this(name, ParameterType.Bool) => BoolValue = value;

        private ExtraParameter(string name, ParameterType type) => (AnimatorParameter, Type) = (new(name), type);

        public enum ParameterType { Int, Float, Bool }

        public AnimatorParameter AnimatorParameter { get; }
        public ParameterType Type { get; }
        public float FloatValue { get; }
        public int IntValue { get; }
        public bool BoolValue { get; }

        public string AnimatorParameterName => AnimatorParameter.AnimatorParameterName;

        ParameterKind? INamesParameter.Kind => ByType(ParameterKind.Int, ParameterKind.Float, ParameterKind.Bool);

        public override string ToString() => $"{AnimatorParameterName}={ByType<object>(IntValue, FloatValue, BoolValue)}";

        internal void ApplyTo(Animator animator)
        {
            if (!AnimatorParameter.IsValid)
                return;

            if (Type == ParameterType.Int)
                animator.SetInt(AnimatorParameter.Hash, IntValue);
            else if (Type == ParameterType.Float)
                animator.SetFloat(AnimatorParameter.Hash, FloatValue);
            else
                animator.SetBool(AnimatorParameter.Hash, BoolValue);
        }

        private T ByType<T>(T forInt, T forFloat, T forBool) =>
            Type switch { ParameterType.Int => forInt, ParameterType.Float => forFloat, _ => forBool };
    }
}
