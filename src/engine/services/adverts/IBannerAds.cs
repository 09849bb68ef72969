/*
 * Controls banner adverts, each addressed by its advert unit's id: a banner made by Create stays
 * hidden until Show, while load results and paid revenue arrive through the events inherited from
 * IAdFormat.
 */
namespace Talmora.Engine.Services;

public interface IBannerAds : IAdFormat
{
    /// <summary>Makes a hidden banner and loads its first advert.</summary>
    void Create(string unitId, BannerPosition position);

    void SetWidth(string unitId, float width);

    void SetExtraParameter(string unitId, string key, string value);

    void SetBackgroundColor(string unitId, Color color);

    void SetPlacement(string unitId, string placement);

    void UpdatePosition(string unitId, BannerPosition position);

    void Show(string unitId);

    void Hide(string unitId);

    void StartAutoRefresh(string unitId);

    /// <summary>In screen pixels.</summary>
    Rect GetLayout(string unitId);
}

public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
