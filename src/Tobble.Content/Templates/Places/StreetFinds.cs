namespace Tobble.Content;

/// <summary>Small things that the player comes across in the street.</summary>
public static class StreetFinds
{
    public static SceneObject Weapon(WeaponData weapon)
    {
        var pickup = new SceneObject($"{weapon.m_displayName} pickup");
        pickup.Senses(1.2f, GameLayers.PlayerTrigger);
        var display = OnPlinth(pickup, Tone.Blue.Bottom);
        var grip = display.Spot("Weapon", Vectors.Back * 0.5f);
        (grip.Transform.LocalRotation, grip.Transform.LocalScale) = (Rotations.Euler(-25, 0, 0), new Vector3(1.7f));
        pickup.Add(
            new CollectWeaponPoint
            {
                m_weaponData = weapon,
                m_weaponTFM = grip.Transform,
                m_missionTarget = pickup.Goal(VerbType.Get, new WeaponContext()),
            }
        );
        return pickup;
    }

    /// <summary>Clears the wanted level once.</summary>
    public static SceneObject Bribe()
    {
        var bribe = new SceneObject("Bribe");
        bribe.Senses(1.1f, GameLayers.PlayerTrigger);
        bribe.Add(new InstantEffectZone { m_buffType = BuffZone.BuffType.LowerWanted });
        bribe.Show(OfferModels.Plinth);
        var badge = bribe.Upright("Badge", Vectors.Up * 1.2f);
        badge.Sticker(Icons.Police, 1.3f);
        badge.Add(new AutoFloat { m_amplitude = 0.15f, m_frequency = 3 });
        return bribe;
    }

    /// <summary>
    /// Keeps the wanted level at nothing for as long as the player stays on its pad. It fills one cell of the map, the
    /// pad in front of the hedge. Its sign stands over the front of the hedge, nearer the camera than any leaf, and so
    /// low on the cell that the front of a building in the next cell north, awning and all, lies behind it.
    /// </summary>
    public static SceneObject HidingPlace()
    {
        var place = new SceneObject("Hiding place");
        place.Show(ShopModels.HidingPlace, shadows: Shadows.Static);
        place.Signboard("LAY LOW", Tone.Slate, new(0, 2.7f, 0.2f));
        var pad = place.Spot("Pad", Vectors.Back * 0.45f);
        pad.Senses(1, GameLayers.PlayerTrigger);
        pad.Add(new PersistentBuffZone { m_buffType = BuffZone.BuffType.LowerWanted });
        pad.Mark(Tone.Slate, Icons.StarEmpty, 0.95f);
        StandingGoal.Mark(pad, VerbType.Get, new PoliceSearchContext());
        return place;
    }

    /// <summary>A place to drive to, wide enough to reach the nearest lane from a pavement.</summary>
    public static LocationTarget Location(string id)
    {
        var place = new SceneObject(id);
        var marker = place.Spot("Marker");
        marker.Senses(3.6f);
        marker.Decal(
            MeshBuilder.Make("Ring", b => b.Ring(default, 3.2f, 3.6f, Palette.MarkingYellow.WithAlpha(0.85f))),
            Vectors.Up * 0.03f
        );
        return place.Add(
            new LocationTarget
            {
                m_id = id,
                m_triggerRelay = marker.Add<TriggerRelay>(),
                m_display = Effects.Motes(3.2f).Tinted(Tone.Gold.Top).Under(marker),
                m_missionTarget = place.Goal(VerbType.GoTo, new LocationContext { id = id }),
                m_showCharacter = true,
                m_attachedCharacter = place.Bystander(
                    CharacterModels.Pedestrians[id[^1] % CharacterModels.Pedestrians.Count()],
                    default,
                    clock: Clock.Real
                ),
            }
        );
    }

    /// <summary>Rolls when it is kicked, and bobs in water.</summary>
    public static SceneObject BeachBall()
    {
        var ball = OfferModels.BeachBall.ToObject();
        ball.Add(new SphereCollider { Radius = 0.5f });
        ball.Add(
            new Body
            {
                Mass = 0.3f,
                Drag = 0.6f,
                AngularDrag = 1,
            }
        );
        ball.Add(
                new FloatingElement
                {
                    m_floatOnWater = true,
                    m_needToDestroy = false,
                    m_buyancyMult = 0.5f,
                }
            )
            .Reset();
        return ball;
    }

    /// <summary>Puts a lit plinth under a prize, and returns the turning, bobbing place that shows it.</summary>
    public static SceneObject OnPlinth(SceneObject prize, Color light)
    {
        prize.Show(OfferModels.Plinth);
        Effects.Motes(0.9f).Tinted(light).AutoPlaying().Under(prize);
        prize.Upright("Backdrop", new(0, 1.05f, 0.95f)).Sticker(Icons.Glow, 3.2f).Color = light;
        var display = prize.Spot("Display", Vectors.Up * 1.7f);
        display.Add(new AutoRotate { rotationSpeed = Vectors.Up * 90, localSpace = true });
        display.Add(new AutoFloat { m_amplitude = 0.15f, m_frequency = 3 });
        return display;
    }
}
