/*
 * Prepares everything a battle's play needs, as a coroutine that advances one step at a time and
 * moves the loading bar with it. OnLoading queues the entries from Steps, gives each a stretch of
 * the bar and drives its enumerator by hand, so it can pause or stop between frames. The steps
 * pass their results on through the shared Datas, the texture list and the two texture start
 * indexes, so their order matters: the note count, for example, must be complete before the score
 * is built. A step that fails for good sets isFailed, which OnLoading checks before it resumes any
 * step.
 */
using System.Collections;
using System.Globalization;
using Limelight.Charts;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Play;
using Limelight.Sprites;
using Limelight.Ui.Toolkit;
using static Limelight.Assets.WWWFile;

namespace Limelight.Features.Battle;

// The loading runs as a list of steps, each a task spread over frames, paced on a nominal four seconds like a song's loading. The
// battle plays its own chart, always scored as Hard, and fetches the battle's voices and item sounds.
public sealed partial class MusicBattleLoadingScene
{
    /// <summary>
    /// Pairs a step's target on the bar with a factory for its work. Being a factory, it lets the
    /// whole queue be built up front while no step's body runs before its turn.
    /// </summary>
    public readonly record struct LoadingData(float progressEnd, Func<IEnumerator> enumerator);

    const float NominalSeconds = 4, LastStepTarget = 0.95f, FirstTarget = 0.025f, NominalAudioSeconds = 3;
    const int TextureRequests = 32, NotesPerFrame = 20;
    const string CollectIconSprite = "collect_icon";

    static readonly (int Width, int Height) cardCell = (85, 120), gradeCell = (116, 156), collectCell = (140, 140);

    /// <summary>
    /// The range takes 15 consecutive enum values from its first code, so renumbering or inserting
    /// codes there changes which voices are fetched. The list for the other languages is built the
    /// same way.
    /// </summary>
    static readonly MusicBattleCommonCodes[] koreanSounds =
    [
        .. Enumerable.Range((int)MusicBattleCommonCodes.SPEED_UP_1, 15).Select(code => (MusicBattleCommonCodes)code),
        MusicBattleCommonCodes.FX_ITEM_LV_UP,
    ];

    static readonly MusicBattleCommonCodes[] otherSounds =
    [
        .. Enumerable.Range((int)MusicBattleCommonCodes.SPEED_UP_1_EN, 15).Select(code => (MusicBattleCommonCodes)code),
        MusicBattleCommonCodes.FX_ITEM_LV_UP_EN,
    ];

    static readonly MusicBattleCommonCodes[] itemSounds =
    [
        MusicBattleCommonCodes.FX_SPEED_UP, MusicBattleCommonCodes.FX_SPEED_DOWN, MusicBattleCommonCodes.FX_FADE_OUT,
        MusicBattleCommonCodes.FX_SHIELD, MusicBattleCommonCodes.FX_BOMB, MusicBattleCommonCodes.FX_BOMB_TOUCH,
        MusicBattleCommonCodes.INGAME_SYNC_COUNT_SOUND,
    ];

    /// <summary>
    /// Carries the bar target from one step to the next, because CalculateATS takes the previous
    /// target as an input.
    /// </summary>
    float atsValue;
    /// <summary>
    /// Written by the audio worker and read by the coroutine only after isAudioLoadCompleted reads
    /// 1. That volatile flag is what makes the worker's earlier writes visible.
    /// </summary>
    Exception? audioLoadingException;
    int isAudioLoadCompleted;

    static bool IsClientPaused => IngameLoadingSteps.IsClientPaused;

    // A failure has ended the battle, or a notice sent the game back to its start, which closes the tables that the loading reads.
    bool IsLoadingOver(CancellableSignal signal) => CancellableSignal.IsCanceled(signal) || Restart.IsRestarting || isFailed;

    /// <summary>
    /// Runs the whole pipeline. It ends early, leaving the bar where it stands, when the loading is
    /// cancelled, the game restarts, the battle has failed or no song is selected.
    /// </summary>
    IEnumerator OnLoading(CancellableSignal signal)
    {
        GameControl.CountPlay();
        while (IsClientPaused)
        {
            if (IsLoadingOver(signal))
                yield break;
            yield return null;
        }
        if (IsLoadingOver(signal) || GameControl.SelectedPVPMusic is not { } md)
            yield break;

        // The clock starts only after the wait above, so a pause before the loading does not use
        // up the nominal four seconds. The last step measures its hold from this same moment.
        var time = Clock.Time;
        IngameView.currentSelectedMusicData = md;
        // May be null when no group item is found for the song; the steps then fall back to empty
        // pictures, null cards and zero bonuses.
        var gi = InventoryControl.FindToGroupItem(md.GroupCode);
        (Datas.LoadedMissionValue, Datas.LoadedRaveBonus) = (-1, gi?.ThemeLevel ?? 0);
        List<Result?> textures = new(TextureRequests);
        atsValue = FirstTarget;

        var tasks = new LinkedList<LoadingData>(Steps(signal, md, gi, textures, time));
        while (tasks.First is { Value: var step })
        {
            // The step leaves the queue before its target is worked out, so a count of zero below
            // means that this is the last step, which passes LastStepTarget instead of the
            // previous target.
            tasks.RemoveFirst();
            atsValue = MathHelper.CalculateATS(time, NominalSeconds, step.progressEnd, tasks.Count > 0 ? atsValue : LastStepTarget);
            // The new stretch begins at the bar's present position, so the bar does not jump
            // between steps. From 0.30 towards 0.36, a step that reports 0.5 shows 0.33.
            SetupProgress(atsValue);
            var task = step.enumerator();
            while (true)
            {
                // Checked before every resume, so a step that has just failed the battle is
                // followed by no further work, even if it never looks at the signal itself.
                if (IsLoadingOver(signal))
                    yield break;
                // While the client is paused the step is not resumed at all; it continues later
                // from the same yield.
                if (IsClientPaused)
                {
                    yield return null;
                    continue;
                }
                if (!task.MoveNext())
                    break;
                // Hands on whatever the step yielded, so the scheduler sees the step's own choice
                // between the next frame and the end of the frame.
                yield return task.Current;
            }
        }
        // Leaves one more frame for a late failure to show before the bar is set to its full value
        // of 1.
        yield return null;
        if (IsLoadingOver(signal))
            yield break;
        (progressBegin, progressNext, progressSubTask) = (Progress, 1, 1);
    }

    /// <summary>
    /// Lists the steps in running order with rising bar targets. Steps 10 and 11 need the opened
    /// chart and sized note lists of steps 7 to 9, and step 12 needs the note count from step 10.
    /// </summary>
    IEnumerable<LoadingData> Steps(CancellableSignal signal, MusicControl.Data md, InventoryControl.GroupItem? gi, List<Result?> textures,
        float time)
    {
        yield return new(0.06f, () => OnLoading_1_CardTexture_Request(signal, md, gi, textures));
        yield return new(0.18f, () => OnLoading_2_LoadScene(signal));
        yield return new(0.24f, () => OnLoading_3_CardTexture_WaitAndBind(signal, textures));
        yield return new(0.30f, () => OnLoading_4_CardTexture_RandomSorting(signal, md, gi));
        yield return new(0.36f, () => OnLoading_5_SoundFx(signal));
        yield return new(0.42f, () => OnLoading_6_Bgm(signal, md));
        yield return new(0.48f, () => OnLoading_7_SeqContext(signal, md));
        yield return new(0.54f, () => OnLoading_8_SeqSequencer(signal));
        yield return new(0.60f, () => OnLoading_9_NoteCapacity(signal));
        yield return new(0.66f, () => OnLoading_10_PlayNotes(signal));
        yield return new(0.72f, () => OnLoading_11_LongNotes(signal));
        yield return new(0.78f, () => OnLoading_12_IngameData(signal, md, gi));
        yield return new(0.84f, () => OnLoading_13_MusicBattleVoice(signal));
        yield return new(LastStepTarget, () => OnLoading_FinalCleanup(signal, time, NominalSeconds));
    }

    /// <summary>
    /// Fills the list in a fixed layout that step 3 decodes by index: small cards, grades, the
    /// song's picture, then the collect icon. With five members the cards are 0 to 4, the grades 5
    /// to 9, the song's picture 10 and the icon 11. A member without a card still takes a slot in
    /// both runs, which keeps the indexes aligned.
    /// </summary>
    IEnumerator OnLoading_1_CardTexture_Request(CancellableSignal signal, MusicControl.Data md, InventoryControl.GroupItem? gi,
        List<Result?> textures)
    {
        (gradeTextureStart, signatureTextureStart) = (0, 0);
        var members = md.Group?.MemberCount ?? 0;
        for (var n = 0; n < members; n++)
        {
            var card = gi?.CardItemList.ElementAtOrDefault(n);
            textures.Add(LoadTexture(card?.Card.SmallImagePath ?? md.Group?.ArtistList.ElementAtOrDefault(n)?.SmallEmptyImagePath,
                OPTION_AUTO_DELETE));
            yield return Yield.EndOfFrame;
        }
        gradeTextureStart = textures.Count;
        for (var n = 0; n < members; n++)
        {
            var card = gi?.CardItemList.ElementAtOrDefault(n);
            textures.Add(LoadTexture(card?.Card.ThemeType?.GetGradeImagePath(card.Grade, ThemeTypeControl.TYPE.Small), OPTION_AUTO_DELETE));
            yield return Yield.EndOfFrame;
        }
        signatureTextureStart = textures.Count;
        // Requested without OPTION_AUTO_DELETE: step 3 keeps this texture itself as LoadedBG,
        // whereas the other pictures are only copied into the atlas.
        textures.Add(LoadTexture(md.ImagePath, 0));
        textures.Add(LoadTexture(CollectEventControl.IconPath, OPTION_AUTO_DELETE));
    }

    static Result LoadTexture(DownloadPath? path, uint options) =>
        URLsControl.LoadFrom_File_or_Location(TYPE.Texture, path.FilePath(), path.Version(), path.Locations(), options);

    static IEnumerator OnLoading_2_LoadScene(CancellableSignal signal) => IngameLoadingSteps.LoadResources(signal);

    /// <summary>Copies each picture into its cell of the play atlas, one a frame, and uploads the atlas once. A failed picture draws nothing.</summary>
    IEnumerator OnLoading_3_CardTexture_WaitAndBind(CancellableSignal signal, List<Result?> textures)
    {
        var atlas = Datas.LoadedIngameAtlas4;
        var texture = atlas?.texture;
        // The pixels are read once, edited in memory by Bind and written back after the loop.
        // Without an atlas the loads are still awaited, and the background is still stored.
        var pixels = texture?.GetPixels();
        var (width, height) = (texture?.Width ?? 0, texture?.Height ?? 0);
        var count = textures.Count;
        while (true)
        {
            for (var k = 0; k < count; k++)
            {
                // Loads may finish in any order, so each pass takes those that are done and skips
                // slots already settled, which are null.
                if (textures[k] is not { IsDone: true } load)
                    continue;
                // The value is used before the load is cancelled and its slot cleared. A failed
                // load is cleared too, so the wait cannot hang on it; 3 of 12 slots cleared
                // reports 0.25.
                Bind(k, load.Value);
                load.Cancel();
                textures[k] = null;
                UpdateSubProgress((float)Settled() / count);
                yield return Yield.EndOfFrame;
                if (CancellableSignal.IsCanceled(signal))
                    yield break;
            }
            if (Settled() == count)
                break;
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
        }
        if (texture is not null && pixels is not null)
        {
            texture.SetPixels(pixels);
            texture.Apply();
            atlas!.FindShownParts();
        }
        textures.Clear();
        BranticExtension.UnloadUnusedAndGC();

        int Settled() => textures.Count(load => load is null);

        // Turns a list index back into its destination. With five members, index 2 goes to c02 and
        // index 7 to g02. The last two indexes are tested first, since they would otherwise count
        // as grades.
        void Bind(int k, WWWFile.Data data)
        {
            if (!data.IsSucceed || data.Texture is not { } picture)
                return;
            if (k == count - 2)
            {
                Datas.LoadedBG = picture;
                return;
            }
            var (name, cell) = k == count - 1 ? (CollectIconSprite, collectCell)
                : k < gradeTextureStart ? (Cell("c", k), cardCell)
                : (Cell("g", k - gradeTextureStart), gradeCell);
            if (atlas?.GetSprite(name) is { } sprite && pixels is not null)
                IngameLoadingScene.CopyIntoCell(pixels, width, height, sprite.outer, cell, picture);
        }
    }

    /// <summary>
    /// Builds a sprite name with at least two digits, so c and 3 give c03. Step 3 writes and step 4
    /// looks up by these names, so both depend on the format matching the atlas.
    /// </summary>
    static string Cell(string prefix, int index) => prefix + index.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>
    /// The order in which the play deals the cards: the members shuffled, then sorted once more on a coin toss of each comparison. The
    /// sort walks the few members by insertion, which stays within the list whatever the comparison answers.
    /// </summary>
    IEnumerator OnLoading_4_CardTexture_RandomSorting(CancellableSignal signal, MusicControl.Data md, InventoryControl.GroupItem? gi)
    {
        var members = md.Group?.MemberCount ?? 0;
        Datas.LoadedCardList.Clear();
        // Keeps one entry per member, null where the player has no card, so that a member's index
        // is valid in this list and in the sprite lists below.
        for (var n = 0; n < members; n++)
            Datas.LoadedCardList.Add(gi?.CardItemList.ElementAtOrDefault(n) is { } card ? ToIngameCard(card, gi) : null);

        var order = Enumerable.Range(0, members).ToArray();
        order.Shuffle();
        order.InsertionSort((_, _) => SystemExtension.RandomRange(-1, 2));
        Datas.LoadedCardRandomList.Clear();
        // Stores positions in LoadedCardList, not the cards themselves.
        foreach (var index in order)
            Datas.LoadedCardRandomList.Add(index);

        var atlas = Datas.LoadedIngameAtlas4;
        foreach (var (prefix, sprites) in (List<(string, FastArray<UIAtlas.Sprite?>)>)
            [("c", Datas.LoadedCardAtlasSprites), ("g", Datas.LoadedTierAtlasSprites), ("s", Datas.LoadedSignatureAtlasSprites)])
        {
            sprites.Clear();
            for (var n = 0; n < members; n++)
            {
                // A missing sprite is added as null rather than skipped, which keeps the position
                // equal to the member's index.
                sprites.Add(atlas?.GetSprite(Cell(prefix, n)));
                UpdateSubProgress((float)n / members);
                yield return null;
                if (CancellableSignal.IsCanceled(signal))
                    yield break;
            }
        }
    }

    /// <summary>
    /// Copies the card's values for the play. The rave bonus effect is set only when the card's
    /// theme is the group item's own, and a card without a theme gets effect type 0.
    /// </summary>
    static IngameView.IngameCard ToIngameCard(InventoryControl.CardItem card, InventoryControl.GroupItem gi) => new()
    {
        CardType = IngameView.CardType.Card,
        Grade = (int)card.Grade,
        Level = card.Level,
        Score = card.Score,
        Energy = card.Energy,
        IsRaveBonusEffect = card.Card.ThemeCode == gi.ThemeCode,
        IsSignature = false,
        EffectType = card.Card.Theme?.EffectType ?? 0,
    };

    // A pause holds the pipeline between its frames, so the effects wait for it as a song's loading does.
    IEnumerator OnLoading_5_SoundFx(CancellableSignal signal) => IngameLoadingSteps.LoadSoundFx(signal, IngameLoadingSteps.OpenSoundFx, UpdateSubProgress);

    /// <summary>The song is opened whole on a worker.</summary>
    IEnumerator OnLoading_6_Bgm(CancellableSignal signal, MusicControl.Data md)
    {
        var uri = DownloadPath.GetFileInstalledUri(md.SoundDownloadPath, true);
        audioLoadingException = null;
        // Cleared before the worker starts, so the wait below cannot end on an earlier value.
        Volatile.Write(ref isAudioLoadCompleted, 0);
        Datas.LoadedAudio = null;
        Workers.Run(() =>
        {
            try
            {
                Datas.LoadedAudio = MiniAudioCS.OpenOneshot(uri, false);
            }
            catch (Exception exception)
            {
                audioLoadingException = exception;
            }
            // Set last, and also after a caught exception, so the wait ends either way and finds
            // the audio or the error already written.
            Volatile.Write(ref isAudioLoadCompleted, 1);
        });
        var start = Clock.Time;
        while (Volatile.Read(ref isAudioLoadCompleted) == 0)
        {
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            // Opening reports no progress of its own, so the bar follows elapsed time: 1.5 seconds
            // gives 0.5, and anything past 3 seconds is clamped to 1.
            UpdateSubProgress((Clock.Time - start) / NominalAudioSeconds);
            yield return Yield.EndOfFrame;
        }
        // A song that cannot be opened leaves the play without its sound; the battle still plays on the chart.
        if (audioLoadingException is not null)
            DebugX.LogError(audioLoadingException.ToString());
    }

    /// <summary>
    /// Turns each chart event into a note. A chart that could not be opened or sized has already
    /// set isFailed, so OnLoading stops before this step and the non-null assumptions here hold.
    /// </summary>
    IEnumerator OnLoading_10_PlayNotes(CancellableSignal signal)
    {
        var info = Datas.LoadedSequenceInfo;
        var (noteSync, cali, events) = (IngameView.NoteSyncSec, IngameView.CalibrationSec, info.eventCount);
        for (var index = 0; index < events; index++)
        {
            var raw = Datas.LoadedContext!.GetEvent(index)!.Value;
            var isPlayable = ChartCodes.IsPlayNote(raw.channelId, info.type);
            if (isPlayable)
                Datas.LoadedPlayNoteCount++;
            // Every event is stored at its own index, playable or not, while the count and the
            // list of single notes take only playable ones.
            var note = Datas.LoadedNotes![index] = new Note(Datas.LoadedContext, raw, isPlayable, noteSync, cali, null);
            if (isPlayable && !note.IsLongNote)
                Datas.LoadedSingleNotes!.Add(note);
            // Spreads the work over frames. With 45 events it yields after indexes 0, 20 and 40,
            // so the first frame handles one event and the following ones up to twenty.
            if (index % NotesPerFrame != 0)
                continue;
            UpdateSubProgress((float)index / events);
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
        }
    }

    IEnumerator OnLoading_11_LongNotes(CancellableSignal signal) => IngameLoadingSteps.LinkLongNotes(signal, UpdateSubProgress);

    IEnumerator OnLoading_12_IngameData(CancellableSignal signal, MusicControl.Data md, InventoryControl.GroupItem? gi)
    {
        // A negative grade bonus is raised to 0, and a missing group item gives 0 for both
        // bonuses.
        Datas.LoadedScore = new ScoreData(Datas.LoadedPlayNoteCount, md.Group?.MemberCount ?? 0, (int)IngameView.DIFFICULT_MODE.Hard,
            Math.Max(0, gi?.GradeBonusValue ?? 0), gi?.ThemeMemberCountBonusValue ?? 0);
        UpdateSubProgress(0.45f);
        yield return Yield.EndOfFrame;
        Datas.LoadedFeverTable = new IngameView.FeverTableData(Datas.LoadedPlayNoteCount);
        UpdateSubProgress(0.9f);
        yield return Yield.EndOfFrame;
    }

    /// <summary>A sound that cannot be fetched is only missed later: the battle goes on without it.</summary>
    IEnumerator OnLoading_13_MusicBattleVoice(CancellableSignal signal)
    {
        var voices = LocaleControl.LanguageCode == Language.koKR ? koreanSounds : otherSounds;
        var batch = new DownloadBatch();
        var isAny = false;
        foreach (var code in voices.Concat(itemSounds))
        {
            // Skips a sound that has no path, is built in or is already downloaded, so a repeat
            // battle may have nothing to fetch and finish this step at once.
            if (MusicBattleCommonControl.GetURL(code) is not { } path || path.IsBuiltIn || DownloadPathExists(path))
                continue;
            batch.Add(TYPE.Bytes, path, path.Locations ?? []);
            isAny = true;
        }
        if (!isAny)
            yield break;
        batch.Start();
        while (!batch.IsDone)
        {
            // A failed batch is cancelled as a whole and the step ends normally, so OnLoading goes
            // on to the final hold instead of ending the battle.
            if (CancellableSignal.IsCanceled(signal) || batch.IsFailed)
            {
                batch.Cancel(isValueCancel: true);
                yield break;
            }
            UpdateSubProgress(batch.Progress);
            yield return Yield.EndOfFrame;
        }
    }
}
