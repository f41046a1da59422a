using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The close of a battle season, shown by its art alone: the flow gives it no words.</summary>
public sealed class MusicBattleEndPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MusicBattle_End";

    public new sealed class Params : Popup.Params;

    [Template(Folder + TemplatePath, Absent = ["btnCancel"])]
    static Node Layout(MusicBattleEndPopup popup) => Dialog.Sized(popup, 560, null,
        Box(Sunburst(Palette.Gold.WithAlpha(0.3f), 280), Icon("trophy", 80).Tint(Palette.Gold)).Height(140),
        Dialog.Messages(popup),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
