/*
 * Adds the effects of a purchase to an upgrade display: its button scales the whole card, bounces
 * the level and damage labels and restarts the particles if there are any. It handles no payment
 * or level itself.
 */
namespace Tobble.UI;

/// <summary>An upgrade display that bounces, and flashes its stats, at a purchase.</summary>
public sealed class GangUpgradeDisplay : UpgradeDisplay
{
    internal TobbleButton m_UpgradeButton = null!;
    internal Label m_currentLevelText = null!;
    internal Label m_damageText = null!;
    internal Color m_onUpgradeColor;
    internal RectTransformAnimation m_rectAnimation = null!;
    internal RectTransformAnimation m_currentLevelRectAnim = null!;
    internal RectTransformAnimation m_damageRectAnim = null!;
    internal ParticleSystem? m_onPurchasePS;

    private Tween? m_upgradeSeq;

    public TobbleButton UpgradeButton => m_UpgradeButton;

    public void OnClickUpgrade()
    {
        m_rectAnimation.DoScale();
        BounceStats();
        m_onPurchasePS?.Restart();
    }

    public void BounceStats()
    {
        m_currentLevelRectAnim.DoScale();
        m_damageRectAnim.DoScale();
        // A quick second click would otherwise leave two sequences writing to the same label
        // colours.
        m_upgradeSeq?.Kill();
        m_upgradeSeq = Tween.Sequence().Join(Flash(m_currentLevelText)).Join(Flash(m_damageText));

        // Jumps to the upgrade colour and fades evenly to white within one second, whatever colour
        // the label had.
        Tween Flash(Label text) => text.TweenColor(Color.White, 1).From(m_onUpgradeColor).WithEase(Ease.Linear);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_UpgradeButton.Subscribe(OnClickUpgrade);
    }
}
