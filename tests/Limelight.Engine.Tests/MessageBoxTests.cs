namespace Limelight.Engine.Tests;

public sealed class MessageBoxTests
{
    // The box is as wide as its longest line: a long sentence is broken between words, lines already broken stay so, and a word
    // longer than a line stands alone.
    [Theory]
    [InlineData("The game's saved data was damaged, so it was restored from the copy made on 30 December 2026 at 13:44 UTC. Anything you did after that is lost.",
        "The game's saved data was damaged, so it was restored from the copy made\non 30 December 2026 at 13:44 UTC. Anything you did after that is lost.")]
    [InlineData("First line\nSecond line", "First line\nSecond line")]
    [InlineData("a 0123456789012345678901234567890123456789012345678901234567890123456789012345 b",
        "a\n0123456789012345678901234567890123456789012345678901234567890123456789012345\nb")]
    public void A_message_is_wrapped_to_lines_that_fit_a_small_screen(string message, string wrapped)
    {
        Assert.Equal(wrapped, MessageBox.Wrap(message));
        Assert.Equal(message.Replace('\n', ' '), MessageBox.Wrap(message).Replace('\n', ' '));
    }
}
