using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

// The hall: the group's backdrop fills the screen, the news and the league sit at the left under the top bar, the menus along the
// bottom and the one lime READY at the right.
public sealed partial class LobbyView
{
    const float Margin = Metrics.Margin;
    const float SideWidth = 400;

    [Template("Scenes/LobbyScene")]
    static Node Layout(LobbyView view) => SceneCanvas(view,
            new Node("Blank").Background(Color.Clear).Fill().AsButton(view.OnClickBackground).Into(out view.blank),
            LobbyMyLobbyView.Piece(view).Fill().Into(out view.myLobbyObj).Into(out view.myLobbyView),
            // Pinned by its right edge, so that the view mode's fixed place for it lies wholly beyond the screen's left edge.
            LobbyNewsView.Piece(SideWidth).At(Anchor.TopLeft, Margin + SideWidth, -(Metrics.Header + 8)).Pivot(Anchor.TopRight)
                .Into(out view.newsView).Into(out view.newsRectTransform),
            Menu(view).At(Anchor.BottomLeft, Margin, Margin).Into(out view.buttonObjs).Into(out view.buttonRectTransform),
            Ready(view).At(Anchor.BottomRight, -Margin, Margin),
            SideMenu(view).At(Anchor.Right, -Margin, -32).Into(out view.rightMenuRectTransform));

    static Node Menu(LobbyView view) => Row(
            MenuTile(view, "cards", BUTTON_TYPE.Inventory, view.OnInventory),
            Box(MenuTile(view, "missions", BUTTON_TYPE.Mission, view.OnMission), NewDot().Into(out view.missionNewMark)),
            // The free chip straddles the tile's top edge, so that it never hides the store's icon.
            Box(MenuTile(view, "store", BUTTON_TYPE.Store, view.OnStore), NewDot().Into(out view.storeNewMark),
                Chip(LocaleCodes.LOBBY_FREE, Palette.Cyan).At(Anchor.TopLeft, 6, 11).Hidden().Into(out view.freeMark)),
            Box(MenuTile(view, "book", BUTTON_TYPE.Collection, view.OnClickMyCollection), NewDot().Into(out view.cardBookNewMark)),
            MenuTile(view, "trophy", BUTTON_TYPE.League, view.OnClickWeeklyRewardInfo))
        .Named("Menu").Gap(12);

    static Node MenuTile(LobbyView view, string icon, BUTTON_TYPE type, Action<SceneObject> onClick)
    {
        var info = new ButtonLabelInfo { mType = type };
        view.buttonLabels.Add(info);
        return Column(new Node("Box").Background(Palette.Panel, Metrics.Radius).Edge(Palette.Edge).Fill().Floating(),
                Icon(icon, 30), Strong().FontSize(15).Centred().Into(out info.label))
            .Named(type.ToString()).Gap(6).Pad(6, 0).Justify(Alignment.Center).Size(120, 88).AsButton().OnClickObject(onClick);
    }

    static Node Ready(LobbyView view) =>
        BigButton().Named("Ready").MinWidth(300).Height(84).OnClickObject(view.OnReady).Into(out view.btnReady).Into(out view.readyText)
            .Holding(Photo(240, 60).Named("Lettering").Floating().Hidden().Into(out view.readyAutograph));

    // Each icon of the side column carries its name beneath, as the offers along the top do, so that a new player need not guess;
    // the column stands on a panel of its own, so that the names stay clear of the artists behind them.
    static Node SideMenu(LobbyView view) => Column(
            // Events running is news of the hall, not something waiting to be taken: a cyan light says so, where the magenta new mark
            // would promise more.
            Rail(Box(IconFace("sparkle").Named("Events")
                    .Holding(new Node("Live").Size(14).Background(Palette.Cyan, Metrics.Round).Glow(Palette.Cyan.WithAlpha(0.5f), 8)
                        .At(Anchor.TopRight, 2, 2).Floating().Hidden().Into(out view.eventMark))),
                LocaleCodes.LOBBY_EVENTS).OnClickObject(view.OnCollectEvent),
            // The top bar keeps the envelope; the side column opens the same post box as the tray where its gifts land.
            Rail(IconFace("inbox").Named("PostBox"), LocaleCodes.LOBBY_MESSAGE_BUTTON_TEXT).OnClickObject(view.OnMessage),
            Rail(IconFace("image").Named("MyLobbyEdit"), LocaleCodes.LOBBY_MY_LOBBY).OnClickObject(tapped => view.MyLobbyView.OnEdit(tapped)),
            Rail(IconFace("help").Named("Help"), LocaleCodes.LOBBY_HELP_BUTTON_TEXT).OnClickObject(view.OnClickHelp),
            Rail(IconFace("eye").Named("Hide"), LocaleCodes.LOBBY_HIDE_MENU).OnClick(view.OnClickHide).Into(out view.hideButton))
        .Named("SideMenu").Gap(4).Pad(4, 8).OnPanel();

    // The icon and its name are one button: a tap on the name does what a tap on the icon does.
    static Node Rail(Node face, int text) =>
        Column(face, Caption(text).FontSize(14).Centred().Tint(Palette.Text)).Named("Entry").Gap(1).MinWidth(72).AsButton();
}
