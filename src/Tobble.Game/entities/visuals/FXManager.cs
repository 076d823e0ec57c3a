/*
 * Turns an effect type into a particle template from the game assets and plays a copy of it at a
 * position, and fades a tint out over one shared image. PlayFX is static and needs no instance of
 * the manager, while Flash works on the instance's image and tween.
 */
namespace Tobble;

/// <summary>Plays one-shot effects in the world and flashes over the whole screen.</summary>
public class FXManager : Singleton<FXManager>
{
    internal static readonly string[] m_inPrisonEmojisKeys = ["Pleading", "Cry", "Scared", "TearyEyes"];
    internal static readonly string[] m_kickedEmojisKeys = ["Injured", "Queasy", "Scared"];
    internal static readonly string[] m_evilEmojisKeys = ["Cool", "EvilLaugh", "Happy"];
    internal static readonly string[] m_angryEmojisKeys = ["Angry", "Mad"];
    internal static readonly string[] m_scaredEmokisKeys = ["Cry", "Angry2", "Scared"];

    internal Image m_flashImg = null!;

    private Tween? m_flashTween;

    /// <summary>The templates play and remove themselves.</summary>
    public static void PlayFX(FXType fxType, Vector3 position)
    {
        var assets = GameAssets.current.game;
        var template = fxType switch
        {
            FXType.waterSplash => assets.splashPS,
            FXType.heal => assets.entityHealPS,
            FXType.death => assets.entityDeathPS,
            _ => null,
        };
        // A type without a template, whether unmapped or unassigned, plays nothing.
        if (template != null)
            Scene.Instantiate(template, position, Quaternion.Identity).Play();
    }

    /// <summary>Marks the moments that call for an emoji. None is shown.</summary>
    public static void PlayEmoji(EmojiType emojiType, Vector3 position, Transform? transformSpawn = null) { }

    public void Flash(Color color, float duration = 0.5f)
    {
        // Setting the colour also restores its alpha, from which the fade to 0 starts. The
        // previous fade is killed so that two tweens never drive the image at once.
        m_flashImg.Color = color;
        m_flashTween?.Kill();
        m_flashTween = m_flashImg.TweenFade(0, duration).WithEase(Ease.Linear);
    }
}
