namespace Limelight.Shell;

/// <summary>Plays built-in effects by name and voices by address. Each is let go of when it ends.</summary>
public static class SoundFx
{
    const float NormalVolume = 0.7f;

    public static string BaseFolder { get; private set; } = "";

    public static void Create(string? baseFolder) => BaseFolder = SoundFiles.AsFolder(baseFolder);

    public static void Destroy() => BaseFolder = "";

    /// <summary>Plays an effect unless the player has switched them off.</summary>
    public static void Play(string name, float vol = NormalVolume)
    {
        if (BgmPlayer.IsEffectSound)
            Play(name, vol, 0);
    }

    /// <summary>Plays an effect whatever the switch says.</summary>
    public static void Play(string name, float vol, float offset) => PlayVoice(BaseFolder + name, vol, offset);

    public static void playBluetoothSync(string name, float vol)
    {
        if (BgmPlayer.IsBluetoothSync)
            Play(name, vol, 0);
    }

    /// <summary>The play id, or -1.</summary>
    public static int PlayVoice(string? path, float vol = 1, float offset = 0) =>
        MiniAudioCS.OpenAndPlayOneshotStreaming(path, vol, MiniAudioCS.PanCentre, offset);

    /// <summary>Ends every effect and voice.</summary>
    public static void StopAll() => MiniAudioCS.StopOneshotPlayings();

    /// <summary>Loads an effect for a caller who plays and closes it itself.</summary>
    public static MiniAudioCS? Optimize(string name, bool streaming = false) => MiniAudioCS.OpenOneshot(BaseFolder + name, streaming);
}
