namespace Talmora.Engine.Animation;

/// <summary>A component on the object of an animator and its <see cref="BodyIk"/> that sets the goals, while enabled.</summary>
public interface IIkPassReceiver
{
    /// <summary>The bones are in this frame's animated pose, and every weight is 0.</summary>
    void OnIkPass(BodyIk ik);
}
