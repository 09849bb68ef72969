/*
 * Stands in for a world item in pick-up tests: collecting and highlighting only set flags, which a
 * test reads afterwards. Lying builds one with a collider and a kinematic body.
 */
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.Core;
using Talmora.Engine.Physics;
using Template.Items;

namespace Talmora.Tests.Players;

/// <summary>An item lying in the world, which notes what is done to it.</summary>
public sealed class TestCollectable : Interactable, ICollectable
{
    public IItemDescriptor ItemDescriptor { get; init; } = null!;

    public bool IsCollected { get; private set; }

    public bool IsHighlighted { get; private set; }

    public static TestCollectable Lying(TestHost host, string key, Vector3 at)
    {
        var body = host.Spawn(new BoxCollider { Size = new(0.5f, 0.5f, 0.5f) }, at).SceneObject;
        body.Add(new RigidBody { IsKinematic = true });
        // The key serves both as the label and for the lookup in ItemDatabase.
        return body.Add(new TestCollectable
        {
            Info = new InteractableInfoData(key),
            ItemDescriptor = ItemDatabase.Instance.GetItemDescriptor(key),
        });
    }

    /// <summary>
    /// The object stays in the scene, and the flag does not go back to false.
    /// </summary>
    public void Collect() => IsCollected = true;

    public void SetHighlight(bool enable) => IsHighlighted = enable;
}
