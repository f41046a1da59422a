using Term = Limelight.Features.Cards.InventoryScene.IntensifyTerm;

namespace Limelight.App.Tests;

/// <summary>The inventory screen's rules: the chance and price of an intensify, the chance in words and the tickets of a transfer.</summary>
public sealed class InventoryScreenTests : CardTest
{
    // An event's rate of 150 is an exponent of 1.5 on the chance of failing: 1 - 0.7^1.5 = 0.4143, cut to hundredths in single
    // precision. A burning ticket's rate of 0.3 takes 30 % off each price; a material card brings its own whole-numbered rate.
    [Theory]
    [InlineData(false, 30, 1000, 0, 1, 1, 30, 1000)]
    [InlineData(false, 30, 1000, 0, 1, 150, 41.43000030517578, 1000)]
    [InlineData(false, 30, 1000, 30, 1, 1, 30, 700)]
    [InlineData(false, 30, 999, 0, 80, 1, 30, 199)]
    [InlineData(true, 25.9, 0, 30, 1, 150, 25, 0)]
    public void An_intensify_costs_and_promises_what_the_server_will(bool isMaterial, double rate, int price, double burning,
        double priceRate, double probabilityRate, double expectedChance, int expectedPrice)
    {
        var (chance, cost) = InventoryScene.Chance([new Term(isMaterial, rate, price)], burning, priceRate, probabilityRate);

        Assert.Equal((expectedChance, expectedPrice), (chance, cost));
    }

    [Fact]
    public void The_chances_and_prices_of_several_materials_add_up()
    {
        var (chance, cost) = InventoryScene.Chance([new Term(false, 30, 1000), new Term(false, 50, 2000), new Term(true, 10, 0)], 0, 1, 1);

        Assert.Equal((90.0, 3000), (chance, cost));
    }

    // The bands end at 20, 40 and 70 percent for the average material.
    [Theory]
    [InlineData(0, 0, "-", true)]
    [InlineData(30, 2, "Low", true)]
    [InlineData(60, 2, "Fair", true)]
    [InlineData(120, 2, "High", false)]
    [InlineData(150, 2, "Very high", false)]
    public void The_chance_is_told_in_words_by_the_average_material(double rate, int count, string expected, bool expectedLow)
    {
        OpenCatalogue();
        (InventoryControl.IntensifyPercent1, InventoryControl.IntensifyPercent2, InventoryControl.IntensifyPercent3) = (20, 40, 70);

        InventoryScene.ProbabilityPercent(rate, count, out var text, out var isLow);

        Assert.Equal((expected, expectedLow), (text, isLow));
    }

    // One ticket for each ten levels of the giving card, at least one; three more when a limited card takes from an ordinary one.
    [Theory]
    [InlineData("10101R40", "10101R35", 3)]
    [InlineData("10101R40", "10101R5", 1)]
    [InlineData("10101R40", "10101R9", 1)]
    [InlineData("10104R40", "10101R35", 6)]
    [InlineData("10101R40", "10104R35", 3)]
    [InlineData("10104R40", "10104R35", 3)]
    public void A_level_transfer_costs_tickets_by_the_giving_cards_level(string receiving, string giving, int expected)
    {
        OpenCatalogue();
        var cards = Own($"{receiving} {giving}");

        Assert.Equal(expected, InventoryScene.NeedTicketCount(cards[0], cards[1]));
    }
}
