namespace Tobble;

/// <summary>What a source was last asked to play.</summary>
public readonly record struct Sound(int ID, SoundManager.SoundManagerTracks Track, AudioSource Source, bool Persistent);
