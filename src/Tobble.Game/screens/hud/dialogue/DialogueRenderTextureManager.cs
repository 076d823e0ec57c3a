/*
 * Creates an inactive copy of each listed speaker up front, then answers DialoguePopup's static
 * event by activating the speaker's copy and its camera. With a left camera the player has a slot
 * of his own and can stay visible beside another speaker; without one he shares the right camera's
 * slot. Closing the popup empties both slots.
 */
namespace Tobble.UI;

/// <summary>The stage on which a dialogue's speakers are filmed for the popup.</summary>
public sealed class DialogueRenderTextureManager : Component
{
    internal List<DialogueCharacter> m_npc = [];
    internal Transform m_npcParent = null!;
    internal Camera? m_rightCamera;

    /// <summary>Where the player stands and what films him, on a stage that gives him a picture of his own.</summary>
    internal Transform? m_playerParent;
    internal Camera? m_leftCamera;

    /// <summary>
    /// Keyed by displayed name. Looking up a speaker missing from m_npc throws, and of two with the
    /// same name the later copy is kept.
    /// </summary>
    private readonly Dictionary<string, DialogueCharacter> m_npcObjects = [];
    private DialogueCharacter? m_lastActivatedNPC;
    private DialogueCharacter? m_shownPlayer;
    private DialoguePopup? m_popup;

    public void ShowCharacter(DialogueCharacter character, string anim = "Idle")
    {
        if (m_rightCamera == null)
            return;
        var copy = m_npcObjects[character.displayedName];
        if (HasOwnPicture(copy))
            Film(m_leftCamera!, ref m_shownPlayer, copy);
        else
            Film(m_rightCamera, ref m_lastActivatedNPC, copy);
        copy.SetAnimatorSpeed(1);
        copy.PlayAnimation(anim);
    }

    public void HideAllCharacter()
    {
        Film(m_rightCamera, ref m_lastActivatedNPC, null);
        Film(m_leftCamera, ref m_shownPlayer, null);
    }

    protected override void OnCreate()
    {
        m_popup = UIManager.instance.GetPopup<DialoguePopup>();
        m_popup.onWindowClosed += HideAllCharacter;
        DialoguePopup.onSetupDialogueCharacterAction += ShowCharacter;
        foreach (var template in m_npc)
        {
            var copy = m_npcObjects[template.displayedName] = Scene.Instantiate(
                template,
                HasOwnPicture(template) ? m_playerParent : m_npcParent
            );
            copy.SceneObject.SetActive(false);
        }
        HideAllCharacter();
    }

    protected override void OnDestroyed()
    {
        m_popup?.onWindowClosed -= HideAllCharacter;
        // The event is static and would otherwise keep calling this object after its destruction.
        DialoguePopup.onSetupDialogueCharacterAction -= ShowCharacter;
    }

    private static void Film(Camera? camera, ref DialogueCharacter? shown, DialogueCharacter? next)
    {
        camera?.Enabled = next != null;
        // A speaker who also has the following line stays active instead of being switched off and
        // on.
        if (shown != next)
            shown?.SceneObject.SetActive(false);
        shown = next;
        shown?.SceneObject.SetActive(true);
    }

    private bool HasOwnPicture(DialogueCharacter character) => character.isPlayer && m_leftCamera != null;
}
