namespace Tobble;

/// <summary>One way of reading the player's input.</summary>
public class InputType : ModuleElement
{
    public override void Load() => loadingState = LoadingState.Loaded;

    public virtual void UpdateInput() { }
}
