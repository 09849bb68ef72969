namespace Talmora.Items;

/// <summary>A descriptor whose kind has a sheet of its own.</summary>
public abstract class SurvivalItemDescriptor<TSheetData> : SurvivalItemDescriptor, IFromSheetData
    where TSheetData : SpecialItemDescriptorSheetData
{
    void IFromSheetData.FromSheetData(SpecialItemDescriptorSheetData row) => FromSheetData((TSheetData)row);

    public abstract void FromSheetData(TSheetData row);
}
