using Template.Items;
using Template.Tools;

namespace Talmora.Items;

/// <summary>Its JSON is for analytics and logs, and is never read back.</summary>
public sealed class SurvivalItemAmountDefinition(SurvivalItemDescriptor descriptor, int amount)
    : ItemAmountDefinition<SurvivalItemDescriptor>(descriptor, amount), ISerializable
{
    public JSONObject ToJson() => new() { { "itemKey", ItemKey }, { "int", Amount } };

    public void FromJson(JSONObject json) => throw new NotImplementedException();
}
