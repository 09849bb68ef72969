namespace Template.FightTargets;

public sealed partial class FightTargetDetector
{
    /// <summary>Says which targets exist for the bot at all.</summary>
    public interface IDetectionFeature
    {
        event Action<IFightTarget>? TargetDetectedEvent;

        event Action<IFightTarget>? TargetLostEvent;

        IEnumerable<IFightTarget> DetectedTargets { get; }
    }

    /// <summary>Says, for each target, whether the bot can see it now.</summary>
    public interface IVisibilityFeature
    {
        /// <summary>Raised when the feature's own answer for a target changes.</summary>
        event Action<IFightTarget, bool>? VisibilityChangedEvent;

        /// <summary>Takes targets that the detector knew before the feature came.</summary>
        void Set(IEnumerable<IFightTarget> targets);

        /// <summary>Starts following the target and answers whether it is visible.</summary>
        bool OnTargetDetected(IFightTarget target);

        void OnTargetLost(IFightTarget target);

        bool IsVisible(IFightTarget target);
    }

    public abstract class DetectionFeature : Component, IDetectionFeature
    {
        public abstract event Action<IFightTarget>? TargetDetectedEvent;

        public abstract event Action<IFightTarget>? TargetLostEvent;

        public abstract IEnumerable<IFightTarget> DetectedTargets { get; }
    }

    public abstract class VisibilityFeature : Component, IVisibilityFeature
    {
        public abstract event Action<IFightTarget, bool>? VisibilityChangedEvent;

        public abstract void Set(IEnumerable<IFightTarget> targets);

        public abstract bool OnTargetDetected(IFightTarget target);

        public abstract void OnTargetLost(IFightTarget target);

        public abstract bool IsVisible(IFightTarget target);
    }
}
