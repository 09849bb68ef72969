using Template.Tools;

namespace Talmora.Items;

/// <summary>The durability of one item. Every write is reported, even of the same value, and none is clamped.</summary>
internal sealed class Wear(Func<float> durabilityWhenNew, Action notifyItemChanged)
{
    private const string DurabilityField = "durability";

    private float? _durability, _maxDurability;

    public event Action<float, float>? Changed;

    public float Durability
    {
        get => _durability ??= durabilityWhenNew();
        set
        {
            _durability = value;
            Report();
        }
    }

    public float MaxDurability
    {
        get => _maxDurability ??= durabilityWhenNew();
        set
        {
            _maxDurability = value;
            Report();
        }
    }

    public void Write(JSONObject json) => json.Add(DurabilityField, Durability);

    /// <summary>An item stored without a durability comes back broken.</summary>
    public void Read(JSONObject json) => Durability = json.GetFloat(DurabilityField);

    private void Report()
    {
        Changed?.Invoke(Durability, MaxDurability);
        notifyItemChanged();
    }
}
