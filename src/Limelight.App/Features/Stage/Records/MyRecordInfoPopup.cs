/*
 * Draws a year of monthly scores as a page of twelve cells and swaps that panel with the reward
 * tab. OnBuild writes the fixed texts and picks the last year; OnRefresh redraws what depends on
 * pageIndex. The arrows only raise events: MyRecordInfoAssist loads the other year, then calls
 * OnLeft or OnRight and refreshes. Layout fills the view fields that the other methods write to.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The player's best score of each month on a song, a year a page, with the monthly target and its rewards.</summary>
public sealed class MyRecordInfoPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MyRecord";
    public const int monthCount = 12;

    /// <summary>
    /// Left and Right carry the current pageIndex as their argument; the others carry none.
    /// </summary>
    public enum EVENT { Left = 0, Right = 1, WordRecord = 2, MyRecord = 3, Reward = 4, Guide = 5 }

    public new sealed class Params : Popup.Params
    {
        public MyRecordAlbumItemView.Params? musicParam;
        public string? scoreTitle, scoreValue, worldRecordText, rewardText, monthlyAchievementText, achievementValue;
        public int monthIndex;
        public List<string> years = [];
        public bool isHelpActive;
        /// <summary>
        /// Called on every refresh, so the owner changes the page by replacing the list behind it.
        /// </summary>
        public Func<List<MyRecordInfoCellView.Param>> recordParam = () => [];
        public Func<MyRecordRewardInfoPopupNew.Param> myRecordRewadParam = () => new();
    }

    /// <summary>
    /// Positions in Params.years. OnLeft and OnRight keep pageIndex within 0 to lastIndex, and the
    /// page at lastIndex is treated as the current year.
    /// </summary>
    public int pageIndex, lastIndex;
    RawImage ingameImage = null!;
    MyRecordAlbumItemView album = null!;
    Label scoreTitle = null!, scoreValue = null!, year = null!, monthlyAchievementTitle = null!, achievementValue = null!;
    MyRecordRewardInfoPopupNew myRecordRewardInfoNew = null!;
    /// <summary>
    /// Slot 0 is January, in the order of the rows from recordParam.
    /// </summary>
    public MyRecordInfoCellView[] myRecordInfoItems = new MyRecordInfoCellView[monthCount];
    SceneObject myRecordInfoObj = null!, myRecordRewardObj = null!, leftButton = null!, rightButton = null!, helpButton = null!;
    ButtonCache worldRecordButton = null!, rewardButton = null!, monthlyScoreButton = null!;

    Params P => (Params)paramBuffer!;

    public MyRecordRewardInfoPopupNew RewardTab => myRecordRewardInfoNew;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        URLsControl.SetCdnTexture(ingameImage, p.musicParam?.imagePath, autoSize: false);
        album.Refresh(p.musicParam, isHideStars: false);
        // Three years open on index 2. An empty list gives 0 for both, which leaves the year blank
        // and both arrows off.
        pageIndex = lastIndex = Math.Max(0, p.years.Count - 1);
        (scoreTitle.Text, scoreValue.Text) = (p.scoreTitle ?? "", p.scoreValue ?? "");
        (worldRecordButton.Text, rewardButton.Text, monthlyScoreButton.Text) = (p.worldRecordText, p.rewardText, p.monthlyAchievementText);
        (monthlyAchievementTitle.Text, achievementValue.Text) = (p.monthlyAchievementText ?? "", p.achievementValue ?? "");
        helpButton.SetActive(p.isHelpActive);
        ShowRecords();
    }

    protected override void OnRefresh()
    {
        var p = P;
        year.Text = p.years.ElementAtOrDefault(pageIndex) ?? "";
        var rows = p.recordParam();
        // Stops at the shorter of the two, so cells without a row keep their earlier content.
        for (var i = 0; i < myRecordInfoItems.Length && i < rows.Count; i++)
            myRecordInfoItems[i].SetItem(rows[i], pageIndex == lastIndex);
        leftButton.SetActive(pageIndex != 0);
        rightButton.SetActive(pageIndex < lastIndex);
    }

    void OnWorldRecord() => DoEvent(EVENT.WordRecord);

    /// <summary>
    /// Moves the index only; the caller refreshes afterwards. The clamp holds it at 0 when it is
    /// already there.
    /// </summary>
    public void OnLeft() => pageIndex = Math.Max(0, pageIndex - 1);
    public void OnRight() => pageIndex = Math.Min(lastIndex, pageIndex + 1);

    void OnMyRecord()
    {
        DoEvent(EVENT.MyRecord);
        ShowRecords();
    }

    /// <summary>
    /// The event comes before the swap, because its handler fills the reward tab that is then
    /// shown. Of the two panel buttons, only the one for the other panel stays visible.
    /// </summary>
    internal void OnReward()
    {
        DoEvent(EVENT.Reward);
        myRecordInfoObj.SetActive(false);
        myRecordRewardObj.SetActive(true);
        rewardButton.Visible = false;
        monthlyScoreButton.Visible = true;
    }

    /// <summary>
    /// The reverse of OnReward's swap; OnBuild calls it too, so a rebuilt popup starts on the
    /// scores whichever panel was last open.
    /// </summary>
    void ShowRecords()
    {
        myRecordInfoObj.SetActive(true);
        myRecordRewardObj.SetActive(false);
        monthlyScoreButton.Visible = false;
        rewardButton.Visible = true;
    }

    /// <summary>
    /// The reward piece is stored twice, as the view that takes its data and as the object that is
    /// switched on and off.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(MyRecordInfoPopup popup) => Dialog.Large(popup,
        Photo(Metrics.Radius).Fill().Alpha(0.12f).Named("Backdrop").Into(out popup.ingameImage).Floating(),
        Row(Column(MyRecordAlbumItemView.Piece(88).Into(out popup.album),
                Row(Caption().Into(out popup.scoreTitle), Strong().Tint(Palette.Gold).Into(out popup.scoreValue)).Gap(8))
                    .Gap(4).Align(Alignment.Start).Grow(),
            Column(Caption().Into(out popup.monthlyAchievementTitle),
                TitleText().Tint(Palette.Cyan).Into(out popup.achievementValue)).Gap(0),
            IconButton("help", () => popup.DoEvent(EVENT.Guide)).Into(out popup.helpButton).Hidden()).Gap(24),
        Column(
            Row(IconButton("back", () => popup.DoEvent(EVENT.Left, popup.pageIndex)).Named("Left").Into(out popup.leftButton),
                Heading().Centred().Width(120).Into(out popup.year),
                IconButton("next", () => popup.DoEvent(EVENT.Right, popup.pageIndex)).Named("Right").Into(out popup.rightButton)).Gap(16),
            Grid(6, 146, 64, Repeat(monthCount, index => MyRecordInfoCellView.Piece().Into(out popup.myRecordInfoItems[index]))).Gap(12))
            .Gap(12).Grow().Named("Records").Into(out popup.myRecordInfoObj),
        MyRecordRewardInfoPopupNew.Piece().Into(out popup.myRecordRewardInfoNew).Grow().AlignSelf(Alignment.Stretch).Named("Rewards")
            .Into(out popup.myRecordRewardObj).Hidden(),
        Dialog.ButtonRow(
            SecondaryButton(default, popup.OnMyRecord).Into(out popup.monthlyScoreButton),
            SecondaryButton(default, popup.OnReward).Into(out popup.rewardButton),
            PrimaryButton(default, popup.OnWorldRecord).Into(out popup.worldRecordButton)));
}
