/*
 * Ties each slider to a stored preference and to the audio manager, so that a change is saved and
 * heard at once.
 */
using System.Globalization;

namespace Pelmar.Game.Menus;

/// <summary>The sound and music sliders of the pause and settings menus.</summary>
public sealed class VolumeSliders : Component
{
    public required Slider soundSlider;
    public required Slider musicSlider;

    protected override void OnCreate()
    {
        Bind(soundSlider, Pref.SoundVolume, VolumeType.Sound);
        Bind(musicSlider, Pref.MusicVolume, VolumeType.Music);
        // Added after Bind, so the click sounds once the new volume has been set.
        soundSlider.Changed += _ => AudioManager.PlayOnce(SoundEvent.ButtonClick);
    }

    private static void Bind(Slider slider, string preference, VolumeType volumeType)
    {
        // Set silently, before the handler is attached, so that showing the stored value does not
        // save it again.
        slider.SetSilently(Preferences.GetFloat(preference));
        slider.Changed += amount =>
        {
            // Rounds to whole hundredths: 0.337 is stored as 0.34.
            var volume = MathF.Round(amount * 100) / 100;
            Log.Info($"{preference}: {volume.ToString(CultureInfo.InvariantCulture)}");
            Preferences.Set(preference, volume);
            Preferences.Save();
            AudioManager.Instance.SetVolume(volume, volumeType);
        };
    }
}
