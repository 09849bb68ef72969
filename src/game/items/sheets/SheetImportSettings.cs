using Template.Tools;

namespace Korvane.GoogleSheets.Core;

/// <summary>Registered by a tool that imports sheets. The game ships none, so it cannot download any.</summary>
[ResourceCollectionPath(Path)]
public sealed class SheetImportSettings : ResourceCollection<SheetImportSettings>
{
    public const string Path = "SheetImportSettings";

    /// <summary>The scheme and host of the spreadsheet service.</summary>
    [Authored] internal string _baseAddress = null!;
}
