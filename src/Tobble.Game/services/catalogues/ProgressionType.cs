namespace Tobble;

/// <summary>The moments of a step that a progression event can report.</summary>
public enum ProgressionType
{
    Started,
    Completed,
}
