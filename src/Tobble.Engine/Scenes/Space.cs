namespace Tobble.Engine;

/// <summary>Whose axes a movement or a turn is given in.</summary>
public enum Space
{
    Self,
    World,
}
