namespace Tobble;

/// <summary>A skeleton's bones by role.</summary>
public class BodyPartsTransforms : SerializableDictionary<CharacterBodyPart, Transform>;
