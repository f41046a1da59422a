/*
 * Follows one player through a song's extra contents, from song info to the content viewer and
 * back, checking client and server state on the way. The server is arranged first with an owned
 * clip and a photo ready to be received. The steps build on each other: the photo must be unlocked
 * before the same tap can show it, and each viewer must be gone before the next content is opened.
 */
using Limelight.LocalServer;
using static Limelight.Records.Wire.MusicContentInfo;

namespace Limelight.Journeys;

/// <summary>A song's photos and videos: unlocking one whose mission is done, and viewing a photo and a video.</summary>
public class SongContentJourneys
{
    const short Clip = 1, CurtainCall = 2;

    [Fact]
    public void A_player_unlocks_a_photo_and_views_it_and_plays_a_video() => Journey.Run(game =>
    {
        game.OpenSongSelect(arrange: call => GameDriver.SetSongContents(call, (Clip, Status.Have), (CurtainCall, Status.Receivable)));
        game.ChooseSong("Paper Comet");
        game.Tap(((Target)"Info").In("0"));
        var info = game.WaitFor<MusicInfoPopup>();
        // One of the song's four contents is owned at the start, the clip.
        game.WaitFor("1/4");

        game.Tap("Curtain call");
        game.WaitFor(LocaleCodes.MUSIC_CONTENT_POPUP_DESC_CONTENT_UNLOCKED);
        // Song info stays open beneath, so the Ok is looked for in a popup other than it.
        game.Tap(((Target)"Ok").In(Target.Of<Popup>(popup => popup != info)));
        game.WaitUntil(() => UserControl.IsHaveMusicContent(CurtainCall), what: "the photo unlocked");
        game.Server.Transact(call => Assert.Equal(Status.Have,
            call.For(Client.userObjectID).State<SongContents>().States[CurtainCall]));

        // The same tap that offered the unlocking now opens the photo, since it is owned.
        game.Tap("Curtain call");
        game.PassDownload(() => game.Find<MusicInfoContentViewPopup>() is { IsOpened: true }, () => false, "the photo");
        var photo = game.Find<MusicInfoContentViewPopup>()!;
        game.WaitUntil(() => photo.IsPhotoShown, what: "the photo shown");
        // Upright on the screen, as a window cannot be turned: no turn to undo.
        Assert.True(photo.IsLandscape && !photo.IsRotateShown);
        game.Tap("PhotoClose");
        game.WaitUntil(() => MusicInfoContentViewAssist.Instance is null && info.SceneObject.ActiveInHierarchy, what: "song info again");

        game.Tap("Encore clip");
        game.PassDownload(() => game.Find<MusicInfoContentViewPopup>() is { IsOpened: true }, () => false, "the video");
        var video = game.Find<MusicInfoContentViewPopup>()!;
        // Called directly because the X is hidden before playing; it must neither close the viewer
        // nor change its buttons.
        video.OnClickX();
        Assert.True(video.IsPlayShown && !video.BtnXVisible && video.BtnOkVisible);
        game.Tap(((Target)"Play").In(video));
        Assert.True(video.IsVideoPlaying && video.BtnXVisible && !video.BtnOkVisible && video.IsRotateShown);
        // During playback X only stops the video and returns to the play button; leaving the
        // viewer takes Ok.
        game.Tap(((Target)"X").In(video));
        Assert.True(video.IsPlayShown && !video.BtnXVisible && !video.IsVideoPlaying && MusicInfoContentViewAssist.Instance is not null);

        game.Tap(((Target)"Play").In(video));
        // Waits for a picture and not just the playing state, so that the turn is made on a video
        // that is being shown.
        game.WaitUntil(() => video.IsVideoPlaying && video.Player.IsShowingVideo, what: "the video playing");
        game.Tap("Rotate");
        Assert.False(video.IsLandscape);
        // This time the video runs to its end, which must also undo the turn to portrait.
        game.WaitUntil(() => !video.IsVideoPlaying, 30, "the video's end");
        Assert.True(video.IsPlayShown && video.IsLandscape);
        game.Tap(((Target)"Ok").In(video));
        game.WaitUntil(() => MusicInfoContentViewAssist.Instance is null && info.SceneObject.ActiveInHierarchy, what: "song info after the video");
    });
}
