using System.Globalization;

namespace Korvane.Experience;

/// <summary>The player's total experience, kept within the level table, and the level it lies in.</summary>
public sealed class CharacterExperience : Component
{
    private const string AdminMessage = "Admin";

    [Authored] internal ExperienceAndLevels _experienceAndLevels = null!;
    [Authored] internal ExperienceGainTrigger[] _experienceGainTriggers = [];

    private int _totalExperience;
    private LevelData _currentLevelData;

    /// <summary>Raised after every change of the total; tells whether to animate it.</summary>
    public event Action<bool>? ExperienceChangedEvent;

    /// <summary>Raised once for a gain that raised the level, with the new level.</summary>
    public event Action<int>? OnLevelUp;

    public event Action<ExperienceGainDetails>? ExperienceGainEvent;

    /// <summary>Clamped to the table.</summary>
    public int TotalExperience
    {
        get => _totalExperience;
        private set
        {
            if (value == _totalExperience)
                return;

            _totalExperience = Math.Clamp(value, 0, _experienceAndLevels.MaxTotalExperience);
            UpdateLevel();
        }
    }

    public LevelData CurrentLevelData =>
        _currentLevelData != default ? _currentLevelData : _currentLevelData = _experienceAndLevels.GetLevelData(_totalExperience);

    public int CurrentLevel => CurrentLevelData.Level;

    public bool IsMaxLevel => _totalExperience == _experienceAndLevels.MaxTotalExperience;

    /// <summary>0 at the top level.</summary>
    public float CurrentLevelProgress01
    {
        get
        {
            var (_, achieve, levelUp) = CurrentLevelData;
            return achieve == levelUp ? 0 : Math.Clamp((_totalExperience - achieve) / (float)(levelUp - achieve), 0, 1);
        }
    }

    /// <summary>A negative amount takes experience away. The gain is announced as asked, whatever the clamp kept.</summary>
    public void GiveExperience(int amount, string message)
    {
        var previousLevel = CurrentLevel;
        TotalExperience = (int)Math.Clamp((long)_totalExperience + amount, int.MinValue, int.MaxValue);
        ExperienceChangedEvent?.Invoke(true);
        ExperienceGainEvent?.Invoke(new ExperienceGainDetails(amount, message));
        if (CurrentLevel > previousLevel)
            OnLevelUp?.Invoke(CurrentLevel);
    }

    /// <summary>Restores a total without announcing a gain or a level-up.</summary>
    public void Set(int totalExperience)
    {
        TotalExperience = totalExperience;
        ExperienceChangedEvent?.Invoke(false);
    }

    public void AdminGiveExperience(int amount) => GiveExperience(amount, AdminMessage);

    /// <summary>Moves the total to the start of the level, down as well as up. An unknown level changes nothing.</summary>
    public void AdminGiveLevel(int level)
    {
        if (_experienceAndLevels.TryGetLevelData(level, out var levelData))
            GiveExperience(levelData.TotalExperienceToAchieve - _totalExperience, AdminMessage);
        else
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Level {0} not registered", level));
    }

    protected override void OnCreated() => _ = CurrentLevelData;

    protected override void OnEnabled()
    {
        foreach (var trigger in _experienceGainTriggers)
            trigger.ExperienceGainEvent += GiveExperience;
    }

    protected override void OnDisabled()
    {
        foreach (var trigger in _experienceGainTriggers)
            trigger.ExperienceGainEvent -= GiveExperience;
    }

    private void UpdateLevel()
    {
        var (_, achieve, levelUp) = CurrentLevelData;
        if (_totalExperience < achieve || _totalExperience >= levelUp)
            _currentLevelData = _experienceAndLevels.GetLevelData(_totalExperience);
    }
}
