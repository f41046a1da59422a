namespace Limelight.App.Tests;

public sealed class LoadingPictureTests : AppTest
{
    // The hidden song's picture keeps its own size unless the layout spreads it over its parent; anchors that a layout has
    // computed may miss 0 and 1 by a rounding.
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, true)]
    [InlineData(0.000004f, 0f, 1f, 0.999996f, true)]
    [InlineData(0.00002f, 0f, 1f, 1f, false)]
    [InlineData(0f, 0f, 1f, 0.99998f, false)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, false)]
    public void A_picture_is_stretched_when_its_anchors_span_the_parent_within_a_rounding(
        float minX, float minY, float maxX, float maxY, bool stretched)
    {
        var rect = new SceneObject("Picture").Transform;
        (rect.AnchorMin, rect.AnchorMax) = (new(minX, minY), new(maxX, maxY));
        Assert.Equal(stretched, IngameLoadingView.IsStretchedOverParent(rect));
    }
}
