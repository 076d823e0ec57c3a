/*
 * Writes Frank's talks with the player, one for the arrival in each city and one for the end of
 * the story, along with the ids that go with them. The dialogues are put together each time they
 * are asked for and not stored, so the names of gangs and helpers are looked up at that moment.
 */
using static Tobble.Content.Highlight;
using static Tobble.UI.DialogueData.DialogueStep.AnimationTrigger;

namespace Tobble.Content;

/// <summary>What Frank has to say in each city, and at the very end.</summary>
internal static class Mentors
{
    /// <summary>
    /// Follows on from the ids of IdIn, which are 1 to 3 for the three cities. A fourth city would
    /// get 4 from IdIn and clash with this one.
    /// </summary>
    public const int FarewellId = 4;

    public static DialogueData Farewell =>
        Speakers.Dialogue(
            Speakers.Frank.Says(Cheer1, "Three cities, kid. Seventeen turfs. I lost count of the kneecaps."),
            Speakers.You.Says(Question1, "So what do we take next?"),
            Speakers.Frank.Says(Proud, $"A day off. {Friend("Tobble Town")} is yours, boss.")
        );

    public static int IdIn(int city) => city;

    /// <summary>
    /// Cities count from 1 but Factions.Gangs from 0, so city 2 names Gangs[1]. The last arm takes
    /// every number other than 1 and 2, so 3 gets the third city's welcome, and 0 or 4 would get it
    /// too, without an error.
    /// </summary>
    public static DialogueData WelcomeTo(int city) =>
        city switch
        {
            1 => Speakers.Dialogue(
                Speakers.Frank.Says(
                    Clap,
                    $"You threw the {Foe(Factions.Gangs[0].Name)} out with a bat? Your old man would be proud."
                ),
                Speakers.You.Says(Proud, "I'm only warming up, Frank."),
                Speakers.Frank.Says(
                    Talk1,
                    $"Good. Every hideout you take piles up {Thing("cash")}, even while you sleep."
                ),
                Speakers.Frank.Says(
                    Exclamation1,
                    $"But you need a crew. They have {Friend(Upgrades.Helpers[0].m_displayName)} in a cage up the road. Go!"
                )
            ),
            2 => Speakers.Dialogue(
                Speakers.Frank.Says(HandWave1, "Smell that? Fish, diesel and opportunity."),
                Speakers.Frank.Says(
                    Talk2,
                    $"The {Foe(Factions.Gangs[1].Name)} hit harder than the last lot. Keep your guns {Thing("upgraded")}."
                ),
                Speakers.You.Says(Nod, "Rats. I'll bring the traps.")
            ),
            _ => Speakers.Dialogue(
                Speakers.Frank.Says(Surprised, "Look at those lights! The whole town's money ends up here."),
                Speakers.Frank.Says(
                    Talk3,
                    $"The {Foe(Factions.Gangs[2].Name)} own every table, and the house always wins."
                ),
                Speakers.You.Says(Proud, "Then I'll be the house.")
            ),
        };
}
