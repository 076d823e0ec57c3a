/*
 * Fills a view with buttons cloned from a template, each running the action given for it, while
 * OnCreate destroys the menu's own object.
 */
namespace Tobble.UI;

/// <summary>A menu of cheats, which removes itself as soon as it is created.</summary>
public sealed class CheatMenuTopCanvas : AUITopCanvas
{
    internal TobbleButton m_closeBtn = null!;
    internal Transform m_viewTfm = null!;
    internal TobbleButton m_cheatBtnTemplate = null!;

    public void Init() { }

    public void InitContent() =>
        AddCheatBtn("+500$", static () => GameDatas.current.AddCurrency(CurrencyType.SoftCurrency, 500));

    /// <summary>
    /// A null action adds no handler, so such a button only shows its title.
    /// </summary>
    public void AddCheatBtn(string title, Action? onClickAction = null)
    {
        var button = Scene.Instantiate(m_cheatBtnTemplate, m_viewTfm);
        button.TitleText = title;
        button.onClick += onClickAction;
    }

    protected override void OnCreate() => Scene.Destroy(SceneObject);
}
