using Limelight.LocalServer;

namespace Limelight.Workbench;

// The way to the song list: a new player's first start to the lobby, and from there to the songs.
public sealed partial class GameDriver
{
    /// <summary>Starts as a new player and opens the song selection.</summary>
    /// <param name="arrange">Changes the player on the server once they exist; their cards and live themes are fetched again
    /// afterwards.</param>
    public SelectMusicScene OpenSongSelect(string nickname = "Nightowl", Action<Call>? arrange = null)
    {
        StartAsNewPlayer(nickname);
        return ShowSongSelect(nickname, arrange);
    }

    /// <summary>Opens the song selection for a player who is in the lobby.</summary>
    public SelectMusicScene ShowSongSelect(string nickname, Action<Call>? arrange = null)
    {
        if (arrange is not null)
        {
            Server.Transact(call => arrange(call.For(Players.FindByNickname(call, nickname)!.objectID)));
            Expect(done => CardInventory.getCardList(handle => done(handle.code)), "the player's cards");
            Expect(done => Game.getStageStatus((handle, _, _) => done(handle.code)), "the player's records");
            InventoryControl.Open();
            Expect(done => LiveThemeControl.GetList(done), "the player's live themes");
            LiveThemeControl.Open();
        }
        // The player's account controls open the song rankings; until they stand, the driver opens them as they will.
        if (!MusicRankingControl.IsOpened)
            MusicRankingControl.Open();
        EnterLobbyFromTitle();
        Tap(LocaleCodes.LOBBY_BTN_READY);
        WaitUntil(() =>
            SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone }, what: "the song list");
        return (SelectMusicScene)SceneControl.SceneInstance!;
    }

    /// <summary>
    /// Chooses a song in the open song list, as a player who scrolls to its row and taps it. A new player's list opens on a song of
    /// their own group, so a journey about another song goes to it this way.
    /// </summary>
    public void ChooseSong(string name)
    {
        var index = SelectMusicControl.DisplayList.ToList().FindIndex(slot => slot.Music?.MusicName == name);
        if (index < 0)
            throw new DrivingException($"{name} is not in the song list");
        if (GameControl.SelectedMusic?.MusicName == name)
            return;
        ((SelectMusicScene)SceneControl.SceneInstance!).View!.SlotView.JumpToDataIndex(index, false);
        Tap(((Target)"Button").In(index.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        WaitUntil(() => GameControl.SelectedMusic?.MusicName == name, what: name);
    }

    /// <summary>Gives the player the cards of a group's theme, worn.</summary>
    public static void GiveWornCards(Call call, int groupCode, int themeCode, CardGrade grade)
    {
        foreach (var row in call.Tables.Rows<CardData>().Where(row => row.group == groupCode && row.theme == themeCode))
            CardRules.Give(call, row.code32, grade).isEquip = true;
    }

    /// <summary>Gives the player a record of a song.</summary>
    public static void GiveRecord(Call call, short musicCode, int score, ScoreGrade easy, ScoreGrade normal) =>
        SongRecords.Of(call).Songs[musicCode] =
            new Record { musicID = musicCode, highscore = score, easyScoreGrade = easy, normalScoreGrade = normal };

    /// <summary>Runs a control's call and waits for its answer, which must be OK.</summary>
    public void Expect(Action<Action<int>> start, string what)
    {
        int? code = null;
        start(result => code = result);
        WaitUntil(() => code is not null, what: what);
        if (code != ResponseCode.OK)
            throw new DrivingException($"{what} failed with {code}");
    }
}
