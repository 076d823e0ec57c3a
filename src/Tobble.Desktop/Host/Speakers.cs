using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tobble.Desktop;

/// <summary>Feeds the engine's mix to the sound device. Without a device the game is simply silent.</summary>
internal sealed class Speakers : IDisposable
{
    private const int Channels = 2;

    private static readonly AudioOutput Output = new();

    /// <summary>
    /// Set on the device's thread once the mix has failed, after which the game plays on in silence and starts no more
    /// voices, as nothing would mix them away.
    /// </summary>
    private static volatile bool _hasFailed;

    private readonly AudioStream? _stream;

    public unsafe Speakers()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
    }

    public void Update(bool isMuted)
    {
        if (_stream is null || _hasFailed)
            return;
        Raylib.SetMasterVolume(isMuted ? 0 : 1);
        Output.Follow();
    }

    public void Dispose()
    {
        if (_stream is null)
            return;
        Raylib.UnloadAudioStream(_stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Runs on the device's own thread, where an exception would end the process.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        try
        {
            if (!_hasFailed)
            {
                Output.Mix(samples);
                return;
            }
        }
        catch (Exception exception)
        {
            _hasFailed = true;
            Log.Exception(exception);
        }
        samples.Clear();
    }
}
