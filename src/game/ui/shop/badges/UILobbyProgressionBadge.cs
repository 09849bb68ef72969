namespace Talmora.Shops;

/// <summary>Advertises the player's progression rewards; its marker says that one can be taken.</summary>
public sealed class UILobbyProgressionBadge : Component
{
    [Authored] internal SceneObject markerIcon = null!;

    public event Action? OnBadgeClick;

    public void UpdateMarkState(bool value) => markerIcon.SetActive(value);

    public void OnClick() => OnBadgeClick?.Invoke();
}
