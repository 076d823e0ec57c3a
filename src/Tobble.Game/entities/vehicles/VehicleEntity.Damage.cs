/*
 * Turns hits and crashes into lost health and dents in the body mesh, and healing into repair.
 * TakeDamage queues each hit it accepts, and the car's Tick calls StartNextDent, which begins a
 * dent when neither a dent nor a repair is running. A repair in turn waits for a running dent, so
 * that the two don't work on m_vertices at once. CheckCollision feeds a crash into TakeDamage at
 * the end of the frame. Init has to call TakeOwnBodyMesh before any of this, as both routines rely
 * on the meshes and positions it sets.
 */
namespace Tobble;

public partial class VehicleEntity
{
    /// <summary>Turns the time allowed for denting into an amount of work, so that a run repeats on any machine.</summary>
    private const int VerticesPerMillisecond = 2000;

    public MeshRenderer bodyMeshFilter = null!;
    internal bool m_applyVertexDisplacementOnHit = true;
    internal float m_minDstToApplyVertexDisplacement = 0.5f;

    private readonly Queue<DamageInfos> m_deformationQueue = [];
    private Mesh m_originalMesh = null!;
    private Vector3[] m_vertices = [];
    private bool m_isDeformed;
    private float m_lastCollisionDamageTimestamp;
    private Routine? m_damageDefCR;
    private Routine? m_healDefCR;

    // Asking the routines themselves holds even after a deactivation has ended them halfway.
    private bool IsDenting => m_damageDefCR is { IsRunning: true };
    private bool IsRepairing => m_healDefCR is { IsRunning: true };

    public static bool LayerInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    public override void TakeDamage(DamageInfos infos)
    {
        if (IsPowerUp || isBeingSold)
            return;

        m_deformationQueue.Enqueue(infos);
        base.TakeDamage(infos);
    }

    public override void Heal(float amount, bool instant)
    {
        if (IsDead)
            return;

        // An inactive object can't run a routine, and a repair under way needs no second one; in
        // both cases just the waiting dents are dropped. Health is restored either way.
        if (SceneObject.ActiveInHierarchy && !IsRepairing)
            m_healDefCR = StartRoutine(HealDeformationCR());
        else
            m_deformationQueue.Clear();
        base.Heal(amount, instant);
    }

    /// <summary>Takes a contact of the player's body, which carries this car.</summary>
    public void CheckCollision(Contact collision)
    {
        var settings = GameConfig.current.game;
        // A body that the car has just knocked down lies against it, and is no second crash.
        if (
            collision.Other == m_player.SceneObject
            || LayerInLayerMask(collision.Other.Layer, settings.walkableLayer)
            || collision.Other.GetInParents<Ragdoll>(includeInactive: true) != null
        )
            return;
        if (Time.Now - m_lastCollisionDamageTimestamp >= settings.randomCollisionMinInterval)
            StartRoutine(CheckCollisionCR(collision));
    }

    private void TakeOwnBodyMesh()
    {
        // Dents go into a copy, so that other users of the mesh don't show them and the original
        // stays whole for repairs. Call this once per car: a second call would take the dented
        // copy for the original.
        m_originalMesh = bodyMeshFilter.Mesh!;
        bodyMeshFilter.Mesh = m_originalMesh.Copy();
        m_vertices = m_originalMesh.GetPositions();
    }

    private void StartNextDent()
    {
        // The order of the tests matters: a hit stays queued while a routine runs, but with
        // displacement turned off it is still taken out and dropped, so the queue doesn't grow.
        if (!IsDenting && !IsRepairing && m_deformationQueue.TryDequeue(out var hit) && m_applyVertexDisplacementOnHit)
            m_damageDefCR = StartRoutine(DamageDeformationCR(hit));
    }

    private IEnumerator<Wait> CheckCollisionCR(Contact collision)
    {
        var layer = collision.Other.Layer;
        if (layer is not (EntityLayers.Soft or EntityLayers.Characters))
            SoundManager.instance.PlaySfxQueue(
                SoundKeys.Sfx.CarDamageSelf,
                GetHashCode(),
                PlaySoundOptions3D,
                0.05f,
                0.5f
            );
        var isEntity = EntityManager.TryGetEntity(collision.Other, out _);

        yield return Wait.EndOfFrame;

        var damage = isEntity
            ? VehicleArchetype.GetDamageTakenOnCollisionEntity(Level)
            : VehicleArchetype.GetDamageTakenOnCollisionStatic(Level);
        TakeDamage(
            new DamageInfos
            {
                entityAttacker = this,
                damage = (damage, false),
                hitPos = collision.Point,
                hitForce = VehicleArchetype.projectionForce,
                dontPlayFX = layer == EntityLayers.Characters,
            }
        );
        m_lastCollisionDamageTimestamp = Time.Now;
        if (isEntity && !InputManager.joystickInput.direction.IsZero())
            PlayerEntity.MakePedestriansFlee(Transform.Position);
    }

    private IEnumerator<Wait> DamageDeformationCR(DamageInfos infos)
    {
        var settings = GameConfig.current.game;
        // A setting of 2 allows 4000 vertices a frame, so a mesh of 10000 pauses after 4000 and
        // 8000 and ends in the third frame. The floor of 1 keeps the remainder below from being
        // taken by zero.
        var verticesPerFrame = Math.Max(1, settings.deformationRoutineMaxLoopDurationMS * VerticesPerMillisecond);
        var body = bodyMeshFilter.Transform;
        for (var i = 0; i < m_vertices.Length; i++)
        {
            var point = body.TransformPoint(m_vertices[i]);
            // The hit position is in world space, so each vertex is compared and moved there, then
            // turned back into the body's space. The step has the same length however near the hit
            // is.
            if ((infos.hitPos - point).Flat().Length() < m_minDstToApplyVertexDisplacement)
                m_vertices[i] = body.InverseTransformPoint(
                    point + (body.Position - point).Flat().Normalized() * settings.vehicleDisplacementValue
                );

            if ((i + 1) % verticesPerFrame == 0)
                yield return Wait.Frame;
        }

        bodyMeshFilter.Mesh!.SetPositions(m_vertices);
        m_isDeformed = true;
    }

    private IEnumerator<Wait> HealDeformationCR()
    {
        // The queue is emptied again after each frame of waiting, or hits taken while the last
        // dent finishes would dent the car anew after its repair.
        for (m_deformationQueue.Clear(); IsDenting; m_deformationQueue.Clear())
            yield return Wait.Frame;
        if (!m_isDeformed)
            yield break;

        // The positions are reset along with the mesh, because the next dent starts from
        // m_vertices and would bring the old dents back.
        m_vertices = m_originalMesh.GetPositions();
        yield return Wait.Frame;
        bodyMeshFilter.Mesh!.SetPositions(m_vertices);
        m_isDeformed = false;
    }
}
