using System.Diagnostics.CodeAnalysis;
using Limelight.Charts;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>Everything that one play needs. The loading scene fills it, and the play view takes it over.</summary>
public sealed class IngameLoadingDatas
{
    const int MostCards = 64;

    public Texture? LoadedBG;
    public MiniAudioCS? LoadedAudio;
    public FastArray<MiniAudioCS?>? LoadedIngameSfxs;

    /// <summary>An entry is null for a member without a card.</summary>
    public readonly FastArray<IngameView.IngameCard?> LoadedCardList = new(MostCards);

    /// <summary>The order in which the cards come to the front.</summary>
    public readonly FastValueArray<int> LoadedCardRandomList = new(MostCards);

    public readonly FastArray<UIAtlas.Sprite?> LoadedCardAtlasSprites = new(MostCards);
    public readonly FastArray<UIAtlas.Sprite?> LoadedTierAtlasSprites = new(MostCards);
    public readonly FastArray<UIAtlas.Sprite?> LoadedSignatureAtlasSprites = new(MostCards);

    public IngameLoadingAsyncResources? LoadedIngameResources;
    public UIAtlas? LoadedIngameAtlas1, LoadedIngameAtlas2, LoadedIngameAtlas3, LoadedIngameAtlas4;
    public UIAtlas? LoadedIngameAtlas5, LoadedIngameAtlas6, LoadedIngameAtlas7;

    public SeqContext? LoadedContext;
    public SeqSequencer? LoadedSequencer;
    public SEQInfo LoadedSequenceInfo;
    public SEQTempo LoadedTempo;

    /// <summary>One for each event of the chart, by its id.</summary>
    public FastArray<Note>? LoadedNotes;

    public CachedList<Note>? LoadedBottomNotes;
    public CachedList<LongNoteInfo>? LoadedLongNotes;
    public FastArray<Note>? LoadedSingleNotes;
    public int LoadedPlayNoteCount;
    public float LoadedSpeed = 1;
    public float NoteScale = 1;

    public ScoreData? LoadedScore;
    public IngameView.FeverTableData? LoadedFeverTable;

    public IngameLoadingAsyncAutoSyncObj? LoadedIngameAutoSyncObj;
    public IngameAutoSync? LoadedIngameAutoSync;
    public IngameLoadingAsyncTutorialObj? LoadedIngameTutorialObj;
    public IngameTutorial? LoadedIngameTutorial;

    /// <summary>The goal of the song's mission; -1 without one.</summary>
    public int LoadedMissionValue = -1;

    /// <summary>The theme level of the deck; -1 until loaded.</summary>
    public int LoadedRaveBonus = -1;

    /// <summary>The fever table is the last thing that a loading builds.</summary>
    public static bool IsSucceed([NotNullWhen(true)] IngameLoadingDatas? datas) => datas?.LoadedFeverTable is not null;

    public static void CloseAll(FastArray<MiniAudioCS?>? sounds)
    {
        foreach (var sound in sounds ?? [])
            sound?.Close();
        sounds?.Clear();
    }

    /// <summary>Releases everything. It may be called at any stage of a loading, and again.</summary>
    public void Clear()
    {
        LoadedBG.OrNull()?.Release();
        LoadedAudio?.Close();
        (LoadedBG, LoadedAudio) = (null, null);
        ClearCards();

        CloseAll(LoadedIngameSfxs);
        LoadedSequencer?.Close();
        LoadedContext?.Close();
        (LoadedIngameSfxs, LoadedSequencer, LoadedContext) = (null, null, null);

        (LoadedNotes, LoadedBottomNotes, LoadedLongNotes, LoadedSingleNotes) = (null, null, null, null);
        (LoadedPlayNoteCount, LoadedSpeed, LoadedScore, LoadedFeverTable) = (0, 1, null, null);

        Destroy(ref LoadedIngameAutoSyncObj);
        Destroy(ref LoadedIngameAutoSync);
        Destroy(ref LoadedIngameTutorialObj);
        Destroy(ref LoadedIngameTutorial);
        LoadedMissionValue = LoadedRaveBonus = -1;
    }

    void ClearCards()
    {
        LoadedCardList.Clear();
        LoadedCardRandomList.Clear();
        LoadedCardAtlasSprites.Clear();
        LoadedTierAtlasSprites.Clear();
        LoadedSignatureAtlasSprites.Clear();
        LoadedIngameAtlas1 = LoadedIngameAtlas2 = LoadedIngameAtlas3 = LoadedIngameAtlas4 = null;
        LoadedIngameAtlas5 = LoadedIngameAtlas6 = LoadedIngameAtlas7 = null;
        // The next loading lays its resources out anew, which restores the cards' atlas.
        if (LoadedIngameResources is not null)
            PlayAtlases.PutAwayCards();
        Destroy(ref LoadedIngameResources);
    }

    static void Destroy<T>(ref T? component) where T : Component
    {
        component.OrNull()?.SceneObject.Destroy();
        component = null;
    }
}
