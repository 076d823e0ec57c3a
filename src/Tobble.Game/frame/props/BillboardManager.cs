/*
 * Holds the set of billboards that reported through Billboard's static events and gives each the
 * shared targetRot on every tick. Because the events are static, OnDestroyed must unsubscribe, or
 * they would go on referencing and calling this object.
 */
namespace Tobble;

/// <summary>Keeps billboards at the rotation that the main camera had when this was created.</summary>
public class BillboardManager : Component
{
    public static Quaternion targetRot = Quaternion.Identity;

    private readonly HashSet<Billboard> m_currentBillboards = [];

    public void OnBillboardEnable(Billboard billboard) => m_currentBillboards.Add(billboard);

    public void OnBillboardDisable(Billboard billboard) => m_currentBillboards.Remove(billboard);

    /// <summary>
    /// With no main camera the previous value stays, at first the identity.
    /// </summary>
    protected override void OnCreate() => targetRot = Camera.Main?.Transform.Rotation ?? targetRot;

    protected override void OnActivated()
    {
        Billboard.onBillboardEnable += OnBillboardEnable;
        Billboard.onBillboardDisable += OnBillboardDisable;
    }

    protected override void Tick()
    {
        foreach (var billboard in m_currentBillboards)
            billboard.Transform.Rotation = targetRot;
    }

    protected override void OnDestroyed()
    {
        Billboard.onBillboardEnable -= OnBillboardEnable;
        Billboard.onBillboardDisable -= OnBillboardDisable;
    }
}
