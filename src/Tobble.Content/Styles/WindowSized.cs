namespace Tobble.Content;

/// <summary>
/// Draws what is below it larger in a window less tall than a portrait one. The camera shows the world as many metres
/// high in any window, so a wide window, which is less tall, shows it smaller, and the signs, gauges and badges in it,
/// sized to read in a tall window, would come out too small to read. Taller windows show them larger as they are.
/// </summary>
/// <remarks>
/// A city holds some hundreds of them, and the size changes only with the window's, so they are scaled when they come
/// into play and whenever the window has been resized, and never asked in between.
/// </remarks>
internal sealed class WindowSized : Component
{
    /// <summary>The height of the portrait window that world text is sized for, in pixels.</summary>
    public const float TallHeight = 960;

    private static readonly List<WindowSized> InPlay = [];

    static WindowSized() => Screen.Refitted += FitAll;

    /// <summary>How much larger the world's text is drawn in the window as it is now.</summary>
    public static float Factor => MathF.Max(1, TallHeight / Screen.Height);

    protected override void OnActivated()
    {
        InPlay.Add(this);
        Fit();
    }

    protected override void OnDeactivated() => InPlay.Remove(this);

    private static void FitAll()
    {
        for (var i = 0; i < InPlay.Count; i++)
            InPlay[i].Fit();
    }

    private void Fit() => Transform.LocalScale = new Vector3(Factor);
}
