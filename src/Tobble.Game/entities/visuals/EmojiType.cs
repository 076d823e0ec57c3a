namespace Tobble;

/// <summary>The moods that a character can be asked to show.</summary>
public enum EmojiType
{
    InPrison,
    Kicked,
    Evil,
    Angry,
    Sinister,
    ThumbsUp,
    Scared,
}
