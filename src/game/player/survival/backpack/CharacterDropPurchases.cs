using Korvane.Interactables.ItemContainers;
using Shooter;
using Talmora;
using Talmora.DeathLoot;
using Talmora.Engine.Physics;
using Talmora.Items;
using Talmora.Shops;
using Template.Items;
using Template.Tools;

namespace Korvane.Characters;

/// <summary>Delivers a bought pack of items as a supply backpack that drops in front of the player.</summary>
public sealed class CharacterDropPurchases : Component, Talmora.Shops.IPurchasesDrop
{
    private const int PackCapacity = 20;

    [Authored] internal Transform _characterRoot = null!;
    [Authored] internal PlayerDeathLootManager _deathLoot = null!;
    [Authored] internal CharacterLook _characterLook = null!;
    /// <summary>Where the backpack starts its fall.</summary>
    [Authored] internal Transform _fallFrom = null!;
    /// <summary>Relative to this component; the backpack falls only while nothing is in it.</summary>
    [Authored] internal BoxOverlapArea _dropArea = new(new Vector3(0, 1, 1), Vector3.One, LayerMask.All, TriggerRule.Ignore);
    /// <summary>Real seconds before the fall, and again before it is over.</summary>
    [Authored] internal float _fallDelay = 0.5f;
    /// <summary>Real seconds that the backpack falls for.</summary>
    [Authored] internal float _dropTimeSec = 2;
    /// <summary>Upward velocity change at the start of the fall, in metres a second.</summary>
    [Authored] internal float _upForceAmount = 1;
    /// <summary>The shop screen; the backpack waits for it to close, so that the player sees it fall.</summary>
    [Authored] internal UIShop_Survival? _uiShop;
    [Authored] internal bool _drawGizmos;

    /// <summary>What does not fit into the backpack's 20 slots is not delivered.</summary>
    public void DropPurchases(IEnumerable<SurvivalItemAmountDefinition> purchasedItems)
    {
        var items = new SurvivalItemCollection { _capacity = PackCapacity };
        items.TryAdd(purchasedItems, out _, allowPartial: true);
        var backpack = _deathLoot.CreateBackpack(items, _characterRoot.Position, PlayerDeathLootManager.SupplyBackpackSkin);
        if (!_dropArea.HasCollisions(Transform))
        {
            backpack.Transform.Position = _fallFrom.Position;
            backpack.Transform.Rotation = _fallFrom.Rotation;
            StartRoutine(Drop(backpack));
        }

        _characterLook.LookAt(backpack.Transform.Position);
    }

    /// <summary>For trying the delivery out: one of any item of the catalogue but a building.</summary>
    public void Test()
    {
        SurvivalItemDescriptor[] candidates = [.. ItemDatabase.Instance.ItemDescriptors.OfType<SurvivalItemDescriptor>().Where(static item => item is not BuildingItemDescriptor)];
        DropPurchases([new SurvivalItemAmountDefinition(candidates[GameRandom.Range(0, candidates.Length)], 1)]);
    }

    private IEnumerator Drop(ItemContainer backpack)
    {
        while (_uiShop is { IsDestroyed: false, SceneObject.IsActiveInHierarchy: true })
            yield return null;

        if (backpack.Get<RigidBody>() is not { } body)
            yield break;

        yield return Wait.UnscaledSeconds(_fallDelay);
        (body.IsKinematic, body.UseGravity) = (false, true);
        body.AddForce(Vector3.Up * _upForceAmount, ForceMode.VelocityChange);
        yield return Wait.UnscaledSeconds(_fallDelay + _dropTimeSec);
        (body.IsKinematic, body.UseGravity) = (true, false);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
