using Talmora.Content.Scenes.House;
using Talmora.Content.Screens;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

// Getting from one place to another on the world map.
public sealed partial class Play
{
    /// <summary>Once he is at home, walks out by the way out onto the map.</summary>
    public Play LeaveHome() => WaitUntilIn(HouseScene.Name).WalkTo(HouseScene.Exit).Press(Key.E).WaitUntilOnMap();

    /// <summary>Picks a location's pin and runs there, until the button that enters it shows.</summary>
    public Play RunTowards(string location, float limitSeconds = 80) =>
        Click(WorldMapScreen.PinName(location)).Click("Run").WaitUntil(() => IsShown("Action"), limitSeconds);

    /// <summary>Runs from the map to a location and goes in, closing an advert that shows on the way.</summary>
    public Play TravelTo(string location, string scene) => RunTowards(location).Click("Action").ArriveIn(scene);
}
