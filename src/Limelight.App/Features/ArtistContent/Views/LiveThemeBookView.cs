using Limelight.Ui.Views;
using LiveThemeItem = Limelight.Features.ArtistContent.LiveThemeControl.LiveThemeItem;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// The live-theme book: every theme down the left with how much of it is collected, and the chosen theme on a stage at the right with
/// its cards, which of them are worn, and whether it leads the lobby.
/// </summary>
public sealed partial class LiveThemeBookView : SceneView
{
    public const int MaxThemes = 8, MaxCards = 7;

    Label header = null!, themeName = null!, groupName = null!, groupFilter = null!;
    Image countFill = null!;
    RawImage stagePicture = null!;
    VideoImage stageVideo = null!;
    SceneObject stage = null!, leaderButton = null!, leaderBadge = null!, stopLeaderButton = null!;
    SceneObject previewButton = null!, stopPreviewButton = null!, downloadButton = null!;
    SceneObject backdropButton = null!, clearBackdropButton = null!, backdropBadge = null!;
    readonly List<LiveThemeBookThemeCell> themeCells = [];
    readonly List<LiveThemeBookCardSlot> cardSlots = [];

    public Action<int>? ThemeTapped { get; set; }
    public Action<int>? CardTapped { get; set; }
    public Action<bool>? LeaderTapped { get; set; }
    public Action<bool>? PreviewTapped { get; set; }
    public Action? DownloadTapped { get; set; }
    public Action<bool>? BackdropTapped { get; set; }
    public Action? GroupTapped { get; set; }

    /// <summary>The group whose themes the list shows, or all of them.</summary>
    public Label GroupFilter => groupFilter;

    /// <summary>The theme's backdrop video plays on the stage.</summary>
    public bool IsPreviewing => stageVideo.SceneObject.ActiveSelf;

    public VideoImage StageVideo => stageVideo;

    public Label Header => header;

    /// <summary>Draws the list and the chosen theme; <paramref name="selected"/> is an index into <paramref name="themes"/>.</summary>
    public void Redraw(IReadOnlyList<LiveThemeItem> themes, int selected, short leaderCode, string groupShown)
    {
        groupFilter.Text = groupShown;
        var wasPreviewing = IsPreviewing;
        for (var index = 0; index < themeCells.Count; index++)
        {
            var shown = index < themes.Count;
            themeCells[index].SceneObject.SetActive(shown);
            if (shown)
                themeCells[index].Refresh(themes[index], index == selected, themes[index].Data.Code == leaderCode);
        }
        var theme = selected >= 0 && selected < themes.Count ? themes[selected] : null;
        stage.SetActive(theme is not null);
        if (theme is not null)
            DrawTheme(theme, theme.Data.Code == leaderCode, wasPreviewing);
    }

    /// <summary>Plays the theme's backdrop video over its picture, from an installed file.</summary>
    public void PlayPreview(string file)
    {
        stageVideo.SceneObject.SetActive(true);
        stageVideo.Open(file);
        ShowPreviewing(true);
    }

    /// <summary>Stops the video; the theme's picture shows again.</summary>
    public void StopPreview()
    {
        stageVideo.Stop();
        stageVideo.SceneObject.SetActive(false);
        ShowPreviewing(false);
    }

    void ShowPreviewing(bool previewing)
    {
        previewButton.SetActive(!previewing && !downloadButton.ActiveSelf);
        stopPreviewButton.SetActive(previewing);
    }

    void DrawTheme(LiveThemeItem theme, bool isLeader, bool isPreviewing)
    {
        themeName.Text = theme.Data.LocaleName;
        groupName.Text = theme.Group.Name;
        var total = theme.ThemeCardItemList.Count;
        countFill.FillAmount = total == 0 ? 0 : (float)theme.HaveCount / total;
        URLsControl.SetCdnTexture(stagePicture, theme.ThemeCardItemList.FirstOrDefault()?.LiveThemeCard_.ArtistBgImage, autoSize: false);
        for (var index = 0; index < cardSlots.Count; index++)
        {
            var shown = index < total;
            cardSlots[index].SceneObject.SetActive(shown);
            if (shown)
                cardSlots[index].Refresh(theme.ThemeCardItemList[index]);
        }
        var canLead = theme.HaveCount > 0;
        leaderBadge.SetActive(isLeader);
        stopLeaderButton.SetActive(isLeader);
        leaderButton.SetActive(!isLeader && canLead);

        // A theme whose media are not on the device shows its picture and offers them; an owned one can be its group's backdrop.
        var hasMedia = LiveThemeAssist.MediaOf(theme).Any();
        var installed = LiveThemeAssist.IsMediaInstalled(theme);
        downloadButton.SetActive(hasMedia && !installed);
        previewButton.SetActive(hasMedia && installed && !isPreviewing);
        stopPreviewButton.SetActive(isPreviewing);
        var isBackdrop = theme.ThemeCardItemList.Any(card => card.Raw?.isBackground == true);
        backdropBadge.SetActive(isBackdrop);
        clearBackdropButton.SetActive(isBackdrop);
        backdropButton.SetActive(!isBackdrop && canLead && theme.Data.IsLiveThemeBackgroundVideo);
    }

    public void OnBack() => DoEvent(SYSTEM_EVENT.Back);

    protected override void OnDestroyed()
    {
        stageVideo.Stop();
        stagePicture.Texture = null;
        base.OnDestroyed();
    }
}
