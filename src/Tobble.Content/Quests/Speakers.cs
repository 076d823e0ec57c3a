/*
 * Holds one shared Speaker for each person, so that lines written anywhere refer to the same
 * character. Dialogue bundles the steps they say into the data that a conversation plays.
 */
using static Tobble.InteractableCharacter;

namespace Tobble.Content;

/// <summary>Everybody who speaks in a dialogue.</summary>
public static class Speakers
{
    /// <summary>
    /// Going through the sequence builds the models not yet made. QuestSites builds the dialogue
    /// stage from it, so a new speaker must be listed here too.
    /// </summary>
    public static IEnumerable<DialogueCharacter> All =>
        new[] { You, Frank, Jeff, Lola, Cook, Medic, Clothier, Trader }.Select(speaker => speaker.Character);

    internal static Speaker You { get; } = new("You", CharacterModels.PlayerRanks[0], Tone.Blue, isPlayer: true);
    internal static Speaker Frank { get; } =
        new("Frank", CharacterModels.Frank, Tone.Purple, SideQuestInteractableCharacterType.Frank);
    internal static Speaker Jeff { get; } =
        new("Jeff", CharacterModels.Jeff, Tone.Orange, SideQuestInteractableCharacterType.Jeff);
    internal static Speaker Lola { get; } = new("Lola", CharacterModels.Lola, Tone.Red);
    internal static Speaker Cook { get; } = new("Big Sal", CharacterModels.Cook, Tone.Gold);
    internal static Speaker Medic { get; } = new("Doc Stitch", CharacterModels.Medic, Tone.Teal);
    internal static Speaker Clothier { get; } = new("Coco", CharacterModels.Clothier, Tone.Purple);
    internal static Speaker Trader { get; } = new("Slim", CharacterModels.Trader, Tone.Green);

    /// <summary>
    /// The dialogue is named after whoever speaks first, so at least one line is needed; an empty
    /// list throws.
    /// </summary>
    internal static DialogueData Dialogue(params DialogueData.DialogueStep[] lines) =>
        new() { Name = lines[0].dialogueCharacter.displayedName, dialogSteps = [.. lines] };
}
