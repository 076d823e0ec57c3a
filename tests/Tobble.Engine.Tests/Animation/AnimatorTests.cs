/*
 * Plays short clips on a small figure and reads the outcome from two places: where its limb
 * stands, and which words the clips' events have made Listener gather. A test builds a controller,
 * mostly from Holding clips that keep the limb at one x, so that a mixed pose comes down to simple
 * sums. Figure brings the controller into the scene, Play advances time, and LimbOf looks the limb
 * up by name. Parameters and goals are set before the frames that should show them.
 */
namespace Tobble.Engine.Tests;

/// <summary>Clip events, cross-fades, layers, overrides and inverse kinematics.</summary>
public class AnimatorTests
{
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    [InlineData(2.25f)]
    public void EventsComeOncePerPassAndInOrderHoweverLongTheFrames(float frame) =>
        Sandbox.Run(() =>
        {
            // Events are added out of order on purpose: they must be heard by their time in the
            // clip. In 2.25 s the one-second loop makes two whole passes and a quarter, so the end
            // of a pass at 1 s comes just before the start of the next. The longest frame covers
            // all of it in a single step.
            var clip = new AnimationClip("Loop", 1, loops: true)
                .Event(1, "Say", "end")
                .Event(0, "Say", "start")
                .Event(0.5f, "Beat");
            var animator = Figure(AnimatorController.Of(clip));
            animator.Clock = Clock.Real;
            Play.FrameLength = frame;
            Play.Seconds(2.25f);
            Assert.Equal("start beat end start beat end start", Listener.Heard);
        });

    [Fact]
    public void ACrossFadeMixesPosesAndLosesNoEventOfEitherClip() =>
        Sandbox.Run(() =>
        {
            var controller = new AnimatorController("Test");
            controller.AddState(Holding("Left", -1).Event(0.3f, "Say", "old"));
            controller.AddState(Holding("Right", 1).Event(0.1f, "Say", "new"));
            var animator = Figure(controller);
            // Half-way through the fade the limb stands at -1 × 0.5 + 1 × 0.5 = 0. The old clip's
            // event at 0.3 s lies in the second half of the fade, so it is heard only if the clip
            // being left plays on.
            animator.CrossFade("Right", 0.5f);
            Play.Seconds(0.25f);
            Assert.Equal(0, LimbOf(animator).LocalPosition.X, 0.01f);
            Play.Seconds(2);
            Assert.Equal(1, LimbOf(animator).LocalPosition.X);
            Assert.Equal("new old", Listener.Heard);
        });

    [Fact]
    public void ATriggerWaitsUntilATransitionUsesItAndSurvivesDeactivation() =>
        Sandbox.Run(() =>
        {
            var controller = new AnimatorController("Test").WithTriggers("Go").WithInts("Gear");
            var rest = controller.AddState("Rest");
            var away = controller.AddState(Holding("Away", 3));
            // Both conditions must hold, so the trigger alone leaves the figure at rest, still
            // set.
            rest.To(away).When("Go").When("Gear", 2);
            // With no condition, this is taken once the one-second clip has run out, not at once.
            // Gear is still 2 by then, so staying at rest afterwards shows that the trigger was
            // used up.
            away.To(rest);
            var animator = Figure(controller);

            animator.SetTrigger("Go");
            Play.Seconds(2);
            Assert.Equal("Rest", animator.StateName());
            animator.SceneObject.SetActive(false);
            animator.SceneObject.SetActive(true);
            animator.SetInt("Gear", 2);
            Play.Frames(1);
            Assert.Equal(3, LimbOf(animator).LocalPosition.X);

            Play.Seconds(1.5f);
            Assert.Equal("Rest", animator.StateName());
            Assert.Equal(0, LimbOf(animator).LocalPosition.X);
        });

    [Fact]
    public void LayersReplaceOrAddAndABlendSpeaksOnce() =>
        Sandbox.Run(() =>
        {
            var controller = new AnimatorController("Test")
                .WithFloat("Mix", 0.25f)
                .WithFloat("Pace", 2)
                .WithBools("Cover");
            controller
                .AddState(
                    "Blend",
                    new ClipBlend(
                        "Mix",
                        (0, Holding("A", 0).Event(0.5f, "Beat")),
                        (1, Holding("B", 4).Event(0.5f, "Beat"))
                    )
                )
                .WithSpeed("Pace");
            var cover = controller.AddLayer("Cover");
            // Empty is added before the state it leads to, and so is where the layer starts;
            // having no clip, it lets the pose below through.
            cover.AddState("Empty").To(cover.AddState(Holding("C", 7))).When("Cover");
            controller.AddLayer("Extra", isAdditive: true).AddState(Holding("D", 10));
            var animator = Figure(controller);

            Play.Seconds(0.3f);
            // The blend gives 0 × 0.75 + 4 × 0.25 = 1, and the additive layer puts 10 on top. At
            // double pace the beat at 0.5 s falls after 0.25 s, and though both clips carry it, it
            // is heard once.
            Assert.Equal((11, "beat"), (LimbOf(animator).LocalPosition.X, Listener.Heard));
            animator.SetBool("Cover", true);
            Play.Frames(1);
            // The covering layer replaces the blend's 1 with 7, and the additive 10 still comes on
            // top.
            Assert.Equal(17, LimbOf(animator).LocalPosition.X);
        });

    [Fact]
    public void ADisabledAnimatorWritesNothingAndAReplacedModelIsFound() =>
        Sandbox.Run(() =>
        {
            var animator = Figure(
                AnimatorController.Of(new AnimationClip("Nudge", 1).Shift("Limb", (0, Vectors.Right)))
            );
            Play.Frames(1);
            animator.Enabled = false;
            // This must not become the position that the clip shifts from: once enabled again, the
            // limb is at (1, 0, 0), not (1, 1, 0).
            LimbOf(animator).LocalPosition = Vectors.Up;
            Play.Frames(1);
            Assert.Equal(Vectors.Up, LimbOf(animator).LocalPosition);
            animator.Enabled = true;
            Play.Frames(1);
            Assert.Equal(Vectors.Right, LimbOf(animator).LocalPosition);

            Scene.Destroy(LimbOf(animator).SceneObject);
            // The new limb hangs directly under the figure instead of under its model, and the
            // shift counts from its own position.
            var replacement = animator.SceneObject.AddChild("Limb").Transform;
            replacement.LocalPosition = Vectors.Forward;
            Play.Frames(2);
            Assert.Equal(new Vector3(1, 0, 1), replacement.LocalPosition);
        });

    [Fact]
    public void AnOverrideReachesOnlyItsOwnAnimatorAndMayAnimateOtherProperties() =>
        Sandbox.Run(() =>
        {
            var placeholder = Holding("Placeholder", 1);
            var controller = AnimatorController.Of(placeholder);
            var swapped = new AnimatorOverrideController(controller);
            var (plain, other) = (Figure(controller), Figure(swapped));
            Play.Frames(1);
            swapped.Override(
                placeholder,
                new AnimationClip("Fade", 1).Animate<Listener>(
                    "",
                    nameof(Listener.Volume),
                    (0, 0f),
                    (1, 8f, Ease.Linear)
                )
            );
            Play.Frames(29);
            // The swap happens while both figures play. The overridden one no longer moves its
            // limb, which falls back to 0 from the placeholder's 1.
            Assert.Equal((1, 0), (LimbOf(plain).LocalPosition.X, LimbOf(other).LocalPosition.X));
            // Half of 8 is due at half a second: 30 frames at 60 a second, counting the one before
            // the swap, so the new clip takes over the time already played.
            Assert.Equal(4, other.Require<Listener>().Volume, 0.01f);
        });

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5, 2)]
    public void AHandReachesItsGoalOrAsFarAsTheArmIsLong(float goal, float reached) =>
        Sandbox.Run(() =>
        {
            var animator = Figure(AnimatorController.Of(Holding("Still", 0)));
            var elbow = LimbOf(animator).SceneObject.AddChild("Elbow");
            var hand = elbow.AddChild("LeftHand").Transform;
            // Two bones of length 1 hang straight down from the limb, which serves as the
            // shoulder, so the arm reaches 2 at most.
            elbow.Transform.LocalPosition = hand.LocalPosition = Vectors.Down;
            animator.Require<Listener>().Goal = Vectors.Right * goal;
            Play.Frames(1);
            Assert.Equal(0, Vector3.Distance(Vectors.Right * reached, hand.Position), 0.005f);
            // The shoulder is at the origin, so this checks that bending has not stretched the
            // upper bone.
            Assert.Equal(1, elbow.Transform.Position.Length(), 0.001f);
        });

    [Fact]
    public void PlayingAllocatesNothing() =>
        Sandbox.Run(() =>
        {
            var controller = new AnimatorController("Test");
            var (left, right) = (controller.AddState(Holding("Left", -1)), controller.AddState(Holding("Right", 1)));
            left.To(right, 0.5f);
            right.To(left, 0.5f);
            Figure(controller).Require<Listener>().Goal = Vectors.Up;
            // Lets both transitions and the hand's goal run first, so that one-time allocations
            // are not counted.
            Play.Seconds(3);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 200; i++)
                GameLoop.Step(1f / 60);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    /// <summary>
    /// A single key holds the limb at x for the whole second.
    /// </summary>
    private static AnimationClip Holding(string name, float x) =>
        new AnimationClip(name, 1).Move("Limb", (0, Vectors.Right * x));

    private static Transform LimbOf(Animator animator) => animator.Transform.FindDeep("Limb")!;

    private static Animator Figure(AnimatorController controller)
    {
        var template = new SceneObject("Figure");
        template.AddChild("Model").AddChild("Limb");
        template.Add<Listener>();
        return Scene.Instantiate(template.Add(new Animator { Controller = controller }));
    }

    private sealed class Listener : Component, IIKSource
    {
        /// <summary>
        /// Static, so it gathers the words of every figure, in the order they are spoken.
        /// </summary>
        public static string Heard { get; private set; } = "";
        public float Volume { get; set; }
        public Vector3? Goal { get; set; }

        public void OnIKPass()
        {
            if (Goal is { } goal)
                Require<Animator>().SetIKGoal(IKGoal.LeftHand, goal);
        }

        /// <summary>
        /// Called by clip events through its name, as is Say, so renaming either means changing the
        /// clips too.
        /// </summary>
        private void Beat() => Say("beat");

        private void Say(string word) => Heard = $"{Heard} {word}".Trim();
    }
}
