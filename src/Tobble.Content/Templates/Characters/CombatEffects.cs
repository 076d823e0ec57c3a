/*
 * Builds a screen canvas one order below the HUD, holding an FXManager whose flash image starts
 * clear and takes no hits.
 */
namespace Tobble.Content;

/// <summary>The effects manager that every world needs.</summary>
public static class CombatEffects
{
    public static SceneObject Manager()
    {
        var canvas = Ui.ScreenCanvas("Effects", UiOrder.Hud - 1);
        canvas.Add(
            new FXManager
            {
                m_flashImg = canvas.Node("Flash").Add(new Image { Color = Color.Clear, TakesHits = false }),
            }
        );
        return canvas.SceneObject;
    }
}
