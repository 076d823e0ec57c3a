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
            var loudest = source.Clip!.Samples.Max();
            var (output, buffer) = (new AudioOutput(), new float[4096]);

            source.Play();
            output.Follow();
            output.Mix(buffer);

            Assert.Equal(loudest * 0.1f * 0.5f, buffer.Where((_, i) => i % 2 == 0).Max(), 0.002f);
            Assert.Equal(0, buffer.Where((_, i) => i % 2 == 1).Max());
        });

    private static AudioSource Hum() =>
        Scene
            .Create("hum")
            .Add(
                new AudioSource
                {
                    Clip = new AudioClip(
                        "hum",
                        1,
                        synth => synth.Play(0, new Note(Waveform.Sine, 220, 1) { Decay = 0 })
                    ),
                }
            );
}
