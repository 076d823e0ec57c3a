namespace Tobble.Playtest;

/// <summary>The scripted scenes that are recorded, each in a process of its own.</summary>
internal static class SoundScenes
{
    public const float Length = 20;

    /// <summary>Long enough for the fight to have begun in earnest.</summary>
    private const float WarmUp = 6;

    /// <summary>Long enough for the walk to be past the cash and the cue of a mission that its first steps come by.</summary>
    private const float WalkWarmUp = 18;

    private static int Frames => (int)MathF.Round(Length / Play.FrameLength);

    /// <summary>Guns, blows, knock-outs, blasts, bursts of cash and the screens' cues, with the music on.</summary>
    public static void Fight(string dir)
    {
        StreetTrials.Open(CityPlans.Harbour.Turfs[1]);
        SoundCheck.Prepare();
        var brawl = new Brawl();
        for (var frame = 0; frame < WarmUp / Play.FrameLength; frame++)
            Step(() => brawl.KeepFighting(10));
        using var recording = new Recording(Path.Combine(dir, "mix", "fight"));
        using var tally = new Heard("fight");
        for (var frame = 0; frame < Frames; frame++)
        {
            var time = frame * Play.FrameLength;
            InTheNextFrame(() => Cue(brawl, time));
            Step(() => brawl.KeepFighting(10));
        }
    }

    /// <summary>Along the pavements of a taken turf, with nothing else going on.</summary>
    public static void Walk(string dir)
    {
        var turf = CityPlans.Harbour.Turfs[0];
        StreetTrials.Open(turf);
        SoundCheck.Prepare();
        var next = 0;
        for (var frame = 0; frame < WalkWarmUp / Play.FrameLength; frame++)
            Step(Steer);
        using var recording = new Recording(Path.Combine(dir, "mix", "walk"));
        using var tally = new Heard("walk");
        for (var frame = 0; frame < Frames; frame++)
            Step(Steer);

        void Steer()
        {
            if (Sight.DistanceTo(turf.Lane[next]) < 2)
                next = (next + 1) % turf.Lane.Count;
            Steering.Direction = (turf.Lane[next] - Sight.Here).XZ().Normalized();
            Sight.Player.Heal(Sight.Player.MaxHealth, instant: true);
        }
    }

    /// <summary>Each city's band in turn, as a city's scene plays it.</summary>
    public static void Music(string dir)
    {
        SoundCheck.Prepare();
        using var recording = new Recording(Path.Combine(dir, "mix", "music"));
        for (var city = 0; city < Tobble.Content.Music.All.Count; city++)
        {
            var band = Scene.Add(SoundMix.Band(city));
            Play.Frames(Frames);
            Scene.DestroyNow(band);
        }
    }

    /// <summary>Every sound of the library once, on its track at the top of its volume, and a burst of cash.</summary>
    public static void Plays(string dir)
    {
        SoundCheck.Prepare();
        foreach (var sound in Sounds.Library.allSounds)
            Record(Path.Combine(dir, "plays", sound.Name), sound, 1);
        Record(Path.Combine(dir, "plays", "MoneyBurst"), Sounds.Money, 10);
    }

    private static void Record(string path, SoundInfo sound, int times)
    {
        var group = sound.track == SoundManager.SoundManagerTracks.UI ? SoundMix.UiTrack : SoundMix.SfxTrack;
        var clip = sound.clip!;
        var length = sound.soundType.HasFlag(SoundInfo.SoundType.Loop) ? 4 : clip.Length;
        using var recording = new Recording(path, stems: false);
        var sources = new List<AudioSource>();
        for (var take = 0; take < times; take++)
            sources.Add(
                Scene
                    .Create(sound.Name)
                    .Add(
                        new AudioSource
                        {
                            Clip = clip,
                            Group = group,
                            Volume = sound.volume,
                            Loop = sound.soundType.HasFlag(SoundInfo.SoundType.Loop),
                        }
                    )
            );
        // The queue of the sound manager spaces a burst by its least interval.
        InTheNextFrame(() =>
        {
            for (var take = 0; take < times; take++)
                sources[take].PlayDelayed(take * 0.05f);
        });
        Play.Seconds(length + times * 0.05f + 0.1f);
        foreach (var source in sources)
            Scene.DestroyNow(source.SceneObject);
        Play.Frames(2);
    }

    /// <summary>
    /// The game starts its sounds during a frame, after the sources have kept time, so that the mixer that follows the
    /// frame hears each from its first sample; one started between frames would be heard a frame into its clip.
    /// </summary>
    private static void InTheNextFrame(Action start) => Tween.Delay(0, start, Clock.Real);

    private static void Step(Action direct)
    {
        direct();
        Play.Frames(1);
    }

    /// <summary>What the fight adds to what the brawl does by itself: cash, a grenadier, a rocket and the screens.</summary>
    private static void Cue(Brawl brawl, float time)
    {
        var at = (float moment) => time < moment && moment <= time + Play.FrameLength;
        var sounds = SoundManager.instance;
        if (at(2) || at(15))
            for (var bill = 0; bill < 10; bill++)
                GameDatas.current.AddCurrency(CurrencyType.SoftCurrency, 10, FeedbackFlags.Everything);
        if (at(4))
            sounds.PlaySound(Sounds.ClaimBtn);
        // A rival with the second boss's launcher, whose shells burst where they land.
        if (at(8))
            brawl.AddRival(Cast.Veteran, Bosses.WeaponOf(Bosses.Second));
        if (at(12))
            sounds.PlaySound(Sounds.QuestValid);
        if (at(13))
            Arena.Arm(Arsenal.RocketLauncher);
        if (at(16))
            Arena.Arm(Arsenal.AssaultRifle);
        if (at(18))
            sounds.PlaySound(Sounds.LevelUp);
    }
}
