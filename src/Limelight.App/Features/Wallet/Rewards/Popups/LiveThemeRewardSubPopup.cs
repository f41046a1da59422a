using Limelight.Ui.Look;
using Limelight.Ui.Popups;

namespace Limelight.Features.Wallet;

/// <summary>Live-theme sounds or videos of a reward of which some were owned already, with the note that they became diamonds.</summary>
public sealed class LiveThemeRewardSubPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_LiveTheme_Reward_sub";

    LiveThemeRewardView list = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not RewardPopup.Params p)
            return;
        var items = (p.type == RewardPopup.TYPE.Video ? p.videoList : p.soundList) ?? [];
        list.SetData(p.type == RewardPopup.TYPE.Video, items.Count, (_, index) => RewardPopup.GetParams(items, index));
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(LiveThemeRewardSubPopup popup) => Dialog.Small(popup,
        LiveThemeRewardView.Piece().Into(out popup.list),
        Dialog.Messages(popup),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
