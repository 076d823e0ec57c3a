/*
 * SpawnedEntity serves here as the list of the living: a death takes an entity out and a revival
 * puts it back. When it runs empty, Capture records the area as cleared, raises onCapture and
 * plays the clear animation, after which CanSpawn is false. Two boxes are set relative to the
 * transform: center and size bound the area itself, navigationCenter and navigationSize the places
 * where entities are put.
 */
namespace Tobble;

/// <summary>An area that is captured for good once all of its entities are dead at the same time.</summary>
public class ClearableSpawner : MultiZoneSpawner
{
    public Vector3 center;
    public Vector3 size = new(5, 0, 5);
    public Vector3 navigationCenter;
    public Vector3 navigationSize = new(3, 0, 2);

    internal Color m_limitsColor = Color.White;
    internal string m_title = "Conquer";
    internal ClearableDisplay m_clearableDisplay = null!;

    public event Action? onCapture;

    public Vector3 WorldCenter => Transform.Position + center;

    public override Vector3 GetRandomWorldPoint() =>
        GroundBox.RandomPoint(Transform.Position + navigationCenter, navigationSize);

    public override Vector3 GetCharacterPreviewPos(Rng rng) =>
        GroundBox.RandomPoint(Transform.Position + navigationCenter, navigationSize, rng);

    public override bool IsPointInsideAnchor(Vector3 position) => GroundBox.Contains(WorldCenter, size, position);

    public override void ManualSpawn()
    {
        // OnBegin hides the display of a spawner that may not show at once, so the start brings it
        // back.
        m_clearableDisplay.Show(instant: false);
        base.ManualSpawn();
    }

    public override Entity? ReviveEntity()
    {
        var entity = base.ReviveEntity();
        // OnEntityDeath took away both the list entry and the handler, so they are restored here.
        // A replaced vehicle yields null and needs neither, as linking the new one did both.
        if (entity != null)
        {
            SpawnedEntity.Add(entity);
            entity.onDeath += OnEntityDeath;
        }
        UpdateProgressionText();
        return entity;
    }

    public virtual void Capture()
    {
        // Recorded before the event, so that listeners reading IsCleared already get true.
        WorldAsset.Data.spawnerData[m_ID] = new GameDatas.Game.SpawnerData(true);
        onCapture?.Invoke();
        m_clearableDisplay.ClearAnimation(instant: false);
    }

    /// <summary>Copies the authored look and area to the display.</summary>
    public void UpdateVisual()
    {
        m_clearableDisplay.SetPinInmage(m_pin, m_pinOutline);
        m_clearableDisplay.SetLimitsColor(m_limitsColor);
        m_clearableDisplay.SetTitleText(m_title);
        m_clearableDisplay.SetPositionAndSize(center, size.XZ());
    }

    protected override void OnBegin()
    {
        // Spawning has to come first, because the progress text is derived from SpawnedEntity.
        base.OnBegin();
        if (!ShowsAtOnce)
            m_clearableDisplay.Hide(instant: true);
        if (IsCleared)
            m_clearableDisplay.ClearAnimation(instant: true);
        else
            UpdateProgressionText();
    }

    protected override string GetKeyName() => $"_ClearableSpawner{Transform.SiblingIndex + 1}";

    protected override bool CanSpawn() => !IsCleared;

    protected override void OnEntityDeath(Entity.DamageInfos infos)
    {
        var entity = infos.entityTargeted!;
        entity.onDeath -= OnEntityDeath;
        SpawnedEntity.Remove(entity);
        // The last death goes to Capture instead of the base method, so that entity is not queued
        // for revival.
        if (SpawnedEntity.Count == 0)
            Capture();
        else
            base.OnEntityDeath(infos);
        UpdateProgressionText();
    }

    private void UpdateProgressionText()
    {
        // Kills are the total minus the living: 4 listed entities and a boss make 5, and with 2
        // alive the text reads 3/5.
        var total = m_entitiesToSpawn.Length + (m_spawnBoss ? 1 : 0);
        m_clearableDisplay.UpdateText(total - SpawnedEntity.Count, total);
    }
}
