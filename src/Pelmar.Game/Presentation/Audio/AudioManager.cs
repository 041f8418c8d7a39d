namespace Pelmar.Game.Presentation;

/// <summary>Plays the game's sounds and music and keeps their volumes. It lives as long as the app.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    private const int FiresAtFullVolume = 3;
    private const float WidestPan = 0.7f;

    public readonly List<SoundInstance> SoundInstances = [];

    /// <summary>One for each burning tile; the more there are, the quieter each plays.</summary>
    public readonly List<SoundInstance> FireSoundInstances = [];

    /// <summary>Plays a sound, even if it is already playing, at a node or else at the camera.</summary>
    public static SoundInstance? Play(SoundEvent soundEvent, Node? at = null) =>
        Instance.PlaySoundEvent(soundEvent, true, at);

    /// <summary>Plays a sound unless it is already playing.</summary>
    public static SoundInstance? PlayOnce(SoundEvent soundEvent, Node? at = null) =>
        Instance.PlaySoundEvent(soundEvent, false, at);

    /// <summary>Has a long sound rendered in the background ahead of the moment it plays.</summary>
    public static Task Rendering(SoundEvent soundEvent) => Mixer.Rendering(AudioPaths.Of(soundEvent));

    /// <summary>Has a piece rendered in the background, unless it has been; done when it is ready to play.</summary>
    public static Task Rendering(MusicEvent musicEvent) => Mixer.Rendering(AudioPaths.Of(musicEvent));

    /// <summary>Lets go of a sound rendered ahead for a moment that is no longer coming.</summary>
    public static void Forget(SoundEvent soundEvent) => Mixer.Forget(AudioPaths.Of(soundEvent));

    public SoundInstance? PlaySoundEvent(SoundEvent soundEvent, bool canPlaySameTwice, Node? soundPosition = null)
    {
        SoundInstances.RemoveAll(static sound => !sound.IsPlaying);
        if (canPlaySameTwice || SoundInstances.Find(sound => sound.SoundEvent == soundEvent) is not { } playing)
            return Start(soundEvent, soundPosition, SoundInstances);

        Log.Info($"Event is already playing: {playing}");
        return playing;
    }

    public void StopSoundInstance(SoundInstance? instance)
    {
        if (instance is not { IsPlaying: true })
            return;

        Log.Info($"Stop {instance}");
        instance.eventInstance.Stop();
    }

    /// <summary>Stops one playing of an event: the first, or the first that was started at a given node.</summary>
    public void StopSoundEvent(SoundEvent soundEvent, Node? soundTransform = null, bool ignoreSoundTransform = false)
    {
        Log.Info($"Stop Sound Event: {soundEvent} with transform: {soundTransform}");
        var isAnywhere = ignoreSoundTransform || soundTransform is null;
        var instance = SoundInstances.Find(sound =>
            sound.IsPlaying && sound.SoundEvent == soundEvent && (isAnywhere || sound.eventTransform == soundTransform)
        );
        Log.Info(
            instance is null
                ? $"No sound instance found for event: {AudioPaths.Of(soundEvent)} with specified conditions."
                : $"Stopping sound instance for event: {instance}"
        );
        instance?.eventInstance.Stop();
    }

    /// <summary>Stops everything but the music.</summary>
    public void StopAllSoundEvents()
    {
        Mixer.StopAll(Mixer.BusAt(AudioPaths.SoundBus));
        SoundInstances.Clear();
        FireSoundInstances.Clear();
        UpdateFireSoundVolume();
    }

    public SoundInstance? PlayFireSound(Node soundPosition)
    {
        var instance = Start(SoundEvent.FireBurns, soundPosition, FireSoundInstances);
        UpdateFireSoundVolume();
        Log.Info($"Play Sound: {instance}");
        return instance;
    }

    public void StopFireSoundInstance(SoundInstance? instance)
    {
        if (instance is not null && FireSoundInstances.Remove(instance))
            UpdateFireSoundVolume();
        StopSoundInstance(instance);
    }

    public void SetVolume(float volume, VolumeType volumeType)
    {
        Log.Info($"set volume to {volume} for {volumeType}");
        var bus = volumeType switch
        {
            VolumeType.Music => AudioPaths.MusicBus,
            VolumeType.Sound => AudioPaths.SoundBus,
            _ => AudioPaths.MasterBus,
        };
        Mixer.BusAt(bus).Volume = volume;
    }

    /// <summary>Sets the sound and music volumes from the preferences.</summary>
    public void ApplyStoredVolumes()
    {
        var (sound, music) = (Preferences.GetFloat(Pref.SoundVolume, 0), Preferences.GetFloat(Pref.MusicVolume, 0));
        Log.Info($"{sound} / {music}");
        SetVolume(sound, VolumeType.Sound);
        SetVolume(music, VolumeType.Music);
    }

    protected override void OnCreate() => SceneManager.KeepAcrossLoads(Node);

    protected override void OnStart()
    {
        ChooseRandomTrack();
        ApplyStoredVolumes();
        // The menu comes first; it makes the next gameplay track ready once it plays.
        PrepareMenuMusic();
    }

    private static SoundInstance? Start(SoundEvent soundEvent, Node? at, List<SoundInstance> records)
    {
        if (PlayEvent(AudioPaths.Of(soundEvent), PanOf(at)) is not { } voice)
            return null;

        records.Add(new SoundInstance(soundEvent, voice, at));
        return records[^1];
    }

    private static Voice? PlayEvent(string path, float pan = 0)
    {
        var voice = Mixer.Play(path, pan);
        if (voice is null)
            Log.Warning($"The event does not exist or could not be retrieved: {path}");
        return voice;
    }

    /// <summary>A sound sits where its source is seen, but never in one ear alone.</summary>
    private static float PanOf(Node? source)
    {
        if (source is null || Camera.Main is not { } camera)
            return 0;

        var seen = camera.Node.ToLocal(source.Position).Normalized();
        return Math.Clamp(1.5f * seen.X, -WidestPan, WidestPan);
    }

    private void UpdateFireSoundVolume()
    {
        var target = Math.Clamp(1 - 0.15f * (FireSoundInstances.Count - FiresAtFullVolume), 0.3f, 1);
        if (target < 1)
            Log.Info($"FIRE VOLUME: {target}");

        var bus = Mixer.BusAt(AudioPaths.FireBus);
        Tween.Value(this, () => bus.Volume, volume => bus.Volume = volume, target, 0.1f).Eased(Ease.OutSine);
    }
}
