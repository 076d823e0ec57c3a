/*
 * Measures where the experience road's pieces stand on screen, for players at several levels and
 * in tall and wide windows. A test writes the player's progress into the save with StandBetween,
 * sizes the window, opens the panel with OpenTheRoad and then compares screen rectangles with the
 * scroll view's. AssertTheLevelReachedAndTheRanksShowWhole is the main check and calls the
 * narrower ones for wide windows. Screen rectangles grow upward, so a smaller Y is nearer the foot
 * of the window. Layout is read only after some frames have run since a resize or a scroll.
 */
using static Tobble.Game.Tests.Shopper;
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>What the experience road shows as it opens, in every shape of window, and as the window changes shape.</summary>
public class RoadLayoutTests
{
    /// <summary>
    /// Looked up at each use, so the tests keep no reference of their own to the panel.
    /// </summary>
    private static ExpRoadPanel Road => Windows.GetPanel<ExpRoadPanel>();

    /// <summary>
    /// Each row gives a level and the share of the way to the next, so (8, 0.58) stands 58% of the
    /// way from level 8 to level 9. The rows mix early, middle and late levels, with and without
    /// progress.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.5f)]
    [InlineData(8, 0.58f)]
    [InlineData(9, 0.7f)]
    [InlineData(10, 0)]
    [InlineData(10, 0.9f)]
    [InlineData(25, 0.5f)]
    [InlineData(27, 0.5f)]
    [InlineData(29, 0)]
    public void AWideWindowOpensOnTheLevelReachedClearOfTheHazeWithNoRankCutByTheBar(int level, float onTheWay) =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => StandBetween(save, level, onTheWay));
            foreach (var (width, height) in WideWindows)
            {
                Screen.Resize(width, height);
                OpenTheRoad();
                AssertTheLevelReachedAndTheRanksShowWhole(level, $"{width} x {height}");
                // The road is closed after each size so that the next size is tested on a fresh
                // opening, not on a resize under an open panel.
                Play.Click(Road.m_closeBtn);
                Play.Seconds(1);
            }
        });

    [Fact]
    public void AWindowThatChangesShapeUnderTheRoadShowsTheLevelReachedAndGoesBackToWhatItShowed() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => StandBetween(save, 8, 0.58f));
            Screen.Resize(540, 960);
            OpenTheRoad();
            // The scroll position, the line positions and the gauge length in the tall window are
            // the baseline that the return to 540 x 960 must reproduce.
            var (view, lines, gauge) = (Road.ContentYPos, LinePlaces(), Road.GaugeRectTfm.SizeDelta.Y);
            foreach (var (width, height) in WideWindows)
            {
                Screen.Resize(width, height);
                // The panel stays open here, so it has to lay itself out again; three frames are
                // allowed for that before anything is measured.
                Play.Frames(3);
                AssertTheLevelReachedAndTheRanksShowWhole(8, $"{width} x {height}");
            }

            Screen.Resize(540, 960);
            Play.Frames(3);
            Assert.Equal(view, Road.ContentYPos, 0.01f);
            // The positions are compared exactly, with no tolerance, so that going wide and back
            // may not shift a line even slightly.
            Assert.Equal(lines, LinePlaces());
            Assert.Equal(gauge, Road.GaugeRectTfm.SizeDelta.Y, 0.01f);
        });

    [Fact]
    public void AWindowThatTurnsWideUnderARoadScrolledAwayFromThePlayerShowsWholeRows() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => StandBetween(save, 8, 0.58f));
            foreach (var (width, height) in WideWindows)
            {
                Screen.Resize(540, 960);
                OpenTheRoad();
                // The player stands past level 8 but the view is moved to level 5. The level
                // reached may then be out of view, so only the check for lines cut by a bar
                // applies below.
                Road.SetCamYAnchorPosFromExp(Need(5), 0);
                Play.Frames(2);
                Screen.Resize(width, height);
                Play.Frames(3);
                AssertNoLineUnderABar($"{width} x {height}");
                Play.Click(Road.m_closeBtn);
                Play.Seconds(1);
            }
        });

    [Fact]
    public void AWindowThatChangesShapeWhileTheGaugeClimbsLosesAndAddsNoLevel() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => StandBetween(save, 4, 0));
            // Puts the held experience three levels ahead of what the road has displayed, so that
            // opening it starts a climb from 4 to 7.
            Save.AddCurrency(CurrencyType.Experience, Need(7) - Need(4));
            Screen.Resize(540, 960);
            // The panel is opened directly because OpenTheRoad would wait for the climb to end,
            // and the resize has to fall in the middle of it.
            Windows.OpenPanel<ExpRoadPanel>();
            // Catches the climb at level 5 of 7, with levels still to pass when the window changes
            // shape.
            Play.Until(() => Save.game.LastExpRoadLevel == 5);
            Screen.Resize(1280, 720);
            Play.Until(() => Road.CanClick);
            Play.Seconds(0.5f);
            // Both the level and the displayed experience must end exactly on level 7; a step lost
            // or repeated by the resize would show in one of them.
            Assert.Equal((7, Need(7)), (Save.game.LastExpRoadLevel, Save.game.lastExpDisplayedInExpRoad));
            Assert.Equal(Road.GetGaugeSizeFromExp(Need(7)), Road.GaugeRectTfm.SizeDelta.Y, 0.01f);
            AssertTheLevelReachedAndTheRanksShowWhole(7, "1280 x 720");
        });

    /// <summary>BACK hides only while the gauge climbs, so that the player cannot leave in the middle of a level-up.</summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(12, 0.3f, 0)]
    [InlineData(27, 0.5f, 900)]
    public void BackIsThereAtRestOnEveryScreenOfTheRoad(int level, float onTheWay, int gain) =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => StandBetween(save, level, onTheWay));
            foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(540, 960), .. WideWindows])
            {
                // Added before each opening, so with a gain of 900 the road has something to climb
                // in every window until its levels run out. With 0 it opens at rest.
                Save.AddCurrency(CurrencyType.Experience, (ulong)gain);
                Screen.Resize(width, height);
                OpenTheRoad();
                var back = ScreenRect(Road.m_closeBtn.RectTransform);
                // The visibility flag alone would pass for a button pushed outside the window, and
                // the rectangle alone would pass for a hidden one, so both are checked.
                Assert.True(
                    Road.m_closeBtn.VFXAddon!.rectTransformVisibility!.IsVisible
                        && back.Min.X >= 0
                        && back.Min.Y >= 0
                        && back.Max.X <= width
                        && back.Max.Y <= height,
                    $"{width} x {height}: BACK is not shown whole at level {Save.game.LastExpRoadLevel}"
                );
                Play.Click(Road.m_closeBtn);
                Play.Seconds(1);
            }
        });

    /// <summary>
    /// A bag that waits to be opened glows, and its turning rays reach beyond its line, but over no text: not its own
    /// OPEN, nor a caption, a title or a number of the lines above and below it.
    /// </summary>
    [Fact]
    public void TheRaysOfABagToOpenCoverNoTextOnTheRoad() =>
        Sandbox.Run(() =>
        {
            // Every bag on the way waits to be opened, beside ranks and levels alike.
            Enter(editSave: save =>
            {
                StandBetween(save, 27, 0.5f);
                // Clears the list that StandBetween has just filled with bags 1 to 26, so this
                // must come after that call.
                save.game.expRoadRewardClaimedIndexList = [];
            });
            foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(540, 960), .. WideWindows])
            {
                Screen.Resize(width, height);
                OpenTheRoad();
                for (var level = 1; level <= 27; level += 2)
                {
                    // Moves along the road two levels at a time, so that ranks and levels from one
                    // end to the other come into view and are checked there.
                    Road.SetCamYAnchorPosFromExp(Need(level), 0);
                    Play.Frames(2);
                    // Takes the rays from each bag's own list of highlighted objects and keeps
                    // those that are active in the scene, which leaves out bags that do not glow.
                    var rays = Road
                        .InstantiatedLineList.SelectMany(line =>
                            line.m_bagBtn!.m_contentAddon!.m_whenHighlightedGOArray
                        )
                        .Where(shown => shown.Name == "Rays" && shown.ActiveInHierarchy)
                        .Select(shown => shown.Transform)
                        .ToList();
                    // Without this floor the overlap check below would pass when no bag glowed at
                    // all.
                    Assert.True(rays.Count >= 10, $"{width} x {height}: the bags to open do not glow");
                    // A beam reaches farther than the gap beside it.
                    for (var turn = 0; turn < 180; turn += 15)
                    {
                        // Every ray gets the same angle, from 0 to 165 degrees in steps of 15, so
                        // the result does not depend on where an animation happens to be.
                        foreach (var ray in rays)
                            ray.LocalEulerAngles = new Vector3(0, 0, turn);
                        Play.Frames(1);
                        // The layer check looks at the whole screen, so covers other than the rays
                        // are filtered out here.
                        var covered = LayerCheck.Run().Where(text => text.CoverPlace.EndsWith("/Rays")).ToList();
                        Assert.True(
                            covered.Count == 0,
                            $"{width} x {height}, at level {level}, turned {turn}: {string.Join("; ", covered)}"
                        );
                    }
                }
                Play.Click(Road.m_closeBtn);
                Play.Seconds(1);
            }
        });

    /// <summary>The bags of the levels below are opened, so that the one reached waits to be.</summary>
    private static void StandBetween(GameDatas save, int level, float onTheWay)
    {
        // The last level has no next one to ask for, so its range is empty and the share of the
        // way has no effect.
        var last = level + 1 == ExperienceRoad.Content.levelInfoList.Count;
        var (from, to) = (Need(level), last ? Need(level) : Need(level + 1));
        save.game.m_lastExpRoadLevel = level;
        // Held and displayed experience are set equal, so the road has no gain to climb when it
        // opens. Between needs of 100 and 200, a share of 0.5 gives 150; fractions are cut off.
        save.game.lastExpDisplayedInExpRoad = save.currencies[CurrencyType.Experience] =
            from + (ulong)(onTheWay * (to - from));
        // Level 8 marks bags 1 to 7 as opened and leaves bag 8 waiting. Levels 0 and 1 give an
        // empty list, and the Max keeps the count from going below zero.
        save.game.expRoadRewardClaimedIndexList = [.. Enumerable.Range(1, Math.Max(0, level - 1))];
    }

    /// <summary>
    /// Returns only when the road accepts clicks, which it does not while the gauge climbs. The
    /// fixed waits on either side let the opening begin and then settle before anything is
    /// measured.
    /// </summary>
    private static void OpenTheRoad()
    {
        Windows.OpenPanel<ExpRoadPanel>();
        Play.Seconds(0.5f);
        Play.Until(() => Road.CanClick);
        Play.Seconds(0.6f);
    }

    /// <summary>A wide window's view holds a whole number of rows, and none shows in part under a bar.</summary>
    private static void AssertNoLineUnderABar(string at)
    {
        // In a tall window rows may be cut by the view's edges, so the rule is not applied there.
        if (!Screen.IsWide)
            return;
        var view = ScreenRect(Road.ScrollRect.Viewport);
        foreach (var line in Road.InstantiatedLineList)
        foreach (var piece in Pieces(line))
        {
            var place = ScreenRect(piece);
            // A piece passes if it is wholly below the view, wholly above it or wholly inside it.
            // Half a pixel is forgiven only for pieces outside: with the view's foot at 100, one
            // from 60 to 100.5 passes and one from 60 to 110 fails.
            Assert.True(
                place.Max.Y <= view.Min.Y + 0.5f
                    || place.Min.Y >= view.Max.Y - 0.5f
                    || place.Min.Y >= view.Min.Y && place.Max.Y <= view.Max.Y,
                $"{at}: {piece.Name} of level {line.LevelInfo.expValueNeeded} xp, from {place.Min.Y:0} to {place.Max.Y:0} px up, is under a bar at {view.Min.Y:0} or {view.Max.Y:0}"
            );
        }
    }

    /// <summary>What a line shows whole: its plate, its emblem, and a rank's rewards and their caption.</summary>
    private static IEnumerable<RectTransform> Pieces(AExpRoadLineContentDisplay line)
    {
        // A plain line yields just its plate and emblem. A missing plate is not skipped: it fails
        // when its rectangle is measured.
        yield return (RectTransform)line.Transform.FindDeep("Plate")!;
        yield return (RectTransform)line.m_emblemDisplay!.Transform;
        if (line is not ExpRoadLineNewRankDisplay rank)
            yield break;
        // Hidden rewards and captions are left out, since their rectangles would be tested
        // although the player does not see them.
        foreach (var reward in rank.m_rewardDisplayList.Where(reward => reward.SceneObject.ActiveInHierarchy))
            yield return reward.RectTransform;
        foreach (var caption in new[] { rank.m_stillLockedTitleGO, rank.m_unlockedTitleGO })
            if (caption.ActiveInHierarchy)
                yield return (RectTransform)caption.Transform;
    }

    /// <summary>The road in view, from its gauge to the far end of its plates and titles, across the middle of the window.</summary>
    private static void AssertTheRoadTakesTheWidth(string at)
    {
        var view = ScreenRect(Road.ScrollRect.Viewport);
        // The right end starts at the smallest float, so if no piece lies wholly in view the width
        // check fails instead of passing on nothing.
        var (left, right) = (ScreenRect(Road.m_gaugeBackRectTfm).Min.X, float.MinValue);
        // Not every line need have a Header, so a null is appended in that case and dropped by the
        // condition below. Pieces only partly in view do not count either.
        foreach (var line in Road.InstantiatedLineList)
        foreach (var piece in Pieces(line).Append(line.Transform.FindDeep("Header") as RectTransform))
            if (
                piece is not null
                && ScreenRect(piece) is var place
                && place.Min.Y >= view.Min.Y
                && place.Max.Y <= view.Max.Y
            )
                right = Math.Max(right, place.Max.X);
        // In a window 1280 wide the road must span at least 576 px, and its left and right margins
        // may differ by at most 128 px.
        Assert.True(
            right - left >= 0.45f * Screen.Width && MathF.Abs(left - (Screen.Width - right)) <= 0.1f * Screen.Width,
            $"{at}: the road in view runs from {left:0} to {right:0} px of the window's {Screen.Width}"
        );
    }

    /// <summary>
    /// Anchored positions are relative to the parent, so a scroll of the content does not change
    /// them; only a new layout does.
    /// </summary>
    private static List<float> LinePlaces() =>
        [.. Road.InstantiatedAllLineList.Select(line => line.RectTfm.AnchoredPosition.Y)];

    /// <summary>
    /// Expects the road to be open, at rest and scrolled to the player, who stands at or beyond the
    /// given level. The text in the last parameter only names the window in failure messages.
    /// </summary>
    private static void AssertTheLevelReachedAndTheRanksShowWhole(int level, string at)
    {
        var view = ScreenRect(Road.ScrollRect.Viewport);
        // The top edge of the first bottom gradient is the real lower limit for the level reached,
        // as what lies beneath it is veiled though still in the view.
        var haze = ScreenRect(Road.m_bottomGradientImgArray[0].RectTransform);
        // The list is indexed by level, with level 0 at the start.
        var reached = Road.InstantiatedLineList[level];
        foreach (
            var piece in new[] { (RectTransform)reached.Transform.FindDeep("Plate")!, reached.m_bagBtn!.RectTransform }
        )
        {
            var place = ScreenRect(piece);
            Assert.True(
                place.Min.Y >= haze.Max.Y && place.Max.Y <= view.Max.Y,
                $"{at}: {piece.Name} of level {level}, from {place.Min.Y:0} to {place.Max.Y:0} px up, is not clear of the haze below {haze.Max.Y:0} and in the view below {view.Max.Y:0}"
            );
        }
        // Both opposite corners are tested, as one corner alone would let a marker that is half
        // cut off pass.
        var marker = ScreenRect((RectTransform)Road.ExpCurrencyDisplay.Transform);
        Assert.True(
            view.Contains(marker.Min) && view.Contains(marker.Max),
            $"{at}: the experience marker is not whole in view"
        );

        if (Screen.IsWide)
        {
            AssertTheRoadTakesTheWidth(at);
            // Near its end, the road's last levels fill the view down from its top, rather than leave it empty above.
            var end = ScreenRect(Road.InstantiatedLineList[^1].RectTfm).Max.Y;
            Assert.True(
                end >= view.Max.Y - 0.5f,
                $"{at}: the road ends at {end:0} px up, under the view's top at {view.Max.Y:0}"
            );
        }
        AssertNoLineUnderABar(at);

        // Unlike the bar check above, this one runs in tall windows too, allows no half pixel and
        // covers the rank lines without their plates.
        foreach (var rank in Road.InstantiatedLineList.OfType<ExpRoadLineNewRankDisplay>())
        {
            var pieces = rank
                .m_rewardDisplayList.Where(reward => reward.SceneObject.ActiveInHierarchy)
                .Select(reward => reward.RectTransform)
                .Append((RectTransform)rank.m_emblemDisplay!.Transform)
                .Concat(
                    new[] { rank.m_stillLockedTitleGO, rank.m_unlockedTitleGO }
                        .Where(caption => caption.ActiveInHierarchy)
                        .Select(caption => (RectTransform)caption.Transform)
                );
            foreach (var piece in pieces)
            {
                var place = ScreenRect(piece);
                Assert.True(
                    place.Max.Y <= view.Min.Y
                        || place.Min.Y >= view.Max.Y
                        || place.Min.Y >= view.Min.Y && place.Max.Y <= view.Max.Y,
                    $"{at}: {piece.Name} of the rank at level {rank.LevelInfo.expValueNeeded} xp, from {place.Min.Y:0} to {place.Max.Y:0} px up, is cut by the view's edge at {view.Min.Y:0} or {view.Max.Y:0}"
                );
                // The sides matter only for pieces shown in full; those above or below the view
                // are not seen, wherever they lie.
                if (place.Min.Y >= view.Min.Y && place.Max.Y <= view.Max.Y)
                    Assert.True(
                        place.Min.X >= 0 && place.Max.X <= Screen.Width,
                        $"{at}: {piece.Name} of a rank runs off the window's side"
                    );
            }
            // Judged by the measured letters rather than the label's rectangle, and only when
            // their centre is in view.
            if (view.Contains(Letters(rank.m_rankSubTitleText).Center))
                Assert.True(
                    Letters(rank.m_rankSubTitleText).Min.X >= 0
                        && Letters(rank.m_rankSubTitleText).Max.X <= Screen.Width,
                    $"{at}: \"{rank.m_rankSubTitleText.Text}\" runs off the window's side"
                );
        }
    }
}
