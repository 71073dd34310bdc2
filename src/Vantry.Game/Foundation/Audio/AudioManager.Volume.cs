namespace Vantry.Game;

public sealed partial class AudioManager
{
    /// <summary>Decibels at full volume.</summary>
    public const float ModifiedVolumeMaxBGM = -4;

    /// <inheritdoc cref="ModifiedVolumeMaxBGM"/>
    public const float ModifiedVolumeMaxSE = 1;

    private const float Percent = 100;

    private static UserSettingData Settings => UserData.Instance.SettingData;

    /// <summary>Sets a volume from 0 to 1 and puts it into the player's record, which the caller saves.</summary>
    public void SetSoundEffectVolume(float volume)
    {
        Settings.SoundEffectVolume = ToPercent(volume);
        SetLevel(SEMixerGroup, volume, ModifiedVolumeMaxSE);
    }

    /// <inheritdoc cref="SetSoundEffectVolume"/>
    public void SetBackgroundMusicVolume(float volume)
    {
        Settings.BackgroundMusicVolume = ToPercent(volume);
        SetLevel(BGMMixerGroup, volume, ModifiedVolumeMaxBGM);
    }

    // These two store nothing: a percentage that went through a float and back could lose 1 at every start.
    public void ApplySoundEffectVolumeFromUserData() =>
        SetLevel(SEMixerGroup, Settings.SoundEffectVolume / Percent, ModifiedVolumeMaxSE);

    public void ApplyBackgroundMusicVolumeUserData() =>
        SetLevel(BGMMixerGroup, Settings.BackgroundMusicVolume / Percent, ModifiedVolumeMaxBGM);

    private static int ToPercent(float volume) => (int)Math.Clamp(volume * Percent, 0, Percent);

    private static void SetLevel(AudioGroup group, float volume, float maxDecibels) => App.Audio.SetDecibels(
        group.VolumeParameter, float.Lerp(AudioGroup.SilentDecibels, maxDecibels, Math.Clamp(volume, 0, 1)));

    private void ApplyStartingVolumes()
    {
        if (UserData.Exist)
        {
            ApplySoundEffectVolumeFromUserData();
            ApplyBackgroundMusicVolumeUserData();
        }
        else
        {
            // A new player hears what a new save will give them.
            SetLevel(SEMixerGroup, 1, ModifiedVolumeMaxSE);
            SetLevel(BGMMixerGroup, 1, ModifiedVolumeMaxBGM);
        }
    }
}
