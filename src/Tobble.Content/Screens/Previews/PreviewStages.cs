/*
 * Builds the scenes in which models are filmed for the screens, set far from the streets. Booth
 * makes a stage with a switched-off camera that draws into one of the textures of Previews; the
 * bag, boss, player and offer scenes add their models to it and hand the camera to a manager
 * component. The inventory stage has its own views and no booth. Placed and Lit are the helpers
 * that the other stage builders share.
 */
using static Tobble.UI.RewardedVideoPopup;

namespace Tobble.Content;

/// <summary>The small scenes, far from the streets, in which models are filmed for the screens.</summary>
public static class PreviewStages
{
    /// <summary>
    /// From a booth's camera to its focus. The far plane is twice this, 18, which is well short of
    /// the 50 between booths, so a neighbouring stage stays out of the picture.
    /// </summary>
    private const float Distance = 9;

    /// <summary>Fresh, dormant roots for a world scene.</summary>
    public static IEnumerable<SceneObject> Build() =>
        [InventoryStage.Build(), BagStage.Build(), Offer(), Boss(), Player()];

    /// <summary>A stage with a camera to its south that sees so many metres about a height.</summary>
    internal static SceneObject Booth(
        RenderTexture texture,
        int number,
        float focus,
        float seen,
        float pitch,
        out Camera camera
    )
    {
        var stage = new SceneObject($"{texture.Name} stage") { Layer = GameLayers.UIRender };
        // The number must be unique, or two stages stand in one place: 0 to 3 give x = -600, -650,
        // -700 and -750.
        stage.Transform.LocalPosition = new Vector3(-600 - 50 * number, 0, -600);
        var (mount, rotation) = (stage.AddChild("Camera"), Rotations.Euler(pitch, 0, 0));
        (mount.Transform.LocalPosition, mount.Transform.LocalRotation) = (
            Vectors.Up * focus - rotation.Rotate(Vectors.Forward) * Distance,
            rotation
        );
        // The angle is worked out so that the wanted height just fits at the focus: 2.9 seen from
        // 9 away gives 2 × atan(1.45 / 9), about 18.3 degrees. Nearer things fill more of the
        // picture. The mask leaves only the stage's own layer visible.
        camera = mount.Add(
            new Camera
            {
                Target = texture,
                FieldOfView = 2 * MathF.Atan(seen / 2 / Distance) * Maths.RadToDeg,
                Far = 2 * Distance,
                CullingMask = LayerMask.Of(stage.Layer),
                Enabled = false,
            }
        );
        return stage;
    }

    /// <summary>Puts everything on a stage on the stage's own layer.</summary>
    internal static SceneObject Lit(this SceneObject stage)
    {
        // Reaches only what is on the stage at the time of the call, so it belongs after the last
        // child.
        GameManager.SetLayerRecursively(stage, stage.Layer);
        return stage;
    }

    /// <summary>
    /// Overwrites the whole local pose, so a yaw or scale left out is reset to 0 or 1 and not kept.
    /// </summary>
    internal static SceneObject Placed(this SceneObject model, Vector3 position, float yaw = 0, float scale = 1)
    {
        (model.Transform.LocalPosition, model.Transform.LocalRotation, model.Transform.LocalScale) = (
            position,
            Rotations.Yaw(yaw),
            new Vector3(scale)
        );
        return model;
    }

    private static SceneObject Boss()
    {
        var stage = Booth(Previews.BossTexture, 1, focus: 1.35f, seen: 3.2f, pitch: 2, out var camera);
        var manager = stage.Add(new BossRenderTextureManager { m_cam = camera });
        foreach (var boss in new[] { Bosses.First, Bosses.Second, Bosses.Third })
        {
            // A size of 1 for each boss lets the one camera setting fit them all; the with
            // expression changes a copy and not the boss's own look. The three share one spot and
            // would overlap if shown together.
            var figure = (Bosses.LookOf(boss).CloseUp with { Size = 1 }).Build();
            stage.AddChild(figure.Root).Placed(default, 195);
            manager.m_bossAnimatorArray[boss] = figure.Animate(state: "Taunt", clock: Clock.Real);
        }

        return stage.Lit();
    }

    private static SceneObject Player()
    {
        var stage = Booth(Previews.PlayerTexture, 2, focus: 1.4f, seen: 3, pitch: 4, out var camera);
        // Turning by touch acts on the pivot, while the animator sits on the figure below it, so
        // neither overwrites the other.
        var pivot = stage.AddChild("Pivot").Placed(default, 170);
        var figure = pivot.AddChild("Figure");
        stage.Add(
            new PlayerRenderTextureManager
            {
                m_cam = camera,
                m_touchRotPivot = pivot.Transform,
                m_playerSkinPreview = figure.Add<PlayerSkinPreview>(),
                m_playerAnimator = figure.Add(new Animator { Controller = Controllers.Actor, Clock = Clock.Real }),
            }
        );
        return stage;
    }

    private static SceneObject Offer()
    {
        var stage = Booth(Previews.OfferTexture, 3, focus: 0.55f, seen: 3.7f, pitch: 24, out var camera);
        var turntable = stage.AddChild("Turntable").Placed(default, -18);
        var manager = stage.Add(
            new RVPopupRenderManager
            {
                m_cam = camera,
                m_rotateParent = turntable.Transform,
                m_autoRotSpeed = new Vector3(0, -35, 0),
            }
        );
        // The manager has to exist first, because Suitcase also appends to its array of contents.
        // The entries are made in the order written, so the cash comes before the medals there.
        manager.m_targetGODictionary = new()
        {
            [RewardItemType.SoftCurrency] = Suitcase(turntable, manager, OfferModels.CaseCash),
            [RewardItemType.Medal] = Suitcase(turntable, manager, OfferModels.CaseMedals),
            [RewardItemType.Minigun] = Gun(turntable, WeaponModels.Minigun, isRapid: true),
            [RewardItemType.RocketLauncher] = Gun(turntable, WeaponModels.RocketLauncher, isRapid: false),
            [RewardItemType.Tank] = turntable
                .AddChild(CarModels.Tank.Build().Root)
                .Placed(Vectors.Down * 0.05f, 150, 0.6f),
        };
        foreach (var model in manager.m_targetGODictionary.Values)
            model.SetActive(false);
        return stage.Lit();
    }

    private static SceneObject Suitcase(SceneObject turntable, RVPopupRenderManager manager, Mesh contents)
    {
        var suitcase = turntable.AddChild(OfferModels.Case.ToObject()).Placed(default, scale: 2.6f);
        // The lid's origin goes half the case's height up and half its depth back, centred in
        // width, so that the tilt of -75 swings it open about the rear edge.
        var lid = suitcase.AddMesh(OfferModels.CaseLid, OfferModels.CaseSize.WithX(0) / 2).Transform;
        lid.LocalEulerAngles = new Vector3(-75, 0, 0);
        manager.m_inSuitCaseGOArray =
        [
            .. manager.m_inSuitCaseGOArray,
            suitcase.AddMesh(contents, Vectors.Up * 0.03f).SceneObject,
        ];
        return suitcase;
    }

    /// <summary>A weapon that hangs in the air by its middle, and fires now and then.</summary>
    private static SceneObject Gun(SceneObject turntable, WeaponLook look, bool isRapid)
    {
        // The muzzle is counted in the bounds, and the whole is scaled to a length of 2.4: a gun
        // 1.2 long gets a scale of 2. The look must have a mesh, and one with some length, since
        // its length is the divisor.
        var (model, bounds) = (look.Build(), look.Mesh!.Bounds.Including(look.Muzzle));
        var stand = turntable.AddChild($"{look.Name} stand").Placed(Vectors.Up * 0.55f, 125, 2.4f / bounds.Size.Z);
        // The clip moves the Recoil object, so the model below it keeps the offset that hangs it
        // by its middle.
        stand.AddChild("Recoil").AddChild(model.Root).Placed(-bounds.Center);
        var flash = (isRapid ? Effects.MuzzleFlash() : Effects.MuzzleBlast())
            .InRealTime()
            .Scaled(0.3f)
            .Under(model.Muzzle.SceneObject);
        stand.Add(new RewardedVideoItemAnimation { m_shootFXs = [flash], m_miniGunShootFrq = 0.08f });

        var clip = new AnimationClip("Fire", 2.6f, loops: true);
        // The rapid gun trembles by a formula, in which 200 radians a second make about 32 swings
        // a second; the other gets one kick by keys, its shot event on the key where the kick
        // starts. Both shifts are in the stand's scaled space, so 0.22 at a scale of 2 looks like
        // 0.44.
        if (isRapid)
            clip.Shift(
                    "Recoil",
                    time => Vectors.Back * (time is > 0.25f and < 0.7f ? 0.025f * MathF.Sin(time * 200) : 0)
                )
                .Event(0.65f, nameof(RewardedVideoItemAnimation.PlayMiniGunFXAE))
                .Event(1.8f, nameof(RewardedVideoItemAnimation.StopMiniGunFXAE));
        else
            clip.Shift(
                    "Recoil",
                    (0.8f, Vector3.Zero),
                    (0.88f, Vectors.Back * 0.22f),
                    (1.4f, Vector3.Zero, Ease.OutCubic)
                )
                .Event(0.8f, nameof(RewardedVideoItemAnimation.PlayShootFXAE), 0);
        // The animator shares the stand with the RewardedVideoItemAnimation whose methods the
        // clip's events name.
        stand.Add(new Animator { Controller = AnimatorController.Of(clip), Clock = Clock.Real });
        return stand;
    }
}
