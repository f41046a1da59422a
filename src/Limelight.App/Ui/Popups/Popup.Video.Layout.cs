using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

// The question whether to watch an advert for a free card pack. With one button, its only choice is OK.
public partial class Popup
{
    [Template(Folder + VideoPopup.TemplatePath)]
    static Node AdvertQuestion(VideoPopup popup) => Dialog.Small(popup,
        Box(Halo(Palette.Gold.WithAlpha(0.3f), 120), Icon("video", 48).Tint(Palette.Gold)),
        Dialog.Messages(popup),
        Dialog.Actions(popup));
}
