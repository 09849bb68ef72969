/*
 * Keeps a travel energy in memory that refills itself. The timer's end raises CurrentEnergy, and
 * its setter starts the timer again until the maximum is reached.
 */
using Template.Tools;

namespace Korvane.WorldMap;

public sealed partial class WorldMapController_AutoRun
{
    /// <summary>Five points of ten, and one more every three seconds of game time.</summary>
    public sealed class TestEnergy : IWorldMapTravelerEnergyWritable
    {
        private const int Max = 10;
        private const float SecondsToOnePoint = 3;

        private readonly Timer _timer;
        private int _current = 5;

        public TestEnergy(Component owner)
        {
            _timer = new Timer(owner);
            // Goes through the setter, so the next countdown starts only if the timer no longer
            // counts as running here.
            _timer.FinishedEvent += _ => CurrentEnergy++;
            KeepRegenerating();
        }

        public event Action? EnergyChangedEvent;

        public int MaxEnergy => Max;
        public ITimerReadonly RegenerationTimer => _timer;

        public int CurrentEnergy
        {
            get => _current;
            set
            {
                // Spending 7 of 5 points leaves 0, and giving 20 leaves 10. The event follows even
                // when the number stays the same.
                _current = Math.Clamp(value, 0, Max);
                KeepRegenerating();
                EnergyChangedEvent?.Invoke();
            }
        }

        public void AdminGiveEnergy(int amount) => CurrentEnergy += amount;

        public void AdminReduceTimer(int timeLeftSec) => _timer.StartNew(timeLeftSec, useUnscaledTime: true);

        private void KeepRegenerating()
        {
            // A countdown under way is left alone, so spending a point does not restart the wait.
            if (_current >= Max)
                _timer.Reset();
            else if (!_timer.IsRunning)
                _timer.StartNew(SecondsToOnePoint);
        }
    }
}
