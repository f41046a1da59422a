/*
 * Holds the live theme side of a group's formation: which theme is current, which live theme cards
 * are equipped and which one is the background. The constructor picks the theme and then calls
 * SetupLiveThemeItems, which fills the slots from the records in LiveThemeControl. Both need Group
 * to be set, as they pick out the group's entries by its code. While live themes are closed,
 * neither changes anything.
 */
using Limelight.Features.ArtistContent;

namespace Limelight.Features.Cards;

public static partial class InventoryControl
{
    public sealed partial class GroupItem
    {
        public short CurrentLiveThemeCode { get; set; }
        public short BackgroundLiveThemeCardCode { get; set; } = None;

        /// <summary>The equipped live theme cards by their order index; null while live themes are closed.</summary>
        public FixedArray<LiveThemeControl.ThemeCardItem?>? LiveThemeItemList { get; private set; }

        /// <summary>The same cards at the places where a play shows them.</summary>
        public FixedArray<LiveThemeControl.ThemeCardItem?>? ResortingLiveThemeItemList { get; set; }

        /// <summary>
        /// None is -1, so any code from 0 up counts as set; the same holds for the background
        /// below.
        /// </summary>
        public bool IsExsitLiveThemeSet => CurrentLiveThemeCode >= 0;
        public bool IsEquipBackground => BackgroundLiveThemeCardCode >= 0;

        /// <summary>
        /// Gives null for an index out of range, for an empty slot and while there is no list.
        /// </summary>
        public LiveThemeControl.ThemeCardItem? GetLiveThemeCard(int orderIndex) => LiveThemeItemList?.ElementAtOrDefault(orderIndex);

        public short GetCurrentLiveTheme() => NewestLiveTheme(None);
        /// <summary>
        /// Starts from the present code, where GetCurrentLiveTheme starts from None and so ignores
        /// the present choice.
        /// </summary>
        public void SetupCurrentLiveTheme() => CurrentLiveThemeCode = NewestLiveTheme(CurrentLiveThemeCode);

        public void SetupLiveThemeItems()
        {
            if (!LiveThemeControl.IsOpened)
                return;

            // Slots and background are both reset first, so a card that has since been taken off
            // does not linger.
            LiveThemeItemList = NewSlots<LiveThemeControl.ThemeCardItem>();
            BackgroundLiveThemeCardCode = None;
            foreach (var card in LiveThemeControl.LiveThemeCardMap.Values.Where(card => card.LiveThemeCard_.GroupCode == Group.Code))
            {
                // The equip and background flags are on the record, so a card without one has
                // nothing to offer here.
                if (card.Raw is null)
                    continue;
                // A card whose index has no slot in this group is left out instead of failing.
                if (card.Raw.isEquip && card.LiveThemeCard_.Index >= 0 && card.LiveThemeCard_.Index < LiveThemeItemList.Count)
                    LiveThemeItemList[card.LiveThemeCard_.Index] = card;
                // Tested apart from the equip flag: a card can be the background without filling a
                // slot.
                if (card.Raw.isBackground)
                    BackgroundLiveThemeCardCode = card.Raw.cardID;
            }
        }

        short NewestLiveTheme(short current)
        {
            if (!LiveThemeControl.IsOpened)
                return current;

            foreach (var theme in LiveThemeControl.AllLiveThemeList.Where(theme => theme.Group.Code == Group.Code))
            {
                if (current == None || current < theme.Data.Index)
                    current = theme.Data.Code;
            }

            return current;
        }
    }
}
