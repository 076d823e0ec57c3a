namespace Tobble.Content;

/// <summary>How a character's hair is cut.</summary>
public enum Hairdo
{
    Short,
    Bald,
    Fringe,
    Quiff,
    Mohawk,
    Spikes,
    Afro,
    Bob,
    Bun,
    Pigtails,
}
