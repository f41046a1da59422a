/*
 * Offers a tile for each configured server, two address fields and two options, and keeps the
 * outcome in public members. Layout names each tile after its server, and SetupServer finds the
 * tiles again by those names. A tap goes to OnSelect, which records the server code, redraws
 * through Refresh and reads the addresses. A click that reaches OnClickOverride reads them once
 * more.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

/// <summary>Lets a developer choose the game server and type its addresses.</summary>
public sealed class ServerPopup : Popup
{
    public const string TemplatePath = "System/Popup_Server";

    public new sealed class Params : Popup.Params
    {
        public int Server;
    }

    /// <summary>
    /// Ties a server's code to the parts of its tile. The button is null when no tile was found,
    /// and the users of both parts allow for null.
    /// </summary>
    sealed record Server(int serverCode, ButtonCache? button, Image? selectedBox);

    static readonly Color unselected = Color.Rgb(0x787878);

    public int selectServer;
    public string serverUrl = "", rankingUrl = "";

    List<Server> servers = [];
    InputField serverUrlInput = null!, rankUrlInput = null!;
    SceneObject musicRankingImageCheck = null!, maintenanceImageCheck = null!, maintenance = null!;
    bool isSelected, isCheckMusicRanking, isCheckMaintenance;

    /// <summary>The music-ranking option and the maintenance option.</summary>
    public bool[] CheckInfo => [isCheckMusicRanking, isCheckMaintenance];

    /// <summary>
    /// The path has to match the names given in Layout and ServerButton: an entry named Dev is
    /// looked up as Servers/DEV. An entry without a tile still takes its place in the list.
    /// </summary>
    public void SetupServer() => servers =
    [
        .. from entry in KeyVault.ServerSettingInfo.ServerList
           let found = ContentsBaseTransform.FindObject("Servers/" + entry.Name.ToUpperInvariant())
           select new Server(entry.Code, found is null ? null : new(found), found.FindComponent<Image>("Base/SelectedBox")),
    ];

    /// <summary>
    /// Looks the tiles up anew and then redraws them. OK stays disabled until a server has been
    /// selected.
    /// </summary>
    public void Refresh(int server)
    {
        SetupServer();
        foreach (var (position, entry) in servers.Index())
        {
            // While nothing has been selected, no tile is marked, whatever number is passed in.
            var isChosen = isSelected && position == server;
            entry.selectedBox?.SetActive(isChosen);
            entry.button?.Label?.Color = isChosen ? Color.White : unselected;
        }
        maintenance.SetActive(false);
        (BtnOkEnable, BtnXVisible) = (isSelected, BtnXVisible && isSelected);
    }

    public void OnSelect(SceneObject clicked)
    {
        (isSelected, isCheckMaintenance) = (true, false);
        // Finds the server by the scene object that was tapped. If none matches, the former code
        // is kept.
        selectServer = servers.Find(entry => entry.button?.gameObject == clicked)?.serverCode ?? selectServer;
        Refresh(selectServer);
        ReadAddresses();
    }

    /// <summary>
    /// The assignment inside the argument flips the flag and hands the new value to the tick, so
    /// the two change together.
    /// </summary>
    public void OnCheckMusicRanking() => musicRankingImageCheck.SetActive(isCheckMusicRanking = !isCheckMusicRanking);

    public void OnCheckServerMaintenance() => maintenanceImageCheck.SetActive(isCheckMaintenance = !isCheckMaintenance);

    protected override void OnBuild()
    {
        base.OnBuild();
        // Missing parameters, or those of another type, count as server 0.
        Refresh((paramBuffer as Params)?.Server ?? 0);
    }

    /// <summary>
    /// Reads the fields again because the player may have typed after choosing a server. Returning
    /// true lets the click go ahead.
    /// </summary>
    protected override bool OnClickOverride(SceneObject? clicked)
    {
        ReadAddresses();
        return true;
    }

    void ReadAddresses() => (serverUrl, rankingUrl) = (serverUrlInput.Text, rankUrlInput.Text);

    const float TileWidth = 232, TileHeight = 76;

    /// <summary>
    /// The name Servers is part of the path that SetupServer searches, as are Base and SelectedBox
    /// in ServerButton. Renaming one here alone would leave the tiles unfound or unmarked.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(ServerPopup popup) => Dialog.Medium(popup,
        Grid(0, TileWidth, TileHeight, KeyVault.ServerSettingInfo.ServerList.Select(entry => ServerButton(popup, entry)))
            .Gap(12).Named("Servers").Justify(Alignment.Center),
        Column(Address("link", "Server address", out popup.serverUrlInput), Address("chart", "Ranking address", out popup.rankUrlInput))
            .Gap(12).Pad(16).Named("Addresses").InWell(),
        Row(Option("chart", "Music ranking", popup.OnCheckMusicRanking, out popup.musicRankingImageCheck),
                Option("warning", "Maintenance", popup.OnCheckServerMaintenance, out popup.maintenanceImageCheck)
                    .Into(out popup.maintenance))
            .Gap(12).Justify(Alignment.Center),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    // A server is a tile whose icon tells the live service from a test environment.
    static Node ServerButton(ServerPopup popup, KeyVault.DataSet entry) =>
        Box(Box(SelectionFrame().Named("SelectedBox"),
                    Icon(entry.IsRealServer ? "globe" : "wifi", 26).Tint(entry.IsRealServer ? Palette.Gold : Palette.Cyan)
                        .At(Anchor.Left, 18, 0),
                    Strong(entry.Name).At(Anchor.Left, 60, 0))
                .Named("Base").OnTile().Fill())
            .Named(entry.Name.ToUpperInvariant()).OnClickObject(popup.OnSelect);

    /// <summary>
    /// The fixed width of the icon and caption makes both text fields start at the same place.
    /// </summary>
    static Node Address(string icon, string caption, out InputField field) =>
        Row(Row(Icon(icon, 20).Tint(Palette.Muted), Caption(caption)).Gap(8).Width(180),
                TextField().Into(out field).Grow())
            .Gap(12);

    // An option is a tile that lights its tick, not a bare box beside a word.
    static Node Option(string icon, string caption, Action onClick, out SceneObject mark) =>
        Row(Icon(icon, 20).Tint(Palette.Muted), Strong(caption), Spacer(), CheckMark(out mark))
            .Gap(12).Pad(16, 0).Width(300).Height(Metrics.Touch + 12).OnTile().OnClick(onClick);
}
