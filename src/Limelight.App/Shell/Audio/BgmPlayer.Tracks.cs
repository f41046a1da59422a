namespace Limelight.Shell;

public static partial class BgmPlayer
{
    /// <summary>A request to play a track.</summary>
    public sealed record PlayData
    {
        public string LastPlayBgmName = "";
        public bool isPreview;
    }

    /// <summary>One listed track. It owns its sound.</summary>
    public sealed class BgmData(string name)
    {
        public readonly string name = name;
        public MiniAudioCS? audio;
        public bool isLoop, isStreaming;
        public int pcmPlayId = -1, pcmUniqueKey = -1;

        /// <summary>Loaded and not yet started.</summary>
        public bool isWait;

        internal int PlayId => isStreaming ? audio?.Handle ?? -1 : pcmPlayId;

        // A preloaded buffer has no play yet, and must not be taken for one that is over.
        internal bool HasEnded => audio is null || (isWait && !isStreaming
            ? MiniAudioCS.mina_buffer_is_valid(audio.Handle, audio.UniqueKey)
            : MiniAudioCS.mina_is_valid(PlayId, isStreaming ? audio.UniqueKey : pcmUniqueKey)) != MiniAudioCS.MINA_OK;

        public void Close()
        {
            audio?.Close();
            audio = null;
        }

        internal bool Start(bool loop, float volume)
        {
            (isWait, isLoop) = (false, loop);
            var playId = audio?.Play(volume, looping: loop) ?? -1;
            if (!isStreaming && playId >= 0)
                (pcmPlayId, pcmUniqueKey) = (playId, MiniAudioCS.mina_get_unique_key(playId));
            return playId >= 0;
        }
    }
}
