using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using ThemeCardItem = Limelight.Features.ArtistContent.LiveThemeControl.ThemeCardItem;

namespace Limelight.Features.ArtistContent;

/// <summary>One card of a theme in the live-theme book: its face, its artist, and whether it is worn in play.</summary>
public sealed class LiveThemeBookCardSlot : View
{
    LiveThemeCardSmallView card = null!;
    Label artistName = null!, state = null!;
    SceneObject worn = null!, wornFrame = null!;
    Button button = null!;

    // Seven fit across the stage: the largest group has seven members. So the state under each is in the smallest caption size.
    const float Scale = 0.82f, Width = 116 * Scale, Height = 156 * Scale;

    // A card not yet collected is dimmed but stays opaque, so that the stage's preview video plays around the cards and never
    // shows through one.
    static readonly Color NotCollected = new(0.55f, 0.55f, 0.55f, 1f);

    public static Node Piece(Action onClick) => Compose<LiveThemeBookCardSlot>(slot => Column(
            Box(LiveThemeCardSmallView.Piece(Scale).Into(out slot.card), SelectionFrame(8).Into(out slot.wornFrame))
                .Size(Width, Height).Background(Palette.Night, 8),
            Strong().FontSize(15).Centred().Width(Width).Into(out slot.artistName),
            Box(Chip(LocaleCodes.LIVETHEMEBOOK_WORN, Palette.Lime).Named("Worn").Into(out slot.worn),
                    Caption().FontSize(14).Centred().Width(Width).Into(out slot.state))
                .Height(24))
        .Named("Card").Gap(6).AsButton(onClick).Into(out slot.button));

    public void Refresh(ThemeCardItem item)
    {
        card.Refresh(ViewControl.GetSmallLiveThemeViewData(item));
        artistName.Text = item.LiveThemeCard_.ArtistData_?.Name;
        var isWorn = item.Raw?.isEquip ?? false;
        worn.SetActive(isWorn);
        wornFrame.SetActive(isWorn);
        state.SceneObject.SetActive(!isWorn && !item.isHave);
        state.Text = LocaleControl.GetString(LocaleCodes.LIVETHEMEBOOK_NOT_OWNED);
        button.DisabledColor = NotCollected;
        button.Interactable = item.isHave;
    }
}
