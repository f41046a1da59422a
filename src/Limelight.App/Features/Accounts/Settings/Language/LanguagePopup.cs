/*
 * Lets the player pick a language and reports it when OK is pressed. OnBuild takes over the
 * language at the opening and draws it through Refresh. A press goes to OnSelect, which passes the
 * language to updateCallback; the callback has to call Refresh to move the selection, because
 * OnSelect leaves nextLanguage alone. OnClickOverride then compares nextLanguage with prevLanguage
 * for the result.
 */
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>
/// The choice of the texts' language. The message shows itself in the language under the cursor; OK reports the choice and whether it
/// differs from the language at the opening.
/// </summary>
public sealed partial class LanguagePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Language";

    /// <summary>One place per value of <see cref="Records.Language"/>, the two unused numbers included.</summary>
    public const int Places = 11;

    /// <summary>The order in which a pressed button is looked for.</summary>
    static readonly Records.Language[] SearchOrder =
    [
        Records.Language.enUS, Records.Language.koKR, Records.Language.esES, Records.Language.ptPT, Records.Language.arAR,
        Records.Language.idID, Records.Language.zhCN, Records.Language.zhTW, Records.Language.thTH,
    ];

    public sealed class Language
    {
        public Button? button;
        public SceneObject? normalObj, selectedObj;
    }

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// The value -1 means that no language has been chosen yet.
        /// </summary>
        public short language = -1;
        public Action<LanguagePopup, short>? updateCallback;
    }

    public new sealed class Result : Popup.Result
    {
        public bool isChanged;
        public short language = -1;

        public override void Clear()
        {
            base.Clear();
            (isChanged, language) = (false, -1);
        }
    }

    readonly Language[] languageButtons = [.. Enumerable.Range(0, Places).Select(_ => new Language())];
    short prevLanguage = -1, nextLanguage = -1;
    bool isSelected;

    Params P => (Params)paramBuffer!;

    public short NextLanguage => nextLanguage;

    protected override Popup.Result AllocResultType() => new Result();

    protected override void OnBuild()
    {
        base.OnBuild();
        prevLanguage = nextLanguage = P.language;
        isSelected = P.language != -1;
        Refresh(P.language, "");
    }

    /// <summary>
    /// Only OK fills the result. Opened at 0 with 6 picked, it reports 6 and true; picking 0 again
    /// before OK reports 0 and false.
    /// </summary>
    protected override bool OnClickOverride(SceneObject? clicked)
    {
        if (clicked is not null && clicked == btnOk?.gameObject && result is Result answer)
            (answer.language, answer.isChanged) = (nextLanguage, nextLanguage != prevLanguage);
        return true;
    }

    public void Refresh(short language, string? message)
    {
        nextLanguage = language;
        foreach (var place in languageButtons)
        {
            // The two unused places have neither a button nor a selected face, hence the null
            // checks.
            place.normalObj?.SetActive(true);
            place.selectedObj?.SetActive(false);
        }
        if (isSelected)
        {
            // Keeps -1 and other numbers outside the array from being used as an index.
            if (language >= 0 && language < Places)
                languageButtons[language].selectedObj?.SetActive(true);
            // An empty message, as OnBuild passes, leaves the present one standing.
            if (!string.IsNullOrEmpty(message))
                MessageString = message;
            BtnOkEnable = true;
        }
        else
        {
            // Without a chosen language there is nothing to confirm, so OK waits for the first
            // pick.
            BtnOkEnable = false;
            BtnXVisible = false;
        }
    }

    public void OnSelect(SceneObject? go)
    {
        // Set before the callback, so that the Refresh it makes already enables OK.
        isSelected = true;
        foreach (var language in SearchOrder)
            if (go is not null && languageButtons[(int)language].button?.SceneObject == go)
            {
                P.updateCallback?.Invoke(this, (short)language);
                return;
            }
    }
}
