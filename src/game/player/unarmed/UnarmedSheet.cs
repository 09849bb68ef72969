/*
 * Keeps the first row parsed from the sheet's JSON; later rows are ignored, and an empty sheet
 * makes First throw.
 */
using Korvane.GoogleSheets.Core;

namespace Talmora.Data;

/// <summary>The one-row sheet of the fists' values.</summary>
public sealed class UnarmedSheet : SheetAsset
{
    [Authored] internal string _descriptorPath = "Assets/GameStates/Battle/Unarmed";
    [Authored] internal UnarmedSheetData? unarmedSheet;

    public override void SetSheet(string json) => unarmedSheet = SheetRows.FromJson<UnarmedSheetData>(json).First();
}
