/*
 * Draws one weighted piece of mischief for each call of Act, carries it out and lets some frames
 * pass. Choices of deed, place and duration come from the Rng it is given. Some effects outlast
 * the call: a finger may stay down after a drag, and the window size, the ad failures and the
 * shifted calendar remain for the deeds that follow.
 */
namespace Tobble.Playtest;

/// <summary>Does to the game what a careless player and an unkind machine might.</summary>
internal sealed class Monkey(Rng dice)
{
    private static readonly Vector2Int[] Sizes =
    [
        new(540, 960),
        new(1280, 720),
        new(420, 980),
        new(1080, 1920),
        new(900, 900),
    ];

    /// <summary>How far it has moved the calendar.</summary>
    public float SecondsSkipped { get; private set; }

    private Vector2 Anywhere => Screen.Size * new Vector2(dice.Value, dice.Value);

    public void Act()
    {
        // The bounds are cumulative, so the gap to the bound above is the weight: 12 up to 41
        // makes 30 values for a tap on a control. A new deed needs the bounds after it moved.
        Action mischief = dice.Range(0, 100) switch
        {
            < 12 => () => Tap(Anywhere),
            < 42 => () => Tap(AnyControl()),
            < 52 => TapRepeatedly,
            < 66 => Drag,
            < 76 => HoldKeys,
            < 80 => () => Pointer.Turn(Anywhere, Vector2.UnitY * dice.Range(-5, 6)),
            < 84 => Resize,
            < 88 => LookAway,
            < 94 => () => Play.Frame(dice.Range(0.1f, 3f)),
            < 97 => SpoilAds,
            _ => JumpTheClock,
        };
        mischief();
        Play.Frames(dice.Range(1, 25));
    }

    private static void Tap(Vector2 point)
    {
        // Drag leaves the finger down about one time in five, so it is lifted before a new tap.
        Pointer.Release(Pointer.Position);
        Play.Tap(point);
    }

    /// <summary>Also one that is covered, greyed or on its way out.</summary>
    private Vector2 AnyControl()
    {
        var controls = Scene.FindAll<Selectable>().Where(IsShown).ToList();
        return controls.Count > 0 ? Play.CentreOf(dice.Pick(controls)) : Anywhere;

        static bool IsShown(Selectable control) =>
            control.Canvas is { Enabled: true } && new Rect(default, Screen.Size).Contains(Play.CentreOf(control));
    }

    private void TapRepeatedly()
    {
        // The point is chosen once, so later taps land on whatever the first one brought up there.
        var point = AnyControl();
        for (var left = dice.Range(2, 5); left > 0; left--)
            Tap(point);
    }

    private void Drag()
    {
        Play.Press(dice.Chance(0.3f) ? AnyControl() : Anywhere);
        Play.Drag(Anywhere, dice.Range(1, 20));
        Play.Frames(dice.Range(0, 120));
        if (dice.Chance(0.8f))
            Play.Release();
    }

    private void HoldKeys()
    {
        Steering.Direction = new Vector2(dice.Range(-1, 2), dice.Range(-1, 2));
        Play.Frames(dice.Range(1, 120));
        // Without this the player would keep walking through the deeds that follow.
        Steering.Direction = default;
    }

    private void Resize()
    {
        var size = dice.Pick(Sizes);
        Screen.Resize(size.X, size.Y);
    }

    private void LookAway()
    {
        App.SetFocus(false);
        App.SetPaused(dice.Chance(0.5f));
        App.SetPaused(false);
        Play.Frames(dice.Range(0, 30));
        App.SetFocus(true);
    }

    private void SpoilAds()
    {
        if (Scene.Find<LocalAdMediation>() is { } ads)
            (ads.Rewarded.LoadsToFail, ads.Rewarded.ShowsToFail) = (dice.Range(0, 3), dice.Range(0, 3));
    }

    private void JumpTheClock()
    {
        // The factor runs from -1 to 2, so the clock can go back as well: with 3,600 the jump lies
        // between an hour back and two hours ahead. SecondsSkipped is therefore a net sum, not a
        // distance.
        var seconds = dice.Range(-1f, 2f) * dice.Pick([60, 3_600, 200_000]);
        SecondsSkipped += seconds;
        Calendar.Offset += TimeSpan.FromSeconds(seconds);
    }
}
