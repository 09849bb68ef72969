namespace Template.Tools;

/// <summary>The result type of a task that delivers nothing.</summary>
public sealed class TaskVoid;
