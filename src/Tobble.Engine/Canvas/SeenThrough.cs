namespace Tobble.Engine;

/// <summary>
/// Has what is drawn below it on a world canvas that the scenery hides drawn once more, faintly, over whatever stands a
/// little in front of it, so that the words painted on a yard are still read through the figures who fight on them and
/// the railing before them, while a building further off still hides them.
/// </summary>
public sealed class SeenThrough : Component;
