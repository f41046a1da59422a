using System.Collections;
using System.Numerics;
using Limelight.Features.Cards;
using Limelight.Features.Songs;
using Limelight.Play;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Stage;

// The loading runs as a list of steps, each a task spread over frames. The gauge is paced on a nominal four seconds.
public sealed partial class IngameLoadingScene
{
    public delegate IEnumerator GetLoading();

    public readonly record struct LoadingData(float progressEnd, GetLoading func);

    const float NominalSeconds = 4, LastStepTarget = 0.95f, FirstTarget = 0.025f, LeastFinalSeconds = 0.2f;

    float atsValue;

    /// <summary>Whether the pipeline met a fault that leaves nothing to play; it then ends without opening the play.</summary>
    bool isLoadingFailed;

    static bool IsClientPaused => IngameLoadingSteps.IsClientPaused;

    // A notice that held the calls may have sent the game back to its start, which closes the tables that the loading reads.
    static bool IsLoadingOver(CancellableSignal signal) => CancellableSignal.IsCanceled(signal) || Restart.IsRestarting;

    IEnumerator OnLoading(CancellableSignal signal)
    {
        GameControl.CountPlay();
        while (IsClientPaused)
        {
            if (IsLoadingOver(signal))
                yield break;
            yield return null;
        }
        if (IsLoadingOver(signal))
            yield break;

        var (time, delayManual) = (Clock.Time, NominalSeconds);
        var isTutorial = GameControl.PlayMode == GameControl.PLAYMODE_TYPE.Tutorial;
        var md = (isTutorial ? GameControl.SelectedTutorialMusic : GameControl.SelectedMusic)!;
        IngameView.currentSelectedMusicData = md;
        var gi = GameControl.RehearsalModeState && GameControl.SelectedRehearsalDeck == RehearsalDeck.SPECIAL
            ? InventoryControl.CreateRehearsalCard(md.GroupCode)
            : InventoryControl.FindToGroupItem(md.GroupCode);
        List<WWWFile.Result?> loadTextureList = new(32);
        (atsValue, isLoadingFailed) = (FirstTarget, false);

        var tasks = new LinkedList<LoadingData>(Steps(signal, md, gi, loadTextureList, time, delayManual));
        while (tasks.First is { Value: var step })
        {
            tasks.RemoveFirst();
            atsValue = MathHelper.CalculateATS(time, delayManual, step.progressEnd, tasks.Count > 0 ? atsValue : LastStepTarget);
            SetupProgress(atsValue);
            var task = step.func();
            while (true)
            {
                if (IsLoadingOver(signal) || isLoadingFailed)
                    yield break;
                if (IsClientPaused)
                {
                    yield return null;
                    continue;
                }
                if (!task.MoveNext())
                    break;
                yield return task.Current;
            }
            if (IsLoadingOver(signal) || isLoadingFailed)
                yield break;
            while (IsClientPaused)
                yield return null;
        }

        SetupProgress(LastStepTarget);
        while (!isNetworkDone)
            yield return null;
        SetupProgress(1);
        yield return null;
        if (!IsLoadingOver(signal))
            SetStateGoToIngame();
    }

    IEnumerable<LoadingData> Steps(
        CancellableSignal signal, MusicControl.Data md, InventoryControl.GroupItem? gi,
            List<WWWFile.Result?> textures, float time, float delay)
    {
        var mode = GameControl.PlayMode;
        var isTutorial = mode == GameControl.PLAYMODE_TYPE.Tutorial;
        yield return new(0.025f, isTutorial
            ? () => OnLoading_0_TutorialCardTexture_Request(signal, md, textures)
            : () => OnLoading_0_CardTexture_Request(signal, md, gi, textures));
        yield return new(0.2f, () => OnLoading_1_LoadScene(signal));
        yield return new(0.35f, () => OnLoading_2_CardTexture_WaitAndBind(signal, textures));
        yield return new(0.375f, isTutorial
            ? () => OnLoading_3_TutorialCardTexture_RandomSorting(signal)
            : () => OnLoading_3_CardTexture_RandomSorting(signal, gi));
        yield return new(0.6f, () => OnLoading_5_SoundFx(signal));
        yield return new(0.7f, () => OnLoading_6_Bgm(signal, md));
        yield return new(0.725f, () => OnLoading_7_SeqContext(signal, md));
        yield return new(0.75f, () => OnLoading_8_SeqSequencer(signal));
        yield return new(0.76f, () => OnLoading_9_NoteCapacity(signal));
        yield return new(0.775f, () => OnLoading_10_PlayNotes(signal));
        // Between its neighbours, so that the gauge neither stalls nor jumps.
        yield return new(0.78f, () => OnLoading_10_2_SpecialNotes(signal));
        yield return new(0.79f, () => OnLoading_11_LongNotes(signal));
        yield return new(0.8f, isTutorial ? () => OnLoading_12_TutorialIngameData(signal) : () => OnLoading_12_IngameData(signal, gi));
        if (mode == GameControl.PLAYMODE_TYPE.AutoSync)
            yield return new(0.9f, () => OnLoading_13_AutoSyncObject(signal));
        else if (isTutorial)
            yield return new(0.9f, () => OnLoading_13_TutorialObject(signal));
        yield return new(0.95f, () => OnLoading_N_FinalCleanup(signal, time, delay));
    }

    static IEnumerator OnLoading_1_LoadScene(CancellableSignal signal) => IngameLoadingSteps.LoadResources(signal);

    IEnumerator OnLoading_13_AutoSyncObject(CancellableSignal signal) =>
        LoadOverlay<IngameLoadingAsyncAutoSyncObj>(signal, holder =>
        {
            Datas.LoadedIngameAutoSyncObj = holder;
            Datas.LoadedIngameAutoSync = holder.Obj;
            holder.Obj.SetLanguage(LocaleControl.LanguageCode == Language.koKR);
        });

    IEnumerator OnLoading_13_TutorialObject(CancellableSignal signal) =>
        LoadOverlay<IngameLoadingAsyncTutorialObj>(signal, holder =>
        {
            Datas.LoadedIngameTutorialObj = holder;
            Datas.LoadedIngameTutorial = holder.Obj;
            holder.Obj.SetLanguage(LocaleControl.LanguageCode == Language.koKR);
        });

    IEnumerator LoadOverlay<T>(CancellableSignal signal, Action<T> take) where T : Component
    {
        var load = BranticExtension.LoadSceneAsync(typeof(T).Name, isAdditive: true);
        while (!load.IsDone || IsClientPaused)
        {
            UpdateSubProgress(load.IsDone ? 1 : 0);
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            yield return Yield.EndOfFrame;
        }
        if (SceneObject.Find(typeof(T).Name)?.GetComponent<T>() is not { } holder)
            yield break;
        // It stays invisible until the play shows it.
        holder.Transform.LocalScale = Vector3.Zero;
        take(holder);
    }

    IEnumerator OnLoading_N_FinalCleanup(CancellableSignal signal, float time, float delayManual)
    {
        var start = Clock.Time;
        var remaining = Math.Max(LeastFinalSeconds, delayManual - (start - time));
        while (true)
        {
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            if (IsClientPaused)
                continue;
            UpdateSubProgress((Clock.Time - start) / remaining);
            if (Clock.Time - start >= remaining)
                break;
            yield return null;
        }
        while (!isNetworkDone)
            yield return null;
        yield return null;
    }
}
