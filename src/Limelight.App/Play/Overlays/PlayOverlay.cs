using System.Numerics;
using Limelight.Ui.Overlays;
using Limelight.Ui.Views;

namespace Limelight.Play;

/// <summary>An overlay that is loaded beside a play, joins the play screen, and starts and ends the play itself.</summary>
public abstract class PlayOverlay : NView
{
    const float LeavingFadeSec = 0.6f;

    /// <summary>Hidden until the overlay has joined the play screen.</summary>
    protected Canvas Panel = null!;

    protected static string TextOf(int code, bool isKorean) =>
        isKorean ? LocaleControl.GetStringWantlang(code, Language.koKR) : LocaleControl.GetString(code);

    protected void Join(IngameView view)
    {
        Transform.SetParent(view.Transform);
        Transform.LocalScale = Vector3.One;
        Panel.SetActive(true);
    }

    protected static void Leave(IngameView view, IngameView.EVENT how)
    {
        view.PlaySfx(IngameView.INGAME_SFX.SELECT);
        Fade.Out(Color.Black, LeavingFadeSec, () => view.Raise(how));
    }
}
