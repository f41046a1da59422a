using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Battle;

/// <summary>Shows the current season's rewards by number of wins, their pictures loaded first.</summary>
public sealed class MusicBattleRewardAssist : BattleNoticeAssist<MusicBattleRewardAssist>
{
    protected override void Show() => OpenPopup();

    void OpenPopup()
    {
        // The reward list follows the season found open last; finding it now keeps the table on the season that runs.
        _ = MusicBattleControl.IsOpenMusicBattle;
        var rewards = MusicBattleRewardControl.GetCurrentRewardList();
        var texts = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_REWARD_POPUP);
        var p = new MusicBattleRewardPopup.Params
        {
            title = texts?.Title,
            rankingRewardText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RANKING_REWARD_TEXT),
            row = RowCount(rewards.Count),
            onEventListener = (_, isLeft, index) => Entry(EntryIndex(rewards.Count, index, isLeft) is { } at ? rewards[at] : null),
        };
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(Icons(rewards), () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<MusicBattleRewardPopup>(p, (popup, _) =>
            {
                popup?.RemoveEvent(MusicBattleRewardPopup.EVENT.Help);
                Complete();
            }, popup => popup.BindEvent(MusicBattleRewardPopup.EVENT.Help, () => OnHelp(popup)));
        });
    }

    static void OnHelp(Popup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        ViewControl.OpenMusicBattleRewardInfoPopup(() =>
        {
            if (popup.IsAlive() && popup.IsOpened)
                popup.Show();
        });
    }

    /// <summary>Two entries a row.</summary>
    public static int RowCount(int entries) => (entries + 1) / 2;

    /// <summary>
    /// The entries fill the left column from the top, then the right one. With an odd count the left column is one short, so its
    /// last cell is empty.
    /// </summary>
    public static int? EntryIndex(int entries, int row, bool isLeft)
    {
        var rows = RowCount(entries);
        if (entries % 2 == 0)
            return isLeft ? row : row + rows;
        if (isLeft)
            return row < rows - 1 ? row : null;
        return row + rows - 1;
    }

    /// <summary>Three reward slots and the label of the win range; an empty cell has neither.</summary>
    public static MusicBattleRewardItemView.Params Entry(MusicBattleRewardControl.Data? row) => new()
    {
        param = row is null
            ? [.. Enumerable.Range(0, MusicBattleRewardItemView.Slots).Select(_ => new MusicBattleRewardIconView.Params())]
            : [Slot(row.Icon1, row.Quantity1), Slot(row.Icon2, row.Quantity2), Slot(row.Icon3, row.Quantity3)],
        winText = row?.WinRangeText ?? "",
    };

    static MusicBattleRewardIconView.Params Slot(WWWFile.DownloadPath? icon, int quantity) => icon is null
        ? new()
        : new() { icon = icon, quantity = quantity.ToCommaSeparatedStringI(3), isItem = true };

    /// <summary>Each picture once, in the order of the table.</summary>
    static List<WWWFile.DownloadPath> Icons(List<MusicBattleRewardControl.Data> rewards)
    {
        List<WWWFile.DownloadPath> icons = [];
        foreach (var row in rewards)
        {
            AssetControl.AddPathSafe(icons, row.Icon1);
            AssetControl.AddPathSafe(icons, row.Icon2);
            AssetControl.AddPathSafe(icons, row.Icon3);
        }
        return icons;
    }
}
