/*
 * Shows one player on the battle loading screen and reports when the panel has settled. Piece
 * builds the node tree and fills the view's fields and two card rows, so it must run before
 * Refresh. Refresh then copies a Params into the labels, chooses between one and two rows and
 * switches card slots on or off through SlotOf. SetProgressSlider is called separately as loading
 * advances, and it uses the text format that the last Refresh stored. The screen's owner can poll
 * CheckCardVisible and IsPlayingAnimation_CardListSlideIn, which only read state.
 */
using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>One player's panel of the battle loading screen: who they are, their season, the cards they bring and how far they have loaded.</summary>
public sealed class MusicBattleLoadingUserInfoView : View
{
    public sealed class Params
    {
        public WWWFile.DownloadPath? profilePath;
        public string? nickname;
        public short specialUserCode;
        public string? rank, rankPercentage;
        public string? winText, winCount, drawText, drawCount, loseText, loseCount;
        /// <summary>
        /// progressValue is a format string such as "{0}%", not a finished text; SetProgressSlider
        /// puts the percentage into it.
        /// </summary>
        public string? progressValue, cardTitleText;
        /// <summary>
        /// A null entry still takes a slot: the slot is shown, but its card view is not refreshed.
        /// </summary>
        public List<CardSmallView.Params?> cardList = [];

        public void Dispose()
        {
            (profilePath, nickname, specialUserCode, rank, rankPercentage) = (null, null, 0, null, null);
            (winText, winCount, drawText, drawCount, loseText, loseCount) = (null, null, null, null, null, null);
            (progressValue, cardTitleText) = (null, null);
            // A new list is assigned instead of clearing the old one, so a caller that shares the
            // old list keeps its contents.
            cardList = [];
        }
    }

    /// <summary>Up to this many cards stand in one row; a larger group fills both rows, column by column.</summary>
    public const int RowLength = 6;

    public Profile profile = null!;
    public NickName nickname = null!;
    public Label rank = null!, rankPercentage = null!, winText = null!, winCount = null!, drawText = null!, drawCount = null!;
    public Label loseText = null!, loseCount = null!, progressValue = null!, cardTitleText = null!;
    public Image progressSlider = null!;
    public Animation cardSlideInAnim = null!;
    public SceneObject cardListTopObj = null!, cardListBottomObj = null!;
    /// <summary>
    /// Filled from left to right while Piece composes the rows, RowLength cards in each; an index
    /// here is the slot's position in its row.
    /// </summary>
    public readonly List<CardSmallView> cardListTop = [], cardListBottom = [];

    string progressTextFormat = "{0}%";
    List<CardSmallView>? cardList;

    /// <summary>
    /// Both tracks of the slide-in find their target by the name "Cards", so that name on the
    /// column and in the clip must change together. The cards move from 48 left of their place to 0
    /// in 0.45 seconds and fade in over the first 0.3.
    /// </summary>
    public static Node Piece(Color accent) => Compose<MusicBattleLoadingUserInfoView>(view => Column(
            Row(Profile.Piece(64).Into(out view.profile),
                Column(NickName.Piece(22).Into(out view.nickname),
                    // The rank and the win rate take a line each, so that languages with long words for the record beside them fit.
                    Strong().Tint(accent).Into(out view.rank), Caption().Tint(Palette.Muted).Into(out view.rankPercentage))
                    .Align(Alignment.Start).Gap(0).Grow(),
                Row(Record(out view.winText, out view.winCount, Palette.Lime), Record(out view.drawText, out view.drawCount, Palette.Muted),
                    Record(out view.loseText, out view.loseCount, Palette.Magenta)).Gap(8))
                .Gap(12),
            Column(Strong().RightAligned().Width(64).AlignSelf(Alignment.End).Into(out view.progressValue),
                Gauge(out view.progressSlider, accent, 10)).Gap(4).Align(Alignment.Stretch),
            Caption().Tint(Palette.Muted).Into(out view.cardTitleText),
            Box(Column(CardRow(view.cardListTop).Into(out view.cardListTopObj), CardRow(view.cardListBottom).Into(out view.cardListBottomObj))
                    .Gap(8).Align(Alignment.Start).Named("Cards"))
                .Clips(AnimationClip.Once("slideIn", Track.FadeIn("Cards", seconds: 0.3f), Track.MoveX("Cards", (0, -48), (0.45f, 0, Ease.OutCubic))))
                .Into(out view.cardSlideInAnim))
        .Gap(12).Align(Alignment.Stretch).Pad(24, 20).OnPanel().Width(520));

    static Node Record(out Label caption, out Label count, Color colour) => Column(
        Caption().Tint(colour).Centred().Into(out caption), Heading().Centred().Into(out count)).Gap(0).MinWidth(44);

    /// <summary>
    /// The box around a card is what SlotOf returns. Another node placed between the two would
    /// become the thing that is switched on and off.
    /// </summary>
    static Node CardRow(List<CardSmallView> row) =>
        Row(Repeat(RowLength, i => Box(CardSmallView.Piece(0.5f).Into(row)).Named($"Slot{i}"))).Gap(8).Justify(Alignment.Start);

    /// <summary>
    /// Built on first use and then kept, so it must not be read before Piece has filled both rows.
    /// </summary>
    List<CardSmallView> CardList => cardList ??= BuildCardList();

    /// <summary>
    /// Interleaves the rows into column order: top 0, bottom 0, top 1, bottom 1 and so on, which
    /// gives 12 slots for two rows of 6. The loop follows the top row, so the bottom row must not
    /// be the longer one.
    /// </summary>
    List<CardSmallView> BuildCardList()
    {
        List<CardSmallView> slots = [];
        for (var i = 0; i < cardListTop.Count; i++)
        {
            slots.Add(cardListTop[i]);
            if (i < cardListBottom.Count)
                slots.Add(cardListBottom[i]);
        }
        return slots;
    }

    public void Refresh(Params? p)
    {
        if (p is null)
        {
            // The panel keeps what it showed before, the card slots included.
            DebugX.LogWarning("MUSIC BATTLE LOADING USER INFO:PARAMS IS NULL");
            return;
        }
        profile.UpdateFace(p.profilePath);
        nickname.SetNickName(new() { nickName = p.nickname, specialUserType = (SPECIAL_USER_TYPE)p.specialUserCode });
        (rank.Text, rankPercentage.Text) = (p.rank ?? "", p.rankPercentage ?? "");
        (winText.Text, winCount.Text, drawText.Text, drawCount.Text) = (p.winText ?? "", p.winCount ?? "", p.drawText ?? "", p.drawCount ?? "");
        (loseText.Text, loseCount.Text) = (p.loseText ?? "", p.loseCount ?? "");
        // Only stored here; the text on screen changes at the next SetProgressSlider.
        progressTextFormat = p.progressValue ?? "{0}%";
        cardTitleText.Text = p.cardTitleText ?? "";

        var slots = CardList;
        cardListTopObj.SetActive(true);
        cardListBottomObj.SetActive(p.cardList.Count > RowLength);
        // All slots go off first, so a refresh with fewer cards leaves none of the earlier ones
        // standing.
        foreach (var slot in slots)
            SlotOf(slot).SetActive(false);
        for (var k = 0; k < p.cardList.Count; k++)
        {
            // With 7 cards, indexes 0, 2, 4 and 6 land in the top row and 1, 3 and 5 in the bottom
            // one. With 6 or fewer, the index is simply the place in the top row. Cards beyond the
            // last slot get null here and are skipped.
            var slot = p.cardList.Count > RowLength ? slots.ElementAtOrDefault(k) : cardListTop.ElementAtOrDefault(k);
            if (slot is null)
                continue;
            SlotOf(slot).SetActive(true);
            if (p.cardList[k] is { } card)
                slot.Refresh(card);
        }
    }

    public void SetProgressSlider(float value)
    {
        progressSlider.FillAmount = MathX.Clamp01(value);
        // The cast cuts the fraction off, so 0.999 reads 99 and 100 appears only when loading is
        // complete. Values outside 0 to 1 are clamped, so 1.2 also reads 100.
        progressValue.Text = string.Format(CultureInfo.InvariantCulture, progressTextFormat, (int)(MathX.Clamp01(value) * 100));
    }

    public void PlayAnimation_CardListSlideIn()
    {
        // Stopped first so that a call during a running slide starts it over.
        cardSlideInAnim.Stop();
        cardSlideInAnim.Play();
    }

    public bool IsPlayingAnimation_CardListSlideIn() => cardSlideInAnim.IsPlaying;

    /// <summary>Every shown card has its photo and frame. A picture that fails to load shows the empty face, so it counts as settled too.</summary>
    public bool CheckCardVisible() =>
        CardList.All(slot => !SlotOf(slot).ActiveSelf || (slot.PhotoVisible && slot.TierVisible));

    static SceneObject SlotOf(CardSmallView card) => card.Transform.Parent!.SceneObject;
}
