namespace Tobble.Content;

/// <summary>Registers a mission target once its scene has loaded, where no owner does so.</summary>
public sealed class StandingGoal : Component
{
    public static void Mark(SceneObject place, VerbType verb, Context context) =>
        place.Goal(verb, context).Add(new StandingGoal());

    protected override void OnBegin() => GetAll<MissionTarget>().ForEach(target => target.SetAsEnable());
}
