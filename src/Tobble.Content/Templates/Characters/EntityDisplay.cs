namespace Tobble.Content;

/// <summary>Builds what floats above an entity: its health bar, level, marks and numbers.</summary>
internal static class EntityDisplay
{
    private const float BarWidth = 1.35f;
    private const float Border = 0.09f;

    /// <summary>
    /// Clear of the tallest marks, the skull and the pin, which reach about a metre up, by more than the gap over which
    /// the level's digit gives way to a number drawn over it, so that a number at rest never leaves the disc empty.
    /// </summary>
    private const float NumbersHeight = 2.25f;

    private static readonly Vector2 BarSize = new(BarWidth, BarWidth / CombatPictures.BarAspect);

    /// <summary>Hangs a display at a height and wires it into the plugin. Returns a holder that never turns.</summary>
    public static SceneObject AddDisplay(this SceneObject entity, UIEntityPlugin plugin, float height)
    {
        var holder = entity.AddChild("Display");
        holder.Transform.LocalPosition = Vectors.Up * height;
        holder.Add(new LockRotation { m_isActive = true });

        var sized = holder.WindowSized(default);
        var marks = sized.AddChild("Marks");
        marks.Transform.LocalEulerAngles = CameraRig.Tilt;
        (plugin.m_root, plugin.m_sortingGroup) = (marks.Transform, marks.Add<SortingGroup>());
        AddHealthBar(marks, plugin);
        AddMarks(marks, plugin);

        // Apart from the marks, which shrink away before the number of the lethal hit could be read. It rises
        // above them rather than over the badges, a little to one side or the other, so that the numbers of
        // neighbours in a brawl do not print over each other.
        var damage = plugin.m_flyingNumberManagerDamage = sized.WorldNumbers("Damage", Vectors.Up * NumbersHeight);
        damage.config = damage.config with
        {
            addPlusPrefixIfPositive = false,
            useEngineeringNotation = false,
            stringFormat = "0",
            ignoreTimeScale = false,
            showDuration = 0.18f,
            idleDuration = 0.4f,
            hiddenOffset = new(0, -0.35f),
            rndXMinMaxOffset = new(-0.45f, 0.3f),
            rndYMinMaxOffset = new(0, 0.3f),
        };
        entity.Add(plugin);
        return holder;
    }

    public static void AddGainsAndReload(this UIEntityPlugin plugin, SceneObject holder)
    {
        holder.GetInChildren<WholeOrHidden>()!.ComesFirst = true;
        plugin.m_flyingNumberManagerMoney = holder.WorldNumbers("Money", new Vector3(0.3f, 1, 0), Fonts.Green);
        plugin.m_flyingNumberManagerXP = holder.WorldNumbers("Experience", new Vector3(-0.3f, 2, 0), Fonts.Blue);
        plugin.m_flyingNumberManagerXP.config.suffix = " XP";

        var canvas = plugin.m_reloadCanvas = holder.WorldCanvas(
            "Reload",
            new Vector3(1.25f, -0.6f, 0),
            unitsPerMetre: 1
        );
        plugin.m_reloadLockRotation = canvas.Add(new LockRotation { desiredRotation = CameraRig.Tilt });
        var dial = canvas.Node("Dial").Sized(26).Scaled(0);
        dial.Box(Ui.Ink, Ui.Round);
        plugin.m_reloadGauge = dial.Add(new FillGauge { m_fill = dial.Ring(Tone.Gold.Top, 7).Inset(3) });
    }

    /// <summary>A face that pops up when its wearer takes fright, and puts itself away again.</summary>
    public static void AddScaredFace(this UIEntityPlugin plugin, SceneObject holder)
    {
        var recipe = new ParticleRecipe
        {
            Picture = Icons.Scared.Texture,
            IsLocal = true,
            Burst = 1,
            Size = 1.1f,
            Life = 1.6f,
            Speed = 0.3f,
            Spread = 0,
            Lift = 1,
            SizeOverLife = Curve.Through((0, 0), (0.12f, 1.2f), (0.2f, 1), (0.85f, 1), (1, 0)),
        };
        plugin.m_scaredEmojiPS = holder
            .AddChild("Scared")
            .Add(new ParticleSystem { Recipe = recipe, StopAction = ParticleStopAction.Deactivate })
            .AutoPlaying()
            .Inactive();
    }

    private static void AddHealthBar(SceneObject marks, UIEntityPlugin plugin)
    {
        var bar = marks.AddChild("Health");
        var left = new Vector2(-BarWidth / 2, 0);
        bar.Badge(CombatPictures.Pill, default, BarSize + new Vector2(Border), 0, Ui.Ink);
        var trail = bar.Badge(CombatPictures.BarFill, left, BarSize, 1);
        var fill = bar.Badge(CombatPictures.BarFill, left, BarSize, 2);

        (plugin.m_healthBar, plugin.m_colorSyncedSprites) = (bar.Transform, [fill]);
        plugin.m_fillGauge = bar.Add(new FillGaugeSprite { m_fill = fill.Transform, m_smoothFill = trail.Transform });
    }

    private static void AddMarks(SceneObject marks, UIEntityPlugin plugin)
    {
        var level = marks.Badge(CombatPictures.Disc, new Vector2(0, 0.44f), new Vector2(0.66f), 3, Ui.Ink);
        var face = level.SceneObject.Badge(CombatPictures.Disc, default, new Vector2(0.56f), 4);
        plugin.m_colorSyncedSprites = [.. plugin.m_colorSyncedSprites, face];
        (plugin.m_levelContainer, plugin.m_levelText) = (level.SceneObject, level.Text("1", 0.54f).Sized(0.64f));
        level.FadesWith = face.FadesWith = plugin.m_levelText;

        plugin.m_skullIcon = marks.Badge(null, new Vector2(-0.72f, 0.58f), new Vector2(0.8f), 5);
        plugin.m_pinOutlineIcon = marks.Badge(null, new Vector2(0.72f, 0.58f), new Vector2(0.8f), 6);
        plugin.m_pinIcon = plugin.m_pinOutlineIcon.SceneObject.Badge(null, default, new Vector2(0.8f), 7);
        marks.Add(
            new WholeOrHidden
            {
                Text = plugin.m_levelText,
                Sprites = [level, face, plugin.m_skullIcon, plugin.m_pinOutlineIcon, plugin.m_pinIcon],
                Bar = plugin.m_healthBar,
                BarSprites = [.. plugin.m_healthBar.SceneObject.GetAllInChildren<SpriteRenderer>()],
            }
        );
    }
}
