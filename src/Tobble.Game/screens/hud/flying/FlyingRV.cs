namespace Tobble.UI;

/// <summary>One flying offer. A tap plays its video, and a finished video pays it.</summary>
public sealed class FlyingRV : CanvasComponent
{
    internal TobbleButton m_tobbleBtn = null!;
    internal UiEmitter m_uiParticle = null!;
    internal Image m_outlineImg = null!;
    internal Image m_img = null!;
    internal AFlyingRVBehaviour m_flyingBehaviour = null!;

    private ARewardAsset? m_reward;
    private bool m_isAlive = true;
    private bool m_gotReward;
    private bool m_waitingReward;

    public event Action? onReward;
    public event Action? onDespawn;
    public event Action<bool>? onWaitForReward;

    public bool isAlive => m_isAlive;
    public bool gotReward => m_gotReward;
    public bool waitingReward => m_waitingReward;

    /// <summary>
    /// The size of the room that the offer pauses in, in the units that it moves in: the part of the street that the
    /// layout leaves clear between the HUD's bars and columns, centred across the window.
    /// </summary>
    public Vector2 Room => ((RectTransform)Transform.Parent!).Rect.Size;

    /// <summary>The size of the whole window, whose sides the offer comes in and goes out by, and whose height sets the pace of a hop.</summary>
    public Vector2 Window => Canvas!.Root.RectTransform.Rect.Size;

    public void Init(ARewardAsset reward)
    {
        m_reward = reward;
        m_img.Sprite = m_uiParticle.Sprite = reward.GetDisplaySprite();
        m_outlineImg.Sprite = reward.GetDisplaySpriteOutline();
        m_tobbleBtn.onClick += OnBtnClick;
        m_uiParticle.Play();
        m_flyingBehaviour.Init(this);
    }

    public void OnBtnClick()
    {
        SetWaitForRewardMode(true);
        if (m_tobbleBtn.HasFreeUse)
        {
            m_tobbleBtn.FakeRVAlreadyUsed = true;
            GetReward();
        }
        else
        {
            AdsManager.ShowRewardedVideo(OnRewardedVideo, "FlyingRV_" + m_reward!.GetID());
        }
    }

    public void OnRewardedVideo(RewardedVideoEvent result)
    {
        if (result == RewardedVideoEvent.Rewarded)
            GetReward();
        else
            SetWaitForRewardMode(false);
    }

    public void SetWaitForRewardMode(bool wait)
    {
        m_waitingReward = wait;
        onWaitForReward?.Invoke(wait);
    }

    public void GetReward()
    {
        if (!m_gotReward)
            m_reward!.GiveReward(onReward, Transform);
        m_gotReward = true;
        SetWaitForRewardMode(false);
        Despawn();
    }

    public void Despawn()
    {
        if (!m_isAlive)
            return;
        onDespawn?.Invoke();
        Transform.KillTweens();
        m_isAlive = false;
        m_uiParticle.Stop();
        m_tobbleBtn.isInteractable = false;
        m_tobbleBtn.Enabled = false;
        Transform.TweenScale(0, 0.7f).WithEase(Ease.InBack).OnComplete(() => Scene.Destroy(SceneObject, 0.1f));
    }
}
