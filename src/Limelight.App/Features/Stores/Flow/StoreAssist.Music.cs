using System.Collections;
using Limelight.Features.Stage;

namespace Limelight.Features.Stores;

// The store's own music: the player's tracks fade out under it when the window opens and come back when it closes.
public sealed partial class StoreAssist
{
    /// <summary>Volume per frame of the crossfade.</summary>
    public const float fade_in_speed = 0.06666667f;

    // The audio layer's answer for a play that is no longer there: closed, or its id taken by a newer play.
    const int GonePlay = MiniAudioCS.MINA_ERR_PLAY_INVALID_PLAY;

    readonly List<MiniAudioCS> prevBgms = [];
    readonly List<MiniAudioCS> prevBgmsFO = [], prevBgmsFI = [];
    int generation;
    MiniAudioCS? storeMusic;

    void StartStoreMusic()
    {
        generation++;
        storeMusic = BgmPlayer.IsBgmSound
            ? BgmPlayer.Play(StorePopup.BGM_SHOP, loop: true, volume: 0, isStreaming: true, useBaseFolder: true, isPreview: false)
            : null;
        prevBgmsFO.Clear();
        prevBgmsFI.Clear();
        prevBgms.Clear();
        for (var i = 0; i < BgmPlayer.Count; i++)
        {
            if (BgmPlayer.GetAt(i) is not { Info: not null } track)
                continue;
            MiniAudioCS.SetVolume(track.Handle, BgmPlayer.BgmSound_volume);
            if (track == storeMusic)
                continue;
            prevBgms.Add(track);
            prevBgmsFO.Add(track);
        }
        if (prevBgmsFO.Count > 0)
            CoroutineTaskManager.AddTask(FadeOutAudio(prevBgmsFO, fade_in_speed, false, generation));
        if (storeMusic is not null)
        {
            prevBgmsFI.Add(storeMusic);
            CoroutineTaskManager.AddTask(FadeInAudio(prevBgmsFI, fade_in_speed, false, generation));
        }
    }

    void PlayOpeningVoice()
    {
        if (VoiceControl.IsVoiceUse(VoiceControl.VoiceType.Store_Open))
            VoiceControl.PlayVoice(VoiceControl.VoiceType.Store_Open, new CancellableSignal(() => Instance is null));
        if (storeMusic is not null && VoiceControl.isVoicePlaying)
            MiniAudioCS.SetVolume(storeMusic.Handle, BgmPlayer.BgmSound_begin_volume);
    }

    // The store's music fades out and is closed; the tracks from before come back from their start.
    void RestoreMusic()
    {
        generation++;
        prevBgmsFO.Clear();
        if (BgmPlayer.FindIndex(StorePopup.BGM_SHOP) != -1 && BgmPlayer.Find(StorePopup.BGM_SHOP)?.audio is { } shop)
        {
            prevBgmsFO.Add(shop);
            CoroutineTaskManager.AddTask(FadeOutAudio(prevBgmsFO, fade_in_speed, true, generation));
        }
        prevBgmsFI.Clear();
        prevBgmsFI.AddRange(prevBgms);
        prevBgms.Clear();
        if (prevBgmsFI.Count > 0)
            CoroutineTaskManager.AddTask(FadeInAudio(prevBgmsFI, fade_in_speed, true, generation));
        BgmPlayer.LastPlayData = BgmPlayer.LastTempPlayData;
        storeMusic = null;
    }

    /// <summary>After the game comes back: the store's music starts again from the beginning.</summary>
    public void ResetAudio()
    {
        prevBgms.Clear();
        prevBgmsFO.Clear();
        prevBgmsFI.Clear();
        if (BgmPlayer.IsBgmSound)
            storeMusic = BgmPlayer.Play(StorePopup.BGM_SHOP, loop: true, volume: BgmPlayer.NormalVolume, isStreaming: true);
    }

    /// <summary>One frame's step down, one track after another, until each is quiet.</summary>
    internal IEnumerator FadeOutAudio(List<MiniAudioCS> queue, float step, bool close, int fadeGeneration)
    {
        var walk = new Walk(queue, 0);
        if (queue.Count == 0)
            yield break;
        while (walk.Position is not null)
        {
            var track = walk.Current;
            var done = FadeInVolume(-step, ref walk);
            // A track that has left the queue is done, the last one too: its walk ends with it, but it is closed all the same.
            if (done && close && track is not null && !walk.Queue.Contains(track))
                track.Close();
            if (walk.Position is null)
                yield break;
            if (!done)
            {
                yield return null;
                if (fadeGeneration != generation)
                {
                    DebugX.LogWarning("FadeOutAudio is called again");
                    yield break;
                }
            }
        }
    }

    /// <summary>
    /// One frame's step up, one track after another, until each is at the music's level. A rewound track starts again when the fade
    /// comes to it, not at each of its steps, so that it plays on while its volume rises.
    /// </summary>
    internal IEnumerator FadeInAudio(List<MiniAudioCS> queue, float step, bool rewind, int fadeGeneration)
    {
        var walk = new Walk(queue, 0);
        while (walk.Position is not null && queue.Count > 0)
        {
            if (rewind && walk.Current is { Handle: not MiniAudioCS.MINA_INVALID_ID } track)
                MiniAudioCS.SetSecTime(track.Handle, 0);
            var done = FadeInVolume(step, ref walk);
            while (!done && walk.Position is not null)
            {
                yield return null;
                if (fadeGeneration != generation)
                {
                    DebugX.LogWarning("FadeInAudio is called again");
                    yield break;
                }
                done = FadeInVolume(step, ref walk);
            }
        }
    }

    /// <summary>Where a fade stands in its queue; no position once the walk has ended.</summary>
    internal struct Walk(List<MiniAudioCS> queue, int? position)
    {
        public readonly List<MiniAudioCS> Queue = queue;
        public int? Position = position;
        public readonly MiniAudioCS? Current => Position is { } at && at < Queue.Count ? Queue[at] : null;
    }

    /// <summary>
    /// One step on the track at the walk's position: true when that track is done (quiet, at its level, or gone), and it then leaves
    /// the queue; false when the walk moves on to the next track.
    /// </summary>
    internal static bool FadeInVolume(float step, ref Walk walk)
    {
        if (walk.Current is not { } track)
        {
            walk.Position = null;
            return true;
        }
        var valid = MiniAudioCS.mina_is_valid(track.Handle, track.UniqueKey);
        if (valid != MiniAudioCS.MINA_OK)
        {
            // A track closed under the fade has nothing left to fade; left in the queue, the walk would stand on it for good.
            if (valid == GonePlay)
                LeaveQueue(ref walk);
            else
                walk.Position = null;
            return true;
        }
        var volume = Math.Clamp(MiniAudioCS.GetVolume(track.Handle) + step, 0, 1);
        if (step > 0 && VoiceControl.isVoicePlaying)
            volume = BgmPlayer.BgmSound_begin_volume;
        MiniAudioCS.SetVolume(track.Handle, volume);
        var target = string.IsNullOrEmpty(BgmPlayer.PreviewPath) ? BgmPlayer.BgmSound_volume : 1;
        if (volume < BgmPlayer.BgmSound_begin_volume || volume >= target)
        {
            LeaveQueue(ref walk);
            return true;
        }
        walk.Position = (walk.Position!.Value + 1) % walk.Queue.Count;
        return false;
    }

    static void LeaveQueue(ref Walk walk)
    {
        walk.Queue.RemoveAt(walk.Position!.Value);
        walk.Position = walk.Queue.Count > 0 ? 0 : null;
    }
}
