namespace Talmora.Items;

/// <summary>A descriptor of stacks whose kind has a sheet of its own.</summary>
public abstract class SurvivalStackItemDescriptor<TSheetData> : SurvivalStackItemDescriptor, IFromSheetData
    where TSheetData : SpecialItemDescriptorSheetData
{
    void IFromSheetData.FromSheetData(SpecialItemDescriptorSheetData row) => FromSheetData((TSheetData)row);

    public abstract void FromSheetData(TSheetData row);
}
