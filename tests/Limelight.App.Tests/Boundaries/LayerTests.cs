/*
 * Compares the type references found in the game's compiled assembly with a table of permitted
 * layers and a list of reasoned exceptions. TypeReferences.Read supplies a map from each outermost
 * type to the types it uses, and Area turns both ends of a reference into a layer or feature name.
 * The main test takes the references that leave a guarded layer, looks each one up in the
 * exceptions, and then checks the other way round that no exception has gone idle. A second test
 * pins what the reader must be able to see, since the main test rests on it. The last test needs
 * no reader: it looks at the assembly references of the two lower projects.
 */
namespace Limelight.App.Tests;

/// <summary>
/// Holds the game's lower layers to the rule in docs/architecture.md: <c>Shell</c>, <c>Ui</c>, <c>Play</c>, <c>Assets</c>, <c>Data</c>,
/// <c>Network</c> and <c>PlatformServices</c> know no feature, and each leans only on the layers beneath it; <c>Foundation</c> and the sprite kit are projects of their own under the game. The dependencies are read from the built assembly's metadata and IL, so a
/// type reached without a using line (a nested type, a lambda, a default value) counts as much as one that is named.
/// </summary>
public sealed class LayerTests
{
    /// <summary>The layers that each guarded layer may use freely. The engine, Foundation and the sprite kit lie under all of them.</summary>
    static readonly Dictionary<string, string[]> beneath = new()
    {
        ["Shell"] = ["Data", "Assets", "Network", "PlatformServices"],
        ["Ui"] = ["Shell", "Data", "Assets"],
        ["Play"] = ["Shell", "Ui", "Data", "Assets"],
        ["Assets"] = ["Shell", "Data", "Network", "PlatformServices"],
        ["Data"] = ["Shell", "Assets", "Network", "PlatformServices"],
        ["Network"] = ["Shell", "Data", "Assets", "PlatformServices"],
        ["PlatformServices"] = ["Shell", "Data", "Assets", "Network"],
    };

    /// <summary>
    /// A guarded type that reaches past its layer, the area it reaches (a feature, <c>Features</c> for any feature, or a layer) and why.
    /// </summary>
    static readonly Dictionary<string, string> allowed = new(StringComparer.Ordinal)
    {
        ["Limelight.Shell.SceneControl -> Features"] =
            "a scene is made from its SCENE_TYPE in one factory, the one thing that is not found by convention, and a change of scene tells the top bar",
        ["Limelight.Shell.SceneControl -> Ui"] = "a change of scene fades, waits, shows the loading indicator and toasts, and closes the popups",
        ["Limelight.Shell.Scene -> Features.Lobby"] = "leaving a scene closes the top bar's open menu",
        ["Limelight.Shell.Scene -> Ui"] = "a scene owns its views and shows the loading indicator while it loads",
        ["Limelight.Shell.Startup -> Features.Accounts"] = "a restart closes the network control before the title comes back",
        ["Limelight.Shell.Startup -> Ui"] = "the start makes the cameras that every canvas draws into",
        ["Limelight.Shell.SystemControl -> Features.Accounts"] =
            "the game's life cycle opens and closes the network control, and a sign-in window or a queued login holds off a restart",
        ["Limelight.Shell.SystemControl -> Features.ArtistContent"] = "a live theme that is playing stops its sound while the game is suspended",
        ["Limelight.Shell.SystemControl -> Features.Events"] = "the play-time attendance counts the time that the game has run",
        ["Limelight.Shell.SystemControl -> Features.Lobby"] = "the top bar opens with the game",
        ["Limelight.Shell.SystemControl -> Features.Songs"] =
            "the built-in songs, groups and artists load with the game, and the song list's preview stops while it is suspended",
        ["Limelight.Shell.SystemControl -> Features.Stage"] = "the voices open and close with the game",
        ["Limelight.Shell.SystemControl -> Features.Stores"] = "a store that is open holds off a restart and takes up its purchase again on resume",
        ["Limelight.Shell.SystemControl -> Features.Wallet"] = "the player's headphone setting follows the audio device",
        ["Limelight.Shell.SystemControl -> Ui"] = "a restart closes every popup and view and shows the loading indicator",
        ["Limelight.Shell.VersionControl -> Features.Wallet"] = "the date of birth that a version check asks for is kept per player",
        ["Limelight.Shell.Restart -> Ui"] = "a restart clears the objects that the sprite kit keeps",
        ["Limelight.Shell.ScreenEx -> Ui"] = "the screen's size in design units comes from the sprite kit's camera",
        ["Limelight.Shell.ServerSetManager -> Ui"] = "the server set outlives scenes as the sprite kit's objects do",
        ["Limelight.Ui.Popups.ViewControl -> Features"] =
            "the game opens its popups through ViewControl's named openers, which take each feature's params and fill its rows",
        ["Limelight.Ui.Popups.ViewControl -> Network"] = "the ranking and record popups' openers take the records that a call returned",
        ["Limelight.Ui.Popups.ViewControl -> PlatformServices"] = "a notice's link opens in the system's browser",
        ["Limelight.Ui.Popups.PopupRoot -> Features.Events"] = "the lobby asks whether the event banners are the only popup open",
        ["Limelight.Ui.Popups.PopupRoot -> Features.Stores"] = "the lobby asks whether the store is open",
        ["Limelight.Play.IngameView -> Features.Battle"] = "a battle is played on the same field, which sends and shows the rival's items and score",
        ["Limelight.Play.IngameView -> Features.Songs"] = "the field plays the song that the song list chose",
        ["Limelight.Play.IngameView -> Features.Stage"] = "the field reads the stage's settings and plays its voices",
        ["Limelight.Play.IngameView -> Features.Wallet"] = "the field reads the player's play settings",
        ["Limelight.Play.Note -> Features.Battle"] = "a note judged in a battle is sent to the rival",
        ["Limelight.Play.ScoreData -> Features.Leagues"] = "a league's play is scored by the league's own rules",
        ["Limelight.Play.ScoreData -> Features.Stage"] = "the score follows the stage's settings",
        ["Limelight.Play.IngamePaused -> Features.Leagues"] = "an arena's play cannot be restarted from the pause",
        ["Limelight.Play.IngamePaused -> Features.Stage"] = "the pause reads and changes the stage's settings",
        ["Limelight.Play.IngameThemeBonus -> Features.Stage"] = "the theme bonus is the stage's",
        ["Limelight.Play.IngameTutorial -> Features.Stage"] = "the tutorial's steps are the stage's tutorial",
        ["Limelight.Play.IngameTutorial -> PlatformServices"] = "the tutorial's steps are counted by the analytics",
        ["Limelight.Play.IngameLoadingView -> Features.Stage"] = "the loading view shows the stage's song and record",
        ["Limelight.Assets.AssetControl -> Features"] = "the content's open reads every table into the control of the feature that owns it",
        ["Limelight.Assets.AssetControl -> Ui"] = "a download shows its gauge and the loading indicator, and a failed one its notice",
        ["Limelight.Assets.InstallArtistPackAssist -> Features"] =
            "an artist pack's download is asked for with the size that its store row and pack row give",
        ["Limelight.Assets.InstallArtistPackAssist -> Ui"] = "a download asks first and shows its gauge",
        ["Limelight.Assets.InstallAssist`1 -> Ui"] = "a download asks first and shows its gauge and tips",
        ["Limelight.Assets.InstallLiveThemeAssist -> Features.ArtistContent"] = "a live theme's files are named by its row",
        ["Limelight.Assets.InstallMusicAssist -> Features"] = "a song's download is named by its row, asked for with its size and checked by the stage",
        ["Limelight.Assets.InstallMusicAssist -> Ui"] = "a download asks first and shows its gauge and tips",
        ["Limelight.Assets.InstallMusicBattleAssist -> Features"] = "a battle season's songs are downloaded together, in the battle's own list",
        ["Limelight.Assets.InstallMusicBattleAssist -> Ui"] = "a download asks first and shows its gauge and tips",
        ["Limelight.Assets.InstallMusicContentAssist -> Features.Songs"] = "a song's photos and videos are named by its contents row",
        ["Limelight.Assets.InstallMusicContentAssist -> Ui"] = "a download asks first and shows its gauge and tips",
        ["Limelight.Assets.InstallSpecialTypeCardAssist -> Features.Cards"] = "a special card's scene is named by its card and theme",
        ["Limelight.Assets.InstallZoomUpCardAssist -> Features.Cards"] = "a card's large picture is named by its card",
        ["Limelight.Assets.InstallZoomUpCardAssist -> Ui"] = "a download asks first and shows its gauge and tips",
        ["Limelight.Assets.WWWFile -> Ui"] = "a file is fetched by the web requests that the canvas widgets use for pictures",
        ["Limelight.Data.AssetDownloader -> Ui"] = "a table's download shows the loading indicator",
        ["Limelight.Network.Arena -> Features"] = "entering the arena marks the player as a member of it",
        ["Limelight.Network.ArenaRanking -> Features.Cards"] = "an arena's ranking shows each player's leading card",
        ["Limelight.Network.CardInventory -> Ui"] = "a card change that the server refuses asks the game to restart",
        ["Limelight.Network.CardScore -> Features"] = "a play's card scores name the worn card and its artist",
        ["Limelight.Network.CorvanAccount -> Ui"] = "the studio service is reached by the same web requests as the pictures",
        ["Limelight.Network.Game -> Features"] =
            "a stage's completion applies the first clear's reward, the league class and the collect event's tickets before it calls back",
        ["Limelight.Network.Person -> Features.Cards"] = "a ranked player shows their leading card",
        ["Limelight.Network.Person -> Ui"] = "a ranked player's emblem and picture are found by the paths that every popup uses",
        ["Limelight.Network.PushedEvents -> Features"] = "a pushed event is handed to the control of the feature that it speaks of",
        ["Limelight.Network.Ranking -> Features.Cards"] = "a ranking shows each player's leading card",
        ["Limelight.Network.RankingEntry`1 -> Features"] = "a ranking marks the signed-in player's own row",
        ["Limelight.Network.StarPass -> Features.Events"] = "a tier bought is kept in the star pass's state before the callback runs",
        ["Limelight.Network.Store -> Features"] =
            "a limited pick's purchase sends the count that the store keeps, and a group ticket's callback names the cards",
        ["Limelight.PlatformServices.ADControl -> Features"] = "an advert's reward is a store's free pack, handed out and announced",
        ["Limelight.PlatformServices.CorvanShareControl -> Ui"] = "a shared post says so in a toast",
        ["Limelight.PlatformServices.LocalNoticeControl -> Features.Lobby"] = "the phone's reminders are the lobby's notices",
        ["Limelight.PlatformServices.ServerNoticeControl -> Features.Lobby"] = "the server's notices are the lobby's",
        ["Limelight.PlatformServices.TrackingBusinessControl -> Features"] = "the analytics count the cards and items that the player is given",
        ["Limelight.PlatformServices.UriExecuteControl -> Features"] = "a link in a notice or a banner opens the screen of the feature that it names",
        ["Limelight.PlatformServices.UriExecuteControl -> Ui"] = "a link waits behind the loading indicator and closes the popup that showed it",
        ["Limelight.PlatformServices.VideoControl -> Features"] = "a video plays behind the stage's song and the title's background",
        ["Limelight.PlatformServices.VideoControl -> Ui"] = "a video stands in for the stage's painted backdrop",
    };

    /// <summary>
    /// Read on first use and then shared, because the test framework builds a new instance of the
    /// class for each test and walking the whole assembly's IL is slow. SceneControl serves only to
    /// find the assembly: moving it to another project would make the tests read that project
    /// instead. Lazy also keeps an exception from the reader, so a failed read fails every test
    /// that asks for the map.
    /// </summary>
    static readonly Lazy<Dictionary<string, HashSet<string>>> references =
        new(() => TypeReferences.Read(typeof(SceneControl).Assembly.Location));

    /// <summary>The layer or feature that a type of the game belongs to, by its namespace; null for what belongs to none.</summary>
    static string? Area(string type)
    {
        // The names come from metadata and hold no nested part, so splitting at the dots gives the
        // namespace's parts and then the type's own name. A generic type keeps its arity mark, as
        // in InstallAssist`1, which does not disturb the split.
        var parts = type.Split('.');
        // At least three parts are needed: the root, an area and a type. A type directly in the
        // root namespace has two and belongs to no area, and so does a type whose namespace starts
        // with another root, such as a helper attribute that the compiler embeds. The length check
        // also makes the indexing below valid.
        if (parts.Length < 3 || parts[0] != "Limelight") return null;
        // Features are told apart by their second level, layers are not:
        // Limelight.Features.Songs.SelectMusicScene gives Features.Songs, while
        // Limelight.Ui.Popups.ViewControl gives plain Ui, whatever lies deeper in its namespace.
        return parts[1] == "Features" ? "Features." + parts[2] : parts[1];
    }

    /// <summary>
    /// Works in both directions: a reference without an entry is a fault, and so is an entry
    /// without a reference. The list therefore shrinks as dependencies are removed, and a new
    /// dependency needs an entry with its reason.
    /// </summary>
    [Fact]
    public void The_lower_layers_reach_no_feature_or_higher_layer_beyond_the_allow_list()
    {
        // Faults are gathered rather than asserted one at a time, so that one run reports the
        // whole list.
        var faults = new List<string>();
        // The entries that met at least one real reference. It is a set because one entry that
        // covers any feature can be hit by several features of the same type.
        var used = new HashSet<string>();
        // Ordinal order keeps the report the same from run to run and on every culture; the map
        // itself promises no order.
        foreach (var (type, uses) in references.Value.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            // Skips types that have no area and types whose area is not a key of the table. A
            // feature's own types fall out here, because Features.Lobby, for example, is no key,
            // so features may use one another and the layers as they like.
            if (Area(type) is not { } layer || !beneath.TryGetValue(layer, out var free)) continue;
            // Uses are grouped by area so that one type reaching five types of a feature gives one
            // fault, not five. The pattern drops the group with a null key, the types of no area;
            // the type's own layer and the layers in its row of the table are dropped too.
            foreach (var group in uses.GroupBy(Area).Where(group => group.Key is { } area && area != layer && !free.Contains(area)))
            {
                // The filter above has ruled out a null key, but the compiler cannot carry that
                // knowledge out of the lambda.
                var area = group.Key!;
                // The key must match the list's spelling to the letter, with the full type name,
                // one space on each side of the arrow and the area's name, because the lookup is
                // ordinal.
                var exact = $"{type} -> {area}";
                // The wider form, which stands for any feature. It is tried only for areas that
                // start with Features, so it can never excuse a reach into a layer.
                var anyFeature = $"{type} -> Features";
                // The exact entry is tried first, so a wide entry beside it counts as used only if
                // it excuses some other feature. SceneControl using a type of Features.Songs finds
                // no exact entry and marks "Limelight.Shell.SceneControl -> Features". Note using
                // Features.Songs would find neither and be reported, with the short names of the
                // types it uses in brackets.
                if (allowed.ContainsKey(exact)) used.Add(exact);
                else if (area.StartsWith("Features.", StringComparison.Ordinal) && allowed.ContainsKey(anyFeature)) used.Add(anyFeature);
                else faults.Add($"{exact} ({string.Join(", ", group.Select(use => use[(use.LastIndexOf('.') + 1)..]).Order())})");
            }
        }
        // Runs after the loop, once every reference has had its chance to mark an entry. An entry
        // also counts as unused when its type was renamed or moved to another namespace, since the
        // old key then matches nothing; the new name shows up as a fault in the same report.
        faults.AddRange(allowed.Keys.Except(used).Select(entry => $"{entry} is no longer used: take it off the list"));
        // The joined faults are the assertion's message, one to a line.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Guards the reader rather than the game. If it stopped seeing instructions or nested classes,
    /// references would vanish from the layer check without being reported as faults of their own.
    /// The examples are real types, so renaming one of them or removing its dependency means
    /// choosing another example here.
    /// </summary>
    [Fact]
    public void The_reader_sees_what_only_the_instructions_name()
    {
        // A static call inside a method body; a type that only a lambda names, which the compiler puts in a nested class; no type of its own.
        var reads = references.Value;
        // The indexer throws if the type is missing from the map, so a renamed Scene fails here
        // instead of passing unnoticed.
        Assert.Contains("Limelight.Features.Lobby.TopViewControl", reads["Limelight.Shell.Scene"]);
        Assert.Contains("Limelight.Features.Songs.SelectMusicScene", reads["Limelight.Shell.SceneControl"]);
        // Read takes each type's own name out of its set at the end.
        Assert.DoesNotContain("Limelight.Shell.Scene", reads["Limelight.Shell.Scene"]);
        // The sprite kit is another assembly, and the reader names only types that the game's
        // assembly defines itself.
        Assert.DoesNotContain(reads["Limelight.Shell.Scene"], type => type.StartsWith("Limelight.Sprites.", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each case gives a type that stands for its assembly, and the complete list of Limelight
    /// assemblies which that assembly may reference. The list must be in ordinal order, as the
    /// comparison is made position by position.
    /// </summary>
    [Theory]
    [InlineData(typeof(DebugX), new[] { "Limelight.Engine" })]
    [InlineData(typeof(UIRoot), new[] { "Limelight.Engine", "Limelight.Foundation" })]
    public void Foundation_and_the_sprite_kit_lean_on_nothing_of_the_game(Type member, string[] lower)
    {
        // The compiler writes a reference into the metadata only for an assembly whose types are
        // used, so this sees real use and not what the project file lists. The prefix leaves out
        // the platform's and other libraries' assemblies.
        var ours = member.Assembly.GetReferencedAssemblies().Select(reference => reference.Name!)
            .Where(name => name.StartsWith("Limelight.", StringComparison.Ordinal));
        // An exact match: a new reference fails, and so does a listed one that is no longer there.
        Assert.Equal(lower, ours.Order(StringComparer.Ordinal));
    }
}
