namespace Tobble;

/// <summary>A gang member that the player can recruit.</summary>
public class HelperArchetype : HumanoidEntityArchetype
{
    /// <summary>The share of currencies that he brings at his present level.</summary>
    public float GetCurrenCurrenciesPercentage() =>
        GameConfig.current.game.helperCurrenciesPercentagePerLevel.AtLevel(levelUpgrade!.GetCurrentLevel());
}
