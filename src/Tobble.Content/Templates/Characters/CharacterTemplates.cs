namespace Tobble.Content;

/// <summary>The templates of everyone who walks, and of the props that can be broken.</summary>
internal static class CharacterTemplates
{
    /// <summary>
    /// How far in front of the player, towards the camera, a figure stands that leaves him in full view: further than
    /// its own height, since the camera looks down at 45 degrees.
    /// </summary>
    private const float InFullView = 3;

    public static PlayerEntity Player()
    {
        var kit = new CharacterKit<PlayerEntity>("Player", Controllers.Fighter, isMissionTarget: false).Losing(
            toCars: 0,
            toBlasts: 0.35f
        );
        var root = kit.Root;
        root.Tag = "Player";
        (kit.Body.IsKinematic, kit.Body.UseGravity, kit.Body.Friction, kit.Body.Mass) = (false, false, 0, 60);
        kit.Body.Freezes = Freeze.Rotation | Freeze.PositionY;
        kit.Skin.m_playFootStepSFX = true;
        kit.Display.AddGainsAndReload(kit.DisplayHolder);
        kit.Entity.m_powerUpPS = Effects.PowerUp().Under(root).Inactive();

        var cameraPoint = root.AddChild("Camera point");
        cameraPoint.Add(new AutoCameraTarget { m_targetSettings = new CameraTarget(cameraPoint.Transform, 4) });

        // Towards the camera, which looks down at 45 degrees, one of the gang who stood at the edge of his room would
        // be drawn over him, so it reaches further that way.
        // A rival's room is wider than his model, so one held off at the edge of the player's body would still stand a
        // few centimetres in the player's model: he is held off a hand's breadth further.
        var room = new RightOfWay { KeepsOff = 0.1f };
        room.Sightline = Vectors.Back.XZ() * (InFullView - room.Radius - CharacterKit<HelperNPCEntity>.ElbowRoom);
        root.Add(room);
        root.Add(new PlayerSilhouette { Player = kit.Entity, Color = Color.Hex("1F55C8") });
        root.Add(new ChunkLoader { m_chunkWidth = 7, m_chunkHeight = 7 });

        var sensor = root.AddChild("Sensor");
        sensor.Layer = GameLayers.PlayerSensor;
        sensor.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 0.5f,
                Center = Vectors.Up,
            }
        );

        return kit.InPlayersParty()
            .Fighting(AutoAim(kit))
            .Moving(
                new PlayerDisplacementEntityPlugin
                {
                    m_rigidbody = kit.Body,
                    m_cameraFollowTransform = cameraPoint.Transform,
                }
            )
            .Entity;
    }

    public static HelperNPCEntity Helper()
    {
        var kit = new CharacterKit<HelperNPCEntity>("Gang member", Controllers.Fighter, isMissionTarget: false);

        // Wide, since it both recruits him and bounds where he fights.
        kit.Entity.m_playerTriggerRelay = kit.Root.AddVolume("Leash", 11).Relay;
        return kit.InPlayersParty()
            .Losing(toCars: 0.1f, toBlasts: 0.3f)
            .Fighting(new HelperNPCAttackingEntityPlugin { m_attackCooldownWithWeapon = 0, m_minDetectionDistance = 7 })
            .Walking(new HelperNPCDisplacementEntityPlugin())
            .GivingWay()
            .Entity;
    }

    /// <param name="pause">Seconds between his attacks, whatever his weapon could do.</param>
    /// <param name="carries">What a collection quest may send the player to him for.</param>
    public static NPCEntity Rival(
        float pause,
        float sight,
        float toCars = 1,
        CurrencyType carries = CurrencyType.SoftCurrency
    )
    {
        var kit = new CharacterKit<NPCEntity>("Rival", Controllers.Fighter).Chunked().Losing(toCars, toBlasts: toCars);
        kit.Entity.m_currencyMissionTarget = LootMarker(kit.Root, carries);
        return kit.Fighting(
                new HostileNPCAttackingEntityPlugin
                {
                    m_enableInChunk = kit.Entity.m_enableInChunkElement!,
                    m_attackCooldownWithWeapon = pause,
                    m_minDetectionDistance = sight,
                }
            )
            .Walking(new HostileNPCDisplacementEntityPlugin())
            .Entity;
    }

    public static PoliceNPCEntity Policeman(float pause, float toCars)
    {
        const float Sight = 8;
        var kit = new CharacterKit<PoliceNPCEntity>("Policeman", Controllers.Fighter)
            .Chunked()
            .Losing(toCars, toBlasts: 1);
        var pivot = kit.Root.AddChild("Vision");
        return kit.Fighting(
                new PolicemanNPCAttackingEntityPlugin
                {
                    m_attackCooldownWithWeapon = pause,
                    m_minDetectionDistance = Sight,
                    m_visionConePivot = pivot.Transform,
                    m_visionConeImage = pivot.Decal(CombatPictures.Cone, Sight, Color.Clear),
                    m_activeVisionColor = Color.Hex("FFE45C80"),
                }
            )
            .Walking(new PolicemanNPCDisplacementEntityPlugin())
            .GivingWay()
            .Entity;
    }

    public static NPCEntity Civilian()
    {
        var kit = new CharacterKit<NPCEntity>("Pedestrian", Controllers.Civilian).Chunked();
        kit.Skin.m_sweatingPS = Effects.Sweat().Under(kit.Root, Vectors.Up * 1.8f);
        kit.Display.AddScaredFace(kit.DisplayHolder);
        return kit.Losing(toCars: 1, toBlasts: 0.6f).Walking(new PedestrianNPCDisplacementEntityPlugin()).Entity;
    }

    public static DummyEntity Dummy() =>
        new CharacterKit<DummyEntity>("Dummy", Controllers.Fighter)
            .Chunked()
            .Losing(toCars: 0.2f, toBlasts: 0.5f)
            .Wearing(Scene.CopyTemplate(Skins.Of(CharacterModels.Dummy)))
            .Walking(new DummyDisplacementPlugin())
            .Entity;

    public static DestructibleEntity Prop(Mesh mesh, ParticleSystem burst)
    {
        var root = new SceneObject(mesh.Name) { Layer = GameLayers.Character };
        var marker = root.AddMarker(VerbType.Kill, new EntityContext());

        // At least as tall as bullets fly.
        var size = mesh.Bounds.Size.WithY(MathF.Max(mesh.Bounds.Size.Y, 1.6f));
        root.Add(new BoxCollider { Size = size, Center = Vectors.Up * (size.Y / 2) });
        root.Add(new BlobShadow { Size = size.XZ() * 1.5f });
        root.AddDisplay(new UIEntityPlugin(), size.Y + 0.6f);
        return root.Add(
            new DestructibleEntity
            {
                m_missionTarget = marker,
                m_rangeOffset = 0.2f,
                m_onHitParticles = Effects.Hit().Under(root).Inactive(),
                m_deathPS = burst.Under(root),
                m_instancedRenderer = root.AddMesh(mesh).Instanced(),
            }
        );
    }

    /// <summary>
    /// Widens a template's body, and the room that it claims among walkers, to the widest figure that it will wear, so
    /// that a bulky one is neither shot past nor crowded into his neighbours. His reach grows by as much.
    /// </summary>
    internal static T AsWideAs<T>(this T template, IEnumerable<CharacterLook> looks, float scale = 1)
        where T : HumanoidEntity
    {
        var body = template.m_collisionCollider;
        var extra = looks.Max(look => look.Girth) * scale - body.Radius;
        if (extra <= 0)
            return template;
        body.Radius += extra;
        template.m_rangeOffset += extra;
        template.SceneObject.Get<NavAgent>()!.Radius += extra;
        return template;
    }

    private static MissionTarget LootMarker(SceneObject carrier, CurrencyType currency) =>
        carrier.AddChild("Loot marker").AddMarker(VerbType.Get, new CurrencyContext { currencyType = currency });

    private static PlayerAttackingEntityPlugin AutoAim(CharacterKit<PlayerEntity> kit)
    {
        var selector = kit.Root.AddChild("Selector");
        var arcs = selector.Decal(CombatPictures.Selector, 2.3f, Color.Hex("FF3B4E"));

        // The game scales the ring by half the reach.
        var reach = kit.Root.AddChild("Reach");
        reach.Add(new LockRotation { m_isActive = true });
        reach.Decal(CombatPictures.Reach, 4, Color.White.WithAlpha(0.55f));
        kit.Skin.m_skinParent.SceneObject.Decal(CombatPictures.Ring, 1.9f, Color.Hex("8CFF6B"));

        return new PlayerAttackingEntityPlugin
        {
            m_attackCooldownWithWeapon = 0,
            m_minDetectionDistance = 4,
            m_detectionOffset = 0.8f,
            m_selector = selector.Transform,
            m_selectorInstRdr = arcs.Instanced(),
            m_attackRangeFX = reach.Transform,
        };
    }
}
