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
