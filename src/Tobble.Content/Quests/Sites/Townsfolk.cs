namespace Tobble.Content;

/// <summary>The people whom the player can talk to, each facing the camera inside a ring to stand in.</summary>
internal static class Townsfolk
{
    private const float Reach = 2;
    private const float OverHead = 2.9f;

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
        giver.m_missionTarget = giver.Add(
            new MissionTarget
            {
                verbType = VerbType.GoTo,
                context = GenericContext.Of(new InteractableCharacterContext { type = job.Giver.Type }),
                Enabled = false,
            }
        );
        StandingGoal.Mark(giver.SceneObject, VerbType.Finish, new SideQuestContext { questData = job.Data });

        var balloon = new Balloon(giver.SceneObject, OverHead);
        giver.m_bubble = balloon.AsChatBubble();
        giver.m_iconOutline = balloon.Picture(job.Data.questIconOutline, 1.15f);
        giver.m_icon = balloon.Picture(job.Data.questIcon, 1.15f);
        giver.m_exclamationPointAnim = balloon
            .Picture(Icons.Exclamation, 1.1f, x: 0.8f, y: 0.6f)
            .Add(new PunchAnimation());
        giver.m_progressionText = balloon.Caption("", y: -0.55f);
        giver.LinkToSideQuestData();
        return giver;
    }

    private static T Stand<T>(SceneObject parent, Vector3 position, Speaker speaker, T character)
        where T : InteractableCharacter
    {
        var root = parent.AddChild(speaker.Name);
        (root.Transform.Position, root.Layer) = (position, GameLayers.Trigger);
        root.Add(new SphereCollider { IsTrigger = true, Radius = Reach });

        var model = speaker.Look.Build();
        root.AddChild(model.Root).Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var body = root.AddChild("Body");
        body.Layer = GameLayers.Character;
        body.Add(
            new CapsuleCollider
            {
                Radius = 0.45f,
                Height = 2,
                Center = Vectors.Up,
            }
        );

        var icon = new Balloon(root, OverHead);
        icon.Picture(Icons.Chat, 1.1f);
        icon.Visual.Transform.LocalScale = Vector3.Zero;

        (character.m_type, character.m_iconObject) = (speaker.Type, icon.Visual);
        character.m_animator = model.Animate(Controllers.Actor, clock: Clock.Real);
        character.m_interactGauge = Ring(root);
        return root.Add(character);
    }

    private static FillGauge Ring(SceneObject root)
    {
        const float diameter = 2 * Reach * 80;
        var ground = root.WorldCanvas("Ring", Vectors.Up * 0.06f, pitch: 90);
        ground.Ring(Color.White.WithAlpha(0.75f), 9).At(0, 0, diameter);
        var fill = ground.Ring(Tone.Green.Middle, 30).At(0, 0, diameter + 14).Inactive();
        (fill.Fill, fill.FillAmount) = (FillKind.Clockwise, 0);
        return fill.Add(new FillGauge { m_fill = fill });
    }
}
