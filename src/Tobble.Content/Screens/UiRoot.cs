/*
 * Builds the canvas with the game's screens and the layers that go with them, and hands it out as
 * one LoadingElement. The first read of Template runs Build, which adds the HUD, popup and
 * progression screens, then the flying icons and the fades, and last the UIManager with its busy
 * popup. Configure stands apart: it fills in the experience road's templates and tween values on
 * the settings it is given.
 */
namespace Tobble.Content;

/// <summary>The one canvas that holds every screen, the fades and the flying rewards for the whole run.</summary>
public static class UiRoot
{
    /// <summary>
    /// Built on the first read and kept, so later reads return the same element.
    /// </summary>
    public static LoadingElement Template => field ??= Build();

    /// <summary>Gives the settings the templates that the experience road is built from.</summary>
    public static void Configure(GameConfig.UISettings settings)
    {
        settings.expRoadTemplateDictionary = RoadLines.Templates();
        settings.expRoadEmblemOnGaugeTemplate = RoadLines.EmblemOnGauge();
        settings.expRoadElementRtvOnScrollTweenConfig = new()
        {
            showDuration = 0.35f,
            showEase = Ease.OutBack,
            hideDuration = 0.1f,
        };
        settings.expRoadLineBackColorAlpha = 0.72f;
    }

    private static LoadingElement Build()
    {
        var canvas = Ui.ScreenCanvas("UI");
        var screens = canvas.Node("Screens");
        // The HUD screens go in first. The manager's first panel is the first GamePanel found
        // under screens, so this order bears on which one opens, and that search must come after
        // the loop.
        foreach (var screen in HudScreens.All().Concat(PopupScreens.All()).Concat(ProgressionScreens.All()))
            screens.SceneObject.AddChild(screen);

        FlyingIcons(canvas.Node("Flying icons").Layered(UiOrder.FlyingIcons));
        Fades(canvas.Node("Fades").Layered(UiOrder.Fade));
        var element = canvas.Add(new LoadingElement { m_loadingText = "Hanging the signs" });
        canvas.Add(
            new UIManager
            {
                canvas = canvas,
                m_canvasScaler = canvas.Require<CanvasScaler>(),
                m_safeAreaCanvasGroup = screens.Add(new CanvasGroup()),
                m_firstPanelToOpen = screens.GetInChildren<GamePanel>()!,
                m_processingPopup = Busy(canvas.Node("Busy").Layered(UiOrder.Busy).Inactive()),
            }
        );
        return element;
    }

    private static void FlyingIcons(RectTransform layer)
    {
        var shower = new UiFlight
        {
            Size = (78, 104),
            Speed = (500, 1300),
            Drag = 5,
            Rotation = (-25, 25),
            Spin = (-60, 60),
        };
        // Flight makes a new emitter at each call, so the three templates are separate even where
        // the flight is the same. The experience entry is added to the dictionary that the manager
        // already holds, and its changed copy leaves shower as it was.
        layer.Add(
            new UIFlyToTargetManager
            {
                m_flyToTargetParticleTemplate = Flight(shower),
                m_customParticleTemplate = [Flight(shower)],
                m_customTemplateDictionary =
                {
                    [CurrencyType.Experience] = Flight(shower with { Size = (60, 84), Spin = (-300, 300) }),
                },
            }
        );

        UiEmitter Flight(UiFlight flight)
        {
            var emitter = layer.Emitter(Icons.Cash, flight, 0.8f, 1.25f);
            emitter.SetBurst(0, 0, 1);
            return emitter;
        }
    }

    private static void Fades(RectTransform layer)
    {
        // The image takes no hits itself; the click blocker that Effect adds is there for that.
        var plain = layer.Node("Simple fade").Add(new Image { Color = Ui.Ink.WithAlpha(0), TakesHits = false });

        var iris = layer.Node("Logo fade");
        var star = iris.Icon(Icons.Star).Sized(2000).Scaled(6).Tinted(Ui.Ink);
        star.IsCutOut = true;

        var still = layer.Picture(null, "Freeze fade").Faded(0);
        layer.Add(
            new FadeManager
            {
                m_defaultFadeEffect = FadeEffect.Logo,
                m_simpleFadeEffect = Effect(plain, new SimpleFade { m_image = plain }),
                m_logoFadeEffect = Effect(iris, new LogoFade { m_logoRectTfm = star.Rect() }),
                m_freezeScreenEffect = Effect(still, new FreezeScreenFade { m_rawImg = still }),
            }
        );

        // The blocker is created inactive, and the owner is switched off before the effect is
        // added to it, so a fade is at rest until something activates it.
        static BaseFadeEffect Effect(Component owner, BaseFadeEffect effect)
        {
            effect.m_blockModal = owner.HitArea("Click blocker").Inactive().SceneObject;
            return owner.Inactive().Add(effect);
        }
    }

    /// <summary>
    /// The layer must already carry a Canvas, which Require looks up for the popup.
    /// </summary>
    private static ProcessingPopup Busy(RectTransform layer)
    {
        layer.Veil();
        var wheel = layer.Ring(Tone.Gold.Top, 22).At(0, 90, 170);
        // The gap in the ring makes its turning visible. A whole turn at constant speed ends where
        // it began, so the loop repeats without a jerk.
        wheel.FillAmount = 0.75f;
        wheel.Looping(loop =>
            loop.Append(
                wheel
                    .Transform.TweenLocalRotate(new Vector3(0, 0, -360), 0.9f, RotateKind.LocalAdd)
                    .WithEase(Ease.Linear)
            )
        );
        return layer.Add(
            new ProcessingPopup
            {
                m_canvas = layer.Require<Canvas>(),
                m_message = layer.Text("", 56).At(0, -90, 900, 90),
                m_processIndicator = wheel.SceneObject,
            }
        );
    }
}
