using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The support page of the settings: writing to support and reading the terms.</summary>
public sealed partial class SettingSupportView : View
{
    public enum EVENT { Support = 0, TermsAndConditions = 1 }

    public sealed class Params : IReusedParams
    {
        public string? titleStr, btnSupportText, btnTermsText;

        public void Dispose() => (titleStr, btnSupportText, btnTermsText) = ("", "", "");
    }

    Params? paramBuffer;
    Label title = null!, btnSupportText = null!, btnTermsText = null!;

    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    public void Refresh(Params? p)
    {
        if (p is null)
        {
            DebugX.LogWarning("SETTING SUPPORT VIEW:PARAMS IS NULL");
            return;
        }
        (title.Text, btnSupportText.Text, btnTermsText.Text) = (p.titleStr, p.btnSupportText, p.btnTermsText);
    }

    public void OnSupprt() => DoEvent(EVENT.Support);

    public void OnTermsAndConditions() => DoEvent(EVENT.TermsAndConditions);

    // Each way to support is a button of its own, whose words say what it does: a row around it would have nothing more to say.
    public static Node Piece() => Compose<SettingSupportView>(view => SettingRows.Page(Heading().Into(out view.title),
        SmallButton(default, view.OnSupprt, "mail").MinWidth(320).AlignSelf(Alignment.Start).Named("Support").Into(out view.btnSupportText),
        SmallButton(default, view.OnTermsAndConditions, "link").MinWidth(320).AlignSelf(Alignment.Start).Named("Terms")
            .Into(out view.btnTermsText)));
}
