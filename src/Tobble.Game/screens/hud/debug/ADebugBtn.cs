namespace Tobble.UI;

/// <summary>Gives the button on its object something to do for a tester.</summary>
public abstract class ADebugBtn : Component
{
    /// <summary>When not authored, the button on this object.</summary>
    internal TobbleButton? m_btn;

    private protected static UIManager Screens => UIManager.instance;

    protected override void OnCreate() => (m_btn ??= Require<TobbleButton>()).Subscribe(OnClick);

    protected abstract void OnClick();
}
