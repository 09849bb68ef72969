/*
 * Plays one of two authored animations, chosen by the caller, and waits for it to finish, handing
 * the stop condition to that wait.
 */
using Template.AnimatorTools;

namespace Template.Behaviours;

/// <summary>Looks about during a search.</summary>
public sealed class LookAroundBehaviour : Component
{
    [Authored] internal AnimatorAnimation _lookAroundSlow = null!;
    [Authored] internal AnimatorAnimation _lookAroundFast = null!;

    public IEnumerator Run(Func<bool>? stopCondition, bool fastElseSlow) =>
        (fastElseSlow ? _lookAroundFast : _lookAroundSlow).PlayAndWaitFinish(stopCondition);
}
