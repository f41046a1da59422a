/*
 * Prepares a play, restarts it and takes it down. Load uses the data given by SetLoadingDatas or
 * builds a test chart; both ways go through TakeOver, which moves the loaded chart, song and score
 * into the view's fields. LoadLastSetup then sets up tempo and life and ends in Reset, which also
 * serves to start over. A null Sequencer means that no chart is open, and Unload brings the view
 * back to that.
 */
using Limelight.Charts;
using Limelight.Features.Battle;
using Limelight.Features.Stage;

namespace Limelight.Play;

public partial class IngameView
{
    public IngameLoadingDatas? LoadingDatas;
    public DIFFICULT_MODE Difficult;

    /// <summary>A build that previews the chart named on its command line.</summary>
    public bool IsToolVer, IsLoadFromTool;

    /// <summary>
    /// The view loads the built-in test chart of <see cref="TestKey"/> by itself, and begins at <see cref="TestPlayTime"/>.
    /// </summary>
    public bool IsTestMode;

    public DIFFICULT_MODE TestKey;
    /// <summary>
    /// LoadTrackInfo replaces it by the second of the tick at which the chart really starts.
    /// </summary>
    public float TestPlayTime;
    public int TestLifeGaugePoint = 100;

    public SeqContext? Context;
    public SeqSequencer? Sequencer;
    public SEQInfo SequenceInfo;

    /// <summary>Every event of the chart, by its id.</summary>
    public FastArray<Note> Notes = new();

    public int PlayNoteCount;
    public ScoreData Score = null!;

    bool isChallengeMission;

    public void SetLoadingDatas(IngameLoadingDatas? datas) => LoadingDatas = datas;

    public void SetDifficult(DIFFICULT_MODE difficult) => Difficult = difficult;

    public void Load(bool isChallengeMission)
    {
        // Missing data is no failure: it leads to the test chart further down. Failed data leaves
        // the play, except in a tool build, which opens its preview instead.
        if (LoadingDatas is not null && !IngameLoadingDatas.IsSucceed(LoadingDatas) && !IsToolVer)
        {
            Log.Error("The song could not be loaded, so the play is left.");
            Raise(GameControl.PlayMode == GameControl.PLAYMODE_TYPE.Tutorial ? EVENT.DeprecatedInterface_ClearTutorial : EVENT.SelectMusic);
            return;
        }

        IsAutoPlay |= IsToolVer;
        if (IsToolVer && !IsLogin)
            Renderer.BG.SetActive(false);
        this.isChallengeMission = isChallengeMission;

        LoadCard();
        LoadSfxs(false);
        if (IngameLoadingDatas.IsSucceed(LoadingDatas))
            TakeOver(LoadingDatas, startTick: 0);
        else
            LoadTestChart();
        // LoadTestChart logs the errors it expects and returns, so there may be no chart to set
        // up.
        if (Sequencer is not null)
            LoadLastSetup();

        if (GameControl.IsMusicBattle)
            Battle?.OnSyncStart(PVPGameServer.GetStartSyncSeconds());
        IsLoaded = true;
    }

    /// <summary>Returns the play to its start.</summary>
    public void Reset()
    {
        if (Sequencer is null)
            return;

        Renderer.NoteScale = LoadingDatas?.NoteScale ?? 1;
        ResetNotes();
        Sequencer.Tick = 0;
        ResetGauges();
        Score.Reset();
        (ComboCount, ComboCountMax) = (0, 0);
        Renderer.Clear();
        // Comes after Score.Reset and Renderer.Clear, so that the fresh score is what stays on the
        // screen.
        ShowScore();
        ResetCards();

        IsUsingThemeBonus = EnableThemeBonus && !IsCustomMode && PopupThemeBonus.IsFirst;
        if (IsUsingThemeBonus)
            PopupThemeBonus.Open(LoadingDatas?.LoadedRaveBonus ?? 0);
        else
            PopupThemeBonus.Close();
    }

    /// <summary>Shifts the notes by the player's present timing settings.</summary>
    public void ResyncNotes()
    {
        foreach (var note in Notes)
            note.Resync(Context!, NoteSyncSec, CalibrationSec);
    }

    public void Unload()
    {
        // A second call ends here, and so does a view that another has replaced as Instance.
        if (Instance != this)
            return;

        Instance = null;
        Stop();
        Sequencer?.Close();
        Context?.Close();
        CloseSounds();
        (Sequencer, Context, Notes, PlayNoteCount) = (null, null, new(), 0);
        LoadingDatas?.Clear();
    }

    void TakeOver(IngameLoadingDatas datas, int startTick)
    {
        if (datas.LoadedBG is not null)
            Renderer.BG.mainTexture = datas.LoadedBG;
        // Closed before the field is overwritten, as the view could not reach the old song
        // afterwards.
        Audio?.Close();
        (Audio, AudioUri, AudioHandle) = (datas.LoadedAudio, datas.LoadedAudio?.Uri, NoHandle);
        (Context, Sequencer, SequenceInfo, Tempo) =
            (datas.LoadedContext, datas.LoadedSequencer, datas.LoadedSequenceInfo, datas.LoadedTempo);
        // Reads SequenceInfo and Context, so both must have been taken over by now.
        LoadTrackInfo(startTick);

        (Notes, BottomNotes, LongNotes) = (datas.LoadedNotes!, datas.LoadedBottomNotes!, datas.LoadedLongNotes!);
        (PlayNoteCount, Speed, Score, FeverTable) =
            (datas.LoadedPlayNoteCount, datas.LoadedSpeed, datas.LoadedScore!, datas.LoadedFeverTable!);
        if (GameControl.IsBluetooth)
            StartSongEarlier(GameControl.BluetoothEarphonesDelayTime);
        Renderer.RehearsalBPM?.Value = (uint)Tempo.beatPerMinute;
    }

    /// <summary>
    /// Moves the music's start event, or the first event if there is none, and leaves the others
    /// where they are, so that sound delayed by the earphones meets the notes. With a delay of 0.25
    /// a start at 2 seconds becomes 1.75. Does nothing on an empty chart.
    /// </summary>
    void StartSongEarlier(float delay)
    {
        if ((Notes.FirstOrDefault(note => note.ChannelId == MUSIC_START_ID) ?? Notes.FirstOrDefault()) is not { } start)
            return;
        (start.Sec, start.SecCali, start.SecOrigin) = (start.Sec - delay, start.SecCali - delay, start.SecOrigin - delay);
        (start.SecEnd, start.SecCaliEnd, start.SecEndOrigin) = (start.SecEnd - delay, start.SecCaliEnd - delay, start.SecEndOrigin - delay);
    }

    void LoadTestChart()
    {
        IsTestMode = true;
        var datas = LoadingDatas = new IngameLoadingDatas();
        try
        {
            var startTick = IsToolVer ? OpenPreview(datas) : OpenBuiltInChart(datas);
            datas.BuildPlay(Difficult, CardRandomList.Count, this);
            // The last song event with a Property holds the preview's speed in tenths, so 35 gives
            // 3.5. It has to be set before TakeOver copies it.
            if (IsLoadFromTool
                && datas.LoadedNotes!.LastOrDefault(note => note is { ObjectId: ChartCodes.SongObject, Property: not 0 }) is { } start)
                datas.LoadedSpeed = start.Property / 10f;
            TakeOver(datas, startTick);
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException or FormatException)
        {
            DebugX.LogError(exception.Message);
        }
    }

    int OpenBuiltInChart(IngameLoadingDatas datas)
    {
        Difficult = TestKey;
        var stem = AssetControl.PATH_FOLDER_BUILTIN + "test/music_test";
        // Any difficulty but Normal and Hard opens the 4-key chart.
        datas.OpenChart(stem + Difficult switch { DIFFICULT_MODE.Normal => "_7.seq", DIFFICULT_MODE.Hard => "_13.seq", _ => "_4.seq" });
        datas.OpenSong(stem + ".a.bytes");
        return datas.LoadedContext!.SecToTick(TestPlayTime);
    }

    int OpenPreview(IngameLoadingDatas datas)
    {
        // The program itself comes first in the list, so exactly two arguments have to follow it.
        // LoadTestChart catches the exception and logs it.
        if (Environment.GetCommandLineArgs() is not [_, var chart, var startTick])
            throw new FormatException("A preview takes the chart's path and a start tick.");

        IsLoadFromTool = true;
        datas.OpenChart(Path.GetFullPath(chart));
        // Only the file name is used, so the song is looked for beside the chart. Without a name
        // no song is opened.
        if (Path.GetFileName(datas.LoadedContext!.GetObject(ChartCodes.SongObject)?.data) is { Length: > 0 } song)
            datas.OpenSong(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(chart))!, song));
        return int.Parse(startTick);
    }

    /// <summary>The last step of the play's set-up, once the chart is open: the tempo, a battle's own set-up, life and mission.</summary>
    void LoadLastSetup()
    {
        PrepareTempo();
        musicBattleItemCycle?.SetActive(GameControl.IsMusicBattle);
        if (GameControl.IsMusicBattle)
            PrepareBattle();
        ChooseLifeValues();
        SetLifeGaugeState();
        // A negative mission value would turn into a huge number as a uint, so it is raised to 0.
        Renderer.SetTopMission(EnableTopScore && EnableMission && IsLogin ? (uint)Math.Max(0, LoadingDatas!.LoadedMissionValue) : 0);
        Reset();
    }
}
