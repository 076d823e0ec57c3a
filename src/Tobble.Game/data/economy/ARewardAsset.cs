namespace Tobble;

/// <summary>One prize that an offer can give.</summary>
public abstract class ARewardAsset : DataAsset
{
    internal string m_id = "";
    internal float m_probability = 1;

    /// <summary>A relative weight in the offer's draw.</summary>
    public float probability => m_probability;

    public abstract string GetDisplayName();

    public abstract Sprite? GetDisplaySprite();

    public abstract Sprite? GetDisplaySpriteOutline();

    public abstract void GiveReward(Action? onRewardReceived = null, Transform? originTfm = null);

    public virtual Mesh? GetModel() => null;

    public virtual string GetID() => m_id;

    public virtual bool IsAvailable() => true;
}
