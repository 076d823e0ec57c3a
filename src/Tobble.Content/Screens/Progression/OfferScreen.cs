/*
 * Builds the node tree of a reward popup and stores its moving picture, texts, button and confetti
 * in the popup's own fields, through which the popup reaches them later.
 */
namespace Tobble.Content;

/// <summary>The popup that offers one reward for a video.</summary>
internal static class OfferScreen
{
    public static RewardedVideoPopup Build()
    {
        var (popup, _, safe) = Widgets.Popup<RewardedVideoPopup>();
        // Spans -110 to 710 in height, just clear of the dialog, whose top is at -390 + 540 / 2 =
        // -120.
        var hero = safe.Node("Hero").At(0, 300, 820).Pops(from: 0.3f).ShownWith(popup);
        hero.Rays().Sized(1700);
        hero.Glow(Tone.Gold.Bottom).Sized(1000);
        // Made after the rays and the glow, so that it is drawn over them.
        var picture = hero.Picture(Previews.OfferTexture).Solid();
        (popup.m_rendTextureRectAnim, popup.m_rotateModel) = (
            picture.Bounces(0.2f),
            picture.Add(new RotateModelOnTouchUI { xInputRotSpeed = new Vector3(0, -30, 0) })
        );
        hero.Sparkles(900, 600);

        var paper = safe.Node("Dialog").At(0, -390, 900, 540).Dialog(popup, "", out popup.m_titleText);
        popup.m_descriptionText = paper.Prose("", 50).TopBand(70, 150, 50);
        // Reaches 128 + 164 / 2 = 210 above the paper's foot, while the description ends 70 + 150
        // = 220 below its top, so they overlap on paper lower than 430.
        popup.m_collectRVBtn = paper
            .VideoButton("RewardedVideoCollectBtn", "GET IT!", firstIsFree: true, textSize: 62)
            .WithPrice(textSize: 62)
            .At(Anchor.LowerCenter, 0, 128, 600, 164);
        popup.m_claimPI = safe.Confetti().At(0, 200, 0);
        return popup;
    }
}
