using Talmora.Content.Screens;

namespace Talmora.Tests.Playing;

// Getting from one place to another on the world map.
public sealed partial class Play
{
    /// <summary>Runs from the map to a location and goes in, closing an advert that shows on the way.</summary>
    public Play TravelTo(string location, string scene, float limitSeconds = 80) =>
        Click(WorldMapScreen.PinName(location)).Click("Run").WaitUntil(() => IsShown("Action"), limitSeconds).Click("Action").ArriveIn(scene);
}
