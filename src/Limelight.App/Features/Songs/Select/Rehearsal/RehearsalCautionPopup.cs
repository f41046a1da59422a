using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>What a rehearsal is, with a box that keeps the notice away for the rest of the day.</summary>
public sealed class RehearsalCautionPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_RehearsalCaution";

    internal Label DayCheckText = null!;
    internal Toggle dayCheck = null!;
    bool DayCheckState;

    public bool IsDayChecked => DayCheckState;

    protected override void OnBuild()
    {
        base.OnBuild();
        DayCheckText.Text = paramBuffer?.messageList?.ElementAtOrDefault(1);
        dayCheck.SetIsOnWithoutNotify(false);
        DayCheckState = false;
    }

    public void OnValueCahnged(Toggle toggle) => DayCheckState = toggle.IsOn;

    protected override bool OnClickOverride(SceneObject? clicked)
    {
        if (DayCheckState)
            SelectMusicControl.RehearsalCautionTodayCheckSave();
        return true;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(RehearsalCautionPopup popup) => Dialog.Small(popup,
        Box(Halo(Palette.Cyan.WithAlpha(0.3f), 120), Icon("mic", 44).Tint(Palette.Cyan)),
        Dialog.Messages(popup),
        CheckBox().Named("DayCheck").Into(out popup.dayCheck).Into(out popup.DayCheckText)
            .With<Toggle>(toggle => toggle.ValueChanged = _ => popup.OnValueCahnged(toggle)),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    /// <summary>The caution's texts, with the box's caption as the second message.</summary>
    public static Params MakeParams() => new()
    {
        messageList = [string.Empty, LocaleControl.GetString(LocaleCodes.REHEARSAL_CAUTION_DAY_CHECK)],
        btnOkText = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_OK),
    };
}
