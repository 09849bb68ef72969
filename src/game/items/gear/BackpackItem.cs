/*
 * Represents a wearable backpack that restores nothing from JSON: FromJson ignores its input.
 */
using Template.Tools;

namespace Talmora.Items;

public sealed class BackpackItem(BackpackItemDescriptor? descriptor = null)
    : SurvivalItem_Equipment<BackpackItemDescriptor>(descriptor)
{
    public override void FromJson(JSONObject json)
    {
    }
}
