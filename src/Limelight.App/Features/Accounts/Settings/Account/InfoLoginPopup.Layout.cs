/*
 * Builds the account choice dialog: messages, four tiles in one toggle group, and the action
 * buttons. Choice makes each tile and stores its DisableToggle in popup.toggles at the number of
 * its enum value, which OnBuild later uses to hide tiles and OnToggle uses to turn a tile back
 * into an account kind.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class InfoLoginPopup
{
    [Template(Folder + TemplatePath)]
    static Node Layout(InfoLoginPopup popup)
    {
        // The array must exist before the Choice calls below, which write into it by enum value, 0
        // to 3; a new account kind needs a larger array.
        popup.toggles = new DisableToggle[4];
        return Dialog.Medium(popup,
            Dialog.Messages(popup, 2),
            Column(Choice(popup, ACCOUNT_LOGIN_TYPE.RegularCorvanAccount, "star", Strong().Into(out popup.regularText)),
                    Choice(popup, ACCOUNT_LOGIN_TYPE.RegularGoogle, "globe", Strong(LocaleCodes.LOGIN_GOOGLE)),
                    Choice(popup, ACCOUNT_LOGIN_TYPE.RegularFacebook, "share", Strong(LocaleCodes.LOGIN_FACEBOOK)),
                    Choice(popup, ACCOUNT_LOGIN_TYPE.RegularApple, "shield", Strong(LocaleCodes.LOGIN_APPLE)))
                .Gap(10).AsToggleGroup(),
            Dialog.Actions(popup));
    }

    /// <summary>
    /// The Toggle is added before the DisableToggle because the second setup step fetches it with
    /// GetComponent.
    /// </summary>
    static Node Choice(InfoLoginPopup popup, ACCOUNT_LOGIN_TYPE type, string icon, Node name) =>
        Box(Row(Box(Halo(Palette.Lime.WithAlpha(0.2f), 64), Icon(icon, 28)).Size(44), name.Grow(), Spacer().Width(32))
                    .Gap(16).Pad(16, 8).Fill().Named("Face"),
                Box(Icon("check", 22).Tint(Palette.Lime)).Named("Check").At(Anchor.Right, -24, 0),
                SelectionFrame().Named("Lit"))
            .Named(type.ToString()).Height(64).OnTile()
            .Add<Toggle>(toggle => toggle.WhenOn = toggle.Transform.Search("Lit")!.SceneObject)
            .Add<DisableToggle>(choice =>
            {
                (choice.index, choice.toggle) = ((int)type, choice.SceneObject.GetComponent<Toggle>()!);
                // The tile keeps its own colour, dimmed while its choice is off.
                var tile = choice.toggle.TargetGraphic?.Color ?? Palette.Panel;
                (choice.disabledOn, choice.disabledOFF) = (tile, tile.WithAlpha(tile.A * 0.6f));
                // The new on or off value is dropped here, since OnToggle reads isOn from the
                // choice itself.
                choice.toggle.ValueChanged = _ => popup.OnToggle(choice);
            })
            .Into(out popup.toggles[(int)type]);
}
