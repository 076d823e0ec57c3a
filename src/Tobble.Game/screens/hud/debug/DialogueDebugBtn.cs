/*
 * Opens the dialogue popup and starts its authored dialogue, unless OpenPopup returns null.
 */
namespace Tobble.UI;

/// <summary>Starts a dialogue.</summary>
public sealed class DialogueDebugBtn : ADebugBtn
{
    internal DialogueData m_dialogueData = null!;

    protected override void OnClick() => Screens.OpenPopup<DialoguePopup>()?.Init(m_dialogueData);
}
