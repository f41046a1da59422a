/*
 * Offers two tiles, the live theme book and the card book, and runs the opener's callback for the
 * one that is pressed. OnBuild copies texts, marks and callbacks out of the parameters. Both tiles
 * send their clicks to the popup's shared click handling, where OnClickOverride tells them apart
 * by their scene objects.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>Where to look at the collection: the live theme book or the card book, each with its new mark.</summary>
public sealed class SelectMyCollectionPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MyCollection_Index";

    public new sealed class Params : Popup.Params
    {
        public string liveThemeBookText = "", cardBookText = "";
        public bool liveThemeBookNewMark, cardBookNewMark;
        public Action? liveThemeBookCallback, cardBookCallback;
    }

    internal Button liveThemeBookBtn = null!, cardBookBtn = null!;
    internal SceneObject liveThemeBookNewMark = null!, cardBookNewMark = null!;
    internal Label liveThemeBookLabel = null!, cardBookLabel = null!;

    /// <summary>
    /// Copied from the parameters on each build, so a press does not read the parameter buffer
    /// again, and a build without a callback clears the one before it.
    /// </summary>
    [NonSerialized] Action? liveThemeBookCallback, cardBookCallback;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Parameters that are missing or of another type give empty labels, hidden marks and no
        // callbacks.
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

    /// <summary>
    /// Compares the clicked object with the objects of the two buttons. Whatever matches neither,
    /// null included, goes to OnX, so a new button in the layout needs its own branch here.
    /// </summary>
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

    /// <summary>
    /// Book runs once per tile and hands back its label and mark, which OnBuild fills later.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(SelectMyCollectionPopup popup) => Dialog.Small(popup,
        Row(Book(popup, "video", Palette.Cyan, out popup.liveThemeBookLabel, out popup.liveThemeBookNewMark)
            .Into(out popup.liveThemeBookBtn),
                Book(popup, "book", Palette.Magenta, out popup.cardBookLabel, out popup.cardBookNewMark).Into(out popup.cardBookBtn))
            .Gap(24).Justify(Alignment.Center).Pad(0, 0, 0, 8));

    // Each book in its own light, so that the two read apart at a glance.
    static Node Book(SelectMyCollectionPopup popup, string icon, Color light, out Label label, out SceneObject newMark) =>
        Box(Column(Box(Halo(light.WithAlpha(0.35f), 120), Icon(icon, 56).Tint(light)).Size(72), Strong().Centred().Into(out label)).Gap(12),
                NewDot().Into(out newMark).At(Anchor.TopRight, -12, -12))
            .Size(200, 160).OnTile().AsButton().OnClickObject(popup.OnClick);
}
