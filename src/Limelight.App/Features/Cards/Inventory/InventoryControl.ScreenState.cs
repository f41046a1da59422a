/*
 * Holds the inventory screen's position, mode flags and chosen cards in static properties, so they
 * outlast the screen itself. Other code reads and writes them freely; Close calls ResetScreenState
 * to return them to their defaults, so that no card of a closed inventory stays selected.
 */
using Limelight.Features.Songs;

namespace Limelight.Features.Cards;

// What the inventory screen remembers while the card detail scene is shown.
public static partial class InventoryControl
{
    public static CardItem? InventoryLastOpenCard { get; set; }
    /// <summary>
    /// -1 means that no cell has been opened, as 0 is a valid position; LastOpenItemIndex follows
    /// the same rule.
    /// </summary>
    public static int LastOpenCellIndex { get; set; } = -1;
    public static int LastOpenItemIndex { get; set; } = -1;
    public static float LastScrollPosition { get; set; }

    public static bool IsOnInfo { get; set; }
    public static bool IsEquip { get; set; }
    public static bool IsIntensify { get; set; }
    public static bool IsChangeSelectedCardItem { get; set; }
    public static bool IsSelectTheme { get; set; }

    public static ArtistControl.Data? selectedArtistData { get; set; }
    public static CardItem? selectedCardItem { get; set; }
    public static CardItem? preSelectedCardItem { get; set; }
    public static CardItem? equippedCardItem { get; set; }
    public static List<CardItem>? materialCardItemList { get; set; }

    /// <summary>
    /// Never null: the default has card code 0 and grade C, and a selection replaces the whole
    /// record.
    /// </summary>
    public static SpecialTypeCard SelectedSpecialTypeCard { get; private set; } = new();

    public static void SetSelectedSpecialTypeCard(int cardCode, CardGrade grade) => SelectedSpecialTypeCard = new(cardCode, grade);

    /// <summary>
    /// A property added to this state needs its default here too, or its value survives into the
    /// next opening.
    /// </summary>
    static void ResetScreenState()
    {
        InventoryLastOpenCard = selectedCardItem = preSelectedCardItem = equippedCardItem = null;
        LastOpenCellIndex = LastOpenItemIndex = -1;
        LastScrollPosition = 0;
        IsOnInfo = IsEquip = IsIntensify = IsChangeSelectedCardItem = IsSelectTheme = false;
        selectedArtistData = null;
        materialCardItemList = null;
        SelectedSpecialTypeCard = new();
    }

    /// <summary>The card that the card detail scene is to show.</summary>
    public sealed record SpecialTypeCard(int cardCode = 0, CardGrade grade = CardGrade.C);
}
