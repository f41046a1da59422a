/*
 * Shows one reward slot as a picture above its quantity. Piece builds the nodes and fills the two
 * view fields, and Refresh then hides the slot or sets both parts each time the item view around
 * it is given new data.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>One reward of a win range: its picture and how many.</summary>
public sealed class MusicBattleRewardIconView : View
{
    public sealed class Params
    {
        public WWWFile.DownloadPath? icon;
        public string? quantity;
        public bool isItem;
    }

    RawImage iconImage = null!;
    Label quantity = null!;

    /// <summary>A slot without a reward takes no room.</summary>
    public void Refresh(Params? p)
    {
        // The flag alone is not enough: a slot without a picture is hidden too, and so is a null
        // p, which the item view passes for slots beyond its list.
        var shown = p is { isItem: true, icon: not null };
        SceneObject.SetActive(shown);
        if (!shown)
            return;
        URLsControl.SetCdnTexture(iconImage, p!.icon, autoSize: false);
        quantity.Text = p.quantity;
    }

    public static Node Piece() => Compose<MusicBattleRewardIconView>(view => Column(
            Photo(48, 48, 10).Named("Icon").Into(out view.iconImage),
            Strong().FontSize(16).Tint(Palette.Gold).Centred().Into(out view.quantity))
        .Gap(2).Width(72).Named("RewardIcon"));

    protected override void OnDestroyed()
    {
        iconImage.Texture = null;
        base.OnDestroyed();
    }
}
