using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>An entry of a folding menu: a toggle with a normal and a chosen look, and optional new, free and event marks.</summary>
public sealed class GuideChildMenuItemView : View
{
    public const float Height = 52;

    // An entry's name may take two lines of the narrow menu column.
    const float TitleSize = 16;
    // The title stops short of the corner that the new mark sits on: its 16 px, less the 6 it stands out, and a gap.
    const float NewMarkClearance = 24;

    Toggle itemToggle = null!;
    SceneObject normal = null!, select = null!;
    Label normalTitle = null!, selectTitle = null!;
    SceneObject? newMark, freeMark, eventMark, lineObj;
    short code;

    public sealed class Param
    {
        public string? title;
        public bool newmark;
        public Func<bool>? freemark;
        public short code;
        public StoreMunuBadgeType specialMarkType;
    }

    public Toggle ItemToggle => itemToggle;
    public SceneObject? LineObj => lineObj;
    public short Code => code;

    // The chips stand under the title, so that a title has the width of the entry and never runs under a mark; the new mark sits on the corner.
    public static Node Piece() => Compose<GuideChildMenuItemView>(view => Box(
            Box(new Node("Bar").Size(4, 24).Background(Palette.Lime, 2).At(Anchor.Left, 20, 0))
                .Fill().Background(Palette.Raised, 10).Named("Select").Hidden().Into(out view.select),
            Column(Strong().FontSize(TitleSize).Wrapped(2).Tint(Palette.Muted).Named("Normal").Into(out view.normalTitle).Into(out view.normal),
                    Strong().FontSize(TitleSize).Wrapped(2).Named("SelectTitle").Hidden().Into(out view.selectTitle),
                    Row(Chip(LocaleCodes.MENU_MARK_FREE, Palette.Lime).Hidden().Into(out view.freeMark),
                            Chip(LocaleCodes.MENU_MARK_EVENT, Palette.Magenta).Hidden().Into(out view.eventMark))
                        .Gap(6).Justify(Alignment.Start).Named("Marks"))
                .Gap(2).Justify(Alignment.Center).Pad(30, 0, NewMarkClearance, 0).Fill(),
            InlineNewDot().At(Anchor.TopRight, -6, -6).Floating().Into(out view.newMark),
            Divider().Dock(Anchor.Bottom, 0).Into(out view.lineObj))
        .Named("Entry").Height(Height).Add<Toggle>().Into(out view.itemToggle));

    public void Refresh(Param param)
    {
        normalTitle.Text = selectTitle.Text = param.title;
        RefreshNewMark(param);
        RefreshFreeMark(param);
        RefreshSpecialMark(param);
        code = param.code;
    }

    public void RefreshNewMark(Param param) => Show(newMark, param.newmark);
    public void RefreshFreeMark(Param param) => Show(freeMark, param.freemark?.Invoke() ?? false);
    public void RefreshSpecialMark(Param param) => Show(eventMark, param.specialMarkType == StoreMunuBadgeType.EVENT);

    public void ChangeSelect(int selected)
    {
        var isSelected = (short)selected == code;
        select.SetActive(isSelected);
        selectTitle.SceneObject.SetActive(isSelected);
        normal.SetActive(!isSelected);
    }

    internal static void Show(SceneObject? mark, bool shows)
    {
        if (mark.IsAlive() && mark.ActiveSelf != shows)
            mark.SetActive(shows);
    }
}
