/*
 * Starts single tutorial steps in a booted world and checks what they draw over the screen and in
 * the scene. One step ends by a click on its button, the other by a cancel, and both must leave
 * nothing behind. The shared overlay and guide line belong to TaskManager, so they are read from
 * there and not from the step.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The veil, holes and hand of a tutorial step.</summary>
public class TutorialOverlayTests
{
    private static TaskTutorialUI Overlay => TaskManager.instance.m_taskTutorialUI;

    [Fact]
    public void AStepVeilsAllButItsButtonAndCleansUpAfterTheClick() =>
        Sandbox.Run(() =>
        {
            Enter();
            var button = Windows.GetPanel<GamePanel>().m_settingsButton;
            var step = TbTask
                .CreateTask(button)
                .SetModal()
                .SetHighlightedUIContent(true, button.rectTransform)
                .SetHandHotSpot(button.rectTransform)
                .SetBottomText("Tap", overrideParameter: BottomTextParameter.Blink);
            step.Start();
            Play.Seconds(0.5f);
            // The centre of the screen lies outside the button, so the veil must catch the pointer
            // there.
            Assert.Same(Overlay.m_modal, PointerRouter.GraphicAt(Screen.Size / 2));

            Play.Click(button);
            Assert.True(step.isCompleted);
            Assert.Null(button.Get<Canvas>());
            Assert.All(
                (Component[])[Overlay.m_modal, Overlay.m_handHotspot, Overlay.m_bottomText],
                part => Assert.False(part.SceneObject.ActiveSelf)
            );
        });

    [Fact]
    public void HolesADraggingHandAndGuidanceLastUntilTheStepIsCanceled() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (player, goal) = (Player.Transform, Scene.Create("Goal").Transform);
            goal.Position = player.Position + Vectors.Right * 2;
            // The predicate is never true, so only Cancel ends this step. The first hole has a
            // fixed place, the second follows the player.
            var step = TbTask
                .CreateTask(() => false)
                .SetHighlightedHoles(holes: [new(new Vector2(100, 200)), new(player, goal)])
                .SetHandDrag(Vector2.Zero, new Vector2(300, 0))
                .SetArrow(goal, player)
                .SetDirectionalLine(goal, player);
            step.Start();
            // After 2.7 seconds the hand should be at the end of its drag, at X = 300.
            Play.Seconds(1.8f + 0.9f);
            Assert.Equal(300, Overlay.m_handHotspot.rectTransform.AnchoredPosition.X, 0.5f);
            Assert.Equal(
                Camera.Main!.WorldToScreen(player.Position).X,
                Overlay.m_holesContainer.GetChild(1).Position.X,
                1f
            );
            // The goal stands 2 units from the player, and the line is stretched to that distance.
            Assert.Equal(2, GuideLine.m_line.LocalScale.Z, 0.05f);

            Assert.False(step.arrow!.IsOffScreen);
            // Moves the goal to 82 units away, out of view; the arrow gets two frames to notice.
            goal.Position += Vectors.Right * 80;
            Play.Frames(2);
            Assert.True(step.arrow.IsOffScreen);

            step.Cancel();
            Play.Seconds(0.5f);
            Assert.Equal(
                (0, false, true),
                (Overlay.m_holesContainer.ChildCount, GuideLine.IsDisplayed, step.arrow == null)
            );
        });
}
