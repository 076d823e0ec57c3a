namespace Tobble.Content;

/// <summary>The zones that bosses lay on the ground. Their damage and size are in the table of special attacks.</summary>
internal static class SpecialAttacks
{
    /// <summary>Seconds from the mark to the missile's landing.</summary>
    public const float MissileFlight = 1.3f;

    /// <summary>
    /// Where a missile falls from, from its mark, which faces away from the one who called it: high up, well to the side
    /// of the line from him and a little beyond the mark, so that its streak down the window keeps clear of him wherever
    /// he stands round it.
    /// </summary>
    public static Vector3 MissileFall => new(6, 18, 4);

    public static SpecialAttack BulletStorm =>
        Lane("Bullet storm", Sounds.PistolSpecialAttack).WithWave(Effects.GroundWave(2.4f));

    public static SpecialAttack Stomp => Circle("Stomp", Sounds.BombSpecialAttack, Effects.Slam);

    public static SpecialAttack Missile => Circle("Missile", Sounds.BombSpecialAttack, Effects.Explosion).WithMissile();

    public static SpecialAttack BigOne => Circle("Big one", Sounds.RocketExplosion, Effects.Explosion).WithMissile();

    public static SpecialAttack CardTrick =>
        Lane("Card trick", Sounds.Tec9Shot).WithWave(Effects.GroundWave(2).Tinted(Tone.Purple.Top));

    public static SpecialAttack GrandFinale =>
        Circle("Grand finale", Sounds.BombSpecialAttack, radius => Effects.Slam(radius).Tinted(Tone.Purple.Top));

    public static SpecialAttack Leap => Circle("Leap", Sounds.BombSpecialAttack, Effects.Slam);

    public static SpecialAttack Charge => Lane("Charge", Sounds.CarDamageOther);

    private static SpecialAttack Circle(string name, SoundInfo sound, Func<float, ParticleSystem> effectOfRadius)
    {
        var zone = Zone(name, sound, SpecialAttack.Shape.Circle);
        zone.m_effectToPlayOnTrigger = effectOfRadius(zone.m_radius).Under(zone.SceneObject);
        return zone;
    }

    private static SpecialAttack Lane(string name, SoundInfo sound) => Zone(name, sound, SpecialAttack.Shape.Rectangle);

    private static SpecialAttack Zone(string name, SoundInfo sound, SpecialAttack.Shape shape)
    {
        var table = Tables.Named("special_attacks").smartData;
        var isCircle = shape == SpecialAttack.Shape.Circle;
        var root = new SceneObject(name) { Layer = GameLayers.Detection };
        var canvas = root.WorldCanvas("Mark", Vectors.Up * 0.08f, unitsPerMetre: 1, pitch: 90);
        var picture = canvas.Box(Color.White);
        (picture.OutlineWidth, picture.OutlineColor) = (0.12f, Color.Hex("FFE9E0"));

        var zone = root.Add(
            new SpecialAttack
            {
                m_shape = shape,
                m_shapeCanvas = canvas,
                m_shapeImage = picture,
                m_centerShape = isCircle,
                m_damage = table.GetValue<float>(name, "Damage"),
                m_width = table.GetValue<float>(name, "Width"),
                m_length = table.GetValue<float>(name, "Length"),
                m_radius = table.GetValue<float>(name, "Width") / 2,
                m_zoneColor = Color.Hex("FF2A3C88"),
                m_showAnimation =
                    SpecialAttack.Animation.Fade
                    | (isCircle ? SpecialAttack.Animation.Scale : SpecialAttack.Animation.ScaleY),
                m_feedbackOnTrigger = new Feedback
                {
                    sound = sound,
                    haptic = HapticPreset.HeavyImpact,
                    shake = ShakePreset.Light,
                },
            }
        );
        zone.UpdateShape();

        // A lane grows from its top edge, which has to be the one at the boss's feet.
        canvas.Transform.LocalEulerAngles = new Vector3(90, 180, 0);
        return zone;
    }

    private static SpecialAttack WithWave(this SpecialAttack lane, ParticleSystem wave)
    {
        lane.m_movingPSOnTrigger = wave.Under(lane.SceneObject)
            .Add(
                new MovingPS
                {
                    m_ps = wave,
                    m_distance = lane.m_length,
                    m_duration = 0.3f,
                }
            );
        return lane;
    }

    private static SpecialAttack WithMissile(this SpecialAttack zone)
    {
        const float Fall = 0.6f;
        var missile = zone.SceneObject.AddChild(WeaponModels.Rocket.Build().Root);
        (missile.Transform.LocalPosition, missile.Transform.LocalScale) = (MissileFall, new Vector3(2.2f));
        Effects.RocketTrail().Under(missile, Vectors.Back * 0.5f).AutoPlaying();
        missile.Add(
            new BombMissileAnimation
            {
                m_delay = MissileFlight - Fall,
                m_duration = Fall,
                m_fallEase = Ease.InQuad,
            }
        );
        return zone;
    }
}
