using Limelight.Features.Cards;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>The cards that the selected song's group wears, with the group's grade bonus and theme level.</summary>
public sealed class SelectMusicInfoView : View
{
    public sealed class Params
    {
        public int activeCardCount;
        public List<CardSmallView.Params> cardParams = [];
        public bool isGrade;
        public string? gradeBonusSign;
        public int gradeBonusValue;
        public string? themeText;
    }

    public const int MaxCards = 6;
    // The slots take no room of their own, so that the list's spacing is the distance from one card to the next; a card is drawn
    // narrow enough that the spacing never lets it overlap its neighbour.
    const float CardWidth = 56, CardHeight = 78, SideRoom = 60;

    internal ButtonCache? button;
    internal Transform cardListBase = null!;
    internal List<SceneObject> cardBaseList = [];
    internal List<CardSmallView> cardList = [];
    internal SceneObject barBase = null!;
    internal Image gradeIcon = null!, themeIcon = null!;
    internal Label grade = null!, theme = null!;
    internal float cardInterval = 64;
    internal StackLayout horizontalLayoutGroup = null!;
    internal Transform cardListRectTransform = null!;
    internal SceneObject? selectMusic, noSelect;

    public static Node Piece(float width) => Compose<SelectMusicInfoView>(view => Column(
            Row(Enumerable.Range(0, MaxCards).Select(i => CardSlot(view, i)))
                .Named("CardList").Width(width).Height(CardHeight).Into(out view.cardListBase).Into(out view.cardListRectTransform)
                .Into(out view.horizontalLayoutGroup),
            Row(Icon("medal", 18).Tint(Palette.Gold).Into(out view.gradeIcon), Caption(LocaleCodes.SELECT_MUSIC_GRADE_BONUS),
                    Strong().Tint(Palette.Gold).Named("Grade").Into(out view.grade), Spacer(),
                    Icon("sparkle", 18).Tint(Palette.Cyan).Into(out view.themeIcon), Caption(LocaleCodes.SELECT_MUSIC_THEME),
                    Strong().Tint(Palette.Cyan).Named("Theme").Into(out view.theme))
                .Gap(6).Named("Bar").Into(out view.barBase))
        .Gap(10));

    static Node CardSlot(SelectMusicInfoView view, int index) =>
        Box(CardSmallView.Piece(CardWidth / CardSmallView.MaterialSize.X).Named("Card").Into(view.cardList))
            .Named($"Card{index}").Size(0, CardHeight).Into(view.cardBaseList);

    public void Refresh(Params? p)
    {
        button?.Interactable = p is not null;
        cardListBase.SceneObject.SetActive(p is not null);
        barBase.SetActive(p is not null);
        if (p is not null)
        {
            CardListAllocatePosition(p.activeCardCount);
            for (var i = 0; i < p.activeCardCount && i < cardList.Count && i < p.cardParams.Count; i++)
                cardList[i].Refresh(p.cardParams[i]);
            UpdateGrade(p);
            UpdateTheme(p);
        }
        selectMusic?.SetActive(p is not null);
        noSelect?.SetActive(p is null);
    }

    /// <summary>Shows <paramref name="count"/> slots, closing them up evenly when they would not fit.</summary>
    public void CardListAllocatePosition(int count)
    {
        for (var i = 0; i < cardBaseList.Count; i++)
            cardBaseList[i].SetActive(i < count);
        var room = cardListRectTransform.Width - SideRoom;
        horizontalLayoutGroup.Padding = horizontalLayoutGroup.Padding with { Left = 0 };
        horizontalLayoutGroup.Justify = Alignment.Center;
        horizontalLayoutGroup.Spacing = CardSpacing(cardInterval, count, room);
    }

    /// <summary>The list's spacing, which closes the cards up evenly when <paramref name="count"/> of them would not fit.</summary>
    public static float CardSpacing(float interval, int count, float room) =>
        count > 0 && interval * count > room ? interval - (interval * count - room) / count : interval;

    public void UpdateGrade(Params p) =>
        grade.Text = p.isGrade ? $"{p.gradeBonusSign}{p.gradeBonusValue.ToCommaSeparatedStringI()}" : "-";

    public void UpdateTheme(Params p) => theme.Text = string.IsNullOrEmpty(p.themeText) ? "-" : p.themeText;
}
