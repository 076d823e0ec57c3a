/*
 * Advances a mission through the event shared by closable popups; progress starts at 0.
 */
namespace Tobble.Mission;

/// <summary>Close a popup.</summary>
public sealed class CloseMissionInfo() : MissionInfo(VerbType.Close)
{
    public override MissionEvent CountedEvent => AClosablePopup.onPopupClosed;
}
