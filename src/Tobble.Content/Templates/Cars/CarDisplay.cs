namespace Tobble.Content;

/// <summary>Builds what floats above a car: its health, its price, the gauge of getting in, and the sign of a lock.</summary>
internal static class CarDisplay
{
    private static readonly Vector2 TagSize = new(2.3f, 0.72f);

    /// <summary>The car's name, over the card: its middle's height above the card's, and its height.</summary>
    private static readonly (float Y, float Height) NameLine = (0.62f, 0.6f);

    private static AnimatorController Jiggle =>
        field ??= Controllers.Switched(
            new AnimationClip("Working", 0.36f, loops: true).Turn(
                "Tool",
                (0, new Vector3(0, 0, -18)),
                (0.18f, new Vector3(0, 0, 18)),
                (0.36f, new Vector3(0, 0, -18))
            )
        );

    /// <param name="footprint">Of the car's body, across and along it.</param>
    public static LockedDisplay AddTo(SceneObject car, float height, Vector2 footprint)
    {
        var plugin = new CarUIEntityPlugin();
        var holder = car.AddDisplay(plugin, height);
        plugin.m_colorSyncedSprites[0].Color = Tone.Gold.Middle;
        plugin.m_colorSyncedSprites = [];

        AddGauge(holder, plugin);
        var tag = plugin.m_carPriceUI = PriceTag(
            holder,
            car.AddVolume("Price range", 3.6f).Relay,
            plugin.m_interactGauge
        );
        tag.SceneObject.Add(
            new FarFromPlayer
            {
                Car = car.Transform,
                Footprint = footprint,
                HolderHeight = height,
                Reach = NameLine.Y + NameLine.Height / 2,
                Group = tag.m_spriteRendererGroup,
            }
        );
        return LockSign(holder, height);
    }

    private static void AddGauge(SceneObject holder, CarUIEntityPlugin plugin)
    {
        var canvas = plugin.m_uiCanvas = holder.WorldCanvas("Getting in", Vectors.Up * 1.2f);
        canvas.Enabled = false;

        var dial = canvas.Node("Dial").Sized(150);
        dial.Panel(Tone.Night, Ui.Round).Shadowed();
        plugin.m_interactGauge = dial.Add(new FillGauge { m_fill = dial.Ring(Tone.Green.Middle, 20).Inset(9) })
            .Inactive();
        (plugin.m_keyToolAnimator, plugin.m_stealToolAnimator) = (Tool(Icons.Key), Tool(Icons.LockPick));
        plugin.m_dangerSign = canvas.Icon(Icons.Exclamation).At(0, 130, 90).Add(new CanvasGroup());

        Animator Tool(Sprite icon)
        {
            var tool = canvas.Node(icon.Name).Sized(88).Inactive();
            tool.Icon(icon, "Tool");
            return tool.Add(new Animator { Controller = Jiggle });
        }
    }

    /// <summary>
    /// The card of the car's name and price, which gives way to the dial of getting in, where it stands, and to the
    /// player, whom it stands clear of (<see cref="FarFromPlayer"/>). It is a sign, so
    /// it is drawn larger in a wide window, and its two lines are on one canvas, so that they give way as one, with the
    /// card behind them, rather than the one to the other.
    /// </summary>
    private static CarPriceUI PriceTag(SceneObject holder, TriggerRelay range, FillGauge dial)
    {
        var tag = holder.AddChild("Price");
        (tag.Transform.LocalPosition, tag.Transform.LocalEulerAngles) = (Vectors.Up * 1.1f, CameraRig.Tilt);
        var card = tag.WindowSized(default).AddChild("Card");
        dial.SceneObject.Add(new Displaces { Piece = card });
        var back = card.Badge(CombatPictures.Pill, default, TagSize, 8, Ui.Ink.WithAlpha(0.85f));
        var medal = card.AddChild("Medal");
        var coin = medal.Badge(Icons.Medal, new Vector2(0.3f, 0), new Vector2(0.62f), 9);
        var lines = card.Transform.Node("Lines").With(new Canvas { Mode = CanvasMode.World }).Node("Words");
        var name = lines.Text("", 0.42f).At(0, NameLine.Y, 4, NameLine.Height);
        var price = lines.Text("0", 0.5f, Fonts.Gold, Anchor.MiddleLeft).Pin(Anchor.MiddleLeft, 0, 0, 2, 0.7f);
        back.FadesWith = coin.FadesWith = name;

        var group = card.Add(
            new SpriteRendererGroup
            {
                hideOffset = Vectors.Down * 0.5f,
                ShowDuration = 0.25f,
                HideDuration = 0.2f,
            }
        );
        group.FillArray();
        return tag.Add(
            new CarPriceUI
            {
                m_trigger = range,
                m_carNameTMP = name,
                m_spriteRendererGroup = group,
                m_counterDisplay = card.Add(
                    new CounterDisplayWorld
                    {
                        m_text = price,
                        m_iconPivot = medal.Transform,
                        m_iconWidth = 0.6f,
                        m_space = 0.08f,
                    }
                ),
            }
        );
    }

    private static LockedDisplay LockSign(SceneObject holder, float height)
    {
        var range = holder.AddChild("Lock");
        range.Layer = GameLayers.Detection;
        range.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 2.4f,
                Center = Vectors.Down * (height - 0.5f),
            }
        );

        var canvas = range.WorldCanvas("Sign", Vectors.Up);
        var board = canvas.Panel(Tone.Night, 28).Shadowed().Sized(290, 90);
        board.Icon(Icons.Lock).At(Anchor.MiddleLeft, 48, 0, 66);
        var level = board.Node("Level");
        level.Text("Level", 42).At(0, 0, 130, 60);
        var territory = board.Text("", 22).Wrapped().Inset(86, 12, 8, 8);
        return range.Add(
            new LockedDisplay
            {
                m_canvas = canvas,
                m_levelDisplay = level.SceneObject,
                m_levelText = level.Text("1", 56, Fonts.Gold).At(96, 0, 70, 70),
                m_requiredZoneDisplay = territory.SceneObject,
                m_requiredZoneText = territory,
            }
        );
    }
}
