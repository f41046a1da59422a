/*
 * Gives the loading flow one surface for the whole screen: the song texts and cover are set here,
 * and the rest is passed on to the two player panels. The layout must have filled the fields
 * before a setter is called.
 */
using Limelight.Ui.Views;

namespace Limelight.Features.Battle;

/// <summary>The battle loading screen: the song at the top, and the two players facing each other with their loading bars.</summary>
public sealed partial class MusicBattleLoadingView : SceneView
{
    public RawImage albumImage = null!;
    public Label musicName = null!, artistName = null!, musicBattleTitle = null!;
    public MusicBattleLoadingUserInfoView myInfo = null!, enemyInfo = null!;

    public void SetTopCenter(WWWFile.DownloadPath? albumPath, string? music, string? artist, string? title)
    {
        // autoSize is off because the layout gives the cover a fixed 112 by 112 frame.
        URLsControl.SetCdnTexture(albumImage, albumPath, autoSize: false);
        (musicName.Text, artistName.Text, musicBattleTitle.Text) = (music ?? "", artist ?? "", title ?? "");
    }

    public void SetMyInfo(MusicBattleLoadingUserInfoView.Params p) => myInfo.Refresh(p);

    public void SetEnemyInfo(MusicBattleLoadingUserInfoView.Params p) => enemyInfo.Refresh(p);

    public void SetProgressSlider_MyInfo(float value) => myInfo.SetProgressSlider(value);

    public void SetProgressSlider_EnemyInfo(float value) => enemyInfo.SetProgressSlider(value);

    public void PlayAnimation_CardListSlideIn()
    {
        myInfo.PlayAnimation_CardListSlideIn();
        enemyInfo.PlayAnimation_CardListSlideIn();
    }

    /// <summary>
    /// True while either side still slides, so a caller waiting on it waits for the slower one.
    /// </summary>
    public bool IsPlayingAnimation_CardListSlideIn() =>
        myInfo.IsPlayingAnimation_CardListSlideIn() || enemyInfo.IsPlayingAnimation_CardListSlideIn();

    /// <summary>
    /// One unsettled card on either side keeps this false.
    /// </summary>
    public bool CheckAllCardVisible() => myInfo.CheckCardVisible() && enemyInfo.CheckCardVisible();
}
