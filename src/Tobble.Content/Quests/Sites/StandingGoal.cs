namespace Tobble.Content;

/// <summary>Registers a mission target again once its scene has loaded, where no owner does so.</summary>
public sealed class StandingGoal : Component
{
    public static MissionTarget Mark(SceneObject place, VerbType verb, Context context)
    {
        var goal = place.AddChild($"{verb} {context.Kind}");
        goal.Add<StandingGoal>();
        return goal.Add(new MissionTarget { verbType = verb, context = GenericContext.Of(context) });
    }

    protected override void OnBegin() => GetAll<MissionTarget>().ForEach(target => target.SetAsEnable());
}
