/*
 * Sets up the people to talk to, in two kinds that share Stand: a Talker with a fixed dialogue,
 * and a Giver who hands out a side job. Stand builds the figure, its sensing range, the chat icon
 * and the ring on the ground, and fills in the character's common fields before adding it to the
 * scene. Talker and Giver then add the mission targets, and Giver also adds the quest balloon and
 * links the job's data.
 */
namespace Tobble.Content;

/// <summary>The people whom the player can talk to, each facing the camera inside a ring to stand in.</summary>
internal static class Townsfolk
{
    /// <summary>
    /// The radius passed to Senses, from which the ring on the ground is sized as well.
    /// </summary>
    private const float Reach = 1.7f;

    private static readonly Vector3 OverHead = Vectors.Up * 3;
    private static readonly Vector2 BalloonSize = new(1.7f, 1.5f);

    public static InteractableCharacter Talker(
        SceneObject parent,
        Vector3 position,
        Speaker speaker,
        int id,
        DialogueData dialogue
    )
    {
        var talker = Stand(
            parent,
            position,
            speaker,
            new InteractableCharacter { m_id = id, m_dialogueData = dialogue }
        );
        StandingGoal.Mark(
            talker.SceneObject,
            VerbType.GoTo,
            new InteractableCharacterContext { id = id, type = speaker.Type }
        );
        return talker;
    }

    public static SideQuestInteractableCharacter Giver(SceneObject parent, Vector3 position, SideJob job)
    {
        var giver = Stand(
            parent,
            position,
            job.Giver,
            new SideQuestInteractableCharacter
            {
                m_id = job.GiverId,
                m_questData = job.Data,
                m_dialogueData = job.Data.questDialogData,
            }
        );
        // This target is kept on the giver and gets no StandingGoal, unlike the one for finishing
        // the job below, which registers itself on loading.
        giver.m_missionTarget = giver.SceneObject.Goal(
            VerbType.GoTo,
            new InteractableCharacterContext { type = job.Giver.Type }
        );
        StandingGoal.Mark(giver.SceneObject, VerbType.Finish, new SideQuestContext { questData = job.Data });

        giver.m_bubble = Balloons.AddBubble(giver.SceneObject, OverHead, BalloonSize, out var middle);
        // The layers stack the outline, the icon and the exclamation mark, so the mark reads over
        // the other two.
        giver.m_iconOutline = middle.Sticker(job.Data.questIconOutline, 1.15f);
        giver.m_icon = middle.Sticker(job.Data.questIcon, 1.15f, layer: 1);
        giver.m_exclamationPointAnim = middle
            .Sticker(Icons.Exclamation, 1.1f, 0.85f, 0.6f, layer: 2)
            .Add(new PunchAnimation());
        giver.m_progressionText = middle
            .WorldCanvas("Progress", Vectors.Down * 0.55f, pitch: 0)
            .Text("", 44)
            .At(0, 0, 170, 60);
        // Comes last, when the quest data, the balloon and its icons and text are all in place on
        // the giver.
        giver.LinkToSideQuestData();
        return giver;
    }

    private static T Stand<T>(SceneObject parent, Vector3 position, Speaker speaker, T character)
        where T : InteractableCharacter
    {
        var root = parent.Spot(speaker.Name, position);
        root.Senses(Reach);
        root.StandsInTheWay(speaker.Look);

        var icon = Balloons.Add(root, OverHead, BalloonSize, out var middle);
        middle.Sticker(Icons.Chat, 1.1f);
        // The icon starts at scale zero and so is unseen until something scales it up.
        icon.Transform.LocalScale = Vector3.Zero;

        (character.m_type, character.m_iconObject) = (speaker.Type, icon);
        character.m_animator = root.Bystander(speaker.Look, Vector3.Zero, clock: Clock.Real);
        character.m_interactGauge = Ring(root);
        return root.Add(character);
    }

    private static FillGauge Ring(SceneObject root)
    {
        // Works out as 2 * 1.7 * 80 = 272, so the ring follows Reach when that changes.
        const float diameter = 2 * Reach * 80;
        var ground = root.WorldCanvas("Ring", Vectors.Up * 0.06f, pitch: 90);
        ground.Ring(Tone.Blue.Middle, 14).At(0, 0, diameter);
        // The fill is 14 wider than the blue ring and starts inactive and empty; the gauge
        // returned here holds it.
        var fill = ground.Ring(Tone.Green.Middle, 30).At(0, 0, diameter + 14).Inactive();
        (fill.Fill, fill.FillAmount) = (FillKind.Clockwise, 0);
        return fill.Add(new FillGauge { m_fill = fill });
    }
}
