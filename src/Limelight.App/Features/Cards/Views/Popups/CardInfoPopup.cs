/*
 * Shows one card large beside four facts about its artist, each a header over a value. ParamsOf
 * turns a catalogue card and a grade into a Params, and OnBuild copies that into the card, labels
 * and icons. OnBuild needs Layout to have run first, because Layout binds all of those fields. A
 * tap on the card goes through OnClickCard and leaves as the ClickCard event.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// One card, large, with its artist's name, birthday, first broadcast and debut work. Tapping the card is an event of the popup.
/// </summary>
public sealed class CardInfoPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Card_Info";

    public enum EVENT { ClickCard }

    /// <summary>
    /// Hides the base Params but inherits from it, so ParamsOf can set the icon, title and button
    /// text along with the facts.
    /// </summary>
    public new sealed class Params : Popup.Params
    {
        public CardLargeView.Params? cardLargeParam;
        /// <summary>
        /// The four values are null when ParamsOf gets a card without an artist, and OnBuild hands
        /// them to the labels as null. The headers are filled from the locale either way.
        /// </summary>
        public string? artistHeader, artist, birthdayHeader, birthday, debutDayHeader, debutDay, debutWorkHeader, debutWork;
        public bool videoOn, card3DOn;
    }

    CardLargeView card = null!;
    Label artistHeader = null!, artist = null!, birthdayHeader = null!, birthday = null!, debutDayHeader = null!, debutDay = null!,
        debutWorkHeader = null!, debutWork = null!;
    SceneObject videoIcon = null!;
    SceneObject? cardI3Dcon;

    protected override void OnBuild()
    {
        base.OnBuild();
        // The popup must be opened with this class's own Params; a plain Popup.Params fails at the
        // cast.
        var p = (Params)paramBuffer!;
        card.Refresh(p.cardLargeParam);
        (artistHeader.Text, artist.Text, birthdayHeader.Text, birthday.Text) = (p.artistHeader, p.artist, p.birthdayHeader, p.birthday);
        (debutDayHeader.Text, debutDay.Text, debutWorkHeader.Text, debutWork.Text) =
            (p.debutDayHeader, p.debutDay, p.debutWorkHeader, p.debutWork);
        videoIcon.SetActive(p.videoOn);
        // The icon's field is nullable, so a popup without that icon skips this step.
        cardI3Dcon?.SetActive(p.card3DOn);
    }

    public void OnClickCard() => DoEvent(EVENT.ClickCard);

    /// <summary>The popup's texts and facts for a card of the catalogue at a grade.</summary>
    public static Params ParamsOf(CardControl.Data data, CardGrade grade) => new()
    {
        icon = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_ICON),
        title = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_TITLE),
        btnOkText = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_BTN1),
        artistHeader = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_ARTIST),
        birthdayHeader = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_BIRTHDAY),
        debutDayHeader = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_DEBUT),
        debutWorkHeader = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_ALBUM),
        artist = data.Artist?.Name,
        birthday = data.Artist?.Birthday,
        debutDay = data.Artist?.Debut,
        debutWork = data.Artist?.DebutAlbum,
        cardLargeParam = ViewControl.SetCardLarge(data, grade, 0),
        videoOn = data.ZoomUpVideoOn,
        card3DOn = data.Theme?.IsSpecialType ?? false,
    };

    [Template(Folder + TemplatePath)]
    static Node Layout(CardInfoPopup popup) => Dialog.Medium(popup,
        Row(Box(CardLargeView.Piece(0.8f).Into(out popup.card),
                    Pill(Icon("video", 18)).At(Anchor.BottomLeft, 12, 12).Named("Video").Into(out popup.videoIcon),
                    Pill(Icon("sparkle", 18)).At(Anchor.BottomRight, -12, 12).Named("Card3D").Into(out popup.cardI3Dcon))
                .AsButton(popup.OnClickCard),
                Grid(2, FactWidth, FactHeight, Fact(out popup.artistHeader, out popup.artist),
                    Fact(out popup.birthdayHeader, out popup.birthday),
                        Fact(out popup.debutDayHeader, out popup.debutDay), Fact(out popup.debutWorkHeader, out popup.debutWork))
                    .Gap(16))
            .Gap(32),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    /// <summary>
    /// The four facts form two columns and two rows with a gap of 16, so they take 2 × 216 + 16 =
    /// 448 across and 2 × 84 + 16 = 184 down.
    /// </summary>
    const float FactWidth = 216, FactHeight = 84;

    // One fact on a tile of its own, so that the four read as a profile beside the card.
    static Node Fact(out Label header, out Label value) =>
        Column(Caption().Into(out header), Heading().Into(out value)).Gap(4).Pad(16, 12).Justify(Alignment.Center).OnTile();
}
