using System.Text.RegularExpressions;

namespace Limelight.ContentBuilder.Tests;

/// <summary>Each topic of the guide book is told by a drawing of its own, so that a player who turns to it sees what it is about.</summary>
public partial class GuidePictureTests
{
    [Fact]
    public void No_two_topics_of_the_guide_book_show_the_same_drawing()
    {
        var content = FindContent();
        // A page's drawing is its figure with the word under it: help.csv's columns file, part, size, figure, word.
        var drawings = File.ReadLines(Path.Combine(content, "art", "cdn", "help.csv"))
            .Where(line => line.StartsWith("guide/", StringComparison.Ordinal))
            .Select(line => line.Split(','))
            .ToDictionary(cells => cells[0], cells => $"{cells[3]} \"{cells[4]}\"");
        var topics = File.ReadLines(Path.Combine(content, "tables", "HelpData.csv"))
            .Where(line => line.Length > 0 && char.IsDigit(line[0]))
            .Select(line => (Code: line[..line.IndexOf(',')],
                Drawings: GuidePage().Matches(line).Select(page => drawings[page.Groups[1].Value]).ToHashSet()))
            .ToList();

        Assert.True(topics.Count > 10, $"only {topics.Count} topics were read");
        var shared = from first in topics
                     from second in topics
                     where string.CompareOrdinal(first.Code, second.Code) < 0
                     from drawing in first.Drawings.Intersect(second.Drawings)
                     select $"topics {first.Code} and {second.Code} both show {drawing}";
        Assert.Empty(shared);
    }

    // The help screen's pages are help/TOPIC-N.png. A topic's pages may share a drawing where they tell of one thing, but How to
    // play's pages each teach a move of their own.
    [Fact]
    public void No_drawing_of_the_help_screen_stands_for_two_topics_and_each_move_of_how_to_play_has_its_own()
    {
        var pages = File.ReadLines(Path.Combine(FindContent(), "art", "cdn", "help.csv"))
            .Select(line => line.Split(','))
            .Where(cells => cells.Length > 3 && cells[1] == "pictures/help-page")
            .Select(cells => (Topic: cells[0]["help/".Length..cells[0].LastIndexOf('-')], Figure: cells[3]))
            .ToList();

        Assert.True(pages.Count >= 10, $"only {pages.Count} pages were read");
        var shared = pages.GroupBy(page => page.Figure)
            .Where(figure => figure.Select(page => page.Topic).Distinct().Count() > 1)
            .Select(figure => $"{figure.Key} stands for {string.Join(" and ", figure.Select(page => page.Topic).Distinct())}");
        Assert.Empty(shared);
        var moves = pages.Where(page => page.Topic == "basics").Select(page => page.Figure).ToList();
        Assert.Equal(3, moves.Count);
        Assert.Equal(moves.Count, moves.Distinct().Count());
    }

    // A help page tells its topic in words as well as by its drawing: a title and a paragraph of the game's texts, drawn in each
    // language as help/TOPIC-N_xxXX.png, which that language's address of the page names.
    [Fact]
    public void Every_help_page_is_worded_and_each_language_names_its_own_picture()
    {
        var content = FindContent();
        var pages = File.ReadLines(Path.Combine(content, "art", "cdn", "help.csv"))
            .Select(line => line.Split(','))
            .Where(cells => cells.Length > 8 && cells[1] == "pictures/help-page")
            .ToList();
        Assert.True(pages.Count >= 10, $"only {pages.Count} pages were read");
        Assert.All(pages, cells => Assert.True(cells[7].StartsWith('@') && cells[8].StartsWith('@'), $"{cells[0]} has no words"));

        foreach (var (folder, suffix) in new (string, string)[] { ("en", ""), ("ko", "_koKR"), ("es", "_esES"), ("th", "_thTH"), ("zh-TW", "_zhTW") })
        {
            var addresses = File.ReadLines(Path.Combine(content, "texts", folder, "help.csv"))
                .Where(line => line.Contains("{cdn}/help/", StringComparison.Ordinal)).ToList();
            Assert.Equal(pages.Count, addresses.Count);
            Assert.All(pages, cells => Assert.Contains(addresses,
                address => address.EndsWith($"{{cdn}}/{cells[0][..^".png".Length]}{suffix}.png", StringComparison.Ordinal)));
        }
    }

    [GeneratedRegex(@"\{\{cdn:(guide/[^}]+)\}\}")]
    private static partial Regex GuidePage();

    static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "art", "parts")))
                return Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException("No content/art/parts above " + AppContext.BaseDirectory);
    }
}
