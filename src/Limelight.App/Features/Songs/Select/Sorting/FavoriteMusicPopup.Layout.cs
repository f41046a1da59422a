using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

// Two pages of orders, under tabs for groups and songs; the song page shows its orders and then its filters. Each page holds as many
// menus as the song list offers values of its kind.
public sealed partial class FavoriteMusicPopup
{
    public const string TemplatePath = "Custom/Popup_FavoriteMusic";

    const int SongSorts = 5, SongFilters = 4, GroupSorts = 3, GroupFilters = 0;

    [Template(Folder + TemplatePath)]
    static Node Layout(FavoriteMusicPopup popup) => Dialog.Medium(popup,
        Caption().Centred().Named("Desc").Into(out popup.descText),
        TabBar(Tab(popup, 0), Tab(popup, 1)).Named("Tabs"),
        Box(Page(popup, popup.albumMenus, popup.OnAlbumMenus, GroupSorts, GroupFilters, "Album").Into(out popup.albumContents),
                Page(popup, popup.musicMenus, popup.OnMusicMenus, SongSorts, SongFilters, "Music").Into(out popup.musicContents))
            .Named("Pages"),
        Dialog.Actions(popup));

    static Node Tab(FavoriteMusicPopup popup, int index) =>
        TabButton(default, isOn => { if (isOn) popup.OnChangeTab(index); }).Named($"Tab{index}")
            .Into(out popup.tabButtons[index].toggle).Into(out popup.tabButtons[index].title);

    static Node Page(FavoriteMusicPopup popup, List<Menus> menus,
        Action<SceneObject> onPress, int sorts, int filters, string name) => Column(
            Grid(3, 216, Metrics.Touch, Enumerable.Range(0, sorts).Select(_ => Menu(menus, onPress))).Named("Sorts"),
            name == "Music" ? Caption().Named("FilterText").Into(out popup.filterText) : null,
            filters > 0 ? Grid(3, 216, Metrics.Touch, Enumerable.Range(0, filters).Select(_ => Menu(menus, onPress))).Named("Filters") : null)
        .Gap(12).Named(name);

    static Node Menu(List<Menus> menus, Action<SceneObject> onPress)
    {
        // Three choices share a row, so their names are set a little smaller than body text.
        var menu = new Menus();
        menus.Add(menu);
        return Box(
                Row(Strong().FontSize(16).Into(out menu.normalText)).Justify(Alignment.Center).Pad(12, 0).Fill().InWell().Edge(Palette.Edge)
                    .Rounded(Metrics.Round).Named("Normal").Into(out menu.normalObj),
                Row(Strong().FontSize(16).Tint(Palette.Night).Into(out menu.selectedText)).Justify(Alignment.Center).Pad(12, 0).Fill()
                    .Background(Palette.Lime, Metrics.Round).Named("Selected").Hidden().Into(out menu.selectedObj))
            .Named("Menu").AsButton().OnClickObject(onPress).Into(out menu.button);
    }
}
