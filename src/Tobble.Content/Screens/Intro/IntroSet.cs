namespace Tobble.Content;

/// <summary>Where the opening is filmed, far from any world, with its camera and its captions.</summary>
internal sealed class IntroSet
{
    /// <summary>The picture is no taller than this, whatever the window is.</summary>
    private const float MostPixelRows = 1280;

    /// <summary>How much more a wide window sees of the street while the title is up, and how much higher.</summary>
    private const float TitledSpread = 1.25f,
        TitledRise = 0.06f;

    private readonly VideoPlayer _player;
    private readonly Camera _camera;
    private readonly Canvas _overlay;
    private readonly Typewriter _caption;
    private bool _isTitled;

    public IntroSet(VideoPlayer player)
    {
        Root = new SceneObject("Intro set") { Layer = GameLayers.UIRender };
        Root.Transform.LocalPosition = new Vector3(-900, 0, -900);
        Root.AddMesh(IntroStreet.Mesh, default, Material.Toon);

        _player = player;
        _camera = Root.AddChild("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = 36,
                    Far = 120,
                    IsOutdoors = true,
                    Background = Color.Hex("8FD8FF"),
                }
            );

        _overlay = Root.AddChild(Ui.ScreenCanvas("Captions", UiOrder.FlyingIcons + 2).SceneObject).Require<Canvas>();
        _overlay.Shade(Ui.Ink.WithAlpha(0.75f), fromTop: false).BottomBand(0, 560);
        _caption = _overlay
            .Text("", 68)
            .Wrapped()
            .At(Anchor.LowerCenter, 0, 230, 940, 220)
            .Add(new Typewriter { CharactersPerSecond = 34 });
    }

    public SceneObject Root { get; }

    public Animator Cast(CharacterModel figure, AnimatorController controller, float x, float z, float yaw)
    {
        (figure.Root.Transform.LocalPosition, figure.Root.Transform.LocalRotation) = (
            new Vector3(x, 0, z),
            Rotations.Yaw(yaw)
        );
        Root.AddChild(figure.Root);
        return figure.Animate(controller, clock: Clock.Real);
    }

    public void Say(string text) => _caption.Play(text);

    public void Play(ParticleSystem effect, Vector3 position) =>
        effect.InRealTime().AutoPlaying().Under(Root, position);

    /// <summary>Sees about so many metres across a portrait picture, and as much of the height in a wide one.</summary>
    public void Look(Vector3 centre, float width, float pitch, float yaw)
    {
        FitPicture();
        var rotation = Rotations.Euler(pitch, yaw, 0);
        var height = width / MathF.Min(Screen.Aspect, 0.75f);
        // A wide window is short, and its title takes the top of it: the view stands back and looks higher, so that
        // the shops' signs come down below the title, and the gang stays clear of the caption.
        if (_isTitled && Screen.IsWide)
            (height, centre) = (height * TitledSpread, centre + rotation.Rotate(Vectors.Up) * height * TitledRise);
        var distance = height / 2 / MathF.Tan(_camera.FieldOfView * Maths.DegToRad / 2);
        (_camera.Transform.LocalPosition, _camera.Transform.LocalRotation) = (
            centre - rotation.Rotate(Vectors.Forward) * distance,
            rotation
        );
    }

    public void ShowTitle()
    {
        _isTitled = true;
        // A wide window shows less height, so there the title is lower and a size smaller, to stay whole.
        var title = _overlay
            .Node("Title")
            .At(0, 640, 900, 380)
            .WhenWide(it => it.At(0, 532, 900, 380))
            .Turned(4)
            .Scaled(0);
        title.Rays().Sized(1400);
        title.Text("TOBBLE", 200, Fonts.Blue).At(0, 95, 900, 220).WhenWide(it => it.At(0, 69, 634, 155));
        title.Text("TOWN", 200, Fonts.Gold).At(0, -95, 900, 220).WhenWide(it => it.At(0, -69, 634, 155));
        title.TweenScale(1, 0.5f).WithEase(Ease.OutBack).On(Clock.Real);
    }

    private void FitPicture()
    {
        var size = Vector2.Round(Screen.Size * MathF.Min(1, MostPixelRows / Screen.Height));
        if (_camera.Target?.Size == size)
            return;
        Scene.Destroy(_camera.Target);
        _player.GetInChildren<RawImage>()!.Texture =
            _camera.Target =
            _player.Target =
                new RenderTexture((int)size.X, (int)size.Y);
    }
}
