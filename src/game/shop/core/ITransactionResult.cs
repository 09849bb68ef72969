namespace Template.ShopBase;

public interface ITransactionResult
{
    bool IsSuccessful { get; }

    /// <summary>May be empty, also after a failure.</summary>
    string Error { get; }
}
