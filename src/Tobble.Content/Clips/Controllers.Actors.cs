namespace Tobble.Content;

public static partial class Controllers
{
    /// <summary>
    /// For figures that stay in place: shopkeepers, quest givers, speakers and previews. It has a trigger for each line
    /// of a dialogue and for "Wave", "Beckoning", "Inspecting", "Spin" and "Spin2", sits by "Sitting" with "SitType" 0
    /// to 3 or by "SittingID" 1, holds by "WeaponType", and has the states "Victory", "Taunt" and "Sit0" to "Sit3".
    /// </summary>
    public static AnimatorController Actor => field ??= NewActor();

    /// <summary>An idle figure with two placeholder states for clips that are swapped in.</summary>
    public static AnimatorController Custom => field ??= NewCustom();

    public static AnimationClip RollForward => field ??= Stunts.RollForward();
    public static AnimationClip Uppercut => field ??= Stunts.Uppercut();

    private static AnimatorController NewActor()
    {
        var controller = new AnimatorController("Actor")
            .WithInts(WeaponType, "SitType", "SittingID")
            .WithBools("Sitting")
            .WithTriggers(["Idle", "Spin", "Spin2", .. Gestures.Triggered.Select(clip => clip.Name)]);
        AddStances(controller.Layers[0]);
        AddHolds(controller.AddLayer("Arms"));
        AddGestures(controller.AddLayer("Gestures"));
        return controller;
    }

    private static void AddStances(AnimatorLayer layer)
    {
        layer.AddState(Gestures.Idle);
        layer.AddState(Gestures.Taunt);
        var seats = Gestures.Sitting.Select(layer.AddState).ToList();
        for (var i = 0; i < seats.Count; i++)
            layer.FromAny(seats[i]).When("Sitting").When("SitType", i);
        layer.FromAny(seats[1]).When("SittingID", 1).Unless("Sitting");
    }

    private static void AddHolds(AnimatorLayer layer)
    {
        layer.FromAny(layer.AddState("Free"), 0.15f).When(WeaponType, type => type is 0 or Fist or Pistol);
        layer.FromAny(layer.AddState(Fighting.BatCarried), 0.15f).When(WeaponType, Bat);
        layer.FromAny(layer.AddState(Gestures.RifleShown), 0.15f).When(WeaponType, type => type is Rifle or Shotgun);
    }

    private static void AddGestures(AnimatorLayer layer)
    {
        var none = layer.AddState("None");
        layer.FromAny(none, 0.2f).When("Idle");
        Passing(Gestures.Victory);
        foreach (var clip in Gestures.Triggered)
            layer.FromAny(Passing(clip), 0.18f).When(clip.Name);
        layer.FromAny(Passing(Gestures.Spin), 0.1f).When("Spin");
        layer.FromAny(Passing(Gestures.SpinOut)).When("Spin2");

        AnimatorState Passing(AnimationClip clip)
        {
            var state = layer.AddState(clip);
            state.To(none, 0.25f).AtEnd(0.9f);
            return state;
        }
    }

    private static AnimatorController NewCustom()
    {
        var controller = new AnimatorController("Custom");
        controller.AddState(Gestures.Idle);
        controller.AddState(Gestures.Idle.Copy("CustomClip1"));
        controller.AddState(Gestures.Idle.Copy("CustomClip2"));
        return controller;
    }
}
