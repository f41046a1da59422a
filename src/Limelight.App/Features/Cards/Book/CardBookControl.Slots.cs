using Limelight.Features.Wallet;

namespace Limelight.Features.Cards;

public static partial class CardBookControl
{
    /// <summary>One theme of a group, with a slot for each member.</summary>
    public sealed class ThemeItem(ThemeControl.Data data, int memberCount)
    {
        public ThemeControl.Data Data => data;

        /// <summary>A slot is null when the theme has no card for the member.</summary>
        public FixedArray<CardItem?> CardList { get; } = new(memberCount, memberCount);

        /// <summary>The theme's collection points, as the server last reported them.</summary>
        public int themeGradePoint { get; set; }

        public int Count => CardList.Count(card => card is { IsVaild: true });
        public bool IsUpdated => data.Code == UpdateNotice;

        /// <summary>Puts a collected card in its slot and returns the entry; null when the slot holds as good a grade.</summary>
        public CardItem? SetCard(CardControl.Data card, CardBookCardData row)
        {
            if (!HasSlotFor(card) || CardList[card.MemberIndex]?.model?.grade >= row.grade)
                return null;

            var entry = CardList[card.MemberIndex] ??= new CardItem(card);
            (entry.Data, entry.model) = (card, row);
            return entry;
        }

        internal void SetUncollected(CardControl.Data card)
        {
            if (HasSlotFor(card))
                CardList[card.MemberIndex] = new CardItem(card);
        }

        bool HasSlotFor(CardControl.Data card) => card.MemberIndex >= 0 && card.MemberIndex < CardList.Count;
    }

    /// <summary>One card of a book, collected or not.</summary>
    public sealed class CardItem(CardControl.Data data)
    {
        public CardControl.Data Data { get; internal set; } = data;
        public CardBookCardData? model { get; internal set; }
        public bool isNewMark { get; private set; }

        /// <summary>The card has been collected.</summary>
        public bool IsVaild => model is not null;
        public CardGrade Grade => model?.grade ?? CardGrade.NON;
        public bool IsRCard => Grade == CardGrade.R;
        public DateTime CreatedTime => model?.createdAt.MsToDateTime() ?? DateTime.MinValue;

        string NewMarkKey => $"card_book_new_{Data.Code}";

        public bool GetNewMark(bool isMe) => isMe ? isNewMark = UserControl.Prefs.GetInt(NewMarkKey, 0) == 1 : isNewMark;

        public void SetNewMark(bool value, bool isMe)
        {
            if (value == isNewMark)
                return;

            isNewMark = value;
            if (isMe && value)
                UserControl.Prefs.SetInt(NewMarkKey, 1, false);
            else if (isMe)
                UserControl.Prefs.DeleteKey(NewMarkKey);
        }
    }
}
