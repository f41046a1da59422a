using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>One membership of the membership list: its name, the days it has left and its icon.</summary>
public sealed class MembershipItem : Component
{
    SceneObject itemObject = null!;
    Label nameText = null!;
    Label remainDaysText = null!;
    RawImage icon = null!;

    public SceneObject ItemObject => itemObject;

    public static Node Piece() => Compose<MembershipItem>(item =>
        ListRow(Photo(56, 56, Metrics.Radius).Fit(PictureFit.Contain).Named("Icon").Into(out item.icon),
                Strong().Grow().Named("Name").Into(out item.nameText),
                Caption().Tint(Palette.Gold).Named("Days").Into(out item.remainDaysText))
            .Named("Membership").Height(72).Into(out item.itemObject));

    public void SetData(string name, string remainDays, WWWFile.DownloadPath? path)
    {
        (nameText.Text, remainDaysText.Text) = (name, remainDays);
        URLsControl.SetCdnTexture(icon, path);
    }

    protected override void OnDestroyed()
    {
        icon.Texture = null;
        base.OnDestroyed();
    }
}
