namespace Talmora.Items;

/// <summary>A descriptor that takes its kind's own values from a row of that kind's sheet.</summary>
public interface IFromSheetData
{
    /// <exception cref="InvalidCastException">The row is of another kind.</exception>
    void FromSheetData(SpecialItemDescriptorSheetData row);
}
