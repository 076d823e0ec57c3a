/*
 * Notices when a body reaches the water, by trigger or by depth, and calls Sink. A floating prop
 * then gets extra drag and an upward push in each physics step while its centre is below the
 * surface. One that may be destroyed goes under after FloatTime, shrinks and is removed. One that
 * does not float goes under at once.
 */
namespace Tobble;

/// <summary>Makes a physics prop splash, bob or sink when it falls into the water.</summary>
public sealed class FloatingElement : Component
{
    private const float FloatTime = 4;
    private const float SinkTime = 3;

    internal bool m_floatOnWater;
    internal Body? m_rigidbody;
    internal Collider? m_collider;
    internal bool m_needToDestroy = true;
    internal float m_buyancyMult = 1;
    internal float m_extraAngularDragInWater = 1;

    /// <summary>
    /// True from the moment the prop enters the water until DryOff; the object itself still exists.
    /// </summary>
    private bool m_despawned;
    /// <summary>
    /// Taken in OnBegin so that DryOff can undo the drag that the water added.
    /// </summary>
    private float m_defaultDrag;
    private float m_defaultAngularDrag;
    private Tween? m_tween;

    public event Action? onFloat;

    private static GameConfig.GameSettings Config => GameConfig.current.game;

    public void Init(
        Body rb,
        Collider col,
        bool floatOnWater,
        bool needToDestroy,
        float buyancyMult = 1,
        float extraAngularDrag = 1
    )
    {
        // OnBegin destroys a component that lacks a body or collider, so they must be given before
        // then.
        if (IsDestroyed)
            return;
        (m_rigidbody, m_collider) = (rb, col);
        (m_floatOnWater, m_needToDestroy) = (floatOnWater, needToDestroy);
        (m_buyancyMult, m_extraAngularDragInWater) = (buyancyMult, extraAngularDrag);
    }

    /// <summary>Takes the body and the collider of its own object.</summary>
    public void Reset() => (m_rigidbody, m_collider) = (Get<Body>(), Get<Collider>());

    public void Sink()
    {
        onFloat?.Invoke();
        m_despawned = true;
        FXManager.PlayFX(FXType.waterSplash, Transform.Position.WithY(Config.waterLevel));
        m_rigidbody!.AngularDrag += m_extraAngularDragInWater;
        if (!m_floatOnWater)
        {
            GoUnder();
            return;
        }

        m_rigidbody.Drag += Config.waterFloatDrag;
        if (m_needToDestroy)
            m_tween = Tween.Delay(FloatTime, GoUnder, Clock.Real);
    }

    protected override void OnBegin()
    {
        if (m_rigidbody == null || m_collider == null)
            Scene.Destroy(this);
        else
            (m_defaultDrag, m_defaultAngularDrag) = (m_rigidbody.Drag, m_rigidbody.AngularDrag);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!m_despawned && m_rigidbody != null && Config.waterLayer.Contains(other.SceneObject.Layer))
            Sink();
    }

    protected override void PhysicsTick()
    {
        if (m_rigidbody == null || m_collider == null)
            return;

        // A kinematic body does not answer to forces. If it was wet and is to be kept, it is reset
        // here and can splash again later.
        if (m_rigidbody.IsKinematic)
        {
            if (m_despawned && !m_needToDestroy)
                DryOff(m_rigidbody);
            return;
        }

        // Positive below the surface: a water level of 0 and a centre at -0.5 give 0.5. The depth
        // check also catches a prop that met no water trigger.
        var depth = Config.waterLevel - m_collider.Bounds.Center.Y;
        if (!m_despawned && depth >= 0)
            Sink();
        else if (m_despawned && m_floatOnWater && depth > 0)
            m_rigidbody.AddForce(
                Vectors.Up * MathF.Abs(Physics.Gravity) * Config.buoyancyAmount * m_buyancyMult,
                ForceKind.Acceleration
            );
    }

    protected override void OnDestroyed()
    {
        Transform.KillTweens();
        // The delay is not tied to the transform, so it is killed separately, or GoUnder would run
        // on a destroyed prop.
        m_tween?.Kill();
    }

    private void GoUnder()
    {
        // Ends the upward push in PhysicsTick.
        m_floatOnWater = false;
        m_rigidbody!.Drag = Config.waterSinkDrag;
        // Waits 3 seconds and shrinks for 3 more, so a floating prop lasts about 10 seconds from
        // its splash.
        if (m_needToDestroy)
            m_tween = Transform
                .TweenScale(0, SinkTime)
                .WithDelay(SinkTime)
                .OnComplete(() => Scene.Destroy(SceneObject));
    }

    private void DryOff(Body body)
    {
        (body.Drag, body.AngularDrag) = (m_defaultDrag, m_defaultAngularDrag);
        // Cancels a pending descent or shrinking, which would otherwise still remove the prop.
        m_tween?.Kill();
        m_despawned = false;
    }
}
