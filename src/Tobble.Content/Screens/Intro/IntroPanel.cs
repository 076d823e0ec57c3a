/*
 * Lays out the screen on which IntroClip plays, one canvas order below the captions of IntroSet.
 */
namespace Tobble.Content;

/// <summary>The panel that plays the opening clip.</summary>
internal static class IntroPanel
{
    public static VideoPanel Build()
    {
        var (panel, back, safe) = Widgets.Panel<VideoPanel>(UiOrder.FlyingIcons + 1);
        var surface = back.Node("Surface");
        // It has no texture until IntroSet makes one, which looks for the RawImage among the video
        // player's children, so it must stay under the surface.
        var picture = surface.Picture(null);
        panel.m_videoPlayer = surface.Add(new VideoPlayer { Clip = IntroClip.Clip });
        panel.m_videoRtv = surface.Fades();
        panel.m_rawImg = picture.Fades();
        panel.m_cacheRtv = back.Node("Curtain").Fades().ShownWith(panel).Veil(Ui.Ink).Fades();
        panel.m_screenBtn = back.Button("IntroScreenBtn");
        panel.m_skipBtn = safe.Button("IntroSkipBtn", Tone.Blue, "SKIP", Icons.Skip, 48)
            .Pin(Anchor.UpperRight, -40, -50, 300, 124);
        return panel;
    }
}
