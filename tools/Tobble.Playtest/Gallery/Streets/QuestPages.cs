using static Tobble.Playtest.Shortcuts;

namespace Tobble.Playtest;

/// <summary>Guidance, quest characters and the ad card, in the cities they belong to.</summary>
public static class QuestPages
{
    public static GamePage FirstObjective => GamePage.After("quest-first", () => { });

    public static GamePage FarTarget =>
        GamePage.After(
            "quest-far",
            () => Play.Seconds(2),
            editSave: save => save.taskSavesDictionary[Quests.World1.Name] = 2
        );

    public static GamePage NearTarget =>
        GamePage.After(
            "quest-near",
            () =>
            {
                Play.Seconds(2);
                var arrow = Scene.Find<PointingDownArrow>(includeInactive: true)!.Transform.Position;
                Player.Transform.Position = arrow.WithY(0) + Vectors.Back * 9;
            },
            editSave: save => save.taskSavesDictionary[Quests.World1.Name] = 2
        );

    /// <summary>The arrow over a hideaway for the wanted, which hovers in front of the hideaway's name board.</summary>
    public static GamePage Hideaway =>
        GamePage.After(
            "quest-hideaway",
            () =>
            {
                PoliceManager.instance.ChangeWantedLevel(1);
                Play.Until(() =>
                    MainQuestManager.instance.MainQuestController!.CurrentTarget?.GetInParents<PersistentBuffZone>()
                    != null
                );
                Player.Transform.Position = StandingRoom.Nearest(
                    MainQuestManager.instance.MainQuestController!.CurrentTarget!.Transform.Position + Vectors.Back * 9
                );
            },
            // The lay-low mission's card slides in as the cops give chase, and the one before it fades out.
            seconds: 4,
            editSave: save =>
            {
                Boot.Conquer(save, Worlds.World2, turfs: 4);
                save.taskSavesDictionary[Quests.World2.Name] = Quests.World2.allMissions.FindIndex(mission =>
                    mission.missionInfo is JoyrideMission
                );
            }
        );

    public static GamePage Mentor =>
        Beside<InteractableCharacter>(
            "quest-mentor",
            Worlds.World1,
            character => character.m_id == Mentors.IdIn(1),
            distance: 1.4f,
            seconds: 0.55f
        );

    public static GamePage Giver =>
        Beside<SideQuestInteractableCharacter>(
            "quest-giver",
            Worlds.World1,
            giver => giver.QuestData == SideJobs.LostWallets.Data
        );

    public static GamePage Offer =>
        Beside<SideQuestInteractableCharacter>(
            "quest-offer",
            Worlds.World1,
            giver => giver.QuestData == SideJobs.LostWallets.Data,
            distance: 1.4f,
            seconds: 4.5f
        );

    public static GamePage JobUnderWay =>
        Beside<SideQuestInteractableCharacter>(
            "quest-job",
            Worlds.World2,
            giver => giver.QuestData == SideJobs.HotPies.Data,
            // Where a player who walks up to him stops and is talked to; at the edge of his body they stood shoulder
            // to shoulder, as one figure, for the seconds that the picture waits after the talk.
            distance: 2,
            seconds: 3,
            then: _ =>
            {
                Windows.GetPopup<DialoguePopup>().EndDialog();
                Play.Seconds(6);
            }
        );

    public static GamePage DeliveryPoint =>
        Beside<LocationTarget>(
            "quest-delivery",
            Worlds.World2,
            _ => true,
            distance: 5,
            seconds: 0,
            then: point =>
            {
                point.SceneObject.SetActive(true);
                Play.Seconds(1.5f);
            }
        );

    public static GamePage Cage =>
        Beside<HelperAquisition>("quest-cage", Worlds.World1, cage => cage.m_id == 0, distance: 7);

    public static GamePage CageOpening =>
        Beside<HelperAquisition>(
            "quest-cage-open",
            Worlds.World1,
            cage => cage.m_id == 0,
            distance: 7,
            then: cage =>
            {
                cage.m_linkedSpawner.SpawnedEntity.ToList().ForEach(guard => guard.Kill());
                Play.Until(() => Player.HelperFollowers.Count > 0);
                Play.Seconds(0.8f);
            }
        );

    public static GamePage Ad => GamePage.After("ad-card", () => AdsManager.ShowRewardedVideo(null), 1.2f);

    /// <summary>
    /// Down and to the left of a place, or as near that as the ground lets someone stand in the camera's sight: not
    /// in a wall, nor just behind a building, whose roof would seem to carry him, and with room to stand at the distance
    /// where he comes to rest (<see cref="StandingRoom"/>).
    /// </summary>
    private static Vector3 OpenSide(Vector3 place, float distance)
    {
        var aside = new Vector3(-0.6f, 0, -0.8f);
        var toCamera = new Vector3(0, 1, -1).Normalized();
        return Enumerable
            .Range(0, 12)
            .Select(turn => Rotations.Yaw((turn % 2 == 0 ? 1 : -1) * (turn + 1) / 2 * 30).Rotate(aside))
            .FirstOrDefault(
                way =>
                    IsReachable(place, place + way * (distance + 1))
                    && StandingRoom.IsFree(place + way * distance)
                    && !Physics.Raycast(
                        place + way * (distance + 1) + Vectors.Up * 0.3f,
                        toCamera,
                        out _,
                        12,
                        LayerMask.Of(GameLayers.Wall)
                    ),
                aside
            );
    }

    private static GamePage Beside<T>(
        string name,
        WorldAsset city,
        Predicate<T> match,
        float distance = 3.5f,
        float seconds = 1.5f,
        Action<T>? then = null
    )
        where T : Component =>
        GamePage.After(
            name,
            () =>
            {
                var subject = Scene.FindAll<T>(includeInactive: true).Find(match)!;
                var away = OpenSide(subject.Transform.Position, distance);
                Player.Transform.Position = subject.Transform.Position + away * (distance + 1);
                Play.Seconds(1);
                Player.Transform.Position = subject.Transform.Position + away * distance;
                Play.Seconds(seconds);
                then?.Invoke(subject);
            },
            seconds: 0,
            save =>
            {
                Boot.Conquer(save, city, turfs: 3);
                save.taskSavesDictionary[city.missionLibrairy!.Name] = MissionLibrairy.CompletedForGood;
            }
        );
}
