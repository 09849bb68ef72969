namespace Template.Items;

/// <summary>Items of one key are interchangeable for counting, requirements and stacking.</summary>
public interface IItem
{
    string Key { get; }
}
