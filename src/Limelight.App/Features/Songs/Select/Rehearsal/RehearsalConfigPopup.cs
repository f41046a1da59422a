/*
 * Presents four small option views in one dialog and turns their events into integer callbacks.
 * Layout creates the views and fills the view fields, which OnBuild then needs to bind each view's
 * event. OnRefresh borrows each view's parameter buffer, fills it with localized texts and the
 * current setting, and hands it back through the view's Refresh. When the player switches a toggle
 * on, the view's event arrives at Report, which reads the value from the toggle's name and calls
 * the opener's delegate.
 */
using System.Globalization;
using Limelight.Features.Stage;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>Shows the rehearsal options as they are and reports each choice; keeping a choice is the opener's business.</summary>
public sealed class RehearsalConfigPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_RehearsalConfig";

    public delegate void OnOption(RehearsalConfigPopup popup, int value);

    public new sealed class Params : Popup.Params
    {
        public OnOption? onEventDeck, onEventRelease, onEventBirthday, onEventSoundEffect, onEventHUD;
    }

    internal RehearsalDeckView DeckView = null!;
    internal RehearsalBonusView BonusView = null!;
    internal RehearsalSoundEffectView SEView = null!;
    internal RehearsalConditionView HUDView = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // The callback is looked up through a lambda at the time of the event, so it comes from
        // the parameters then in paramBuffer and not from those at build time.
        DeckView.BindEvent(RehearsalDeckView.EVENT.Deck, (_, toggle) => Report(toggle, p => p.onEventDeck));
        BonusView.BindEvent(RehearsalBonusView.EVENT.Release, (_, toggle) => Report(toggle, p => p.onEventRelease));
        BonusView.BindEvent(RehearsalBonusView.EVENT.Birthday, (_, toggle) => Report(toggle, p => p.onEventBirthday));
        SEView.BindEvent(RehearsalSoundEffectView.EVENT.SoundEffect, (_, toggle) => Report(toggle, p => p.onEventSoundEffect));
        HUDView.BindEvent(RehearsalConditionView.EVENT.HUD, (_, toggle) => Report(toggle, p => p.onEventHUD));
    }

    void Report(object? toggle, Func<Params, OnOption?> callback)
    {
        // The option's value travels as the name of the toggle's scene object: the second toggle
        // is named "1", so the listener gets 1. Without parameters, a listener or a numeric name
        // nothing is called.
        if (toggle is SceneObject option && paramBuffer is Params p && callback(p) is { } listener
            && int.TryParse(option.Name, CultureInfo.InvariantCulture, out var value))
            listener(this, value);
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        string Text(int code) => LocaleControl.GetString(code);
        var (on, off) = (Text(LocaleCodes.REHEARSAL_SETTING_POPUP_ON), Text(LocaleCodes.REHEARSAL_SETTING_POPUP_OFF));

        // GetParam clears and reuses the view's own buffer, so each one is filled and refreshed
        // before the next view's turn.
        var deck = DeckView.GetParam();
        (deck.deckHeader, deck.deckMy, deck.deckSpecial, deck.deckDec, deck.deckIndex) =
            (Text(LocaleCodes.REHEARSAL_SETTING_POPUP_DECK_NAME),
            Text(LocaleCodes.REHEARSAL_SETTING_POPUP_MY_DECK), Text(LocaleCodes.REHEARSAL_SETTING_POPUP_SPECIAL_DECK),
            Text(LocaleCodes.REHEARSAL_SETTING_POPUP_DECK_DEC), (int)GameControl.SelectedRehearsalDeck);
        DeckView.Refresh(deck);

        var bonus = BonusView.GetParam();
        (bonus.releaseHeader, bonus.releaseOn, bonus.releaseOff, bonus.releaseIndex) =
            (Text(LocaleCodes.REHEARSAL_SETTING_POPUP_RELEASE_NAME), on, off, (int)GameControl.SelectedRehearsalRelease);
        (bonus.birthdayHeader, bonus.birthdayOn, bonus.birthdayOff, bonus.birthdayIndex) =
            (Text(LocaleCodes.REHEARSAL_SETTING_POPUP_BIRTHDAY_NAME), on, off, (int)GameControl.SelectedRehearsalBirthday);
        bonus.bonusDec = Text(LocaleCodes.REHEARSAL_SETTING_POPUP_BIRTHDAY_SUBTITLE);
        BonusView.Refresh(bonus);

        // This row starts from the player's live sound state, not from a GameControl selection:
        // effects on gives SE_ON, which is 0 and so the first toggle.
        var se = SEView.GetParam();
        (se.seHeader, se.seOn, se.seOff, se.seIndex) = (Text(LocaleCodes.REHEARSAL_SETTING_POPUP_SOUND_NAME), on, off,
            (int)(BgmPlayer.IsEffectSound ? RehearsalSoundEffect.SE_ON : RehearsalSoundEffect.SE_OFF));
        SEView.Refresh(se);

        var hud = HUDView.GetParam();
        (hud.hudHeader, hud.hudOn, hud.hudOff, hud.hudIndex) =
            (Text(LocaleCodes.REHEARSAL_SETTING_POPUP_HUD_NAME), on, off, GameControl.SelectedRehearsalHUD);
        HUDView.Refresh(hud);
    }

    /// <summary>
    /// The out arguments set the view fields, which are null until this has run. A new row needs
    /// its field set here, its event bound in OnBuild and its values filled in OnRefresh.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(RehearsalConfigPopup popup) => Dialog.Medium(popup,
        RehearsalDeckView.Piece().Named("Deck").Into(out popup.DeckView),
        Divider(),
        RehearsalBonusView.Piece().Named("Bonus").Into(out popup.BonusView),
        Divider(),
        RehearsalSoundEffectView.Piece().Named("SoundEffect").Into(out popup.SEView),
        RehearsalConditionView.Piece().Named("HUD").Into(out popup.HUDView),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
