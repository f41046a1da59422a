/*
 * Drives a running game to a song's contents after setting their states on the server. Contents
 * goes through OpenSongInfo, which arranges the states as song select opens, while the viewer
 * samples go through Lobby and then ViewSongContent.
 */
using static Limelight.Records.Wire.MusicContentInfo;

namespace Limelight.Workbench;

/// <summary>A song's photos and videos: the grid of the song info, with locked, new and owned ones, and the viewer.</summary>
static class SongContentSamples
{
    const short Clip = 1, CurtainCall = 2;

    /// <summary>The clip is the player's, the photo's mission is done and the rest are locked.</summary>
    [Sample(typeof(MusicInfoPopup), Needs = typeof(WithGame))]
    static void Contents(GameDriver game)
    {
        OpenSongInfo(game, (Clip, Status.Have), (CurtainCall, Status.Receivable));
        game.WaitUntil(() => game.Find<MusicInfoContentsItemView>() is { SceneObject.ActiveInHierarchy: true }, what: "the contents");
    }

    [Sample(typeof(MusicInfoContentViewPopup), Needs = typeof(WithGame))]
    static void Photo(GameDriver game)
    {
        // Only the content to be viewed is given a state, and it must be Have for the player to
        // own it.
        Lobby(game, (CurtainCall, Status.Have));
        var viewer = game.ViewSongContent(CurtainCall);
        game.WaitUntil(() => viewer.IsPhotoShown, what: "the photo");
    }

    [Sample(typeof(MusicInfoContentViewPopup), Needs = typeof(WithGame))]
    static void Video(GameDriver game)
    {
        Lobby(game, (Clip, Status.Have));
        game.ViewSongContent(Clip);
    }

    [Sample(typeof(MusicInfoContentViewPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Playing(GameDriver game)
    {
        Lobby(game, (Clip, Status.Have));
        var viewer = game.ViewSongContent(Clip);
        // This tap is what sets the sample apart from Video, which stops at the opened viewer.
        game.Tap(((Target)"Play").In(viewer));
        game.WaitUntil(() => viewer.IsVideoPlaying);
    }

    public static void OpenSongInfo(GameDriver game, params (short, Status)[] states)
    {
        game.OpenSongSelect(arrange: call => GameDriver.SetSongContents(call, states));
        game.ChooseSong("Paper Comet");
        game.Tap(((Target)"Info").In("0"));
        game.WaitFor<MusicInfoPopup>();
    }

    static void Lobby(GameDriver game, params (short, Status)[] states)
    {
        game.StartAsNewPlayer();
        // The player must exist before this call, which is made for that player's userObjectID,
        // and the states are set before the game enters the lobby.
        game.Server.Transact(call => GameDriver.SetSongContents(call.For(Client.userObjectID), states));
        game.EnterLobbyFromTitle();
    }
}
