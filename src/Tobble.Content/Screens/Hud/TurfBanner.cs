/*
 * Builds the banner's nodes under the given place and gathers them in the TurfFlyingDisplay that
 * Build returns. The title's ribbon stands above a tray, in which the row of houses and the claim
 * with its skull lie on the same spot. Each house has an animator of its own, but all share one
 * controller, whose bools "visible" and "anim" choose the state it shows.
 */
namespace Tobble.Content;

/// <summary>The banner that counts a world's turfs when one is taken.</summary>
internal static class TurfBanner
{
    /// <summary>
    /// Seven slots of 108 take 756 of the row's 760, so an eighth would run past its end.
    /// </summary>
    private const int MostTurfs = 7;

    private static AnimatorController HouseStates => field ??= BuildHouseStates();

    public static TurfFlyingDisplay Build(RectTransform place)
    {
        var banner = place.Node("Banner");
        banner.Glow(Tone.Gold.Bottom.WithAlpha(0.55f)).At(0, 60, 1200, 520).PreserveAspect = false;
        var lower = banner.Node("Lower").At(0, -70, 800, 270);
        var tray = lower.Face(Tone.Night, 50, gloss: 0);
        var houses = tray.Row(0).At(0, 22, 760, 120);
        var counter = tray.Text("1<size=50%>/5</size>", 76, Fonts.Gold).At(0, -72, 300, 90);
        var claimed = tray.Row(18).At(0, 22, 760, 130);
        var skull = claimed.Icon(Icons.BossSkull).Sized(130);
        claimed.Text("CLAIMED!", 84, Fonts.Green).Sized(0, 110).FitWidth();

        // No wider than the room between the buttons at the sides of a portrait screen, so that they hide none of it.
        var ribbon = banner.Node("Ribbon").At(0, 115, 740, 150);
        var title = ribbon.Ribbon("Turf Conquered!", Tone.Blue, behind: banner);
        var shine = ribbon
            .Node("Shine")
            .Inset(Ui.Line)
            .With<Mask>()
            .Glow(Color.White)
            .At(-600, 0, 300)
            .Bounces(ownsPlace: true);
        // The glow is 300 wide and starts at -600, so its right edge, at -450, is outside the
        // ribbon's left end at -370. Moved by 1200, it is as far outside the right end, and the
        // mask hides it at both.
        shine.m_anchorPosOSConfig = shine.m_anchorPosOSConfig with
        {
            offSetValue = new Vector3(1200, 0, 0),
            duration = 1.2f,
            loopCount = 1,
            ease = Ease.InOutSine,
        };
        var stamp = claimed.Bounces();
        stamp.m_scaleOSConfig.targetValue = new Vector3(1.3f);

        return place.Add(
            new TurfFlyingDisplay
            {
                m_containerRTV = banner.Pops(from: 0.5f),
                m_subContainerRTV = lower.Slides(new Vector2(0, 110), Ease.OutBack),
                m_titleText = title,
                m_titleAnim = title.Bounces(0.12f),
                m_titleGlowAnim = shine,
                m_houseDisplayList = [.. Enumerable.Range(0, MostTurfs).Select(_ => House(houses))],
                m_houseCounterText = counter,
                m_houseCounterAnim = counter.Bounces(0.5f),
                m_bossIconImg = skull,
                m_claimedTextAnim = stamp,
            }
        );
    }

    private static HouseDisplay House(RowLayout row)
    {
        var slot = row.Node("House").Sized(108);
        // The icons bounce on a child, so that the slot keeps its 108 in the row.
        var icons = slot.Node("Icons");
        icons.Icon(Icons.RivalHouse, "Theirs").Inset(8);
        // The clips find this node by the name "Ours". The house hangs under its outline, so both
        // scale as one.
        icons.Icon(Icons.OutlineOf(Icons.House), "Ours").Icon(Icons.House);
        return slot.Add(
            new HouseDisplay
            {
                m_animator = icons.Add(new Animator { Controller = HouseStates, Clock = Clock.Real }),
                m_rectAnim = icons.Bounces(0.5f),
                m_canvasGroup = slot.Add(new CanvasGroup()),
            }
        );
    }

    private static AnimatorController BuildHouseStates()
    {
        var controller = new AnimatorController("House").WithBools("anim", "visible");
        // The three conditions exclude each other and cover all four pairs of bools, since "anim"
        // has no say while "visible" is off.
        controller.FromAny(State("Theirs", 0, 0)).Unless("visible");
        controller.FromAny(State("Ours", 1, 1)).When("visible").Unless("anim");
        controller.FromAny(State("Taken", 3, 1)).When("visible").When("anim");
        return controller;

        AnimatorState State(string name, float from, float to) =>
            controller.AddState(new AnimationClip(name, 0.25f).Scale("Ours", (0, from), (0.25f, to, Ease.InQuad)));
    }
}
