/*
 * Fills one row from a recycler output when UIRecycleDetails instantiates it under its outputs
 * holder; numbers are written with the invariant culture, so their format does not follow the
 * player's locale.
 */
using System.Globalization;
using Talmora.Buildings.Recyclers;
using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.UI.Buildings;

/// <summary>One possible output in the details bubble: its icon, amount and chance.</summary>
public sealed class UIRecycleDetails_OutputItem : Component
{
    [Authored] internal Image _itemImage = null!;
    [Authored] internal Label _amountText = null!;
    [Authored] internal Label _probabilityText = null!;

    public void Set(IRecyclerOutputDefinition output)
    {
        _itemImage.Sprite = output.Descriptor.Sprite;
        _amountText.Text = output.Amount.ToString(CultureInfo.InvariantCulture);
        _probabilityText.Text = output.Probability01.ToPercent().ToString(CultureInfo.InvariantCulture) + "%";
    }
}
