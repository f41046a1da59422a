using Limelight.LocalServer;

namespace Limelight.App.Tests;

public sealed class DeckBonusTests : ServerTest
{
    //  deck                                            grade  theme level  grade-and-theme bonus  members' share   start bonus
    //  five A cards of Halcyon Five's first theme       A      3            45,000                 2 % of five      45,900
    //  S, S, A, A, B (an average of 3.2)                A      3            45,000                 2 %              45,900
    //  three of one theme, two of another               A      1            25,000                 none for three   25,000
    //  four members of five                             none   2            5,000                  1 % for four     5,050
    //  Northbound's three S cards of one theme          S      3            57,500                 none for three   57,500
    [Theory]
    [InlineData(1, "10101 A, 10201 A, 10301 A, 10401 A, 10501 A", 45_900)]
    [InlineData(1, "10101 S, 10201 S, 10301 A, 10401 A, 10501 B", 45_900)]
    [InlineData(1, "10101 A, 10201 A, 10301 A, 10402 A, 10502 A", 25_000)]
    [InlineData(1, "10101 A, 10201 A, 10301 A, 10401 A", 5_050)]
    [InlineData(3, "30101 S, 30201 S, 30301 S", 57_500)]
    public void A_decks_start_bonus_comes_from_its_grade_and_the_members_of_its_theme(int group, string cards, int expected)
    {
        SignIn();
        List<Card> deck = [.. cards.Split(", ").Select(card => card.Split(' ')).Select(parts => new Card
        {
            cardID = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
            grade = Enum.Parse<CardGrade>(parts[1]),
            level = 1,
        })];
        Assert.Equal(expected, OnServer(call => DeckBonus.StartBonus(call, deck, group)));
    }
}
