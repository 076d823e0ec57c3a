namespace Tobble;

/// <summary>Clips by the name of the placeholder that each replaces.</summary>
public class AnimationSet : SerializableDictionary<string, AnimationClip>;
