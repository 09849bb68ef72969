/*
 * Checks how the properties of PreferencesStorage map onto the raw keys of the PreferenceStore,
 * inside a game started with an empty scene. One test reads the defaults. The other writes through
 * the properties and reads the store back, then changes the store and reads through a property.
 * The store is reached through a static, so every test starts its own game and Dispose ends it.
 */
using OrbexKit;
using Talmora.Engine.Storage;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Services.Kit;

public sealed class PreferencesStorageTests : IDisposable
{
    private readonly Play _game = Play.In(_ => { });

    private static PreferenceStore Store => PreferenceStore.Current;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fresh_install_has_no_identity_and_counts_the_balance_cooldown_as_passed()
    {
        Assert.Equal(
            (-1, -1, null, null, 1, "google", 0, DateTimeOffset.MinValue, false),
            (PreferencesStorage.InstallId, PreferencesStorage.UserId, PreferencesStorage.Token, PreferencesStorage.DeviceId,
                PreferencesStorage.Build, PreferencesStorage.Market, PreferencesStorage.LastVisitStamp,
                PreferencesStorage.BalanceEventSentLastTime, PreferencesStorage.IsAttributionDataSent));
        // Reading the defaults above must not write them, or an absent value would turn into a
        // stored one.
        Assert.DoesNotContain(Store.Keys, key => key is "installId" or "userId" or "token" or "balanceEventSentLastTime");
    }

    [Fact]
    public void The_identity_is_kept_under_its_own_keys_and_flushed_at_once()
    {
        _game.Step();
        // The store has to be unflushed here; otherwise the check after the writes would pass even
        // if no setter flushed.
        Assert.False(Store.IsFlushed);
        (PreferencesStorage.InstallId, PreferencesStorage.UserId, PreferencesStorage.Token) = (41, 7, "");
        (PreferencesStorage.Username, PreferencesStorage.GoogleId) = ("Ann", "g-1");
        PreferencesStorage.IsAttributionDataSent = true;
        PreferencesStorage.BalanceEventSentLastTime = DateTimeOffset.FromUnixTimeSeconds(1_700_000_000);

        Assert.True(Store.IsFlushed);
        Assert.Equal(
            (41, 7, "", "Ann", "g-1", 1, "1700000000"),
            (Store.GetInt("installId"), Store.GetInt("userId"), Store.GetString("token", "absent"), Store.GetString("username"),
                Store.GetString("googleId"), Store.GetInt("isAttributionDataSent"), Store.GetString("balanceEventSentLastTime")));
        // An empty token counts as stored, which is why the raw read above uses "absent" as its
        // fallback.
        Assert.NotNull(PreferencesStorage.Token);

        PreferencesStorage.Username = null;
        PreferencesStorage.BalanceEventSentLastTime = DateTimeOffset.MinValue;
        Store.SetInt("isAttributionDataSent", 2);
        Assert.False(Store.HasKey("username"));
        // The minimum date is written out as Unix seconds, while a null name removes its key. For
        // the flag, a stored 2 reads as false.
        Assert.Equal("-62135596800", Store.GetString("balanceEventSentLastTime"));
        Assert.False(PreferencesStorage.IsAttributionDataSent);
    }
}
