using Limelight.Features.Cards;

namespace Limelight.Features.Songs;

/// <summary>The artists, by code and by group.</summary>
public static partial class ArtistControl
{
    /// <summary>Artists of any higher type are issue artists, who only appear in some themes.</summary>
    const short OrdinaryType = 1;

    static readonly CodeTable<int, ArtistData, Data> artists = new(row => new Data(row));

    public static bool IsOpened => artists.IsOpened;
    public static Dictionary<int, Data> Map => artists.Map;
    public static Dictionary<int, Data> IssueArtist { get; } = [];

    /// <summary>Each group's artists, in table order.</summary>
    public static Dictionary<int, List<Data>> GroupMap { get; } = [];

    /// <summary>Opens the control with the tutorial's artists, and without its indexes.</summary>
    public static void SetBuiltIn()
    {
        BuiltInTable.Open<int, ArtistData>("Data/tutorial_artist_builtin", skipColumns: 2, numbers: ["code"], texts: ["emptyImageSmall"]);
        Close();
        artists.Open();
    }

    public static void Open()
    {
        Close();
        artists.Open(added: artist =>
        {
            AssetControl.AddDownloadPath(artist.ArtistNameImagePath);
            AssetControl.AddDownloadPath(artist.ProfileImagePath);
            AssetControl.AddDownloadPath(artist.SmallEmptyImagePath);
            AssetControl.AddDownloadPath(artist.LargeEmptyImagePath);
            if (artist.ArtistType > OrdinaryType)
                IssueArtist.Add(artist.Code, artist);
            GroupMap.AddTo(artist.GroupCode, artist);
        });
    }

    public static void Close()
    {
        artists.Close();
        IssueArtist.Clear();
        GroupMap.Clear();
    }

    public static Data? Find(int code) => artists.Find(code);

    public static bool HasIssueArtistGroup(int groupCode) =>
        GroupMap.TryGetValue(groupCode, out var members) && members.Exists(artist => artist.IssueThemeCode.Count > 0);

    /// <summary>For the card book: whether the theme lacks no card that it could have. The first member without a card decides.</summary>
    public static bool IsEmptyCardData(int groupCode, int themeCode)
    {
        if (!GroupMap.TryGetValue(groupCode, out var members))
            return false;
        var cards = CardControl.GetCardCount(groupCode, themeCode);
        if (cards is null || cards.Count >= members.Count)
            return true;
        return members.Find(artist => cards.All(card => card.ArtistCode != artist.Code)) is { } missing
            && (missing.IssueThemeCode.Count == 0 ? missing.IsUnexposed : !missing.IssueThemeCode.Contains(themeCode));
    }
}
