namespace Tobble.Content;

/// <summary>
/// Lets a dialog's list come to rest a row at a time in a wide window, whose sheet is as high as whole rows, and shows
/// the sign at its foot that more rows follow. A tall window's list scrolls freely and shows its next row cut at the
/// foot, which says as much on its own.
/// </summary>
internal sealed class WholeRows : FollowsScreens
{
    public required ScrollFoot Foot { get; init; }

    public required GridLayout Grid { get; init; }

    /// <summary>The grid's padding in a tall window and in a wide one.</summary>
    public required (Padding Tall, Padding Wide) Padding { get; init; }

    /// <summary>From the top of one row to the top of the next.</summary>
    public required float Pitch { get; init; }

    protected override void Settle()
    {
        Foot.Scroll.Step = Screen.IsWide ? Pitch : 0;
        Grid.Padding = Screen.IsWide ? Padding.Wide : Padding.Tall;
        Foot.Sign!.SceneObject.SetActive(Screen.IsWide);
    }
}
