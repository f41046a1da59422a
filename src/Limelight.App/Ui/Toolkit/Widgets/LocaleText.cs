namespace Limelight.Ui.Toolkit;

/// <summary>Shows a text by its code, in the language that is set when the object is shown.</summary>
public sealed class LocaleText : Component
{
    public Label? target;
    public int localeCode;
    public bool isBuiltInLocale;

    Language? languageCode;

    public void Initialize() => target ??= GetComponent<Label>();

    public void SetText() => target?.Text = isBuiltInLocale
        ? LocaleControl.GetString_BuiltIn(localeCode)
        : LocaleControl.GetStringWantlang(localeCode, languageCode ?? LocaleControl.LanguageCodeCache);

    protected override void OnCreated() => Initialize();

    protected override void OnEnabled()
    {
        if (languageCode == LocaleControl.LanguageCodeCache)
            return;
        languageCode = LocaleControl.LanguageCodeCache;
        SetText();
    }
}
