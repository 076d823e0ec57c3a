using static Tobble.Playtest.Arena;

namespace Tobble.Scenario.Tests;

/// <summary>The marks over a rival's head, the damage numbers that rise above them, and the tag over a car.</summary>
public class MarksTests
{
    [Theory]
    [InlineData("thug", 540, 960)]
    [InlineData("thug", 1280, 720)]
    [InlineData("mini-boss", 540, 960)]
    [InlineData("mini-boss", 1280, 720)]
    public void ADamageNumberAtRestKeepsClearOfTheLevelDiscSoThatItsDigitNeverGivesWay(
        string rival,
        int width,
        int height
    ) =>
        Sandbox.Run(() =>
        {
            OpenIn(width, height);
            var archetype = rival == "thug" ? Cast.Thug : Bosses.Mini;
            var display = Spawn(archetype, 0, 7, level: 4).GetInChildren<UIEntityPlugin>()!;
            Play.Seconds(1);
            display.m_flyingNumberManagerDamage.ShowNumber(70);
            Play.Seconds(display.m_flyingNumberManagerDamage.config.showDuration + 0.05f);

            var camera = Camera.Main!;
            var digit = new OnScreen(camera).Of(display.m_levelText);
            var number = display.m_flyingNumberManagerDamage.GetInChildren<Label>()!;
            Assert.Equal("70", number.Text);
            Assert.Equal("5", display.m_levelText.Text);
            var gap = digit.GapTo(new OnScreen(camera).Of(number));
            Assert.True(
                gap >= TextYielding.FadingShare * MathF.Min(width, height),
                $"the number rests {gap:0.0} px from the level's digit"
            );
        });

    /// <summary>
    /// A rival walks up the screen until his level's digit gives way to the top bar: the disc behind it fades as the
    /// digit does, so that no empty disc is left, and is whole where the digit is.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ALevelDiscFadesWithItsDigitWhereTheDigitGivesWayToTheTopBar(int width, int height) =>
        Sandbox.Run(() =>
        {
            OpenIn(width, height);
            var rival = Spawn(Cast.Thug, 0, 7, level: 4);
            var display = rival.GetInChildren<UIEntityPlugin>()!;
            var discs = display.m_levelContainer.GetAllInChildren<SpriteRenderer>().ToList();
            var camera = Camera.Main!;
            TopBarWalk.Until(
                rival.Transform,
                7,
                display.m_levelText,
                (seen, z, shown) =>
                {
                    var digit = new OnScreen(camera).Of(display.m_levelText);
                    Assert.True(digit.YMax < height, $"the digit left the window at z {z:0.0} before it gave way");
                    foreach (var disc in discs)
                        Assert.Equal(disc.Color.A * shown, disc.ShownColor(seen).A, 0.001f);
                }
            );
            Assert.Equal(2, discs.Count);
        });

    /// <summary>
    /// Figures who stand in a huddle are all hit at once, for numbers of one digit to four: each number comes to rest on
    /// none of the others, nor on the level disc, skull or pin of another figure.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheNumbersOfACrowdComeToRestOffEachOtherAndOffTheMarksOfTheOthers(int width, int height) =>
        Sandbox.Run(() =>
        {
            OpenIn(width, height);
            float[] hits = [7, 91, 116, 1807, 20, 36];
            (float X, float Z)[] spots = [(-1.6f, 5), (-0.5f, 5.6f), (0.6f, 5), (1.7f, 5.6f), (-1, 6.7f), (0.9f, 6.9f)];
            var rivals = spots.Select((spot, i) => Spawn(Rival(i), spot.X, spot.Z, level: i)).ToList();
            var displays = rivals.Select(rival => rival.GetInChildren<UIEntityPlugin>()!).ToList();
            HeldAt(
                spots,
                rivals,
                () =>
                {
                    Play.Frames(2);
                    foreach (var (display, hit) in displays.Zip(hits))
                        display.m_flyingNumberManagerDamage.ShowNumber(hit);
                    Play.Seconds(displays[0].m_flyingNumberManagerDamage.config.showDuration + 0.05f);
                }
            );

            var camera = Camera.Main!;
            var numbers = displays
                .Select(display =>
                    (display, new OnScreen(camera).Of(display.m_flyingNumberManagerDamage.GetInChildren<Label>()!))
                )
                .ToList();
            foreach (var (display, number) in numbers)
            foreach (var (other, theirs) in numbers.Where(pair => pair.display != display))
            {
                var text = display.m_flyingNumberManagerDamage.GetInChildren<Label>()!.Text;
                Assert.False(number.Overlaps(theirs), $"{text} rests on another number");
                foreach (var mark in MarksOf(other))
                    Assert.False(
                        number.Overlaps(new OnScreen(camera).Of(mark)),
                        $"{text} rests on another's {mark.SceneObject.Name}"
                    );
            }
        });

    /// <summary>
    /// Rivals of one level stand in a huddle, hurt, the discs and bars of those behind among those of those in front: each
    /// disc shows whole or not at all, with its digit and its bar, none stands half faded beside a neighbour's, no two
    /// that show lie over each other, and those of the one the player fights show, in the window they were decided in
    /// and in one that it has just been resized to. The frame that is drawn comes after frames that were not, as a
    /// picture does.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheDiscsOfAHuddleShowWholeOrNotAtAll(int width, int height) =>
        Sandbox.Run(() =>
        {
            OpenIn(width, height);
            // Clear of the HUD, to which the discs give way by a gap of their own.
            (float X, float Z)[] spots =
            [
                (-1.3f, 2),
                (0, 2.3f),
                (1.3f, 2),
                (-0.7f, 3.1f),
                (0.6f, 3.2f),
                (-1.5f, 3.9f),
                (0.1f, 4.1f),
                (1.4f, 4),
            ];
            var rivals = spots.Select(spot => Spawn(Cast.Thug, spot.X, spot.Z, level: 11)).ToList();
            HeldAt(
                spots,
                rivals,
                () =>
                {
                    Play.Frames(2);
                    foreach (var rival in rivals)
                        rival.TakeDamage(new Entity.DamageInfos { damage = (rival.MaxHealth * 0.3f, false) });
                    Play.Seconds(1.5f);
                }
            );
            AllWholeOrNone(rivals, GiveWay());
            Screen.Resize(width * 5 / 4, height * 5 / 4);
            HeldAt(spots, rivals, () => Play.Frames(2));
            AllWholeOrNone(rivals, GiveWay());
        });

    /// <summary>
    /// A rival stands between the player and the camera, ever farther off: wherever his marks, which float over his head,
    /// would lie over the player as the camera sees him they show nowhere, disc, digit and bar as one, and once they are
    /// clear of him they show whole.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheMarksOfAnotherShowNowhereOverThePlayer(int width, int height) =>
        Sandbox.Run(() =>
        {
            OpenIn(width, height);
            var (hidden, whole) = (0, 0);
            foreach (
                var (x, z) in ((float, float)[])
                    [(0, -0.9f), (0.4f, -1.3f), (-0.3f, -1.8f), (0, -2.4f), (3.6f, -1.5f), (-3.8f, -0.9f)]
            )
            {
                // One of his own at each spot, since the player fights him and would soon have him down.
                var rival = Spawn(Cast.Thug, x, z, level: 4);
                var display = rival.GetInChildren<UIEntityPlugin>()!;
                var sprites = display.m_levelContainer.GetAllInChildren<SpriteRenderer>().ToList();
                HeldAt(
                    [(x, z)],
                    [rival],
                    () =>
                    {
                        Play.Frames(2);
                        rival.TakeDamage(new Entity.DamageInfos { damage = (rival.MaxHealth * 0.1f, false) });
                        Play.Seconds(1);
                    }
                );
                var seen = GiveWay();
                var shown = new OnScreen(Camera.Main!);
                var marks = shown
                    .Of(sprites[0])
                    .Union(shown.Of(display.m_levelText))
                    .Union(shown.Of(display.m_healthBar.GetAllInChildren<SpriteRenderer>().First()));
                var share = display.m_levelText.Alpha * seen.ShownShare(display.m_levelText);
                foreach (var sprite in sprites)
                    Assert.Equal(share, sprite.ShownColor(seen).A, 0.02f);
                Assert.True(marks.Width > 0, $"no marks over one {-z} m before the player");
                if (marks.Overlaps(FigureOnScreen(Player, Girths.GirthOf(Player))))
                    Assert.True(share < 0.02f, $"the marks of one {-z} m before him show {share:0.00} over the player");
                (hidden, whole) = (hidden + (share < 0.02f ? 1 : 0), whole + (share > 0.98f ? 1 : 0));
                Slay(rival);
                Play.Seconds(1);
            }
            Assert.True(hidden > 0 && whole > 0, $"{hidden} hidden and {whole} whole of the marks before the player");
        });

    /// <summary>
    /// One rival walks past behind another, the discs of the two coming within the gap of each other and going clear
    /// again, and then stands just clear of him while both are hurt and their bars, wider than the discs, come up. On
    /// every frame that the marks of the two, as the camera sees them then, lie within the gap of each other one of them
    /// starts to fade or is gone, and on every other frame neither fades: the marks give way on the frame they come
    /// near, not on a later one, however the figure moved or the marks grew.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheMarksOfAWalkerGiveWayOnTheFrameTheyComeNearAnothersAndComeBackOnTheFrameTheyAreClear(
        int width,
        int height
    ) =>
        Sandbox.Run(() =>
        {
            OpenIn(width, height);
            var (still, walker) = (Spawn(Cast.Thug, 0, 3.2f, level: 11), Spawn(Cast.Thug, -4, 3.8f, level: 11));
            var texts = new[] { still, walker }
                .Select(rival => rival.GetInChildren<UIEntityPlugin>()!.m_levelText)
                .ToArray();
            var gap = TextYielding.FadingShare * MathF.Min(width, height);
            var (near, clear, spot) = (0, 0, new Vector3(-4, 0, 3.8f));
            Settle();
            for (; spot.X < 4; spot.X += 0.05f)
                Step();
            Assert.True(near > 0 && clear > 0, $"the walker came near on {near} frames and was clear on {clear}");

            // Beside him, where the discs have just come clear of each other and the bars, once they come up, will not be.
            spot.X = 0;
            do
            {
                spot.X += 0.05f;
                Step();
            } while (GapBetween() < gap);
            spot.X += 0.05f;
            Settle();
            (near, clear) = (0, 0);
            foreach (var rival in new[] { still, walker })
                rival.TakeDamage(new Entity.DamageInfos { damage = (rival.MaxHealth * 0.3f, false) });
            for (var frame = 0; frame < 30; frame++)
                Step();
            Assert.True(near > 0, "the bars that came up did not bring the marks within the gap");

            void Settle()
            {
                Play.FramePlayed += Hold;
                Play.Seconds(1);
                Play.FramePlayed -= Hold;
            }

            void Hold()
            {
                (still.Transform.Position, walker.Transform.Position) = (new Vector3(0, 0, 3.2f), spot);
            }

            // Measured as the frame leaves them, which is how the marks were decided in it.
            void Step()
            {
                var alphas = texts.Select(text => text.Alpha).ToArray();
                Hold();
                Play.Frames(1);
                var fading = texts.Zip(alphas, (text, was) => text.Alpha < was || text.Alpha == 0).ToArray();
                var apart = GapBetween() - gap;
                if (apart < -0.05f)
                {
                    near++;
                    Assert.True(
                        fading.Contains(true),
                        $"marks {-apart:0.00} px within the gap both show at x {spot.X:0.00}"
                    );
                }
                else if (apart > 0.05f)
                {
                    clear++;
                    Assert.False(fading.Contains(true), $"marks {apart:0.00} px clear fade at x {spot.X:0.00}");
                }
            }

            float GapBetween()
            {
                var shown = new OnScreen(Camera.Main!);
                return MarksOnScreen(still, shown).GapTo(MarksOnScreen(walker, shown));
            }
        });

    /// <summary>The upright rect on the window that bounds the marks over a figure that are seen, letters and pictures.</summary>
    private static Rect MarksOnScreen(Entity figure, OnScreen shown)
    {
        var display = figure.GetInChildren<UIEntityPlugin>()!;
        var bounds = shown.Of(display.m_levelText);
        foreach (var sprite in display.m_root.GetAllInChildren<SpriteRenderer>())
            if (sprite.SceneObject.ActiveInHierarchy && sprite.Sprite is not null)
                if (shown.Of(sprite) is { Width: > 0, Height: > 0 } piece)
                    bounds = bounds.Union(piece);
        return bounds;
    }

    private static void AllWholeOrNone(List<Entity> rivals, WorldCanvases seen)
    {
        var camera = new OnScreen(Camera.Main!);
        var shown = new List<(float Share, Rect Marks)>();
        foreach (var display in rivals.Select(rival => rival.GetInChildren<UIEntityPlugin>()!))
        {
            var digit = display.m_levelText;
            var share = digit.Alpha * seen.ShownShare(digit);
            Assert.True(share is < 0.02f or > 0.98f, $"a disc shows {share:0.00} of itself");
            var bar = display.m_healthBar.GetAllInChildren<SpriteRenderer>().ToList();
            Assert.True(display.m_healthBar.SceneObject.ActiveInHierarchy, "a hurt rival shows no bar");
            foreach (var sprite in display.m_levelContainer.GetAllInChildren<SpriteRenderer>().Concat(bar))
                Assert.Equal(share, sprite.ShownColor(seen).A, 0.02f);
            shown.Add((share, camera.Of(display.m_levelContainer.Get<SpriteRenderer>()!).Union(camera.Of(bar[0]))));
        }
        // At least the one whom the player fights, which come before any others.
        var target = rivals.IndexOf(Player.TargetingPlugin!.Target!);
        Assert.True(target >= 0 && shown[target].Share > 0.98f, "the marks of the one the player fights do not show");
        var whole = shown.Where(marks => marks.Share > 0.98f).Select(marks => marks.Marks).ToList();
        for (var i = 0; i < whole.Count; i++)
        for (var j = i + 1; j < whole.Count; j++)
            Assert.False(whole[i].Overlaps(whole[j]), "the marks of two that show lie over each other");
    }

    /// <summary>
    /// The player walks up to a car from each side, and from each corner, and stops where its tag shows: its name and its
    /// price read whole, and the tag, card and all, lies nowhere over him as the camera sees him, from the north too,
    /// where a tag over the car would hang over the ground he stands on. The two lines are one sign and do not give way
    /// to each other.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ACarsTagReadsWholeFromEverySide(int width, int height) =>
        Sandbox.Run(() =>
        {
            OpenIn(width, height);
            var car = Park(Garage.Taxi, 8, 0);
            var tag = car.GetInChildren<CarPriceUI>()!;
            var (name, price) = (tag.m_carNameTMP, tag.m_counterDisplay.m_text);
            var card = tag.GetInChildren<SpriteRenderer>()!;
            Vector3[] sides =
            [
                Vectors.Forward,
                Vectors.Back,
                Vectors.Left,
                Vectors.Right,
                new(0.7f, 0, 0.7f),
                new(-0.7f, 0, -0.7f),
            ];
            foreach (var side in sides)
            {
                GoTo(new Vector3(-8, 0, 12));
                GoTo(car.Transform.Position + side * (Garage.Taxi.rideRange + 0.55f));
                Play.Seconds(1);
                var seen = GiveWay();
                Assert.True(tag.m_spriteRendererGroup.IsVisible && !Player.isRidingVehicle, $"no tag from {side}");
                Assert.Equal(("Taxi", 1f, 1f, side), (name.Text, seen.ShownShare(name), seen.ShownShare(price), side));
                var shown = new OnScreen(Camera.Main!);
                var player = FigureOnScreen(Player, Girths.GirthOf(Player));
                foreach (var part in (Rect[])[shown.Of(card), shown.Of(name), shown.Of(price)])
                    Assert.False(part.Overlaps(player), $"the tag lies over the player who stands {side} of the car");
            }
        });

    /// <summary>The upright rect on the window that bounds a figure, from his feet to over his hat.</summary>
    private static Rect FigureOnScreen(HumanoidEntity figure, float girth)
    {
        const float Tall = 2;
        var camera = Camera.Main!;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var x in (float[])[-girth, girth])
        foreach (var y in (float[])[0, Tall])
        foreach (var z in (float[])[-girth, girth])
        {
            var seen = camera.WorldToScreen(figure.Transform.Position + new Vector3(x, y, z)).XY();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Plays with the rivals kept to their spots, so that they stand where they are put rather than close in.</summary>
    private static void HeldAt((float X, float Z)[] spots, List<Entity> rivals, Action play)
    {
        Play.FramePlayed += Hold;
        play();
        Play.FramePlayed -= Hold;

        void Hold()
        {
            foreach (var (rival, spot) in rivals.Zip(spots))
                rival.Transform.Position = new Vector3(spot.X, 0, spot.Z);
        }
    }

    /// <summary>Gathers the canvases as the window would draw them now, which is when texts in the world give way.</summary>
    private static WorldCanvases GiveWay()
    {
        var drawing = new CanvasDrawList();
        drawing.FillFromScreen();
        return WorldCanvases.Of(Camera.Main!).Gather(drawing);
    }

    private static EntityArchetype Rival(int index) => index % 3 == 0 ? Cast.CarrierOf(CurrencyType.Phone) : Cast.Thug;

    private static IEnumerable<SpriteRenderer> MarksOf(UIEntityPlugin display) =>
        new[] { display.m_levelContainer.Get<SpriteRenderer>()!, display.m_skullIcon, display.m_pinOutlineIcon }.Where(
            mark => mark.SceneObject.ActiveInHierarchy && mark.Sprite is not null
        );

    /// <summary>Opens the arena in a window of this size.</summary>
    private static void OpenIn(int width, int height)
    {
        Open();
        Screen.Resize(width, height);
    }
}
