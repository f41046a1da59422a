namespace Limelight.Features.Stage;

/// <summary>One row of a song's world records: place, player, score, date and the cards of the record.</summary>
public sealed class WorldRecordItemCellView : ListCell
{
    public const int MostCards = 5;

    public sealed class Param
    {
        public int rank = -1;
        public WWWFile.DownloadPath? profilePath;
        public short specialUserCode;
        public string? nickname, noRecord, notAvailableText, updateAt, cardListTitleTxt;
        public long score, objectID = -1;
        public bool isSelect;
        public List<InventoryControl.CardItem?> cardSmallViewParams = [];
    }

    public Image medal = null!;
    public Label rankText = null!, score = null!, updateAt = null!, emptyText = null!;
    public Profile profile = null!;
    public NickName nickname = null!;
    public SceneObject selectMark = null!, filled = null!, empty = null!;
    public StageCardFace[] cards = new StageCardFace[MostCards];

    static readonly Color[] medals = [Palette.Gold, Color.Rgb(0xC9D2E3), Color.Rgb(0xD99A5B)];

    public void RefreshCellView(Param p)
    {
        var place = DataIndex;
        medal.SceneObject.SetActive(place < medals.Length);
        if (place < medals.Length)
            medal.Color = medals[place];
        rankText.Text = place < medals.Length ? "" : (place + 1).ToCommaSeparatedStringI(3);
        filled.SetActive(p.objectID >= 0);
        empty.SetActive(p.objectID < 0);
        emptyText.Text = p.notAvailableText ?? "";
        selectMark.SetActive(p.isSelect);
        if (p.objectID < 0)
            return;
        profile.UpdateFace(p.profilePath);
        nickname.SetNickName(new() { nickName = p.nickname, specialUserType = (SPECIAL_USER_TYPE)p.specialUserCode });
        score.Text = p.score > 0 || string.IsNullOrEmpty(p.noRecord) ? ((int)p.score).ToCommaSeparatedStringI(3) : "";
        updateAt.Text = p.updateAt ?? "";
        for (var i = 0; i < cards.Length; i++)
            cards[i].Set(p.cardSmallViewParams.ElementAtOrDefault(i));
    }

    public static Node Piece() => Compose<WorldRecordItemCellView>(cell => Box(
            SelectionFrame().Into(out cell.selectMark),
            Row(Box(Icon("medal", 36).Into(out cell.medal), Strong().Centred().Into(out cell.rankText)).Size(48, 48),
                Row(Profile.Piece(40).Into(out cell.profile),
                    Column(NickName.Piece().Into(out cell.nickname), Caption().Into(out cell.updateAt)).Gap(0).Align(Alignment.Start).Grow(),
                    Row(Repeat(MostCards, index => StageCardFace.Piece(26, 36).Into(out cell.cards[index]))).Gap(4),
                    Heading().Tint(Palette.Gold).RightAligned().Width(130).Into(out cell.score)).Gap(16).Grow().Named("Filled").Into(out cell.filled),
                Row(Strong().Tint(Palette.Muted).Into(out cell.emptyText)).Grow().Named("Empty").Into(out cell.empty).Hidden())
            .Gap(16).Pad(16, 6).Fill())
        .OnTile().Height(64));
}
