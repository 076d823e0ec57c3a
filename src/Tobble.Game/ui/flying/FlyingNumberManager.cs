namespace Tobble.UI;

/// <summary>Shows floating numbers from a template: it recycles them, merges like with like and stacks the rest.</summary>
public sealed partial class FlyingNumberManager : Component
{
    public FlyingNumberConfig config = new();
    internal UIFlyingNumber? m_UIflyingNumberTemplate;
    internal FlyingNumber? m_flyingNumberTemplate;
    internal Transform m_flyingNumberParent = null!;

    /// <summary>A manager's style changes between a few, as a figure's numbers between the plain and the critical font.</summary>
    private const int MostStyles = 4;

    private readonly List<FlyingNumber> m_flyingNumberList = [];

    /// <summary>Copies of the style as it has been, shared by the numbers shown in it; none of them changes a copy.</summary>
    private readonly List<FlyingNumberConfig> m_styles = [];
    private float m_currentOverlapOffset;

    public int PlayingCount => Count(static number => number.isPlaying);

    public int ShowOrIdleCount => Count(static number => number.IsShowingOrIdle);

    /// <summary>A plain loop, since these are read every frame; a static lambda allocates nothing.</summary>
    private int Count(Func<FlyingNumber, bool> test)
    {
        var count = 0;
        foreach (var number in m_flyingNumberList)
            count += test(number) ? 1 : 0;
        return count;
    }

    public void ShowNumber(float value, CurrencyType currencyType, bool blink = false, bool playPS = false)
    {
        var currency = GameAssets.current.currencies[currencyType];
        ShowNumber(value, currency.outline, currency.icon, blink, playPS);
    }

    public void ShowNumber(
        float value,
        Sprite? outlineSprite,
        Sprite iconSprite,
        bool blink = false,
        bool playPS = false
    )
    {
        if (Prepare(iconSprite.GetHashCode()) is not { } number)
            return;

        number.SetIconAndMergeIndex(outlineSprite, iconSprite);
        InstanceDoAnimation(number, value, blink, playPS);
    }

    public void ShowNumber(float value, int mergeIndex, bool blink = false, bool playPS = false)
    {
        if (Prepare(mergeIndex) is not { } number)
            return;

        number.DisableIconAndSetMergeIndex(mergeIndex);
        InstanceDoAnimation(number, value, blink, playPS);
    }

    public void ShowNumber(float value, bool blink = false, bool playPS = false) => ShowNumber(value, 0, blink, playPS);

    public void TryHidingVisible()
    {
        if (!config.hideLastWhenSpawningNew)
            return;

        foreach (var number in m_flyingNumberList)
            if (number.IsShowingOrIdle)
                number.SkipAndHide();
    }

    public FlyingNumber GetNumberInstance(int mergeIndex) =>
        (config.mergeVisibleNumbers ? LastMergable(mergeIndex) : null)
        ?? m_flyingNumberList.Find(static number => !number.isPlaying)
        ?? AddNumber();

    public void InstanceDoAnimation(FlyingNumber instance, float value, bool blink, bool playPS)
    {
        if (config.yAddedOffsetOnOverLap > 0 && ShowOrIdleCount is > 0 and var count)
            m_currentOverlapOffset = MathF.Min(config.yAddedOffsetOnOverLap * count, config.yOffsetOnOverLapMax);
        instance.DoAnimation(value, m_currentOverlapOffset, blink, playPS);
    }

    public void OnInstanceFinished()
    {
        if (ShowOrIdleCount == 0)
            m_currentOverlapOffset = 0;
    }

    private FlyingNumber? Prepare(int mergeIndex)
    {
        if (!SceneObject.ActiveInHierarchy)
            return null;

        TryHidingVisible();
        var number = GetNumberInstance(mergeIndex);
        number.config = StyleNow();
        return number;
    }

    /// <summary>The style as it is now, which a number keeps however the manager's changes while it shows.</summary>
    private FlyingNumberConfig StyleNow()
    {
        foreach (var style in m_styles)
            if (style == config)
                return style;
        if (m_styles.Count == MostStyles)
            m_styles.RemoveAt(0);
        m_styles.Add(config with { });
        return m_styles[^1];
    }

    private FlyingNumber? LastMergable(int mergeIndex)
    {
        for (var i = m_flyingNumberList.Count - 1; i >= 0; i--)
            if (m_flyingNumberList[i].isMergable && m_flyingNumberList[i].MergeIndex == mergeIndex)
                return m_flyingNumberList[i];
        return null;
    }

    private FlyingNumber AddNumber()
    {
        var number = Scene.Instantiate(m_UIflyingNumberTemplate ?? m_flyingNumberTemplate!, m_flyingNumberParent);
        number.onFinished += OnInstanceFinished;
        m_flyingNumberList.Add(number);
        return number;
    }
}
