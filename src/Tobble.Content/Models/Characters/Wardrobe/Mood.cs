namespace Tobble.Content;

/// <summary>The set of a character's brows and mouth.</summary>
public enum Mood
{
    Cocky,
    Mean,
    Friendly,
}
