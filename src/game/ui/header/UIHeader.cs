/*
 * Feeds the header's counters from the player's currencies and the traveler's energy. OnEnabled
 * sets the counters to the present amounts and subscribes, OnDisabled unsubscribes, and changes in
 * between arrive through OnCurrencyChanged and OnEnergyChanged. Init may come before or after
 * enabling: whichever comes last runs ShowEnergy, so the energy event is subscribed only while the
 * header is enabled.
 */
using Korvane.WorldMap;
using PlayerCurrencies;
using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>The coins and the travel energy at the top of the game's screens.</summary>
public sealed class UIHeader : RectComponent
{
    [Authored] internal PlayerCurrency playerCurrency = null!;
    [Authored] internal UIHeaderEnergy headerEnergy = null!;

    /// <summary>At most one for each currency.</summary>
    [Authored] internal List<UIHeaderCurrency> headerCurrencies = [];

    private IWorldMapTravelerEnergy? _energy;

    public CurrencyPack CurrencyPack => playerCurrency.CurrencyPack;

    /// <summary>Energy is only known once the game enters the map or a location; until then its counter is hidden.</summary>
    public void Init(IWorldMapTravelerEnergy energy)
    {
        // Lets go of the earlier energy, so a second Init, even with the same object, leaves one
        // subscription; a disabled header has none to drop.
        if (IsActiveAndEnabled)
            _energy?.EnergyChangedEvent -= OnEnergyChanged;
        _energy = energy;
        headerEnergy.SceneObject.SetActive(true);
        if (IsActiveAndEnabled)
            ShowEnergy();
    }

    protected override void OnEnabled()
    {
        foreach (var counter in headerCurrencies)
        {
            counter.OnAddCurrencyAdmin += OnAddCurrencyAdmin;
            // Shown at once, without counting, which also catches up with changes missed while
            // disabled.
            counter.Set(CurrencyPack[counter.CurrencyType].Amount);
        }

        playerCurrency.OnChanged += OnCurrencyChanged;
        headerEnergy.SceneObject.SetActive(_energy is not null);
        if (_energy is not null)
            ShowEnergy();
    }

    protected override void OnDisabled()
    {
        foreach (var counter in headerCurrencies)
            counter.OnAddCurrencyAdmin -= OnAddCurrencyAdmin;
        playerCurrency.OnChanged -= OnCurrencyChanged;
        _energy?.EnergyChangedEvent -= OnEnergyChanged;
    }

    private void ShowEnergy()
    {
        _energy!.EnergyChangedEvent += OnEnergyChanged;
        headerEnergy.Set(_energy.CurrentEnergy);
    }

    private void OnCurrencyChanged(CurrencyType type, long change)
    {
        // Throws when two counters share the currency; a currency without a counter is ignored.
        if (headerCurrencies.SingleOrDefault(counter => counter.CurrencyType == type) is { } counter)
            counter.UpdateAmount(CurrencyPack[type].Amount);
    }

    private void OnEnergyChanged() => headerEnergy.UpdateAmount(_energy!.CurrentEnergy);

    /// <summary>
    /// Only the purse is changed here; the counter follows when OnChanged is raised.
    /// </summary>
    private void OnAddCurrencyAdmin(UIHeaderCurrency counter, int amount) =>
        CurrencyPack.Add(new Currency(counter.CurrencyType, amount));
}
