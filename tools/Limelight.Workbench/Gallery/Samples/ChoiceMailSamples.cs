/*
 * Opens the mail that offers a profile picture or a lobby background and taps through its chooser
 * to a given page. OpenChoiceMail returns the chooser, and the taps that follow are confined to it
 * with In, so that the same text elsewhere on the screen isn't hit. A group has to be tapped
 * before anything inside it can be.
 */
namespace Limelight.Workbench;

/// <summary>The choosers of one profile picture and one lobby background that a mail opens, page by page.</summary>
static class ChoiceMailSamples
{
    [Sample(typeof(SelectProfilePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ProfileGroups(GameDriver game) => game.OpenChoiceMail<SelectProfilePopup>(PaymentCategory.SELECT_PROFILE);

    [Sample(typeof(SelectProfilePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ProfilePictures(GameDriver game)
    {
        var chooser = game.OpenChoiceMail<SelectProfilePopup>(PaymentCategory.SELECT_PROFILE);
        game.Tap(((Target)"Halcyon Five").In(chooser));
        // Senna belongs to the group's page, so finding it shows that the page has changed.
        game.WaitFor(((Target)"Senna").In(chooser));
    }

    [Sample(typeof(SelectProfilePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ProfileChosen(GameDriver game)
    {
        var chooser = game.OpenChoiceMail<SelectProfilePopup>(PaymentCategory.SELECT_PROFILE);
        game.Tap(((Target)"Velvet Static").In(chooser));
        game.Tap(((Target)"3006").In(chooser));
        game.WaitFor(LocaleCodes.SELECT_PROFILE_DESC);
    }

    [Sample(typeof(SelectBackgroundPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void BackgroundGroups(GameDriver game) => game.OpenChoiceMail<SelectBackgroundPopup>(PaymentCategory.SELECT_BACKGROUND);

    [Sample(typeof(SelectBackgroundPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void BackgroundChosen(GameDriver game)
    {
        var chooser = game.OpenChoiceMail<SelectBackgroundPopup>(PaymentCategory.SELECT_BACKGROUND);
        game.Tap(((Target)"Velvet Static").In(chooser));
        // The button carries the code of the store entry and not background code 12 itself, so the
        // entry is looked up first and must exist.
        game.Tap(((Target)$"{MyLobbyControl.FindBgStoreDataFromBgCode(12)!.Code}").In(chooser));
        game.WaitFor(LocaleCodes.SELECT_BACKGROUND_DESC);
    }

    [Sample(typeof(SelectBackgroundPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void BackgroundReceived(GameDriver game)
    {
        // Continues from the chosen background, with the chooser still open; that is why Find is
        // taken as non-null.
        BackgroundChosen(game);
        game.Tap(((Target)"Ok").In(game.Find<SelectBackgroundPopup>()!));
        game.WaitFor(LocaleCodes.SELECT_REWARD_TITLE);
    }
}
