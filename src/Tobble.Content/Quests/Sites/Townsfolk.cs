namespace Tobble.Content;

/// <summary>The people whom the player can talk to, each facing the camera inside a ring to stand in.</summary>
internal static class Townsfolk
{
    private const float Reach = 1.7f;

    /// <summary>Kept free round his model, so that whoever walks up to him stops short of touching him.</summary>
    private const float Room = 0.3f;

    /// <summary>
    /// How much further his body reaches towards the camera and away from it than to his sides. The camera looks down
    /// at 45 degrees along the streets, so one who stood in front of him nearer than a figure is tall would be drawn over
    /// him, and one behind him would stand in his picture; still, whoever stops there is within his reach.
    /// </summary>
    private const float Depth = 0.6f;

    /// <summary>How much wider a walker's room among others is than his model.</summary>
    private const float WalkersElbowRoom = 0.15f;

    private static readonly Quaternion AlongTheSightline = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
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
        giver.m_missionTarget = giver.SceneObject.Goal(
            VerbType.GoTo,
            new InteractableCharacterContext { type = job.Giver.Type }
        );
        StandingGoal.Mark(giver.SceneObject, VerbType.Finish, new SideQuestContext { questData = job.Data });

        giver.m_bubble = Balloons.AddBubble(giver.SceneObject, OverHead, BalloonSize, out var middle);
        giver.m_iconOutline = middle.Sticker(job.Data.questIconOutline, 1.15f);
        giver.m_icon = middle.Sticker(job.Data.questIcon, 1.15f, layer: 1);
        giver.m_exclamationPointAnim = middle
            .Sticker(Icons.Exclamation, 1.1f, 0.85f, 0.6f, layer: 2)
            .Add(new PunchAnimation());
        giver.m_progressionText = middle
            .WorldCanvas("Progress", Vectors.Down * 0.55f, pitch: 0)
            .Text("", 44)
            .At(0, 0, 170, 60);
        giver.LinkToSideQuestData();
        return giver;
    }

    private static T Stand<T>(SceneObject parent, Vector3 position, Speaker speaker, T character)
        where T : InteractableCharacter
    {
        var root = parent.Spot(speaker.Name, position);
        root.Senses(Reach);
        // The capsule, lying along the camera's line, holds the player off, and the right of way those who walk the
        // navigation area.
        var girth = speaker.Look.Girth + Room;
        var body = root.Put(new SceneObject("Body"), Vectors.Up);
        (body.Layer, body.Transform.Rotation) = (GameLayers.Character, AlongTheSightline);
        body.Add(new CapsuleCollider { Radius = girth, Height = 2 * (girth + Depth) });
        root.Add(new RightOfWay { Body = girth - WalkersElbowRoom });

        var icon = Balloons.Add(root, OverHead, BalloonSize, out var middle);
        middle.Sticker(Icons.Chat, 1.1f);
        icon.Transform.LocalScale = Vector3.Zero;

        (character.m_type, character.m_iconObject) = (speaker.Type, icon);
        character.m_animator = root.Bystander(speaker.Look, Vector3.Zero, clock: Clock.Real);
        character.m_interactGauge = Ring(root);
        return root.Add(character);
    }

    private static FillGauge Ring(SceneObject root)
    {
        const float diameter = 2 * Reach * 80;
        var ground = root.WorldCanvas("Ring", Vectors.Up * 0.06f, pitch: 90);
        ground.Ring(Tone.Blue.Middle, 14).At(0, 0, diameter);
        var fill = ground.Ring(Tone.Green.Middle, 30).At(0, 0, diameter + 14).Inactive();
        (fill.Fill, fill.FillAmount) = (FillKind.Clockwise, 0);
        return fill.Add(new FillGauge { m_fill = fill });
    }
}
