/*
 * Shows a reward's picture and quantity, or hides itself when Refresh gets no reward, so a row can
 * keep a fixed number of slots.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>One reward of a record tier or a world-record place: its picture and how many.</summary>
public sealed class MyRecordRewardInfoItemView : View
{
    public sealed class Params
    {
        public WWWFile.DownloadPath? rewardPath;
        public string? quantity;
        public bool autoSize;
    }

    RawImage icon = null!;
    Label quantity = null!;

    public void Refresh(Params? p)
    {
        // Set on both paths, since a slot hidden for one tier must come back when its cell is
        // reused for another.
        SceneObject.SetActive(p is not null);
        if (p is null)
            return;
        URLsControl.SetCdnTexture(icon, p.rewardPath, autoSize: p.autoSize);
        quantity.Text = p.quantity;
    }

    protected override void OnDestroyed() => icon.Texture = null;

    public static Node Piece(float size = 40) => Compose<MyRecordRewardInfoItemView>(view => Row(
            Box(Photo(size, size).Named("Icon").Into(out view.icon)).Size(size),
            Strong().Tint(Palette.Gold).Into(out view.quantity))
        .Gap(6).Named("Reward"));
}
