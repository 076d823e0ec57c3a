namespace Tobble.Content;

/// <summary>Colours the word that matters in a title or a line, as the generated titles do.</summary>
internal static class Highlight
{
    public static string Thing(string text) => $"<color=orange>{text}</color>";

    public static string Friend(string text) => $"<color=#3495E7>{text}</color>";

    public static string Foe(string text) => $"<color=#FF3D3D>{text}</color>";
}
