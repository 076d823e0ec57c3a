namespace Tobble.Engine;

/// <summary>Keeps its rect, whose parent fills the window, to the centred part that controls stay in.</summary>
public sealed class SafeArea : CanvasComponent
{
    internal static List<SafeArea> All { get; } = [];

    internal void Fit()
    {
        RectTransform.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        RectTransform.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }

    protected override void OnActivated()
    {
        All.Add(this);
        RectTransform.SetOffsets(default, default);
        Fit();
    }

    protected override void OnDeactivated() => All.Remove(this);
}
