using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>A server class for the tests of the call queue.</summary>
public static class ProbeCommands
{
    /// <summary>Answers with every word that the player has noted so far, so that a call which ran twice shows.</summary>
    public static string Note(Call call, string word) => call.State<Notes>().Text += word;

    public static string Read(Call call) => call.State<Notes>().Text;

    sealed class Notes
    {
        public string Text { get; set; } = "";
    }
}
