namespace Talmora.Shops;

/// <summary>Advertises the daily gift; its marker says that one is waiting.</summary>
public sealed class UILobbyDailyGiftBadge : Component
{
    [Authored] internal SceneObject markerIcon = null!;

    public event Action? OnBadgeClick;

    public void UpdateMarkState(bool value) => markerIcon.SetActive(value);

    public void OnClick() => OnBadgeClick?.Invoke();
}
