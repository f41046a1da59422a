using Newtonsoft.Json;

namespace Limelight.LocalServer;

/// <summary>
/// The head start that a deck gives a play, worked out as the game works it out for the player's own formation: the group's grade
/// from the average grade value of its active members, its theme level from the members who wear the theme most of them wear, the
/// grade-and-theme bonus of the two, and the share of it that the theme's members add. The arithmetic is in single precision, as
/// the game's is. The server uses it for decks of shown cards only, in which no card stands in for another theme.
/// </summary>
public static class DeckBonus
{
    const float OpenEnded = -1;
    const short NoGrade = -1;
    const string DefaultThemeShares = "[0,0,0,1,2,3,4,5,6,7,8,9,10]";

    /// <summary>The start bonus of a deck worn for a group: the grade-and-theme bonus and the theme members' share of it.</summary>
    public static int StartBonus(AnonymousCall call, IReadOnlyCollection<Card> deck, int groupCode)
    {
        var tables = call.Tables;
        var slots = tables.Find<GroupData>(groupCode)?.memberCount ?? 0;
        var active = (float)(slots - tables.Rows<ArtistData>().Count(artist => artist.group == groupCode
            && tables.Find<ArtistTypeData>(artist.artistType ?? 0)?.viewType == (short)ArtistViewType.UNEXPOSE));
        var maxThemeLevel = Whole(call, GameConfig.MAX_THEME_LEVEL, 3);

        var grade = Grade(call, deck, slots, active);
        var members = deck.Count == 0 ? 0 : deck.CountBy(card => tables.Get<CardData>(card.cardID).theme).Max(theme => theme.Value);
        var themeLevel = active > 0 ? (int)MathF.Floor(maxThemeLevel / active * members) : 0;

        var key = ((grade + 1) * (maxThemeLevel + 1)) + themeLevel;
        var gradeBonus = Math.Max(0, Whole(call, (GameConfig)((int)GameConfig.GROUP_GRADE_THEME_BONUS_NO0 + key), 0));
        var shares = ThemeShares(call);
        var share = shares.ElementAtOrDefault(Math.Max(0, Math.Min(members, shares.Count) - 1));
        return gradeBonus + (int)((share * 0.01f * gradeBonus) + 0.5f);
    }

    // A deck with a member missing has no grade; a full one has the grade whose range holds its average, the last such row.
    static short Grade(AnonymousCall call, IReadOnlyCollection<Card> deck, int slots, float active)
    {
        if (deck.Count == 0 || (deck.Count != slots && deck.Count != active))
            return NoGrade;
        var rows = call.Tables.Rows<CardGradeBonusData>();
        var average = deck.Aggregate(0f, (sum, card) => sum + (call.Tables.Find<CardGradeBonusData>((int)card.grade)?.gradeValue ?? 0)) / active;
        return rows.LastOrDefault(row => row is { minGradeValue: { } min, maxGradeValue: { } max }
            && (min < average || min == OpenEnded) && (average <= max || max == OpenEnded))?.code is { } code ? (short)code : NoGrade;
    }

    static List<float> ThemeShares(AnonymousCall call)
    {
        var text = call.Tables.Find<GameConfigData>((long)GameConfig.EXTRA_THEME_BONUS)?.stringValue is { Length: > 0 } list ? list : DefaultThemeShares;
        return JsonConvert.DeserializeObject<List<float>>(text) ?? [];
    }

    static int Whole(AnonymousCall call, GameConfig key, int fallback) =>
        call.Tables.Find<GameConfigData>((long)key) is { } row ? row.integerValue ?? (int?)row.floatValue ?? fallback : fallback;
}
