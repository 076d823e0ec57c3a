/*
 * Flips a static flag between player and gang, and raises a static event so that listeners can
 * follow. A click changes the flag first and then raises the event, through which this button also
 * redraws its own graphics. Enabling the canvas redraws them as well, and forces player mode while
 * no helper is unlocked.
 */
namespace Tobble.UI;

/// <summary>Switches the inventory between the player and the gang.</summary>
public sealed class InventoryViewSwitch : Component
{
    internal TobbleButton m_switchButton = null!;
    internal SceneObject m_switchPlayer = null!;
    internal SceneObject m_switchHelper = null!;

    public static event Action? onEquipementSwitch;

    /// <summary>Shared by both panels and kept between openings, but not saved.</summary>
    public static bool IsInPlayerMode { get; private set; } = true;

    public TobbleButton Button => m_switchButton;

    public void OnClickSwitch()
    {
        IsInPlayerMode = !IsInPlayerMode;
        onEquipementSwitch?.Invoke();
    }

    public void UpdateBtnGfx()
    {
        m_switchPlayer.SetActive(IsInPlayerMode);
        m_switchHelper.SetActive(!IsInPlayerMode);
    }

    protected override void OnCreate()
    {
        m_switchButton.Subscribe(OnClickSwitch);
        m_switchButton.CanvasParent!.onCanvasEnabled += OnCanvasEnabled;
        onEquipementSwitch += UpdateBtnGfx;
    }

    protected override void OnDestroyed() => onEquipementSwitch -= UpdateBtnGfx;

    private void OnCanvasEnabled()
    {
        var hasGang = GameDatas.current.helper.HaveUnlockHelper();
        m_switchButton.SceneObject.SetActive(hasGang);
        // With a gang the mode stays as it was. Without one it becomes true, so a gang view left
        // from earlier can't stay on while the button is hidden. The event isn't raised here.
        IsInPlayerMode |= !hasGang;
        UpdateBtnGfx();
    }
}
