namespace Tobble.UI;

/// <summary>A conversation, line by line.</summary>
public sealed class DialogueData : DataAsset
{
    public List<DialogueStep> dialogSteps = [];

    /// <summary>One line, and how its speaker delivers it.</summary>
    public sealed class DialogueStep
    {
        public DialogueCharacter dialogueCharacter = null!;
        public string textContent = "";
        public AnimationTrigger characterAnimationTrigger;

        /// <summary>Hides the listener instead of dimming him.</summary>
        public bool hideOtherSide;
        public float textAnimationDurationPerCharacter = 0.05f;

        /// <summary>Named as the triggers of a speaker's animator.</summary>
        public enum AnimationTrigger
        {
            Idle,
            Proud,
            Surprised,
            Exclamation1,
            Exclamation2,
            Exclamation3,
            Question1,
            Question2,
            Talk1,
            Talk2,
            Talk3,
            Nod,
            Cheer1,
            Cheer2,
            Clap,
            HandWave1,
            HandWave2,
            Horror,
        }
    }
}
