using Shooter;
using Template.Items;

namespace Talmora.Content.Scenes.Abandoned;

/// <summary>Puts a few spare rounds for the pistol into the backpack as the scene starts, enough for the street but not for the ambush.</summary>
public sealed class SpareRounds : Component
{
    [Authored] internal Character _character = null!;
    [Authored] internal string _item = "pistol_bullet";
    [Authored] internal int _amount = 16;

    protected override void OnFirstFrame()
    {
        var rounds = ItemDatabase.Instance.Create(_item);
        if (rounds is IStackItem stack)
            stack.Amount = _amount;
        _character.Inventory.AddItem((Talmora.Items.ISurvivalItem)rounds);
    }
}
