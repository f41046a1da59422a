using LiveThemeItem = Limelight.Features.ArtistContent.LiveThemeControl.LiveThemeItem;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// The live-theme book: every theme down the left with how much of it is collected, and the chosen theme on a stage at the right with
/// its cards, which of them are worn, and whether it leads the lobby.
/// </summary>
public sealed partial class LiveThemeBookView : SceneView
{
    public const int MaxThemes = 8, MaxCards = 6;

    Label header = null!, themeName = null!, groupName = null!, count = null!, hint = null!;
    Image countFill = null!;
    RawImage stagePicture = null!;
    SceneObject stage = null!, empty = null!, leaderButton = null!, leaderBadge = null!, stopLeaderButton = null!;
    readonly List<LiveThemeBookThemeCell> themeCells = [];
    readonly List<LiveThemeBookCardSlot> cardSlots = [];

    public Action<int>? ThemeTapped { get; set; }
    public Action<int>? CardTapped { get; set; }
    public Action<bool>? LeaderTapped { get; set; }

    public Label Header => header;

    /// <summary>Draws the list and the chosen theme; <paramref name="selected"/> is an index into <paramref name="themes"/>.</summary>
    public void Redraw(IReadOnlyList<LiveThemeItem> themes, int selected, short leaderCode)
    {
        for (var index = 0; index < themeCells.Count; index++)
        {
            var shown = index < themes.Count;
            themeCells[index].SceneObject.SetActive(shown);
            if (shown)
                themeCells[index].Refresh(themes[index], index == selected, themes[index].Data.Code == leaderCode);
        }
        var theme = selected >= 0 && selected < themes.Count ? themes[selected] : null;
        empty.SetActive(theme is null);
        stage.SetActive(theme is not null);
        if (theme is not null)
            DrawTheme(theme, theme.Data.Code == leaderCode);
    }

    void DrawTheme(LiveThemeItem theme, bool isLeader)
    {
        themeName.Text = theme.Data.LocaleName;
        groupName.Text = theme.Group.Name;
        var total = theme.ThemeCardItemList.Count;
        count.Text = LocaleControl.Format(LocaleCodes.LIVETHEMEBOOK_CARD_COUNT, theme.HaveCount, total);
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
        hint.Text = LocaleControl.GetString(canLead ? LocaleCodes.LIVETHEMEBOOK_WEAR_HINT : LocaleCodes.LIVETHEMEBOOK_NEED_CARD);
    }

    public void OnBack() => DoEvent(SYSTEM_EVENT.Back);

    protected override void OnDestroyed()
    {
        stagePicture.Texture = null;
        base.OnDestroyed();
    }
}
