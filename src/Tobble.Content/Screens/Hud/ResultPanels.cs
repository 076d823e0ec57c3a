namespace Tobble.Content;

/// <summary>The empty main panel and the panel of a win, which only the debug buttons lead to.</summary>
internal static class ResultPanels
{
    public static MainPanel Main()
    {
        var (panel, _, safe) = Widgets.Panel<MainPanel>();
        var content = safe.Node("Content").Fades().ShownWith(panel);
        content
            .HitArea("PlayBtn")
            .Add(new TobbleButton { m_bounceOnClick = false, m_graphicContainer = content })
            .Add(new GamePanelDebugBtn());
        // Above the player, who stands in the middle of the window, and under the counters and the mission.
        var portrait = content.Card(Tone.Blue, 70).At(0, 420, 320).Icon(Icons.Player).Inset(10, 10, 10, 28);
        portrait.Add(new CharacterInfosDisplay { m_characterImage = portrait });
        FingerHints.Tap(content.Node("Tap hint").At(0, -360, 600, 300), "Tap to play");
        return panel;
    }

    public static WinPanel Win()
    {
        var (panel, back, safe) = Widgets.Panel<WinPanel>();
        panel.m_modalCanvasGroup = back.Veil().Add(new CanvasGroup());
        var prize = safe.Node("Prize").At(0, 150, 440).Pops().ShownWith(panel);
        prize.Rays().Sized(1300);
        prize.Icon(Icons.Trophy).Sparkles(700, 600);

        var title = safe.Node("Title").At(0, 530, 800, 170).Scaled(0);
        title.Ribbon("YOU WIN!", Tone.Blue);
        panel.m_titleSequencer = title.Add(
            new UiSequencer { Compose = steps => steps.Append(title.TweenScale(1, 0.45f).WithEase(Ease.OutBack)) }
        );
        panel.m_btnGroup = ButtonGroups.Multiplied(safe.Node("Buttons").At(0, -400, 640, ButtonGroups.Height), "Win");
        return panel;
    }
}
