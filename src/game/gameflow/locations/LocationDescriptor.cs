using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Korvane.WorldMap;

/// <summary>A place that the player can travel to. Descriptors are compared by identity; saves name them by key.</summary>
public sealed class LocationDescriptor : DataAsset
{
    private const string NamePrefix = "location/";

    [Authored, TextKey(NamePrefix)] internal string _locationKey = "";
    [Authored] internal string _sceneKey = "";
    /// <summary>Loaded after the main scene, in this order.</summary>
    [Authored] internal List<string> _additiveSceneKeys = [];
    [Authored] internal string _description = "";
    [Authored] internal Sprite? _sprite = null;

    public string LocationKey => _locationKey;
    public string SceneKey => _sceneKey;
    public IReadOnlyList<string> AdditiveSceneKeys => _additiveSceneKeys;
    public string Description => _description;
    public Sprite? Sprite => _sprite;
    public string LocationName => Texts.Get(NamePrefix + _locationKey);
}
