using Limelight.Features.ArtistContent;
using Limelight.Features.Wallet;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

/// <summary>
/// The my-lobby editor: which of the player's backgrounds the lobby's slideshow shows, in which order, and which artist pack's signed
/// buttons they wear. Each change goes to the server at once and is drawn only once it has agreed, so a refused one leaves things as
/// the server has them. The flow lies in <see cref="MyLobbyAssist"/>; this draws and reports taps.
/// </summary>
public sealed partial class MyLobbyEditPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MyLobby_Edit";

    public enum PAGE { Backgrounds, Signs }

    public new sealed class Params : Popup.Params
    {
        /// <summary>The background tapped: its code, and whether to put it up (true) or take it down.</summary>
        public Action<int, bool>? backgroundTapped;

        /// <summary>An artist pack's signed buttons to wear (true) or take off.</summary>
        public Action<short, bool>? signTapped;

        public Action? storeTapped;

        /// <summary>The detail of the background that the large picture shows.</summary>
        public Action<int>? detailTapped;
    }

    internal MyLobbyEditBackgroundItem backgroundTemplate = null!;
    internal MyLobbyEditSignItem signTemplate = null!;
    internal RawImage preview = null!;
    internal Label previewName = null!;
    internal Transform slots = null!;
    internal SceneObject slotTemplate = null!, pages = null!, backgroundsPage = null!, signsPage = null!, tabs = null!;
    internal Toggle backgroundsTab = null!, signsTab = null!;

    [NonSerialized] readonly List<MyLobbyEditBackgroundItem> backgroundItems = [];
    [NonSerialized] readonly List<MyLobbyEditSignItem> signItems = [];
    [NonSerialized] readonly List<SceneObject> slotItems = [];
    [NonSerialized] int previewCode = -1;

    public Params Parameters => (Params)paramBuffer!;

    public PAGE Page { get; private set; }

    /// <summary>The background that the large picture shows.</summary>
    public int PreviewCode => previewCode;

    protected override void OnBuild()
    {
        base.OnBuild();
        backgroundTemplate.SceneObject.SetActive(false);
        signTemplate.SceneObject.SetActive(false);
        slotTemplate.SetActive(false);
        tabs.SetActive(ArtistPackDataControl.IsOnArtistPack);
        ShowPage(PAGE.Backgrounds);
        Redraw();
    }

    /// <summary>Draws everything again from what the player owns and has up, as the game last heard it from the server.</summary>
    public void Redraw()
    {
        var slides = UserControl.IsOpened ? UserControl.MyLobbySlide : [];
        DrawBackgrounds(MyLobbyControl.UsableBackgrounds, slides);
        DrawSlots(slides);
        DrawSigns();
        if (previewCode < 0 || LobbyBgDataControl.Find(previewCode) is null)
            previewCode = slides.FirstOrDefault(-1);
        DrawPreview();
    }

    public void ShowPage(PAGE page)
    {
        Page = page;
        backgroundsPage.SetActive(page == PAGE.Backgrounds);
        signsPage.SetActive(page == PAGE.Signs);
        backgroundsTab.SetIsOnWithoutNotify(page == PAGE.Backgrounds);
        signsTab.SetIsOnWithoutNotify(page == PAGE.Signs);
    }

    void DrawBackgrounds(List<LobbyBgDataControl.Data> usable, List<int> slides)
    {
        for (var index = 0; index < usable.Count; index++)
        {
            if (index == backgroundItems.Count)
                backgroundItems.Add(MakeCopy(backgroundTemplate));
            backgroundItems[index].SceneObject.SetActive(true);
            backgroundItems[index].Refresh(usable[index], slides.IndexOf(usable[index].Code) + 1);
        }
        for (var index = usable.Count; index < backgroundItems.Count; index++)
            backgroundItems[index].SceneObject.SetActive(false);
    }

    // The slideshow in its order: a small picture for each background that is up and an empty place for each that is free.
    void DrawSlots(List<int> slides)
    {
        var count = Math.Max(MyLobbyControl.MaxEquipBGCount, slides.Count);
        while (slotItems.Count < count)
        {
            var slot = SceneObject.Instantiate(slotTemplate, slots);
            slot.Name = $"Slot{slotItems.Count}";
            slotItems.Add(slot);
        }
        for (var index = 0; index < slotItems.Count; index++)
        {
            var slot = slotItems[index];
            slot.SetActive(index < count);
            var picture = slot.Transform.Find("Picture")?.SceneObject.GetComponent<RawImage>();
            var code = index < slides.Count ? slides[index] : -1;
            picture?.SetActive(code >= 0);
            if (picture is not null && LobbyBgDataControl.Find(code) is { } background)
                URLsControl.SetCdnTexture(picture, background.BgImageSmall, autoSize: false);
        }
    }

    void DrawSigns()
    {
        var packs = ArtistPackDataControl.IsOpened
            ? ArtistPackDataControl.Map.Values.Where(pack => pack.purchased && pack.SignatureUse).OrderBy(pack => pack.Code).ToList()
            : [];
        var worn = ArtistPackDataControl.CurrentUsingArtistPack?.Code ?? -1;
        for (var index = 0; index < packs.Count; index++)
        {
            if (index == signItems.Count)
                signItems.Add(MakeCopy(signTemplate));
            signItems[index].SceneObject.SetActive(true);
            signItems[index].Refresh(packs[index], packs[index].Code == worn);
        }
        for (var index = packs.Count; index < signItems.Count; index++)
            signItems[index].SceneObject.SetActive(false);
    }

    void DrawPreview()
    {
        var background = LobbyBgDataControl.Find(previewCode);
        preview.SetActive(background is not null);
        previewName.Text = background?.ItemName;
        if (background is not null)
            URLsControl.SetCdnTexture(preview, background.BgImageLarge, autoSize: false);
    }

    static T MakeCopy<T>(T template) where T : Component
    {
        var copy = SceneObject.Instantiate(template, template.Transform.Parent);
        copy.SceneObject.SetActive(true);
        return copy;
    }

    void OnBackgroundClicked(SceneObject tapped)
    {
        if (tapped.GetComponentInParent<MyLobbyEditBackgroundItem>() is not { Code: >= 0 } item)
            return;
        previewCode = item.Code;
        DrawPreview();
        var isUp = UserControl.IsOpened && UserControl.MyLobbySlide.Contains(item.Code);
        Parameters.backgroundTapped?.Invoke(item.Code, !isUp);
    }

    void OnSignClicked(SceneObject tapped, bool wear)
    {
        if (tapped.GetComponentInParent<MyLobbyEditSignItem>() is { Code: >= 0 } item)
            Parameters.signTapped?.Invoke(item.Code, wear);
    }

    void OnStoreClicked() => Parameters.storeTapped?.Invoke();

    void OnDetailClicked()
    {
        if (previewCode >= 0)
            Parameters.detailTapped?.Invoke(previewCode);
    }

    void OnTab(PAGE page, bool isOn)
    {
        if (!isOn || page == Page)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ShowPage(page);
    }

    protected override void OnDestroyed()
    {
        preview.Texture = null;
        base.OnDestroyed();
    }
}
