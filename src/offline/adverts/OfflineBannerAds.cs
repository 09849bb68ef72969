/*
 * Remembers a width and a position, from which GetLayout computes the banner's rectangle, and
 * journals most other requests. That state is shared between unit ids, so the last call wins
 * whichever unit it names.
 */
using Talmora.Engine.Services;

namespace Talmora.Offline;

/// <summary>Keeps a banner's place and notes what is done with it, but draws none.</summary>
public sealed class OfflineBannerAds(GameHost host, Journal journal) : OfflineAdFormat(host, journal, "banner"), IBannerAds
{
    private Vector2 _size = new(320, 50);
    private BannerPosition _position;

    public void Create(string unitId, BannerPosition position)
    {
        _position = position;
        // Creating also loads, so Loaded or LoadFailed can follow without a separate call.
        Load(unitId);
    }

    public void SetWidth(string unitId, float width) => _size.X = width;

    public void SetExtraParameter(string unitId, string key, string value) => Note("parameter", new { key, value });

    public void SetBackgroundColor(string unitId, Color color) => Note("background", $"{color}");

    public void SetPlacement(string unitId, string placement) => Note("placement", placement);

    public void UpdatePosition(string unitId, BannerPosition position) => _position = position;

    public void Show(string unitId)
    {
        Note("show", unitId);
        PayImpression(unitId);
    }

    public void Hide(string unitId) => Note("hide", unitId);

    public void StartAutoRefresh(string unitId) => Note("refresh", unitId);

    /// <summary>
    /// Centred across, at y = 0 or, for TopCenter, at the greatest y that fits: on a 1080 by 1920
    /// display a 320 by 50 banner starts at (380, 1870).
    /// </summary>
    public Rect GetLayout(string unitId) =>
        new((Host.Display.Size - _size) * new Vector2(0.5f, _position == BannerPosition.TopCenter ? 1 : 0), _size);
}
