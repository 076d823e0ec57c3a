namespace Tobble;

/// <summary>Opens the addresses that the settings hold.</summary>
public static class Links
{
    /// <summary>A blank address opens nothing.</summary>
    public static void Open(string? address)
    {
        if (!string.IsNullOrWhiteSpace(address))
            App.OpenLink(address);
    }
}
