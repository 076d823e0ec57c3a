namespace Tobble;

/// <summary>The templates of the input modules.</summary>
public class InputRegister : ModuleElementRegister<InputType>;
