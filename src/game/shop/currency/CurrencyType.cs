namespace PlayerCurrencies;

/// <summary>The members' names are stored in the player's record.</summary>
public enum CurrencyType
{
    Coin,
}
