namespace Shooter;

/// <summary>A view that runs on one kind of item data.</summary>
public abstract class FirstPersonEquipment<T> : FirstPersonEquipment where T : class, IHandHeldData
{
    private bool _isSetUp;

    public T Data { get; private set; } = null!;

    public override IHandHeldData GetData() => Data;

    public override void Set(IHandHeldData data)
    {
        if (data is not T suitable)
            throw new ArgumentException($"Data is {data.GetType().Name} but expected {typeof(T).Name}");

        Unbind();
        Data = suitable;
        Bind();
    }

    // Items of one kind share a view, so it may have been given the next item before the last one was holstered.
    public override void SetupHands(CharacterHands hands)
    {
        base.SetupHands(hands);
        Bind();
    }

    public override void Dispose()
    {
        base.Dispose();
        Unbind();
    }

    /// <summary>Starts following <see cref="Data"/>.</summary>
    protected virtual void Setup()
    {
        if (Data is IBreakableData item)
            item.OnChangeDurability += OnDurabilityChanged;
    }

    /// <summary>Undoes <see cref="Setup"/>.</summary>
    protected virtual void Release()
    {
        if (Data is IBreakableData item)
            item.OnChangeDurability -= OnDurabilityChanged;
    }

    private void Bind()
    {
        if (!_isSetUp)
            Setup();
        _isSetUp = true;
    }

    private void Unbind()
    {
        if (_isSetUp)
            Release();
        _isSetUp = false;
    }

    private void OnDurabilityChanged(float current, float max)
    {
        if (current <= 0)
            BrokeInvoke();
    }
}
