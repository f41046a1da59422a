using Limelight.Features.Songs;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Stage;

/// <summary>
/// The hidden bonus stages that a result screen may lead into: chosen by chance, by their window and by conditions over the play
/// that has just ended. The first stage in table order that passes wins.
/// </summary>
public static partial class HiddenGameControl
{
    public static bool IsOpened { get; private set; }

    /// <summary>The stages in table order.</summary>
    public static Dictionary<short, Data>? Map { get; private set; }

    /// <summary>Off until the contents first open.</summary>
    public static bool IsEnabled { get; private set; }

    public static void Open()
    {
        Close();
        IsOpened = true;
        Map = new Dictionary<short, Data>(Storage<short, HiddenGameData>.Count);
        IsEnabled = true;
        var songsRegistered = new HashSet<short>();
        foreach (var row in Storage<short, HiddenGameData>.Values)
        {
            Map.Add(row.code, new Data(row));
            if (songsRegistered.Add(row.musicCode) && MusicControl.GetData(row.musicCode) is { } music)
                RegisterSongFiles(music, row.forceDifficult);
        }
    }

    /// <summary>The switch stays as it is.</summary>
    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        Map = null;
    }

    public static Data? Find(short code) => Map?.GetValueOrDefault(code);

    /// <summary>The stage that follows the play just finished, or none. Only the result screen asks.</summary>
    public static Data? GetHiddenGame()
    {
        if (!IsEnabled || !IsOpened || Map is null || SceneControl.SceneId != SCENE_TYPE.Result)
            return null;
        foreach (var stage in Map.Values)
        {
            if (stage == GameControl.SelectedHiddenGame || MusicControl.GetData(stage.MusicCode) is null)
                continue;
            // The draw comes before the window, so a stage outside it still takes one.
            if (stage.Rate == 0 || Rng.Value > stage.Rate)
                continue;
            if (!stage.ValidDate.Contains(TimeControl.RealTime))
                continue;
            if (stage.Conditions.All(condition => condition.Test(stage)))
                return stage;
        }

        return null;
    }

    static void RegisterSongFiles(MusicControl.Data music, Difficult? forced)
    {
        AssetControl.AddDownloadPath(music.ImagePath);
        AssetControl.AddDownloadPath(music.SoundDownloadPath);
        var charts = forced switch
        {
            Difficult.EASY => [music.SeqDownloadPathEasy],
            Difficult.NORMAL => [music.SeqDownloadPathNormal],
            Difficult.HARD => [music.SeqDownloadPathHard],
            _ => (WWWFile.DownloadPath?[])[music.SeqDownloadPathEasy, music.SeqDownloadPathNormal, music.SeqDownloadPathHard],
        };
        foreach (var chart in charts)
            if (chart is not null)
                AssetControl.AddDownloadPath(chart);
    }

    /// <summary>One hidden stage.</summary>
    public sealed class Data
    {
        public readonly HiddenGameData model;
        public readonly WWWFile.DownloadPath LoadingImagePath;
        public readonly Term validData;
        public readonly List<Condition> Conditions = [];

        public Data(HiddenGameData row)
        {
            model = row;
            validData = row.ToDisplayTerm();
            foreach (var (keyword, value) in SimpleScriptParser.Parse(row.conditionScript ?? ""))
                if (TryBuild(keyword, value) is { } condition)
                    Conditions.Add(condition);
            LoadingImagePath = AssetPathControl.ToImagePath(row.loadingImage, AssetPathControl.PATH_FOLDER_IMAGE_HIDDEN,
                row.code.ToString(System.Globalization.CultureInfo.InvariantCulture));
            AssetControl.AddDownloadPath(LoadingImagePath);
        }

        public short Code => model.code;
        public short MusicCode => model.musicCode;
        public Difficult? ForceDifficult => model.forceDifficult;
        public float Rate => model.rate;
        public Term ValidDate => validData;

        public override string ToString() => model.ToString();

        // A line that does not build drops only itself.
        static Condition? TryBuild(string? keyword, string? value)
        {
            try
            {
                if (keyword is null || !ConditionFactory.TryGetValue(keyword, out var make))
                    throw new FormatException("HIDDENGAME_NOT_FOUND_CONDITION:" + keyword);
                return make(value ?? "");
            }
            catch (Exception failure) when (failure is FormatException or OverflowException or IndexOutOfRangeException)
            {
                return null;
            }
        }
    }
}
