namespace Tobble.Game.Tests;

/// <summary>What the tests of the progression screens share.</summary>
internal static class Shopper
{
    public static bool IsInTutorial =>
        TaskManager.instance.ContainsDescriptionID("ClickOpen") || RankTopCanvas.isInTutorial;

    public static ulong Need(int level) => ExperienceRoad.Content.levelInfoList[level].expValueNeeded;

    public static ulong Held(CurrencyType currency) => Save.currencies[currency];

    /// <summary>Two taps in quick succession, whatever the first has put under the second.</summary>
    public static void DoubleClick(Selectable control)
    {
        Play.Click(control);
        Play.Tap(Pointer.Position);
    }

    public static T Open<T>()
        where T : InventoryPanel
    {
        var panel = Windows.OpenPanelWithFade<T>(effect: FadeEffect.FreezeScreen);
        Play.Seconds(0.6f);
        return panel;
    }

    public static InventoryBtn Card(this InventoryPanel panel, UpgradeAsset upgrade) =>
        panel.m_inventoryBtnList.SelectMany(list => list.BtnList).Single(card => card.UpgradeAsset == upgrade);

    public static void Unfold(this InventoryBtn card)
    {
        if (!card.IsUnfolded)
            Play.Click(card.Btn);
    }

    /// <summary>Clicks Continue until the loot screen has gone, and returns how many clicks that took.</summary>
    public static int EmptyTheBag()
    {
        var panel = Windows.GetPanel<OpeningLootBoxPanel>();
        Play.Until(() => panel.CanvasEnabled);
        var clicks = 0;
        for (; panel.CanvasEnabled; clicks++)
        {
            DoubleClick(panel.m_continueBtn);
            Play.Frames(2);
        }

        Play.Seconds(1);
        return clicks;
    }
}
