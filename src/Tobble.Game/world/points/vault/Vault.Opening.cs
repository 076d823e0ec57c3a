/*
 * Plays the opening of the vault once drilling is done. RevealDoor, the arrival callback of the
 * camera visit queued by Tick, zooms in, waits for the zoom, calls OpenVault and lets the camera
 * go two seconds later. OpenVault packs up the drill, turns the door and starts OpenVaultCR, which
 * blows up the props, spreads the loot among them and finally shows the exit portal.
 */
namespace Tobble;

public sealed partial class Vault
{
    private const float DoorFieldOfView = 20;

    internal RectTransformAnimation m_doorPivotAnimation = null!;
    internal RectTransformAnimation m_DoorWheelAnimation = null!;
    internal Transform m_rotatingDoorTfm = null!;
    internal float m_doorWheelAngle = 130;
    internal Curve m_doorWheelRotEaseCurve = null!;
    internal ParticleSystem? m_openPS;
    internal ExplodingObject[] m_explodingObjectOnOpening = [];
    internal Lootable m_rewards = null!;
    internal WorldPortal m_exitPortal = null!;

    private void RevealDoor()
    {
        var camera = CameraManager.instance.activeCamera!;
        camera.Focus(DoorFieldOfView);
        Tween
            .Sequence()
            .AppendInterval(GameConfig.current.game.camZoomDuration)
            .AppendCallback(OpenVault)
            .AppendInterval(2)
            .AppendCallback(() => camera.ReleaseFocus(true))
            .On(Clock.Real)
            .WhileAlive(this);
    }

    private void OpenVault()
    {
        onOpenVaultMissionEvent.Invoke(new VaultContext { amount = 1 });
        PackUpDrill();
        m_openPS?.Stop();
        m_openPS?.Play();
        m_doorPivotAnimation.DoPunchScale();
        m_DoorWheelAnimation.DoRotation();
        // The one-second delay plus 0.8 seconds of turning ends just before RevealDoor releases
        // the camera, two seconds after this call.
        m_rotatingDoorTfm
            .TweenRotate(new Vector3(0, m_doorWheelAngle, 0), 0.8f, RotateKind.Beyond360)
            .WithEase(m_doorWheelRotEaseCurve)
            .WithDelay(1)
            .On(Clock.Real);
        m_spawner.DestroySpawnerAndLinked();
        StartRoutine(OpenVaultCR());
    }

    private void PackUpDrill()
    {
        // The growth started by StartDrilling may still be running, and would fight the shrinking
        // over the same scale.
        m_drillScaleTween?.Kill();
        Drill
            .TweenScale(0, 1)
            .WithEase(Ease.OutExpo)
            .On(Clock.Real)
            .OnComplete(() => Drill.SceneObject.SetActive(false));
        m_groundParentTfm.TweenScale(0, 0.6f).On(Clock.Real);
        m_fillGaugeRTV.SetVisible(false);
        m_drillingPS.Stop();
        m_drillingPS.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> OpenVaultCR()
    {
        var scales = GameConfig.current.game.vaultCurrencyScale;
        var level = GameAssets.current.game.playerHealthUpgrade.GetCurrentLevel();
        // Levels past the end of the table use its last entry: with three scales, level 5 reads
        // index 2.
        var loot = m_rewards.Calculate(scales[Math.Min(level, scales.Length - 1)]);
        // Shares are rounded up, so the total can exceed the roll: 10 coins over 4 props give (10
        // + 3) / 4 = 3 each, 12 in all. With no props the loop is skipped and nothing is divided.
        var shares = (ulong)m_explodingObjectOnOpening.Length;
        foreach (var prop in m_explodingObjectOnOpening)
        {
            yield return Wait.Seconds(Rng.Game.Range(0.02f, 0.1f));
            prop.Explode();
            yield return Wait.Seconds(ExplodingObject.SwellTime);
            foreach (var (currency, rolled) in loot.currencies)
                GameManager.SpawnCurrencies(
                    currency,
                    (rolled.amount + shares - 1) / shares,
                    prop.Transform.Position + prop.Transform.Forward,
                    rolled.visual
                );
        }

        yield return Wait.Seconds(2);
        m_exitPortal.Transform.TweenScale(1, 1).From(Vector3.Zero).WithEase(Ease.OutBack).On(Clock.Real);
        m_exitPortal.SceneObject.SetActive(true);
    }
}
