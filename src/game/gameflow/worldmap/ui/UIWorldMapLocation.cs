using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Korvane.WorldMap.UI;

/// <summary>The chosen location's name, picture and description.</summary>
public sealed class UIWorldMapLocation : Component
{
    [Authored] internal Label _locationName = null!;
    [Authored] internal Image _locationImage = null!;
    [Authored] internal Label _locationDescription = null!;

    public void Set(LocationDescriptor location)
    {
        _locationName.Text = location.LocationName;
        _locationImage.Sprite = location.Sprite;
        // An image without a picture would draw a plain white box.
        _locationImage.Enabled = location.Sprite is not null;
        if (location.Sprite is { Exists: true } sprite)
            _locationImage.RectTransform.SizeDelta = sprite.Size;
        // The sheets may hold a text key in place of the text itself.
        _locationDescription.Text = Texts.Has(location.Description) ? Texts.Get(location.Description) : location.Description;
    }
}
