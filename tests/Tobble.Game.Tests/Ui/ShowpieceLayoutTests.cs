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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABagOrACaseLiesWholeInTheWindowBesideItsButtonAndUnderTheCardItThrows(bool holdsAWeapon) =>
        Sandbox.Run(() =>
        {
            Enter();
            var hud = UIManager.instance.currentPanel!;
            var panel = UIManager.instance.OpenPanel<OpeningLootBoxPanel>();
            panel.Init(Lootboxes.All.First(box => box.CanHoldWeapon() == holdsAWeapon), hud);
            var camera = Scene.Find<OpeningLootBoxRenderManager>()!.m_cam;
            var picture = Scene.FindAll<RawImage>().Single(image => image.Texture == Previews.BagTexture);
            Play.Seconds(1.5f);
            var rests = new Dictionary<(int, int), Rect>();
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                // Through a whole hop of the bag as it waits, with its shadow.
                var bag = Enumerable
                    .Range(0, 14)
                    .Select(_ =>
                    {
                        Play.Seconds(0.1f);
                        return OnPicture(Seen(camera), picture);
                    })
                    .Aggregate(Union);
                AssertInside(bag, "the bag");
                var button = ScreenRect(panel.m_continueBtn.rectTransform);
                Assert.False(
                    bag.Overlaps(button),
                    $"{width} x {height}: the bag {Say(bag)} lies on the button {Say(button)}"
                );
                rests[(width, height)] = bag;
            }

            // Whatever it throws first rises over it, under its name.
            Play.Click(panel.m_continueBtn);
            Play.Seconds(1.2f);
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                var (card, name) = (ScreenRect(panel.m_flyingRevealCard.Rect()), Letters(panel.m_itemText));
                AssertInside(card, "the card");
                AssertInside(name, "its name");
                Assert.True(
                    card.YMin >= rests[(width, height)].YMax,
                    $"{width} x {height}: the card {Say(card)} lies on the bag {Say(rests[(width, height)])}"
                );
                Assert.True(
                    name.YMin >= card.YMax,
                    $"{width} x {height}: the name {Say(name)} lies on the card {Say(card)}"
                );
            }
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
                var plate = Around((RectTransform)popup.m_subTitleText.Transform.Parent!);
                Assert.True(button.YMax < plate.YMin, $"{width} x {height}: the button {Say(button)} meets the plate");
            }
        });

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

    /// <summary>What a rect covers on the window, turned as it may be.</summary>
    private static Rect Around(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var (min, max) = (corners[0].XY(), corners[0].XY());
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.XY()), Vector2.Max(max, corner.XY()));
        return Rect.FromMinMax(min, max);
    }

    private static string Say(Rect place) => $"({place.XMin:0}, {place.YMin:0}) to ({place.XMax:0}, {place.YMax:0})";

    private static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Where the meshes that a camera sees fill its picture, from 0 to 1 across it.</summary>
    private static Rect Seen(Camera camera)
    {
        var list = new DrawList();
        list.Collect(camera);
        return Filled(list);
    }

    private static Rect Filled(DrawList list)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var draw in list.Meshes)
        foreach (var vertex in draw.Mesh.Vertices)
        {
            var pose = list.Poses[draw.FirstPose + Math.Min(vertex.Bone, draw.PoseCount - 1)];
            var clip = Vector4.Transform(
                new Vector4(Vector3.Transform(vertex.Position, pose), 1),
                list.View.WorldToClip
            );
            var place = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2;
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Where a share of a picture lies on the window.</summary>
    private static Rect OnPicture(Rect share, RawImage picture)
    {
        var place = ScreenRect(picture.RectTransform);
        return Rect.FromMinMax(place.Min + share.Min * place.Size, place.Min + share.Max * place.Size);
    }
}
