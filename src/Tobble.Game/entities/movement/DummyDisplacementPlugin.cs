namespace Tobble;

/// <summary>The walk of someone who never takes a step.</summary>
public class DummyDisplacementPlugin : NPCDisplacementEntityPlugin;
