/*
 * Earns money into the save under m_saveKey and shows the amount as a growing number of bills.
 * SpawnBills creates the bills hidden, CheckStackCR adds income in steps and has SetBillOnStack
 * reveal more, and the player's entry pays out, empties the stack and starts the income again.
 * While m_willFakeMoneyAmount is set, fixed amounts replace the banked one for both the look and
 * the payment, until the first collection.
 */
namespace Tobble;

/// <summary>A pile of banknotes that grows over game time, and is the player's when he walks into it.</summary>
public sealed class MoneyStack : ZoneLinked
{
    private const float EarningStep = 0.5f;

    internal string m_saveKey = "";

    // A stack that is given as a prize first shows, and pays, a fixed amount instead of its income.
    internal bool m_fakeFirstMoneyAmount;
    internal ulong m_fakeMoneyAmount;
    internal int m_fakeVisualMoneyAmount;

    internal SceneObject m_earningBills = null!;
    internal (int X, int Y, int Z) m_stackSize;
    internal float m_offsetFromGround = 0.3f;

    private readonly List<SceneObject> m_spawnedBills = [];
    private Routine? m_checkStackCR;
    private bool m_didInit;
    private bool m_willFakeMoneyAmount;

    /// <summary>With the amount and the cap.</summary>
    public event Action<float, float>? onStackUpdated;

    private static GameConfig.GameSettings Config => GameConfig.current.game;

    /// <summary>
    /// Kept in the save and not in the component, so it outlasts this object; a key without an
    /// entry reads as 0.
    /// </summary>
    private float Banked
    {
        get => GameDatas.current.game.moneyStacks.GetValueOrDefault(m_saveKey);
        set => GameDatas.current.game.moneyStacks[m_saveKey] = value;
    }

    public void SpawnBills()
    {
        if (m_didInit)
            return;

        m_didInit = true;
        // Height is the outer loop, so the list runs layer by layer from the ground and showing
        // its first bills fills the pile from below.
        for (var y = 0; y < m_stackSize.Y; y++)
        for (var x = 0; x < m_stackSize.X; x++)
        for (var z = 0; z < m_stackSize.Z; z++)
        {
            // Centres the grid on the stack: a width of 3 gives x of -1, 0 and 1, a width of 4
            // gives -1.5 to 1.5.
            var cell = new Vector3(x - (m_stackSize.X - 1) / 2f, y, z - (m_stackSize.Z - 1) / 2f);
            var bill = Scene.Instantiate(m_earningBills, Transform);
            bill.Transform.LocalPosition = cell * Config.billSize + Vectors.Up * m_offsetFromGround;
            bill.Transform.Rotation = Quaternion.Identity;
            bill.SetActive(false);
            m_spawnedBills.Add(bill);
        }
    }

    public void ActivateBySideQuest()
    {
        m_willFakeMoneyAmount = true;
        SetBillOnStack();
    }

    /// <summary>Shows the bills that the amount calls for, and never hides one.</summary>
    public void SetBillOnStack()
    {
        // Bills grow in proportion to the cap, with one to start from: 11 bills at half the cap
        // give 10 * 0.5 + 1 = 6. An empty stack thus still shows one.
        var shown = m_willFakeMoneyAmount
            ? m_fakeVisualMoneyAmount
            : (m_spawnedBills.Count - 1) * Maths.Clamp01(Banked / Config.moneyStackMaxEarning) + 1;
        for (var i = 0; i < m_spawnedBills.Count && i + 1 <= shown; i++)
            m_spawnedBills[i].SetActive(true);
    }

    public void ResetStack()
    {
        Banked = 0;
        m_spawnedBills.ForEach(bill => bill.SetActive(false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameDatas.current.game.moneyStacks.TryAdd(m_saveKey, 0);
        // With |=, a prize already announced by ActivateBySideQuest is not cancelled here.
        m_willFakeMoneyAmount |= m_fakeFirstMoneyAmount && !Vectors.Same(Transform.LocalScale, Vector3.One);
        SpawnBills();
        OfflineEarningPopup.onCollected += ResetStack;
    }

    protected override void LinkToZone()
    {
        base.LinkToZone();
        // A key set beforehand wins; otherwise the zone's ID makes one. Changing this format would
        // leave the money banked under the old key behind.
        if (m_saveKey.Length == 0)
            m_saveKey = LinkedZone?.ID + "_MoneyStack1";
    }

    protected override void OnActivated()
    {
        SetBillOnStack();
        RestartIncome();
    }

    protected override void OnBegin() => SetBillOnStack();

    protected override void OnDeactivated() => StopRoutine(m_checkStackCR);

    protected override void OnDestroyed() => OfflineEarningPopup.onCollected -= ResetStack;

    protected override void OnTriggerBegin(Collider other)
    {
        // The cast drops the fraction, so a stack holding 0.9 pays nothing and is left to grow.
        var amount = m_willFakeMoneyAmount ? m_fakeMoneyAmount : (ulong)Banked;
        if (!other.BelongsToPlayer || amount == 0)
            return;

        // Has to come before ResetStack, which hides the bills that are picked here by being
        // active.
        foreach (
            var bill in m_spawnedBills.Take(Config.maxAmountOfAnimatedStackedBill + 1).Where(bill => bill.ActiveSelf)
        )
            FlyToPlayer(bill.Transform);
        VornakEvents.TurfMoneyCollected(m_saveKey, amount);
        GameDatas.current.AddCurrency(CurrencyType.SoftCurrency, amount, FeedbackFlags.Everything);
        ResetStack();
        m_willFakeMoneyAmount = false;
        // The income routine ends once the cap is reached, so a full stack would earn nothing more
        // without this.
        RestartIncome();
    }

    /// <summary>Only for show: the stack has paid already.</summary>
    private static void FlyToPlayer(Transform bill)
    {
        var flyer = (CurrencyCollectible)
            ObjectsPooling.GetElement(GameAssets.current.game.currencyPoolData, bill.Position, bill.Rotation)!;
        // Worth nothing, or the player would be paid a second time on top of AddCurrency.
        flyer.currencyAmount = 0;
        flyer.SetCurrency(CurrencyType.SoftCurrency);
        flyer.Trigger();
    }

    private void RestartIncome()
    {
        // Two routines at once would double the income.
        StopRoutine(m_checkStackCR);
        m_checkStackCR = StartRoutine(CheckStackCR());
    }

    private IEnumerator<Wait> CheckStackCR()
    {
        // A rate of 4 per second adds 2 at each half-second step. The last step may overshoot the
        // cap, which the clamp in SetBillOnStack absorbs.
        while (Banked < Config.moneyStackMaxEarning)
        {
            Banked += Config.moneyStackEarningPerSecond * EarningStep;
            var isWorthTaking = Banked >= 1;
            // Less than one whole unit cannot be collected, so it is reported as 0.
            onStackUpdated?.Invoke(isWorthTaking ? Banked : 0, Config.moneyStackMaxEarning);
            if (isWorthTaking)
                SetBillOnStack();
            yield return Wait.Seconds(EarningStep);
        }
    }
}
