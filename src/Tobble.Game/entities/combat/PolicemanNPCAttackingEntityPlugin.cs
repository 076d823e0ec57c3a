/*
 * Lets a policeman fight only while the wanted level is above zero, and shows his vision cone
 * while he is wanted-hunting without a target. Changes of target and of wanted level both end in
 * CheckVisionActivation(), which fades the cone in or out through ShowCone(). Sightings also feed
 * PoliceManager: the player entering range resets its timer, and his leaving records a zone.
 */
namespace Tobble;

/// <summary>A policeman, who fights only while the player is wanted and shows where he is searching.</summary>
public class PolicemanNPCAttackingEntityPlugin : NPCAttackingEntityPlugin
{
    private const float ConeFadeDuration = 0.5f;
    private const int HighestLevelThatRechooses = 2;

    internal SpriteRenderer m_visionConeImage = null!;
    internal Transform m_visionConePivot = null!;
    internal Color m_activeVisionColor = new(1, 1, 1, 0.5f);

    private Tween? m_visionCanvasTween;
    private Tween? m_visionGroupTween;

    public override void SelectTarget()
    {
        if (PoliceManager.wantedLevel > 0)
            base.SelectTarget();
        else
            DropTarget();
    }

    protected override void OnPluginInit()
    {
        base.OnPluginInit();
        PoliceManager.onWantedLevelChanged += OnWantedLevelChanged;
    }

    protected override void OnPluginRelease()
    {
        PoliceManager.onWantedLevelChanged -= OnWantedLevelChanged;
        StopConeTweens();
        base.OnPluginRelease();
    }

    protected override void OnActivated() => CheckVisionActivation(instant: true);

    protected override void OnSelfDeath(Entity.DamageInfos infos)
    {
        base.OnSelfDeath(infos);
        // Must follow the base call: dropping the target there can bring the cone up again while
        // the player is wanted.
        ShowCone(false, instant: false);
    }

    protected override void AddNearbyEntity(Entity entity)
    {
        base.AddNearbyEntity(entity);
        if (entity is PlayerEntity)
            PoliceManager.instance.ResetWantedLevelTimer();
    }

    protected override void OnEntityExitRange(Entity entity)
    {
        if (entity is PlayerEntity)
            PoliceManager.UpdateLastKnowPlayerPos(Owner.Anchor?.LinkedZone);
    }

    protected override void SetNewTarget(Entity? entityToSelect)
    {
        base.SetNewTarget(entityToSelect);
        if (entityToSelect != null && PoliceManager.wantedLevel > 0)
            FXManager.PlayEmoji(EmojiType.Angry, Transform.Position);
        CheckVisionActivation(instant: false);
    }

    private void OnWantedLevelChanged(int level, bool animateUI)
    {
        // Keeps a dead policeman's cone hidden, whatever the level does.
        if (Owner.IsDead)
            return;

        CheckVisionActivation(instant: false);
        // Levels up to 2 choose again, and with the level at zero that choice drops the target. A
        // rise from 2 to 3 refreshes the cone but leaves the target alone.
        if (level <= HighestLevelThatRechooses)
            SelectTarget();
    }

    private void CheckVisionActivation(bool instant) =>
        ShowCone(PoliceManager.wantedLevel > 0 && Target == null, instant);

    private void ShowCone(bool isShown, bool instant)
    {
        var color = isShown ? m_activeVisionColor : Color.Clear;
        // An earlier fade must stop first, or it would go on writing the same colour and scale.
        StopConeTweens();
        if (instant)
        {
            m_visionConeImage.Color = color;
            m_visionConePivot.LocalScale = isShown ? Vector3.One : Vector3.Zero;
            return;
        }

        m_visionGroupTween = m_visionConeImage.TweenColor(color, ConeFadeDuration);
        if (isShown)
            m_visionCanvasTween = m_visionConePivot.TweenScale(1, ConeFadeDuration);
        else
            m_visionGroupTween.OnComplete(() => m_visionConePivot.LocalScale = Vector3.Zero);
    }

    private void StopConeTweens()
    {
        m_visionCanvasTween?.Kill();
        m_visionGroupTween?.Kill();
    }
}
