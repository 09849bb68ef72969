namespace Template.FightTargets;

public sealed partial class FightTargetSelector
{
    /// <summary>One reason to fight, or not to fight, a target. The current target is the selector's at the time of asking.</summary>
    public interface IFeature
    {
        /// <summary>Raised when the feature's answers may have changed.</summary>
        event Action? UpdateRequestedEvent;

        int CalculateThreat(IFightTarget target, IFightTarget? currentTarget);

        bool CheckAttackRecommended(IFightTarget target, IFightTarget? currentTarget);

        bool CheckAttackForbidden(IFightTarget target, IFightTarget? currentTarget) => false;

        /// <summary>The target became visible to the bot.</summary>
        void OnTargetDetected(IFightTarget target);

        /// <summary>The target stopped being visible to the bot.</summary>
        void OnTargetLost(IFightTarget target);

        /// <summary>Forgets everything remembered about targets.</summary>
        void Clear();
    }

    /// <summary>A feature that has no say in a question answers it neutrally: no threat, no advice, nothing to remember.</summary>
    public abstract class FeatureBase : Component, IFeature
    {
        [Authored] internal bool _showLog;

        public abstract event Action? UpdateRequestedEvent;

        public virtual int CalculateThreat(IFightTarget target, IFightTarget? currentTarget) => 0;

        public virtual bool CheckAttackRecommended(IFightTarget target, IFightTarget? currentTarget) => false;

        public virtual bool CheckAttackForbidden(IFightTarget target, IFightTarget? currentTarget) => false;

        public virtual void OnTargetDetected(IFightTarget target)
        {
        }

        public virtual void OnTargetLost(IFightTarget target)
        {
        }

        public virtual void Clear()
        {
        }
    }
}
