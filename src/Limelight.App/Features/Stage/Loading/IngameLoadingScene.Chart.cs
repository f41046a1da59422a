using System.Collections;
using Limelight.Charts;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Songs;
using Limelight.Network;
using Limelight.Play;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Stage;

// The chart becomes notes: open it, open a sequencer on it, size the lists, make a note per event, mark special ones, link long notes,
// and make the score and the fever table.
public sealed partial class IngameLoadingScene
{
    const int SequencerViewCapacity = 256, NotesPerFrame = 20;

    IEnumerator OnLoading_7_SeqContext(CancellableSignal signal, MusicControl.Data md)
    {
        // Later steps would read a chart that is not there, and nothing would lead off this screen.
        IngameLoadingSteps.OpenChart(md,
            () => BuiltInPlayFile(".seq") ?? WWWFile.DownloadPath.GetFileInstalledUri(md.SeqDownloadPath(GameControl.SelectedDifficult), true),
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
        if (!OnLoading_9_NoteCapacity_UnsafeCode())
            FailLoading("seq.context_get_info", DownloadedChart);
        yield break;
    }

    static bool OnLoading_9_NoteCapacity_UnsafeCode() => IngameLoadingSteps.SizeNoteLists();

    IEnumerator OnLoading_10_PlayNotes(CancellableSignal signal)
    {
        var usedChannels = OnLoading_10_PlayNotes_UnsafeCode_Step1(Datas.LoadedSequenceInfo.type);
        var (noteSync, cali, events) = (IngameView.NoteSyncSec, IngameView.CalibrationSec, Datas.LoadedSequenceInfo.eventCount);
        for (var index = 0; index < events; index++)
        {
            OnLoading_10_PlayNotes_UnsafeCode_Step2(usedChannels, index, noteSync, cali);
            if (index % NotesPerFrame != 0)
                continue;
            UpdateSubProgress((float)index / events);
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
        }
    }

    /// <summary>Which of the 13 lane slots the chart's layout plays.</summary>
    static bool[] OnLoading_10_PlayNotes_UnsafeCode_Step1(int chartType) =>
        [.. Enumerable.Range(0, ChartCodes.LaneSlots).Select(channel => ChartCodes.IsPlayNote(channel, chartType))];

    void OnLoading_10_PlayNotes_UnsafeCode_Step2(bool[] usedChannels, int index, float noteSync, float cali)
    {
        var raw = Datas.LoadedContext!.GetEvent(index)!.Value;
        var isPlayable = raw.channelId >= 0 && raw.channelId < usedChannels.Length && usedChannels[raw.channelId];
        if (isPlayable)
            Datas.LoadedPlayNoteCount++;
        var note = Datas.LoadedNotes![index] = new Note(Datas.LoadedContext, raw, isPlayable, noteSync, cali, null);
        if (isPlayable && !note.IsLongNote)
            Datas.LoadedSingleNotes!.Add(note);
    }

    IEnumerator OnLoading_10_2_SpecialNotes(CancellableSignal signal)
    {
        if (GameControl.PlayMode == GameControl.PLAYMODE_TYPE.Game)
            SetSpecialNote(Note.SPECIAL_TYPE.Limelight, Client.starNoteCount);
        if (IngameView.EnableCollectEvent)
            SetSpecialNote(Note.SPECIAL_TYPE.CollectEvent, CollectEventControl.NoteCount[(int)GameControl.SelectedDifficult]);
        yield break;
    }

    /// <summary>Marks <paramref name="max"/> single notes chosen at random, or all of them when there are not so many.</summary>
    void SetSpecialNote(Note.SPECIAL_TYPE specialType, int max)
    {
        if (max < 1 || Datas.LoadedSingleNotes is not { } singles)
            return;
        var random = new RandomSource();
        var chosen = Enumerable.Range(0, singles.Count).OrderBy(_ => random.Value).Take(Math.Min(max, singles.Count));
        foreach (var index in chosen)
            singles[index].SpecialType = specialType;
    }

    IEnumerator OnLoading_11_LongNotes(CancellableSignal signal) => IngameLoadingSteps.LinkLongNotes(signal, UpdateSubProgress);

    IEnumerator OnLoading_12_IngameData(CancellableSignal signal, InventoryControl.GroupItem? gi)
    {
        var group = IngameView.currentSelectedMusicData?.Group;
        var members = (group?.MemberCount ?? 0) - (group?.ArtistList.Count(artist => artist?.IsUnexposed == true) ?? 0);
        return BuildScore(members, Math.Max(0, gi?.GradeBonusValue ?? 0), gi?.ThemeMemberCountBonusValue ?? 0);
    }

    IEnumerator OnLoading_12_TutorialIngameData(CancellableSignal signal) => BuildScore(KeyVault.InGameTutorialInfo.MemberArr.Length, 0, 0);

    IEnumerator BuildScore(int members, int gradeBonus, int themeBonus)
    {
        var difficulty = GameControl.SelectedDifficult switch
        {
            Difficult.NORMAL => IngameView.DIFFICULT_MODE.Normal,
            Difficult.HARD => IngameView.DIFFICULT_MODE.Hard,
            _ => IngameView.DIFFICULT_MODE.Easy,
        };
        Datas.LoadedScore = new ScoreData(Datas.LoadedPlayNoteCount, members, (int)difficulty, gradeBonus, themeBonus);
        UpdateSubProgress(0.45f);
        yield return Yield.EndOfFrame;
        while (IsClientPaused)
            yield return null;
        Datas.LoadedFeverTable = new IngameView.FeverTableData(Datas.LoadedPlayNoteCount);
        UpdateSubProgress(0.9f);
        yield return Yield.EndOfFrame;
        while (IsClientPaused)
            yield return null;
    }

    /// <summary>The chart of the play as the song's download left it; null for a chart that the game carries.</summary>
    static WWWFile.DownloadPath? DownloadedChart =>
        BuiltInPlayFile(".seq") is null ? GameControl.SelectedMusic?.SeqDownloadPath(GameControl.SelectedDifficult) : null;

    /// <summary>
    /// Ends a loading that has nothing to play, with a word to the player and a way back: the song list, or the title for the tutorial.
    /// </summary>
    /// <param name="unreadable">
    /// The downloaded file that could not be read. It is deleted, since it would fail the same way at every start: the song then counts
    /// as not installed, and the next start fetches it again.
    /// </param>
    void FailLoading(string reason, WWWFile.DownloadPath? unreadable)
    {
        if (isLoadingFailed)
            return;
        isLoadingFailed = true;
        DebugX.LogError(reason);
        if (unreadable is { IsBuiltIn: false, FilePath: { } file })
            WWWFile.RemoveFile(file);
        Datas.Clear();
        ViewControl.OpenNoticePopup(ViewControl.MakeSimplePopupParam(PopupCodes.PLAY_CHART_BROKEN), _ =>
        {
            if (GameControl.PlayMode == GameControl.PLAYMODE_TYPE.Tutorial)
                SetStateOpenScene(SCENE_TYPE.Title);
            else
                Rollback();
        });
    }
}
