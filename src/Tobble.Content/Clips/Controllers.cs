/*
 * Builds the state machines that turn a character's parameters into clips. Humanoid declares the
 * parameters, then fills four layers in turn: legs, arms, actions and an additive flinch. Fighter
 * and Boss both come from it and differ, besides the name, in what sets off a blow; the other
 * bosses and Civilian override clips of these two and keep their states. Each controller is built
 * on first read and then shared. The clips named in the overrides are cached likewise, so Override
 * is handed the very clips that the states hold.
 */
namespace Tobble.Content;

/// <summary>The animator controllers of characters. Any of them fits any figure.</summary>
public static partial class Controllers
{
    private const string Forward = "MovementSpeed";
    private const string Sideways = "MovementSpeedStrafe";
    private const string Pace = "MovementSpeedMultiplicator";
    private const string BlowSpeed = "AttackSpeedMultiplier";
    private const string WeaponType = "WeaponType";
    private const string Attack = "Attack";
    private const string OnTrigger = "OnTrigger";
    private const int Fist = 1,
        Rifle = 2,
        Bat = 3,
        Pistol = 4,
        Shotgun = 5;

    /// <summary>For everyone who walks the streets: one blow or shot for each "OnTrigger".</summary>
    public static AnimatorController Fighter => field ??= Humanoid("Fighter", strikesUnprompted: false);

    /// <summary>Keeps striking while "Attack" holds, since a behaviour tree never sends "OnTrigger".</summary>
    public static AnimatorController Boss => field ??= Humanoid("Boss", strikesUnprompted: true);

    public static AnimatorController StampingBoss => field ??= BossWith(BossMoves.Stamp);
    public static AnimatorController DetonatingBoss => field ??= BossWith(BossMoves.Detonate);
    public static AnimatorController ConjuringBoss => field ??= BossWith(BossMoves.Conjure);

    /// <summary>Strolls where a fighter would run.</summary>
    public static AnimatorController Civilian =>
        field ??= new AnimatorOverrideController(Fighter)
            .Override(Gaits.Run, Gaits.Stroll)
            .Override(Gaits.Walk, Gaits.Stroll);

    private static AnimatorOverrideController BossWith(BossMoves moves) =>
        new AnimatorOverrideController(Boss)
            .Override(Fighting.WindUp, moves.WindUp)
            .Override(Fighting.Charge, moves.Charge)
            .Override(Fighting.Slam, moves.Blow);

    /// <summary>
    /// Pace and BlowSpeed start at 1 because they serve as playback speeds: at 0, strides and blows
    /// would stand still until someone set them.
    /// </summary>
    private static AnimatorController Humanoid(string name, bool strikesUnprompted)
    {
        var controller = new AnimatorController(name)
            .WithFloat(Forward)
            .WithFloat(Sideways)
            .WithFloat(Pace, 1)
            .WithFloat(BlowSpeed, 1)
            .WithFloat("HitType")
            .WithInts(WeaponType, "FallType")
            .WithBools(Attack, "Driving", "Fleeing")
            .WithTriggers(OnTrigger, "Hit", "Knock", "Fall", "PreSpecialAttack", "SpecialAttack");
        AddLegs(controller.Layers[0]);
        AddArms(controller.AddLayer("Arms"), strikesUnprompted);
        AddActions(controller.AddLayer("Actions"));
        AddFlinch(controller.AddLayer("Flinch", isAdditive: true));
        return controller;
    }

    private static void AddLegs(AnimatorLayer layer)
    {
        const float StridesPerPace = 0.6f;
        // The gap between 0.06 and 0.08 keeps a speed near the threshold from flickering between
        // states: 0.07 neither starts a walk nor ends one. Abs lets backward and leftward speeds,
        // which are negative, count too.
        Predicate<float> moves = speed => MathF.Abs(speed) > 0.08f;
        Predicate<float> rests = speed => MathF.Abs(speed) < 0.06f;

        var idle = layer.AddState(Gaits.Idle);
        var gaits = new ClipBlend(
            Sideways,
            Forward,
            (0, 0, Gaits.Shuffle),
            (0, 0.35f, Gaits.Walk),
            (0, 0.9f, Gaits.Run),
            (0, -0.7f, Gaits.Backpedal),
            (-0.8f, 0, Gaits.StrafeLeft),
            (0.8f, 0, Gaits.StrafeRight)
        );
        var move = layer.AddState("Move", gaits).WithSpeed(StridesPerPace).WithSpeed(Pace);
        // Two transitions mean either axis is enough to set off; the way back chains both
        // conditions, so a pure strafe with Forward at 0 is not taken for rest.
        idle.To(move, 0.1f).When(Forward, moves);
        idle.To(move, 0.1f).When(Sideways, moves);
        move.To(idle, 0.15f).When(Forward, rests).When(Sideways, rests);
    }

    private static void AddArms(AnimatorLayer layer, bool strikesUnprompted)
    {
        var free = layer.AddState("Free");
        Melee(Fist, null, Fighting.FistsUp, Fighting.RightPunch, Fighting.LeftPunch);
        Melee(Bat, Fighting.BatCarried, Fighting.BatRaised, Fighting.Swing, Fighting.Chop);
        Gun(Pistol, Fighting.PistolCarried, Fighting.PistolAimed, Fighting.PistolShot);
        Gun(Rifle, Fighting.RifleCarried, Fighting.RifleAimed, Fighting.RifleShot);
        Gun(Shotgun, Fighting.RifleCarried, Fighting.RifleAimed, Fighting.ShotgunBlast);

        void Gun(int type, AnimationClip carry, AnimationClip aim, AnimationClip shot)
        {
            var (carrying, aiming, firing) = (
                State(type, "Carry", carry),
                State(type, "Aim", aim),
                State(type, "Fire", shot)
            );
            free.To(carrying, 0.15f).When(WeaponType, type);
            // Entered from any state, so a shot needs no aiming first and a new one can cut into
            // the last. The type must be tested as well, since all guns share OnTrigger.
            layer.FromAny(firing, 0.03f).When(WeaponType, type).When(OnTrigger);
            carrying.To(aiming, 0.1f).When(Attack);
            aiming.To(carrying, 0.3f).Unless(Attack);
            firing.To(aiming, 0.05f);
        }

        // Two blows take turns, so each has a waiting state of its own.
        void Melee(int type, AnimationClip? carry, AnimationClip ready, params AnimationClip[] blows)
        {
            var carrying = State(type, "Carry", carry);
            var waiting = Array.ConvertAll(blows, blow => State(type, $"Before{blow.Name}", ready));
            var striking = Array.ConvertAll(blows, blow => State(type, blow.Name, blow).WithSpeed(BlowSpeed));
            var cue = strikesUnprompted ? Attack : OnTrigger;
            free.To(carrying, 0.15f).When(WeaponType, type);
            // For a boss the cue is Attack, so this transition and the next ask for the same
            // thing; the blow is listed ahead of the wait.
            carrying.To(striking[0], 0.08f).When(cue);
            carrying.To(waiting[0], 0.15f).When(Attack);
            for (var i = 0; i < blows.Length; i++)
            {
                // Wraps round: with two blows, 0 leads to 1 and 1 back to 0. Going back to
                // carrying starts the series at 0 again.
                var next = (i + 1) % blows.Length;
                waiting[i].To(striking[i], 0.05f).When(cue);
                waiting[i].To(carrying, 0.25f).Unless(Attack);
                // A fighter may chain from halfway, which is after the hit at 0.38, so a quick
                // follow-up does not swallow the blow before it; a boss plays each blow out.
                striking[i].To(striking[next], 0.08f).When(cue).AtEnd(strikesUnprompted ? 1 : 0.5f);
                striking[i].To(waiting[next], 0.1f);
            }
        }

        AnimatorState State(int type, string name, AnimationClip? clip)
        {
            // The type in the name tells apart the states of weapons that share clips, such as
            // rifle and shotgun.
            var state = layer.AddState($"{name}{type}", clip);
            // A change of weapon leads out through Free, from where the new type's carrying state
            // is picked. With a WeaponType outside 1 to 5 the layer stays in Free.
            state.To(free, 0.1f).When(WeaponType, value => value != type);
            return state;
        }
    }

    private static void AddActions(AnimatorLayer layer)
    {
        var none = layer.AddState("None");
        While("Driving", Gaits.Drive, fade: 0);
        While("Fleeing", Gaits.Flee, fade: 0.15f);
        // The narrower case goes first, because the plain Fall below also holds when FallType is
        // 1. Type 1 lands on the back, any other on the face.
        Once(Fighting.Fall(-1)).When("Fall").When("FallType", 1);
        Once(Fighting.Fall(1)).When("Fall");
        Once(Fighting.Knock).When("Knock");

        // The special attack runs from wind-up into a looping charge, which SpecialAttack ends
        // with the slam. The timeout is counted in clip lengths: 3 / 0.16 makes 18.75 rounds of
        // the charge.
        var (windUp, charge) = (layer.AddState(Fighting.WindUp), layer.AddState(Fighting.Charge));
        layer.FromAny(windUp, 0.1f).When("PreSpecialAttack");
        windUp.To(charge, 0.05f);
        // A tree may abandon the attack without a word.
        charge.To(none, 0.3f).AtEnd(3 / Fighting.Charge.Length);
        Once(Fighting.Slam).When("SpecialAttack");

        void While(string condition, AnimationClip clip, float fade)
        {
            // Reached only from None, so a fall or a knock plays out first, and the state resumes
            // afterwards if its bool still holds.
            var state = layer.AddState(clip);
            none.To(state, fade).When(condition);
            state.To(none, fade).Unless(condition);
        }

        Transition Once(AnimationClip clip)
        {
            var state = layer.AddState(clip);
            state.To(none, 0.1f);
            // Returns the way in, so that the caller can chain its conditions; the way out needs
            // none.
            return layer.FromAny(state, 0.06f);
        }
    }

    private static void AddFlinch(AnimatorLayer layer)
    {
        var calm = layer.AddState("Calm");
        // HitType 0 gives the left flinch and 1 the right.
        var flinch = layer.AddState(
            "Flinch",
            new ClipBlend("HitType", (0, Fighting.Flinch(-1)), (1, Fighting.Flinch(1)))
        );
        layer.FromAny(flinch, 0.04f).When("Hit");
        flinch.To(calm);
    }
}
