/*
 * Shows animations as rows of still models, each built anew and advanced by hand to its own
 * moment. A Strip says who moves, with what weapon, for how long and how the motion begins; Strips
 * lays out the rows and Frozen makes each figure. Run does the advancing in fixed ticks, so poses
 * do not depend on the frame rate. The ragdoll page is the exception: it frees the bodies and lets
 * physics play until the picture is taken.
 */
namespace Tobble.Playtest;

/// <summary>Strips of consecutive frames, played through the real controllers.</summary>
public static class MotionPages
{
    private const int Frames = 8;
    private const float Spacing = 2.9f;
    /// <summary>
    /// The fixed step of the animators; a coarser one would make the poses less exact.
    /// </summary>
    private const float Tick = 1f / 120;

    private static readonly CharacterLook Hero = CharacterModels.PlayerRanks[3];
    private static readonly RivalGang Gang = CharacterModels.Reds;

    public static IEnumerable<GalleryPage> Pages =>
        [
            Strips(
                "motion-walking",
                new(Hero, 0.42f, Moving(0, 1)),
                new(Hero, 0.42f, Moving(1, 0), WeaponModels.AssaultRifle),
                new(Gang.Thug, 0.42f, Moving(0, 1), WeaponModels.Bat),
                new(CharacterModels.Pedestrians[1], 0.4f, animator => animator.SetBool("Fleeing", true))
            ),
            Strips(
                "motion-striking",
                new(CharacterModels.Crew[0], 0.8f, Attacking, WeaponModels.Fist),
                new(Gang.Thug, 0.8f, Attacking, WeaponModels.Bat),
                new(Gang.Cutter, 0.8f, animator => animator.Play("Chop3"), WeaponModels.Blade),
                new(Hero, 0.6f, animator => animator.SetTrigger("Knock"))
            ),
            Strips(
                "motion-shooting",
                new(CharacterModels.Officer, 0.3f, Attacking, WeaponModels.Pistol),
                new(Hero, 0.16f, Attacking, WeaponModels.AssaultRifle),
                new(Gang.Heavy, 0.4f, Attacking, WeaponModels.Shotgun),
                new(CharacterModels.Crew[2], 0.4f, Attacking, WeaponModels.RocketLauncher)
            ),
            Strips(
                "motion-falling",
                new(Gang.Captain, 0.36f, animator => animator.SetTrigger("Hit")),
                new(CharacterModels.Pedestrians[0], 2.4f, animator => animator.Play("FallBack")),
                new(CharacterModels.Pedestrians[2], 2.4f, animator => animator.SetTrigger("Fall")),
                new(Gang.Heavy, 2.4f, animator => animator.SetTrigger("Fall"))
            ),
            Strips(
                "motion-bosses",
                Special(CharacterModels.Don, Controllers.StampingBoss, WeaponModels.AssaultRifle),
                Special(CharacterModels.Bomber, Controllers.DetonatingBoss, WeaponModels.Shotgun),
                Special(CharacterModels.Magician, Controllers.ConjuringBoss, WeaponModels.Cane),
                Special(CharacterModels.Bruiser, Controllers.Boss, WeaponModels.Sledgehammer)
            ),
            new(
                "motion-gestures",
                stage =>
                    stage.Display(
                        [.. Controllers.Actor.Layers.SelectMany(layer => layer.States).Select(Acting)],
                        3,
                        yaw: 165,
                        pitch: 30
                    )
            ),
            new("motion-ragdoll", Ragdolls) { Seconds = 1.6f },
        ];

    /// <summary>
    /// The half second lets the walk settle in before the strip's own time starts to count.
    /// </summary>
    private static Action<Animator> Moving(float right, float forward) =>
        animator =>
        {
            animator.SetFloat("MovementSpeed", forward);
            animator.SetFloat("MovementSpeedStrafe", right);
            animator.SetFloat("MovementSpeedMultiplicator", 4);
            Run(animator, 0.5f);
        };

    /// <summary>
    /// Size is set to 1 so that big bosses fit the common spacing. Frozen gives each model the
    /// fighter's controller first, so the boss's own is put in here before "Slam" is played, and
    /// that controller must have such a state.
    /// </summary>
    private static Strip Special(CharacterLook boss, AnimatorController moves, WeaponLook weapon) =>
        new(
            boss with
            {
                Size = 1,
            },
            0.8f,
            animator =>
            {
                animator.Controller = moves;
                animator.Play("Slam");
            },
            weapon
        );

    /// <summary>
    /// The weapon gets half a second to come up before the trigger fires, so the strip starts at
    /// the blow or shot itself and not at the raising of the arms.
    /// </summary>
    private static void Attacking(Animator animator)
    {
        animator.SetBool("Attack", true);
        Run(animator, 0.5f);
        animator.SetTrigger("OnTrigger");
    }

    private static GalleryPage Strips(string name, params Strip[] strips) =>
        new(
            name,
            stage =>
            {
                for (var row = 0; row < strips.Length; row++)
                for (var frame = 0; frame < Frames; frame++)
                {
                    // The eight frames are centred on zero, from -3.5 to 3.5 spacings, and the
                    // rows likewise.
                    var place =
                        new Vector3(frame - (Frames - 1) / 2f, 0, ((strips.Length - 1) / 2f - row) * 1.5f) * Spacing;
                    // A strip of 0.8 seconds is shown at 0, 0.1 and so on up to 0.7. The end is
                    // left out, so a loop of that length does not show its first pose twice.
                    stage.Add(Frozen(strips[row], strips[row].Seconds * frame / Frames), place, yaw: 115);
                }
                stage.AddFloor();
                stage.Frame(Vectors.Up, (Frames + 1.4f) * Spacing);
            }
        );

    /// <summary>
    /// The order matters: the weapon type is set and the stance settles for 0.4 seconds before the
    /// motion begins, and only then does the strip's time run.
    /// </summary>
    private static SceneObject Frozen(Strip strip, float time)
    {
        var model = strip.Look.Build().Holding(strip.Weapon ?? WeaponModels.Fist);
        var animator = model.Animate(Controllers.Fighter);
        animator.SetInt("WeaponType", TypeOf(strip.Weapon));
        Run(animator, 0.4f);
        strip.Begin(animator);
        Run(animator, time);
        // The left hand is moved to the grip after the last advance, which would otherwise pose
        // the arm again. A weapon without a "Foregrip" keeps the hand where the animation put it.
        if (model.Socket.FindDeep("Foregrip") is { } grip)
            LimbSolver.Reach(model[Bone.LeftHand], grip.Position);
        return model.Root;
    }

    /// <summary>
    /// The numbers go to the controller's "WeaponType" and must agree with it. Bats, blades and
    /// other names not listed fall to 3, so a new gun needs a line here.
    /// </summary>
    private static int TypeOf(WeaponLook? weapon) =>
        weapon?.Name switch
        {
            null or "Fist" => 1,
            "AssaultRifle" => 2,
            "Pistol" => 4,
            "Shotgun" or "RocketLauncher" => 5,
            _ => 3,
        };

    private static SceneObject Acting(AnimatorState state)
    {
        var animator = CharacterModels.Jeff.Build().Animate(state: state.Name);
        Run(animator, 0.3f);
        return animator.SceneObject;
    }

    /// <summary>Plays on, and then holds the frame.</summary>
    private static void Run(Animator animator, float seconds)
    {
        // The test includes zero, so even a run of 0 seconds advances one tick and the first frame
        // of a strip shows a pose already begun.
        for (var time = 0f; time <= seconds; time += Tick)
            animator.Advance(Tick);
        animator.Enabled = false;
    }

    private static void Ragdolls(Stage stage)
    {
        // ToList builds each model once; left lazy, the ragdolls and the display would each get
        // models of their own.
        var models = Gang.All.Append(Hero).Select(look => look.Build()).ToList();
        var ragdolls = models.ConvertAll(model => new RagdollParts(model));
        // The box is 2 high with its centre 1 below zero, so its top lies level with the floor at
        // 0.
        stage.Root.AddChild("Ground").Add(new BoxCollider { Center = Vectors.Down, Size = new Vector3(100, 2, 100) });
        stage.Display([.. models.Select(model => model.Root)], 4.5f);
        foreach (var ragdoll in ragdolls)
        {
            // The bodies must already stand in their places, as the blow is set from where the
            // first one is: at height 1 and 0.4 to a random side.
            var blow = ragdoll.Bodies[0].Transform.Position.WithY(1) + Rng.Cosmetic.OnUnitCircle.OnGround() * 0.4f;
            // Colliders go on before the bodies are freed, so that they meet the ground, and the
            // force comes last because a kinematic body would not answer to it.
            Array.ForEach(ragdoll.Colliders, collider => collider.Enabled = true);
            Array.ForEach(ragdoll.Bodies, body => body.IsKinematic = false);
            Array.ForEach(ragdoll.Bodies, body => body.AddExplosionForce(10, blow, 1, 0.2f, ForceKind.Impulse));
        }
    }

    /// <summary>
    /// Begin is run once for each frame's model, so it must not keep state between calls.
    /// </summary>
    private sealed record Strip(CharacterLook Look, float Seconds, Action<Animator> Begin, WeaponLook? Weapon = null);
}
