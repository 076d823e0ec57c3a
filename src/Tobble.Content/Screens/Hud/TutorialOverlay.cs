namespace Tobble.Content;

/// <summary>The veil, hand, holes and text that tutorials steer the player with.</summary>
public static class TutorialOverlay
{
    private const float HandSize = 210;

    /// <summary>A dormant root canvas.</summary>
    public static TaskTutorialUI Build()
    {
        var canvas = Ui.ScreenCanvas("Tutorial overlay", UiOrder.Tutorial);
        var veil = canvas.Veil().Inactive();
        // The holes are only measured: drawn, they would cover what they are meant to show.
        veil.Holes = canvas.Node("Holes").With(new CanvasGroup { Alpha = 0 });
        var hole = Ui.Root("Hole").Sized(256).Add(new Image { Sprite = Icons.Disc, TakesHits = false });

        // Elements that a tutorial lifts above the veil must not cover the hand that points at them.
        var hand = canvas.Node("Hand").Sized(0).Layered(UiOrder.Tutorial + 2).Inactive();
        var hanging = hand.Hand(HandSize).RectTransform;
        // Beside what it points at, pointing right: the fingertip, at (90.5, 59.5) of the icon's 100, is on the middle.
        var aside = hand.Icon(Icons.HandAside)
            .At(-0.405f * HandSize, 0.095f * HandSize, HandSize)
            .Shadowed()
            .With(new WholePiece())
            .RectTransform;
        aside.SceneObject.SetActive(false);
        return canvas.Add(
            new TaskTutorialUI
            {
                m_canvas = canvas,
                m_canvasGroup = canvas.Add(new CanvasGroup()),
                m_modal = veil,
                m_debugModal = canvas.Box(Color.Red.WithAlpha(0.2f)).Sized(100).Inactive(),
                m_holesContainer = veil.Holes,
                m_holeTemplate = hole.Add(new Hole { image = hole, m_rectTransform = hole.Rect() }),
                m_handHotspot = hand.Add(
                    new HandHotSpot
                    {
                        rectTransform = hand,
                        hanging = hanging,
                        aside = aside,
                    }
                ),
                m_handHotSpotGroup = hand.Add(new CanvasGroup()),
                m_bottomText = canvas.Text("", 100).Wrapped().At(Anchor.LowerCenter, 0, 300, 980, 260).Inactive(),
                m_preferences = new() { modalAlpha = 0.62f, modalFadeDuration = 0.25f },
            }
        );
    }
}
