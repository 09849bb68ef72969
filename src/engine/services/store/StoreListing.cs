using Talmora.Engine.Localisation;

namespace Talmora.Engine.Services;

/// <param name="TitleKey">The text that names the product while it is being paid for.</param>
/// <param name="ListPrice">In US dollars; a store may convert it.</param>
/// <param name="IsPermanent">Bought once and owned for good, rather than used up.</param>
public sealed record StoreListing(
    string Id, [property: Authored, TextKey] string TitleKey, decimal ListPrice, bool IsPermanent = false);
