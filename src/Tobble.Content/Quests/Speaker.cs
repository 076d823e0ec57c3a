/*
 * Ties a speaker's look and name to the model that speaks his lines. The model is built when
 * Character is first read, which Says does for each step, and is then kept, so all his lines share
 * one DialogueCharacter.
 */
namespace Tobble.Content;

/// <summary>Somebody with lines: his look, his name plate, and his model for the dialogue stage.</summary>
internal sealed class Speaker(
    string name,
    CharacterLook look,
    Tone plate,
    InteractableCharacter.SideQuestInteractableCharacterType type = default,
    bool isPlayer = false
)
{
    /// <summary>
    /// A line of 50 letters takes 50 * 0.018 = 0.9 seconds to appear.
    /// </summary>
    private const float SecondsPerLetter = 0.018f;

    public string Name => name;
    public CharacterLook Look => look;
    public InteractableCharacter.SideQuestInteractableCharacterType Type => type;
    public DialogueCharacter Character => field ??= BuildCharacter();

    public DialogueData.DialogueStep Says(DialogueData.DialogueStep.AnimationTrigger gesture, string line) =>
        new()
        {
            dialogueCharacter = Character,
            textContent = line,
            characterAnimationTrigger = gesture,
            textAnimationDurationPerCharacter = SecondsPerLetter,
        };

    private DialogueCharacter BuildCharacter()
    {
        var model = look.CloseUp.Build();
        var character = model.Root.Add(
            new DialogueCharacter
            {
                displayedName = name,
                isPlayer = isPlayer,
                nameBackColor = plate.Middle,
                textColor = Ui.Ink,
                m_animator = model.Animate(Controllers.Actor, clock: Clock.Real),
            }
        );
        // Called once the character is attached to its model, so that the whole figure is there to
        // be given the layer.
        character.SetUIRenderLayerForCamera();
        return character;
    }
}
