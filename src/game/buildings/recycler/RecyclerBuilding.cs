using System.Diagnostics.CodeAnalysis;
using Talmora.Items;
using Template.Saveables;
using Template.Tools;

namespace Talmora.Buildings.Recyclers;

/// <summary>
/// The building around a recycler. Its recipes grow with its level, and the recycler's state is part of the building's
/// record, with the moment it was written, so that recycling goes on while the game is closed.
/// The water collector is one of these with its own recipes.
/// </summary>
public sealed class RecyclerBuilding
    : SurvivalUpgradableBuilding<RecyclerBuildingDescriptor, RecyclerBuildingLevelDescriptor>, IRecyclerBuilding
{
    public const string WaterCollectorKey = "water_collector";

    [Authored] internal int inputSlotCount = 1;
    [Authored] internal int outputSlotCount = 1;
    [Authored] internal bool _showLog;

    private Dictionary<int, IReadOnlyList<IRecyclerRecipe>>? _levelsAndRecipes;
    private Recycler? _recycler;
    private RecyclerSaveable? _recyclerSaver;
    private Routine? _recycling;

    public IReadOnlyDictionary<int, IReadOnlyList<IRecyclerRecipe>> LevelsAndRecipes => _levelsAndRecipes ??=
        _buildingDescriptor.LevelDescriptors.ToDictionary(
            level => level.Level, level => (IReadOnlyList<IRecyclerRecipe>)[.. level.Recipes]);

    public Recycler Recycler => _recycler ??= new Recycler(this, inputSlotCount, outputSlotCount) { ShowLog = _showLog };

    private RecyclerSaveable RecyclerSaver => _recyclerSaver ??= new RecyclerSaveable(Recycler, TryGetRecipe, Key);

    public bool TryGetRecipe(ISurvivalItem item, [NotNullWhen(true)] out IRecyclerRecipe? recipe)
    {
        recipe = LevelsAndRecipes.Where(level => level.Key <= Level).OrderByDescending(level => level.Key)
            .SelectMany(level => level.Value).FirstOrDefault(candidate => candidate.Input.Key == item.Key);
        return recipe is not null;
    }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add(RecyclerSaveData.RecordKey, RecyclerSaver.GetSaveData().ToJson());
        return json;
    }

    /// <summary>The level comes first, so that the recipes follow it.</summary>
    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        if (json.GetObject(RecyclerSaveData.RecordKey) is { } record)
            RecyclerSaver.ApplySaveData(record.CreateFromJson<RecyclerSaveData>());
    }

    protected override void OnCreated() => RecyclerSaver.ChangedEvent += OnRecyclerChanged;

    // A deactivated object ends its routines, so the recycler is started again each time it comes back.
    protected override void OnEnabled()
    {
        if (_recycling is not { IsRunning: true })
            _recycling = StartRoutine(Recycler.Run());
    }

    protected override void OnDestroyed()
    {
        RecyclerSaver.ChangedEvent -= OnRecyclerChanged;
        RecyclerSaver.Dispose();
        Recycler.Dispose();
    }

    private void OnRecyclerChanged(ISaveable<RecyclerSaveData> saveable) => NotifyBuildingChanged();
}
