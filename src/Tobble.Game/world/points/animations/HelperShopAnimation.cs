namespace Tobble;

/// <summary>One gang member sits by the door and the other beckons the player in.</summary>
public sealed class HelperShopAnimation : HubPointAnimation
{
    internal Animator m_gangMember1Anim = null!;
    internal Animator m_gangMember2Anim = null!;

    protected override void OnActivated() => m_gangMember2Anim.SetInt("SittingID", 1);

    protected override void OnInterract() => m_gangMember1Anim.SetTrigger("Beckoning");
}
