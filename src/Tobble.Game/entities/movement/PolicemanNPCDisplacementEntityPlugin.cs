/*
 * Sends a policeman about his zone, after his target while wantedLevel is above zero, or to a spot
 * near the last sighting of the player. CheckDisplacementContext chooses between the first two,
 * and a change of wanted level makes it choose afresh. OnLastPlayerPosUpdated breaks off either
 * one for the sighting. The static events of PoliceManager are heard from init or revival until
 * death or release.
 */
namespace Tobble;

/// <summary>A policeman's walk: on the beat, to where the player was last seen, or after him.</summary>
public class PolicemanNPCDisplacementEntityPlugin : NPCDisplacementEntityPlugin
{
    protected override void OnPluginInit()
    {
        base.OnPluginInit();
        ListenToRadio();
    }

    protected override void OnPluginRelease()
    {
        base.OnPluginRelease();
        StopListening();
    }

    protected override void OnSelfDeath(Entity.DamageInfos infos)
    {
        base.OnSelfDeath(infos);
        StopListening();
    }

    protected override void OnSelfRevive()
    {
        base.OnSelfRevive();
        ListenToRadio();
    }

    protected override void CheckDisplacementContext()
    {
        if (Target == null || PoliceManager.wantedLevel <= 0)
            StartWalkingOnZone();
        else
            Chase();
    }

    protected override bool MoveAtFullSpeed() => PoliceManager.wantedLevel > 0 || base.MoveAtFullSpeed();

    protected virtual void OnWantedLevelChanged(int level, bool animateUI) => StartAfresh();

    protected virtual void OnLastPlayerPosUpdated()
    {
        var sighting = PoliceManager.lastKnowPlayerPosition;
        if (sighting.zone == null)
            return;

        // Enter is used because TryEnter would refuse a policeman already walking his zone. In
        // this mode, reaching the sighting leads on to random points of the zone through
        // OnDisplacementDone.
        Enter(Mode.WalkOnZone);
        if (PoliceManager.wantedLevel > 0 && m_linkedEntity.Anchor!.LinkedZone == sighting.zone)
            GoTo(
                sighting.position + MathHelper.RandomPosInCircle(GameConfig.current.game.lastKnowPlayerPositionRange),
                true,
                true
            );
    }

    private void ListenToRadio()
    {
        // A parked policeman is revived without having died, and is still listening.
        StopListening();
        PoliceManager.onWantedLevelChanged += OnWantedLevelChanged;
        PoliceManager.onLastKnowPlayerPositionUpdated += OnLastPlayerPosUpdated;
    }

    private void StopListening()
    {
        PoliceManager.onWantedLevelChanged -= OnWantedLevelChanged;
        PoliceManager.onLastKnowPlayerPositionUpdated -= OnLastPlayerPosUpdated;
    }
}
