/*
 * Builds the moving decorations of the screens: turning rays, pulsing elements and particle
 * effects, as extension methods that chain like the other makers. Endless motion goes through
 * Looping, which puts a UiSequencer on the element itself; Rays and Breathing differ just in the
 * tween they hand it. Particle effects describe their motion in a UiFlight and pass it to Emitter,
 * which adds a child node, and then set the rate or burst on the emitter they get back. The curves
 * below are shared by these flights and run over a particle's life from 0 to 1.
 */
namespace Tobble.Content;

public static partial class Ui
{
    private static readonly Curve Twinkle = Curve.Through((0, 0), (0.4f, 1), (1, 0));
    /// <summary>
    /// Holds full strength for three quarters of a life and then falls to nothing, so a piece of
    /// confetti that lives 2 seconds starts to fade at 1.5.
    /// </summary>
    private static readonly Curve LateFade = Curve.Through((0, 1), (0.75f, 1), (1, 0));

    public static Image Glow(this Component parent, Color color) => parent.Icon(Icons.Glow).Tinted(color).Glowing();

    /// <summary>A slowly turning sunburst.</summary>
    public static Image Rays(this Component parent, Color? color = null)
    {
        var rays = parent.Icon(Icons.Rays).Tinted(color ?? Color.Hex("FFD86AC0"));
        // The turn is added to the current rotation, since -360 as an end pose would equal the
        // start. Linear easing keeps the speed at 9 degrees a second, with no slowing where one
        // loop meets the next.
        return rays.Looping(loop =>
            loop.Append(
                rays.Transform.TweenLocalRotate(new Vector3(0, 0, -360), 40, RotateKind.LocalAdd).WithEase(Ease.Linear)
            )
        );
    }

    /// <summary>Repeats some tweens on real time for as long as the object is active.</summary>
    public static T Looping<T>(this T element, Action<TweenSequence> compose)
        where T : Component =>
        element.With(
            new UiSequencer
            {
                Compose = compose,
                Loops = true,
                PlayOnActivation = true,
            }
        );

    /// <summary>Swells and shrinks for ever.</summary>
    public static T Breathing<T>(this T element, float scale = 1.07f, float period = 1.2f)
        where T : Component
    {
        var transform = element.Transform;
        // One loop is two half periods, by default 0.6 seconds out and 0.6 back, so it ends at the
        // scale it began with and repeats without a jump.
        return element.Looping(loop =>
            loop.Append(transform.TweenScale(scale, period / 2).WithEase(Ease.InOutSine).WithLoops(2, LoopKind.Yoyo))
        );
    }

    /// <summary>An emitter in the middle of its parent, inactive until it is played.</summary>
    public static UiEmitter Emitter(
        this Component parent,
        Sprite? sprite,
        UiFlight flight,
        float minLifetime,
        float maxLifetime
    ) =>
        parent
            .Node("Particles")
            .Sized(0)
            .Inactive()
            .Add(
                new UiEmitter
                {
                    Sprite = sprite,
                    Flight = flight,
                    MinLifetime = minLifetime,
                    MaxLifetime = maxLifetime,
                }
            );

    /// <summary>Stars that twinkle over an area until stopped; from the start, unless they wait to be played.</summary>
    public static UiEmitter Sparkles(
        this Component parent,
        float width,
        float height,
        float rate = 5,
        bool waits = false
    )
    {
        var flight = new UiFlight
        {
            Size = (35, 90),
            Speed = (0, 20),
            Area = new Vector2(width, height),
            SizeOverLife = Twinkle,
        };
        var emitter = parent.Emitter(Icons.Spark, flight, 0.7f, 1.2f);
        (emitter.Rate, emitter.Loops, emitter.PlayOnActivation) = (rate, true, !waits);
        // Activated last, once the rate and looping are set, because activation is what starts the
        // play.
        emitter.SceneObject.SetActive(!waits);
        return emitter;
    }

    /// <summary>One spray of sparks, about as far as the reach.</summary>
    public static UiEmitter Burst(this Component parent, float reach = 200, int count = 12, Sprite? sprite = null)
    {
        // The default reach of 200 gives sizes of 34 to 62 and speeds of 500 to 1100. The count
        // does not grow with the reach.
        var flight = new UiFlight
        {
            Size = (18 + reach * 0.08f, 30 + reach * 0.16f),
            Speed = (reach * 2.5f, reach * 5.5f),
            Drag = 5,
            Spin = (-120, 120),
            SizeOverLife = Curve.Through((0, 0.5f), (0.2f, 1), (1, 0)),
        };
        var emitter = parent.Emitter(sprite ?? Icons.Spark, flight, 0.45f, 0.8f);
        emitter.SetBurst(0, 0, count);
        // Still inactive here, unlike Sparkles by default, so the caller decides when it sprays.
        return emitter;
    }

    public static UiEmitter Confetti(this Component parent, int count = 70)
    {
        var flight = new UiFlight
        {
            Size = (22, 38),
            Speed = (500, 2100),
            Direction = (10, 170),
            Rotation = (0, 360),
            Spin = (-400, 400),
            Drag = 2.8f,
            Gravity = 330,
            AlphaOverLife = LateFade,
        };
        var emitter = parent.Emitter(Icons.Confetti, flight, 1.6f, 2.8f);
        emitter.StartColor = Gradient.Of([
            .. new[] { "FF5A78", "FFD23F", "7DE85A", "4DC8FF", "C77BFF" }.Select(Color.Hex),
        ]);
        emitter.SetBurst(0, 0, count);
        return emitter;
    }
}
