using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Ui.Popups;

namespace Limelight.Features.Battle;

// What each player's panel shows: their season, and one card cell per member of the song's group.
public sealed partial class MusicBattleLoadingScene
{
    /// <summary>What both panels show until the battle server has named the players.</summary>
    public static MusicBattleLoadingUserInfoView.Params GetUserInfo_InitState() => new()
    {
        nickname = NoValue,
        rank = Format(LocaleCodes.MUSIC_BATTLE_LOADING_RANK_TEXT, NoValue),
        rankPercentage = Format(LocaleCodes.MUSIC_BATTLE_LOADING_RANK_PERCENTAGE_TEXT, NoValue),
        winText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_WIN_TEXT),
        drawText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_DRAW_TEXT),
        loseText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_LOSE_TEXT),
        winCount = NoValue,
        drawCount = NoValue,
        loseCount = NoValue,
        progressValue = ProgressFormat,
        cardTitleText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_CARD_THEME_TEXT),
    };

    public static MusicBattleLoadingUserInfoView.Params GetUserInfo(PVPPlayerInfo info)
    {
        var p = GetUserInfo_InitState();
        p.profilePath = ViewControl.ToProfilePath(info.profileImage);
        (p.nickname, p.specialUserCode) = (info.nickName, (short)info.special);
        p.rank = Format(LocaleCodes.MUSIC_BATTLE_LOADING_RANK_TEXT, info.rank >= 1 ? Plain(info.rank) : NoValue);
        // The share of the season's ranking at or above the player's place.
        p.rankPercentage = Format(LocaleCodes.MUSIC_BATTLE_LOADING_RANK_PERCENTAGE_TEXT,
            (info.rate * 100).ToString("F1", LocaleFormats.Numbers));
        (p.winCount, p.drawCount, p.loseCount) = (Plain(info.win), Plain(info.draw), Plain(info.lose));
        p.cardList = CardCells(info.cards, GameControl.SelectedPVPMusic?.Group?.ArtistList);
        return p;

        // The place and the record are written as plain numbers.
        static string Plain(int n) => n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One cell per member, in the group's order: the card the player brings for that artist, or the artist's empty cell.</summary>
    public static List<CardSmallView.Params?> CardCells(IReadOnlyList<PVPCardInfo> cards, IReadOnlyList<ArtistControl.Data?>? artists)
    {
        var known = cards.Select(card => CardControl.Find(card.cardID)).OfType<CardControl.Data>().ToList();
        List<CardSmallView.Params?> cells = [];
        foreach (var artist in artists ?? [])
        {
            if (artist is null)
                continue;
            if (known.FirstOrDefault(card => card.ArtistCode == artist.Code) is { } card)
            {
                var brought = cards.First(info => info.cardID == card.Code);
                cells.Add(ViewControl.SetCardSmall(card, (CardGrade)brought.grade, brought.level, isStencil: false));
            }
            else
            {
                cells.Add(new CardSmallView.Params
                {
                    photoPath = artist.SmallEmptyImagePath,
                    tier = CardView.EmptyTier,
                    isUnExpose = artist.IsUnexposed,
                });
            }
        }
        return cells;
    }

    static string Format(int code, string value) => LocaleControl.GetString(code).Replace("{0}", value, StringComparison.Ordinal);
}
