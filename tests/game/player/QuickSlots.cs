/*
 * Assembles quick slot widgets in code, without a layout asset. A slot is a root object with one
 * child for each visible part, and its UIQuickSlot component is added after those children exist.
 * Objects go straight into Scene.Active, so a test needs an active scene before it calls in here.
 */
using Talmora.Engine.UI;
using Talmora.UI;

namespace Talmora.Tests.Players;

/// <summary>The two quick slots of the hands, each with the parts the selector shows.</summary>
public static class QuickSlots
{
    public static UIQuickSlots Build() => Spawn(new UIQuickSlots { slots = [Slot(), Slot()] });

    public static UIQuickSlot Slot()
    {
        var root = RectTransform.Create("Slot");
        Scene.Active.Add(root.SceneObject);

        // Gives the component a child object named after its type, so the three images share the
        // name Image and are told apart by field, not by name.
        T Part<T>(T component) where T : Component
        {
            var part = RectTransform.Create(typeof(T).Name);
            part.SetParent(root, keepWorldPose: false);
            return part.SceneObject.Add(component);
        }

        return root.SceneObject.Add(new UIQuickSlot
        {
            button = Part(new Button()),
            item = Part(new Blank()).SceneObject,
            itemIco = Part(new Image()),
            selection = Part(new Image()),
            ammoText = Part(new Label()),
            durability = Part(new Blank()).SceneObject,
            durabilityFill = Part(new Image()),
        });
    }

    /// <summary>
    /// The holder gets its component before it joins the scene; the slots stay separate scene roots
    /// and are not its children.
    /// </summary>
    private static T Spawn<T>(T component) where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Add(component);
        Scene.Active.Add(holder);
        return component;
    }
}
