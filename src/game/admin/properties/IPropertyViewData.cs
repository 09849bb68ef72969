using Talmora.Engine.UI;

namespace Template.ObservableProperties;

/// <summary>A hint on how to show a property.</summary>
public interface IPropertyViewData;

public sealed record NamePropertyViewData(string? PropertyName) : IPropertyViewData;

public sealed record GroupPropertyViewData(string GroupKey) : IPropertyViewData;

public sealed record SpritePropertyViewData(Sprite Sprite) : IPropertyViewData;

/// <summary>The range of a slider.</summary>
public sealed record MinMaxPropertyViewData(float? MinValue, float? MaxValue) : IPropertyViewData;

/// <summary>The step of a plus and a minus button.</summary>
public sealed record ChangeAmountViewData(float ChangeAmount) : IPropertyViewData;
