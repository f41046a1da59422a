namespace Limelight.Features.Stage;

/// <summary>A song's world records, one season a page: the best hundred, the player's own place, and what the season rewards.</summary>
public sealed class NewWorldRecordPopup : Popup
{
    public const string TemplateName = "Custom/Popup_MyRecord_WorldRecord";

    public enum EVENT { Left = 0, Right = 1, AllClose = 2, Guide = 3, RewardView = 4, WorldRecordView = 5, UserInfo = 6, OpenCardList = 7 }

    public enum RewardWindowKind { Reward = 0, NewReward = 1 }

    public enum ActiveWindow { WorldRecrd = 0, Reward = 1 }

    public new sealed class Params : Popup.Params
    {
        public MusicControl.Data? musicParam;
        public List<short> worldRecordSeasonCodes = [];
        public bool isHelpActive;
        public Func<bool> isPeriod = () => false, isOneData = () => false, isPageFirstOpen = () => false;
        public Func<ActiveWindow> activeWindow = () => ActiveWindow.WorldRecrd;
        public Func<RewardWindowKind> rewardKind = () => RewardWindowKind.NewReward;
        public Func<string> period = () => "";
        public Func<List<string>> rewardLines = () => [];
        public Func<List<WorldRecordItemCellView.Param>> worldRecordItemCellViewListParam = () => [];
        public Func<WorldRecordMyItemView.Params> myRecordParam = () => new();
    }

    public int pageIndex, lastIndex;
    public int totalWorldRecordCount = 100;
    RawImage bgImage = null!, album = null!;
    Label musicName = null!, groupName = null!, period = null!, notavailableText = null!;
    SceneObject availableObj = null!, notavailableObj = null!, rewardObj = null!, leftButton = null!, rightButton = null!, helpButton = null!;
    SceneObject worldRecordButton = null!, rewardButton = null!;
    Label rewardText = null!;
    WorldRecordMyItemView myRecord = null!;
    RecyclingList list = null!;
    WorldRecordItemCellView cellTemplate = null!;

    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        if (p.musicParam is { } song)
        {
            URLsControl.SetCdnTexture(bgImage, song.ImagePath, autoSize: false);
            URLsControl.SetCdnTexture(album, song.AlbumImagePath, autoSize: false);
            (musicName.Text, groupName.Text) = (song.MusicName, song.DisplayGroupName);
        }
        pageIndex = lastIndex = Math.Max(0, p.worldRecordSeasonCodes.Count - 1);
        worldRecordButton.SetActive(false);
        rewardButton.SetActive(true);
        OnRefresh();
        ScrollToOwnRow();
    }

    protected override void OnRefresh()
    {
        var p = P;
        period.Text = p.period();
        helpButton.SetActive(p.isHelpActive);
        var isPeriod = p.isPeriod();
        notavailableObj.SetActive(!isPeriod);
        notavailableText.Text = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_NOT_RUNNING);
        if (!isPeriod)
        {
            availableObj.SetActive(false);
            rewardObj.SetActive(false);
            worldRecordButton.SetActive(false);
            rewardButton.SetActive(false);
        }
        else if (p.activeWindow() == ActiveWindow.Reward)
        {
            availableObj.SetActive(false);
            rewardObj.SetActive(true);
            worldRecordButton.SetActive(true);
            rewardButton.SetActive(false);
            rewardText.Text = string.Join("\n", p.rewardLines());
        }
        else
        {
            availableObj.SetActive(true);
            rewardObj.SetActive(false);
            worldRecordButton.SetActive(false);
            rewardButton.SetActive(true);
            var rows = p.worldRecordItemCellViewListParam();
            var count = p.isOneData() ? 1 : Math.Min(totalWorldRecordCount, rows.Count);
            var position = list.ScrollPosition;
            list.SetData(count, 72, cellTemplate, (cell, index) => cell.RefreshCellView(rows[index]));
            list.ScrollPosition = position;
            if (p.isPageFirstOpen())
                ScrollToOwnRow();
        }
        myRecord.Refresh(p.myRecordParam());
        leftButton.SetActive(pageIndex != 0);
        rightButton.SetActive(pageIndex < lastIndex);
    }

    void ScrollToOwnRow()
    {
        var rows = P.worldRecordItemCellViewListParam();
        if (rows.FindIndex(row => row.isSelect) is var own and >= 0 && own < totalWorldRecordCount)
            list.JumpToDataIndex(own, tweenTime: 0.3f);
    }

    public void OnLeft() => pageIndex = Math.Max(0, pageIndex - 1);
    public void OnRight() => pageIndex = Math.Min(lastIndex, pageIndex + 1);

    void OnLeftArrow() => DoEvent(EVENT.Left, pageIndex);
    void OnRightArrow() => DoEvent(EVENT.Right, pageIndex);

    [Template(Folder + TemplateName)]
    static Node Layout(NewWorldRecordPopup popup) => Dialog.Large(popup,
        Photo(Metrics.Radius).Fill().Alpha(0.12f).Named("Backdrop").Into(out popup.bgImage).Floating(),
        Row(Box(Photo(96, 96, Metrics.Radius).Into(out popup.album)).Size(96, 96),
            Column(Heading().Into(out popup.musicName), Caption().Into(out popup.groupName), Strong().Tint(Palette.Cyan).Into(out popup.period)).Gap(2)
                .Align(Alignment.Start).Grow(),
            WorldRecordMyItemView.Piece().Into(out popup.myRecord),
            IconButton("help", () => popup.DoEvent(EVENT.Guide)).Into(out popup.helpButton).Hidden()).Gap(24),
        Row(IconButton("back", popup.OnLeftArrow).Named("Left").Into(out popup.leftButton),
            Box(ListOf(WorldRecordItemCellView.Piece().Into(out popup.cellTemplate)).Into(out popup.list).Fill().Named("List").Into(out popup.availableObj),
                Column(Icon("trophy", 56).Tint(Palette.Gold), Paragraph().Tint(Palette.Muted).Centred().Wrapped().MaxWidth(560).Into(out popup.rewardText))
                    .Gap(16).Named("Rewards").Into(out popup.rewardObj).Hidden(),
                EmptyNotice("clock").Into(out popup.notavailableObj).Holding(Paragraph().Centred().Into(out popup.notavailableText)).Hidden())
                .Grow().AlignSelf(Alignment.Stretch),
            IconButton("next", popup.OnRightArrow).Named("Right").Into(out popup.rightButton)).Gap(8).Grow().Align(Alignment.Stretch),
        Dialog.ButtonRow(
            SecondaryButton(LocaleCodes.WORLD_RECORD_LIST, () => popup.DoEvent(EVENT.WorldRecordView)).Into(out popup.worldRecordButton),
            SecondaryButton(LocaleCodes.WORLD_RECORD_REWARDS, () => popup.DoEvent(EVENT.RewardView)).Into(out popup.rewardButton),
            PrimaryButton(LocaleCodes.WORLD_RECORD_CLOSE_ALL, () => popup.DoEvent(EVENT.AllClose))));
}
