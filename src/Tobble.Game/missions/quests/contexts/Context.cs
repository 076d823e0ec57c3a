namespace Tobble.Mission;

/// <summary>What a mission asks for, what a target offers, or what has just happened.</summary>
public abstract class Context
{
    public abstract ContextType Kind { get; }

    /// <summary>This context's words in a mission title.</summary>
    public abstract string ContextWording();

    /// <summary>Whether the context of an event or a target satisfies this one.</summary>
    public abstract bool IsContextMatching(GenericContext held);

    public virtual ulong GetContextAmount() => 1;
}
