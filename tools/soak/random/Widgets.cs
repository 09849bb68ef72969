using Talmora.Driving;
using Talmora.Engine.UI;

namespace Talmora.Tools.Soak;

/// <summary>What a player can see and press on the screen: widgets that take a click, a touch or a drag and that a pointer reaches.</summary>
internal static class Widgets
{
    public static List<SceneObject> Clickable(GameHost host) => Reachable(host, host.Scenes.FindAll<IPointerClickListener>());

    public static List<SceneObject> Touchable(GameHost host) => Reachable(host, host.Scenes.FindAll<IPointerDownListener>());

    public static List<SceneObject> Draggable(GameHost host) => Reachable(host, host.Scenes.FindAll<IBeginDragListener>());

    public static List<SceneObject> DropTargets(GameHost host) => Reachable(host, host.Scenes.FindAll<IDropListener>());

    public static List<SceneObject> Scrollable(GameHost host) => Reachable(host, host.Scenes.FindAll<IWheelListener>());

    /// <summary>The tutorial rings the control that it wants pressed.</summary>
    public static bool IsHighlighted(SceneObject widget) =>
        widget.GetAllInChildren<Transform>().Exists(part => part.Name == "Tutorial highlight");

    private static List<SceneObject> Reachable<T>(GameHost host, List<T> listeners) where T : class
    {
        var reachable = new List<SceneObject>();
        foreach (var listener in listeners)
        {
            if (listener is Component { IsActiveAndEnabled: true, SceneObject: var element } && element.Get<RectTransform>() is not null
                && !reachable.Contains(element) && Aims.IsReachable(host, element))
                reachable.Add(element);
        }

        return reachable;
    }
}
