using Talmora.Buildings;

namespace Talmora.Content.Blueprints;

/// <summary>
/// The descriptors of the home base's buildings, filled from the sheets in "data/buildings": each building's levels with
/// their prices, the benches' recipes with their ingredients, the recycling recipes with their yields, and the coin prices
/// of the queued benches' extra slots. A recipe's bench level places it on that level of its bench.
/// </summary>
public sealed class BuildingCatalogue
{
    public const string Path = "Buildings/Catalogue";

    [Authored] internal Dictionary<string, BuildingDescriptor> _descriptors = [];
    [Authored] internal Dictionary<string, BuildingSlotsPrices> _queueSlotPrices = [];

    public IReadOnlyDictionary<string, BuildingDescriptor> Descriptors => _descriptors;

    /// <summary>The catalogue of the current game.</summary>
    public static BuildingCatalogue Current => Resources.Require<BuildingCatalogue>(Path);

    public static BuildingCatalogue Load() => Read(file => new CsvSheet($"data/buildings/{file}", GameContent.Files.ReadText($"data/buildings/{file}")));

    /// <exception cref="FormatException">Names the file, the row and the column of a bad cell.</exception>
    public static BuildingCatalogue Read(Func<string, CsvSheet> openSheet) => new BuildingSheets(openSheet).Build();

    public T Descriptor<T>(string key) where T : BuildingDescriptor =>
        _descriptors.GetValueOrDefault(key) as T ?? throw new KeyNotFoundException($"No {typeof(T).Name} \"{key}\"");

    public BuildingSlotsPrices QueueSlotPrices(string key) =>
        _queueSlotPrices.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"No slot prices for \"{key}\"");
}
