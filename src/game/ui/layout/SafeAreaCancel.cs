namespace Korvane.Common.UI;

/// <summary>Despite its name, it fits its panel just as a <see cref="SafeArea"/> does.</summary>
public sealed class SafeAreaCancel : SafeArea;
