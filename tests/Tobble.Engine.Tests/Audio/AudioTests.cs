using System.Threading;

namespace Tobble.Engine.Tests;

/// <summary>Sources keep time, and the mix follows groups, pan and distance.</summary>
public class AudioTests
{
    [Fact]
    public void ASourceKeepsRealTimeThroughDelayPitchAndPause() =>
        Sandbox.Run(() =>
        {
            Time.Scale = 0;
            var source = Hum();
            source.Pitch = 2;
            source.PlayDelayed(0.5f);
            Play.Seconds(0.75f);
            source.Pause();
            Play.Seconds(5);
            source.Play();
            Assert.Equal(0.5f, source.Time, 0.05f);
            Play.Seconds(0.3f);
            Assert.False(source.IsPlaying);
        });

    [Fact]
    public void GroupsPanAndDistanceShapeWhatIsHeard() =>
        Sandbox.Run(() =>
        {
            var mixer = new AudioMixer();
            var source = Hum();
            source.Group = mixer.AddGroup("Sfx", "SfxVolume", mixer.AddGroup("Master", "MasterVolume"));
            (source.Pan, source.SpatialBlend, source.MinDistance, source.MaxDistance) = (-1, 1, 10, 30);
            source.Transform.Position = new Vector3(0, 0, 20);
            Scene.Create("ears").Add<AudioListener>();
            mixer.SetVolume("MasterVolume", -20);
            var loudest = source.Clip!.Samples.ToArray().Max();
            var (output, buffer) = (new AudioOutput(), new float[4096]);

            source.Play();
            output.Follow();
            output.Mix(buffer);

            Assert.Equal(loudest * 0.1f * 0.5f, buffer.Where((_, i) => i % 2 == 0).Max(), 0.002f);
            Assert.Equal(0, buffer.Where((_, i) => i % 2 == 1).Max());
        });

    /// <summary>A voice lives as long as its sound: a one-shot played to its end, or a loop once it has faded out.</summary>
    [Fact]
    public void AVoiceLeavesTheMixWhenItsSoundIsOver() =>
        Sandbox.Run(() =>
        {
            var shot = Hum(0.05f);
            var loop = Hum(1);
            loop.Loop = true;
            var output = new AudioOutput();
            var loudest = 0f;

            for (var take = 0; take < 5; take++)
            {
                shot.Play();
                loudest = MathF.Max(loudest, Listen(output, 0.2f));
            }
            Assert.True(loudest > 0.1f, "the shot was not heard");
            Assert.Equal(0, output.VoiceCount);

            loop.Play();
            Listen(output, 0.2f);
            loop.Stop();
            output.Follow();
            output.Mix(new float[2 * 32]);
            output.Follow();
            Assert.Equal(1, output.VoiceCount);
            output.Mix(new float[2 * 1024]);
            output.Follow();
            Assert.Equal(0, output.VoiceCount);
        });

    /// <summary>
    /// The game's thread is held inside <see cref="AudioOutput.Follow"/>, where it once held the lock that the device
    /// waited on; the device mixes the sound that was already playing all the same.
    /// </summary>
    [Fact]
    public void TheDeviceMixesWhileTheGameIsHeldInTheMiddleOfFollowing() =>
        Sandbox.Run(() =>
        {
            var source = Hum();
            using var holding = new ManualResetEventSlim();
            using var held = new ManualResetEventSlim();
            using var released = new ManualResetEventSlim();
            var output = new AudioOutput(_ =>
            {
                if (holding.IsSet)
                {
                    held.Set();
                    released.Wait();
                }
                return true;
            });
            source.Play();
            output.Follow();

            holding.Set();
            var game = new Thread(output.Follow);
            game.Start();
            Assert.True(held.Wait(Patience), "the game never reached its sources");
            var buffer = new float[2 * 1024];
            var device = new Thread(() => output.Mix(buffer));
            device.Start();
            var mixed = device.Join(Patience);
            released.Set();
            game.Join();

            Assert.True(mixed, "the device waited for the game");
            Assert.True(buffer.Max() > 0.1f, "the device mixed silence");
        });

    /// <summary>
    /// Sounds that start, move and stop on every frame, once the output has as many voices as they need: the device
    /// must allocate nothing, since a collection would stop its thread, and the game nothing either.
    /// </summary>
    [Fact]
    public void NeitherSideAllocatesOnceItHasItsVoices() =>
        Sandbox.Run(() =>
        {
            var sources = Enumerable.Range(0, 8).Select(_ => Hum(0.1f)).ToList();
            var (output, buffer) = (new AudioOutput(), new float[2 * (int)(Play.FrameLength * AudioClip.SampleRate)]);
            var (game, device) = (0L, 0L);
            for (var frame = 0; frame < 240; frame++)
            {
                var source = sources[frame % sources.Count];
                source.Pan = frame % 3 - 1;
                source.Play();
                Play.Frames(1);
                var before = GC.GetAllocatedBytesForCurrentThread();
                output.Follow();
                var between = GC.GetAllocatedBytesForCurrentThread();
                output.Mix(buffer);
                var after = GC.GetAllocatedBytesForCurrentThread();
                if (frame >= 120)
                    (game, device) = (game + between - before, device + after - between);
            }
            Assert.Equal((0, 0), (game, device));
        });

    /// <summary>Only ends a hang: on a working mixer nothing here waits for more than a moment.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Hears the game frame by frame, as the speakers do, and gives the loudest sample.</summary>
    private static float Listen(AudioOutput output, float seconds)
    {
        var (loudest, buffer) = (0f, new float[2 * (int)(Play.FrameLength * AudioClip.SampleRate)]);
        for (var frame = 0; frame < seconds / Play.FrameLength; frame++)
        {
            Play.Frames(1);
            output.Follow();
            output.Mix(buffer);
            loudest = MathF.Max(loudest, buffer.Max(MathF.Abs));
        }
        output.Follow();
        return loudest;
    }

    private static AudioSource Hum(float seconds = 1) =>
        ReadySource.Of(
            new AudioClip("hum", seconds, synth => synth.Play(0, new Note(Waveform.Sine, 220, seconds) { Decay = 0 }))
        );
}
