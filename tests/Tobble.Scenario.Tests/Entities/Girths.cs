namespace Tobble.Scenario.Tests;

/// <summary>How wide figures are, taken from the models that they wear rather than from their bodies.</summary>
internal static class Girths
{
    private static readonly Dictionary<string, CharacterLook> Looks = CharacterModels
        .All.DistinctBy(look => look.Name)
        .ToDictionary(look => look.Name);

    public static float GirthOf(HumanoidEntity figure) =>
        Looks[figure.HumanoidSkinEntityPlugin.Skin.Name].Girth * figure.HumanoidArchetype.scaleFactor;
}
