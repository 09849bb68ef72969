namespace Korvane.GoogleSheets.Core;

/// <summary>Names the column from which a property of a row record is read.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SheetColumnAttribute(string name) : Attribute
{
    public string Name => name;
}
