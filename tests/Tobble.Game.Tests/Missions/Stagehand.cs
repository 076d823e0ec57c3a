/*
 * Puts the running game into a known state for a test and then acts on it as a player would. Enter
 * boots a world from an edited save, and the other members work on the live singletons and scene
 * objects that exist after it. IndexOf is the exception: it registers the content itself, so a
 * test can look up a mission number before passing it to Enter. TalkTo builds on MoveTo and
 * HearOut, and all three advance game time.
 */
using Tobble.Content;

namespace Tobble.Game.Tests;

/// <summary>Sets scenes in the running game for the tests of quests and screens.</summary>
internal static class Stagehand
{
    public static MissionController MainQuest => MainQuestManager.instance.MainQuestController!;
    public static ulong Cash => GameDatas.current.currencies[CurrencyType.SoftCurrency];
    public static DirectionalLine GuideLine => TaskManager.instance.m_directionalLine;

    /// <summary>Boots into a city with some turfs taken, and its main quest at a mission or done.</summary>
    public static void Enter(
        int city = 1,
        int turfsTaken = 0,
        int mission = MissionLibrairy.CompletedForGood,
        Action<GameDatas>? editSave = null
    )
    {
        // The caller's edit runs last, so it can override anything set here, including the mission
        // and the conquered turfs.
        Boot.IntoWorld(save =>
        {
            var world = Worlds.All.First(world => world.sceneName == $"World{city}");
            Boot.Conquer(save, world, turfsTaken);
            save.game.m_lastExpRoadLevel = 4;
            save.meta.ratingPopupWasShown = true;
            save.taskSavesDictionary[world.missionLibrairy!.Name] = mission;
            editSave?.Invoke(save);
        });
        GameConfig.current.meta.autoSpawnFlyingRV = false;
        Play.Seconds(1.5f);
    }

    /// <summary>
    /// Gives -1 when no mission matches.
    /// </summary>
    public static int IndexOf(MissionLibrairy library, Predicate<MissionInfo> match)
    {
        GameContent.Register();
        return library.allMissions.FindIndex(mission => match(mission.missionInfo));
    }

    public static void MoveTo(Vector3 position)
    {
        var body = PlayerEntity.instance.Transform;
        // Keeps the body's own height, so the Y of the given position is ignored.
        body.Position = position.WithY(body.Position.Y);
        Play.Frames(3);
    }

    public static void TalkTo(InteractableCharacter character)
    {
        MoveTo(character.Transform.Position + Vectors.Back * 5);
        MoveTo(character.Transform.Position + Vectors.Back * 1.3f);
        HearOut();
    }

    public static void HearOut()
    {
        Play.Until(() => UIManager.instance.activePopup is DialoguePopup);
        var popup = UIManager.instance.GetPopup<DialoguePopup>();
        // Waits one second, then clicks every 0.2 seconds until the popup takes no more clicks.
        for (Play.Seconds(1); popup.CanClick; Play.Seconds(0.2f))
            Play.Click(popup.m_nextBtn);
        Play.Until(() => UIManager.instance.activePopup == null);
    }

    /// <summary>Takes the rivals off the streets, so that nobody shoots while a test is about something else.</summary>
    public static void ClearTheStreets()
    {
        foreach (
            var spawner in Scene.FindAll<MultiZoneSpawner>().Where(spawner => spawner.m_automaticSpawnWhenPossible)
        )
            spawner.DestroyAllLinked();
    }

    public static void Kill(EntityZoneSpawner spawner)
    {
        // The list is copied first, because a death that alters SpawnedEntity would otherwise
        // break the loop.
        foreach (var entity in spawner.SpawnedEntity.Where(entity => !entity.IsDead).ToList())
            entity.Death(new Entity.DamageInfos { entityAttacker = PlayerEntity.instance, entityTargeted = entity });
    }

    /// <summary>
    /// Throws unless exactly one spawner carries the id.
    /// </summary>
    public static EntityZoneSpawner Spawner(string id) =>
        Scene.FindAll<EntityZoneSpawner>().Single(spawner => spawner.ID == id);
}
