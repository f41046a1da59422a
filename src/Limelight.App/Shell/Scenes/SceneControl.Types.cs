/*
 * Ties each scene type to the name its root is loaded and found by and to the factory of its
 * logic. A switch first loads the hop scene, then the one that SceneName gives for SceneId; once
 * that is loaded, SingleFactory makes the Scene that is opened on its root.
 */
using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Battle;
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;

namespace Limelight.Shell;

// Which scenes there are. The scene Lobby is the template "Scenes/LobbyScene" with the logic LobbyScene, and so on.
public static partial class SceneControl
{
    /// <summary>
    /// The values serve as indexes into SceneName, so they must run from 0 without gaps: Lobby is
    /// 3, and SceneName[3] is "LobbyScene".
    /// </summary>
    public enum SCENE_TYPE
    {
        None,
        Entry,
        Title,
        Lobby,
        Inventory,
        CardBook,
        Help,
        SelectMusic,
        SelectMusicStar,
        IngameLoading,
        Ingame,
        Result,
        LiveThemeBook,
        MusicBattleLoading,
        MusicBattleResult,
        CardDetail,
    }

    public delegate Scene FactoryFunc();

    const string HopScene = "NextScene";

    public static readonly IReadOnlyList<string> SceneName =
        [.. Enum.GetValues<SCENE_TYPE>().Select(type => type == SCENE_TYPE.None ? Startup.RootName : $"{type}Scene")];

    /// <summary>
    /// OpenLoadedScene looks the type up unchecked, so a new type needs an entry here or its
    /// opening throws. A factory rather than an instance, since each visit starts with fresh state.
    /// </summary>
    internal static readonly Dictionary<SCENE_TYPE, FactoryFunc> SingleFactory = new()
    {
        [SCENE_TYPE.Entry] = () => new EntryScene(),
        [SCENE_TYPE.Title] = () => new TitleScene(),
        [SCENE_TYPE.Lobby] = () => new LobbyScene(),
        [SCENE_TYPE.Inventory] = () => new InventoryScene(),
        [SCENE_TYPE.CardBook] = () => new CardBookScene(),
        [SCENE_TYPE.Help] = () => new HelpScene(),
        [SCENE_TYPE.SelectMusic] = () => new SelectMusicScene(),
        [SCENE_TYPE.SelectMusicStar] = () => new SelectMusicStarScene(),
        [SCENE_TYPE.IngameLoading] = () => new IngameLoadingScene(),
        [SCENE_TYPE.Ingame] = () => new IngameScene(),
        [SCENE_TYPE.Result] = () => new ResultScene(),
        [SCENE_TYPE.LiveThemeBook] = () => new LiveThemeBookScene(),
        [SCENE_TYPE.MusicBattleLoading] = () => new MusicBattleLoadingScene(),
        [SCENE_TYPE.MusicBattleResult] = () => new MusicBattleResultScene(),
        [SCENE_TYPE.CardDetail] = () => new CardDetailScene(),
    };

    /// <summary>
    /// Adds nothing to the root, so the hop holds no content while the old scene's leftovers are
    /// released.
    /// </summary>
    [Template(Scenes.TemplateFolder + HopScene)]
    static void EmptyScene(SceneObject root) { }

    static bool IsSongSelection(SCENE_TYPE type) => type is SCENE_TYPE.SelectMusic or SCENE_TYPE.SelectMusicStar;

    /// <summary>These are visited from anywhere and never returned to.</summary>
    static bool IsDetour(SCENE_TYPE type) => type is SCENE_TYPE.Help or SCENE_TYPE.CardDetail;
}
