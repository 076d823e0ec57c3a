/*
 * Turns GameDatas into JSON text in a save file and back. Reading either fills a new object or
 * lays the text over an existing one, and both ways end in Initialize, which fills the gaps that
 * the text left. LayOver catches read errors, so a damaged save is logged and does not stop the
 * load. The static events let other code act before and after each save or load.
 */
namespace Tobble;

public partial class GameDatas
{
    private const string m_defaultSaveFile = "product.sav";

    public static string defaultSaveFile => m_defaultSaveFile;

    private static bool IsLogging => GameConfig.current.debug.showDatasLog;

    public static void Save(string? savePath) => Save(current, savePath);

    public static void Save(GameDatas? datas, string? savePath = null, bool usePersistentPath = true)
    {
        if (datas == null)
            return;

        // Raised before the text is made, so handlers can still change what gets saved.
        onBeforeSave?.Invoke();
        // A failed write ends here without onAfterSave, so that event means the data was written.
        if (!FileAt(savePath, usePersistentPath).TryWrite(Json.ToText(datas)))
            return;
        Trace("Datas Saved.");
        onAfterSave?.Invoke();
    }

    public static GameDatas Load(string? savePath, bool usePersistentPath = true)
    {
        onBeforeLoad?.Invoke();
        var file = FileAt(savePath, usePersistentPath);
        var datas = LoadFromJson(file.Read(), file);
        onAfterLoad?.Invoke();
        return datas;
    }

    public static void Override(GameDatas target, string? savePath = null, bool usePersistentPath = true)
    {
        var file = FileAt(savePath, usePersistentPath);
        OverrideFromJson(target, file.Read(), file);
    }

    public static void OverrideFromJson(GameDatas target, string? json) => OverrideFromJson(target, json, null);

    public static GameDatas LoadFromJson(string? json) => LoadFromJson(json, null);

    public static string? DatasToJson(GameDatas? datas) => datas == null ? null : Json.ToText(datas);

    public void Save() => Save(this);

    public void Overrive(string? savePath = null) => Override(this, savePath);

    /// <summary>Reads the save file into this asset, or resets it if there is none.</summary>
    public void Load()
    {
        onBeforeLoad?.Invoke();
        // Both branches change this object in place, so references to it stay valid. The reset
        // lays the text of a blank object over this one, with Name copied into it first so that
        // the name survives.
        if (FileAt(null, true).Exists)
            Override(this);
        else
            OverrideFromJson(this, DatasToJson(new GameDatas { Name = Name }));
        // Runs after Initialize, which both branches reach, so the repair finds the dictionaries
        // filled. It comes before onAfterLoad so that listeners see the repaired state.
        SaveRepair.Run(this);
        onAfterLoad?.Invoke();
    }

    /// <summary>Adds the balances and upgrade levels that are missing, and changes none that exist.</summary>
    public void Initialize()
    {
        ui.Initialize();
        notification.localNotifications ??= [];
        // Null dictionaries are replaced first, then each currency gets an entry in all three. A
        // save made before a currency existed gains it at 0, while a balance of 50 stays 50.
        // AddCurrency and RemoveCurrency index these entries without checking.
        foreach (var balances in new[] { currencies ??= [], totalCurrenciesGot ??= [], totalCurrenciesSpent ??= [] })
        foreach (var type in Enum.GetValues<CurrencyType>())
            balances.TryAdd(type, 0);

        upgradeLevels ??= [];
        // An upgrade that the save does not know starts at level 0. The asset list must be
        // available by now.
        foreach (var upgrade in GameAssets.current.upgrades)
            upgradeLevels.TryAdd(upgrade.saveKey, 0);
        Trace("Game Datas Initialized.");
    }

    private static SaveFile FileAt(string? savePath, bool usePersistentPath)
    {
        // A null path means the default file. With the persistent path on, "slot.sav" becomes the
        // data folder plus "/slot.sav", while a path that already starts with that folder is left
        // alone so it is not prefixed twice. With it off, the path is used as given.
        var (folder, path) = (Engine.App.DataFolder, savePath ?? defaultSaveFile);
        return new SaveFile(
            usePersistentPath && !path.StartsWith(folder, StringComparison.Ordinal) ? folder + "/" + path : path
        );
    }

    /// <summary>
    /// Null text leaves the target's values as they are, but Initialize still runs and fills what
    /// is missing.
    /// </summary>
    private static void OverrideFromJson(GameDatas target, string? json, SaveFile? source)
    {
        if (json is not null)
            target.LayOver(json, source, "Datas Loaded with override from Json.");
        else if (IsLogging)
            Log.Warning("couldn't override datas : Json null");
        target.Initialize();
    }

    private static GameDatas LoadFromJson(string? json, SaveFile? source)
    {
        var datas = new GameDatas();
        if (json is not null)
            datas.LayOver(json, source, "Datas Loaded from Json.");
        else
            Trace("Empty Datas Loaded.");
        datas.Initialize();
        return datas;
    }

    private static void Trace(string text)
    {
        if (IsLogging)
            Log.Info(text);
    }

    private void LayOver(string json, SaveFile? source, string successText)
    {
        try
        {
            Json.Overwrite(this, json);
            Trace(successText);
        }
        catch (Exception exception)
        {
            // The object stays in use with whatever was read before the error, and Initialize
            // completes it afterwards. The copy matters because the next save to that path
            // replaces the file. Text that came without a file has no source, and nothing is
            // copied.
            Log.Error($"The save data could not all be read: {exception.Message}");
            source?.KeepCopy();
        }
    }
}
