namespace Limelight.Records.Wire;

/// <summary>The player's profile page, returned by <c>Account.getMyInfo</c>.</summary>
public sealed class PlayerInfo
{
    public PlayerInfo()
    {
    }

    /// <summary>The working copy of a profile: no absent texts, codes or lists, and one theme card per artist.</summary>
    /// <param name="source">The profile as the server sent it.</param>
    /// <param name="artistOfCard">The artist code of a card code, or null for a card that the catalogue lacks.</param>
    public PlayerInfo(PlayerInfo? source, Func<int, int?> artistOfCard)
    {
        if (source == null)
            return;

        uiColorTop = source.uiColorTop ?? "";
        uiColorBottom = source.uiColorBottom ?? "";
        stateMsg = source.stateMsg ?? "";
        repCardInfo = source.repCardInfo;
        repThemeCardList = source.repThemeCardList ?? [];
        repThemeCode = source.repThemeCode ?? -1;
        repLobbyBgCode = source.repLobbyBgCode ?? -1;
        CheckThemeCardList(artistOfCard);
    }

    /// <summary>Top colour of the profile popup (colour text).</summary>
    public string? uiColorTop { get; set; }

    /// <summary>Bottom colour of the profile popup (colour text).</summary>
    public string? uiColorBottom { get; set; }

    /// <summary>Representative card.</summary>
    public CardInfo? repCardInfo { get; set; }

    /// <summary><c>ThemeData</c> code of the representative theme.</summary>
    public int? repThemeCode { get; set; }

    /// <summary>Cards shown for the representative theme.</summary>
    public List<CardInfo>? repThemeCardList { get; set; }

    /// <summary><c>LobbyBgData</c> code of the representative background.</summary>
    public short? repLobbyBgCode { get; set; }

    /// <summary>Status message.</summary>
    public string? stateMsg { get; set; }

    /// <summary>Reduces the theme cards to the best one of each artist, dropping cards whose artist is unknown.</summary>
    public void CheckThemeCardList(Func<int, int?> artistOfCard)
    {
        if (repThemeCardList is not { Count: > 0 })
            return;

        repThemeCardList = repThemeCardList
            .GroupBy(card => artistOfCard(card.cardID))
            .Where(cards => cards.Key != null)
            .Select(cards => cards.OrderByDescending(card => card.cardGrade).ThenByDescending(card => card.cardLevel).First())
            .ToList();
    }
}
