namespace Tobble;

/// <summary>The version of the application frame that the game is built on.</summary>
public static class TemplateVersion
{
    public static readonly VersionHandler version = new("1.2.28");
}
