namespace Limelight.Ui.Popups;

/// <summary>Lets a developer choose the game server and type its addresses.</summary>
public sealed class ServerPopup : Popup
{
    public new sealed class Params : Popup.Params
    {
        public int Server;
    }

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

    public void SetupServer() => servers =
    [
        .. from entry in KeyVault.ServerSettingInfo.ServerList
           let found = ContentsBaseTransform.FindObject("Servers/" + entry.Name.ToUpperInvariant())
           select new Server(entry.Code, found is null ? null : new(found), found.FindComponent<Image>("Base/SelectedBox")),
    ];

    public void Refresh(int server)
    {
        SetupServer();
        foreach (var (position, entry) in servers.Index())
        {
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
        selectServer = servers.Find(entry => entry.button?.gameObject == clicked)?.serverCode ?? selectServer;
        Refresh(selectServer);
        ReadAddresses();
    }

    public void OnCheckMusicRanking() => musicRankingImageCheck.SetActive(isCheckMusicRanking = !isCheckMusicRanking);

    public void OnCheckServerMaintenance() => maintenanceImageCheck.SetActive(isCheckMaintenance = !isCheckMaintenance);

    protected override void OnBuild()
    {
        base.OnBuild();
        Refresh((paramBuffer as Params)?.Server ?? 0);
    }

    protected override bool OnClickOverride(SceneObject? clicked)
    {
        ReadAddresses();
        return true;
    }

    void ReadAddresses() => (serverUrl, rankingUrl) = (serverUrlInput.Text, rankUrlInput.Text);

    [Template(Folder + "System/Popup_Server")]
    static Node Layout(ServerPopup popup) => Dialog.Medium(popup,
        Grid(0, 160, 48, KeyVault.ServerSettingInfo.ServerList.Select(entry => ServerButton(popup, entry.Name)))
            .Named("Servers").Justify(Alignment.Center).Pad(0, 16),
        TextField("Server address").Into(out popup.serverUrlInput),
        TextField("Ranking address").Into(out popup.rankUrlInput),
        Row(Option("Music ranking", popup.OnCheckMusicRanking, out popup.musicRankingImageCheck),
            Option("Maintenance", popup.OnCheckServerMaintenance, out popup.maintenanceImageCheck).Into(out popup.maintenance)).Gap(32),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    static Node ServerButton(ServerPopup popup, string name) =>
        Box(Box(SelectionFrame().Named("SelectedBox"), Strong(name)).Named("Base").InWell().Fill())
            .Named(name.ToUpperInvariant()).OnClickObject(popup.OnSelect);

    static Node Option(string caption, Action onClick, out SceneObject mark) =>
        Row(CheckMark(out mark), Strong(caption)).Height(Metrics.Touch).OnClick(onClick);
}
