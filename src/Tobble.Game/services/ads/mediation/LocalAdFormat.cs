/*
 * Plays the life of a full-screen ad on the mediation's placeholder card. Load marks one unit as
 * ready, Show spends it, and the card's end leads to End, which raises the closing events. Results
 * go through the mediation's reply queue, so they reach listeners in a later frame and in the
 * order they were queued; only clicks are passed on at once.
 */
namespace Tobble;

/// <summary>One format of the local mediation, whose failures a script can call for.</summary>
public sealed class LocalAdFormat(LocalAdMediation mediation, bool rewards) : IAdFormat
{
    private const string Network = "local";

    private string? _loadedUnit;

    public event Action<AdInfo>? Loaded;
    public event Action<AdInfo>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo>? DisplayFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? RevenuePaid;
    public event Action<AdInfo>? Hidden;

    /// <summary>How many of the coming loads fail.</summary>
    public int LoadsToFail { get; set; }

    /// <summary>How many of the coming shows fail.</summary>
    public int ShowsToFail { get; set; }

    public bool IsReady(string adUnit) => _loadedUnit == adUnit;

    public void Load(string adUnit) =>
        mediation.Reply(() =>
        {
            // The count is read when the reply runs, not when Load is called. A failed load leaves
            // a unit that was already loaded ready.
            var fails = LoadsToFail > 0;
            if (fails)
                LoadsToFail--;
            else
                _loadedUnit = adUnit;
            (fails ? LoadFailed : Loaded)?.Invoke(new AdInfo(adUnit, Network));
        });

    public void Show(string adUnit, string placement)
    {
        var ad = new AdInfo(adUnit, Network, placement, mediation.RevenuePerImpression);
        // This must be worked out before the next line clears the loaded unit. Each show spends
        // both the ad and one planned failure: with ShowsToFail at 1, a ready ad fails, the count
        // drops to 0 and the unit must be loaded again.
        var fails = !IsReady(adUnit) || ShowsToFail > 0;
        (_loadedUnit, ShowsToFail) = (null, Math.Max(0, ShowsToFail - 1));
        if (fails)
        {
            mediation.Reply(() => DisplayFailed?.Invoke(ad));
            return;
        }

        mediation.m_card.Show(
            rewards,
            () => Clicked?.Invoke(ad),
            isFinished => mediation.Reply(() => End(ad, isFinished))
        );
        mediation.Reply(() => Displayed?.Invoke(ad));
    }

    private void End(AdInfo ad, bool isFinished)
    {
        // An ad closed early still pays revenue but gives no reward. Hidden comes last, so a
        // listener that settles the outcome there has already heard of any reward.
        RevenuePaid?.Invoke(ad);
        if (rewards && isFinished)
            RewardReceived?.Invoke(ad);
        Hidden?.Invoke(ad);
    }
}
