using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>The mission that unlocks an extra: what to do, how far the player is, and a way to where it can be done.</summary>
public sealed class MusicInfoMissionDescPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MusicInfo_MissionDesc";

    public enum EVENT { MissionShortCut }

    public new sealed class Params : Popup.Params
    {
        public float gaugeValue;
    }

    internal Image gauge = null!;

    public float GaugeValue => gauge.FillAmount;

    public void OnMissionShortCut() => DoEvent(EVENT.MissionShortCut);

    protected override void OnBuild()
    {
        base.OnBuild();
        gauge.FillAmount = paramBuffer is Params p ? p.gaugeValue : 0;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(MusicInfoMissionDescPopup popup) => Dialog.Small(popup,
        Dialog.Messages(popup, Paragraph().Centred(), Heading().Centred().Tint(Palette.Gold), Caption().Centred()),
        Gauge(out popup.gauge, Palette.Lime, 14),
        Dialog.ButtonRow(SecondaryButton(LocaleCodes.MUSIC_CONTENT_MISSION_GO, popup.OnMissionShortCut).Named("Go"),
            Dialog.OkButton(popup)));
}
