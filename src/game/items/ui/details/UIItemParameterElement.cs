using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>One row of an item's details, such as its damage.</summary>
public sealed class UIItemParameterElement : Component
{
    [Authored] internal Label parameterName = null!;
    [Authored] internal Label parameterValue = null!;

    public void Set((string Name, string Value) parameter) => (parameterName.Text, parameterValue.Text) = parameter;
}
