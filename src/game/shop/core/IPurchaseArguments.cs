namespace Template.ShopBase;

/// <summary>Extra arguments of one purchase.</summary>
public interface IPurchaseArguments;
