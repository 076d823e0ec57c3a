/*
 * Holds the plain values that SoundManagerSettingsInfo applies to the mixer and saves as a whole.
 * FieldsOf gives access to one track through references, so a write to the returned TrackFields
 * changes this object directly.
 */
namespace Tobble;

/// <summary>The volume and mute state of the four tracks. The order of the fields is the order in the file.</summary>
public class SoundManagerSettings
{
    /// <summary>
    /// Volumes are turned into decibels by a logarithm, which has no finite value at 0. This floor
    /// gives 20 * log10(0.0001) = -80 dB.
    /// </summary>
    public const float _minimalVolume = 0.0001f;
    public const float _maxVolume = 10;
    public const float _defaultVolume = 1;

    /// <summary>
    /// When false, saved settings are neither loaded nor applied.
    /// </summary>
    public bool OverrideMixerSettings = true;
    public string MasterVolumeParameter = "MasterVolume";
    public string MusicVolumeParameter = "MusicVolume";
    public string SfxVolumeParameter = "SfxVolume";
    public string UIVolumeParameter = "UIVolume";
    public float MasterVolume = _defaultVolume;
    public bool MasterOn = true;
    /// <summary>
    /// In decibels, unlike MasterVolume. The initial 0 dB stands for volume 1.
    /// </summary>
    public float MutedMasterVolume;
    public float MusicVolume = _defaultVolume;
    public bool MusicOn = true;
    public float MutedMusicVolume;
    public float SfxVolume = _defaultVolume;
    public bool SfxOn = true;
    public float MutedSfxVolume;
    public float UIVolume = _defaultVolume;
    public bool UIOn = true;
    public float MutedUIVolume;
    public bool AutoLoad = true;
    public bool AutoSave;

    /// <summary>
    /// Master shares the default arm with undefined values, so SoundManagerSettingsInfo checks a
    /// track it is given before writing through the result.
    /// </summary>
    internal TrackFields FieldsOf(SoundManager.SoundManagerTracks track) =>
        track switch
        {
            SoundManager.SoundManagerTracks.Music => new(
                MusicVolumeParameter,
                ref MusicVolume,
                ref MusicOn,
                ref MutedMusicVolume
            ),
            SoundManager.SoundManagerTracks.Sfx => new(
                SfxVolumeParameter,
                ref SfxVolume,
                ref SfxOn,
                ref MutedSfxVolume
            ),
            SoundManager.SoundManagerTracks.UI => new(UIVolumeParameter, ref UIVolume, ref UIOn, ref MutedUIVolume),
            _ => new(MasterVolumeParameter, ref MasterVolume, ref MasterOn, ref MutedMasterVolume),
        };

    /// <summary>The fields of one track, so that all four are handled by the same code.</summary>
    internal readonly ref struct TrackFields(
        string parameter,
        ref float volume,
        ref bool isOn,
        ref float decibelsBeforeMute
    )
    {
        public readonly string Parameter = parameter;
        /// <summary>
        /// Refers to the field of the settings object in use when FieldsOf was called, so fetch it
        /// again once Settings has been replaced.
        /// </summary>
        public readonly ref float Volume = ref volume;
        public readonly ref bool IsOn = ref isOn;
        public readonly ref float DecibelsBeforeMute = ref decibelsBeforeMute;
    }
}
