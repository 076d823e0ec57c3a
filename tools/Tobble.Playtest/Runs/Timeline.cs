using System.Text.RegularExpressions;

namespace Tobble.Playtest;

/// <summary>
/// Prints what happens in a run, measures its pace, and looks at the screen a little after each event, once it has
/// come to rest.
/// </summary>
internal sealed partial class Timeline
{
    /// <summary>Of real time past a moment's due time, after which the screen is looked at as it stands.</summary>
    private const float LongestWaitForStillness = 5;

    private readonly Tally _tally;
    private readonly Spectator? _spectator;
    private readonly bool _takesPictures;

    // Moments fall due in their own order, not in that of their events: a popup's moment may come before that of
    // the mission that was announced a little earlier.
    private readonly PriorityQueue<string, (float Due, int Order, bool AtRest)> _moments = new();
    private int _noted;

    /// <param name="takesPictures">
    /// Whether the moments are photographed, and so wait for the balances to finish counting; the checks alone need
    /// not, and a run without pictures keeps the bot's pace.
    /// </param>
    public Timeline(Tally tally, Spectator? spectator, bool takesPictures)
    {
        (_tally, _spectator, _takesPictures) = (tally, spectator, takesPictures);
        LastProgress = tally.Now;
        MissionController.onMissionControllerStart += Follow;
        Entity.onAnyEntityDeath += OnDeath;
        // A conquest is photographed in the midst of its celebration, which plays on for longer than a moment waits:
        // late enough that the next mission's card, which comes in about 2.4 s after the capture, has finished fading
        // in, rather than be caught faint in its first frames.
        Hub.onCaptureAnimStarted += turf =>
            Reward("turf", $"{SceneLoader.Active!.Name} {turf}", pictureIn: 3.2f, atRest: false);
        GameDatas.onPlayerUnlockWeapon += key => Reward("weapon", key);
        GameDatas.onHelperSlotUnlocked += slot => Reward("gang", $"{slot}");
        GameDatas.onPlayerLevelUp += () => Reward("level", $"{Sight.Save.game.LastExpRoadLevel + 1}");
        SceneLoader.Loaded += scene => Note("scene", scene.Name);
        UIManager.onChangeScreen += OnScreenChanged;
        GameDatas.onAfterLoad += WatchUpgrades;
        Play.FramePlayed += TakeDueMoments;
    }

    /// <summary>Whether a moment is due and waits for the screen to come to rest; the bot taps nothing meanwhile.</summary>
    public static bool AwaitsStillness { get; private set; }

    /// <summary>Raised with the name of each moment looked at, as its event named it.</summary>
    public event Action<string>? Captured;

    /// <summary>When a mission last moved on.</summary>
    public float LastProgress { get; private set; }

    public string Pace =>
        string.Join(
            ' ',
            _tally
                .Firsts.Where(first => first.Key is "kill" or "turf" or "upgrade")
                .Select(first => $"first_{first.Key}={Clock(first.Value)}")
        ) + $" longest_without_reward={Clock(_tally.LongestDrought)}";

    /// <summary>How much of the street the HUD hid in each city, on average and at most, and at which moment.</summary>
    public string StreetHidden =>
        "street_hidden "
        + string.Join(
            ' ',
            _tally.StreetHidden.Select(city =>
                $"{city.Key}={city.Value[0] / city.Value[1]:0%}(most {city.Value[2]:0%} at {_tally.FullestMoment.GetValueOrDefault(city.Key)})"
            )
        );

    /// <param name="atRest">Whether the picture waits for the screen to come to rest, or shows the instant itself.</param>
    public void Note(string kind, string text, float? pictureIn = 2.5f, bool atRest = true)
    {
        Console.WriteLine($"{Clock(_tally.Now)} {kind, -8} {text}");
        if (pictureIn is { } delay)
            _moments.Enqueue(
                $"{_tally.Now:0000}-{kind}-{NotAWord().Replace(text, "-")}",
                (Time.Real + delay, _noted++, atRest)
            );
    }

    /// <summary>
    /// Photographs the screen if pictures are wanted, and with or without them counts and prints any text that
    /// something drawn over it covers, and any piece meant to be seen whole that is cut or stands apart.
    /// </summary>
    public void Capture(string name)
    {
        var shown = NameOnShow(name);
        _spectator?.Photograph(shown);
        MeasureStreet(shown);
        Captured?.Invoke(name);
        var covered = LayerCheck.Run();
        if (covered.Count > 0)
        {
            _tally.Covered++;
            Console.WriteLine($"{Clock(_tally.Now)} {"covered", -8} {shown}\n  {string.Join("\n  ", covered)}");
        }
        var cut = CutPieceCheck.Run();
        if (cut.Count > 0)
        {
            _tally.Cut++;
            Console.WriteLine($"{Clock(_tally.Now)} {"cut", -8} {shown}\n  {string.Join("\n  ", cut)}");
        }
    }

    private void MeasureStreet(string moment)
    {
        if (
            !Sight.IsInWorld
            || UIManager.instance.currentPanel is not GamePanel
            || UIManager.instance.HaveAnActivePopup()
            || ScreenShare.Covered() is not { } share
        )
            return;
        var city = SceneLoader.Active!.Name;
        var sums = _tally.StreetHidden.TryGetValue(city, out var known)
            ? known
            : _tally.StreetHidden[city] = new float[3];
        if (share > sums[2])
            _tally.FullestMoment[city] = moment;
        (sums[0], sums[1], sums[2]) = (sums[0] + share, sums[1] + 1, MathF.Max(sums[2], share));
    }

    /// <summary>
    /// The moment's name, with the screen that the picture shows when that is not the street or the screen named: by the
    /// time of the picture the player may have moved on, or the screen named may not be up yet or any more.
    /// </summary>
    private static string NameOnShow(string name)
    {
        var shown = Shown();
        return shown is null || name.EndsWith($"-{shown}") || (shown == nameof(GamePanel) && !IsScreenMoment(name))
            ? name
            : $"{name}-on-{shown}";

        static bool IsScreenMoment(string name) => name.Contains("-screen-");
    }

    /// <summary>The top screen that is switched on, the popup before the panel.</summary>
    private static string? Shown()
    {
        if (UIManager.instance is not { } screens)
            return null;
        foreach (var window in (AUIWindow?[])[screens.activePopup as AUIWindow, screens.currentPanel as AUIWindow])
            if (window != null && window.CanvasEnabled)
                return window.GetType().Name;
        return null;
    }

    /// <summary>Takes every moment that is due, all in the same frame, so that the bot moves on from none of them.</summary>
    private void TakeDueMoments()
    {
        AwaitsStillness = false;
        string? unrest = null;
        var looked = false;
        while (_moments.TryPeek(out var name, out var when) && when.Due <= Time.Real)
        {
            if (when.AtRest && !looked)
                (unrest, looked) = (Stillness.Unrest(countingToo: _takesPictures), true);
            var moving = when.AtRest ? unrest : null;
            if (moving is not null && Time.Real - when.Due < LongestWaitForStillness)
            {
                AwaitsStillness = true;
                return;
            }
            if (moving is not null)
                Console.WriteLine($"{Clock(_tally.Now)} {"restless", -8} {name}: {moving}");
            Capture(_moments.Dequeue());
        }
    }

    private static string Clock(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    [GeneratedRegex("<.*?>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\W+")]
    private static partial Regex NotAWord();

    private void Follow(MissionController quest)
    {
        quest.onMissionInit += data =>
            Note("mission", Markup().Replace(data.mission.missionInfo.title, ""), pictureIn: 6);
        quest.onMissionProgress += _ => LastProgress = _tally.Now;
        quest.onMissionCompleted += () => LastProgress = _tally.Now;
    }

    private void WatchUpgrades()
    {
        foreach (var upgrade in GameAssets.current.upgrades)
            upgrade.onUpgradeDone += () =>
                Reward("upgrade", $"{upgrade.saveKey} {upgrade.GetCurrentLevel() + 1}", pictureIn: null);
    }

    private void OnScreenChanged()
    {
        var screen = (UIManager.instance.activePopup as AUIWindow ?? UIManager.instance.currentPanel)?.GetType().Name;
        if (screen is not null && _tally.Firsts.TryAdd(screen, _tally.Now))
            Note("screen", screen, pictureIn: 0.2f);
    }

    private void OnDeath(Entity.DamageInfos hit)
    {
        if (hit.entityTargeted is PlayerEntity)
            Note("death", $"{++_tally.Deaths} by {hit.entityAttacker?.Archetype.Name}", pictureIn: 0, atRest: false);
        else if (hit.entityAttacker is PlayerEntity && _tally.Firsts.TryAdd("kill", _tally.Now))
            Note("kill", hit.entityTargeted.Archetype.Name, pictureIn: 0.1f, atRest: false);
    }

    private void Reward(string kind, string text, float? pictureIn = 2.5f, bool atRest = true)
    {
        _tally.Firsts.TryAdd(kind, _tally.Now);
        _tally.LongestDrought = MathF.Max(_tally.LongestDrought, _tally.Now - _tally.LastReward);
        _tally.LastReward = _tally.Now;
        Note(kind, text, pictureIn, atRest);
    }
}
