namespace Limelight.Workbench;

/// <summary>
/// The play screen on its own, without the loading scene or a server. It needs the texts, as <see cref="SampleData"/> opens them.
/// Set the view's switches and fill <see cref="Datas"/> before <see cref="Start"/>; disposing puts the switches back.
/// </summary>
public sealed class SamplePlay : IDisposable
{
    static readonly string contentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    readonly List<(System.Reflection.FieldInfo Field, object? Value)> switches =
    [
        .. typeof(IngameView).GetFields().Where(field => field is { IsStatic: true, IsLiteral: false, IsInitOnly: false })
            .Select(field => (field, field.GetValue(null))),
    ];

    public SamplePlay()
    {
        seq.seq_open(2, 2, 2);
        MiniAudioCS.StartUp(Log.Info, Log.Warning, Log.Warning);
        Templates.Instantiate(Fade.TemplatePath);
        Templates.Instantiate(Wait.TemplatePath);
        (IngameView.IsLogin, IngameView.EnableThemeBonus, IngameView.DelayMillisecondsMax) = (true, false, 2);

        // A battle sample before this one leaves its mode behind.
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
    }

    /// <summary>The paths of the sample songs' charts, below the content folder.</summary>
    public static IEnumerable<string> Charts =>
        Directory.GetFiles(Path.Combine(contentFolder, "cdn/songs"), "*.seq").Select(path => "cdn/songs/" + Path.GetFileName(path)).Order();

    /// <summary>The chart with the most notes a second: the hardest work for the play screen.</summary>
    public static string DensestChart => Charts.MaxBy(NotesPerSecond)!;

    public IngameLoadingDatas Datas { get; } = new();

    /// <summary>The head start that the worn group's grade gives the score.</summary>
    public int StartGradeBonus { get; set; }
    public IngameView View { get; private set; } = null!;

    /// <summary>What the view has reported, in order.</summary>
    public List<IngameView.EVENT> Events { get; } = [];

    /// <summary>Puts a picture of the built content into a cell of the play field's card atlas, as the loading scene does.</summary>
    public static void PaintCard(string cell, string picture)
    {
        var (atlas, source) = (PlayAtlases.Cards.texture!, Picture(picture));
        var place = PlayAtlases.Cards.GetSprite(cell)!.outer;
        atlas.SetPixels((int)place.X, atlas.Height - (int)place.YMax, source.Width, source.Height, source.GetPixels());
        atlas.Apply();
        PlayAtlases.Cards.FindShownParts();
    }

    public static Texture Picture(string name) => Texture.Decode(File.ReadAllBytes($"{contentFolder}/cdn/{name}.png"))!;

    /// <summary>The backdrop of a chart's song, which the loading scene puts behind the field; none for a chart of no song.</summary>
    static Texture? Backdrop(string chart)
    {
        var song = Path.GetFileNameWithoutExtension(chart);
        var file = $"{contentFolder}/cdn/backdrops/{(song.LastIndexOf('-') is > 0 and var dash ? song[..dash] : song)}.png";
        return File.Exists(file) ? Texture.Decode(File.ReadAllBytes(file)) : null;
    }

    public static ChartData Read(string chart) => ChartFile.Read(File.ReadAllBytes(Path.Combine(contentFolder, chart)))!;

    public void AddCard(int grade = 0, int level = 1, int score = 0, int energy = 0, bool hasTheme = false) => Datas.LoadedCardList.Add(
        new()
        {
            CardType = IngameView.CardType.Card,
            Grade = grade,
            Level = level,
            Score = score,
            Energy = energy,
            IsRaveBonusEffect = hasTheme,
        });

    /// <param name="chart">A full path, or one below the content folder. The difficulty follows its lanes.</param>
    public IngameView Start(string chart)
    {
        var path = Path.Combine(contentFolder, chart);
        Datas.OpenChart(path);
        Datas.LoadedBG = Backdrop(path);
        if (Datas.LoadedContext!.GetObject(ChartCodes.SongObject) is { data.Length: > 0 } song)
            Datas.OpenSong(Path.Combine(Path.GetDirectoryName(path)!, song.data));

        var difficulty = (IngameView.DIFFICULT_MODE)(2 - IngameView.StrideOf(Datas.LoadedSequenceInfo.type) / 2);
        IngameView.currentSelectedMusicData = new(new MusicData { isMultiTempo = Datas.LoadedSequenceInfo.tempoCount > 1 });
        DealCards();
        Datas.BuildPlay(difficulty, Datas.LoadedCardList.Count, startGradeBonus: StartGradeBonus);
        return Open(difficulty);
    }

    public IngameView Open(IngameView.DIFFICULT_MODE difficulty = default)
    {
        View = Templates.Instantiate<IngameView>(IngameView.TemplatePath)!;
        foreach (var what in Enum.GetValues<IngameView.EVENT>())
            View.AddEvent((int)what, (_, _) => OnEvent(what));
        View.SetLoadingDatas(Datas);
        View.SetDifficult(difficulty);
        View.Load(isChallengeMission: false);
        return View;
    }

    public IngameAutoSync StartCalibration()
    {
        IngameView.IsSyncMode = true;
        return StartCustom<IngameLoadingAsyncAutoSyncObj>("builtin/sync/sync.seq").Obj;
    }

    public IngameTutorial StartTutorial()
    {
        IngameView.IsTutorialPlay = true;
        return StartCustom<IngameLoadingAsyncTutorialObj>("builtin/tutorial/tutorial.seq").Obj;
    }

    public void Dispose()
    {
        View.OrNull()?.Unload();
        Datas.Clear();
        MiniAudioCS.CleanUp();
        seq.seq_close();
        switches.ForEach(saved => saved.Field.SetValue(null, saved.Value));
    }

    T StartCustom<T>(string chart) where T : Component
    {
        IngameView.IsCustomMode = true;
        IngameView.EnableLeftHud = IngameView.EnableRightHud = IngameView.EnableCardData = IngameView.EnableCardBonus = false;
        IngameView.EnableTopScore = IngameView.EnableRaveAndGauge = IngameView.EnableRaveFx = IngameView.EnableRaveParticle = false;
        Start(chart);
        return Templates.Instantiate<T>(Scenes.TemplateFolder + typeof(T).Name)!;
    }

    void DealCards()
    {
        if (Datas.LoadedCardList.Count == 0)
            Datas.LoadedCardList.Add(null);
        for (var i = 0; i < Datas.LoadedCardList.Count; i++)
        {
            Datas.LoadedCardRandomList.Add(i);
            Datas.LoadedCardAtlasSprites.Add(PlayAtlases.Cards.GetSprite($"c{i:00}"));
            Datas.LoadedTierAtlasSprites.Add(PlayAtlases.Cards.GetSprite($"g{i:00}"));
            Datas.LoadedSignatureAtlasSprites.Add(PlayAtlases.Cards.GetSprite($"s{i:00}"));
        }
        // As the loading scene does once the deck's pictures are in their cells.
        PlayAtlases.Cards.FindShownParts();
    }

    void OnEvent(IngameView.EVENT what)
    {
        Events.Add(what);
        if (what == IngameView.EVENT.Gameover)
            View.ShowGameOverPopup();
    }

    static double NotesPerSecond(string path)
    {
        var chart = Read(path);
        return chart.Events.Count / new Charts.TempoMap(chart.Tempos, chart.TickPerBeat, chart.TickLength).ToSec(chart.TickLength);
    }
}
