namespace Limelight.Features.Cards;

/// <summary>Where to look at the collection: the live theme book or the card book, each with its new mark.</summary>
public sealed class SelectMyCollectionPopup : Popup
{
    public new sealed class Params : Popup.Params
    {
        public string liveThemeBookText = "", cardBookText = "";
        public bool liveThemeBookNewMark, cardBookNewMark;
        public Action? liveThemeBookCallback, cardBookCallback;
    }

    internal Button liveThemeBookBtn = null!, cardBookBtn = null!;
    internal SceneObject liveThemeBookNewMark = null!, cardBookNewMark = null!;
    internal Label liveThemeBookLabel = null!, cardBookLabel = null!;

    [NonSerialized] Action? liveThemeBookCallback, cardBookCallback;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = paramBuffer as Params ?? new();
        (liveThemeBookLabel.Text, cardBookLabel.Text) = (p.liveThemeBookText, p.cardBookText);
        liveThemeBookNewMark.SetActive(p.liveThemeBookNewMark);
        cardBookNewMark.SetActive(p.cardBookNewMark);
        (liveThemeBookCallback, cardBookCallback) = (p.liveThemeBookCallback, p.cardBookCallback);
    }

    public void OnLiveThemeBook()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        liveThemeBookCallback?.Invoke();
    }

    public void OnCardBook()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        cardBookCallback?.Invoke();
    }

    protected override bool OnClickOverride(SceneObject? clicked)
    {
        if (clicked == liveThemeBookBtn.SceneObject)
            OnLiveThemeBook();
        else if (clicked == cardBookBtn.SceneObject)
            OnCardBook();
        else
            OnX();
        return true;
    }

    [Template(Folder + "Custom/Popup_MyCollection_Index")]
    static Node Layout(SelectMyCollectionPopup popup) => Dialog.Small(popup,
        Row(Book(popup, "video", out popup.liveThemeBookLabel, out popup.liveThemeBookNewMark).Into(out popup.liveThemeBookBtn),
                Book(popup, "book", out popup.cardBookLabel, out popup.cardBookNewMark).Into(out popup.cardBookBtn))
            .Gap(24).Justify(Alignment.Center));

    static Node Book(SelectMyCollectionPopup popup, string icon, out Label label, out SceneObject newMark) =>
        Box(Column(Icon(icon, 48), Strong().Centred().Into(out label)).Gap(10),
                NewDot().Into(out newMark).At(Anchor.TopRight, -12, -12))
            .Size(200, 160).OnTile().AsButton().OnClickObject(popup.OnClick);
}
