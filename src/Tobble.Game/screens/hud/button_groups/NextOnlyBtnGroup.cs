/*
 * Turns a click on its single button into ChooseWithoutVideo and then End, with no gain handled
 * between them.
 */
namespace Tobble.UI;

/// <summary>One button, which only goes on.</summary>
public sealed class NextOnlyBtnGroup : ABtnGroup
{
    internal TobbleButton m_nextBtn = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_nextBtn.onClick += OnClickNext;
    }

    private void OnClickNext()
    {
        ChooseWithoutVideo();
        End();
    }
}
