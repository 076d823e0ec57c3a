namespace Tobble.Tasking;

/// <summary>A hook of a <see cref="Task"/>.</summary>
public delegate void TaskCallback();
