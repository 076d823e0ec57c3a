namespace Tobble.Game.Tests;

/// <summary>Sets scenes in the running game for the tests of quests and screens.</summary>
internal static class Stagehand
{
    public static MissionController MainQuest => MainQuestManager.instance.MainQuestController!;
    public static DirectionalLine GuideLine => TaskManager.instance.m_directionalLine;

    /// <summary>Boots into a city as a player of level 4, and waits for the HUD to settle.</summary>
    public static void Enter(
        int city = 1,
        int turfs = 0,
        int mission = MissionLibrairy.CompletedForGood,
        Action<GameDatas>? editSave = null
    )
    {
        Boot.IntoCity(
            city,
            turfs,
            save =>
            {
                save.game.m_lastExpRoadLevel = 4;
                save.taskSavesDictionary[Worlds.All[city - 1].missionLibrairy!.Name] = mission;
                editSave?.Invoke(save);
            }
        );
        GameConfig.current.meta.autoSpawnFlyingRV = false;
        Play.Seconds(1.5f);
    }

    public static int IndexOf(MissionLibrairy library, Predicate<MissionInfo> match)
    {
        GameContent.Register();
        return library.allMissions.FindIndex(mission => match(mission.missionInfo));
    }

    /// <summary>Walks up to someone from the side farthest from any car, since standing still beside one steals it.</summary>
    public static void TalkTo(InteractableCharacter character)
    {
        var cars = Scene.FindAll<VehicleEntity>().Select(car => car.Transform.Position).ToList();
        var side = ((Vector3[])[Vectors.Back, Vectors.Forward, Vectors.Left, Vectors.Right]).MaxBy(side =>
            cars.Select(car => Vector3.Distance(car, character.Transform.Position + side * 1.3f))
                .DefaultIfEmpty(99)
                .Min()
        );
        GoTo(character.Transform.Position + side * 5);
        GoTo(character.Transform.Position + side * 1.3f);
        HearOut();
    }

    public static void HearOut()
    {
        var popup = AwaitPopup<DialoguePopup>();
        for (Play.Seconds(1); popup.CanClick; Play.Seconds(0.2f))
            Play.Click(popup.m_nextBtn);
        Play.Until(() => Windows.activePopup == null);
    }

    /// <summary>Takes the rivals off the streets, so that nobody shoots while a test is about something else.</summary>
    public static void ClearTheStreets()
    {
        foreach (
            var spawner in Scene.FindAll<MultiZoneSpawner>().Where(spawner => spawner.m_automaticSpawnWhenPossible)
        )
            spawner.DestroyAllLinked();
    }

    public static EntityZoneSpawner Spawner(string id) =>
        Scene.FindAll<EntityZoneSpawner>().Single(spawner => spawner.ID == id);

    /// <summary>Windows of 16:9 and 21:9, one of 4:3, and one hardly wider than high, which shows more height.</summary>
    public static readonly (int Width, int Height)[] WideWindows =
    [
        (1280, 720),
        (1920, 1080),
        (2560, 1080),
        (1440, 1080),
        (1100, 1000),
    ];

    /// <summary>Opens the panel of that class's name, as a test's case names it.</summary>
    public static AUIPanel OpenPanelNamed(string name) =>
        Windows.OpenPanel(typeof(AUIPanel).Assembly.GetTypes().Single(type => type.Name == name));

    /// <summary>Where a screen rect lies on the window.</summary>
    public static Rect ScreenRect(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return Rect.FromMinMax(corners[0].XY(), corners[2].XY());
    }

    /// <summary>Where a label's letters lie on the window.</summary>
    public static Rect Letters(Label label) => new OnScreen(null).Of(label);

    /// <summary>Where each vertex of a list's meshes lands on its picture, from 0 to 1 across it.</summary>
    public static IEnumerable<Vector2> Projected(DrawList list)
    {
        var points = new List<Vector2>();
        foreach (var draw in list.Meshes)
        foreach (var vertex in draw.Mesh.Vertices)
        {
            var pose = list.Poses[draw.FirstPose + Math.Min(vertex.Bone, draw.PoseCount - 1)];
            var clip = Vector4.Transform(
                new Vector4(Vector3.Transform(vertex.Position, pose), 1),
                list.View.WorldToClip
            );
            points.Add((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2);
        }
        return points;
    }

    public static Rect Box(IEnumerable<Vector2> points) =>
        points.Select(point => new Rect(point, default)).Aggregate(Union);

    public static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
