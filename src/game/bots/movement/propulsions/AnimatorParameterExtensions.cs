/*
 * Passes a value to the animator by the parameter's hash and silently drops it when the parameter
 * is not valid, so callers can write every frame without checking first.
 */
using Talmora.Engine.Animation;
using Template.Tools;

namespace Template.CharacterMovementImpl;

/// <summary>Writes only the parameters that the animator was found to have.</summary>
internal static class AnimatorParameterExtensions
{
    public static void SetFloat(this Animator animator, AnimatorParameter parameter, float value)
    {
        if (parameter.IsValid)
            animator.SetFloat(parameter.Hash, value);
    }

    public static void SetBool(this Animator animator, AnimatorParameter parameter, bool value)
    {
        if (parameter.IsValid)
            animator.SetBool(parameter.Hash, value);
    }
}
