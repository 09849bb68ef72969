/*
 * Shows an energy source through two events: one for the amount, one for the regeneration timer.
 * SubscribeAndUpdate hooks both and then calls both handlers by hand, so the labels are filled
 * before anything changes. While the timer runs, a routine rewrites the remaining time, since the
 * display must count down between timer events.
 */
using System.Globalization;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.Tools;
using Template.UIValueBars;

namespace Korvane.WorldMap.UI;

/// <summary>The energy bar, and the time to the next point while one regenerates.</summary>
public sealed class UIWorldMapEnergy : Component
{
    [Authored] internal Label _currentEnergy = null!;
    [Authored] internal Label _regenTimeText = null!;
    [Authored] internal UIValueBar _valueBar = null!;

    private IWorldMapTravelerEnergy? _energy;
    private Routine? _updateTimerRoutine;

    public void Set(IWorldMapTravelerEnergy energy)
    {
        // Or a second energy, or the same one given again, would be followed twice.
        if (IsActiveAndEnabled)
            Unsubscribe();
        _energy = energy;
        if (IsActiveAndEnabled)
            SubscribeAndUpdate();
    }

    /// <summary>For the debug controls.</summary>
    public void OnAdminGiveEnergy(int amount) => _energy?.AdminGiveEnergy(amount);

    /// <summary>For the debug controls.</summary>
    public void OnAdminReduceTimer(int timeSecsLeft) => _energy?.AdminReduceTimer(timeSecsLeft);

    protected override void OnEnabled()
    {
        if (_energy is not null)
            SubscribeAndUpdate();
    }

    protected override void OnDisabled() => Unsubscribe();

    private void Unsubscribe()
    {
        // OnDisabled, or the first Set, can get here before there is an energy to release.
        if (_energy is null)
            return;
        _energy.EnergyChangedEvent -= OnEnergyChanged;
        _energy.RegenerationTimer.TimerEvent -= OnTimerEvent;
    }

    private void SubscribeAndUpdate()
    {
        _energy!.EnergyChangedEvent += OnEnergyChanged;
        _energy.RegenerationTimer.TimerEvent += OnTimerEvent;
        // The maximum goes first, so the bar has its scale before OnEnergyChanged gives it a
        // value.
        _valueBar.UpdateMaxValue(_energy.MaxEnergy);
        OnEnergyChanged();
        OnTimerEvent(_energy.RegenerationTimer);
    }

    private void OnEnergyChanged()
    {
        // With 7 of 20 the text is "7<size=85%>/20": the tag draws the maximum smaller than the
        // current amount.
        _currentEnergy.Text = string.Format(CultureInfo.InvariantCulture, "{0}<size=85%>/{1}", _energy!.CurrentEnergy, _energy.MaxEnergy);
        _valueBar.UpdateValue(_energy.CurrentEnergy, false);
    }

    private void OnTimerEvent(ITimerReadonly timer)
    {
        _regenTimeText.SceneObject.SetActive(timer.IsRunning);
        RefreshTimer(timer);
        // A repeated event while the timer runs replaces the earlier routine, so the field tracks
        // the newest one.
        if (timer.IsRunning)
            this.RoutineStopAndReplace(ref _updateTimerRoutine, StartRoutine(RefreshWhileRunning(timer)));
    }

    private void RefreshTimer(ITimerReadonly timer) =>
        _regenTimeText.Text = "+" + Texts.Get("ui/regen_energy", ("time", TimeTools.SecToStringTo_MM_SS(timer.TimeLeftSec)));

    private IEnumerator RefreshWhileRunning(ITimerReadonly timer)
    {
        // Ends by itself at the first check after the timer stops, up to a second late. Hiding the
        // label is left to OnTimerEvent.
        while (timer.IsRunning)
        {
            RefreshTimer(timer);
            yield return Wait.Seconds(1);
        }
    }
}
