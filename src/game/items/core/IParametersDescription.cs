namespace Talmora.Items;

public interface IParametersDescription
{
    /// <summary>The rows of the item's detail view, ready to show: the names are already localised.</summary>
    IEnumerable<(string Name, string Value)> GetParametersDescription();
}
