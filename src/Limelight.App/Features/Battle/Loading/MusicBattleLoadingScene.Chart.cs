using System.Collections;
using Limelight.Features.Songs;
using Limelight.Features.Stage;

namespace Limelight.Features.Battle;

// The battle's own chart becomes the play's: open it, open a sequencer on it and size the note lists; then hold the bar until the
// loading has taken its nominal time. A chart that cannot be opened ends the battle here, since there would be nothing to play.
public sealed partial class MusicBattleLoadingScene
{
    const int SequencerViewCapacity = 256;
    const float LeastFinalSeconds = 0.2f;

    IEnumerator OnLoading_7_SeqContext(CancellableSignal signal, MusicControl.Data md)
    {
        IngameLoadingSteps.OpenChart(md, () => WWWFile.DownloadPath.GetFileInstalledUri(md.SeqMusicBattleDownloadPath(), true),
            reason => FailLoading(reason, DownloadedChart));
        yield break;
    }

    IEnumerator OnLoading_8_SeqSequencer(CancellableSignal signal)
    {
        IngameLoadingSteps.OpenSequencer(SequencerViewCapacity, reason => FailLoading(reason, DownloadedChart));
        yield break;
    }

    IEnumerator OnLoading_9_NoteCapacity(CancellableSignal signal)
    {
        if (!IngameLoadingSteps.SizeNoteLists())
            FailLoading("seq.context_get_info", DownloadedChart);
        yield break;
    }

    /// <summary>Holds the bar, which climbs evenly, until the loading has run for <paramref name="delayManual"/> seconds in all.</summary>
    IEnumerator OnLoading_FinalCleanup(CancellableSignal signal, float time, float delayManual)
    {
        var finalCheckTime = Clock.Time;
        var finalDeltaRemain = Math.Max(LeastFinalSeconds, delayManual - (finalCheckTime - time));
        while (true)
        {
            var finalDelta = Clock.Time - finalCheckTime;
            UpdateSubProgress(finalDelta / finalDeltaRemain);
            // A paused game-server client holds the bar where it is; a cancelled loading ends even then.
            do
            {
                yield return Yield.EndOfFrame;
                if (CancellableSignal.IsCanceled(signal))
                    yield break;
            }
            while (IsClientPaused);
            if (finalDelta >= finalDeltaRemain)
                break;
        }
        yield return Yield.EndOfFrame;
    }

    static WWWFile.DownloadPath? DownloadedChart => GameControl.SelectedPVPMusic?.SeqMusicBattleDownloadPath();

    /// <summary>
    /// A step that leaves nothing to play ends the battle with the loading's notice, which leads to the lobby. A downloaded file that
    /// could not be read is deleted, so that the next battle on the song downloads it again rather than failing on it for good; that
    /// holds even where the battle had already ended another way (the server gone) while the file was being read.
    /// </summary>
    void FailLoading(string reason, WWWFile.DownloadPath? unreadable)
    {
        DebugX.LogError(reason);
        if (unreadable is { IsBuiltIn: false, FilePath: { } file })
            WWWFile.RemoveFile(file);
        if (isFailed)
            return;
        Datas.Clear();
        ShowLoadingError(null);
    }
}
