/*
 * Assembles a car under one root object: the constructor adds the built model, the VehicleEntity
 * with its body and triggers, the display above it, the suspension and the damage effects.
 * InTraffic, ForDelivery, Armed and OnOffer then add a role to that same root and return the
 * template, so that calls can be chained. The private helpers draw on the parts of the model, and
 * some of them change those parts in place. OnOffer removes the mission marker that the
 * constructor made, so whatever needs the marker has to come before it.
 */
namespace Tobble.Content;

/// <summary>Assembles the template of a car round its model.</summary>
internal sealed class CarTemplate
{
    /// <summary>
    /// Carries the physics body and the collider, while the visible model is a child of it and can
    /// tilt or shake without moving them.
    /// </summary>
    private readonly SceneObject _root;
    /// <summary>
    /// The order of Wheels matters: the first two steer and the rest are fixed. Turret and Muzzle
    /// can be null, and only Armed needs them.
    /// </summary>
    private readonly CarParts _parts;

    public CarTemplate(CarModel model)
    {
        (Model, _parts) = (model, model.Build());
        _root = new SceneObject(model.Name) { Layer = GameLayers.Vehicle };
        _root.AddChild(_parts.Root);

        // One marker fills both mission fields of the entity, which is why OnOffer has to clear
        // the two together.
        var marker = _root.AddMarker(VerbType.Enter, new CarContext());
        marker.m_initializationMethod = MissionTarget.InitializationMethod.OnCreate;
        var (relay, sphere) = _root.AddVolume("Ride range", 2);
        // Half the car's width and 0.8 more to the left, so a car 2 wide lets its driver out 1.8
        // from the middle. Negated, it gives the right door.
        var door = Vectors.Left * (model.Size.X / 2 + 0.8f);

        // The body is frozen in height, pitch and roll, so the car only slides and turns on the
        // flat. The collider is a little smaller than the model and clear of the ground: for a
        // height of 1.5 it is 1.35 tall round a centre at 0.8, and so spans 0.125 to 1.475.
        Entity = _root.Add(
            new VehicleEntity
            {
                m_missionTarget = marker,
                m_vehicleMissionTarget = marker,
                m_rb = _root.Add(
                    new Body { Mass = 1500, Freezes = Freeze.PositionY | Freeze.RotationX | Freeze.RotationZ }
                ),
                m_collision = _root.Add(
                    new BoxCollider
                    {
                        Size = model.Size - new Vector3(0.1f, 0.15f, 0.15f),
                        Center = Vectors.Up * (model.Size.Y / 2 + 0.05f),
                    }
                ),
                m_audioSource = _root.Add<AudioSource>(),
                m_entityTrigger = relay,
                m_trigger = sphere,
                m_exitPoint = [_root.Spot("Left door", door).Transform, _root.Spot("Right door", -door).Transform],
                m_seat = _parts.Seat,
                m_vehicleTop = _root.Spot("Roof", model.Roof),
                bodyMeshFilter = _parts.Body,
                m_minDstToApplyVertexDisplacement = 0.65f,
                m_rectTfmAnim = Rattle(_parts.Root),
                m_onHitParticles = Effects.Crash().Under(_root).Inactive(),
                m_healthPercentLostWhenHitByCar = 0.2f,
                m_healthPercentLostWhenHitByExplosion = 0.6f,
            }
        );
        // The display hangs 0.7 above the model's top. The lock's sphere is measured back down
        // from the same height, so it stays centred 0.5 above the ground whatever the car's size.
        Entity.m_lockedByLevelDisplay = CarDisplay.AddTo(_root, model.Size.Y + 0.7f, model.Size.XZ());
        _root.Add(Suspension());
        _root.Add(DamageEffects());
    }

    public CarModel Model { get; }
    public VehicleEntity Entity { get; }

    /// <summary>Such a car never sleeps with its chunk: a loop would drain into the part of it that is out of sight.</summary>
    public CarTemplate InTraffic()
    {
        // The cast is lifted but not moved forward, so its length counts from the car's middle: a
        // car 4 long looks 2 + 1.2 = 3.2 ahead, which is 1.2 past its front.
        _root.Add(
            new VehicleAutoDisplacementEntityPlugin
            {
                m_aiMaxSpeed = 5.5f,
                m_acceleration = 2.5f,
                m_decceleration = 14,
                m_distanceBeforeStartingTurn = 2.2f,
                m_forwardLerpValue = 0.14f,
                m_castOffset = Vectors.Up * 0.9f,
                m_castRadius = 0.8f,
                m_castMaxDst = Model.Size.Z / 2 + 1.2f,
                m_ignoreWaitingOtherCarAfterTime = 5,
                m_ignoreWaitingDuration = 2,
                m_frontObstacleTag = "Player",
            }
        );
        return this;
    }

    /// <summary>
    /// Ties the car to its chunk, which InTraffic avoids on purpose, so the two roles do not belong
    /// on one car.
    /// </summary>
    public CarTemplate ForDelivery()
    {
        _root.Add(new MissionEntityPlugin { m_restartSideQuestMissionOnDeath = true });
        Entity.m_enableInChunkElement = _root.AddChunkElement();
        return this;
    }

    /// <summary>
    /// Only for a model that is built with a turret and a muzzle: without a turret this throws as
    /// it reads the Transform.
    /// </summary>
    public CarTemplate Armed()
    {
        _root.Add(
            new TurretEntityPlugin
            {
                m_turret = _parts.Turret!.Transform,
                m_bulletPoint = _parts.Muzzle!,
                m_turretRotSpeed = 9,
                m_shootCooldown = 0.9f,
                m_trigger = _root.AddVolume("Turret range", 10).Relay,
                m_bullet = Ammunition.Rockets,
            }
        );
        return this;
    }

    /// <summary>Can stand in the street as a power-up, which no mission should lead to.</summary>
    public CarTemplate OnOffer()
    {
        // The decal, the sign and the motes hang under one child, so that the power-up can handle
        // them together as its graphics.
        var offer = _root.AddChild("Offer");
        offer.Layer = GameLayers.Detection;
        offer.Decal(CombatPictures.Zone, 8, Tone.Gold.Top);
        offer
            .WorldCanvas("Sign", Vectors.Up * (Model.Size.Y + 1.6f))
            .With(new LockRotation { desiredRotation = CameraRig.Tilt, m_isActive = true })
            .Face(Tone.Green, 26)
            .Sized(130, 110)
            .Icon(Icons.Video)
            .Inset(18, 18, 12, 24);
        var motes = Effects.Motes(3).Tinted(Tone.Gold.Top).Under(offer).AutoPlaying();

        // Hangs from the root and not from the offer, so it does not depend on the offer's
        // graphics being shown.
        Entity.m_powerUpPS = Effects
            .Sparkles(1.8f)
            .Tinted(Tone.Gold.Top)
            .Under(_root, Vectors.Up)
            .AutoPlaying()
            .Inactive();
        Entity.m_powerUp = offer
            .Add(
                new VehiclePowerUp
                {
                    m_playerStopDetection = offer.Add(
                        new PlayerStopInRangeDetection
                        {
                            m_collider = offer.Add(new SphereCollider { IsTrigger = true, Radius = 3.8f }),
                        }
                    ),
                    m_graphicsParent = offer.Transform,
                    m_loopPS = motes,
                    m_groundPS = motes.SceneObject,
                    m_skin = _parts.Tilt.SceneObject,
                }
            )
            .Inactive();

        // The marker goes first, while the field still refers to it. Both fields held this one
        // marker, so both are cleared, or the entity would keep a reference to a destroyed object.
        Scene.DestroyNow(Entity.m_missionTarget);
        Entity.m_missionTarget = Entity.m_vehicleMissionTarget = null;
        return this;
    }

    /// <summary>Shakes the car while its lock is picked, and bounces it as the driver gets in or out.</summary>
    private static RectTransformAnimation Rattle(SceneObject model)
    {
        // Starts from the shared bounce and retunes its loops. An interval of 0 leaves no rest
        // between repeats, and the turn of 4 degrees about Z rocks the car from side to side.
        var rattle = model.Transform.Bounces(0.07f);
        (rattle.m_scaleLoopConfig.duration, rattle.m_scaleLoopConfig.loopIntervalDuration) = (0.4f, 0);
        (
            rattle.m_rotLoopConfig.offSetValue,
            rattle.m_rotLoopConfig.duration,
            rattle.m_rotLoopConfig.loopIntervalDuration
        ) = (new Vector3(0, 0, 4), 0.5f, 0);
        rattle.m_rotLoopConfig.vibrato = 12;
        return rattle;
    }

    /// <summary>
    /// Tilts the model's inner part and not the root, so the collider stays level. The wheels are
    /// split after the second, as they are for the tyre marks in DamageEffects, and the two splits
    /// have to agree.
    /// </summary>
    private VehicleSuspensionEntityPlugin Suspension() =>
        new()
        {
            m_tiltTfm = _parts.Tilt,
            m_tiltForwardRotation = new Vector3(-3.5f, 0, 0),
            m_tiltSideRotation = new Vector3(0, 0, 10),
            m_tiltForwardMaxSpeed = 12,
            m_tiltSideMaxRotationSpeed = 220,
            m_forwardTiltSpring = new SpringVector3 { m_angularFreq = 3, m_damp = 0.15f },
            m_sideTiltSpring = new SpringVector3 { m_angularFreq = 3.5f, m_damp = 0.18f },
            m_steeringWheelsTfm = [.. _parts.Wheels[..2].Select(wheel => wheel.Transform)],
            m_fixedWheelsTfm = [.. _parts.Wheels[2..].Select(wheel => wheel.Transform)],
        };

    private VehicleEffectEntityPlugin DamageEffects()
    {
        var blast = _root.Decal(CombatPictures.Zone, 2, Color.Hex("FF3B4E00"));
        // A child of the blast decal, so it moves and scales with it, and one step higher in
        // sorting order, so it is drawn on top.
        var countdown = blast
            .SceneObject.AddChild("Countdown")
            .Add(
                new SpriteRenderer
                {
                    Sprite = CombatPictures.Disc,
                    Size = new Vector2(2 / 0.85f),
                    Color = Color.Hex("FF8A1F00"),
                    SortingOrder = blast.SortingOrder + 1,
                }
            );
        // Takes the places of the fixed wheels, lowered to just above the ground. They are local
        // to the wheels' parent but are used under the root, so they fit only while that parent
        // sits unturned at the root's origin.
        var rearWheels = _parts.Wheels[2..].Select(wheel => wheel.Transform.LocalPosition.WithY(0.04f)).ToList();
        // Damage effects run from light to heavy: thin smoke, thicker smoke, then fire. Only the
        // exhaust is set to play from the start.
        return new VehicleEffectEntityPlugin
        {
            m_damageEffects =
            [
                Effects.Smoke(0).Under(_root, Model.Bonnet),
                Effects.Smoke(0.8f).Under(_root, Model.Bonnet),
                Effects.Fire().Scaled(0.55f).Under(_root, Model.Bonnet),
            ],
            m_deathExplosionRangeSprite = blast,
            m_deathExplosionRangeProgressionSprite = countdown,
            m_effectsToDisableOnDeath = [Effects.Exhaust().Under(_root, Model.Exhaust).AutoPlaying()],
            m_trailsToDisableOnDeath = [.. rearWheels.Select(TyreMark)],
            m_deathEffects =
            [
                Effects.Fire().Scaled(1.2f).Under(_root, Model.Bonnet),
                Effects.Fire().Under(_root, Model.Roof + Vectors.Back * 0.6f),
            ],
            m_explosionEffects = [Effects.Explosion(4.5f).Under(_root)],
            m_instancedRenderersToChangeOnDeath = [_parts.Body.Instanced()],
            m_explodingWheels = [.. _parts.Wheels.Select(LooseWheel)],
        };
    }

    /// <summary>
    /// Sits on a spot of its own under the root, so it does not spin or tilt with the wheel. The
    /// mark fades from 0.22 opacity to nothing within 0.35 seconds.
    /// </summary>
    private TrailRenderer TyreMark(Vector3 place) =>
        _root
            .Spot("Tyre mark", place)
            .Add(
                new TrailRenderer
                {
                    IsFlat = true,
                    Lifetime = 0.35f,
                    StartWidth = 0.3f,
                    EndWidth = 0.26f,
                    StartColor = Ui.Ink.WithAlpha(0.22f),
                    EndColor = Ui.Ink.WithAlpha(0),
                    SortingOrder = -60,
                }
            );

    /// <summary>
    /// Changes the car's own wheel and not a copy, so it must run once for each wheel. The body is
    /// kinematic and the collider off, which keeps the wheel in place on the car until it is blown
    /// loose. The box is 1.7 radii high and long, so a wheel of radius 0.4 gets 0.68 against a
    /// diameter of 0.8.
    /// </summary>
    private VehicleWheel LooseWheel(MeshRenderer wheel)
    {
        wheel.SceneObject.Layer = GameLayers.Skin;
        return wheel.Add(
            new VehicleWheel
            {
                m_rigidbody = wheel.Add(
                    new Body
                    {
                        Mass = 2.5f,
                        IsKinematic = true,
                        Drag = 0.4f,
                        AngularDrag = 1.5f,
                    }
                ),
                m_collider = wheel.Add(
                    new BoxCollider
                    {
                        Size = new Vector3(0.34f, 1.7f * Model.WheelRadius, 1.7f * Model.WheelRadius),
                        Enabled = false,
                    }
                ),
                m_meshFilter = wheel,
                m_trailEffect = Effects.TyreSmoke().Under(wheel.SceneObject),
                m_source = _root.Transform,
            }
        );
    }
}
