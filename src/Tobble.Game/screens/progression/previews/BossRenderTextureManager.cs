/*
 * Keeps every boss and the camera off until the intro popup raises its static event, then turns on
 * the camera and the one boss that belongs to the current world.
 */
namespace Tobble.UI;

/// <summary>The small scene in which the world's boss is filmed for his intro.</summary>
public sealed class BossRenderTextureManager : Component
{
    internal Camera m_cam = null!;
    internal SerializableDictionary<BossArchetype, Animator> m_bossAnimatorArray = [];
    internal float m_playBackSpeed = 1;

    public void SetBossVisible(bool visible)
    {
        m_cam.Enabled = visible;
        // Looked up on hiding as well as on showing, so the world needs a boss with an entry here
        // both times.
        var boss = m_bossAnimatorArray[GameManager.instance.WorldAsset.bossArchetype!];
        (boss.Clock, boss.Speed) = (Clock.Real, m_playBackSpeed);
        boss.SceneObject.SetActive(visible);
    }

    protected override void OnCreate()
    {
        foreach (var boss in m_bossAnimatorArray.Values)
            boss.SceneObject.SetActive(false);
        m_cam.Enabled = false;
        BossIntroPopup.onBossVisibleAction += SetBossVisible;
    }

    protected override void OnDestroyed() => BossIntroPopup.onBossVisibleAction -= SetBossVisible;
}
