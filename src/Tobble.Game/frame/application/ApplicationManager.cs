/*
 * Starts the game's data in a fixed order and saves it whenever the application pauses, changes
 * focus or quits. OnCreate attaches a loading element whose callback runs Load, which checks the
 * config and data and then starts LoadRoutine. The state of that element later decides whether
 * Save may write. The static accessors serve the manager's own objects, or registered ones while
 * there is no instance.
 */
using System.Globalization;

namespace Tobble;

/// <summary>The first start-up module. Owns the settings, the registry and the save data, and writes the save.</summary>
public class ApplicationManager : SingletonPersistant<ApplicationManager>
{
    /// <summary>
    /// Stays invariant until OnCreate has matched the system language.
    /// </summary>
    private static CultureInfo m_currentCulture = CultureInfo.InvariantCulture;

    internal GameAssets m_gameAssets = null!;
    internal GameConfig m_gameConfig = null!;
    internal GameDatas m_gameDatas = null!;
    private LoadingElement? m_loadingElement;

    public static CultureInfo currentCulture => m_currentCulture;
    public static GameAssets assets => instance is null ? Authored<GameAssets>() : instance.m_gameAssets;
    public static GameConfig config => instance is null ? Authored<GameConfig>() : instance.m_gameConfig;
    public static GameDatas datas => instance is null ? Authored<GameDatas>() : instance.m_gameDatas;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The callback reads the field only when it runs, so Attach must have returned and filled
        // it by then.
        m_loadingElement = LoadingElement.Attach(this, () => Load(m_loadingElement!));
        m_currentCulture = CultureFor(LanguageName(App.SystemLanguage));
    }

    /// <summary>
    /// The flag is ignored, so the game is saved both on pausing and on resuming. Focus works the
    /// same way.
    /// </summary>
    protected override void OnAppPause(bool isPaused) => Save();

    protected override void OnAppFocus(bool hasFocus) => Save();

    protected override void OnAppQuit() => Save();

    /// <summary>Content is authored before this manager exists, against the registered assets.</summary>
    private static T Authored<T>() =>
        Assets.FindAll<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} has been registered.");

    /// <summary>The language as the platform lists languages, where Chinese comes as its two scripts.</summary>
    private static string LanguageName(CultureInfo language)
    {
        // Cuts off the region: "Portuguese (Brazil)" becomes "Portuguese".
        if (language.TwoLetterISOLanguageName != "zh")
            return language.EnglishName.Split(" (")[0];

        // Traditional script is recognised by region, as in zh-TW, or by script tag, as in
        // zh-Hant-HK. Any other Chinese counts as simplified.
        var isTraditional =
            language.Name is "zh-TW" or "zh-HK" or "zh-MO"
            || language.Name.StartsWith("zh-Hant", StringComparison.Ordinal);
        return isTraditional ? "ChineseTraditional" : "ChineseSimplified";
    }

    private static CultureInfo CultureFor(string language)
    {
        var cultures = CultureInfo.GetCultures(CultureTypes.SpecificCultures);
        // Takes the first specific culture whose English name contains the language, then an
        // English one, then the invariant culture, so the result is never null.
        return Find(language) ?? Find("English") ?? CultureInfo.InvariantCulture;

        CultureInfo? Find(string name) => Array.Find(cultures, culture => culture.EnglishName.Contains(name));
    }

    private void Load(LoadingElement element)
    {
        if (m_gameConfig == null)
        {
            element.EndLoading(false, "Missing config file");
        }
        else if (m_gameDatas == null)
        {
            element.EndLoading(false, "Missing datas file");
        }
        else
        {
            m_gameConfig.app.UpdateFramerate();
            StartRoutine(LoadRoutine(element));
        }
    }

    private IEnumerator<Wait> LoadRoutine(LoadingElement element)
    {
        // Only an ArgumentException becomes a failed load with its message. The wait for a frame
        // comes after this block, because C# allows no yield return inside a try that has a catch.
        try
        {
            m_gameConfig.Initialize();
            m_gameAssets.Initialize();
        }
        catch (ArgumentException exception)
        {
            element.EndLoading(false, exception.Message);
            yield break;
        }

        // Reached only once the config and assets are initialized. The load counts as ended after
        // the time manager is set up, one frame later.
        m_gameDatas.Load();
        element.SetProgress(0.5f);
        yield return Wait.Frame;
        TimeManager.InitTimeManager();
        element.EndLoading(true);
    }

    private void Save()
    {
        // Scheduling stores the notifications' numbers, which the save must hold.
        if (m_gameConfig != null)
            NotificationManager.ScheduleDefaultNotifications();
        // Until loading has succeeded the data in memory is not the player's, and writing it could
        // replace a good save.
        if (m_loadingElement?.loadingState == LoadingState.Loaded)
            GameDatas.Save(savePath: null);
    }
}
