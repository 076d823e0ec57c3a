/*
 * Plays sounds through a SoundManager with a small pool and checks which sources play, stop,
 * return or keep their settings. Start builds a fresh mixer and a manager with two pooled sources,
 * and Beep makes a clip that lasts one second, so the waits in the tests are chosen around that
 * second. Manager and Mix read the current instance on each use and therefore need Start to have
 * run. The settings file under the data folder links the two steps of the volume test. The preview
 * and vibration tests need no manager.
 */
using System.Formats.Nrbf;
using static Tobble.SoundManager;

namespace Tobble.Game.Tests;

/// <summary>The pool of sources, queues, fades and stored volumes.</summary>
public class SoundTests
{
    private static SoundManager Manager => SoundManager.instance;
    private static SoundManagerSettingsInfo Mix => Manager.settingsInfo!;
    private static string SettingsPath => Path.Combine(App.DataFolder, "SavedData", "SoundManager", "sound.settings");

    [Fact]
    public void ASourceReturnsAfterItsClipEvenInAPauseAndAFullPoolGrows() =>
        Sandbox.Run(() =>
        {
            Start();
            // With the time scale at 0 a timer on scaled time would never end, so the sources
            // below can only return on real time.
            Time.Scale = 0;
            var sources = Enumerable.Range(0, 3).Select(_ => Manager.PlaySound(Beep())!).ToList();
            // Names count from 0, so number 2 is the third source, one more than the pool was made
            // with.
            Assert.Equal("AudioSourcePool_2", sources[^1].Name);

            Play.Seconds(1.05f);
            Assert.DoesNotContain(sources, source => source.SceneObject.ActiveSelf);
        });

    [Fact]
    public void AFreedSourceIsReusedAndItsOldTimerDoesNotCutTheNextSound() =>
        Sandbox.Run(() =>
        {
            Start();
            var source = Manager.PlaySound(Beep());
            Manager.FreeSound(source);
            Assert.Same(source, Manager.PlaySound(Beep(SoundInfo.SoundType.Loop)));

            // The first sound's timer would have ended after one second. The loop still plays
            // after two, so freeing the source must also have disposed of that timer.
            Play.Seconds(2);
            Assert.True(source!.IsPlaying);
            Manager.FreeSound(source);
            Assert.False(source.SceneObject.ActiveSelf);
        });

    [Fact]
    public void ASceneUnloadSparesAPersistentSoundOnASourceThatPlayedAPassingOneBefore() =>
        Sandbox.Run(() =>
        {
            SceneLoader.Scenes.Add(new SceneDefinition("Empty", () => []));
            SceneLoader.Load(0);
            Start();
            var reused = Manager.PlaySound(Beep());
            // This sound plays on a source the caller brings and the scene owns. It goes with the
            // scene, and its entry must go too, as the count at the end shows.
            Manager.PlaySound(Beep(), Scene.Create("Car").Add<AudioSource>());
            Play.Seconds(1.1f);
            // The persistent loop must land on the very source that played an ordinary sound. Were
            // that first sound's non-persistent state still attached, the scene change would stop
            // the loop.
            Assert.Same(
                reused,
                Manager.PlaySound(Beep(SoundInfo.SoundType.Loop), new PlaySoundOptions { Persistent = true })
            );
            var passing = Manager.PlaySound(Beep(SoundInfo.SoundType.Loop));

            SceneLoader.Load(0);
            Play.Frames(1);
            Assert.Equal((true, false), (reused!.IsPlaying, passing!.IsPlaying));
            Manager.PlaySound(Beep());
            // Two entries remain, the persistent loop and the beep just played; those of the
            // passing loop and of the car's source are gone.
            Assert.Equal(2, Manager.sounds.Count);
        });

    [Fact]
    public void AQueueSpacesItsSoundsAndDropsThoseThatAreLate() =>
        Sandbox.Run(() =>
        {
            Start();
            // Every turn makes a new Feedback, so the spacing has to come from a queue they share.
            for (var coin = 0; coin < 30; coin++)
                new Feedback { sound = Beep() }.PlayQueue(1, FeedbackFlags.Sound);
            Assert.Single(Manager.sounds);

            Play.Seconds(0.9f);
            // No clip has ended after 0.9 seconds, so the count is the number of sounds started:
            // about one every tenth of a second.
            Assert.InRange(Manager.sounds.Count, 8, 11);
        });

    [Fact]
    public void FadesAndSolosEndByThemselves() =>
        Sandbox.Run(() =>
        {
            Start();
            var music = Manager.PlaySound(Beep(SoundInfo.SoundType.Loop), PlaySoundOptions.FadeIn)!;
            var fanfare = Manager.PlaySound(
                Beep(),
                new PlaySoundOptions { SoloAllTracks = true, AutoUnSoloOnEnd = true }
            )!;
            // The music starts its fade at volume 0 and is muted by the fanfare's solo, while the
            // fanfare itself is not.
            Assert.Equal((0f, true, false), (music.Volume, music.Mute, fanfare.Mute));

            Play.Seconds(1.1f);
            // By now the fade has reached its end, and the one-second fanfare is over and has
            // lifted its solo.
            Assert.Equal((0.8f, false), (music.Volume, music.Mute));
            Manager.FadeOutAudioSource(music, 0.5f, SoundControlMode.Free);
            Play.Seconds(0.6f);
            Assert.False(music.SceneObject.ActiveSelf);
        });

    [Fact]
    public void ABareClipIsFoundByItsIdAndHeldByItsTrack() =>
        Sandbox.Run(() =>
        {
            Start();
            var music = Manager.PlaySound(Beep().clip, SoundManagerTracks.Music, default, loop: true, ID: 7)!;
            var effect = Manager.PlaySound(Beep())!;
            Assert.Equal((music, Mix.MusicAudioMixerGroup), (Manager.FindByID(7), music.Group));

            Manager.PauseTrack(SoundManagerTracks.Music);
            Assert.Equal((false, true), (music.IsPlaying, effect.IsPlaying));
            // Resumes the paused music. After two more seconds the loop still runs, while the
            // effect has come to its natural end.
            Manager.PlayAllSounds();
            Play.Seconds(2);
            Assert.Equal((true, false), (music.IsPlaying, effect.IsPlaying));
        });

    [Fact]
    public void APreviewCleansUpAfterOnePassEvenOfALoop() =>
        Sandbox.Run(() =>
        {
            Beep(SoundInfo.SoundType.Loop).Preview();
            var source = Assert.Single(SoundManager.allPreviewSource);
            Assert.True(source.IsPlaying);
            // The clip loops but lasts one second, so the preview must end by its length and not
            // wait for the source to stop.
            Play.Seconds(1.1f);
            Assert.True(source.IsDestroyed && SoundManager.allPreviewSource.Count == 0);
        });

    [Fact]
    public void VolumesAndMutesComeBackAtTheNextStart() =>
        Sandbox.Run(
            () =>
            {
                Start();
                // AutoSave is on in the settings made by Start, so these calls write the file
                // without an explicit save.
                Manager.SetVolumeTrack(SoundManagerTracks.Sfx, 0.5f);
                Manager.SetVolumeTrack(SoundManagerTracks.Music, 0.1f);
                Manager.MuteTrack(SoundManagerTracks.Music);

                var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(SettingsPath)));
                // Pins the stored form: the class name, the number of members and the mute as a
                // flag of its own. Renaming the class or adding a member changes what is written
                // and fails here.
                Assert.Equal(
                    ("Tobble.SoundManagerSettings", 19, false),
                    (record.TypeName.FullName, record.MemberNames.Count(), record.GetBoolean("MusicOn"))
                );
            },
            () =>
            {
                Start();
                // The mixer is new in this step, so the levels come from the file. Volume turns
                // into decibels as 20 times its base 10 logarithm: 0.5 gives -6.02 and 0.1 gives
                // -20. A muted track stands at -80 but keeps its volume, which unmuting brings
                // back.
                Assert.Equal(-6.02f, Mix.SfxAudioMixerGroup.Decibels, 0.01f);
                Assert.Equal(-80, Mix.MusicAudioMixerGroup.Decibels);
                Manager.UnmuteTrack(SoundManagerTracks.Music);
                Assert.Equal(-20, Mix.MusicAudioMixerGroup.Decibels, 0.01f);
            }
        );

    [Fact]
    public void AFileThatNamesAnotherClassIsLoggedAndChangesNothing() =>
        Sandbox.Run(() =>
        {
            // A readable record of a different class lies where the settings belong. It must be
            // refused with an error, leaving volume 1, which is 0 decibels.
            Files.Replace(SettingsPath, Nrbf.FromRecord(new GameDatas.App()));
            Play.ExpectError("sound.settings could not be read");
            Start();
            Assert.Equal((1f, 0f), (Mix.Settings.SfxVolume, Mix.SfxAudioMixerGroup.Decibels));
        });

    [Fact]
    public void AVibrationSoonAfterAnotherMustBeStronger() =>
        Sandbox.Run(() =>
        {
            Bare.Assets();
            VibrationManager.Haptic(HapticPreset.LightImpact);
            VibrationManager.Haptic(HapticPreset.MediumImpact);
            VibrationManager.Haptic(HapticPreset.Selection);
            new Feedback { haptic = HapticPreset.Success }.Play(FeedbackFlags.Sound);
            // The medium impact plays because it is stronger than the light one just before, and
            // the selection is dropped as weaker. The feedback is played with the sound flag
            // alone, so its haptic does not count.
            Assert.Equal((2, HapticPreset.MediumImpact), (Haptics.PlayCount, Haptics.Last));

            Play.Seconds(0.25f);
            // After the pause even a soft impact plays, the third. The next comes at once and is
            // no stronger, so it is the fourth only because it ignores the interval.
            VibrationManager.Haptic(HapticPreset.SoftImpact);
            VibrationManager.Haptic(HapticPreset.SoftImpact, ignoreMinimumTimeInterval: true);
            Assert.Equal(4, Haptics.PlayCount);
        });

    private static SoundInfo Beep(SoundInfo.SoundType type = default) =>
        new() { soundType = type, clip = new AudioClip("Beep", 1, _ => { }) };

    private static void Start()
    {
        var mixer = new AudioMixer();
        var mix = new SoundManagerSettingsInfo
        {
            TargetAudioMixer = mixer,
            MusicAudioMixerGroup = mixer.AddGroup("Music", "MusicVolume"),
            SfxAudioMixerGroup = mixer.AddGroup("Sfx", "SfxVolume"),
            Settings = { AutoSave = true },
        };
        Bare.Load(
            new SoundManager
            {
                soundLibrary = new SoundLibrairyInfo(),
                settingsInfo = mix,
                AudioSourcePoolSize = 2,
            }
        );
        // One frame lets the manager finish starting before a test asks it for a source.
        Play.Frames(1);
    }
}
