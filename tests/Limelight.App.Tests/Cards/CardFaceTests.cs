/*
 * Checks the parameters behind a small card without drawing one: which single mark MarkOf picks
 * from the flags, and what Dispose resets when a cell is emptied for reuse.
 */
namespace Limelight.App.Tests;

/// <summary>
/// The rows set lower flags beside the winning one to pin the order: leader, equip, lock, material,
/// new, transfer. A transfer target borrows the equip mark, but only when nothing else applies;
/// with no flag set the mark is null.
/// </summary>
public sealed class CardFaceTests
{
    //        leader equip  lock   material new    transfer  mark
    [Theory]
    [InlineData(true, true, false, false, false, false, CardSmallView.MarkLeader)]
    [InlineData(false, true, true, true, true, false, CardSmallView.MarkEquip)]
    [InlineData(false, false, true, true, false, false, CardSmallView.MarkLock)]
    [InlineData(false, false, false, true, true, false, CardSmallView.MarkMaterial)]
    [InlineData(false, false, false, false, true, true, CardSmallView.MarkNew)]
    [InlineData(false, false, false, false, false, true, CardSmallView.MarkEquip)]
    [InlineData(false, false, false, false, false, false, null)]
    public void A_small_card_shows_the_first_mark_that_applies(bool leader,
        bool equip, bool locked, bool material, bool isNew, bool transfer, int? mark) =>
        Assert.Equal(mark, CardSmallView.MarkOf(new CardSmallView.Params
        {
            isLeader = leader,
            isEquip = equip,
            isLock = locked,
            isMaterial = material,
            isNew = isNew,
            isTargetTransferCardLevel = transfer,
        }));

    /// <summary>
    /// Each value starts away from its cleared state, so a reset shows; the selection and
    /// effectType must come through unchanged.
    /// </summary>
    [Fact]
    public void A_cleared_small_card_is_grey_until_filled_and_keeps_its_selection()
    {
        var p = new CardSmallView.Params { isEquip = true, isSelect = true, isStencil = false, level = 3, effectType = 2 };
        p.Dispose();
        Assert.Equal((false, true, true, true, 0, (short)2), (p.isEquip, p.isSelect, p.isStencil, p.isGray, p.level, p.effectType));
    }
}
