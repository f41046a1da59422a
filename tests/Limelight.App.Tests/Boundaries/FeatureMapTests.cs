/*
 * Compares two sets of edges written as "User -> Used": those that ReadEdges finds in the built
 * game assembly and those that the reasons explain. ReadEdges takes the type names from
 * TypeReferences, and Feature cuts each down to the feature in its namespace. One test fails on a
 * difference in either direction. The other renders the edges with Map, puts the result between
 * two marker lines of the architecture page, and fails if that changed the page. Both read the
 * same lazy edges, and both need exact, repeatable text, hence the ordinal sorting.
 */
using System.Text;

namespace Limelight.App.Tests;

/// <summary>
/// Keeps the map of which feature uses which in docs/architecture.md, with the types that make each use and why it is there. The
/// features' static controls reach one another by design, so the point is not to forbid these edges but to see each one: an edge
/// that the list below does not give a reason for fails, and so does a reason for an edge that is gone. The map in the page is
/// written from the built game by this test, so it cannot drift from the code.
/// </summary>
public sealed class FeatureMapTests
{
    /// <summary>Why each feature uses another.</summary>
    static readonly Dictionary<string, string> reasons = new(StringComparer.Ordinal)
    {
        ["Accounts -> ArtistContent"] = "signing in opens the player's artist packs, live themes and lobby backgrounds",
        ["Accounts -> Cards"] = "signing in loads the player's cards and card book, and the profile shows the leading card and the book's grade",
        ["Accounts -> Events"] = "signing in fetches the player's missions, star pass, play time and collect event",
        ["Accounts -> Leagues"] = "signing in fetches the weekly league, the arena and the star league, and the profile shows the league class",
        ["Accounts -> Lobby"] = "signing in fetches the news and the help, and sets the reminders",
        ["Accounts -> Songs"] = "signing in opens the songs, groups and artists, and the songs' mission progress",
        ["Accounts -> Stage"] = "signing in fetches the records and starts the tutorial for a new player",
        ["Accounts -> Stores"] = "signing in fetches the store's counts and picks, and a shortage opens the store",
        ["Accounts -> Wallet"] = "signing in fills the player's wallet and profile, and checks the name that a new player types",
        ["ArtistContent -> Cards"] = "a live theme is worn by cards of the inventory, and the live-theme book filters by the cards' groups",
        ["ArtistContent -> Lobby"] = "a lobby background and a live theme are shown in my lobby",
        ["ArtistContent -> Songs"] = "an artist pack and a live theme belong to a group and its artists",
        ["ArtistContent -> Stage"] = "a live theme plays its artist's voice, and its scenes read the stage's settings",
        ["ArtistContent -> Stores"] = "artist packs are sold in the store, as rows of its catalogue",
        ["ArtistContent -> Wallet"] = "an artist pack or a live theme is bought from the player's wallet",
        ["Battle -> Accounts"] = "a battle's calls fail through the network control and the error handler",
        ["Battle -> Cards"] = "a battle is played with the worn cards, whose themes and grades score",
        ["Battle -> Events"] = "the battle's loading shows the collect event's mark",
        ["Battle -> Leagues"] = "a battle's ranking shows a climb as the league's reversal does",
        ["Battle -> Lobby"] = "the battle hub keeps the top bar, and its help opens the guide",
        ["Battle -> Songs"] = "a battle's songs, groups and the rival's profile picture come from the song tables",
        ["Battle -> Stage"] = "a battle is a stage: it loads, plays and ends on the stage's field and result",
        ["Battle -> Stores"] = "a shortage of tickets opens the store",
        ["Battle -> Wallet"] = "a battle spends headphones and pays out rewards",
        ["Cards -> Accounts"] = "a card's calls fail through the error handler, and a player's name opens their profile",
        ["Cards -> ArtistContent"] = "a card wears a live theme",
        ["Cards -> Events"] = "a card choice picks from an event's cards",
        ["Cards -> Lobby"] = "the card screens keep the top bar's help and notices, and an advert can give a card",
        ["Cards -> Songs"] = "a card belongs to a group and an artist, and a profile picture is drawn from a card",
        ["Cards -> Stage"] = "a card's voice and its record rewards come from the stage",
        ["Cards -> Stores"] = "a full inventory opens the store's slots",
        ["Cards -> Wallet"] = "cards are paid for and granted through the wallet, and a card can become the profile picture",
        ["Events -> Accounts"] = "an event's calls fail through the error handler",
        ["Events -> ArtistContent"] = "an event's choice leaves out the lobby backgrounds that the player owns",
        ["Events -> Cards"] = "an event's rewards and card choices are cards and groups",
        ["Events -> Lobby"] = "events are opened from the lobby's banners and shown in my lobby",
        ["Events -> Songs"] = "a mission names a song or a group, and a reward can be a profile picture",
        ["Events -> Stage"] = "a mission is met by playing a stage, and a reward plays its artist's voice",
        ["Events -> Stores"] = "an event's special goods are sold in the store",
        ["Events -> Wallet"] = "an event's rewards are granted into the wallet",
        ["Leagues -> Accounts"] = "a ranked player's row opens their profile",
        ["Leagues -> ArtistContent"] = "a ranked player's profile shows their lobby background",
        ["Leagues -> Cards"] = "a ranked player shows their cards and their card book's grade",
        ["Leagues -> Lobby"] = "the league's help opens the guide",
        ["Leagues -> Songs"] = "a league plays songs, which it previews and shows with their stars",
        ["Leagues -> Stage"] = "a league's play is a stage, and its world records and rewards are the stage's records",
        ["Leagues -> Stores"] = "a shortage of tickets opens the store, which sells the league's goods",
        ["Leagues -> Wallet"] = "a league pays out rewards and spends its entry fee from the wallet",
        ["Lobby -> Accounts"] = "the lobby's settings sign in, link and leave accounts, and its profile is the player's",
        ["Lobby -> ArtistContent"] = "my lobby shows live themes, artist packs and lobby backgrounds",
        ["Lobby -> Battle"] = "the lobby's hub opens the battle",
        ["Lobby -> Cards"] = "the lobby's hub opens the cards, the card book and the card choices",
        ["Lobby -> Events"] = "the lobby shows the check-ins, events, missions and their banners",
        ["Lobby -> Leagues"] = "the lobby's hub opens the leagues and the arena, and shows their week's results",
        ["Lobby -> Songs"] = "the lobby plays the leading card's artist and keeps the favourite songs",
        ["Lobby -> Stage"] = "the lobby shows the records and the tutorial, and comes back from a result",
        ["Lobby -> Stores"] = "the top bar's counters and the lobby's offers open the store",
        ["Lobby -> Wallet"] = "the lobby shows the wallet and lets the player choose a profile picture and a background",
        ["Songs -> Accounts"] = "a song's calls go through the network control",
        ["Songs -> ArtistContent"] = "the song list's start button wears the artist pack in use",
        ["Songs -> Cards"] = "the song list shows the worn cards and changes the group",
        ["Songs -> Events"] = "a song can count for a mission or the collect event",
        ["Songs -> Leagues"] = "a league's song is chosen from the song list, with its fee and its change",
        ["Songs -> Lobby"] = "the song list keeps the top bar and its help",
        ["Songs -> Stage"] = "a song chosen is played on the stage, with its records and rankings",
        ["Songs -> Stores"] = "a shortage of headphones opens the store",
        ["Songs -> Wallet"] = "a play spends headphones",
        ["Stage -> Accounts"] = "a stage's calls go through the network control and the error handler",
        ["Stage -> ArtistContent"] = "a stage wears the leading card's live theme",
        ["Stage -> Cards"] = "a stage is scored with the worn cards, their themes and grades, and shows the groups' emblems",
        ["Stage -> Events"] = "a result counts for the collect event and the star pass",
        ["Stage -> Leagues"] = "a result counts for the leagues and the arena, whose world records it shows",
        ["Stage -> Lobby"] = "the result keeps the top bar and its help, and an advert can double a reward",
        ["Stage -> Songs"] = "a stage plays a song of a group and its artist",
        ["Stage -> Stores"] = "a shortage after a result opens the store",
        ["Stage -> Wallet"] = "a result pays out rewards and refreshes the cards",
        ["Stores -> Accounts"] = "a purchase goes through the network control, and the store forgets the player information that a card book was to bring back",
        ["Stores -> ArtistContent"] = "the store sells artist packs and lobby backgrounds",
        ["Stores -> Cards"] = "the store sells card packs, tickets and slots, and shows the cards they give",
        ["Stores -> Events"] = "a card pack's points fill the point rewards, and an event's card choice is sold",
        ["Stores -> Lobby"] = "the store keeps the top bar, its news and its help, and an advert gives a free pack",
        ["Stores -> Songs"] = "a card pack belongs to a group and its artists",
        ["Stores -> Stage"] = "the store greets the player in the leading artist's voice",
        ["Stores -> Wallet"] = "a purchase is paid from the wallet, and a gift's words go through the word filter",
        ["Wallet -> Accounts"] = "the wallet's calls fail through the error handler",
        ["Wallet -> ArtistContent"] = "a reward can be an artist pack, a live theme or a lobby background",
        ["Wallet -> Battle"] = "the player's data opens and closes the battle's state with the rest",
        ["Wallet -> Cards"] = "a reward can be a card, a pack or a ticket",
        ["Wallet -> Events"] = "a reward can be a star pass, a check-in or an event's card choice",
        ["Wallet -> Leagues"] = "a league's weekly reward is announced with the player's class, and the arena's name heads its notices",
        ["Wallet -> Lobby"] = "a reward can be a background for my lobby, announced in the lobby's notices",
        ["Wallet -> Songs"] = "a reward can be a profile picture or unlock a song's contents",
        ["Wallet -> Stage"] = "the player's data opens and closes the rankings and the tutorial with the rest",
        ["Wallet -> Stores"] = "a shortage opens the store, and a reward can be a store's goods",
    };

    /// <summary>
    /// Searched for in the page as exact text, so a change here must be made in the page as well.
    /// Map writes this line anew, because the old one is cut out together with the old map.
    /// </summary>
    const string Start = "<!-- The feature map: written by FeatureMapTests from its reasons. -->";
    /// <summary>
    /// Map does not write this line: it stays in the page as the beginning of the part that is kept
    /// after the map.
    /// </summary>
    const string End = "<!-- End of the feature map. -->";
    /// <summary>
    /// An edge with eight types shows the first six and then "and 2 more". Another limit changes
    /// the rows, so the page is written anew and its test fails once.
    /// </summary>
    const int TypesShown = 6;

    /// <summary>
    /// Static, because xUnit makes a new instance of the class for each test, and lazy, so the
    /// assembly is read once, when a test first asks for the edges. An exception while reading is
    /// kept and thrown again to the next test that asks.
    /// </summary>
    static readonly Lazy<SortedDictionary<string, SortedSet<string>>> edges = new(ReadEdges);

    [Fact]
    public void Every_use_of_one_feature_by_another_has_a_reason()
    {
        // Two differences are joined: edges without a reason, then reasons without an edge. If a
        // type of Stores came to name a Battle type T, the first part would give "Stores -> Battle
        // (T) has no reason"; the types in brackets show where to look.
        var faults = edges.Value.Keys.Where(edge => !reasons.ContainsKey(edge))
            .Select(edge => $"{edge} ({string.Join(", ", edges.Value[edge])}) has no reason")
            .Concat(reasons.Keys.Where(edge => !edges.Value.ContainsKey(edge)).Select(edge => $"{edge} is no longer used: take it off the list"))
            .ToList();
        // The faults are gathered before the assertion, so one run shows the whole list, a line
        // for each.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_architecture_page_holds_the_map_as_the_game_is_built()
    {
        // The path starts from the repository and not from the output folder, since the page that
        // is rewritten must be the one under version control.
        var path = Path.Combine(RepositoryRoot(), "docs", "architecture.md");
        var page = File.ReadAllText(path);
        var (from, to) = (page.IndexOf(Start, StringComparison.Ordinal), page.IndexOf(End, StringComparison.Ordinal));
        // IndexOf gives -1 for a missing line. A lost start fails the first condition; a lost end,
        // or one that stands before the start, fails the second. The slices below rely on this
        // check, as they would throw or scramble the page otherwise.
        Assert.True(from >= 0 && to > from, $"docs/architecture.md has lost the lines that frame the feature map: {Start} and {End}");
        // The old start line and the old map are dropped, the new ones take their place, and the
        // text before the start and from the end line on is carried over unchanged.
        var written = page[..from] + Map() + page[to..];
        // The page is touched only when the text differs, so a run on a current page leaves the
        // file and its time stamp alone.
        if (written != page)
            File.WriteAllText(path, written);
        // The comparison is with the page as it was read, so the test fails even though the file
        // has just been renewed. With the same build, the next run finds both equal and passes.
        Assert.True(written == page, "docs/architecture.md held an old feature map; it has been written anew, so commit it");
    }

    /// <summary>
    /// Gives the start line and the table with a row for each edge, in the sorted order of the
    /// edges, but not the end line.
    /// </summary>
    static string Map()
    {
        // Line ends are spelled out as \n here and in the rows instead of coming from AppendLine,
        // whose line end depends on the platform. The page is compared character by character,
        // line ends included.
        var map = new StringBuilder(Start).Append("\n\n| Feature | Uses | Why | Through |\n|---|---|---|---|\n");
        foreach (var (edge, types) in edges.Value)
        {
            // For "Lobby -> Stage" the first space ends "Lobby" and the last one comes just before
            // "Stage". This works because a feature's name is a part of a namespace and so holds
            // no space.
            var (user, used) = (edge[..edge.IndexOf(' ')], edge[(edge.LastIndexOf(' ') + 1)..]);
            // The set is sorted, so the same types are shown on each run. A new type whose name
            // sorts early can push another out of the row and so change the page.
            var shown = string.Join(", ", types.Take(TypesShown).Select(type => $"`{type}`"));
            // Six types add nothing; seven add " and 1 more".
            var more = types.Count > TypesShown ? $" and {types.Count - TypesShown} more" : "";
            // An edge without a reason gets a placeholder instead of an exception, so the map can
            // still be written while the other test reports the edge. The reason goes into the
            // cell as it is, so a "|" in it would break the row apart.
            map.Append($"| {user} | {used} | {reasons.GetValueOrDefault(edge, "(no reason yet)")} | {shown}{more} |\n");
        }
        // The last row already ends its line, so this one more leaves an empty line between the
        // table and the end line.
        return map.Append('\n').ToString();
    }

    /// <summary>Each pair of features of which the first names a type of the second, with those types.</summary>
    static SortedDictionary<string, SortedSet<string>> ReadEdges()
    {
        // Ordinal order does not depend on the culture of the machine, so the rows come out in the
        // same order wherever the test runs.
        var found = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        // SceneControl only serves to find the game's assembly. The reader is given the path of
        // the built file, so the edges reflect the last build and not the sources.
        foreach (var (type, uses) in TypeReferences.Read(typeof(SceneControl).Assembly.Location))
        {
            // A type outside the features starts no edge, whatever it uses. In the same way, a use
            // of such a type, or of one in the user's own feature, is passed over below.
            if (Feature(type) is not { } user) continue;
            foreach (var use in uses)
                if (Feature(use) is { } used && used != user)
                {
                    // The first use of an edge stores a new set, and the assignment hands that
                    // same set on to Add. Types are kept by the part after the last dot, so two
                    // types of one feature with the same short name count as one.
                    var edge = $"{user} -> {used}";
                    (found.TryGetValue(edge, out var types) ? types : found[edge] = new(StringComparer.Ordinal))
                        .Add(use[(use.LastIndexOf('.') + 1)..]);
                }
        }
        // An edge is entered only together with a type, so no set is empty and a key's presence
        // alone means that the use exists.
        return found;
    }

    /// <summary>
    /// "Limelight.Features.Cards.Deck" gives "Cards", while "Limelight.App.Deck" gives null. The
    /// pattern needs three parts and takes the third as it comes, so a type placed directly in
    /// Limelight.Features would count as a feature under its own name.
    /// </summary>
    static string? Feature(string type) => type.Split('.') is ["Limelight", "Features", var feature, ..] ? feature : null;

    static string RepositoryRoot()
    {
        // Climbs from the folder that the test runs in to the first one that holds the solution
        // file. The parent of a drive's root is null, which ends the loop.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Limelight.slnx")))
                return folder.FullName;
        // Fails here with a clear message rather than handing back a folder in which the page
        // would be looked for in vain. The tests therefore have to run from an output folder
        // somewhere below the solution file.
        throw new DirectoryNotFoundException("the test runs outside the repository");
    }
}
