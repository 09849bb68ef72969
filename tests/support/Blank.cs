namespace Talmora.Tests.Support;

/// <summary>A component that does nothing, for routines to run on.</summary>
public sealed class Blank : Component;
