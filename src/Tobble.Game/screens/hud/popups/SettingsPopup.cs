/*
 * Links two kinds of controls to the saved app settings. OnLoad reads the on/off flags, subscribes
 * the controls and applies the saved values; OnActivated brings sliders and switch colours up to
 * date when the popup opens. The Set methods both store and apply a value, and switches, sliders
 * and the haptics toggle all go through them.
 */
namespace Tobble.UI;

/// <summary>The switches and sliders of music, sounds and haptics. Every change is stored and applied at once.</summary>
public sealed class SettingsPopup : AUIPopup
{
    /// <summary>
    /// Volumes at or below this count as off: 0.01 is off, 0.02 is on.
    /// </summary>
    private const float QuietestAudible = 0.01f;

    internal TobbleButton m_closeBtn = null!;
    internal TobbleButton m_musicToggleBtn = null!;
    internal TobbleButton m_sfxToggleBtn = null!;
    internal TobbleButton m_hapticsToggleBtn = null!;
    internal ColorChangerManager m_musicColorChanger = null!;
    internal ColorChangerManager m_sfxColorChanger = null!;
    internal ColorChangerManager m_hapticsColorChanger = null!;
    internal ColorChangerPreset m_onColorPreset = null!;
    internal ColorChangerPreset m_offColorPreset = null!;
    internal Slider m_musicSlider = null!;
    internal Slider m_sfxSlider = null!;
    internal Label m_musicValue = null!;
    internal Label m_sfxValue = null!;
    internal CanvasGroup m_musicValueCanvasGroup = null!;
    internal CanvasGroup m_sfxValueCanvasGroup = null!;
    internal Toggle m_hapticBtn = null!;

    /// <summary>
    /// The three flags drive the switch colours. They are read from the saved values in OnLoad and
    /// flipped by the toggle methods.
    /// </summary>
    private bool m_isMusicOn;
    private bool m_isSfxOn;
    private bool m_isHapticsOn;

    private static GameDatas.App Saved => gameData.app;

    public override void OnLoad()
    {
        (m_isMusicOn, m_isSfxOn, m_isHapticsOn) = (
            Saved.musicVolume > QuietestAudible,
            Saved.sfxVolume > QuietestAudible,
            Saved.hapticEnabled
        );
        HideLabels();
        m_closeBtn.onClick += () => Close();
        m_musicToggleBtn.onClick += ToggleMusic;
        m_sfxToggleBtn.onClick += ToggleSfx;
        m_hapticsToggleBtn.onClick += ToggleHaptics;
        m_musicSlider.ValueChanged += OnMusicSlid;
        m_sfxSlider.ValueChanged += OnSfxSlid;
        // Assigned before the subscription, so that setting the initial state doesn't call
        // SetHaptics.
        m_hapticBtn.IsOn = Saved.hapticEnabled;
        m_hapticBtn.ValueChanged += SetHaptics;

        // Nothing else brings the saved settings back after a restart.
        SetMusicVolume(Saved.musicVolume);
        SetSfxVolume(Saved.sfxVolume);
        SetHaptics(Saved.hapticEnabled);
    }

    protected override void OnActivated()
    {
        (m_musicSlider.Value, m_sfxSlider.Value) = (Saved.musicVolume, Saved.sfxVolume);
        // Comes after the sliders are set, since a changed value can run their handlers and flash
        // the labels.
        HideLabels();
        Haptics.Enabled = Saved.hapticEnabled;
        PaintSwitches();
    }

    protected override void OnHideFinished()
    {
        HideLabels();
        base.OnHideFinished();
    }

    /// <summary>
    /// The inner assignment stores the volume and passes the same value on to the track.
    /// </summary>
    private static void SetMusicVolume(float volume) =>
        SoundManager.instance.SetVolumeTrack(SoundManager.SoundManagerTracks.Music, Saved.musicVolume = volume);

    private static void SetSfxVolume(float volume)
    {
        Saved.sfxVolume = volume;
        SoundManager.instance.SetVolumeTrack(SoundManager.SoundManagerTracks.Sfx, volume);
        // Interface sounds share the effects volume; they have no control of their own here.
        SoundManager.instance.SetVolumeTrack(SoundManager.SoundManagerTracks.UI, volume);
    }

    private static void SetHaptics(bool isOn) => Haptics.Enabled = Saved.hapticEnabled = isOn;

    private static void FlashPercentage(Label label, CanvasGroup group, float volume)
    {
        // A volume of 0.456 reads as 46%.
        label.Text = $"{Maths.RoundToInt(volume * 100)}%";
        // Also kills a running fade, so quick slider moves start the countdown again and keep the
        // label visible.
        SetAlpha(group, 1);
        group.TweenFade(0, 1).WithDelay(1);
    }

    private static void SetAlpha(CanvasGroup group, float alpha)
    {
        group.KillTweens();
        group.Alpha = alpha;
    }

    private void ToggleMusic()
    {
        m_isMusicOn = !m_isMusicOn;
        // A switch knows only full and silent, so it overwrites a level chosen with the slider.
        SetMusicVolume(m_isMusicOn ? 1 : 0);
        OnSwitched();
    }

    private void ToggleSfx()
    {
        m_isSfxOn = !m_isSfxOn;
        SetSfxVolume(m_isSfxOn ? 1 : 0);
        OnSwitched();
    }

    private void ToggleHaptics()
    {
        m_isHapticsOn = !m_isHapticsOn;
        SetHaptics(m_isHapticsOn);
        OnSwitched();
    }

    private void OnSwitched()
    {
        PaintSwitches();
        // Only the switches report a change; the sliders and m_hapticBtn don't come this way.
        VornakEvents.SettingsChanged();
    }

    private void OnMusicSlid(float volume)
    {
        SetMusicVolume(volume);
        FlashPercentage(m_musicValue, m_musicValueCanvasGroup, volume);
    }

    private void OnSfxSlid(float volume)
    {
        SetSfxVolume(volume);
        FlashPercentage(m_sfxValue, m_sfxValueCanvasGroup, volume);
    }

    private void HideLabels()
    {
        SetAlpha(m_musicValueCanvasGroup, 0);
        SetAlpha(m_sfxValueCanvasGroup, 0);
    }

    private void PaintSwitches()
    {
        Paint(m_musicColorChanger, m_isMusicOn);
        Paint(m_sfxColorChanger, m_isSfxOn);
        Paint(m_hapticsColorChanger, m_isHapticsOn);

        void Paint(ColorChangerManager colors, bool isOn)
        {
            colors.colorPreset = isOn ? m_onColorPreset : m_offColorPreset;
            colors.UpdateColors(true);
        }
    }
}
