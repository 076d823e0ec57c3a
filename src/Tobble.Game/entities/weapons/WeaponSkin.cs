/*
 * Gives a weapon its muzzle and hand target, and plays its visual reactions. Weapon calls
 * OnTriggered after each shot, which starts the particles and passes the weapon's data on to
 * subscribers such as MinigunAnimation. SetAsPowerUp and Clear deal with the extra effect of
 * power-up weapons.
 */
namespace Tobble;

/// <summary>The look of a weapon: its model, muzzle, grip and effects.</summary>
public class WeaponSkin : Component
{
    private const float SparkleAfterlife = 2;

    internal MeshRenderer[] m_meshRenderer = [];
    internal Transform? m_leftHandIkTarget;
    internal ParticleSystem[] m_triggerPS = [];
    internal Transform? m_bulletPoint;
    internal ParticleSystem? m_powerUpPS;

    public event Action<WeaponData>? onTriggered;

    public Transform? LeftHandIkTarget => m_leftHandIkTarget;
    public IReadOnlyList<ParticleSystem> TriggerPS => m_triggerPS;
    public Transform? BulletPoint => m_bulletPoint;

    public void Reset() => m_meshRenderer = [.. GetAllInChildren<MeshRenderer>()];

    public void SetAsPowerUp()
    {
        foreach (var renderer in m_meshRenderer)
            renderer.Overrides.SetFloat("_Power", 1);
        if (m_powerUpPS != null)
            m_powerUpPS.SceneObject.SetActive(true);
    }

    public void OnTriggered(Weapon weapon)
    {
        // With a cooldown of 1 s, the muzzle starts to grow after 0.66 s and is full-sized at 0.76
        // s. Cooldowns above about 0.3 s leave room for this before the next trigger.
        if (weapon.Data is { useBullets: true, animateBulletPoint: true })
            m_bulletPoint!
                .TweenScale(1, 0.1f)
                .From(Vector3.Zero)
                .WithDelay(weapon.Data.triggerCooldown * 0.66f)
                .WithEase(Ease.OutBounce);

        foreach (var effect in m_triggerPS)
            effect.Play();
        onTriggered?.Invoke(weapon.Data);
    }

    /// <summary>Leaves a last sparkle where a power-up weapon was.</summary>
    public void Clear()
    {
        if (m_powerUpPS == null)
            return;

        // Detached first, because the weapon's own object is destroyed right after this call and
        // would take its children along.
        m_powerUpPS.Transform.SetParent(null);
        m_powerUpPS.Play();
        Scene.Destroy(m_powerUpPS.SceneObject, SparkleAfterlife);
    }
}
