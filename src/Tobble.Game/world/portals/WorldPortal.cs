/*
 * Handles a player using a portal. A wanted level above zero stops the trip before the base class
 * hears of it. A heist's exit opens the recap, and other portals change world directly.
 */
namespace Tobble;

/// <summary>The way to another city, or out of a heist. It is closed to a wanted player.</summary>
public sealed class WorldPortal : InteractablePoint
{
    internal MissionTarget m_target = null!;
    internal Transform m_respawn = null!;
    internal bool m_isSubWorldExit;
    internal WorldAsset? m_nextWorldData;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_target.context.GetCurrentContext<WorldContext>()!.world = m_nextWorldData;
    }

    protected override void OnHubPointInteracted()
    {
        if (PoliceManager.wantedLevel > 0)
            return;

        base.OnHubPointInteracted();
        if (m_isSubWorldExit)
        {
            // The world change is left to the popup's Exit callback, so m_nextWorldData is not
            // read on this path.
            SubWorldManager.instance.OpenRecapPopup(didPlayerSurvive: true);
            return;
        }

        if (GameManager.instance.WorldAsset.registerEntreeInGameDatas)
            WorldAsset.Data.lastPlayerPositionKnowned = m_respawn.Position;
        GameManager.ChangeWorld(m_nextWorldData!);
    }

    protected override void OnHubPointExited() { }
}
