/*
 * Fills one reusable list row with a world record and lays out its two parts, the record line and
 * the card strip below it. The popup hands a Param and itself to RefreshCellView, which keeps both
 * so that a later refresh or a tap can use them. The negative objectID of an unheld place switches
 * the row to its empty text. Taps go back out through the stored Param's callback or the stored
 * popup, so neither does anything before the first fill.
 */
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>
/// One row of a song's world records: place, player, score and date; opened, it also shows the cards the record was played with.
/// </summary>
public sealed class WorldRecordItemCellView : ListCell
{
    public const int MostCards = 5;
    const int Medals = 3;

    public sealed class Param
    {
        public int rank = -1;
        public WWWFile.DownloadPath? profilePath;
        public short specialUserCode;
        public string? nickname, noRecord, notAvailableText, updateAt, cardListTitleTxt;
        /// <summary>
        /// Negative marks a place that nobody holds; the default makes a Param empty until a
        /// player's id is set.
        /// </summary>
        public long score, objectID = -1;
        public Action<long, NewWorldRecordPopup>? showUserInfo;

        /// <summary>Asks for the row's card list; a row opens it through the popup, so this stays unset.</summary>
        public Action<int>? cardListOpen;
        /// <summary>
        /// Here onCardListBtn means that the card strip is open: it hides the button and shows the
        /// strip.
        /// </summary>
        public bool isSelect, onCardListBtn;
        public List<CardSmallView.Params?> cardSmallViewParams = [];
    }

    internal Image medal = null!;
    internal Label rankText = null!, score = null!, updateAt = null!, emptyText = null!, cardListTitle = null!;
    Profile profile = null!;
    NickName nickname = null!;
    internal SceneObject selectMark = null!, filled = null!, empty = null!, cardListButton = null!, cardList = null!;
    internal readonly CardSmallView[] cards = new CardSmallView[MostCards];
    SpritesComponent medalSprites = null!;
    Param? param;
    NewWorldRecordPopup? popup;

    /// <summary>
    /// Indexed by place, so it needs as many colours as Medals, just like the sprite list in Piece.
    /// </summary>
    static readonly Color[] medals = [Palette.Gold, Color.Rgb(0xC9D2E3), Color.Rgb(0xD99A5B)];

    /// <summary>
    /// Stores its arguments first, because the parameterless refresh and the tap handlers work from
    /// them.
    /// </summary>
    public void RefreshCellView(Param p, NewWorldRecordPopup? pop)
    {
        (param, popup) = (p, pop);
        // The place comes from the row's position in the list, counted from zero, and not from
        // Param.rank.
        var place = DataIndex;
        medal.SceneObject.SetActive(place < Medals);
        // If the sprite list has nothing for this place, the medal keeps its present sprite and
        // only the colour changes.
        if (place < Medals)
            (medal.Sprite, medal.Color) = (medalSprites.GetSprite(place) ?? medal.Sprite, medals[place]);
        // The first three places show a medal instead of a number; index 3 is the first with text
        // and reads "4".
        rankText.Text = place < Medals ? "" : (place + 1).ToCommaSeparatedStringI(3);
        var isEmpty = p.objectID < 0;
        filled.SetActive(!isEmpty);
        empty.SetActive(isEmpty);
        emptyText.Text = p.notAvailableText ?? "";
        selectMark.SetActive(p.isSelect);
        cardListButton.SetActive(!isEmpty && !p.onCardListBtn);
        cardList.SetActive(!isEmpty && p.onCardListBtn);
        // An empty row stops here, so the player fields keep their earlier contents, out of sight
        // while the filled part is inactive.
        if (isEmpty)
            return;
        profile.UpdateFace(p.profilePath);
        nickname.SetNickName(SpecialUserControl.GetNickNameParam(p.nickname ?? "", p.specialUserCode));
        // A zero score is left blank when noRecord has text, and shown as "0" when it has none.
        // The noRecord text itself is not displayed by this row.
        score.Text = p.score > 0 || string.IsNullOrEmpty(p.noRecord)
            ? p.score.ToString("N0", LocaleFormats.Numbers) : "";
        updateAt.Text = p.updateAt ?? "";
        // The cards are filled only for an open strip; a closed one may still hold the cards of an
        // earlier fill, but it is hidden.
        if (!p.onCardListBtn)
            return;
        cardListTitle.Text = p.cardListTitleTxt;
        for (var i = 0; i < cards.Length; i++)
        {
            // The list may be shorter than the slots or hold nulls. With two cards given, slots 2
            // to 4 get null and are switched off, as is any card marked isUnExpose.
            var card = p.cardSmallViewParams.ElementAtOrDefault(i);
            cards[i].SceneObject.SetActive(card is { isUnExpose: false });
            if (card is { isUnExpose: false })
                cards[i].Refresh(card);
        }
    }

    /// <summary>
    /// Repeats the last fill, with DataIndex read afresh; a cell that has not been given a Param is
    /// left alone.
    /// </summary>
    public override void RefreshCellView()
    {
        if (param is not null)
            RefreshCellView(param, popup);
    }

    public void UserProfile_Open()
    {
        // The id must be at least 1, which is stricter than the emptiness test: a row with id 0 is
        // drawn as filled but ignores this tap and the card button.
        if (param is { objectID: >= 1 } p && popup is not null)
            p.showUserInfo?.Invoke(p.objectID, popup);
    }

    public void CardList_Open()
    {
        // Passes the row's index rather than the player's id, so the popup has to look the record
        // up by position.
        if (param is { objectID: >= 1 })
            popup?.OpenCardList(DataIndex);
    }

    const float CardScale = 0.62f;

    /// <param name="first">The row of first place, which stands out.</param>
    public static Node Piece(bool first) => Compose<WorldRecordItemCellView>(cell => Column(
            Box(SelectionFrame().Into(out cell.selectMark),
                    Row(Box(Icon("medal", first ? 44 : 36).Into(out cell.medal),
                        SpriteList("icons/medal", "icons/medal", "icons/medal").Into(out cell.medalSprites),
                            Strong().Centred().Into(out cell.rankText)).Size(56, 48),
                        Row(Profile.Piece(first ? 52 : 40).AsButton(cell.UserProfile_Open).Named("Profile").Into(out cell.profile),
                            Column(NickName.Piece(first ? 20 : 18).Into(out cell.nickname), Caption().Into(out cell.updateAt)).Gap(0)
                                .Align(Alignment.Start).Grow(),
                            SmallButton(LocaleCodes.WORLD_RECORD_SHOW_CARDS, cell.CardList_Open, "cards")
                                .Named("CardListButton").Into(out cell.cardListButton),
                            (first ? TitleText() : Heading()).Tint(Palette.Gold).RightAligned().Width(150).Into(out cell.score))
                            .Gap(16).Grow().Named("Filled").Into(out cell.filled),
                        Row(Strong().Tint(Palette.Muted).Into(out cell.emptyText)).Grow().Named("Empty").Into(out cell.empty).Hidden())
                    .Gap(16).Pad(16, 6).Fill())
                .Height(first ? NewWorldRecordPopup.FirstRowHeight : NewWorldRecordPopup.RowHeight),
            Row(Caption().Wrapped().Into(out cell.cardListTitle).Width(150),
                    Row(Repeat(MostCards, index => CardSmallView.Piece(CardScale).Into(out cell.cards[index]))).Gap(8))
                .Gap(16).Pad(88, 0, 16, 12).Height(NewWorldRecordPopup.CardListHeight).Named("CardList").Into(out cell.cardList).Hidden())
        .Gap(0).Align(Alignment.Stretch)
        .Background(first ? Color.Rgb(0x3A3160) : Palette.Raised, Metrics.Radius)
        .Glow(first ? Palette.Gold.WithAlpha(0.18f) : Color.Clear, first ? 12 : 0));
}
