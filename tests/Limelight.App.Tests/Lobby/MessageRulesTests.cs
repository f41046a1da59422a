/*
 * Checks the texts of a mail without a server or a view. MessageControl.Data splits marked fields
 * into a kept key and a shown text, and MessageItemName words the attachment.
 */
namespace Limelight.App.Tests;

/// <summary>What a mail shows, from its record alone.</summary>
public sealed class MessageRulesTests : AppTest
{
    /// <summary>
    /// Number keys are looked up in these tables.
    /// </summary>
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("Locale@31900001", "Plain body", "31900001", "Plain body", "Welcome to Limelight!", "Plain body")]
    [InlineData("Just a subject", "Locale@31900002", "Just a subject", "31900002", "Just a subject",
        "The stage is yours. Here are some diamonds to start you off.")]
    [InlineData("Locale@not a number", "x Locale@12", "not a number", "e@12", "Locale@not a number", "x Locale@12")]
    public void A_field_holding_the_mark_loses_its_first_seven_letters_and_only_a_number_is_shown_as_a_text(string subject,
        string description, string keptSubject, string keptBody, string shownSubject, string shownBody)
    {
        // Seven is the length of "Locale@", and the cut is made at the start wherever the mark
        // stands: "x Locale@12" leaves "e@12". That is not a number, so the whole field is shown.
        var message = new MessageControl.Data(new Message { subject = subject, description = description });
        Assert.True(message.IsLocale);
        Assert.Equal((keptSubject, keptBody), (message.Subject, message.Description));
        Assert.Equal((shownSubject, shownBody), (message.SubjectText, message.DescriptionText));
    }

    /// <summary>
    /// Kinds without wording of their own fall back to "A gift", even when a rank is given, as with
    /// "S". Where the wording uses the rank, it leads the name.
    /// </summary>
    [Theory]
    [InlineData(PaymentCategory.FREE_DIAMOND, null, 12345, "12,345 diamonds")]
    [InlineData(PaymentCategory.CARD_B_TO_S, null, 2, "A random B to S card ×2")]
    [InlineData(PaymentCategory.RHYTHM_POINT, null, 10, "A gift")]
    [InlineData(PaymentCategory.LIMITED_CARD_SELECT, "S", 1, "A gift")]
    [InlineData(PaymentCategory.SELECT_ARTIST, "R", 1, "R artist card of your choice ×1")]
    public void An_attachment_is_named_by_its_kind(PaymentCategory category, string? sub, int quantity, string expected)
    {
        Assert.Equal(expected, MessageItemName.Of(category, sub, quantity));
    }
}
