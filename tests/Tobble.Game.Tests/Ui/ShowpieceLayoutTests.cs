using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>
/// The screens that present one thing, a bag, a boss or the title, show it whole and clear of what lies around it in
/// every shape of window.
/// </summary>
public class ShowpieceLayoutTests
{
    private static readonly (int Width, int Height)[] Windows =
    [
        (540, 960),
        (720, 1280),
        (1280, 720),
        (1920, 1080),
        (2560, 1080),
    ];

    /// <summary>
    /// Until it is opened the bag is what the screen shows: in the middle of a wide window, with the button under it as
    /// in a tall one. What it throws first rises over it under its name, once it has come down beside its button.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABagOrACaseWaitsInTheMiddleOverItsButtonAndLiesWholeUnderTheCardItThrows(bool holdsAWeapon) =>
        Sandbox.Run(() =>
        {
            Enter();
            var hud = UIManager.instance.currentPanel!;
            var panel = UIManager.instance.OpenPanel<OpeningLootBoxPanel>();
            panel.Init(Lootboxes.All.First(box => box.CanHoldWeapon() == holdsAWeapon), hud);
            var camera = Scene.Find<OpeningLootBoxRenderManager>()!.m_cam;
            var picture = Scene.FindAll<RawImage>().Single(image => image.Texture == Previews.BagTexture);
            Play.Seconds(1.5f);
            var waits = new Dictionary<(int, int), Rect>();
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                var bag = WholeHop();
                AssertInside(bag, "the bag");
                var button = ScreenRect(panel.m_continueBtn.rectTransform);
                Assert.True(
                    button.YMax <= bag.YMin && button.XMin <= bag.Center.X && bag.Center.X <= button.XMax,
                    $"{width} x {height}: the button {Say(button)} is not under the bag {Say(bag)}"
                );
                if (Screen.IsWide)
                    Assert.True(
                        MathF.Abs(bag.Center.Y - height / 2f) < height * 0.12f,
                        $"{width} x {height}: the bag {Say(bag)} waits away from the window's middle"
                    );
                waits[(width, height)] = bag;
            }

            Play.Click(panel.m_continueBtn);
            Play.Seconds(1.2f);
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                var (card, name) = (ScreenRect(panel.m_flyingRevealCard.Rect()), Letters(panel.m_itemText));
                var (bag, button) = (WholeHop(), ScreenRect(panel.m_continueBtn.rectTransform));
                AssertInside(bag, "the bag");
                AssertInside(card, "the card");
                AssertInside(name, "its name");
                Assert.False(
                    bag.Overlaps(button),
                    $"{width} x {height}: the bag {Say(bag)} lies on the button {Say(button)}"
                );
                Assert.True(
                    card.YMin >= bag.YMax,
                    $"{width} x {height}: the card {Say(card)} lies on the bag {Say(bag)}"
                );
                Assert.True(
                    name.YMin >= card.YMax,
                    $"{width} x {height}: the name {Say(name)} lies on the card {Say(card)}"
                );
                // A tall window has no room to spare for the bag to come down into.
                if (!Screen.IsWide)
                    Assert.True(
                        MathF.Abs(bag.YMin - waits[(width, height)].YMin) < height / 100f,
                        $"{width} x {height}: the bag {Say(bag)} moved from where it waited {Say(waits[(width, height)])}"
                    );
            }

            // Through a whole hop of the bag as it waits, with its shadow.
            Rect WholeHop() =>
                Enumerable
                    .Range(0, 14)
                    .Select(_ =>
                    {
                        Play.Seconds(0.1f);
                        return OnPicture(Seen(camera), picture);
                    })
                    .Aggregate(Union);
        });

    [Fact]
    public void TheBossIntrosButtonStandsClearOfTheWindowsEdgeAndOfTheBossesPlate() =>
        Sandbox.Run(() =>
        {
            Enter();
            var popup = UIManager.instance.OpenPopup<BossIntroPopup>()!;
            popup.Init();
            Play.Seconds(2.2f);
            Assert.True(popup.CanClick);
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                var button = ScreenRect(popup.m_continueBtn.rectTransform);
                AssertInside(button, "the button", margin: height / 25f);
                var plate = ((RectTransform)popup.m_subTitleText.Transform.Parent!).WorldBounds();
                Assert.True(button.YMax < plate.YMin, $"{width} x {height}: the button {Say(button)} meets the plate");
            }
        });

    [Fact]
    public void TheLoadingScreensTitleKeepsClearOfTheHerosHat() =>
        Sandbox.Run(() =>
        {
            var screen = LoadingScene.Build();
            screen.Enabled = false;
            Scene.Add(screen.SceneObject);
            var hero = screen
                .GetAllInChildren<Image>()
                .Single(image => image.Sprite?.Texture.Name == CharacterModels.PlayerRanks[3].Name);
            var drawn = new DrawList();
            ((ModelPicture)hero.Sprite!.Texture).Compose(drawn);
            var figure = Projected(drawn).ToList();
            // The top of him, which is his hat, at its width there.
            var top = figure.Max(point => point.Y);
            var hat = Box(figure.Where(point => point.Y > top - 0.12f));
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                // Through a whole breath of the title.
                for (var moment = 0; moment < 12; moment++)
                {
                    Play.Seconds(0.2f);
                    AssertTheTitleKeepsClearOf(screen, OnPicture(hat, ScreenRect(hero.RectTransform)), "the hat");
                }
            }
        });

    [Fact]
    public void TheIntrosTitleKeepsClearOfThePizzeriasSignInAWideWindow() =>
        Sandbox.Run(() =>
        {
            Boot.Start(save => save.gdpr.GDPRAccepted = true);
            Play.Until(() => Scene.Find<VideoPlayer>() is { Position: > 0 });
            var video = Scene.Find<VideoPlayer>()!;
            var camera = Scene
                .FindAll<Camera>()
                .Single(camera => camera.Transform.Parent?.SceneObject.Name == "Intro set");
            var set = camera.Transform.Parent!;
            var sign = IntroStreet.PizzeriaSign.GetPositions().Select(set.TransformPoint).ToList();
            // From when the title has landed to the end, while the camera draws back.
            foreach (var moment in new[] { 8.35f, 9, 9.7f, 10.4f, 10.9f })
            {
                Play.Until(() => video.Position >= moment);
                foreach (var (width, height) in Windows.Where(size => size.Width > size.Height))
                {
                    Screen.Resize(width, height);
                    Play.Frames(2);
                    var picture = ScreenRect(video.GetInChildren<RawImage>()!.RectTransform);
                    var board = OnPicture(Box(sign.Select(place => camera.WorldToViewport(place).XY())), picture);
                    AssertTheTitleKeepsClearOf(set, board, $"the sign at {moment} s");
                }
            }
        });

    [Theory]
    [InlineData("consent")]
    [InlineData("failure")]
    public void TheLoadingScreensTitleReadsWholeAboveAPopupsRibbonInAWideWindow(string popup) =>
        Sandbox.Run(() =>
        {
            LoadingManager screen;
            RectTransform sheet;
            Label heading;
            if (popup == "consent")
            {
                Boot.Start();
                Play.Until(() => Scene.Find<GDPRPopup>() != null);
                Play.Seconds(1);
                var consent = Scene.Find<GDPRPopup>()!;
                (screen, sheet, heading) = (Scene.Find<LoadingManager>()!, consent.m_rtv.Rect(), consent.m_titleText);
            }
            else
            {
                screen = LoadingScene.Build();
                screen.Enabled = false;
                Scene.Add(screen.SceneObject);
                screen.m_loadingFailPopup.SetActive(true);
                var failure = screen.m_loadingFailPopup.Transform;
                sheet = (RectTransform)failure.Children.Single(child => child.SceneObject.Name == "Sheet");
                heading = failure.GetAllInChildren<Label>().Single(label => label.Text == "OOPS!");
            }
            var ribbon = (RectTransform)heading.Transform.Parent!.Parent!;
            foreach (var (width, height) in WideWindows)
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                AssertInside(ScreenRect(sheet), "the popup");
                // Through a whole breath of the title.
                for (var moment = 0; moment < 12; moment++)
                {
                    Play.Seconds(0.2f);
                    AssertTheTitleKeepsClearOf(screen, ScreenRect(ribbon), "the ribbon");
                }
            }
        });

    /// <summary>The letters of the title are whole on the window and keep off something seen behind them.</summary>
    private static void AssertTheTitleKeepsClearOf(Component title, Rect behind, string what)
    {
        foreach (var label in title.GetAllInChildren<Label>().Where(label => label.Text is "TOBBLE" or "TOWN"))
        {
            var capitals = CapitalsAround(label);
            AssertInside(Box(capitals), label.Text);
            Assert.False(
                Meet(capitals, behind),
                $"{Screen.Width} x {Screen.Height}: {label.Text} {Say(Box(capitals))} lies on {what} {Say(behind)}"
            );
        }
    }

    /// <summary>Whole, and a little way from the window's edges.</summary>
    private static void AssertInside(Rect place, string what, float? margin = null)
    {
        margin ??= Screen.Height / 100f;
        var room = Rect.FromMinMax(new Vector2(margin.Value), Screen.Size - new Vector2(margin.Value));
        Assert.True(
            place.XMin >= room.XMin && place.YMin >= room.YMin && place.XMax <= room.XMax && place.YMax <= room.YMax,
            $"{Screen.Width} x {Screen.Height}: {what} {Say(place)} is not within {Say(room)}"
        );
    }

    /// <summary>
    /// The corners of the inked capitals of a one-line label on the window, with their outline and drop, turned with
    /// the label: a line is 1.22 font sizes high, with capitals of 0.727 in its middle.
    /// </summary>
    private static Vector2[] CapitalsAround(Label label)
    {
        var (middle, font) = (label.Rect().Rect.Center, label.Font);
        var size = label.RenderedSize.Y / 1.22f;
        var (reach, side) = ((0.727f / 2 + font.Weight + font.Outline) * size, label.RenderedSize.X / 2);
        Vector2[] corners =
        [
            new(-side, -reach - font.Drop * size),
            new(side, -reach - font.Drop * size),
            new(side, reach),
            new(-side, reach),
        ];
        return [.. corners.Select(corner => label.Transform.TransformPoint((middle + corner).WithZ(0)).XY())];
    }

    /// <summary>Whether a convex outline and a rect meet: no axis of either separates them.</summary>
    private static bool Meet(Vector2[] outline, Rect rect)
    {
        Vector2[] corners = [rect.Min, new(rect.XMax, rect.YMin), rect.Max, new(rect.XMin, rect.YMax)];
        var axes = outline
            .Select((corner, i) => outline[(i + 1) % outline.Length] - corner)
            .Select(edge => new Vector2(-edge.Y, edge.X))
            .Append(Vector2.UnitX)
            .Append(Vector2.UnitY);
        return axes.All(axis =>
            outline.Max(point => Vector2.Dot(point, axis)) >= corners.Min(point => Vector2.Dot(point, axis))
            && corners.Max(point => Vector2.Dot(point, axis)) >= outline.Min(point => Vector2.Dot(point, axis))
        );
    }

    private static string Say(Rect place) => $"({place.XMin:0}, {place.YMin:0}) to ({place.XMax:0}, {place.YMax:0})";

    /// <summary>Where the meshes that a camera sees fill its picture, from 0 to 1 across it.</summary>
    private static Rect Seen(Camera camera)
    {
        var list = new DrawList();
        list.Collect(camera);
        return Box(Projected(list));
    }

    /// <summary>Where a share of a picture lies on the window.</summary>
    private static Rect OnPicture(Rect share, RawImage picture) => OnPicture(share, ScreenRect(picture.RectTransform));

    private static Rect OnPicture(Rect share, Rect place) =>
        Rect.FromMinMax(place.Min + share.Min * place.Size, place.Min + share.Max * place.Size);
}
