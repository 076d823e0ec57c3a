/*
 * Supplies the managers that show floating numbers, one kind for places on a canvas and one for
 * objects in the world. Both public methods take their common look from NumberStyle, then override
 * the offsets, since a canvas counts in its own units and the world in metres. The visible pieces
 * come from two templates, each built on first use and shared by the managers made later.
 */
namespace Tobble.Content;

public static partial class Widgets
{
    /// <summary>
    /// Text size in canvas units, from which the rest is scaled: the row is 1.3 times as high
    /// (72.8), the outline 1.2 times as large (67.2), and overlapping numbers step by one size, up
    /// to three (168).
    /// </summary>
    private const float NumberSize = 56;

    /// <summary>
    /// The first read builds the template and later reads return the same object, so a change made
    /// to it reaches all the managers that hold it.
    /// </summary>
    private static UIFlyingNumber CanvasNumber => field ??= BuildCanvasNumber();
    private static FlyingNumber WorldNumber => field ??= BuildWorldNumber();

    /// <summary>Floating numbers about the middle of a place on a screen or world canvas. Tune its config afterwards.</summary>
    public static FlyingNumberManager FloatingNumbers(this RectTransform place, Font? font = null) =>
        place.Add(
            new FlyingNumberManager
            {
                m_UIflyingNumberTemplate = CanvasNumber,
                m_flyingNumberParent = place,
                config = NumberStyle(font) with
                {
                    yAddedOffsetOnOverLap = NumberSize,
                    yOffsetOnOverLapMax = 3 * NumberSize,
                },
            }
        );

    /// <summary>Floating numbers of sprites, tilted to face the game's camera. Its config is in metres.</summary>
    public static FlyingNumberManager WorldNumbers(
        this SceneObject parent,
        string name,
        Vector3 position,
        Font? font = null
    )
    {
        // The holder carries the position and the tilt, which leaves the shared template unrotated
        // at its own origin.
        var holder = parent.AddChild(name);
        (holder.Transform.LocalPosition, holder.Transform.LocalRotation) = (position, CameraRig.Facing);
        return holder.Add(
            new FlyingNumberManager
            {
                m_flyingNumberTemplate = WorldNumber,
                m_flyingNumberParent = holder.Transform,
                config = NumberStyle(font) with
                {
                    hiddenOffset = new(0, -0.7f),
                    yAddedOffsetOnOverLap = 0.7f,
                    yOffsetOnOverLapMax = 2.1f,
                },
            }
        );
    }

    /// <summary>
    /// Makes a new config per call, so tuning one manager leaves the others alone. A null font is
    /// passed on as it is.
    /// </summary>
    private static FlyingNumberManager.FlyingNumberConfig NumberStyle(Font? font) =>
        new()
        {
            fontAsset = font,
            showEase = Ease.OutBack,
            useEngineeringNotation = true,
            mergeVisibleNumbers = true,
            forceTextBurstUpdateOnShow = true,
            forceTextBurstUpdateOnMerge = true,
        };

    private static UIFlyingNumber BuildCanvasNumber()
    {
        var root = Ui.Root("Floating number").Sized(0);
        var row = root.Row(6).Sized(0, NumberSize * 1.3f).FitWidth();
        var outline = row.Icon(null, "Outline").Sized(NumberSize * 1.2f);
        var label = row.Text("0", NumberSize).Sized(0, NumberSize * 1.3f).FitWidth();
        return root.Add(
            new UIFlyingNumber
            {
                m_rectTfm = root,
                m_canvas = root.Add(new Canvas()),
                m_canvasGroup = root.Add(new CanvasGroup()),
                m_outlineImg = outline,
                m_iconImg = outline.Icon(null),
                m_counterText = label,
                m_counterDisplay = label.Counter(),
            }
        );
    }

    private static FlyingNumber BuildWorldNumber()
    {
        var root = new SceneObject("Floating number");
        // The label starts at x = -0.35 and grows to the right. The outline, 0.85 wide about x =
        // -0.85, ends at -0.425, so 0.075 stays clear between icon and text.
        var label = root
            .Transform.Text("0", 0.7f, alignment: Anchor.MiddleLeft)
            .Pin(Anchor.MiddleLeft, -0.35f, 0, 0, 1);
        var outline = root.AddChild("Outline").Add(new SpriteRenderer { Size = new Vector2(0.85f) });
        outline.Transform.LocalPosition = new Vector3(-0.85f, 0, 0);
        return root.Add(
            new FlyingNumber
            {
                m_movedTfm = root.Transform,
                m_outlineSpriteRdr = outline,
                m_iconSpriteRdr = outline
                    .SceneObject.AddChild("Icon")
                    .Add(new SpriteRenderer { Size = outline.Size, SortingOrder = 1 }),
                m_counterText = label,
                m_counterDisplay = label.Counter(),
            }
        );
    }
}
