/*
 * Opens or closes a city's bank according to one saved entry in Cooldowns, under the city's scene
 * name. OnBegin reads the entry, which SubWorldManager.Exit adds after a heist, and shows the open
 * or closed look. Tick counts the wait down and calls Reopen when it is over, which deletes the
 * entry. OnInteract lets the player in only while there is no entry, and EnterSubWorld picks a
 * heist and changes world a second later.
 */
namespace Tobble;

/// <summary>A city's bank: the way into a random heist, closed afterwards for a while that outlasts a restart.</summary>
public sealed class SubWorldPortal : Component
{
    public static readonly MissionEvent onEnterSubWorldMissionEvent = new(ContextType.SubWorld);

    internal Transform m_respawn = null!;
    internal SceneObject m_timerObject = null!;
    internal Label m_timerTxt = null!;
    internal MeshRenderer m_bankClean = null!;
    internal MeshRenderer m_bankDirty = null!;
    internal RectTransformAnimation m_rectAnim = null!;
    internal Curve m_blinkingCurve = null!;
    internal Interactable m_interactable = null!;
    internal Transform m_interactableParent = null!;
    internal MissionTarget m_missionTarget = null!;
    internal WorldAsset[] m_subWorldAssetPool = [];
    internal float m_delayAfterTry;

    private TimeDatas? m_savedWaitingTime;
    /// <summary>
    /// The number now on the label, so that the text is rebuilt only when the second changes; -1
    /// forces the first one.
    /// </summary>
    private long m_shownSeconds = -1;
    /// <summary>
    /// Holds off further interactions in the second before the world changes, which would send the
    /// mission event again and pick another heist.
    /// </summary>
    private bool m_isEntering;

    private static string CityKey => GameManager.instance.WorldAsset.sceneName;
    private static SerializableDictionary<string, TimeDatas> Cooldowns =>
        GameDatas.current.game.savedRemainingSubWorldWaitingTime;

    public bool CanEnterSubWorld() => !Cooldowns.ContainsKey(CityKey);

    public void EnterSubWorld()
    {
        m_isEntering = true;
        onEnterSubWorldMissionEvent.Invoke(new SubWorldContext { amount = 1 });
        WorldAsset.Data.lastPlayerPositionKnowned = m_respawn.Position;
        var heist = Rng.Game.Pick(m_subWorldAssetPool);
        Tween.Delay(1, () => GameManager.ChangeWorld(heist), Clock.Real).WhileAlive(this);
    }

    protected override void OnBegin()
    {
        m_interactable.onInteract += OnInteract;
        m_timerObject.Transform.LocalScale = Vector3.Zero;
        var isClosed = Cooldowns.TryGetValue(CityKey, out m_savedWaitingTime);
        if (isClosed)
            m_timerObject.Transform.TweenScale(1, 1).WithEase(Ease.OutExpo);
        m_interactableParent.SceneObject.SetActive(!isClosed);
        ShowBank(isOpen: !isClosed);
    }

    protected override void Tick()
    {
        if (m_savedWaitingTime is null)
            return;

        // With a delay of 600 seconds and 585.5 elapsed, 14.5 remain; at zero or below the bank
        // reopens.
        var remaining = m_delayAfterTry - m_savedWaitingTime.elapsedTime.TotalSeconds;
        if (remaining <= 0)
            Reopen();
        else if (Countdown.SecondsOf(remaining) != m_shownSeconds)
            m_timerTxt.Text = Countdown.Text(m_shownSeconds = Countdown.SecondsOf(remaining));
    }

    private void OnInteract()
    {
        if (!m_isEntering && CanEnterSubWorld())
            EnterSubWorld();
    }

    private void ShowBank(bool isOpen)
    {
        m_bankClean.SceneObject.SetActive(isOpen);
        m_bankDirty.SceneObject.SetActive(!isOpen);
        if (isOpen)
            m_missionTarget.SetAsEnable();
        else
            m_missionTarget.SetAsDisable();
    }

    private void Reopen()
    {
        // Without the entry CanEnterSubWorld holds again, and clearing the field stops Tick from
        // calling this a second time.
        Cooldowns.Remove(CityKey);
        m_savedWaitingTime = null;
        // The growth from OnBegin may still be running if the wait ends within the first second.
        m_timerObject.Transform.KillTweens();
        m_timerObject.Transform.TweenScale(0, 1).WithEase(Ease.OutExpo);
        m_interactableParent.TweenScale(1, 0.5f).From(Vector3.Zero).WithEase(Ease.OutExpo);
        m_interactableParent.SceneObject.SetActive(true);
        m_rectAnim.DoPunchScale();
        Tween.Delay(0.2f, () => ShowBank(isOpen: true), Clock.Real).WhileAlive(this);

        var assets = GameAssets.current.game;
        // ShowBank swaps the two models 0.2 seconds into this one-second blink, so both get the
        // highlight material and value, and both get the plain material back.
        Tween
            .Value(0, 1, 1, SetHighlight)
            .WithEase(m_blinkingCurve)
            .WhileAlive(this)
            .OnStart(() => m_bankClean.Material = m_bankDirty.Material = assets.propsAdvancedMat)
            .OnComplete(() => m_bankClean.Material = m_bankDirty.Material = assets.propsMat);
    }

    private void SetHighlight(float value)
    {
        m_bankClean.Overrides.SetFloat(ShadingSettingsInfo.HighlightValueProperty, value);
        m_bankDirty.Overrides.SetFloat(ShadingSettingsInfo.HighlightValueProperty, value);
    }
}
