/*
 * Stands between the stored settings and the mixer. Volumes in Settings are linear, with 1 as
 * unchanged loudness, while the mixer works in decibels; the two conversion methods translate
 * between them. Setting or muting a track updates both sides, loading replaces Settings and then
 * applies it, and GetTrackVolumes copies the mixer's state back. Changes are written to the file
 * only while AutoSave is on.
 */
using static Tobble.SoundManager;

namespace Tobble;

/// <summary>The mixer and its settings: turns volumes into decibels, and keeps them in a file.</summary>
public class SoundManagerSettingsInfo : DataAsset
{
    private const string m_saveFileName = "sound.settings";
    /// <summary>
    /// The same level that the minimal volume of 0.0001 converts to.
    /// </summary>
    private const float SilentDecibels = -80;

    public AudioMixer TargetAudioMixer = null!;
    public AudioGroup MasterAudioMixerGroup = null!;
    public AudioGroup MusicAudioMixerGroup = null!;
    public AudioGroup SfxAudioMixerGroup = null!;
    public AudioGroup UIAudioMixerGroup = null!;
    public SoundManagerSettings Settings = new();

    public virtual void SaveSoundSettings() => SaveLoadAudioSettings.Save(Settings, m_saveFileName);

    public virtual void LoadSoundSettings()
    {
        // Settings stays as it is when overriding is off or when no object of the right type is
        // loaded.
        if (
            !Settings.OverrideMixerSettings
            || SaveLoadAudioSettings.Load(typeof(SoundManagerSettings), m_saveFileName)
                is not SoundManagerSettings saved
        )
            return;
        Settings = saved;
        ApplyTrackVolumes();
    }

    public virtual void ResetSoundSettings() => SaveLoadAudioSettings.DeleteSave(m_saveFileName);

    public virtual void SetTrackVolume(SoundManagerTracks track, float volume)
    {
        if (Enum.IsDefined(track))
        {
            var fields = Settings.FieldsOf(track);
            // Zero and negative volumes become the minimal one, so the logarithm stays finite.
            fields.Volume = volume > 0 ? volume : SoundManagerSettings._minimalVolume;
            TargetAudioMixer.SetVolume(fields.Parameter, NormalizedToMixerVolume(fields.Volume));
        }
        SaveIfAutomatic();
    }

    public virtual float GetTrackVolume(SoundManagerTracks track) =>
        MixerVolumeToNormalized(Enum.IsDefined(track) ? DecibelsOf(track) : 1);

    /// <summary>Reads every track back from the mixer, so a muted one has the minimal volume.</summary>
    public virtual void GetTrackVolumes()
    {
        foreach (var track in Enum.GetValues<SoundManagerTracks>())
            Settings.FieldsOf(track).Volume = GetTrackVolume(track);
    }

    public virtual void ApplyTrackVolumes()
    {
        if (!Settings.OverrideMixerSettings)
            return;

        foreach (var track in Enum.GetValues<SoundManagerTracks>())
        {
            var fields = Settings.FieldsOf(track);
            // A muted track is silenced in the mixer only; its Volume field is left alone.
            TargetAudioMixer.SetVolume(
                fields.Parameter,
                fields.IsOn ? NormalizedToMixerVolume(fields.Volume) : SilentDecibels
            );
        }
        SaveIfAutomatic();
    }

    /// <summary>
    /// Volume 1 gives 0 dB, 0.5 about -6 dB and 10 gives +20 dB. The input must be above 0.
    /// </summary>
    public virtual float NormalizedToMixerVolume(float normalizedVolume) => 20 * MathF.Log10(normalizedVolume);

    /// <summary>
    /// The inverse of NormalizedToMixerVolume: -80 dB gives 0.0001.
    /// </summary>
    public virtual float MixerVolumeToNormalized(float mixerVolume) => MathF.Pow(10, mixerVolume / 20);

    internal AudioGroup GroupOf(SoundManagerTracks track) =>
        track switch
        {
            SoundManagerTracks.Music => MusicAudioMixerGroup,
            SoundManagerTracks.Sfx => SfxAudioMixerGroup,
            SoundManagerTracks.UI => UIAudioMixerGroup,
            _ => MasterAudioMixerGroup,
        };

    /// <summary>
    /// Muting at volume 0.5 stores about -6 dB and sends the track to -80 dB; unmuting turns the
    /// stored -6 dB back into 0.5.
    /// </summary>
    internal void SetTrackMuted(SoundManagerTracks track, bool isMuted)
    {
        if (!Enum.IsDefined(track))
            return;

        var fields = Settings.FieldsOf(track);
        // Must be read before SetTrackVolume below overwrites the level in the mixer.
        if (isMuted)
            fields.DecibelsBeforeMute = DecibelsOf(track);
        fields.IsOn = !isMuted;
        SetTrackVolume(track, isMuted ? 0 : MixerVolumeToNormalized(fields.DecibelsBeforeMute));
    }

    internal void SaveIfAutomatic()
    {
        if (Settings.AutoSave)
            SaveSoundSettings();
    }

    /// <summary>
    /// A parameter the mixer cannot supply counts as 0 dB, which is volume 1.
    /// </summary>
    private float DecibelsOf(SoundManagerTracks track) =>
        TargetAudioMixer.TryGetVolume(Settings.FieldsOf(track).Parameter, out var decibels) ? decibels : 0;
}
