namespace Tobble;

/// <summary>Marks an object for a tool's shortcuts; it does nothing itself.</summary>
public class KeyboardShortcutEditor : Component;
