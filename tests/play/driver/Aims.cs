using Talmora.Engine.UI;

namespace Talmora.Driving;

/// <summary>Where a player's input lands: the turn that brings the view onto a point, and the spot of a widget that a pointer reaches.</summary>
public static class Aims
{
    /// <summary>The degrees that the view is off a point, to the right and upwards.</summary>
    public static Vector2 DegreesOff(Transform eyes, Vector3 point)
    {
        var (now, wanted) = (eyes.Euler, Quaternion.LookRotation(point - eyes.Position).EulerAngles);
        return new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X));
    }

    public static Vector2 CentreOf(SceneObject element) => element.Require<RectTransform>().WorldBounds.Center;

    /// <summary>The middle of an element, and what a pointer there hits: the element itself or one of its parts when it is reachable.</summary>
    public static (Vector2 Point, SceneObject? Hit, bool IsOnScreen) Reach(GameHost host, SceneObject element)
    {
        var point = CentreOf(element);
        return (point, host.Canvases.HitAt(point), host.Display.SafeArea.Contains(point));
    }

    /// <summary>A pointer on the middle of the element reaches it: it is on the screen and nothing covers it.</summary>
    public static bool IsReachable(GameHost host, SceneObject element) =>
        Reach(host, element) is { IsOnScreen: true, Hit: { } hit } && hit.Transform.IsWithin(element.Transform);
}
