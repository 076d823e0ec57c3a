/*
 * Plays the opening as a scene posed from the clip's time. Clip holds a factory that builds an
 * IntroClip, whose constructor casts the figures into an IntroSet and sorts actions and sounds
 * into one queue. Pose then runs the cues that are due, moves the player and the flung rivals, and
 * aims the camera. Cues leave the queue as they run, so the time must go forwards, and playing
 * again takes a new instance.
 */
namespace Tobble.Content;

/// <summary>The opening: rivals lean on a cook, the player walks in and deals with them, and a gang gathers.</summary>
internal sealed class IntroClip
{
    /// <summary>
    /// These times, in seconds, are shared by the cues, the walk and the camera's cuts, and must
    /// stay in rising order.
    /// </summary>
    private const float Arrival = 3.5f;
    private const float Showdown = 5.8f;
    private const float Blow = 6.5f;
    private const float Triumph = 7.8f;
    private const float Length = 11;

    private readonly IntroSet _set;
    private readonly Animator _player;
    private readonly Animator _cook;
    private readonly Animator[] _rivals;
    private readonly Animator[] _crew;
    private readonly Queue<(float Time, Action Action)> _cues;

    private IntroClip(VideoPlayer player)
    {
        _set = new IntroSet(player);
        _player = _set.Cast(
            CharacterModels.PlayerRanks[0].CloseUp.Build().Holding(WeaponModels.Bat),
            Controllers.Fighter,
            -9,
            0,
            yaw: 90
        );
        _cook = _set.Cast(CharacterModels.Cook.CloseUp.Build(), Controllers.Actor, 1.3f, 1.5f, yaw: 185);
        _rivals =
        [
            _set.Cast(CharacterModels.Reds.Thug.CloseUp.Build(), Controllers.Actor, -0.4f, 0.2f, yaw: 115),
            _set.Cast(CharacterModels.Reds.Captain.CloseUp.Build(), Controllers.Actor, 2.9f, 0.3f, yaw: 240),
        ];
        // They wait far to the left until Celebrate places them. It indexes both, so the list of
        // looks must hold at least two.
        _crew =
        [
            .. CharacterModels
                .Crew.Take(2)
                .Select(look => _set.Cast(look.CloseUp.Build(), Controllers.Actor, -40, 0, yaw: 180)),
        ];
        // The sort is stable, so at equal times an action runs before its sound, as the blow's
        // effect does before its knock.
        _cues = new(Cues().Concat(SoundTrack()).OrderBy(cue => cue.Item1));
    }

    public static VideoClip Clip { get; } =
        new(Length, static player => new IntroClip(player).Stage) { Name = "Intro" };

    private VideoStage Stage => new(_set.Root, Pose);

    /// <summary>
    /// The seven footsteps fall between 3.83 and 5.81, within the walk, which ends at 6.1.
    /// </summary>
    private static (float, Action)[] SoundTrack() =>
        [
            Sound(0.8f, Sounds.PunchHit),
            Sound(Arrival - 0.3f, Sounds.CarOpen),
            .. Enumerable.Range(1, 7).Select(step => Sound(Arrival + step * 0.33f, Sounds.Walking, volume: 2.5f)),
            Sound(Showdown, Sounds.WeaponPickup),
            Sound(Blow, Sounds.BatKnock),
            Sound(Blow + 0.2f, Sounds.BatHit),
            Sound(Blow + 0.45f, Sounds.Money),
            Sound(Triumph, Sounds.TurfConquered),
        ];

    private static (float, Action) Sound(float time, SoundInfo sound, float volume = 1) =>
        (time, () => SoundManager.instance.PlaySound(sound, volume));

    private (float, Action)[] Cues() =>
        [
            (0.5f, () => _set.Say($"The {Highlight.Foe(Factions.Gangs[0].Name)} run every corner of this town.")),
            (0.8f, () => _rivals[0].SetTrigger("Exclamation1")),
            (1.3f, () => _cook.SetTrigger("Horror")),
            (1.7f, () => _rivals[1].SetTrigger("Proud")),
            (Arrival, WalkIn),
            (Showdown, Confront),
            (Blow - 0.25f, () => _player.SetTrigger("OnTrigger")),
            (Blow, () => _set.Play(Effects.Hit().Scaled(2.5f), new Vector3(-0.5f, 1.3f, 0))),
            (Blow + 0.15f, () => _set.Play(Effects.CashBurst(), new Vector3(1.5f, 1, 0))),
            (Triumph, Celebrate),
            (Triumph + 1.5f, Cheer),
        ];

    private void Pose(float time)
    {
        // A late frame catches up in order: a step from 6.4 to 6.75 runs the hit, its knock, the
        // cash and the second bat sound.
        while (_cues.TryPeek(out var cue) && cue.Time <= time)
            _cues.Dequeue().Action();
        // The walk ends 0.3 after Showdown. Halfway, at 4.8, the player is at x -6.5.
        var walked = Maths.InverseLerp(Arrival, Showdown + 0.3f, time);
        // From Triumph on, Celebrate has given the player a new place, which this would overwrite
        // on each frame.
        if (time < Triumph)
        {
            _player.Transform.LocalPosition = new Vector3(Maths.Lerp(-11, -2, walked), 0, 0);
            _player.SetFloat("MovementSpeed", walked is > 0 and < 1 ? 0.55f : 0);
        }
        // The starting points repeat those given to Cast; if they differed, a rival would jump as
        // he is hit. The second flies 0.2 later.
        Fling(_rivals[0], new Vector3(-0.4f, 0, 0.2f), time - Blow);
        Fling(_rivals[1], new Vector3(2.9f, 0, 0.3f), time - Blow - 0.2f);
        Film(time);
    }

    private void Film(float time)
    {
        // The shake is strongest just after the blow and dies out within 0.4 seconds; at 6.7 it
        // has half its strength.
        var shake = MathF.Sin(time * 70) * 0.12f * (time > Blow ? Maths.InverseLerp(Blow + 0.4f, Blow, time) : 0);
        if (time < Arrival)
            _set.Look(
                new Vector3(1.2f, 1.9f, 0.5f),
                Maths.SmoothStep(11, 6, time / Arrival),
                Maths.SmoothStep(34, 14, time / Arrival),
                yaw: 0
            );
        else if (time < Showdown)
            _set.Look(_player.Transform.LocalPosition + new Vector3(0.2f, 1.3f, 0), 4.2f, pitch: 10, yaw: -38);
        else if (time < Triumph)
            _set.Look(new Vector3(0.4f + shake, 2.1f, 0), 7.2f, pitch: 16, yaw: 8);
        else
            _set.Look(
                new Vector3(0, 1.9f, 0),
                Maths.SmoothStep(5.4f, 7.4f, Maths.InverseLerp(Triumph, Length, time)),
                pitch: 13,
                yaw: 0
            );
    }

    /// <summary>
    /// The blow sends a rival head over heels, turning about his middle, and high enough to clear the cook's hat
    /// as he passes over him.
    /// </summary>
    private static void Fling(Animator rival, Vector3 from, float seconds)
    {
        // Until he is hit, a rival keeps the place from Cast and the turn from Confront.
        if (seconds <= 0)
            return;
        // The figure turns about its root, so adding the middle and taking away the turned middle
        // keeps the point 0.9 above the root on the path. After half a second that point has moved
        // 4 along x and risen 10.75.
        var (turn, middle) = (Rotations.Euler(-800 * seconds, 270, 0), Vectors.Up * 0.9f);
        rival.Transform.LocalPosition =
            from + new Vector3(8, 24 - 5 * seconds, -1) * seconds + middle - turn.Rotate(middle);
        rival.Transform.LocalRotation = turn;
        // Both are hidden by 7.7, just before the last shot begins at 7.8.
        rival.SceneObject.SetActive(seconds < 1);
    }

    /// <summary>
    /// The weapon type and attack speed are set here, well before the swing is triggered at 6.25.
    /// </summary>
    private void WalkIn()
    {
        _set.Say("Then <color=#4DB0FF>you</color> got off the bus.");
        _player.SetInt("WeaponType", (int)WeaponData.WeaponAnimationSet.AsBat);
        _player.SetFloat("AttackSpeedMultiplier", 1.5f);
    }

    private void Confront()
    {
        _set.Say("");
        foreach (var rival in _rivals)
        {
            rival.Transform.LocalRotation = Rotations.Yaw(240);
            rival.SetTrigger("Surprised");
        }
    }

    /// <summary>
    /// Runs before the camera is aimed in the same Pose, so the last shot opens on the new places.
    /// The player's controller is swapped before Cheer, so that the trigger goes to the new one.
    /// </summary>
    private void Celebrate()
    {
        _set.Say("Take it back, <color=yellow>turf by turf</color>.");
        _set.ShowTitle();
        _player.Controller = Controllers.Actor;
        (_player.Transform.LocalPosition, _player.Transform.LocalRotation) = (
            new Vector3(0, 0, -0.8f),
            Rotations.Yaw(180)
        );
        (_crew[0].Transform.LocalPosition, _crew[1].Transform.LocalPosition) = (
            new Vector3(-1.8f, 0, 0.5f),
            new Vector3(1.8f, 0, 0.5f)
        );
        _cook.SceneObject.SetActive(false);
        _set.Play(Effects.Confetti(), Vectors.Up);
        Cheer();
    }

    private void Cheer()
    {
        _player.SetTrigger("Cheer1");
        _crew[0].SetTrigger("Cheer2");
        _crew[1].SetTrigger("Clap");
    }
}
