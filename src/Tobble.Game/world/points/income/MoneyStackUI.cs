/*
 * Draws the amount and cap that the stack reports at each income step as a gauge and a label.
 */
namespace Tobble;

/// <summary>The gauge over a money stack.</summary>
public sealed class MoneyStackUI : Component
{
    internal MoneyStack m_moneyStack = null!;
    internal FillGauge m_fillGauge = null!;
    internal Label m_amountDisplayText = null!;

    public void UpdateGauge(float current, float max)
    {
        m_fillGauge.Fill(current / max, true);
        // The last income step can pass the cap, hence >= and not an exact match.
        m_amountDisplayText.Text =
            current >= max
                ? "MAX"
                : $"{MathHelper.ConvertToEngineeringNotation(current, 3, 1)}/{MathHelper.ConvertToEngineeringNotation(max, 3, 1)}";
    }

    protected override void OnCreate() => m_moneyStack.onStackUpdated += UpdateGauge;
}
