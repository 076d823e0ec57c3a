namespace Tobble;

/// <summary>Marks an object for a tool that takes pictures; it does nothing itself.</summary>
public class ScreenshotUtility : Component;
