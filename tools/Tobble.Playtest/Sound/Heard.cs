namespace Tobble.Playtest;

/// <summary>Counts the clips that the sound manager starts while a scene is recorded, to show what the scene holds.</summary>
internal sealed class Heard : IDisposable
{
    private readonly string _scene;
    private readonly Dictionary<AudioSource, float> _times = [];
    private readonly Dictionary<string, int> _starts = [];

    public Heard(string scene)
    {
        _scene = scene;
        Play.FramePlayed += Count;
    }

    public void Dispose()
    {
        Play.FramePlayed -= Count;
        var heard = _starts.OrderByDescending(start => start.Value).Select(start => $"{start.Key} {start.Value}");
        Console.WriteLine($"# {_scene} holds: {string.Join(", ", heard)}");
    }

    private void Count()
    {
        foreach (var sound in SoundManager.instance.sounds)
        {
            // A destroyed source equals null but is still a key; one that was never made is not.
            if (sound.Source == null || !sound.Source.IsPlaying || sound.Source.Clip is not { } clip)
            {
                if (sound.Source is not null)
                    _times.Remove(sound.Source);
                continue;
            }
            if (!_times.TryGetValue(sound.Source, out var before) || sound.Source.Time < before)
                _starts[clip.Name] = _starts.GetValueOrDefault(clip.Name) + 1;
            _times[sound.Source] = sound.Source.Time;
        }
    }
}
