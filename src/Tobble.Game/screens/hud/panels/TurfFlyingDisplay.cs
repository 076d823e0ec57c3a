/*
 * Plays the banner of a capture. Show sets the texts to the state before the capture and starts a
 * routine that lays out the houses, brings in the two containers in turn, takes the new house,
 * raises the count and, for the last turf, adds the claim of the world. It then hides the
 * containers and switches itself off until the next call.
 */
namespace Tobble.UI;

/// <summary>The banner of a captured turf, with a house for each turf of the world.</summary>
public sealed class TurfFlyingDisplay : UIElementComponent
{
    private static readonly Wait Beat = Wait.RealSeconds(0.5f);

    internal RectTransformAnimation m_titleAnim = null!;
    internal RectTransformAnimation m_titleGlowAnim = null!;
    internal ARectTransformVisibility m_containerRTV = null!;
    internal ARectTransformVisibility m_subContainerRTV = null!;
    internal List<HouseDisplay> m_houseDisplayList = [];
    internal Label m_houseCounterText = null!;
    internal RectTransformAnimation m_houseCounterAnim = null!;
    internal Image m_bossIconImg = null!;
    internal Label m_titleText = null!;
    internal RectTransformAnimation m_claimedTextAnim = null!;

    public void Show(int currentHouseConqueredAmount, int zoneHouseAmount, bool instant)
    {
        // An instant call shows nothing at all.
        if (instant)
            return;

        // Snapped to hidden before the object is switched on, so the entrance starts from there.
        SetContainersVisible(false, 0);
        SceneObject.SetActive(true);
        SoundManager.instance.PlaySound(SoundKeys.UI.TurfConquered);
        // The count starts one lower and rises with the house: for turf 3 of 8 it reads 2/8 first
        // and 3/8 later.
        ShowCount(currentHouseConqueredAmount - 1, zoneHouseAmount);

        var world = GameManager.instance.WorldAsset;
        var isLast = currentHouseConqueredAmount == zoneHouseAmount;
        // The icon changes only for the last turf; otherwise it keeps what it had.
        if (isLast)
            m_bossIconImg.Sprite = world.bossArchetype?.skullIcon;
        m_titleText.Text = isLast ? world.displayedName : "Turf Conquered!";
        m_claimedTextAnim.SceneObject.SetActive(false);
        StartRoutine(ShowCR(currentHouseConqueredAmount, zoneHouseAmount));
    }

    protected override void OnBegin() => SceneObject.SetActive(false);

    private IEnumerator<Wait> ShowCR(int conquered, int total)
    {
        // For the third turf, houses 0 and 1 are laid out as taken, and house 2 is left for the
        // animated step.
        LayOutHouses(conquered - 1, total);
        m_containerRTV.SetVisible(true);
        m_titleAnim.DoScale();
        m_titleGlowAnim.DoAnchorPos();
        yield return Beat;

        m_subContainerRTV.SetVisible(true);
        yield return Beat;

        // The number must lie between 1 and the number of houses in the list, which throws on an
        // index outside it.
        m_houseDisplayList[conquered - 1].SetAsConquered(true, true);
        // As long as the house's own delay, so the counter changes when the house celebrates.
        yield return Wait.RealSeconds(HouseDisplay.conquerAnimationDuration);

        ShowCount(conquered, total);
        m_houseCounterAnim.DoPunchScale();
        if (conquered == total)
            yield return Wait.For(ClaimWorldCR());
        yield return Wait.RealSeconds(2);

        SetContainersVisible(false, null);
        yield return Beat;
        SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> ClaimWorldCR()
    {
        foreach (var house in m_houseDisplayList)
            house.HideThroughAlpha();
        // Slightly longer than the houses' 0.3 second fade, so the text comes up in an empty row.
        yield return Wait.RealSeconds(0.35f);

        m_claimedTextAnim.SceneObject.SetActive(true);
        // Shrunk in the same step that switches it on, so it isn't seen at full size before it
        // grows.
        m_claimedTextAnim.Transform.LocalScale = Vector3.Zero;
        m_claimedTextAnim.DoScale();
        yield return Beat;
    }

    private void LayOutHouses(int conquered, int total)
    {
        foreach (var (index, house) in m_houseDisplayList.Index())
        {
            house.SceneObject.SetActive(index < total);
            // Done for the unused houses too, since claiming a world fades out the whole list.
            house.ResetAlpha();
            if (index < total)
                house.SetAsConquered(index < conquered, false);
        }
    }

    private void ShowCount(int conquered, int total) =>
        m_houseCounterText.Text = $"{conquered}<size=50%>/{total}</size>";

    private void SetContainersVisible(bool visible, float? duration)
    {
        m_containerRTV.SetVisible(visible, duration);
        m_subContainerRTV.SetVisible(visible, duration);
    }
}
