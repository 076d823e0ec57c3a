namespace Tobble;

/// <summary>The game's own parameter of every event.</summary>
public sealed class VornakGlobalParameters : AAnalyticsGlobalParameters
{
    public override void GetParameters(EventParameters parameters) =>
        parameters.Add("current_experience_level", GameDatas.current.game.LastExpRoadLevel + 1);
}
