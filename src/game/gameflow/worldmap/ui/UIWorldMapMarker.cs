/*
 * Turns clicks on its button into OnSelected, and shows whatever state its caller passes to
 * UpdateState. It keeps no state of its own, so a click is reported in the blocked state as well,
 * and the subscriber decides what it means. The button is wired on the first frame and released on
 * destruction.
 */
using System.Globalization;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Korvane.WorldMap.UI;

/// <summary>A location on the map, chosen by a click. The map itself never blocks one.</summary>
public sealed class UIWorldMapMarker : Component
{
    [Authored] internal LocationDescriptor locationDescriptor = null!;
    [Authored] internal Button button = null!;
    [Authored] internal SceneObject blockPanel = null!;
    [Authored] internal SceneObject selectedPanel = null!;
    [Authored] internal SceneObject activePanel = null!;
    [Authored] internal SceneObject activeImage = null!;
    [Authored] internal SceneObject blockedImage = null!;
    [Authored] internal Label titleText = null!;
    [Authored] internal Label levelText = null!;
    /// <summary>Where the player's figure stands at this location.</summary>
    [Authored] internal Transform targetPosition = null!;

    public event Action<UIWorldMapMarker>? OnSelected;

    /// <summary>
    /// MarkerOf compares this by reference, so two markers that share a descriptor make its lookup
    /// throw.
    /// </summary>
    public LocationDescriptor Descriptor => locationDescriptor;
    public Vector3 TargetPosition => targetPosition.Position;

    /// <exception cref="NotImplementedException">An unknown state.</exception>
    public void UpdateState(MapMarkerState state, int level)
    {
        // Each case sets both selectedPanel and activePanel, so nothing is left over from the
        // previous state. Selected, for example, turns selectedPanel on and activePanel off.
        switch (state)
        {
            case MapMarkerState.Available or MapMarkerState.Selected:
                Show(blocked: false);
                selectedPanel.SetActive(state == MapMarkerState.Selected);
                activePanel.SetActive(state == MapMarkerState.Available);
                break;
            case MapMarkerState.Blocked:
                Show(blocked: true);
                // The level matters only here; the other states ignore it.
                levelText.Text = Texts.Get("ui/level_block", ("level", level));
                selectedPanel.SetActive(false);
                activePanel.SetActive(false);
                break;
            default:
                throw new NotImplementedException(string.Format(CultureInfo.InvariantCulture, "Unknown map marker state = {0}", state));
        }
    }

    protected override void OnFirstFrame() => button.Clicked.AddListener(OnClick);

    /// <summary>
    /// Clears the listeners as a group, not OnClick by name, so one added by other code goes too.
    /// </summary>
    protected override void OnDestroyed() => button.Clicked.RemoveAllListeners();

    private void Show(bool blocked)
    {
        // The two blocked visuals switch together and activeImage is their opposite, so a marker
        // is drawn as one or the other.
        blockPanel.SetActive(blocked);
        blockedImage.SetActive(blocked);
        activeImage.SetActive(!blocked);
    }

    private void OnClick() => OnSelected?.Invoke(this);
}
