/*
 * Flips a stored state on each click while interactable, and keeps the mark in step with it.
 */
namespace Tobble.Engine;

/// <summary>A tick box.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowMark();
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Exclusive or with true flips the state; with false it leaves it as it was, so the setter
    /// returns early and no event is raised.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer) => IsOn ^= Interactable;

    protected override void OnActivated() => ShowMark();

    private void ShowMark() => Mark?.Enabled = IsOn;
}
