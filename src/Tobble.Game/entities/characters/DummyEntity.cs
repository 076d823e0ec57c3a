namespace Tobble;

/// <summary>A character who stands still to be hit.</summary>
public class DummyEntity : NPCEntity;
